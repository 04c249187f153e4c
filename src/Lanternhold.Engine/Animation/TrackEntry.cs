namespace Lanternhold.Engine;

/// <summary>
/// One animation playing (or queued) on a track of an <see cref="AnimationState"/>. <see cref="Complete"/> is raised
/// each time it plays to its end: once for a single play, at every loop for a looping one.
/// </summary>
public sealed class TrackEntry
{
    private float trackTime;

    internal TrackEntry(int trackIndex, SkeletonClip animation, bool loop)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
    }

    public int TrackIndex { get; }
    public SkeletonClip Animation { get; }
    public bool Loop { get; set; }
    public float TimeScale { get; set; } = 1f;

    /// <summary>Kept for callers that set it; the stand-in does not blend.</summary>
    public float MixDuration { get; set; }

    /// <summary>For a queued entry: the time of the entry before it at which this one starts.</summary>
    public float Delay { get; internal set; }

    /// <summary>The entry queued to follow this one, if any.</summary>
    public TrackEntry? Next { get; internal set; }

    /// <summary>Ends counted so far, so each is raised once; follows <see cref="TrackTime"/> when that is set.</summary>
    internal int completions;

    public event Action<TrackEntry>? Complete;

    public float AnimationEnd => Animation.Duration;

    /// <summary>Seconds played; setting it (e.g. to 0 to play again from the start) also resets which ends were raised.</summary>
    public float TrackTime
    {
        get => trackTime;
        set
        {
            trackTime = Math.Max(0f, value);
            completions = Loop ? (int)Math.Min(int.MaxValue, MathF.Floor(trackTime / Animation.Duration)) : trackTime >= Animation.Duration ? 1 : 0;
        }
    }

    internal void AddTime(float seconds) => trackTime += seconds;

    public bool IsComplete => trackTime >= Animation.Duration;

    /// <summary>Where in the current loop it is, 0 to 1 (held at 1 after a single play ended, 0 while a delay runs).</summary>
    public float normalizedTime
    {
        get
        {
            var d = Animation.Duration;
            if (trackTime <= 0f) return 0f;
            return Loop ? trackTime % d / d : Math.Min(1f, trackTime / d);
        }
    }

    internal void RaiseComplete()
    {
        var handlers = Complete;
        if (handlers is null) return;
        try { handlers(this); }
        catch (Exception e)
        {
            if (EngineRuntime.HasCurrent) EngineRuntime.Current.ReportCallbackError(e, $"completion of animation '{Animation.Name}'");
            else Log.Exception(e, $"completion of animation '{Animation.Name}'");
        }
    }

    public override string ToString() => Animation.Name;
}
