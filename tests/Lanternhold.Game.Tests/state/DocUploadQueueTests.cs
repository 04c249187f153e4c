/*
 * Tests when DocUploadQueue sends, what it sends and how it treats a failure. The upload function
 * given to the queue only records the list and returns an open task, so each test plays the server
 * by completing that task when it likes. Check runs once per frame from a late-frame handler with
 * the current uid, which makes frame counts times frame length the clock. A test therefore
 * enqueues, runs frames, answers, and runs frames again.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Online;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Xunit;

namespace Lanternhold.Game.Tests.State;

public sealed class DocUploadQueueTests : GameTest
{
    private readonly List<(List<StorageInfo> sent, TaskCompletionSource<StorageRes> reply)> uploads = new();
    private readonly DocUploadQueue queue;
    /// <summary>
    /// Read anew by the handler in each frame, so a test can sign the player out and in again by
    /// assigning it.
    /// </summary>
    private string? uid = "player-1";
    private int started;

    public DocUploadQueueTests()
    {
        queue = new DocUploadQueue(list =>
        {
            var tcs = new TaskCompletionSource<StorageRes>();
            uploads.Add((list, tcs));
            return tcs.Task;
        });
        // The upload check runs where the save pass runs: in the late-frame step, on the main loop.
        Host.Runtime.AddPhaseHandler(FramePhase.LateFrame, () => { if (queue.Check(uid)) started++; });
    }

    private static string Keys(List<StorageInfo> sent) => string.Join(",", sent.Select(s => $"{s.content_key}={s.content_value}"));

    [Fact]
    public void Uploads_at_most_once_a_game_second_with_the_latest_text_in_first_queued_order()
    {
        queue.Enqueue("Player", "p1");
        queue.Enqueue("Level", "l1");
        queue.Enqueue("Player", "p2");
        Host.RunFrames(29, 1f / 30f); // 0.967 s: not yet above one second
        Assert.Empty(uploads);
        // Two more frames make 31, or 1.033 seconds, which is past the limit. Player keeps the
        // first place although its text was replaced last.
        Host.RunFrames(2, 1f / 30f);
        var only = Assert.Single(uploads);
        Assert.Equal("Player=p2,Level=l1", Keys(only.sent));
        // Only the key and the text go out: the unset members stay out of the request.
        Assert.Equal("""[{"content_key":"Player","content_value":"p2"},{"content_key":"Level","content_value":"l1"}]""",
            WireJson.Write(only.sent));
        // The reply is still open here, so documents leave the queue when they are sent, not when
        // they are confirmed.
        Assert.Equal(0, queue.Count);
    }

    [Fact]
    public void Nothing_starts_without_an_account_with_an_empty_queue_or_while_time_stands_still()
    {
        // These 4 seconds are not lost: the waiting time they build up is what lets the upload
        // start later at time scale 0.
        Host.RunFrames(120, 1f / 30f);
        Assert.Empty(uploads); // empty queue, whatever time passed

        uid = null;
        queue.Enqueue("Player", "p1");
        Host.RunFrames(60, 1f / 30f);
        Assert.Empty(uploads);

        uid = "player-1";
        Time.timeScale = 0f;
        try
        {
            // No game time accrues at time scale 0, but the time that passed with an empty queue still counts.
            Host.RunFrames(60, 1f / 30f);
            Assert.Single(uploads);
            uploads[0].reply.SetResult(new StorageRes());
            // The first upload has used up the saved time and none is added at scale 0, so this
            // text stays queued.
            queue.Enqueue("Level", "l1");
            Host.RunFrames(120, 1f / 30f);
            Assert.Single(uploads);
        }
        finally { Time.timeScale = 1f; }
    }

    [Fact]
    public void Texts_written_while_an_upload_is_in_flight_wait_for_the_next_one()
    {
        queue.Enqueue("Player", "p1");
        Host.RunFrames(31, 1f / 30f);
        Assert.Single(uploads);
        Assert.True(queue.synchronizing);

        queue.Enqueue("Level", "l1");
        Host.RunFrames(90, 1f / 30f);
        Assert.Single(uploads); // one upload at a time

        // Answering ends the upload, and about one more second brings the next. It holds Level
        // alone, since Player was delivered.
        uploads[0].reply.SetResult(new StorageRes());
        Host.RunFrames(32, 1f / 30f);
        Assert.Equal(2, uploads.Count);
        Assert.Equal("Level=l1", Keys(uploads[1].sent));
    }

    [Fact]
    public void A_failed_upload_is_queued_again_behind_no_newer_text_and_retried_after_growing_pauses()
    {
        queue.Enqueue("Player", "p1");
        queue.Enqueue("Level", "l1");
        Host.RunFrames(31, 1f / 30f);
        queue.Enqueue("Level", "l2"); // newer than what is in flight
        queue.Enqueue("Talent", "t1");
        uploads[0].reply.SetException(new KestruneException(KestruneErrors.Unreachable, "no usable reply"));
        // One frame lets the queue take in the failure before its state is read.
        Host.Step();
        Assert.False(queue.synchronizing);
        // Player returns to the front, while the failed Level=l1 is dropped because l2 was written
        // in the meantime.
        Assert.Equal(new[] { "Player=p1", "Level=l2", "Talent=t1" }, queue.Pending.Select(p => $"{p.Key}={p.Value}"));
        Assert.Contains(Lines(LogLevel.Warning), l => l.Contains("cloud upload of 2 documents failed"));

        // Pauses grow 1, 2, 4 ... seconds after each failure, and stop growing at a minute.
        var pauses = new List<float>();
        // Each round waits for the retry, measures it and fails it again. The seventh pause would
        // be 64 seconds and is cut to 60.
        for (var i = 0; i < 9; i++)
        {
            var before = uploads.Count;
            var frames = Host.RunUntil(() => uploads.Count > before, 5000, 0.1f);
            // An upload starts in the first frame past the pause, so the measured time is slightly
            // off and is rounded to whole seconds.
            pauses.Add(MathF.Round(frames * 0.1f));
            uploads[^1].reply.SetException(new KestruneException(KestruneErrors.Unreachable, "still down"));
            Host.Step(0.1f);
        }
        Assert.Equal(new float[] { 1, 2, 4, 8, 16, 32, 60, 60, 60 }, pauses);
        Assert.Equal("Player=p1,Level=l2,Talent=t1", Keys(uploads[^1].sent));

        // A success brings the pace back to once a second.
        var last = uploads.Count;
        Host.RunUntil(() => uploads.Count > last, 5000, 0.1f);
        uploads[^1].reply.SetResult(new StorageRes());
        Host.Step(0.1f);
        Assert.Equal(DocUploadQueue.Interval, queue.CurrentPause);
        Assert.Equal(0, queue.Count);
    }

    [Fact]
    public void An_answered_refusal_is_not_sent_again()
    {
        queue.Enqueue("Player", "p1");
        Host.RunFrames(31, 1f / 30f);
        // A reply that carries an error counts as an answer, unlike the exceptions above: it is
        // logged, and the text is not queued again.
        uploads[0].reply.SetResult(new StorageRes { error = new KSResBase.ErrorInfo { error_type = "storage.invalid" } });
        Host.RunFrames(90, 1f / 30f);
        Assert.Single(uploads);
        Assert.False(queue.synchronizing);
        Assert.Contains(Lines(LogLevel.Warning), l => l.Contains("storage.invalid"));
    }
}
