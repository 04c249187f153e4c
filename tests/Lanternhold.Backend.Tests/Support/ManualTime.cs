namespace Lanternhold.Backend.Tests.Support;

/// <summary>A server clock that starts at the real time and moves only when told to.</summary>
internal sealed class ManualTime : TimeProvider
{
    private DateTimeOffset now = DateTimeOffset.UtcNow;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan by) => now += by;
}
