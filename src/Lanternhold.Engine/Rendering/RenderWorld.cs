using System.Runtime.CompilerServices;

namespace Lanternhold.Engine;

/// <summary>
/// What a runtime has to draw: its enabled cameras and its active renderers (sprites, world text, lines, particle
/// emitters), kept up to date as they are activated and deactivated so a host never walks the scene tree to find
/// them. One per runtime; it also steps the particle emitters once a frame, after LateUpdate, in game time.
/// </summary>
public sealed class RenderWorld
{
    private static readonly ConditionalWeakTable<EngineRuntime, RenderWorld> worlds = new();

    private readonly EngineRuntime runtime;
    private readonly List<Camera> cameras = new();
    private readonly List<Renderer2D> renderers = new();
    private readonly List<ParticleEmitter> emitters = new();
    private readonly SpriteDrawOrder drawOrder = new();
    private ParticleEmitter[] emitterSnapshot = new ParticleEmitter[16];
    private long nextSerial;

    private RenderWorld(EngineRuntime runtime)
    {
        this.runtime = runtime;
        runtime.AddPhaseHandler(FramePhase.LateFrame, StepParticles);
    }

    public static RenderWorld Of(EngineRuntime runtime) => worlds.GetValue(runtime, static r => new RenderWorld(r));

    public static RenderWorld Current => Of(EngineRuntime.Current);

    public SortingLayerList SortingLayers { get; } = new();

    public ParticlePresetRegistry ParticlePresets { get; } = new();

    /// <summary>Where particles get their spread from; seeded so that headless runs repeat exactly.</summary>
    internal Random ParticleRandom { get; } = new(7919);

    /// <summary>Enabled cameras on active objects, in the order they were enabled.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    /// <summary>Renderers on active objects, in no particular order (visible or not).</summary>
    public IReadOnlyList<Renderer2D> Renderers => renderers;

    /// <summary>Particle emitters on active objects, in no particular order.</summary>
    public IReadOnlyList<ParticleEmitter> Emitters => emitters;

    /// <summary>The first enabled camera tagged "MainCamera", or null.</summary>
    public Camera? MainCamera
    {
        get
        {
            for (var i = 0; i < cameras.Count; i++)
                if (cameras[i].gameObject.tag == Camera.MainCameraTag) return cameras[i];
            return null;
        }
    }

    /// <summary>
    /// Fills <paramref name="into"/> with the visible renderers in drawing order: sorting layer, then order in
    /// layer, then from the highest world y down (what stands higher on the screen is further away), then the order
    /// they were first activated in, so equal keys never flicker. Allocates nothing once the list has grown.
    /// </summary>
    public void CollectDrawList(List<Renderer2D> into)
    {
        into.Clear();
        var layers = SortingLayers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.visible) continue;
            r.PrepareSortKey(layers);
            into.Add(r);
        }
        into.Sort(drawOrder);
    }

    internal void Add(Camera c)
    {
        if (!cameras.Contains(c)) cameras.Add(c);
    }

    internal void Remove(Camera c) => cameras.Remove(c);

    internal void Add(Renderer2D r)
    {
        if (r.registrySlot >= 0) return;
        if (r.serial < 0) r.serial = nextSerial++;
        r.registrySlot = renderers.Count;
        renderers.Add(r);
        if (r is ParticleEmitter e) emitters.Add(e);
    }

    internal void Remove(Renderer2D r)
    {
        var slot = r.registrySlot;
        if (slot < 0) return;
        var last = renderers.Count - 1;
        if (slot != last)
        {
            var moved = renderers[last];
            renderers[slot] = moved;
            moved.registrySlot = slot;
        }
        renderers.RemoveAt(last);
        r.registrySlot = -1;
        if (r is ParticleEmitter e) emitters.Remove(e);
    }

    // Completion callbacks may start, stop or destroy emitters, so the step walks a snapshot.
    private void StepParticles()
    {
        var n = emitters.Count;
        if (n == 0) return;
        if (emitterSnapshot.Length < n) emitterSnapshot = new ParticleEmitter[Math.Max(n, emitterSnapshot.Length * 2)];
        emitters.CopyTo(emitterSnapshot);
        var dt = runtime.TimeState.deltaTime;
        for (var i = 0; i < n; i++)
        {
            var e = emitterSnapshot[i];
            emitterSnapshot[i] = null!;
            if (e.registrySlot >= 0) e.Step(dt);
        }
    }
}
