namespace Lanternhold.Engine;

/// <summary>
/// Replies from outside the process (network requests, real-time pauses between resends) that the game waits for.
/// The game hands each such task to <see cref="Track{T}"/> and waits on the task it gets back. A host on the manual
/// clock calls <see cref="WaitForAll"/> before each frame, so a reply is seen on the frame after it was asked for,
/// however long the network took: a run with a frame count plays the same every time. A host on the real clock
/// never waits; the replies arrive when they arrive.
/// </summary>
public sealed class OutsideWork
{
    private readonly object gate = new();
    private int inFlight;

    /// <summary>Tracked tasks that have not finished yet.</summary>
    public int InFlight
    {
        get { lock (gate) return inFlight; }
    }

    /// <summary>
    /// Follows <paramref name="work"/> until it finishes. The returned task finishes with it, and what waits on it
    /// (an <c>await</c> on the main loop posts its continuation there) is queued before the work counts as done.
    /// </summary>
    public Task<T> Track<T>(Task<T> work)
    {
        if (work.IsCompleted) return work;
        var relay = new TaskCompletionSource<T>(Relayed);
        Follow(work, done =>
        {
            if (done.IsCanceled) relay.TrySetCanceled();
            else if (done.Exception is { } e) relay.TrySetException(e.InnerExceptions);
            else relay.TrySetResult(((Task<T>)done).Result);
        });
        return relay.Task;
    }

    /// <inheritdoc cref="Track{T}(Task{T})"/>
    public Task Track(Task work)
    {
        if (work.IsCompleted) return work;
        var relay = new TaskCompletionSource(Relayed);
        Follow(work, done =>
        {
            if (done.IsCanceled) relay.TrySetCanceled();
            else if (done.Exception is { } e) relay.TrySetException(e.InnerExceptions);
            else relay.TrySetResult();
        });
        return relay.Task;
    }

    /// <summary>
    /// How the relay hands on its result: an await on the main loop still has its continuation posted there while
    /// the relay completes, so it is queued before the work stops counting; an await without a context of its own
    /// goes on on the thread pool rather than inside the relay, where the work would still count as in flight (a
    /// caller that then waits for every reply, a test stepping frames after its await, would wait for itself).
    /// </summary>
    private const TaskCreationOptions Relayed = TaskCreationOptions.RunContinuationsAsynchronously;

    private void Follow(Task work, Action<Task> relay)
    {
        lock (gate) inFlight++;
        work.ContinueWith(done =>
        {
            try { relay(done); }
            finally
            {
                lock (gate)
                {
                    inFlight--;
                    Monitor.PulseAll(gate);
                }
            }
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    /// <summary>
    /// Blocks until no tracked task is in flight, or until <paramref name="limit"/> of real time passed. Answers
    /// whether everything finished. The tasks carry their own time-outs; the limit only guards against one that has none.
    /// </summary>
    public bool WaitForAll(TimeSpan limit)
    {
        var deadline = DateTime.UtcNow + limit;
        lock (gate)
        {
            while (inFlight > 0)
            {
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero) return false;
                Monitor.Wait(gate, left);
            }
        }
        return true;
    }

    /// <summary>
    /// Tracks <paramref name="work"/> with the current runtime's tracker; without a running engine (a tool, a
    /// test of the client alone) the task is handed back as it is.
    /// </summary>
    public static Task<T> OfCurrent<T>(Task<T> work) => EngineRuntime.HasCurrent ? EngineRuntime.Current.Outside.Track(work) : work;

    /// <inheritdoc cref="OfCurrent{T}(Task{T})"/>
    public static Task OfCurrent(Task work) => EngineRuntime.HasCurrent ? EngineRuntime.Current.Outside.Track(work) : work;
}
