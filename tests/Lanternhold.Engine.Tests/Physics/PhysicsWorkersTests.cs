/*
 * Checks, by counting calls per part in a Tally, that PhysicsWorkers.Run runs each part exactly
 * once, both when six threads call it together and when one part throws.
 */
namespace Lanternhold.Engine.Tests.Physics;

public sealed class PhysicsWorkersTests
{
    /// <summary>Counts how often each part ran; fails at one part when asked to.</summary>
    private sealed class Tally(int parts, int failAt = -1) : IPartedWork
    {
        public readonly int[] runs = new int[parts];

        public void RunPart(int part)
        {
            // Counted before the throw, so the failing part also shows one run; interlocked
            // because parts may run on different threads.
            Interlocked.Increment(ref runs[part]);
            if (part == failAt) throw new InvalidOperationException("part " + part);
        }
    }

    [Fact]
    public void Every_part_runs_once_per_run_however_many_worlds_run_at_once()
    {
        var failures = 0;
        var threads = Enumerable.Range(0, 6).Select(_ => new Thread(() =>
        {
            for (var run = 0; run < 300; run++)
            {
                // The part count cycles from 1 to 13, so small and larger splits meet across the
                // threads.
                var tally = new Tally(1 + run % 13);
                PhysicsWorkers.Run(tally, tally.runs.Length);
                // Counted and not asserted here, because an exception escaping a plain thread
                // would end the test process.
                if (tally.runs.Any(n => n != 1)) Interlocked.Increment(ref failures);
            }
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());

        Assert.Equal(0, failures);
    }

    [Fact]
    public void A_failing_part_is_thrown_on_the_caller_after_the_others_ran_and_the_next_run_goes_on()
    {
        var failing = new Tally(12, failAt: 7);
        // Assert.Throws accepts only this exact type, so the part's exception must arrive
        // unwrapped.
        var e = Assert.Throws<InvalidOperationException>(() => PhysicsWorkers.Run(failing, 12));
        Assert.Equal("part 7", e.Message);
        Assert.All(failing.runs, n => Assert.Equal(1, n));

        var next = new Tally(12);
        PhysicsWorkers.Run(next, 12);
        Assert.All(next.runs, n => Assert.Equal(1, n));
    }
}
