using System.Diagnostics;

namespace Lanternhold.Engine;

/// <summary>A monotonic clock in seconds that drives the frame loop.</summary>
public interface IClock
{
    double Now { get; }
}

/// <summary>Real time since the clock was made.</summary>
public sealed class RealClock : IClock
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    public double Now => watch.Elapsed.TotalSeconds;
}

/// <summary>A clock that only moves when told to; tests drive the whole game with it.</summary>
public sealed class ManualClock : IClock
{
    public double Now { get; private set; }

    public void Advance(double seconds)
    {
        if (seconds < 0) throw new ArgumentOutOfRangeException(nameof(seconds), "time does not go back");
        Now += seconds;
    }
}
