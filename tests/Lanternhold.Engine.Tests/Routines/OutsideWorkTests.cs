/*
 * Checks how the engine counts asynchronous work done outside its frame loop, and how long a
 * headless loop runs. Track keeps a reply in the InFlight count until it ends, WaitForAll blocks
 * until the count is empty or a limit passes, and Step runs the continuations that were queued on
 * the main loop. An await returns to the synchronization context that was current when it began,
 * so the tests install and remove that context by hand around the call. The second class covers
 * what ends Run.
 */
namespace Lanternhold.Engine.Tests.Routines;

public sealed class OutsideWorkTests : IDisposable
{
    private readonly HeadlessHost host = new();
    public void Dispose() => host.Dispose();

    /// <summary>
    /// The caller must have the main loop's context installed when it calls this. The await
    /// captures it, and the note is then added only when the loop runs the queued continuation.
    /// </summary>
    private async Task AwaitOnTheMainLoop(Task<int> reply, List<string> notes)
    {
        var value = await host.Runtime.Outside.Track(reply);
        notes.Add($"reply {value}");
    }

    [Fact]
    public void A_reply_that_comes_late_in_real_time_is_seen_on_the_frame_after_the_wait()
    {
        var notes = new List<string>();
        var reply = new TaskCompletionSource<int>(TaskCreationOptions.RunContinuationsAsynchronously);
        // Needed only while the method runs up to its await. It is taken away at once so that
        // nothing else in the test is posted to the loop.
        SynchronizationContext.SetSynchronizationContext(host.Runtime.MainLoop);
        try { _ = AwaitOnTheMainLoop(reply.Task, notes); }
        finally { SynchronizationContext.SetSynchronizationContext(null); }
        Assert.Equal(1, host.Runtime.Outside.InFlight);

        // The reply lands on a worker thread a while later; the wait covers it, and the next frame runs its continuation.
        _ = Task.Run(async () =>
        {
            await Task.Delay(50);
            reply.SetResult(7);
        });
        // The thirty seconds are an upper bound. The call returns true as soon as the last reply
        // is in.
        Assert.True(host.Runtime.Outside.WaitForAll(TimeSpan.FromSeconds(30)));
        Assert.Equal(0, host.Runtime.Outside.InFlight);
        // Waiting does not run continuations; the note stays absent until a frame is stepped.
        Assert.Empty(notes);
        host.Step();
        Assert.Equal(["reply 7"], notes);
    }

    [Fact]
    public async Task Failures_and_cancellations_pass_through_and_a_reply_that_never_comes_ends_the_wait_at_its_limit()
    {
        var outside = host.Runtime.Outside;
        var failing = new TaskCompletionSource<int>();
        var cancelled = new TaskCompletionSource();
        var never = new TaskCompletionSource();
        // All three are tracked while still open, so all three count. The failure and the
        // cancellation then leave the count, and only the third is left to use up the 20 ms limit.
        var failed = outside.Track(failing.Task);
        var stopped = outside.Track(cancelled.Task);
        _ = outside.Track(never.Task);
        failing.SetException(new IOException("no route"));
        cancelled.SetCanceled();

        Assert.False(outside.WaitForAll(TimeSpan.FromMilliseconds(20)));
        Assert.Equal(1, outside.InFlight);
        // WaitForAll returned normally in spite of the failure; the exception comes out where the
        // tracked task is awaited.
        Assert.Equal("no route", (await Assert.ThrowsAsync<IOException>(() => failed)).Message);
        Assert.True(stopped.IsCanceled);
        // A task that is already done is handed back as it is and never counted.
        var done = Task.FromResult(3);
        Assert.Same(done, outside.Track(done));
        Assert.Equal(1, outside.InFlight);
        never.SetResult();
        Assert.True(outside.WaitForAll(TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public async Task A_main_loop_await_is_queued_before_its_reply_stops_counting_and_an_await_without_a_context_does_not_wait_for_itself()
    {
        var outside = host.Runtime.Outside;
        var notes = new List<string>();
        var forTheLoop = new TaskCompletionSource<int>();
        SynchronizationContext.SetSynchronizationContext(host.Runtime.MainLoop);
        try { _ = AwaitOnTheMainLoop(forTheLoop.Task, notes); }
        finally { SynchronizationContext.SetSynchronizationContext(null); }
        forTheLoop.SetResult(7);
        Assert.True(outside.WaitForAll(TimeSpan.FromSeconds(30)));
        // The continuation is already queued when the wait returns. If the count fell first, a
        // step right after the wait could miss it.
        Assert.Equal(1, host.Runtime.MainLoop.PendingCount);

        // Code without a context of its own (a pool thread, a test after its first await) that waits for every
        // reply once its own is in: its continuation must not run while that reply still counts as in flight.
        var forThePool = new TaskCompletionSource<int>();
        var tracked = outside.Track(forThePool.Task);
        // Waits for all replies from inside the continuation of one of them. If that reply still
        // counted, the wait would run to its ten seconds and return false.
        async Task<bool> AwaitThenWaitForAll()
        {
            await tracked;
            return outside.WaitForAll(TimeSpan.FromSeconds(10));
        }
        // The test runner may have a context of its own. It is cleared so that the await captures
        // none, then restored.
        var caller = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        Task<bool> waited;
        try { waited = AwaitThenWaitForAll(); }
        finally { SynchronizationContext.SetSynchronizationContext(caller); }
        forThePool.SetResult(1);
        Assert.True(await waited, "the continuation waited for its own reply");
        host.Step();
        Assert.Equal(["reply 7"], notes);
    }
}

public sealed class HeadlessRunTests
{
    /// <summary>
    /// Set frames before the first update: the test is for exactly zero, so a start of 0 goes to -1
    /// and does not quit.
    /// </summary>
    private sealed class QuitAfter : Behaviour
    {
        public int frames;
        protected override void Update()
        {
            if (--frames == 0) Application.Quit();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_loop_runs_frames_of_the_target_rate_until_its_count_or_the_game_quits(bool realtime)
    {
        using var host = new HeadlessHost(realtime: realtime);
        host.Runtime.TimeState.targetFrameRate = 60;
        host.Run(3);
        Assert.Equal(3, host.FramesRun);
        // Three frames at 60 a second make 0.05 s on the host's clock, whether or not the loop
        // runs in real time.
        Assert.Equal(3 / 60.0, host.Clock.Now, 9);

        new GameObject("quitter").AddComponent<QuitAfter>().frames = 2;
        // With no count given, the quit request ends the loop. The frame that asks still counts: 3
        // + 2 = 5.
        host.Run(null);
        Assert.Equal(5, host.FramesRun);
    }

    [Fact]
    public void A_loop_in_real_time_takes_replies_when_they_come_instead_of_waiting_for_them()
    {
        using var host = new HeadlessHost(realtime: true);
        var never = new TaskCompletionSource<int>();
        _ = host.Runtime.Outside.Track(never.Task);
        // The reply is still open here, so a loop that waited for it could not get through its two
        // frames.
        host.Run(2);
        Assert.Equal(2, host.FramesRun);
        Assert.Equal(1, host.Runtime.Outside.InFlight);
        never.SetResult(1);
    }
}
