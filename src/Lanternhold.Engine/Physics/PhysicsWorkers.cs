using System.Diagnostics;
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
/// the caller merges the parts' results in part order, so a step gives the same result with or without help, on any
/// machine. The caller runs parts itself too; when another world holds the workers (engines stepped side by side, as
/// in the test host), it runs every part alone. A helper looks for the next run for a short while after each run (a
/// step asks for several in a row) and then sleeps until woken, so idle helpers cost nothing. Nothing is allocated
/// per run; the threads start on the first run that can use them.
/// </summary>
internal static class PhysicsWorkers
{
    /// <summary>
    /// One helper for every four cores, at least one where there are two cores and at most seven: the parts are small,
    /// and on a machine shared with the rest of the process (collections, sound, drawing) and with other programs,
    /// more helpers are more often taken off their cores mid-part, which the whole step then waits for.
    /// </summary>
    public static readonly int Helpers = HelpersFor(Environment.ProcessorCount);

    internal static int HelpersFor(int cores) => cores < 2 ? 0 : Math.Clamp(cores / 4, 1, 7);

    private static readonly object gate = new();
    private static bool started;

    // The run being worked on. Parts are handed out by counting up the ticket's low half; its high half holds the
    // run's part count, so a ticket drawn is a part of the run that opened it or nothing (between runs the count is
    // 0, and a helper that arrives late takes nothing). A run is announced by a new generation.
    private static IPartedWork? work;
    private static long ticket;
    private static int remaining;
    private static int generation;
    /// <summary>The first failure of a part, thrown again on the caller's thread once every part is done.</summary>
    private static ExceptionDispatchInfo? failure;

    /// <summary>1 while the caller sleeps on <see cref="done"/>; whoever turns it back to 0 owes (or owns) the release.</summary>
    private static int callerAsleep;
    private static readonly SemaphoreSlim done = new(0);
    private static Helper[] helpers = Array.Empty<Helper>();

    private sealed class Helper
    {
        /// <summary>1 while the helper sleeps (or is about to); whoever turns it back to 0 owes (or owns) the release.</summary>
        public int asleep;
        public int index;
        public readonly SemaphoreSlim wake = new(0);
    }

    /// <summary>How long a helper looks for the next run before it sleeps: longer than most gaps between a step's runs.</summary>
    private static readonly long HelperLook = Stopwatch.Frequency / 5000;
    /// <summary>
    /// The first helper looks longer, past the game's own work between two steps of a frame, so the caller seldom
    /// pays for a wake: that helper wakes the others.
    /// </summary>
    private static readonly long FirstHelperLook = Stopwatch.Frequency / 500;
    /// <summary>How long the caller waits for the last parts before it sleeps (a helper taken off its core mid-part).</summary>
    private static readonly long CallerLook = Stopwatch.Frequency / 2000;

    /// <summary>Runs parts 0 .. <paramref name="count"/>-1 of <paramref name="parted"/> and returns when all are done.</summary>
    public static void Run(IPartedWork parted, int count)
    {
        if (count <= 0) return;
        if (Helpers == 0 || count == 1 || !Monitor.TryEnter(gate))
        {
            RunAlone(parted, count);
            return;
        }
        try
        {
            if (!started) Start();
            work = parted;
            remaining = count;
            wanted = Math.Min(Helpers, count - 1);
            Interlocked.Exchange(ref ticket, (long)count << 32);
            Interlocked.Increment(ref generation);
            Wake(0);
            Take();
            WaitForParts();
            Interlocked.Exchange(ref ticket, 0L);
            work = null;
            var failed = failure;
            failure = null;
            failed?.Throw();
        }
        finally { Monitor.Exit(gate); }
    }

    /// <summary>Every part on the caller's thread, a failure thrown once all have run, as with help.</summary>
    public static void RunAlone(IPartedWork parted, int count)
    {
        ExceptionDispatchInfo? failed = null;
        for (var p = 0; p < count; p++)
        {
            try { parted.RunPart(p); }
            catch (Exception e) { failed ??= ExceptionDispatchInfo.Capture(e); }
        }
        failed?.Throw();
    }

    /// <summary>How many helpers the run now open can use.</summary>
    private static int wanted;

    /// <summary>
    /// Wakes helper <paramref name="h"/> if it sleeps and the run can use it: the caller wakes the first, each helper
    /// that comes to a run wakes two more (helper k wakes 2k+1 and 2k+2), so the caller pays for one wake at most and
    /// the last helper is a few wakes away however many come.
    /// </summary>
    private static void Wake(int h)
    {
        if (h >= Volatile.Read(ref wanted)) return;
        var helper = helpers[h];
        if (Volatile.Read(ref helper.asleep) == 1 && Interlocked.Exchange(ref helper.asleep, 0) == 1) helper.wake.Release();
    }

    private static void WaitForParts()
    {
        if (Volatile.Read(ref remaining) == 0) return;
        var since = Stopwatch.GetTimestamp();
        while (Volatile.Read(ref remaining) != 0)
        {
            if (Stopwatch.GetTimestamp() - since < CallerLook)
            {
                Thread.SpinWait(4);
                continue;
            }
            Interlocked.Exchange(ref callerAsleep, 1);
            // The last part may have ended in between: unless its finisher took the release on itself, go on awake.
            if (Volatile.Read(ref remaining) == 0 && Interlocked.Exchange(ref callerAsleep, 0) == 1) return;
            done.Wait();
            // A wake is no proof that this run is done: the finisher of the run before may have been held up between
            // counting its last part and looking for a sleeping caller, and found this one. Look again, and sleep
            // again if parts are still out.
            since = Stopwatch.GetTimestamp();
        }
    }

    private static void Take()
    {
        while (true)
        {
            var drawn = Interlocked.Increment(ref ticket);
            var p = (int)(drawn & 0xffff_ffffL) - 1;
            if (p >= (int)(drawn >>> 32)) return;
            try { work!.RunPart(p); }
            catch (Exception e)
            {
                Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(e), null);
            }
            finally
            {
                if (Interlocked.Decrement(ref remaining) == 0 && Interlocked.Exchange(ref callerAsleep, 0) == 1) done.Release();
            }
        }
    }

    private static void Start()
    {
        started = true;
        helpers = new Helper[Helpers];
        for (var k = 0; k < Helpers; k++)
        {
            var helper = helpers[k] = new Helper { index = k };
            new Thread(() => Help(helper)) { IsBackground = true, Name = "physics helper " + (k + 1) }.Start();
        }
    }

    private static void Help(Helper me)
    {
        var seen = Volatile.Read(ref generation);
        while (true)
        {
            var since = Stopwatch.GetTimestamp();
            while (Volatile.Read(ref generation) == seen)
            {
                if (Stopwatch.GetTimestamp() - since < (me.index == 0 ? FirstHelperLook : HelperLook))
                {
                    Thread.SpinWait(8);
                    continue;
                }
                Interlocked.Exchange(ref me.asleep, 1);
                if (Volatile.Read(ref generation) != seen)
                {
                    // A run came in between: go to it, unless the caller took the wake on itself (then take it).
                    if (Interlocked.Exchange(ref me.asleep, 0) == 0) me.wake.Wait();
                    break;
                }
                me.wake.Wait();
                since = Stopwatch.GetTimestamp();
            }
            seen = Volatile.Read(ref generation);
            Wake(2 * me.index + 1);
            Wake(2 * me.index + 2);
            Take();
        }
    }
}
