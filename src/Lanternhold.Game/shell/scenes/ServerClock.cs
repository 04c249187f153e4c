namespace Lanternhold.Game.Shell.Scenes;

/// <summary>
/// The game's "now" as a time provider: a UTC instant taken from the server's date plus the real time the engine
/// has run since, read in the device's time zone. The toolkit's time source is pointed at it, so documents, time
/// stamps and countdowns all read the same clock.
/// </summary>
public sealed class ServerClock : TimeProvider
{
    private readonly TimeZoneInfo zone;
    private long utcTicks;

    public ServerClock(DateTimeOffset start, TimeZoneInfo? zone = null)
    {
        this.zone = zone ?? TimeZoneInfo.Local;
        utcTicks = start.UtcTicks;
    }

    public override TimeZoneInfo LocalTimeZone => zone;

    // Read from the main loop and, now and then, from a document writer's thread: the instant is one 64-bit value.
    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref utcTicks), TimeSpan.Zero);

    /// <summary>The current instant in the device's time zone.</summary>
    public DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(GetUtcNow().UtcDateTime, zone);

    internal void Set(DateTimeOffset utc) => Interlocked.Exchange(ref utcTicks, utc.UtcTicks);
}
