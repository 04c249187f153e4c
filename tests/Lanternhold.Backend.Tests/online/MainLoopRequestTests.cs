/*
 * Checks on which thread and in which frame results return when a request starts inside the
 * engine's main loop. The tests post work to the loop and then step frames themselves through
 * RunUntil, so the test thread is the loop thread and its id is the expected one.
 */
using Lanternhold.Backend.Tests.Support;
using Lanternhold.Engine;
using Lanternhold.Game.Online;

namespace Lanternhold.Backend.Tests.online;

/// <summary>Requests made on the main loop: frames keep running while a request is out, and the results come back on the loop.</summary>
public sealed class MainLoopRequestTests
{
    /// <summary>
    /// The work is posted rather than called directly, so that the request starts inside a frame
    /// and the frame numbers can be compared.
    /// </summary>
    [Fact]
    public async Task Login_started_in_a_frame_answers_in_a_later_frame_on_the_main_loop()
    {
        await using var b = await TestBackend.StartAsync();
        using var host = new HeadlessHost();
        var loopThread = Environment.CurrentManagedThreadId;
        LoginRes? result = null;
        int? callbackThread = null;
        var startFrame = -1;
        var answerFrame = -1;

        // Nothing here runs until RunUntil steps the first frame.
        host.Runtime.MainLoop.Post(() =>
        {
            startFrame = Time.frameCount;
            KestruneProxy.LoginDevice(r =>
            {
                result = r;
                callbackThread = Environment.CurrentManagedThreadId;
                answerFrame = Time.frameCount;
            });
        });
        RunUntil(host, () => result is not null);

        Assert.Null(result!.error);
        Assert.Equal(loopThread, callbackThread);
        Assert.True(answerFrame > startFrame, "the answer came within the frame that sent the request");
    }

    /// <summary>
    /// Covers await, where the test above covers callbacks: the code after each awaited request
    /// must resume on the loop.
    /// </summary>
    [Fact]
    public async Task Awaited_storage_requests_continue_on_the_main_loop()
    {
        await using var b = await TestBackend.StartAsync();
        await b.LoginDeviceAsync();
        using var host = new HeadlessHost();
        var loopThread = Environment.CurrentManagedThreadId;
        var threads = new List<int>();
        Task? flow = null;

        host.Runtime.MainLoop.Post(() => flow = Flow());
        RunUntil(host, () => flow is { IsCompleted: true });

        // Already finished by now; awaiting it rethrows a failure from inside the flow, including
        // its own assertion.
        await flow!;
        Assert.Equal(new[] { loopThread, loopThread }, threads);

        // Notes the thread after each of two requests, since the second starts from a continuation
        // of the first.
        async Task Flow()
        {
            await KestruneProxy.UpdateServerDoc(new List<StorageInfo> { new() { content_key = "Player", content_value = "{}" } });
            threads.Add(Environment.CurrentManagedThreadId);
            var res = await KestruneProxy.DownloadDoc("Player");
            threads.Add(Environment.CurrentManagedThreadId);
            Assert.Equal("{}", res.storage!.content_value);
        }
    }

    /// <summary>Steps the host until the condition holds; between frames it waits for socket work to reach the loop.</summary>
    internal static void RunUntil(HeadlessHost host, Func<bool> condition) =>
        host.RunUntil(() =>
        {
            // Checked before the wait, so a condition that already holds costs no delay.
            if (condition()) return true;
            // Waits at most 50 ms for a reply to be queued; without it the 600 frames could run
            // out before the socket answered. At worst the waits add up to about 30 s.
            SpinWait.SpinUntil(() => host.Runtime.MainLoop.PendingCount > 0, TimeSpan.FromMilliseconds(50));
            return condition();
        }, maxFrames: 600);
}
