using Lanternhold.Engine;
using Lanternhold.Game.Skills.Attributes;

namespace Lanternhold.Game.Shell;

/// <summary>
/// The game's timer: fires when the time accumulated since the last firing exceeds the interval, then starts
/// again from 0 (the excess is dropped), and stops firing after <c>maxCount</c> firings. The interval is an
/// attribute, so a buff that changes its modifiers changes a running interval at once. The owner advances it
/// from its own per-frame or per-physics-step code.
/// </summary>
public sealed class IntervalRunner
{
    /// <summary>Seconds since the last firing or restart.</summary>
    public float elapsed;
    /// <summary>Firings since the last restart.</summary>
    public int count;
    /// <summary>The interval in seconds; its current value is what is compared.</summary>
    public NewAttribute interval;
    /// <summary>Advance by unscaled time, so the timer runs on while the time scale is 0.</summary>
    public bool unScaled;

    /// <summary>Interval 0, elapsed the largest float, scaled time: fires at its first check.</summary>
    public IntervalRunner()
    {
        interval = new NewAttribute(0f);
        elapsed = float.MaxValue;
    }

    public IntervalRunner(float i, float e, bool unscaledTime)
    {
        interval = new NewAttribute(0f);
        Run(i, e, unscaledTime);
    }

    /// <summary>Back to the state of a new runner: interval 0 with no modifiers, elapsed the largest float, scaled time.</summary>
    public void Reset()
    {
        interval.Reset(0f);
        elapsed = float.MaxValue;
        count = 0;
        unScaled = false;
    }

    /// <summary>Restarts with interval <paramref name="i"/> and elapsed <paramref name="e"/>.</summary>
    public void Run(float i, float e, bool unscaledTime)
    {
        interval.BaseValue = i;
        unScaled = unscaledTime;
        elapsed = e;
        count = 0;
    }

    public bool Check()
    {
        if (!(elapsed > interval.Value)) return false;
        elapsed = 0f;
        count++;
        return true;
    }

    /// <summary>Advances by this frame's duration and checks; false without advancing once <paramref name="maxCount"/> firings are reached.</summary>
    public bool Update(int maxCount)
    {
        if (count >= maxCount) return false;
        elapsed += unScaled ? Time.unscaledDeltaTime : Time.deltaTime;
        return Check();
    }

    /// <summary>Advances by one physics step and checks.</summary>
    public bool FixedUpdate(int maxCount)
    {
        if (count >= maxCount) return false;
        elapsed += unScaled ? FixedStepRealSeconds() : Time.fixedDeltaTime;
        return Check();
    }

    /// <summary>Advances by this frame's duration; checks only when <paramref name="trigger"/> holds, so a held-back firing comes at the first triggered check.</summary>
    public bool UpdateManually(bool trigger, int maxCount)
    {
        if (count >= maxCount) return false;
        elapsed += unScaled ? Time.unscaledDeltaTime : Time.deltaTime;
        return trigger && Check();
    }

    /// <summary>
    /// Elapsed whole seconds, truncated toward zero. Infinity, NaN and values outside the int range give the int
    /// minimum, which callers read as below 0; this is written out because .NET casts saturate instead.
    /// </summary>
    public int iElapsed
    {
        get
        {
            var e = elapsed;
            if (float.IsNaN(e) || e >= 2147483648f || e < -2147483648f) return int.MinValue;
            return (int)e;
        }
    }

    // A physics step stands for fixedDeltaTime of game time, which takes fixedDeltaTime / timeScale of real time.
    private static float FixedStepRealSeconds()
    {
        var scale = Time.timeScale;
        return scale > 0f ? Time.fixedDeltaTime / scale : 0f;
    }
}
