/*
 * Checks the staged-goal rule that achievements and quests share: one running count, a list of
 * rising goals and an index of the next stage to claim. Two theories call StageRule directly, and
 * the remaining tests go through the tables, their save documents and the events recorded by the
 * base class. The two kinds differ in storage: an achievement needs InitPrefs to create its entry
 * before a count is kept, while a quest creates its record on the first write. Flags of loaded
 * records are derived at start-up, not when the tables are made.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Tests.data.meta;

public sealed class StageRuleTests : MetaTableTest
{
    /// <summary>
    /// The count is clamped first and then compared with the goal at the index. Writing 150 at
    /// index 0 stores 100 and is claimable because 100 reaches 10. At index 3 the stages are used
    /// up, so nothing is claimable even with the count at the last goal.
    /// </summary>
    [Theory]
    // goals 10, 50, 100: (receive index, written count) -> (stored count, claimable)
    [InlineData(0, 9, 9, false)]
    [InlineData(0, 10, 10, true)]
    [InlineData(0, 150, 100, true)]
    [InlineData(2, 99, 99, false)]
    [InlineData(3, 500, 100, false)]
    public void A_count_is_clamped_to_the_last_goal_and_makes_the_current_stage_claimable(int index, int written, int stored, bool claimable) =>
        Assert.Equal((stored, claimable), StageRule.WriteCount([10, 50, 100], 3, index, written));

    /// <summary>
    /// The new index selects the goal that 60 is held against: index 1 asks for 50 and passes,
    /// index 2 asks for 100 and fails. An index of 7 is clamped to 3, the number of stages, which
    /// means all are claimed.
    /// </summary>
    [Theory]
    // count 60: (written index) -> (stored index, claimable)
    [InlineData(1, 1, true)]
    [InlineData(2, 2, false)]
    [InlineData(3, 3, false)]
    [InlineData(7, 3, false)]
    public void A_claim_moves_to_the_next_stage_and_checks_its_goal_against_the_same_count(int written, int stored, bool claimable) =>
        Assert.Equal((stored, claimable), StageRule.WriteReceiveIndex([10, 50, 100], 3, 60, written));

    [Fact]
    public void An_achievement_claims_stage_after_stage_over_one_running_count()
    {
        var achieves = DataManager.GetAchieveData();
        var slayer = achieves.GetDataById(AchieveID.Achieve_3)!; // goals 500, 5000, 50000
        Assert.Null(slayer.SaveItem);
        slayer.NowCount = 6000; // no entry before InitPrefs: the count is not stored
        Assert.Equal(0, slayer.NowCount);
        // Drops anything recorded so far, so the event counts below cover only the writes after
        // InitPrefs.
        Events.Clear();

        achieves.InitPrefs();
        Assert.NotNull(slayer.SaveItem);
        Assert.Equal(3, slayer.TipsList!.Count);

        slayer.NowCount = 6000;
        Assert.True(slayer.IsComplete);
        // 6000 passes two goals, 500 and 5000, yet one write raises one event.
        Assert.Equal(1, Raised(EventName.OnShowAchieveNewIcon));
        Assert.Equal(slayer.Data.name[0], slayer.Name);
        Assert.Equal(500, slayer.Count);
        // Progress is measured against the current stage's goal and capped at 1, although 6000 is
        // twelve times 500.
        Assert.Equal(1f, slayer.Progress);

        slayer.ReceiveIndex = slayer.ReceiveIndex + 1;
        Assert.True(slayer.IsComplete); // 6000 already reaches 5000
        // The claim itself raises the event again, because the next stage is already reached.
        Assert.Equal(2, Raised(EventName.OnShowAchieveNewIcon));
        Assert.Same(slayer.rewards[1], slayer.Rewards);

        slayer.ReceiveIndex = slayer.ReceiveIndex + 1;
        Assert.False(slayer.IsComplete);
        Assert.Equal(6000f / 50000f, slayer.Progress, 5);

        slayer.NowCount = 90000;
        Assert.Equal(50000, slayer.NowCount);
        slayer.ReceiveIndex = 9;
        Assert.Equal(3, slayer.ReceiveIndex);
        Assert.True(slayer.IsReceiveOver);
        Assert.False(slayer.IsComplete);
        Assert.Equal(1f, slayer.Progress);
        // The index is now 3, one past the end of the three-entry columns, so name and icon stay
        // on the last entry.
        Assert.Equal(slayer.Data.name[2], slayer.Name);
        Assert.Equal(slayer.Data.iconName[2], slayer.IconName);
    }

    [Fact]
    public void Tips_tell_of_a_reached_stage_whose_announcement_was_not_shown()
    {
        var achieves = DataManager.GetAchieveData();
        achieves.InitPrefs();
        var slayer = achieves.GetDataById(AchieveID.Achieve_3)!;
        slayer.NowCount = 5000;
        slayer.TipsList![0].S = true;
        // A count of 5000 reaches the first two stages. Tips stays true until both have their
        // entry set; the third entry is unset too but does not count, as its goal of 50000 is not
        // reached.
        Assert.True(slayer.Tips);
        slayer.TipsList[1].S = true;
        Assert.False(slayer.Tips);
        Assert.True(slayer.IsTipsFinish(1));
        Assert.False(slayer.IsTipsFinish(2));
    }

    [Fact]
    public void Start_up_derives_achievement_flags_from_the_document_and_adds_missing_entries_without_marking_it()
    {
        // Placed straight into the dictionary, as a loaded save would be, so no setter has derived
        // the flag before InitPrefs runs.
        AchieveDoc.Doc.AchieveDict[5] = new AchieveSaveItem { C = 12, R = 1 }; // goals 1, 10, 50
        var saveNeeded = AchieveDoc.Doc.IsNeedSave();

        DataManager.GetAchieveData().InitPrefs();

        var mines = DataManager.GetAchieveData().GetDataById(AchieveID.Achieve_5)!;
        Assert.True(mines.IsComplete);
        Assert.Equal(3, mines.TipsList!.Count);
        Assert.Equal(24, AchieveDoc.Doc.AchieveDict.Count);
        Assert.Equal(saveNeeded, AchieveDoc.Doc.IsNeedSave());
        // Start-up sets the completed flag silently; the event belongs to writes made during play.
        Assert.Empty(Events);
    }

    [Fact]
    public void A_quest_follows_the_same_rule_over_the_quest_document_and_reading_it_creates_no_record()
    {
        var quests = DataManager.GetQuestData();
        var hunter = quests.GetDataById(QuestID.Achieve_10001)!; // goals 500, 5000, 50000
        Assert.Equal(0, hunter.NowCount);
        Assert.Equal(0, hunter.ReceiveIndex);
        Assert.False(hunter.IsReceiveOver);
        Assert.Equal(500, hunter.CountAmount);
        // The getters above answer with zeros for a quest without a record and leave the
        // dictionary empty.
        Assert.Empty(QuestDoc.Doc.Data.QuestDict);

        hunter.NowCount = 70000;
        Assert.Equal(50000, QuestDoc.Doc.Data.QuestDict[10001].NowCount);
        Assert.True(hunter.IsComplete);
        hunter.ReceiveIndex = 1;
        hunter.ReceiveIndex = 2;
        Assert.True(hunter.IsComplete);
        // One event comes from the count and one from each of the two claims, as 50000 also
        // reaches the second and third goals.
        Assert.Equal(3, Raised(EventName.OnShowQuestNewIcon));
        Assert.Equal(0, Raised(EventName.OnShowAchieveNewIcon));
        hunter.ReceiveIndex = 3;
        Assert.Equal(hunter.iconNames[2], hunter.CurIconName);
        Assert.Equal(1f, hunter.Progress);
    }

    [Fact]
    public void Quest_flags_are_derived_once_the_documents_are_loaded_and_records_of_unknown_quests_are_dropped()
    {
        var quests = DataManager.GetQuestData();
        var daily = quests.GetDataById(QuestID.Daily_1)!; // goals 1, 3
        // One stage is claimed and the count of 3 meets the second goal of 3, so this record must
        // come out claimable.
        QuestDoc.Doc.Data.QuestDict[1] = new QuestSaveItem { NowCount = 3, ReceiveIndex = 1 };
        QuestDoc.Doc.Data.QuestDict[8888] = new QuestSaveItem { NowCount = 3 };
        Assert.False(daily.IsComplete); // the table was made before the documents were read

        // Start-up derives the flags from the loaded records and removes 8888, which has no row in
        // the table.
        DataPrefs.InitDataPref();

        Assert.True(daily.IsComplete);
        Assert.False(QuestDoc.Doc.Data.QuestDict.ContainsKey(8888));
        Assert.All(quests.listDict.Values.Where(q => q != daily), q => Assert.False(q.IsComplete));
    }

    [Fact]
    public void Quests_are_listed_by_their_id_ranges()
    {
        var quests = DataManager.GetQuestData();
        Assert.Equal([1, 2, 3, 4], quests.dailys.Select(q => q.Data.id));
        Assert.Contains(quests.achieves, q => q.Data.id == 10001);
        Assert.All(Enum.GetValues<QuestID>(), id => Assert.NotNull(quests.GetDataById(id)));
        // The result is false for the ids sampled from 100 to 199 and from 300 to 499, and true
        // for those below, between and above. It is also true for 10001, which is listed among the
        // achieves, so true does not mean that a quest is left out.
        Assert.All(new[] { 100, 150, 199, 300, 450, 499 }, id => Assert.False(quests.ExcludeAchieve(id)));
        Assert.All(new[] { 5, 10, 250, 501, 10001 }, id => Assert.True(quests.ExcludeAchieve(id)));
    }
}
