using System.Runtime.CompilerServices;

namespace Lanternhold.Engine;

/// <summary>
/// What a runtime has to draw: its enabled cameras and its active sprite renderers, kept up to date as they are
/// activated and deactivated so a host never walks the scene tree to find them. One per runtime.
/// </summary>
public sealed class RenderWorld
{
    private static readonly ConditionalWeakTable<EngineRuntime, RenderWorld> worlds = new();

    private readonly List<Camera> cameras = new();
    private readonly List<SpriteRenderer> sprites = new();
    private readonly SpriteDrawOrder drawOrder = new();
    private long nextSerial;

    private RenderWorld() { }

    public static RenderWorld Of(EngineRuntime runtime) => worlds.GetValue(runtime, static _ => new RenderWorld());

    public static RenderWorld Current => Of(EngineRuntime.Current);

    public SortingLayerList SortingLayers { get; } = new();

    /// <summary>Enabled cameras on active objects, in the order they were enabled.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    /// <summary>Sprite renderers on active objects, in no particular order (visible or not).</summary>
    public IReadOnlyList<SpriteRenderer> Sprites => sprites;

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
    /// Fills <paramref name="into"/> with the visible sprite renderers in drawing order: sorting layer, then order in
    /// layer, then from the highest world y down (what stands higher on the screen is further away), then the order
    /// they were first activated in, so equal keys never flicker. Allocates nothing once the list has grown.
    /// </summary>
    public void CollectDrawList(List<SpriteRenderer> into)
    {
        into.Clear();
        var layers = SortingLayers;
        for (var i = 0; i < sprites.Count; i++)
        {
            var s = sprites[i];
            if (!s.visible) continue;
            s.PrepareSortKey(layers);
            into.Add(s);
        }
        into.Sort(drawOrder);
    }

    internal void Add(Camera c)
    {
        if (!cameras.Contains(c)) cameras.Add(c);
    }

    internal void Remove(Camera c) => cameras.Remove(c);

    internal void Add(SpriteRenderer s)
    {
        if (s.registrySlot >= 0) return;
        if (s.serial < 0) s.serial = nextSerial++;
        s.registrySlot = sprites.Count;
        sprites.Add(s);
    }

    internal void Remove(SpriteRenderer s)
    {
        var slot = s.registrySlot;
        if (slot < 0) return;
        var last = sprites.Count - 1;
        if (slot != last)
        {
            var moved = sprites[last];
            sprites[slot] = moved;
            moved.registrySlot = slot;
        }
        sprites.RemoveAt(last);
        s.registrySlot = -1;
    }
}
