namespace Lanternhold.Game.Tests.Doubles;

/// <summary>A server clock that stands still until a test moves it; set as the toolkit's time source.</summary>
public sealed class ManualServerClock(DateTimeOffset start) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = start;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Local;

    public void Advance(TimeSpan by) => Now += by;

    /// <summary>Sets the clock to a local date and time as the game reads it.</summary>
    public void SetLocal(DateTime local) => Now = new DateTimeOffset(DateTime.SpecifyKind(local, DateTimeKind.Local));
}
