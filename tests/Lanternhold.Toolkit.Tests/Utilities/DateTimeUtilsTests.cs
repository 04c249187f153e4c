/*
 * Checks DateTimeUtils: the Unix timestamp against a clock that stands still, and the count-down
 * texts against a table of second counts. FixedClock replaces TimeSource, so the expected
 * timestamp can be a constant.
 */
using Lanternhold.Toolkit.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Toolkit.Tests.Utilities;

public sealed class DateTimeUtilsTests : ToolkitTest
{
    private sealed class FixedClock : TimeProvider
    {
        private readonly DateTimeOffset now;
        public FixedClock(DateTimeOffset now) => this.now = now;
        public override DateTimeOffset GetUtcNow() => now;
    }

    [Fact]
    public void The_timestamp_is_whole_unix_seconds_of_the_injected_clock()
    {
        DateTimeUtils.TimeSource = new FixedClock(new DateTimeOffset(2024, 3, 1, 12, 0, 5, 900, TimeSpan.FromHours(2)));

        // 12:00:05.9 at offset +2 is 10:00:05.9 UTC. The fraction is cut off, not rounded, or the
        // result would end in 206.
        Assert.Equal(1709287205L, DateTimeUtils.GetTimeStampForSecond());
    }

    /// <summary>
    /// The short form lets minutes run past 59: 90061 s is 1501 min 1 s, or 25 h 1 min 1 s in the
    /// long form, whose hours run past 24 too. Negative input reads as zero.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00", "00:00:00")]
    [InlineData(59, "00:59", "00:00:59")]
    [InlineData(61, "01:01", "00:01:01")]
    [InlineData(3599, "59:59", "00:59:59")]
    [InlineData(3600, "60:00", "01:00:00")]
    [InlineData(90061, "1501:01", "25:01:01")]
    [InlineData(-5, "00:00", "00:00:00")]
    public void Count_downs_read_as_clock_texts(int seconds, string shortForm, string hoursForm)
    {
        Assert.Equal(shortForm, DateTimeUtils.GetTimeCountDown(seconds));
        Assert.Equal(hoursForm, DateTimeUtils.GetTimeCountDownHours(seconds));
    }
}
