/*
 * Checks GameTools' time texts and time stamps: clocks and countdowns, the days text, conversion
 * from and to the Unix epoch, and battle minutes. Text tests run under foreign cultures, since the
 * output must not change with them. Where a result depends on outside state, the test replaces
 * that state first: the text source, the game's time source or the running battle.
 */
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.Shell.Tools;

public sealed class ToolsTimeTextTests : GameTest
{
    /// <summary>
    /// ar-SA defaults to a calendar other than the Gregorian, so a culture-bound date format would
    /// show up in its rows.
    /// </summary>
    public static readonly string[] Cultures = ["en-US", "de-DE", "ar-SA"];

    public static TheoryData<double, string, string> ClockCases()
    {
        // Crosses six cases with three cultures, 18 rows in all. Fractions are cut, 59.9 giving
        // 59, and a negative time carries its sign on each part: -3725 is 1 h, 2 min and 5 s, each
        // negated. NaN reads as zero.
        var data = new TheoryData<double, string, string>();
        (double seconds, string text)[] cases =
        [
            (0d, "00:00:00"),
            (3725d, "01:02:05"),
            (86399d, "23:59:59"),
            (59.9d, "00:00:59"),
            (-3725d, "-01:-02:-05"),
            (double.NaN, "00:00:00"),
        ];
        foreach (var c in Cultures)
            foreach (var (seconds, text) in cases) data.Add(seconds, text, c);
        return data;
    }

    [Theory]
    [MemberData(nameof(ClockCases))]
    public void Less_than_a_day_formats_as_a_clock_in_any_culture(double seconds, string expected, string culture)
    {
        using var _ = new CultureScope(culture);

        Assert.Equal(expected, GameTools.FormatSecondsToDays(seconds));
    }

    /// <summary>
    /// 86400 is the first value to take this form. Hours are cut: 200000.5 less two days leaves
    /// 27200.5 s, or 7.55 hours, shown as 7.
    /// </summary>
    [Theory]
    [InlineData(86400d, "1d 0h")]
    [InlineData(90000d, "1d 1h")]
    [InlineData(200000.5d, "2d 7h")]
    public void A_day_or_more_uses_the_localised_days_and_hours_text(double seconds, string expected)
    {
        using var _ = new CultureScope("de-DE");
        // Only the days key gets the template, so asking for any other key would show "?".
        GameTools.TextSource = key => key == GameTools.DaysCountdownKey ? "{0}d {1}h" : "?";

        Assert.Equal(expected, GameTools.FormatSecondsToDays(seconds));
    }

    [Fact]
    public void A_days_text_with_a_stray_brace_shows_as_it_is()
    {
        // The template cannot be formatted, so it comes back raw with {0} unfilled instead of
        // throwing.
        GameTools.TextSource = _ => "{0} days {";

        Assert.Equal("{0} days {", GameTools.FormatSecondsToDays(90000d));
    }

    /// <summary>
    /// Hours run on past 24 and do not turn into days: 90061 = 25 * 3600 + 61, so both forms read
    /// 25:01:01.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00", "00:00:00")]
    [InlineData(59, "00:59", "00:00:59")]
    [InlineData(3599, "59:59", "00:59:59")]
    [InlineData(3600, "01:00:00", "01:00:00")]
    [InlineData(90061, "25:01:01", "25:01:01")]
    public void Count_downs_switch_to_the_hours_form_from_one_hour(int seconds, string countDown, string hours)
    {
        using var _ = new CultureScope("de-DE");

        Assert.Equal(countDown, GameTools.FormatTimeCountDown(seconds));
        Assert.Equal(hours, GameTools.FormatTimeCountDownHours(seconds));
    }

    [Fact]
    public void Ticks_read_from_the_epoch_in_utc()
    {
        // The first method counts milliseconds, so the trailing 500 is half a second; the second
        // counts whole seconds.
        Assert.Equal(new DateTime(2021, 1, 1, 0, 0, 0, 500, DateTimeKind.Utc), GameTools.JSTickToUTCDate(1609459200500));
        Assert.Equal(new DateTime(2021, 1, 1, 0, 0, 0, DateTimeKind.Utc), GameTools.UnixTickToUTCDate(1609459200));
        // Checked on its own because DateTime equality compares ticks and ignores the kind.
        Assert.Equal(DateTimeKind.Utc, GameTools.UnixTickToUTCDate(0).Kind);
        Assert.Equal(DateTime.UnixEpoch.AddSeconds(-1), GameTools.UnixTickToUTCDate(-1));
    }

    [Fact]
    public void Time_stamps_read_the_game_clock_and_convert_dates_to_utc()
    {
        // The 250 milliseconds must appear in the first stamp and be dropped from the stamps in
        // seconds.
        var now = new DateTimeOffset(2024, 3, 31, 1, 30, 15, 250, TimeSpan.Zero);
        DateTimeUtils.TimeSource = new FixedClock(now);

        Assert.Equal(now.ToUnixTimeMilliseconds(), GameTools.GetTimeStamp());
        Assert.Equal(now.ToUnixTimeSeconds(), GameTools.GetTimeStampForSecond());
        Assert.Equal(now.ToUnixTimeSeconds(), GameTools.GetTimeStampForSecond(now.UtcDateTime));
        // The same instant marked as local time must give the same stamp, whatever zone the
        // machine is in.
        var local = now.UtcDateTime.ToLocalTime();
        Assert.Equal(now.ToUnixTimeSeconds(), GameTools.GetTimeStampForSecond(local));
    }

    /// <summary>
    /// Answers the same instant on every call, so stamps can be compared exactly.
    /// </summary>
    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }

    [Theory]
    [InlineData(90f, 1.5f)]
    [InlineData(0f, 0f)]
    [InlineData(-1f, 0f)] // no battle running
    public void Battle_minutes_are_the_running_battle_clock_over_sixty(float elapsed, float minutes)
    {
        using var battle = new BattleScope();
        // A negative value marks the row without a battle; the scope is still opened and its
        // battle then removed.
        if (elapsed < 0f) BattleServices.Battle = null;
        else battle.Battle.clock.elapsed = elapsed;

        Assert.Equal(minutes, GameTools.BattleMinutes());
    }
}
