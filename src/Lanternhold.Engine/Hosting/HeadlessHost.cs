using System.Diagnostics;

namespace Lanternhold.Engine;

/// <summary>
/// Runs the engine without a window, on a manual clock that moves only when a frame is run. Tests drive it frame by
/// frame (<see cref="Step"/>, <see cref="RunFrames"/>, <see cref="RunUntil"/>); the executable's headless mode runs
/// its loop (<see cref="Run"/>). Paced in real time, that loop sleeps to keep to the wall clock and takes replies
/// from outside the process when they come; otherwise it runs as fast as it can and, before each frame, waits for the
/// replies the game asked for (<see cref="EngineRuntime.Outside"/>), so a counted run plays the same every time.
/// Callback errors are rethrown after the frame (a failing behaviour fails the test) unless
/// <see cref="EngineRuntime.ThrowOnCallbackError"/> is turned off.
/// </summary>
public sealed class HeadlessHost : IGameHost
{
    public const float DefaultFrameSeconds = 1f / 30f;

    /// <summary>How long one frame of a loop not paced in real time waits for outstanding replies before it goes on without them.</summary>
    public static readonly TimeSpan ReplyWaitLimit = TimeSpan.FromSeconds(60);

    public HeadlessHost(EngineServices? services = null, bool realtime = false)
    {
        Clock = new ManualClock();
        Runtime = new EngineRuntime(Clock, services) { ThrowOnCallbackError = true };
        this.realtime = realtime;
    }

    public ManualClock Clock { get; }
    public EngineRuntime Runtime { get; }
    /// <summary>Whether <see cref="Run"/> keeps to the wall clock instead of waiting for outside replies.</summary>
    public bool realtime { get; }
    public int FramesRun { get; private set; }

    /// <summary>Moves the clock by <paramref name="seconds"/> and runs one frame.</summary>
    public void Step(float seconds = DefaultFrameSeconds) => Step((double)seconds);

    private void Step(double seconds)
    {
        Runtime.MakeCurrent();
        Clock.Advance(seconds);
        Runtime.Frame();
        FramesRun++;
    }

    /// <summary>
    /// One frame as the loop not paced in real time runs it: first the replies from outside the process the game
    /// waits for, then the frame, so a test that talks to a real server sees each reply on the next frame.
    /// </summary>
    public void StepAfterReplies(float seconds = DefaultFrameSeconds)
    {
        WaitForReplies();
        Step(seconds);
    }

    private void WaitForReplies()
    {
        if (!Runtime.Outside.WaitForAll(ReplyWaitLimit))
            Log.Warning($"headless: {Runtime.Outside.InFlight} outside replies still missing after {ReplyWaitLimit.TotalSeconds} s; going on");
    }

    /// <summary>Runs <paramref name="frames"/> frames of <paramref name="seconds"/> each.</summary>
    public void RunFrames(int frames, float seconds = DefaultFrameSeconds)
    {
        for (var i = 0; i < frames; i++) Step(seconds);
    }

    /// <summary>Runs frames until the condition holds; fails after <paramref name="maxFrames"/>.</summary>
    public int RunUntil(Func<bool> condition, int maxFrames = 10000, float seconds = DefaultFrameSeconds)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            Step(seconds);
        }
        if (condition()) return maxFrames;
        throw new TimeoutException($"condition not met within {maxFrames} frames");
    }

    /// <summary>The executable's loop: frames at the target frame rate until the game quits or <paramref name="maxFrames"/> ran.</summary>
    public void Run(int? maxFrames)
    {
        var wall = Stopwatch.StartNew();
        var start = Clock.Now;
        for (var ran = 0; !Runtime.QuitRequested && (maxFrames is null || ran < maxFrames); ran++)
        {
            if (!realtime) WaitForReplies();
            Step(1.0 / Math.Max(1, Runtime.TimeState.targetFrameRate));
            if (!realtime) continue;
            var ahead = Clock.Now - start - wall.Elapsed.TotalSeconds;
            if (ahead > 0) Thread.Sleep(TimeSpan.FromSeconds(ahead));
        }
        Runtime.SendApplicationQuit();
    }

    public void Dispose()
    {
        Runtime.MakeCurrent();
        Runtime.Shutdown();
    }
}
