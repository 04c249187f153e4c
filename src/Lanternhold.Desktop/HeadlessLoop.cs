using System.Diagnostics;
using Lanternhold.Engine;

namespace Lanternhold.Desktop;

/// <summary>
/// The window's frame loop without a window: a manual clock moved by one frame at the target rate each frame, so a
/// run with a frame count (and a seed) plays the same every time; such a run waits, in real time, for the replies
/// from outside the process the game asked for before it runs the next frame. Without a count it keeps to real time
/// until the game quits.
/// </summary>
public sealed class HeadlessLoop
{
    /// <summary>How long one frame of a counted run waits for outstanding replies before it goes on without them.</summary>
    public static readonly TimeSpan ReplyWaitLimit = TimeSpan.FromSeconds(60);

    private readonly ManualClock clock = new();

    public HeadlessLoop(EngineServices services)
    {
        Runtime = new EngineRuntime(clock, services);
    }

    public EngineRuntime Runtime { get; }
    public int FramesRun { get; private set; }

    public void Run(int? maxFrames)
    {
        var wall = Stopwatch.StartNew();
        while (!Runtime.QuitRequested && (maxFrames is null || FramesRun < maxFrames))
        {
            if (maxFrames is not null && !Runtime.Outside.WaitForAll(ReplyWaitLimit))
                Console.Error.WriteLine($"headless: {Runtime.Outside.InFlight} outside replies still missing after {ReplyWaitLimit.TotalSeconds} s; going on");
            var step = 1.0 / Math.Max(1, Runtime.TimeState.targetFrameRate);
            clock.Advance(step);
            Runtime.MakeCurrent();
            Runtime.Frame();
            FramesRun++;
            if (maxFrames is null)
            {
                var ahead = clock.Now - wall.Elapsed.TotalSeconds;
                if (ahead > 0) Thread.Sleep(TimeSpan.FromSeconds(ahead));
            }
        }
        Runtime.SendApplicationQuit();
    }
}
