/*
 * Checks routines that resume frame by frame, delayed calls, and awaits that come back to the main
 * loop. Tests start iterators on a bare Runner or schedule calls on the runtime's Delays, step
 * frames by hand, and record what happened in lists and counters. A routine runs to its first
 * yield as soon as it is started and goes on only when frames are stepped, so the exact frame
 * counts matter.
 */
using System.Collections;
using Lanternhold.Engine;

namespace Lanternhold.Engine.Tests.Routines;

/// <summary>
/// Adds nothing of its own; it serves as the owner whose destruction stops routines and delays.
/// </summary>
internal sealed class Runner : Behaviour { }

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost host = new();
    public void Dispose() => host.Dispose();

    private static Runner MakeRunner() => new GameObject("runner").AddComponent<Runner>();

    private static IEnumerator WaitThenNote(RoutineWait wait, List<string> notes, string note)
    {
        yield return wait;
        notes.Add(note);
    }

    [Fact]
    public void At_time_scale_zero_scaled_waits_stall_and_real_waits_run()
    {
        var runner = MakeRunner();
        var notes = new List<string>();
        runner.StartRoutine(WaitThenNote(new WaitForSeconds(1f), notes, "scaled"));
        runner.StartRoutine(WaitThenNote(new WaitForSecondsRealtime(1f), notes, "real"));
        host.Runtime.Delays.Schedule(() => notes.Add("delay scaled"), 1f);
        host.Runtime.Delays.Schedule(() => notes.Add("delay real"), 1f, unscaled: true);

        Time.timeScale = 0f;
        // 40 × 0.05 = 2 s of real time, enough for both one-second real waits, while scaled time
        // stands still.
        host.RunFrames(40, 0.05f);
        Assert.Equal(new[] { "real", "delay real" }, notes);

        Time.timeScale = 1f;
        // 25 × 0.05 = 1.25 s of scaled time, past the full second that the scaled waits still need
        // because the pause gave them nothing.
        host.RunFrames(25, 0.05f);
        Assert.Equal(new[] { "real", "delay real", "scaled", "delay scaled" }, notes);
    }

    [Fact]
    public void Routines_and_owned_delays_stop_with_their_object_and_by_handle()
    {
        var runner = MakeRunner();
        var ticks = 0;
        // Never ends by itself, and both routines below add to the same counter.
        IEnumerator Count() { while (true) { ticks++; yield return null; } }
        var byHandle = MakeRunner().StartRoutine(Count());
        runner.StartRoutine(Count());
        var fired = false;
        runner.Invoke(() => fired = true, 0.5f);
        host.RunFrames(3);
        Assert.Equal(8, ticks); // two routines: first step at start, then three frames each

        // This routine's owner stays alive, so only the handle can stop it. The other one is
        // stopped by destroying its owner, which must also drop the delay that was set with
        // Invoke.
        byHandle.Stop();
        EngineObject.Destroy(runner.gameObject);
        host.RunFrames(30);
        Assert.Equal(8, ticks); // a destroy asked for between frames lands before the next frame's routines
        Assert.False(fired);
    }

    [Fact]
    public void Nested_routines_and_conditions_resume_in_order()
    {
        var runner = MakeRunner();
        var notes = new List<string>();
        var gate = false;
        IEnumerator Inner() { notes.Add("inner start"); yield return new WaitUntil(() => gate); notes.Add("inner end"); }
        IEnumerator Outer() { yield return Inner(); notes.Add("outer after inner"); }
        var routine = runner.StartRoutine(Outer());
        host.RunFrames(5);
        Assert.Equal(new[] { "inner start" }, notes);
        gate = true;
        // A single frame finishes the inner routine and carries the outer one on; nesting costs no
        // extra frame.
        host.Step();
        Assert.Equal(new[] { "inner start", "inner end", "outer after inner" }, notes);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void Cancelled_delayed_call_never_runs()
    {
        var fired = false;
        var call = host.Runtime.Delays.Schedule(() => fired = true, 0.1f);
        call.Cancel();
        host.RunFrames(10);
        Assert.False(fired);
    }

    [Fact]
    public void Await_resumes_on_the_main_loop_during_a_later_frame()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        var resumedOnFrame = -1;
        var resumedThread = -1;
        // Keeps SetResult from running a continuation inline on the thread that calls it.
        var worker = new TaskCompletionSource<int>(TaskCreationOptions.RunContinuationsAsynchronously);

        async Task Work()
        {
            var value = await worker.Task;
            resumedOnFrame = Time.frameCount;
            resumedThread = Environment.CurrentManagedThreadId;
            Assert.Equal(42, value);
        }

        Task? work = null;
        var starter = MakeRunner();
        // Started from a delayed call so that the await begins inside a frame, under the context
        // the loop has in place there, and not under the test's own.
        host.Runtime.Delays.Schedule(() => work = Work(), 0f);
        host.Step();
        Assert.NotNull(work);

        var thread = new Thread(() => worker.SetResult(42));
        thread.Start();
        thread.Join();
        // Join guarantees that the result has been set by now, so the unchanged -1 shows the
        // continuation is waiting for a frame.
        Assert.Equal(-1, resumedOnFrame);

        host.Step();
        Assert.True(work!.IsCompleted);
        // The first step started the work, and the second one, read as frame 1, resumed it.
        Assert.Equal(1, resumedOnFrame);
        Assert.Equal(mainThread, resumedThread);
    }
}
