/*
 * Checks how GameTools turns a talent's levels into display text and how it finds learned talents.
 * The text tests use a talent built by hand with three known descriptions and vary only its
 * LevelCount. The lookup test instead changes a talent of the registered table, because the
 * lookups search that shared data. The constructor must register the language and the tables
 * before a player is started and a text is read.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.Tests.State;

namespace Lanternhold.Game.Tests.Shell.Tools;

/// <summary>The talent texts of the talent screens and the lookups of learned talents, over a new player's documents.</summary>
public sealed class ToolsTalentsTests : SaveDocTest
{
    /// <summary>
    /// No localisation key, but a text whose doubled braces string.Format reads as single ones,
    /// which tells the two description methods apart.
    /// </summary>
    private const string Braced = "{{50%}} more";

    public ToolsTalentsTests()
    {
        global::Tinloom.DataManager.Instance.RegisterData(new LocalizationModule(LanguageType.English));
        TableRegistration.RegisterAll();
        Started();
    }

    /// <summary>A talent of three levels whose descriptions are three known texts.</summary>
    private static TalentItemData Talent(string thirdDescription = nameof(LocalizationId.tip_nomore_video))
    {
        // A new object per call with LevelCount still zero, so a test can set the level without
        // touching the shared table.
        var talent = new TalentItemData { FatherID = 9001 };
        talent.AddItems(
        [
            new Talent_Item { id = 900101, FatherID = 9001, level = 1, description = nameof(LocalizationId.tip_nomore_coins) },
            new Talent_Item { id = 900102, FatherID = 9001, level = 2, description = nameof(LocalizationId.tip_nomore_gem) },
            new Talent_Item { id = 900103, FatherID = 9001, level = 3, description = thirdDescription },
        ]);
        return talent;
    }

    /// <summary>
    /// Expected texts come from the same language lookup, so rewording the table does not break
    /// these tests.
    /// </summary>
    private static string L(LocalizationId id) => GameTools.GetLocalString(id);

    /// <summary>
    /// Colour goes by position: with one learned level only the first line is D09A38, and the
    /// others stay BDB5A5.
    /// </summary>
    [Theory]
    [InlineData(0, "BDB5A5", "BDB5A5", "BDB5A5")]
    [InlineData(1, "D09A38", "BDB5A5", "BDB5A5")]
    [InlineData(3, "D09A38", "D09A38", "D09A38")]
    public void All_levels_are_listed_one_a_line_with_the_learned_ones_in_gold(int learned, string c1, string c2, string c3)
    {
        var talent = Talent();
        talent.LevelCount = learned;

        Assert.Equal(
            $"<color=#{c1}>{L(LocalizationId.tip_nomore_coins)}</color>\n<color=#{c2}>{L(LocalizationId.tip_nomore_gem)}</color>\n" +
            $"<color=#{c3}>{L(LocalizationId.tip_nomore_video)}</color>",
            GameTools.FormatTalentAllDes(talent));
    }

    [Fact]
    public void A_talent_without_levels_lists_nothing()
    {
        Assert.Equal("", GameTools.FormatTalentAllDes(new TalentItemData { FatherID = 9002 }));
    }

    [Fact]
    public void The_current_level_gives_the_description_and_only_the_format_form_reads_its_braces()
    {
        var talent = Talent(Braced);
        Assert.Equal(L(LocalizationId.tip_nomore_coins), GameTools.FormatTalentDes(talent)); // not learned: the first level

        talent.LevelCount = 2;
        Assert.Equal(L(LocalizationId.tip_nomore_gem), GameTools.FormatTalentDes(talent));
        // The logged id shows which entry was picked: LevelCount 2 takes the second level, 900102.
        Assert.Contains("talent data id:900102", Lines(LogLevel.Info));

        talent.LevelCount = 3;
        Assert.Equal(Braced, GameTools.FormatTalentDes(talent));
        // The format form collapses "{{50%}}" to "{50%}", where the plain form above keeps both
        // pairs.
        Assert.Equal("{50%} more", GameTools.FormatTalentDes1(talent));
    }

    [Fact]
    public void A_talent_counts_as_learned_from_its_first_level_and_an_unknown_one_never()
    {
        var first = DataManager.GetTalentData().itemList[0];
        Assert.Same(first, GameTools.GetTalentItem(first.FatherID));
        Assert.Null(GameTools.GetLearnedTalentItem(first.FatherID));
        Assert.False(GameTools.IsLearnedTalent(first.FatherID));

        // Set on the table's own object, so the lookups see it at once; zero had meant known but
        // not learned.
        first.LevelCount = 1;

        Assert.Same(first, GameTools.GetLearnedTalentItem(first.FatherID));
        Assert.True(GameTools.IsLearnedTalent(first.FatherID));
        Assert.Null(GameTools.GetTalentItem(-7));
        Assert.False(GameTools.IsLearnedTalent(-7));
    }
}
