namespace Lanternhold.Engine;

/// <summary>
/// The tracks of a skeletal model: each plays one <see cref="TrackEntry"/> and may hold a queue of entries to follow.
/// Pure state, advanced by <see cref="Update"/>. Completions are raised on the entry and then on
/// <see cref="Complete"/>; a handler may set, queue or clear animations (the handed-over track stops there).
/// </summary>
public sealed class AnimationState
{
    /// <summary>A frame never raises more loop ends of one entry than this; the rest is skipped, not replayed.</summary>
    public const int MaxCompletionsPerUpdate = 64;

    private readonly List<TrackEntry?> tracks = new();
    private float timeScale = 1f;

    public AnimationState(SkeletonData? data = null) => Data = data;

    public SkeletonData? Data { get; set; }

    /// <summary>Raised after an entry's own <see cref="TrackEntry.Complete"/>, for every entry of every track.</summary>
    public event Action<TrackEntry>? Complete;

    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (!(value >= 0f) || float.IsInfinity(value))
            {
                Log.Warning(FormattableString.Invariant($"animation state of '{Data?.name}': time scale {value} ignored"));
                return;
            }
            timeScale = value;
        }
    }

    public int TrackCount => tracks.Count;

    public TrackEntry? GetCurrent(int trackIndex) => trackIndex >= 0 && trackIndex < tracks.Count ? tracks[trackIndex] : null;

    /// <summary>Plays an animation on a track from its start, dropping what played or was queued there.</summary>
    public TrackEntry SetAnimation(int trackIndex, string animationName, bool loop)
    {
        var entry = new TrackEntry(CheckTrack(trackIndex), Clip(animationName), loop);
        tracks[trackIndex] = entry;
        return entry;
    }

    /// <summary>
    /// Queues an animation after the last one of the track. A <paramref name="delay"/> above 0 counts from the start
    /// of the entry before it; 0 or less counts from that entry's end (its next loop end when it loops), so 0 follows
    /// on directly. On an empty track the animation starts after the delay.
    /// </summary>
    public TrackEntry AddAnimation(int trackIndex, string animationName, bool loop, float delay)
    {
        var entry = new TrackEntry(CheckTrack(trackIndex), Clip(animationName), loop);
        var last = tracks[trackIndex];
        if (last is null)
        {
            tracks[trackIndex] = entry;
            if (delay > 0f) entry.AddTime(-delay);
            return entry;
        }
        var playing = last;
        while (last.Next is not null) last = last.Next;
        if (delay <= 0f)
        {
            var d = last.Animation.Duration;
            var end = last.Loop && last == playing ? d * (MathF.Floor(Math.Max(0f, last.TrackTime) / d) + 1f) : d;
            delay = Math.Max(0f, end + delay);
        }
        entry.Delay = delay;
        last.Next = entry;
        return entry;
    }

    public void ClearTrack(int trackIndex)
    {
        if (trackIndex >= 0 && trackIndex < tracks.Count) tracks[trackIndex] = null;
    }

    public void ClearTracks()
    {
        for (var i = 0; i < tracks.Count; i++) tracks[i] = null;
    }

    /// <summary>Moves every track on by <paramref name="delta"/> seconds (times the time scales), raising completions.</summary>
    public void Update(float delta)
    {
        if (!(delta > 0f)) delta = 0f;
        var scaled = delta * timeScale;
        var n = tracks.Count;
        for (var i = 0; i < n; i++)
        {
            var e = tracks[i];
            if (e is not null) UpdateTrack(i, e, scaled);
        }
    }

    private void UpdateTrack(int track, TrackEntry e, float seconds)
    {
        for (var handovers = 0; handovers < MaxCompletionsPerUpdate; handovers++)
        {
            e.AddTime(seconds * e.TimeScale);
            if (!RaiseEnds(track, e)) return;
            var next = e.Next;
            if (next is null || e.TrackTime < next.Delay) return;
            // What the entry played beyond the delay plays on in the next one.
            seconds = e.TimeScale > 0f ? (e.TrackTime - next.Delay) / e.TimeScale : 0f;
            tracks[track] = next;
            next.TrackTime = 0f;
            e = next;
        }
    }

    /// <summary>Raises the ends reached; false when a handler put something else on the track.</summary>
    private bool RaiseEnds(int track, TrackEntry e)
    {
        var d = e.Animation.Duration;
        if (!e.Loop)
        {
            if (e.completions > 0 || e.TrackTime < d) return true;
            e.completions = 1;
            return Raise(track, e);
        }
        var reached = (int)Math.Min(int.MaxValue, MathF.Floor(Math.Max(0f, e.TrackTime) / d));
        var raised = 0;
        while (e.completions < reached)
        {
            if (raised++ >= MaxCompletionsPerUpdate)
            {
                e.completions = reached;
                break;
            }
            e.completions++;
            if (!Raise(track, e)) return false;
        }
        return true;
    }

    private bool Raise(int track, TrackEntry e)
    {
        e.RaiseComplete();
        if (tracks[track] != e) return false;
        var handlers = Complete;
        if (handlers is not null)
        {
            try { handlers(e); }
            catch (Exception ex)
            {
                if (EngineRuntime.HasCurrent) EngineRuntime.Current.ReportCallbackError(ex, $"completion of animation '{e.Animation.Name}'");
                else Log.Exception(ex, $"completion of animation '{e.Animation.Name}'");
            }
        }
        return tracks[track] == e;
    }

    private int CheckTrack(int trackIndex)
    {
        if (trackIndex < 0 || trackIndex > 64) throw new ArgumentOutOfRangeException(nameof(trackIndex), $"track {trackIndex} is not in 0..64");
        while (tracks.Count <= trackIndex) tracks.Add(null);
        return trackIndex;
    }

    private SkeletonClip Clip(string animationName)
    {
        var clip = Data?.FindAnimation(animationName ?? "");
        if (clip is not null) return clip;
        Log.WarningOnce($"skeleton:{Data?.name}:{animationName}",
            $"skeleton '{Data?.name ?? "(no data)"}' has no animation '{animationName}'; it plays as a short placeholder");
        return new SkeletonClip(animationName ?? "", Data?.unknownDuration ?? SkeletonData.DefaultUnknownDuration);
    }
}
