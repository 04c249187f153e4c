using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>
/// An animation over time: a <see cref="Tweener{T}"/> that drives one value, or a <see cref="Sequence"/> of them.
/// A new tween plays at once, stepped by the runtime's <see cref="TweenManager"/> after the routines of each frame
/// (from the frame it was made in), in game time unless set to unscaled time. When it completes it fires
/// <c>OnComplete</c> and is killed, unless auto-kill was turned off. A tween whose target or linked object is
/// destroyed dies quietly: it stops moving and calls back nothing. Settings are chained:
/// <c>transform.TweenLocalMove(end, 0.5f).SetEase(Ease.OutBack).SetDelay(1f).OnComplete(Done)</c>.
/// </summary>
public abstract class Tween
{
    internal Sequence? parent;
    internal object? targetObject;
    internal EngineObject? linkObject;
    internal double delaySeconds;
    internal int loopCount = 1;
    internal LoopType loopKind;
    internal bool unscaledTime;
    internal bool autoKill = true;
    internal Action? onStart, onUpdate, onComplete, onKill;

    // Play state. 'elapsed' runs along the tween's slot, delay included; positions exclude the delay.
    internal double elapsed;
    internal double lastPosition = -1;
    internal bool begun;      // OnStart fired for this play-through
    internal bool captured;   // start values were taken
    internal bool completed, killed, paused;

    /// <summary>Seconds of one loop, without the delay.</summary>
    public abstract float duration { get; }

    public float delay => (float)delaySeconds;
    /// <summary>Number of loops; -1 loops for ever.</summary>
    public int loops => loopCount;
    public LoopType loopType => loopKind;
    public bool isUnscaled => unscaledTime;
    /// <summary>The object the tween animates (a transform, an image), or what <c>SetTarget</c> named.</summary>
    public object? target => targetObject;

    /// <summary>Not killed: it may still play, or wait completed for a <see cref="Restart"/> when auto-kill is off.</summary>
    public bool IsActive => !killed;
    public bool IsPlaying => !killed && !paused && !completed;
    public bool IsComplete => completed;
    /// <summary>Inside a sequence: the sequence plays it, and it cannot be killed or restarted on its own.</summary>
    public bool IsNested => parent is not null;

    /// <summary>Seconds of all loops without the delay; infinite for endless loops.</summary>
    public double totalDuration => loopCount < 0 ? double.PositiveInfinity : (double)duration * loopCount;

    internal double SlotLength => delaySeconds + totalDuration;

    // Where play ends: the end of the last loop, or for endless loops the end of the loop a completing kill chose.
    internal double stopAt = double.PositiveInfinity;
    internal double EndOfPlay => loopCount < 0 ? stopAt : totalDuration;

    /// <summary>Index of the loop that play ends in (once it ends).</summary>
    internal long LastLoop => loopCount >= 0 ? loopCount - 1 : Math.Max(0, (long)Math.Round(stopAt / duration) - 1);

    // ---------------------------------------------------------------- control

    /// <summary>
    /// Stops the tween for good. With <paramref name="complete"/> it first jumps to its end (an endless one to the
    /// end of its current loop) and fires its completion; without, it stays where it is and never completes.
    /// <c>OnKill</c> fires either way, unless the target is already destroyed.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (killed) return;
        if (parent is not null)
        {
            Log.Warning("a tween inside a sequence cannot be killed on its own; kill the sequence");
            return;
        }
        if (IsTargetGone())
        {
            killed = true;
            return;
        }
        try
        {
            if (complete && !completed)
            {
                if (loopCount < 0) stopAt = EndPosition();
                Goto(delaySeconds + EndOfPlay, true);
                if (killed) return;
                if (!completed)
                {
                    completed = true;
                    onComplete?.Invoke();
                    if (killed) return;
                }
            }
            killed = true;
            onKill?.Invoke();
        }
        catch (Exception e)
        {
            killed = true;
            ReportError(e);
        }
    }

    public void Pause() => paused = true;
    public void Play() => paused = false;

    /// <summary>Puts the tween back to its start values and plays it again (it must not have been killed).</summary>
    public void Restart(bool includeDelay = true)
    {
        if (killed) return;
        if (parent is not null)
        {
            Log.Warning("a tween inside a sequence cannot be restarted on its own; restart the sequence");
            return;
        }
        if (captured && !IsTargetGone())
        {
            try { Rewind(); }
            catch (Exception e)
            {
                killed = true;
                ReportError(e);
                return;
            }
        }
        elapsed = includeDelay ? 0 : delaySeconds;
        stopAt = double.PositiveInfinity;
        lastPosition = -1;
        begun = false;
        completed = false;
        paused = false;
    }

    // ---------------------------------------------------------------- stepping

    /// <summary>
    /// Moves the tween to <paramref name="time"/> seconds along its slot (delay included) and fires its callbacks.
    /// <paramref name="forward"/> tells whether time runs forward (it runs backward only inside a yoyo sequence).
    /// </summary>
    internal void Goto(double time, bool forward)
    {
        var p = time - delaySeconds;
        if (p < 0)
        {
            // Back before its start (a sequence looping or running backward): show the start values again.
            if (captured && lastPosition != 0)
            {
                lastPosition = 0;
                Render(0, false);
            }
            if (!forward) begun = false;
            completed = false;
            return;
        }
        var total = EndOfPlay;
        if (p > total) p = total;
        if (!begun)
        {
            begun = true;
            onStart?.Invoke();
            if (killed) return;
        }
        if (!captured)
        {
            captured = true;
            CaptureStart();
        }
        if (p == lastPosition) return;
        lastPosition = p;
        Render(p, forward);
        if (killed) return;
        onUpdate?.Invoke();
        if (killed) return;
        if (p >= total)
        {
            if (!completed)
            {
                completed = true;
                onComplete?.Invoke();
            }
        }
        else completed = false;
    }

    /// <summary>Where "complete" puts the tween: its end, or for endless loops the end of the current loop.</summary>
    private double EndPosition()
    {
        if (loopCount >= 0) return totalDuration;
        double d = duration;
        if (d <= 0) return 0;
        var p = Math.Max(0, lastPosition);
        return (Math.Floor(p / d) + 1) * d;
    }

    /// <summary>Takes the start values from the target (a tweener) when the tween first begins.</summary>
    internal abstract void CaptureStart();

    /// <summary>Shows the state at <paramref name="position"/> seconds of play (delay excluded, loops included).</summary>
    internal abstract void Render(double position, bool forward);

    /// <summary>Puts everything the tween drives back to its start values.</summary>
    internal abstract void Rewind();

    internal virtual bool IsTargetGone() =>
        (targetObject is EngineObject e && e.IsDestroyed) || (linkObject is not null && linkObject.IsDestroyed);

    private static void ReportError(Exception e)
    {
        if (EngineRuntime.HasCurrent) EngineRuntime.Current.ReportCallbackError(e, "tween");
        else Log.Exception(e, "tween");
    }

    // ---------------------------------------------------------------- making tweens

    private static TweenManager Manager => EngineRuntime.Current.Tweens;

    internal static Tweener<T> Make<T>(Func<T> getter, Action<T> setter, T endValue, float seconds,
        Func<T, T, float, T> lerp, object target) where T : struct =>
        Manager.Add(new Tweener<T>(getter, setter, endValue, seconds, lerp, target));

    /// <summary>Tweens a value reached through a getter and a setter (a field, a time scale, a fill amount).</summary>
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float seconds) =>
        Manager.Add(new Tweener<float>(getter, setter, endValue, seconds, TweenLerp.Float));

    /// <summary>Tweens a double (large counters that must end exactly on their value).</summary>
    public static Tweener<double> To(Func<double> getter, Action<double> setter, double endValue, float seconds) =>
        Manager.Add(new Tweener<double>(getter, setter, endValue, seconds, TweenLerp.Double));

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float seconds) =>
        Manager.Add(new Tweener<Vector2>(getter, setter, endValue, seconds, TweenLerp.Vector2));

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float seconds) =>
        Manager.Add(new Tweener<Vector3>(getter, setter, endValue, seconds, TweenLerp.Vector3));

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float seconds) =>
        Manager.Add(new Tweener<Color>(getter, setter, endValue, seconds, TweenLerp.Color));

    /// <summary>A new, empty sequence; fill it with Append, Join, Insert and the interval and callback steps.</summary>
    public static Sequence Sequence() => Manager.Add(new Sequence());

    /// <summary>Kills every playing tween (not the ones inside sequences) whose target is <paramref name="target"/>.</summary>
    public static int KillTarget(object target, bool complete = false) => Manager.Kill(target, complete);

    /// <summary>Whether a live tween (not inside a sequence) has <paramref name="target"/> as its target.</summary>
    public static bool IsTweening(object target) => Manager.IsTweening(target);
}
