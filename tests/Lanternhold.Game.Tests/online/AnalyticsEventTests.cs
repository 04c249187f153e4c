/*
 * Checks which services an analytics event reaches and under which text. SendEvent gives the name
 * to game analytics, and to app services once they are up; SendPairedEvent sends the name's token
 * to attribution before that. Sent reads the result from the shared recorder in calling order.
 * Catalogue reads the name constants by reflection, so a new constant fails the token test until
 * it has a token or is listed among the formatted names.
 */
using System.Globalization;
using System.Reflection;
using Lanternhold.Engine;
using Lanternhold.Game.Online;

namespace Lanternhold.Game.Tests.Online;

/// <summary>Named and paired analytics events, their tokens and the formatted names, read back from the recorder.</summary>
public sealed class AnalyticsEventTests : OnlineServicesTest
{
    /// <summary>
    /// Gives service and first datum, which is the token for attribution and the name for the
    /// others. Start-up calls such as init are filtered out, so tests need not clear the recorder.
    /// </summary>
    private static List<string> Sent() => Recorder.Entries
        .Where(e => e.call is "track_event" or "design_event" or "log_event")
        .Select(e => e.service + ":" + e.data.Values.First()).ToList();

    /// <summary>
    /// These are patterns that Format fills with numbers, so they are left out of the check that
    /// each name has a fixed token and a text equal to its constant.
    /// </summary>
    private static readonly string[] FormattedNames =
        [AnalyticsPointName.LevelX_Y_start, AnalyticsPointName.LevelX_Y_Pass, AnalyticsPointName.LevelX_Y_fail, AnalyticsPointName.MapN_Pass];

    /// <summary>
    /// IsLiteral keeps constants only. The cast expects each public one to be a string, so a
    /// constant of another type would make the tests that use this throw.
    /// </summary>
    private static IEnumerable<(string name, string text)> Catalogue() =>
        typeof(AnalyticsPointName).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral).Select(f => (f.Name, (string)f.GetRawConstantValue()!));

    [Fact]
    public void Before_the_app_services_are_up_a_named_event_reaches_only_game_analytics()
    {
        // Has to be set before StartSdk, since the dependencies are checked during the start.
        AppServicesStandIn.Instance.dependencyAnswer = DependencyStatus.UnavailableDisabled;
        StartSdk();
        AnalyticsEvent.SendEvent(AnalyticsPointName.Pause);
        Assert.Equal(["game_analytics:Pause"], Sent());
    }

    [Fact]
    public void A_paired_event_sends_its_own_token_first_then_the_name_to_app_services_and_game_analytics()
    {
        StartSdk();
        AnalyticsEvent.SendPairedEvent(AnalyticsPointName.Cache_Weapon10);
        Assert.Equal(["attribution:cx0wpn", "app_services:Cache_Weapon10", "game_analytics:Cache_Weapon10"], Sent());
    }

    [Fact]
    public void Every_paired_name_has_a_six_character_token_of_its_own_and_the_texts_equal_the_names()
    {
        var paired = Catalogue().Where(c => !FormattedNames.Contains(c.text)).ToList();

        Assert.All(paired, c => Assert.Equal(c.name, c.text));
        // Comparing the sorted lists works in both directions: a name without a token fails, and
        // so does a token without a name.
        Assert.Equal(paired.Select(c => c.text).OrderBy(n => n, StringComparer.Ordinal), AnalyticsTokens.Defaults.Keys.OrderBy(n => n, StringComparer.Ordinal));
        // Two names sharing a token would make the distinct values fewer than the entries.
        Assert.Equal(AnalyticsTokens.Defaults.Count, AnalyticsTokens.Defaults.Values.Distinct().Count());
        new AnalyticsTokens().Validate();
    }

    /// <summary>
    /// The first token is one character short, the second has capitals and the third has a hyphen.
    /// </summary>
    [Theory]
    [InlineData("abc12")]
    [InlineData("ABC123")]
    [InlineData("abc-12")]
    public void Tokens_of_the_wrong_form_are_refused(string token)
    {
        var tokens = new AnalyticsTokens { ByName = new Dictionary<string, string> { [AnalyticsPointName.Pause] = token } };
        Assert.Throws<ArgumentException>(() => AnalyticsEvent.Configure(tokens));
        // A refused set must leave the tokens in use as they were, so the defaults are still
        // there.
        Assert.Same(AnalyticsTokens.Defaults, AnalyticsEvent.Tokens.ByName);
    }

    [Fact]
    public void A_name_without_a_token_still_sends_the_named_event_and_warns()
    {
        AnalyticsEvent.Configure(new AnalyticsTokens { ByName = new Dictionary<string, string>() });
        AnalyticsEvent.SendPairedEvent(AnalyticsPointName.Drop);
        // Without a token only attribution is left out. App services are missing as well, because
        // this test never starts them.
        Assert.Equal(["game_analytics:Drop"], Sent());
        Assert.Contains(Lines(LogLevel.Warning), l => l.Contains("Drop", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    [InlineData("fa-IR")]
    public void Formatted_names_are_filled_with_plain_decimal_numbers_under_any_culture(string culture)
    {
        // The culture belongs to the running thread, so it is put back in the finally block, or
        // later tests could run under it.
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Assert.Equal("Level2_3_Pass", AnalyticsPointName.Format(AnalyticsPointName.LevelX_Y_Pass, 2, 3));
            Assert.Equal("Level12_1_start", AnalyticsPointName.Format(AnalyticsPointName.LevelX_Y_start, 12, 1));
            Assert.Equal("Level1_10_fail", AnalyticsPointName.Format(AnalyticsPointName.LevelX_Y_fail, 1, 10));
            Assert.Equal("Map2_Pass", AnalyticsPointName.Format(AnalyticsPointName.MapN_Pass, 2));
        }
        finally { CultureInfo.CurrentCulture = previous; }
    }

    [Fact]
    public void A_second_analytics_component_destroys_itself()
    {
        Template Make() => new("Prefab/SDK/AnalyticsEvent", () => { var g = new GameObject("AnalyticsEvent"); g.AddComponent<AnalyticsEvent>(); return g; });
        EngineObject.Instantiate(Make());
        // Taken before the second object exists, so the check below can tell which of the two
        // survived.
        var first = AnalyticsEvent.Instance;
        EngineObject.Instantiate(Make());
        Host.Step();
        Assert.Same(first, Assert.Single(EngineObject.FindObjectsOfType<AnalyticsEvent>()));
    }

    /// <summary>
    /// Heroes 4 and 5 have their names crossed between unlock and level-up: 4 unlocks as Monk but
    /// levels up as Barbarian, and 5 the other way round. Null means that the catalogue has no such
    /// event, as for hero 1's unlock.
    /// </summary>
    [Theory]
    [InlineData(1, null, "Mega_Levelup")]
    [InlineData(2, "Rager_Unlock", "Rager_Levelup")]
    [InlineData(3, "Knight_Unlock", "Knight_Levelup")]
    [InlineData(4, "Monk_Unlock", "Barbarian_Levelup")]
    [InlineData(5, "Barbarian_Unlock", "Monk_Levelup")]
    [InlineData(6, null, null)]
    public void Hero_events_follow_the_catalogue_including_its_crossed_names(int hero, string? unlock, string? levelup)
    {
        Assert.Equal(unlock, AnalyticsPointName.HeroUnlock(hero));
        Assert.Equal(levelup, AnalyticsPointName.HeroLevelup(hero));
    }

    [Fact]
    public void Opening_ten_of_chest_2_sends_the_token_of_Cache_Weapon10()
    {
        AnalyticsEvent.SendPairedEvent(AnalyticsPointName.ChestOpened(2, ten: true)!);
        Assert.Equal(["attribution:cx0wpn", "game_analytics:Cache_Weapon10"], Sent());
        Assert.Equal("Cache_Ads_Stone", AnalyticsPointName.ChestOpened(3, forVideo: true));
        Assert.Equal("Cache_Armor", AnalyticsPointName.ChestOpened(1));
        // A chest outside the catalogue gives null, and so does asking for ten and a video at
        // once. Callers have to check for null before sending.
        Assert.Null(AnalyticsPointName.ChestOpened(4));
        Assert.Null(AnalyticsPointName.ChestOpened(1, ten: true, forVideo: true));
    }
}
