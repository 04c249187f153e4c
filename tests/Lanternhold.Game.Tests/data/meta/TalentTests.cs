/*
 * Checks how talent pages unlock and how a talent's stored level is read, changed, clamped and
 * repaired at start-up. The tests take pages and talents from DataManager, change them through
 * LevelCount or write straight into TalentDoc.Doc, and then read the same state back from the
 * other side. A page depends on a finished level and on the talents of the page before it, so the
 * unlock test has to raise both in turn. The start-up tests damage the document first and call
 * InitPrefs afterwards.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Tests.data.meta;

public sealed class TalentTests : MetaTableTest
{
    private static TalentPageModule Pages => DataManager.GetTalentPageData();
    private static TalentModule Talents => DataManager.GetTalentData();

    /// <summary>
    /// Raises every talent the page lists to its own MaxLevel, which is what the next page's unlock
    /// waits for. It goes through the LevelCount setter, so the levels in the talent document
    /// change too.
    /// </summary>
    private static void Master(TalentPageItemData page)
    {
        foreach (var id in page.Data.talentFatherId)
        {
            var talent = Talents.GetDataById(id)!;
            talent.LevelCount = talent.MaxLevel;
        }
    }

    [Fact]
    public void A_page_opens_once_its_level_is_finished_and_every_talent_of_the_page_before_is_at_its_top()
    {
        var (first, second, third) = (Pages.itemList[0], Pages.itemList[1], Pages.itemList[2]);
        Assert.True(first.IsUnlock);
        Assert.False(second.IsUnlock);
        Assert.Same(first, Pages.GetCurrentMaxPageData()); // the second page locked: the first

        LevelDoc.Doc.SetLevelIsFinished(second.Data.locked, true); // the level wrapper reads the level document
        Assert.False(second.IsUnlock); // the first page's talents are not all at their top
        Master(first);
        Assert.True(second.IsUnlock);
        Assert.False(third.IsUnlock);
        Assert.Same(second, Pages.GetCurrentMaxPageData());

        // The flag is set through the level wrapper this time instead of the document; the page
        // sees it either way.
        DataManager.GetLevelData().GetDataById(third.Data.locked)!.IsFinished = true;
        Master(second);
        Assert.True(third.IsUnlock);
        // Every page open: the furthest is the last page, not none.
        Assert.Same(third, Pages.GetCurrentMaxPageData());

        // One talent a single level short locks the third page again although its level stays
        // finished, so the unlock follows the present levels and is not remembered.
        var one = Talents.GetDataById(second.Data.talentFatherId[0])!;
        one.LevelCount = one.MaxLevel - 1;
        Assert.False(third.IsUnlock);
        Assert.Same(second, Pages.GetCurrentMaxPageData());
    }

    [Fact]
    public void A_talent_reads_its_level_from_the_current_page_and_announces_every_change()
    {
        var talent = Talents.itemList[0];
        Assert.Equal(0, talent.LevelCount);
        // Level 0 has no row of its own, so Data falls back to the first row while nothing counts
        // as unlocked or spent.
        Assert.Same(talent.items[0], talent.Data);
        Assert.False(talent.UnLocked);
        Assert.True(talent.CanLevel);
        Assert.Equal(0, talent.GetAllConsumePoints);

        // Level n reads row n - 1: level 2 gives items[1], and the points consumed are those of
        // rows 0 and 1 together.
        talent.LevelCount = 2;
        Assert.Same(talent.items[1], talent.Data);
        Assert.True(talent.UnLocked);
        Assert.Equal(talent.items[0].consumePoints + talent.items[1].consumePoints, talent.GetAllConsumePoints);
        Assert.Equal(2, TalentDoc.Doc.GetTalentLevel(talent.FatherID));
        Assert.True(TalentDoc.Doc.IsNeedSave());
        // One assignment raises one event even though the level jumped by two, and its payload is
        // the talent itself.
        var raised = Assert.Single(Events);
        Assert.Equal((EventName.OnShopTalentLevelChange, (object)talent), (raised.name, raised.data));

        talent.LevelCount = talent.MaxLevel;
        Assert.True(talent.IsMaxLevel);
        Assert.False(talent.CanLevel);
        Assert.Equal(talent.items.Sum(r => r.consumePoints), talent.GetAllConsumePoints);
    }

    [Theory]
    [InlineData(99, 5)]
    [InlineData(-3, 0)]
    public void A_stored_level_outside_the_talent_reads_clamped_so_every_level_has_its_row(int stored, int read)
    {
        var talent = Talents.itemList[0];
        Assert.Equal(5, talent.MaxLevel);
        // Writing to the dictionary goes round the LevelCount setter, so the clamping is done on
        // reading. A stored 99 reads as 5 and gives items[4]; a stored -3 reads as 0, gives
        // items[0] and sums no points.
        TalentDoc.Doc.CurTalent[talent.FatherID] = stored;

        Assert.Equal(read, talent.LevelCount);
        Assert.Same(talent.items[Math.Max(read - 1, 0)], talent.Data);
        Assert.Equal(talent.items.Take(read).Sum(r => r.consumePoints), talent.GetAllConsumePoints);
    }

    [Fact]
    public void Start_up_drops_levels_of_talents_the_table_lacks_and_falls_back_from_a_page_outside_the_stored_ones()
    {
        var talent = Talents.itemList[0];
        TalentDoc.Doc.CurTalent[talent.FatherID] = 2;
        TalentDoc.Doc.CurTalent[9999] = 4;
        // The index is spoiled after the levels are written, so those land on the page that
        // InitPrefs falls back to.
        TalentDoc.Doc.Data.TalentPage = 3;

        Talents.InitPrefs();

        Assert.Equal(0, TalentDoc.Doc.TalentPage);
        Assert.False(TalentDoc.Doc.CurTalent.ContainsKey(9999));
        Assert.Equal(2, talent.LevelCount);
    }

    [Fact]
    public void A_one_page_document_from_before_the_bought_pages_gets_two_locked_pages_and_keeps_its_levels_as_paid_with_gold()
    {
        var talent = Talents.itemList[0];
        var data = TalentDoc.Doc.Data;
        // Rebuilds the older shape by hand: one level dictionary, one lock flag and no point
        // levels at all.
        data.TalentLevel.Clear();
        data.LockList.Clear();
        data.PointLevel.Clear();
        data.TalentLevel.Add(new Dictionary<int, int> { [talent.FatherID] = 3 });
        data.LockList.Add(false);

        Talents.InitPrefs();

        Assert.Equal(TalentDoc.PageCount, data.TalentLevel.Count);
        Assert.Equal([false, true, true], data.LockList);
        Assert.Equal(TalentDoc.PageCount, data.PointLevel.Count);
        Assert.Equal(3, talent.LevelCount);
        Assert.Equal(0, talent.PointLevels); // a reset of talent points gives nothing of it back
        Assert.True(TalentDoc.Doc.IsNeedSave());
    }

    [Fact]
    public void Talent_rows_carry_their_parsed_stats_and_are_found_by_level()
    {
        var talent = Talents.itemList[0];
        // Levels run from 1 upwards without a gap, which is what lets level n be read at index n -
        // 1.
        Assert.Equal(Enumerable.Range(1, talent.MaxLevel), talent.items.Select(r => r.level));
        Assert.Same(talent.items[2], talent.GetItem(3));
        Assert.Null(talent.GetItem(talent.MaxLevel + 1));
        // The two kinds of stats are joined before the check, so a row with only one kind passes
        // and a row with neither fails.
        Assert.All(Talents.itemList.SelectMany(t => t.items), r => Assert.NotEmpty(r.SkillStats.Cast<object>().Concat(r.CharacterStats)));
    }
}
