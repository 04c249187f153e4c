using System.Collections;

namespace Lanternhold.Engine;

/// <summary>
/// A running frame routine. It is stepped once a frame after the updates, and stops when it finishes, when it is
/// stopped by its handle, or when its owner is destroyed or its object deactivated.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();
    private RoutineWait? wait;
    private Routine? waitingOn;
    internal readonly Behaviour? owner;

    internal Routine(Behaviour? owner, IEnumerator body)
    {
        this.owner = owner;
        stack.Push(body);
    }

    public bool IsRunning { get; private set; } = true;
    public bool IsDone => !IsRunning;

    public void Stop() => IsRunning = false;

    internal bool OwnerGone => owner is not null && (owner.IsDestroyed || !owner.gameObject.activeInHierarchy);

    /// <summary>Advances the routine as far as it can go this frame.</summary>
    internal void Step(RoutineClock clock, EngineRuntime runtime)
    {
        if (!IsRunning) return;
        if (OwnerGone) { IsRunning = false; return; }
        if (wait is not null)
        {
            if (wait.KeepWaiting(clock)) return;
            wait = null;
        }
        if (waitingOn is not null)
        {
            if (waitingOn.IsRunning) return;
            waitingOn = null;
        }

        // Nested enumerators run in the same step; a wait ends the step.
        var guard = 0;
        while (IsRunning && stack.Count > 0)
        {
            if (++guard > 100000) throw new InvalidOperationException("routine does not yield");
            var top = stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                IsRunning = false;
                runtime.ReportCallbackError(e, $"routine of '{owner?.name ?? "(none)"}'");
                return;
            }
            if (!IsRunning) return;
            if (!moved) { stack.Pop(); continue; }

            switch (top.Current)
            {
                case null:
                    return;
                case RoutineWait w:
                    w.Begin(clock);
                    if (w.KeepWaiting(clock)) { wait = w; return; }
                    continue;
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case Routine other:
                    if (other.IsRunning) { waitingOn = other; return; }
                    continue;
                case Task task:
                    if (!task.IsCompleted) { wait = new WaitForTask(task); return; }
                    continue;
                default:
                    return; // any other value waits one frame
            }
        }
        if (stack.Count == 0) IsRunning = false;
    }
}
