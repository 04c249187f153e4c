using System.Collections.Concurrent;

namespace Lanternhold.Engine;

/// <summary>
/// Brings work back to the main loop: <c>await</c> continuations posted here, and results of worker threads
/// handed in with <see cref="Post"/>, run when the loop pumps once a frame.
/// </summary>
public sealed class MainLoopSynchronizationContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback callback, object? state)> queue = new();
    private readonly EngineRuntime runtime;

    internal MainLoopSynchronizationContext(EngineRuntime runtime) => this.runtime = runtime;

    public int PendingCount => queue.Count;

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

    public void Post(Action action) => queue.Enqueue((static s => ((Action)s!)(), action));

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (Current == this) { d(state); return; }
        using var done = new ManualResetEventSlim();
        Exception? error = null;
        Post(_ =>
        {
            try { d(state); }
            catch (Exception e) { error = e; }
            finally { done.Set(); }
        }, null);
        done.Wait();
        if (error is not null) throw new AggregateException(error);
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was queued before this call (work queued meanwhile waits for the next pump).</summary>
    internal void Pump()
    {
        var n = queue.Count;
        for (var i = 0; i < n && queue.TryDequeue(out var item); i++)
        {
            try { item.callback(item.state); }
            catch (Exception e) { runtime.ReportCallbackError(e, "main-loop continuation"); }
        }
    }
}
