using Tinloom;

namespace Lanternhold.Game.State;

/// <summary>
/// The two clocks documents stamp times with, both read as local time. The server clock is the game's "now": the
/// toolkit's time source, which the start scene points at the server's date (the system clock until then). The
/// device clock is the machine's own, which the bank's period runs on.
/// </summary>
public static class DocClock
{
    static DocClock() => Singletons.Track(() => Device = TimeProvider.System);

    /// <summary>The device clock; tests replace it (the toolkit's reset puts the system clock back).</summary>
    public static TimeProvider Device { get; set; } = TimeProvider.System;

    public static DateTime ServerNow => DateTimeUtils.TimeSource.GetUtcNow().LocalDateTime;

    public static DateTime DeviceNow => Device.GetUtcNow().LocalDateTime;
}
