namespace Lanternhold.Engine;

/// <summary>
/// Runs the engine without a window on a manual clock: every test drives the game through one.
/// Callback errors are rethrown after the frame so that a failing behaviour fails the test.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float DefaultFrameSeconds = 1f / 30f;

    public HeadlessHost(EngineServices? services = null)
    {
        Clock = new ManualClock();
        Runtime = new EngineRuntime(Clock, services) { ThrowOnCallbackError = true };
    }

    public ManualClock Clock { get; }
    public EngineRuntime Runtime { get; }

    /// <summary>Moves the clock by <paramref name="seconds"/> and runs one frame.</summary>
    public void Step(float seconds = DefaultFrameSeconds)
    {
        Runtime.MakeCurrent();
        Clock.Advance(seconds);
        Runtime.Frame();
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

    public void Dispose()
    {
        Runtime.MakeCurrent();
        Runtime.Shutdown();
    }
}
