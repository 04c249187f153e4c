/*
 * Checks which tip GameTools shows for each kind of shortage, and when videos are offered. A
 * recorder takes the place of the tip screen, so each test calls one method and compares the
 * recorded entries. Both the tip screen and GameConfig.isNoAds are static: the first is cleared by
 * the toolkit's reset, the second is put back in Dispose.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.Shell.Tools;

/// <summary>The shortage tips and the switch that decides whether videos are offered.</summary>
public sealed class ToolsTipsTests : GameTest
{
    private readonly RecordingTips tips = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the value from before the
    /// test.
    /// </summary>
    private readonly bool savedNoAds = GameConfig.isNoAds;

    public ToolsTipsTests()
    {
        global::Tinloom.DataManager.Instance.RegisterData(new LocalizationModule(LanguageType.English));
        TableRegistration.RegisterAll();
        GameTools.TipsView = tips;
    }

    public override void Dispose()
    {
        GameConfig.isNoAds = savedNoAds;
        base.Dispose();
    }

    public static TheoryData<Action, string> Shortages => new()
    {
        { GameTools.ShowNoADTips, "tip_nomore_video 1" },
        { GameTools.ShowNoCoinTips, "tip_nomore_coins 1" },
        { GameTools.ShowNoDiamondTips, "tip_nomore_gem 1" },
    };

    [Theory]
    [MemberData(nameof(Shortages))]
    public void Each_shortage_shows_its_own_tip_once_after_a_second(Action show, string expected)
    {
        show();

        Assert.Equal([expected], tips.shown);
    }

    [Fact]
    public void An_item_shortage_names_the_item_in_the_current_language()
    {
        // The name is resolved first and shown to differ from its key, so the tip below cannot
        // pass with an untranslated name.
        var name = GameTools.GetItemName(DataManager.GetItemData().GetItemById(20062)!);
        Assert.NotEqual("item_20062_name", name);

        GameTools.NoMoreItemTips(20062);

        // This tip is recorded as finished text in quotes, where the fixed tips above are recorded
        // by their key.
        Assert.Equal([$"'Not enough {name}' 1"], tips.shown);
    }

    [Fact]
    public void An_item_the_table_lacks_shows_no_tip()
    {
        GameTools.NoMoreItemTips(99999);

        Assert.Empty(tips.shown);
        Assert.Contains("找不到 item 99999", Lines(LogLevel.Error));
    }

    [Fact]
    public void Without_a_tip_screen_a_tip_goes_to_the_log_and_the_screen_is_forgotten_with_the_game_state()
    {
        // Drops the recorder set in the constructor, which is why its list stays empty and the tip
        // must turn up as a warning.
        global::Tinloom.ToolkitServices.ResetAll();
        Assert.Null(GameTools.TipsView);

        GameTools.ShowNoCoinTips();

        Assert.Contains(Lines(LogLevel.Warning), l => l.Contains("tip_nomore_coins"));
        Assert.Empty(tips.shown);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Videos_are_offered_unless_the_player_has_no_advertisements(bool noAds, bool shown)
    {
        GameConfig.isNoAds = noAds;

        Assert.Equal(shown, GameTools.IsShowVideoAD());
    }
}
