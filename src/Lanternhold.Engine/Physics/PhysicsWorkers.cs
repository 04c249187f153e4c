using System.Runtime.ExceptionServices;

namespace Lanternhold.Engine;

/// <summary>A piece of a step split into fixed parts that may run in any order, on any thread, at once.</summary>
internal interface IPartedWork
{
    void RunPart(int part);
}

/// <summary>
/// A few background threads shared by every physics world of the process, that help a big world's step with work
/// split into fixed parts (<see cref="Run"/>). What a part computes never depends on which thread runs it or when, and
/// the caller merges the parts' results in part order, so a step gives the same result with or without help. The
/// caller runs parts itself too; when another world holds the workers (engines stepped side by side, as in the test
/// host), it runs every part alone. Nothing is allocated per run; the threads start on the first run that can use them.
/// </summary>
internal static class PhysicsWorkers
{
    /// <summary>Parts beyond this many are taken in turn by whoever is free.</summary>
    public static readonly int Helpers = Math.Clamp(Environment.ProcessorCount - 1, 0, 3);

    private static readonly object gate = new();
    private static readonly SemaphoreSlim wake = new(0);
    /// <summary>Released once per run, by whoever finishes its last part; the caller takes it once.</summary>
    private static readonly SemaphoreSlim finished = new(0);
    private static Job? current;
    private static bool started;

    /// <summary>The parts of one run. <see cref="next"/> is closed (far past any part) between runs, so a helper
    /// that arrives late takes nothing.</summary>
    private sealed class Job
    {
        public IPartedWork? work;
        public int parts;
        public int next = Closed;
        public int remaining;
        /// <summary>The first failure of a part, thrown again on the caller's thread once every part is done.</summary>
        public ExceptionDispatchInfo? failure;
    }

    private const int Closed = 1 << 30;
    private const int LookBeforeSleep = 200;
    private static readonly Job job = new();

    /// <summary>Runs parts 0 .. <paramref name="parts"/>-1 of <paramref name="work"/> and returns when all are done.</summary>
    public static void Run(IPartedWork work, int parts)
    {
        if (parts <= 0) return;
        if (Helpers == 0 || parts == 1 || !Monitor.TryEnter(gate))
        {
            RunAlone(work, parts);
            return;
        }
        try
        {
            if (!started) Start();
            job.work = work;
            job.parts = parts;
            job.remaining = parts;
            Volatile.Write(ref current, job);
            Interlocked.Exchange(ref job.next, 0);
            wake.Release(Math.Min(Helpers, parts - 1));
            Take(job);
            // An event would allocate its lock on its first wait, which may come in any run; a semaphore has it.
            finished.Wait();
            Interlocked.Exchange(ref job.next, Closed);
            Volatile.Write(ref current, null);
            job.work = null;
            var failure = job.failure;
            job.failure = null;
            failure?.Throw();
        }
        finally { Monitor.Exit(gate); }
    }

    /// <summary>Every part on the caller's thread, a failure thrown once all have run, as with help.</summary>
    private static void RunAlone(IPartedWork work, int parts)
    {
        ExceptionDispatchInfo? failure = null;
        for (var p = 0; p < parts; p++)
        {
            try { work.RunPart(p); }
            catch (Exception e) { failure ??= ExceptionDispatchInfo.Capture(e); }
        }
        failure?.Throw();
    }

    private static void Take(Job j)
    {
        while (true)
        {
            var p = Interlocked.Increment(ref j.next) - 1;
            if (p >= j.parts) return;
            try { j.work!.RunPart(p); }
            catch (Exception e)
            {
                Interlocked.CompareExchange(ref j.failure, ExceptionDispatchInfo.Capture(e), null);
            }
            finally
            {
                if (Interlocked.Decrement(ref j.remaining) == 0) finished.Release();
            }
        }
    }

    private static void Start()
    {
        started = true;
        for (var k = 0; k < Helpers; k++)
            new Thread(Help) { IsBackground = true, Name = "physics helper " + (k + 1) }.Start();
    }

    private static void Help()
    {
        while (true)
        {
            // A step asks twice in a row (the grids, then the pairs), so a helper looks for the next run a little
            // while before it sleeps: waking a sleeping thread takes longer than many a part.
            var woke = false;
            for (var k = 0; k < LookBeforeSleep && !woke; k++)
            {
                Thread.SpinWait(40);
                woke = wake.Wait(0);
            }
            if (!woke) wake.Wait();
            if (Volatile.Read(ref current) is { } j) Take(j);
        }
    }
}
