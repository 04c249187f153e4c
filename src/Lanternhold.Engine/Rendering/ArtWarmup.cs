using System.Runtime.CompilerServices;

namespace Lanternhold.Engine;

/// <summary>
/// Sprites the game will draw soon, in the order it wants them ready. A window host takes a few each frame and
/// makes their textures ahead of their first draw (the loading screen hands over the next screens' art this way,
/// so those screens do not stall on it); a headless host never takes any, so nothing is rasterised there. What is
/// still waiting when another scene becomes the active one is dropped: the frames of the next scene are not slowed by
/// it, and what they draw is made on first draw as without a warm-up.
/// </summary>
public sealed class ArtWarmup
{
    private static readonly ConditionalWeakTable<EngineRuntime, ArtWarmup> warmups = new();

    private readonly Queue<(string? atlas, string name)> pending = new();
    private readonly HashSet<(string atlas, string name)> requested = new();

    private readonly EngineRuntime runtime;
    private Scene? requestedIn;

    private ArtWarmup(EngineRuntime runtime) => this.runtime = runtime;

    public static ArtWarmup For(EngineRuntime runtime) => warmups.GetValue(runtime, static r => new ArtWarmup(r));

    /// <summary>Sprites asked for and not taken yet.</summary>
    public int Pending => pending.Count;

    /// <summary>Sprites asked for in this scene, taken or not.</summary>
    public int Requested
    {
        get
        {
            DropIfSceneChanged();
            return requested.Count;
        }
    }

    /// <summary>
    /// Whether a host makes the sprites asked for (the window does, a headless run has nothing to draw): only then
    /// does waiting for <see cref="Pending"/> to reach 0 ever end.
    /// </summary>
    public bool Served { get; set; }

    /// <summary>Queues the sprites behind those already asked for in this scene; a sprite asked for before is not queued again.</summary>
    public void Request(IEnumerable<string> names, string? atlas = null)
    {
        DropIfSceneChanged();
        requestedIn = runtime.Scenes.activeScene;
        foreach (var name in names)
            if (!string.IsNullOrEmpty(name) && requested.Add((atlas ?? "", name))) pending.Enqueue((atlas, name));
    }

    /// <summary>The next sprite to make ready; false when none is waiting.</summary>
    public bool TryTake(out string? atlas, out string name)
    {
        DropIfSceneChanged();
        if (pending.TryDequeue(out var next))
        {
            (atlas, name) = next;
            return true;
        }
        (atlas, name) = (null, "");
        return false;
    }

    private void DropIfSceneChanged()
    {
        if (ReferenceEquals(requestedIn, runtime.Scenes.activeScene)) return;
        pending.Clear();
        requested.Clear();
        requestedIn = null;
    }
}
