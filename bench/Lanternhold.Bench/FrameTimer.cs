using System.Diagnostics;

namespace Lanternhold.Bench;

/// <summary>Times a frame step: warms up, then takes the median of several timed batches (noise from other work on
/// the machine lands in single batches, not the median). The warm-up runs for a while rather than a number of
/// frames: the JIT only replaces its first quick code with optimised code after a delay.</summary>
public static class FrameTimer
{
    public static double MedianMillisecondsPerFrame(Action frame, double warmupSeconds = 1.0, int batches = 9, int framesPerBatch = 60)
    {
        var warm = Stopwatch.StartNew();
        var warmFrames = 0;
        while (warm.Elapsed.TotalSeconds < warmupSeconds || warmFrames < 60)
        {
            frame();
            warmFrames++;
        }
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var perFrame = new double[batches];
        var watch = new Stopwatch();
        for (var b = 0; b < batches; b++)
        {
            watch.Restart();
            for (var i = 0; i < framesPerBatch; i++) frame();
            watch.Stop();
            perFrame[b] = watch.Elapsed.TotalMilliseconds / framesPerBatch;
        }
        Array.Sort(perFrame);
        return perFrame[batches / 2];
    }
}
