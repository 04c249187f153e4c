namespace Lanternhold.Engine;

/// <summary>
/// Steps every playing tween once a frame, after the routines (<see cref="FramePhase.AfterRoutines"/>), each by the
/// frame's scaled or unscaled seconds. Tweens made during the step start in the next frame; killed, completed and
/// nested ones leave the list at the end of the step.
/// </summary>
public sealed class TweenManager
{
    private readonly EngineRuntime runtime;
    private readonly List<Tween> playing = new();
    private readonly List<Tween> madeWhileStepping = new();
    private bool stepping;

    internal TweenManager(EngineRuntime runtime)
    {
        this.runtime = runtime;
        runtime.AddPhaseHandler(FramePhase.AfterRoutines, Tick);
    }

    /// <summary>Tweens the manager plays itself (not counting those inside sequences), killed ones not yet dropped excluded.</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var t in playing) if (!t.killed && t.parent is null) n++;
            foreach (var t in madeWhileStepping) if (!t.killed && t.parent is null) n++;
            return n;
        }
    }

    internal T Add<T>(T tween) where T : Tween
    {
        (stepping ? madeWhileStepping : playing).Add(tween);
        return tween;
    }

    /// <summary>Kills the tweens the manager plays whose target is <paramref name="target"/>; answers how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        return KillIn(playing, target, complete) + KillIn(madeWhileStepping, target, complete);
    }

    private static int KillIn(List<Tween> list, object target, bool complete)
    {
        var n = 0;
        // A completion callback may make or kill tweens; go by index over the list as it is now.
        var count = list.Count;
        for (var i = 0; i < count && i < list.Count; i++)
        {
            var t = list[i];
            if (t.killed || t.parent is not null || !ReferenceEquals(t.targetObject, target)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    public bool IsTweening(object target)
    {
        foreach (var t in playing)
            if (!t.killed && t.parent is null && ReferenceEquals(t.targetObject, target)) return true;
        foreach (var t in madeWhileStepping)
            if (!t.killed && t.parent is null && ReferenceEquals(t.targetObject, target)) return true;
        return false;
    }

    private void Tick()
    {
        var time = runtime.TimeState;
        var scaled = time.deltaTime;
        var unscaled = time.unscaledDeltaTime;
        stepping = true;
        try
        {
            for (var i = 0; i < playing.Count; i++) Step(playing[i], scaled, unscaled);
        }
        finally { stepping = false; }

        var kept = 0;
        for (var i = 0; i < playing.Count; i++)
        {
            var t = playing[i];
            if (!t.killed && t.parent is null) playing[kept++] = t;
        }
        playing.RemoveRange(kept, playing.Count - kept);
        if (madeWhileStepping.Count > 0)
        {
            playing.AddRange(madeWhileStepping);
            madeWhileStepping.Clear();
        }
    }

    private void Step(Tween t, float scaled, float unscaled)
    {
        if (t.killed || t.parent is not null) return;
        if (t.IsTargetGone())
        {
            // Its object is gone: no callbacks may reach it.
            t.killed = true;
            return;
        }
        if (t.paused || t.completed) return;
        t.elapsed += t.unscaledTime ? unscaled : scaled;
        try
        {
            t.Goto(t.elapsed, true);
            if (t.completed && t.autoKill && !t.killed)
            {
                t.killed = true;
                t.onKill?.Invoke();
            }
        }
        catch (Exception e)
        {
            t.killed = true;
            runtime.ReportCallbackError(e, "tween");
        }
    }
}
