namespace Lanternhold.Engine;

/// <summary>Something a routine can yield to wait on. A routine that yields null waits for the next frame.</summary>
public abstract class RoutineWait
{
    /// <summary>Answers true while the routine must keep waiting.</summary>
    internal abstract bool KeepWaiting(RoutineClock clock);
    internal virtual void Begin(RoutineClock clock) { }
}

/// <summary>Waits the given seconds of game time; stalls while the time scale is 0.</summary>
public sealed class WaitForSeconds : RoutineWait
{
    private readonly float seconds;
    private double until;
    public WaitForSeconds(float seconds) => this.seconds = seconds;
    internal override void Begin(RoutineClock clock) => until = clock.scaled + seconds;
    internal override bool KeepWaiting(RoutineClock clock) => clock.scaled < until;
}

/// <summary>Waits the given seconds of real time, also while the game is paused.</summary>
public sealed class WaitForSecondsRealtime : RoutineWait
{
    private readonly float seconds;
    private double until;
    public WaitForSecondsRealtime(float seconds) => this.seconds = seconds;
    internal override void Begin(RoutineClock clock) => until = clock.unscaled + seconds;
    internal override bool KeepWaiting(RoutineClock clock) => clock.unscaled < until;
}

/// <summary>Waits until the condition holds (tested once a frame).</summary>
public sealed class WaitUntil : RoutineWait
{
    private readonly Func<bool> condition;
    public WaitUntil(Func<bool> condition) => this.condition = condition;
    internal override bool KeepWaiting(RoutineClock clock) => !condition();
}

/// <summary>Waits while the condition holds (tested once a frame).</summary>
public sealed class WaitWhile : RoutineWait
{
    private readonly Func<bool> condition;
    public WaitWhile(Func<bool> condition) => this.condition = condition;
    internal override bool KeepWaiting(RoutineClock clock) => condition();
}

/// <summary>Waits for a task to finish (a backend request, a file read).</summary>
public sealed class WaitForTask : RoutineWait
{
    private readonly Task task;
    public WaitForTask(Task task) => this.task = task;
    internal override bool KeepWaiting(RoutineClock clock) => !task.IsCompleted;
}

/// <summary>The two clocks routine waits read.</summary>
internal readonly record struct RoutineClock(double scaled, double unscaled);
