namespace Lanternhold.Engine;

/// <summary>
/// One state of an <see cref="AnimatorController"/>: a clip of <see cref="length"/> seconds, looping or held at
/// its end (or followed by <see cref="next"/>), with events at times of the clip.
/// </summary>
public sealed class AnimatorState
{
    private readonly List<AnimationEvent> events = new();

    /// <summary>The ways out of this state, kept by its controller (see <see cref="AnimatorController.ExitsOf"/>).</summary>
    internal StateExitTable? exits;

    internal AnimatorState(string name, float length, bool loop, AnimationPose pose)
    {
        this.name = name;
        this.length = length;
        this.loop = loop;
        this.pose = pose;
    }

    public string name { get; }
    public float length { get; }
    public bool loop { get; }
    public AnimationPose pose { get; }

    /// <summary>Playback rate of this state (times the animator's speed).</summary>
    public float speed { get; private set; } = 1f;

    /// <summary>A float parameter that multiplies the rate (e.g. "MoveSpeed"), or null.</summary>
    public string? speedParameter { get; private set; }

    /// <summary>The state a non-looping state goes to when it has played to its end; null holds the last pose.</summary>
    public string? next { get; private set; }

    /// <summary>The events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    internal int EventCount => events.Count;

    public AnimatorState Event(float time, string functionName, string stringParameter = "", float floatParameter = 0f, int intParameter = 0)
    {
        if (!(time >= 0f) || time > length)
            throw new ArgumentOutOfRangeException(nameof(time), FormattableString.Invariant($"event '{functionName}' at {time} s lies outside state '{name}' (0..{length} s)"));
        if (string.IsNullOrEmpty(functionName)) throw new ArgumentException($"an event of state '{name}' has no name");
        var e = new AnimationEvent(functionName, time, stringParameter, floatParameter, intParameter);
        var at = events.Count;
        while (at > 0 && events[at - 1].time > time) at--;
        events.Insert(at, e);
        return this;
    }

    public AnimatorState Speed(float rate, string? parameter = null)
    {
        if (!(rate >= 0f) || float.IsInfinity(rate)) throw new ArgumentOutOfRangeException(nameof(rate), $"state '{name}': speed must be 0 or more");
        speed = rate;
        speedParameter = parameter;
        return this;
    }

    public AnimatorState Then(string stateName)
    {
        if (loop) throw new InvalidOperationException($"state '{name}' loops and never reaches an end to go on from");
        next = stateName;
        return this;
    }
}
