using System.Globalization;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Shell;

public static partial class Tools
{
    /// <summary>The key of the "{0} days {1} hours" text.</summary>
    public const string DaysCountdownKey = "mainview_countdown";

    /// <summary>An hour or more: the toolkit's hours form; less: its short form.</summary>
    public static string FormatTimeCountDown(int seconds) =>
        seconds >= 3600 ? DateTimeUtils.GetTimeCountDownHours(seconds) : DateTimeUtils.GetTimeCountDown(seconds);

    public static string FormatTimeCountDownHours(int seconds) => DateTimeUtils.GetTimeCountDownHours(seconds);

    /// <summary>
    /// A day or more: the localised days-and-hours text; less: "hh:mm:ss". Remainders keep the sign of
    /// <paramref name="seconds"/> and every part is cut toward zero.
    /// </summary>
    public static string FormatSecondsToDays(double seconds)
    {
        var days = WholePart(seconds / 86400d);
        var hours = WholePart(seconds % 86400d / 3600d);
        var minutes = WholePart(seconds % 3600d / 60d);
        var secs = WholePart(seconds % 60d);
        if (days >= 1) return SafeFormat(Text(DaysCountdownKey), days, hours);
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", hours, minutes, secs);
    }

    /// <summary>The Unix epoch plus <paramref name="t"/> milliseconds, in UTC.</summary>
    public static DateTime JSTickToUTCDate(long t) => DateTimeOffset.FromUnixTimeMilliseconds(t).UtcDateTime;

    /// <summary>The Unix epoch plus <paramref name="t"/> seconds, in UTC.</summary>
    public static DateTime UnixTickToUTCDate(long t) => DateTimeOffset.FromUnixTimeSeconds(t).UtcDateTime;

    /// <summary>Now on the game's clock (the toolkit's time source, which the server clock drives), in whole milliseconds since the epoch.</summary>
    public static long GetTimeStamp() => DateTimeUtils.TimeSource.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Now on the game's clock in whole seconds since the epoch.</summary>
    public static long GetTimeStampForSecond() => DateTimeUtils.GetTimeStampForSecond();

    /// <summary><paramref name="date"/> in whole seconds since the epoch; a date of unspecified kind is read as local time.</summary>
    public static long GetTimeStampForSecond(DateTime date) => new DateTimeOffset(date.ToUniversalTime()).ToUnixTimeSeconds();

    /// <summary>Minutes of the running battle's clock; 0 outside a battle.</summary>
    public static float BattleMinutes() => (BattleServices.Battle?.battleTime.elapsed ?? 0f) / 60f;

    // Written out rather than cast, so that not-a-number reads 0 and the infinities saturate on every runtime.
    private static long WholePart(double v)
    {
        if (double.IsNaN(v)) return 0;
        var t = Math.Truncate(v);
        if (t >= long.MaxValue) return long.MaxValue;
        if (t <= long.MinValue) return long.MinValue;
        return (long)t;
    }
}
