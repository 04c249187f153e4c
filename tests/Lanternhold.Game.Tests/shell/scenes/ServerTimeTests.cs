/*
 * Tests how ServerTime gets its date and keeps it running: from the reply's Date header, from the
 * device clock when the header is no use, or from a fixed test date. The constructor points the
 * static settings at a scripted DateService and a fixed device clock, Make creates the component,
 * and a test runs frames until dateReceived holds. Expected times are local to a zone eight hours
 * ahead of UTC.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.Shell.Scenes;

public sealed class ServerTimeTests : GameTest
{
    /// <summary>
    /// A custom zone with a constant offset keeps the expected hours independent of the machine's
    /// own zone and of daylight saving.
    /// </summary>
    private static readonly TimeZoneInfo PlusEight = TimeZoneInfo.CreateCustomTimeZone("plus-eight", TimeSpan.FromHours(8), "+8", "+8");
    private readonly DateService dates = new();

    public ServerTimeTests()
    {
        ServerTime.Configure("http://127.0.0.1:9/", dates);
        ServerTime.DeviceTimeZone = PlusEight;
        DocClock.Device = new FixedTimeProvider(new DateTimeOffset(2026, 6, 1, 10, 0, 0, TimeSpan.Zero));
    }

    /// <summary>
    /// The object stays inactive until testDate is set, so the component's start-up code already
    /// sees the value.
    /// </summary>
    private ServerTime Make(string testDate = "")
    {
        var go = new GameObject("ServerTime");
        go.SetActive(false);
        var clock = go.AddComponent<ServerTime>();
        clock.testDate = testDate;
        go.SetActive(true);
        return clock;
    }

    [Fact]
    public void The_date_header_is_read_in_the_device_time_zone_and_runs_on_in_real_time_while_paused()
    {
        var clock = Make();
        var received = 0;
        clock.OnDateReceived += () => received++;
        Host.RunUntil(() => clock.dateReceived, 10);
        Assert.Equal(1, received);
        // The default header says 04:28:44 GMT; eight hours on gives 12:28:44 on the same day.
        Assert.Equal(new DateTime(2026, 12, 31, 12, 28, 44), clock.serverTime, TimeSpan.FromSeconds(0.2));

        // A time scale of zero stops game time, so a clock that added up scaled deltas would stand
        // still here.
        Time.timeScale = 0f;
        Host.RunFrames(300, 0.2f); // a minute of real time, also in frames longer than the engine's delta cap
        Assert.Equal(new DateTime(2026, 12, 31, 12, 29, 44), clock.serverTime, TimeSpan.FromSeconds(0.3));
        // The toolkit's clock, and with it the time stamps and the documents' "now", is the server clock.
        Assert.Equal(clock.Clock.GetUtcNow().ToUnixTimeSeconds(), Lanternhold.Game.Shell.Tools.GetTimeStampForSecond());
        Assert.Equal(clock.Clock.GetUtcNow().ToUnixTimeMilliseconds(), Lanternhold.Game.Shell.Tools.GetTimeStamp());
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("not a date", false)]
    [InlineData(null, true)]
    public void No_usable_date_falls_back_to_the_device_clock_and_still_counts_as_received(string? header, bool fail)
    {
        dates.date = header;
        dates.fail = fail;
        var clock = Make();
        Host.RunUntil(() => clock.dateReceived, 10);
        // The device clock's 10:00 UTC reads as 18:00 in the test zone.
        Assert.Equal(new DateTime(2026, 6, 1, 18, 0, 0), clock.serverTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void A_test_date_replaces_the_fetched_one()
    {
        var clock = Make("2027-02-03 04:05:06");
        Host.RunUntil(() => clock.dateReceived, 10);
        // The test date is taken as local time: 04:05:06 comes back without the eight hours added.
        Assert.Equal(new DateTime(2027, 2, 3, 4, 5, 6), clock.serverTime, TimeSpan.FromSeconds(0.2));
    }

    [Fact]
    public void A_second_copy_removes_itself_and_a_new_fetch_keeps_the_first_received()
    {
        var first = Make();
        Host.RunUntil(() => first.dateReceived, 10);
        var second = Make();
        Host.Step();
        Assert.True(second.IsDestroyed);
        Assert.Same(first, ServerTime.Instance);
        // The second copy went away without sending a request of its own.
        Assert.Equal(1, dates.requests);

        dates.date = "Fri, 01 Jan 2027 00:00:00 GMT";
        first.GetServerTime();
        Host.RunFrames(3);
        Assert.True(first.dateReceived);
        // Midnight GMT becomes 08:00 local, and dateReceived stays true, so code waiting on it is
        // not held up by a refresh.
        Assert.Equal(new DateTime(2027, 1, 1, 8, 0, 0), first.serverTime, TimeSpan.FromSeconds(0.2));
    }
}
