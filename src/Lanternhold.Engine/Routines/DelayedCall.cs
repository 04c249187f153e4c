/*
 * Holds callbacks until a scaled or unscaled clock reaches their due time, then runs them once.
 * Schedule fixes the due time and queues the handle; Tick weeds the queue, moves ripe calls to a
 * separate batch and runs that. Cancelling only sets a flag on the handle, so it does not disturb
 * a list that is being walked.
 */
namespace Lanternhold.Engine;

/// <summary>A call scheduled for later; cancel it with <see cref="Cancel"/>.</summary>
public sealed class DelayedCall
{
    internal readonly Action action;
    internal readonly double due;
    internal readonly bool unscaled;
    internal readonly Behaviour? owner;

    internal DelayedCall(Action action, double due, bool unscaled, Behaviour? owner)
    {
        this.action = action;
        this.due = due;
        this.unscaled = unscaled;
        this.owner = owner;
    }

    public bool IsCancelled { get; private set; }
    public bool IsDone { get; internal set; }
    public void Cancel() => IsCancelled = true;
}

/// <summary>Runs delayed calls in game or real time, after the routines of each frame.</summary>
public sealed class DelayScheduler
{
    private readonly EngineRuntime runtime;
    private readonly List<DelayedCall> pending = new();
    private readonly List<DelayedCall> due = new();

    internal DelayScheduler(EngineRuntime runtime) => this.runtime = runtime;

    public int Count => pending.Count;

    /// <summary>Calls <paramref name="action"/> once after <paramref name="seconds"/> of game time (or real time).</summary>
    public DelayedCall Schedule(Action action, float seconds, bool unscaled = false, Behaviour? owner = null)
    {
        var clock = runtime.RoutineNow;
        // With the clock at 10.0, a delay of 0.5 gives a due time of 10.5; a negative delay counts
        // as 0.
        var call = new DelayedCall(action, (unscaled ? clock.unscaled : clock.scaled) + Math.Max(0f, seconds), unscaled, owner);
        pending.Add(call);
        return call;
    }

    internal void Tick()
    {
        if (pending.Count == 0) return;
        var clock = runtime.RoutineNow;
        due.Clear();
        // Walking backwards lets RemoveAt drop an entry without shifting the ones still to be
        // visited.
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            var c = pending[i];
            // An inactive owner loses its call for good, due or not; it is not held until
            // reactivation.
            var gone = c.IsCancelled || (c.owner is not null && (c.owner.IsDestroyed || !c.owner.gameObject.activeInHierarchy));
            if (gone) { pending.RemoveAt(i); continue; }
            if ((c.unscaled ? clock.unscaled : clock.scaled) >= c.due)
            {
                pending.RemoveAt(i);
                due.Add(c);
            }
        }
        // Earliest first, then in scheduling order.
        due.Reverse();
        due.Sort(static (a, b) => a.due.CompareTo(b.due));
        foreach (var c in due)
        {
            // An earlier action in this batch may have cancelled this call.
            if (c.IsCancelled) continue;
            // Set before the action runs, so a call that throws still counts as done.
            c.IsDone = true;
            try { c.action(); }
            catch (Exception e) { runtime.ReportCallbackError(e, "delayed call"); }
        }
        due.Clear();
    }
}
