using System.Globalization;

namespace Tinloom;

/// <summary>Unix time from an injectable clock, and count-down texts.</summary>
public static class DateTimeUtils
{
    private static TimeProvider timeSource = TimeProvider.System;

    /// <summary>The clock read by <see cref="GetTimeStampForSecond"/>; the system clock unless replaced (tests, the server clock).</summary>
    public static TimeProvider TimeSource
    {
        get => timeSource;
        set => timeSource = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Whole seconds since 1970-01-01 UTC.</summary>
    public static long GetTimeStampForSecond() => timeSource.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Remaining time as "mm:ss" (minutes are not capped at 59); negative counts read "00:00".</summary>
    public static string GetTimeCountDown(int seconds)
    {
        var s = Math.Max(0, seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{s / 60:00}:{s % 60:00}");
    }

    /// <summary>Remaining time as "hh:mm:ss" (hours are not capped at 23); negative counts read "00:00:00".</summary>
    public static string GetTimeCountDownHours(int seconds)
    {
        var s = Math.Max(0, seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{s / 3600:00}:{s / 60 % 60:00}:{s % 60:00}");
    }
}
