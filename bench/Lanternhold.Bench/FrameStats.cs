using System.Diagnostics;
using System.Globalization;

namespace Lanternhold.Bench;

/// <summary>
/// Times frames one by one: the mean, the 99th percentile, the bytes allocated per frame on the calling thread and
/// the gen-0 collections over the run.
/// </summary>
public readonly record struct FrameStats(double mean, double p99, double bytesPerFrame, int gen0, int frames)
{
    /// <summary>Times <paramref name="frames"/> calls of <paramref name="frame"/>; a sampler given counts what they allocate, and only that.</summary>
    public static FrameStats Measure(Action frame, int frames, AllocationSampler? sampler = null)
    {
        var times = new double[frames];
        var gen0 = GC.CollectionCount(0);
        // Nothing of the measuring itself is allocated between the two counts.
        var watch = new Stopwatch();
        sampler?.Start();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            watch.Restart();
            frame();
            times[i] = watch.Elapsed.TotalMilliseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        sampler?.Stop();
        var collections = GC.CollectionCount(0) - gen0;
        var mean = times.Average();
        Array.Sort(times);
        var p99 = times[Math.Min(frames - 1, (int)Math.Ceiling(frames * 0.99) - 1)];
        return new FrameStats(mean, p99, allocated / (double)frames, collections, frames);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"mean {mean,7:0.000} ms  p99 {p99,7:0.000} ms  {bytesPerFrame / 1024.0,8:0.0} KB/frame  {gen0,3} gen-0 in {frames} frames");
}
