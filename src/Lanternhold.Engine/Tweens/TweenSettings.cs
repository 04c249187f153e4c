namespace Lanternhold.Engine;

/// <summary>
/// The chained settings of tweens; each returns the tween itself so that calls read as one sentence.
/// Timing settings (delay, loops) of a tween are fixed once it is inside a sequence.
/// </summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tweener
    {
        tween.easeKind = ease;
        return tween;
    }

    /// <summary>An ease with its overshoot (how far the back eases pull past their ends).</summary>
    public static T SetEase<T>(this T tween, Ease ease, float overshoot) where T : Tweener
    {
        tween.easeKind = ease;
        tween.overshootAmount = overshoot;
        return tween;
    }

    /// <summary>Waits <paramref name="seconds"/> before the tween begins (inside a sequence, after its place).</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        CheckNotNested(tween);
        if (float.IsNaN(seconds) || seconds < 0f || float.IsInfinity(seconds))
            throw new ArgumentOutOfRangeException(nameof(seconds), "a delay is 0 seconds or more");
        tween.delaySeconds = seconds;
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> times (-1: for ever), each loop restarting or going back and forth.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        CheckNotNested(tween);
        if (loops == 0 || loops < -1) throw new ArgumentOutOfRangeException(nameof(loops), "loops are 1 or more, or -1 for ever");
        tween.loopCount = loops;
        tween.loopKind = loopType;
        return tween;
    }

    /// <summary>With <paramref name="unscaled"/> the tween runs on real time, also while the time scale is 0.</summary>
    public static T SetUpdate<T>(this T tween, bool unscaled) where T : Tween
    {
        tween.unscaledTime = unscaled;
        return tween;
    }

    /// <summary>Ties the tween to <paramref name="owner"/>: it dies quietly when that object is destroyed.</summary>
    public static T SetLink<T>(this T tween, GameObject owner) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(owner);
        tween.linkObject = owner;
        return tween;
    }

    /// <summary>Names the object the tween belongs to, for <see cref="Tween.KillTarget"/>; a destroyed one ends it.</summary>
    public static T SetTarget<T>(this T tween, object target) where T : Tween
    {
        tween.targetObject = target;
        return tween;
    }

    /// <summary>With false the tween stays after completing, so that it can be restarted; kill it when done.</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill) where T : Tween
    {
        tween.autoKill = autoKill;
        return tween;
    }

    /// <summary>Called when the tween begins, after its delay, before it reads its start values.</summary>
    public static T OnStart<T>(this T tween, Action callback) where T : Tween
    {
        tween.onStart = callback;
        return tween;
    }

    /// <summary>Called every time the tween moved.</summary>
    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.onUpdate = callback;
        return tween;
    }

    /// <summary>Called when the tween reaches its end (also when killed with completion).</summary>
    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.onComplete = callback;
        return tween;
    }

    /// <summary>Called when the tween is killed, by a call or after completing; not when its object was destroyed.</summary>
    public static T OnKill<T>(this T tween, Action callback) where T : Tween
    {
        tween.onKill = callback;
        return tween;
    }

    private static void CheckNotNested(Tween tween)
    {
        if (tween.parent is not null) throw new InvalidOperationException("the tween is inside a sequence; its timing is fixed");
    }
}
