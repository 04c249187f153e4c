/*
 * Checks which counts each game event moves in the four progress trackers: achievements, daily
 * bonus, quests and tasks. A test starts the trackers, raises events through the helpers of
 * TrackerTest and reads the counts back, either one by one or as the difference from a snapshot.
 * The events table feeds the broad test, where a count that moves without being named fails the
 * case. The other tests cover what a single event cannot show: disabled trackers, levels reached
 * before the trackers start, full equipment sets and talents. Battle results are read from the
 * shared Battle object, so it must be filled before EndBattle is raised.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using static Lanternhold.Game.Tests.State.InventoryDocTests;

namespace Lanternhold.Game.Tests.State;

/// <summary>
/// When adding an event row, list every count it moves, in the order the other rows use, because
/// the whole string is compared. A14:7 means that Achieve_14 rose by 7.
/// </summary>
public sealed class ProgressTrackerTests : TrackerTest
{
    /// <summary>
    /// Daily bonus counts that rise by the 20 kills of the test battle. They appear in the rows for
    /// won battles and are missing from the lost one, unlike D1 or W1, which count kills either
    /// way.
    /// </summary>
    private const string AllKillTasks = "B2:20 B8:20 B14:20 B20:20 B26:20 B32:20 B38:20";

    /// <summary>What one event moves, across all four trackers; every count not named stays 0.</summary>
    public static TheoryData<string, Action<TrackedBattle>, string> Events => new()
    {
        {
            "won first clear of 01001, 20 kills, 3 of enemy 80, no conditions",
            b => { EndOf(b, won: true); Raise(EventName.EndBattle, true); },
            "A1:1 A3:20 A5:3 B1:1 " + AllKillTasks + " Q1:1 Q2:20 Q501:1 Q10001:20 Q10002:50 D1:20 D2:1 D5:3 D7:1 D80:1 D81:20 D84:20 D85:1 W1:20 W81:20"
        },
        {
            "lost battle: kills count, wins and first clears do not",
            b => { EndOf(b, won: false); Raise(EventName.EndBattle, false); },
            "A5:3 Q2:20 Q10001:20 Q10002:50 D1:20 D5:3 D81:20 D84:20 W1:20 W81:20"
        },
        {
            "a second win of a finished level",
            b => { EndOf(b, won: true); LevelDoc.Doc.SetLevelIsFinished("01001", true); Raise(EventName.EndBattle, true); },
            "A3:20 A5:3 " + AllKillTasks + " Q1:1 Q2:20 Q501:1 Q10001:20 Q10002:50 D1:20 D2:1 D5:3 D7:1 D80:1 D81:20 D84:20 D85:1 W1:20 W81:20"
        },
        {
            "a win at player level 5 with skills 1005 and 1013 at their top",
            b => { EndOf(b, won: true); b.playerLevel = 5; b.TopSkills.UnionWith([1005, 1013]); b.EnemyKills.Clear(); Raise(EventName.EndBattle, true); },
            "A1:1 A3:20 B1:1 " + AllKillTasks + " Q1:1 Q2:20 Q501:1 Q601:1 Q602:1 Q10001:20 Q10002:50 D1:20 D2:1 D7:1 D80:1 D81:20 D83:5 D84:20 D85:1 W1:20 W81:20"
        },
        { "gold", _ => Raise(EventName.OnAllGetGold, 500), "A6:500" },
        { "upgrade stones", _ => Raise(EventName.OnAllGetItem, new[] { 20040, 7 }), "A7:7" },
        { "souls", _ => Raise(EventName.OnAllGetItem, new[] { 20050, 4 }), "A8:4" },
        { "another item", _ => Raise(EventName.OnAllGetItem, new[] { 20001, 3 }), "" },
        { "diamonds spent", _ => Raise(EventName.OnAllCostDiamonds, 50), "A22:50 B6:50 B12:50 B24:50 B30:50 B36:50 B42:50" },
        { "ten chests of kind 2", _ => Raise(EventName.OnShopChestItem, new[] { 2, 10 }), "A9:10 B5:10 B11:10 B23:10 B29:10 D6:1" },
        { "one chest of kind 2", _ => Raise(EventName.OnShopChestItem, new[] { 2, 1 }), "A9:1 B5:1 B11:1 B23:1 B29:1" },
        { "one chest of kind 1", _ => Raise(EventName.OnShopChestItem, new[] { 1, 1 }), "A10:1 B5:1 B11:1 B23:1 B29:1" },
        { "one chest of kind 3", _ => Raise(EventName.OnShopChestItem, new[] { 3, 1 }), "A11:1 B5:1 B11:1 B23:1 B29:1" },
        { "hero 3 to level 7", _ => Raise(EventName.OnHeroUpgradeLevel, new[] { 3, 7 }), "A14:7 B4:7" },
        { "hero 6 to level 2", _ => Raise(EventName.OnHeroUpgradeLevel, new[] { 6, 2 }), "B4:2" },
        { "a yellow piece", _ => Raise(EventName.OnEquipAdd, Piece(Sword, 6, 1)), "B40:1" },
        { "a purple piece", _ => Raise(EventName.OnEquipAdd, Piece(Sword, 5, 1)), "" },
        { "a manual merge to a green sword", _ => Raise(EventName.OnEquipMerge, new FakeSlot(Piece(Sword, 2, 1))), "A17:1 B35:1 B39:1 D8:1" },
        { "a manual merge to a blue vest", _ => Raise(EventName.OnEquipMerge, new FakeSlot(Piece(Vest, 3, 1))), "A18:1 B35:1 B39:1" },
        {
            "a one-key merge giving two blue swords",
            _ => Raise(EventName.OnEquipAutoMerge, new List<EquipmentSaveItem> { Piece(Sword, 3, 1), Piece(Sword, 3, 1) }),
            "A17:3"
        },
        { "a one-key merge giving a green sword", _ => Raise(EventName.OnEquipAutoMerge, new List<EquipmentSaveItem> { Piece(Sword, 2, 1) }), "A17:1 D8:1" },
        { "a sword upgraded to level 5", _ => Raise(EventName.OnEquipUpgradeLevel, new FakeSlot(Piece(Sword, 1, 5))), "A19:5 B3:1 B15:1 B21:1 B27:1 D3:1" },
        { "a vest upgraded to level 3", _ => Raise(EventName.OnEquipUpgradeLevel, new FakeSlot(Piece(Vest, 1, 3))), "B15:1 B21:1" },
        { "a manual gem merge to level 2", _ => Raise(EventName.OnGemMerge, GemItem(GemType.Fire, 2)), "A21:1 W8:1" },
        { "a one-key gem merge to level 3", _ => Raise(EventName.OnGemAutoMerge, new List<int> { Gem(GemType.Fire, 3) }), "A21:2" },
        { "a level-2 gem gained", _ => Raise(EventName.OnGemAdd, GemItem(GemType.Ice, 2)), "B17:1" },
        { "a level-1 gem gained", _ => Raise(EventName.OnGemAdd, GemItem(GemType.Ice, 1)), "" },
        { "an advert watched", _ => Raise(EventName.OnShowVideoAds, null), "B18:1 D4:1" },
        { "a sign-in", _ => Raise(EventName.OnAllSignInDays, 1), "A24:1" },
        { "an enemy killed", _ => Raise(EventName.EnemyKilled, null), "" },
    };

    /// <summary>
    /// Fills in the battle but raises nothing, so a row can still change it before EndBattle. The
    /// three kills of enemy 80 show up as A5:3 and D5:3, and the 50 gold as Q10002:50. Player level
    /// 3 leaves D83 at 0, while the row with level 5 moves it to 5.
    /// </summary>
    private static void EndOf(TrackedBattle battle, bool won)
    {
        battle.AtLevel("01001");
        battle.killCount = 20;
        battle.EnemyKills[80] = 3;
        battle.getGold = 50;
        battle.meetEndFightCount = won ? 1 : 0;
        battle.playerLevel = 3;
    }

    /// <summary>
    /// The piece is not added to the inventory; it serves only as the content of an event. Family
    /// and quality decide the merge counts, and the level decides the upgrade counts.
    /// </summary>
    private static EquipmentSaveItem Piece(int family, int quality, int level) =>
        new() { Uid = 1, FatherId = family, Quality = quality, Level = level };

    /// <summary>
    /// Reads the item table, so it can run only once the tables are loaded. That is why the rows
    /// hold delegates: xUnit builds the rows before the test body starts the trackers.
    /// </summary>
    private static Item GemItem(GemType kind, int level) => DataManager.GetItemData().GetItemClone(Gem(kind, level))!;

    [Theory]
    [MemberData(nameof(Events))]
    public void An_event_moves_exactly_its_counts(string what, Action<TrackedBattle> raise, string expected)
    {
        StartTrackers();
        // Empty lists take away the battle conditions, so the counts depend on the event alone.
        SetConditions([], []);
        // Must come after the start, so that whatever the trackers count while starting is not
        // blamed on the event.
        var before = Snapshot();
        raise(Battle);
        // Compares by hand instead of with Assert.Equal, so that a failure names the event and
        // prints both strings in full.
        Assert.True(expected == Counts(before), what + "\nexpected: " + expected + "\nactual:   " + Counts(before));
    }

    [Fact]
    public void Nothing_is_counted_while_the_trackers_are_disabled_and_counting_resumes_when_enabled()
    {
        var root = StartTrackers();
        foreach (var tracker in new Lanternhold.Engine.Behaviour[]
                 { root.GetComponent<AchieveManager>()!, root.GetComponent<DailyBonusManager>()!, root.GetComponent<QuestManager>()!, root.GetComponent<TaskManager>()! })
            tracker.enabled = false;
        // A single snapshot serves both halves of the test, so an event that was missed and
        // counted later would show up in the last check.
        var before = Snapshot();
        Raise(EventName.OnAllCostDiamonds, 50);
        Raise(EventName.OnShowVideoAds, null);
        Assert.Equal("", Counts(before));
        root.GetComponent<TaskManager>()!.enabled = true;
        Raise(EventName.OnShowVideoAds, null);
        // With all trackers on, an advert gives B18:1 and D4:1. Here only TaskManager is back, so
        // B18 stays still, and D4 is 1 rather than 2 because the advert raised while disabled is
        // not made up for.
        Assert.Equal("D4:1", Counts(before));
    }

    [Fact]
    public void Hero_level_achievements_start_from_the_heroes_levels_and_never_go_down()
    {
        // The documents have to be ready before StartTrackers, since the hero levels and the saved
        // count must already be there when the trackers start.
        Load();
        DataPrefs.InitDataPref();
        PlayerDoc.Doc.SetHeroLevel(3, 7);
        PlayerDoc.Doc.SetHeroLevel(1, 2);
        // A saved count of 4 that is higher than the level 2 of hero 1. The higher number wins at
        // the start, the later level 3 does not lower it, and level 5 raises it.
        AchieveManager.NowCount(AchieveID.Achieve_12, 4);
        StartTrackers();
        Assert.Equal(4, AchieveManager.GetItemData(AchieveID.Achieve_12)!.NowCount);
        Assert.Equal(7, AchieveManager.GetItemData(AchieveID.Achieve_14)!.NowCount);
        // Hero 2 was given no level above, so its achievement starts from level 1.
        Assert.Equal(1, AchieveManager.GetItemData(AchieveID.Achieve_13)!.NowCount);
        Raise(EventName.OnHeroUpgradeLevel, new[] { 1, 3 });
        Assert.Equal(4, AchieveManager.GetItemData(AchieveID.Achieve_12)!.NowCount);
        Raise(EventName.OnHeroUpgradeLevel, new[] { 1, 5 });
        Assert.Equal(5, AchieveManager.GetItemData(AchieveID.Achieve_12)!.NowCount);
    }

    /// <summary>
    /// The six pieces must share one quality exactly: five at 6 and one at 9 reach no stage,
    /// although none is below 6. A full set at 4 reaches stage 1 and a full set at 6 stage 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6, 6, 6, 6, 6, 6 }, 2)]
    [InlineData(new[] { 4, 4, 4, 4, 4, 4 }, 1)]
    [InlineData(new[] { 6, 6, 6, 6, 6, 9 }, 0)]
    [InlineData(new[] { 4, 4, 4, 4, 4, 0 }, 0)]   // a slot left empty
    public void A_full_set_of_one_quality_reaches_its_stage_of_achievement_23(int[] qualities, int stage)
    {
        StartTrackers();
        var inventory = InventoryDoc.Doc;
        for (var k = 0; k < 6; k++)
        {
            if (qualities[k] == 0) continue;
            // The armour families end at purple, so the set is made of records of the right body part.
            var family = new[] { Sword, Vest, 402, 403, 404, Ring }[k];
            var uid = inventory.AddEquipment(family, 4, true);
            inventory.Equip(inventory.GetEquipment(uid)!);
            // The quality is overwritten after the piece is worn, so the set the tracker sees
            // differs from the one that was equipped.
            inventory.GetEquipment(uid)!.Quality = qualities[k];
        }
        // Raised by hand because writing Quality directly comes after the equipping. The event
        // carries nothing, so the tracker has to look at the worn pieces itself.
        Raise(EventName.OnHeroEquiped, null);
        Assert.Equal(stage, AchieveManager.GetItemData(AchieveID.Achieve_23)!.NowCount);
    }

    [Fact]
    public void A_talent_at_its_top_level_counts_once_for_the_page_tasks_and_quest_10003_follows_the_points_spent()
    {
        StartTrackers();
        var talents = DataManager.GetTalentData();
        var page = DataManager.GetTalentPageData().itemList[0];
        // The talent must be on the chosen page and have more than one level. With a top level of
        // 1, the step below would set level 0 and might leave no points spent to check.
        var talent = talents.itemList.First(t => Array.IndexOf(page.Data.talentFatherId, t.FatherID) >= 0 && t.MaxLevel > 1);
        var bonus = DailyBonusManager.GetItemData(BonusID.Bonus_10)!;
        // Points the bonus task at the page of the chosen talent, so that reaching the top there
        // is what it counts.
        bonus.Data.param = [page.Data.id.ToString(System.Globalization.CultureInfo.InvariantCulture)];

        // Setting a talent's level announces the change itself.
        talent.LevelCount = talent.MaxLevel - 1;
        Assert.Equal(0, bonus.NowCount);
        // Summed over all talents, since the quest follows the total and not just the talent
        // changed here.
        var spent = talents.itemList.Sum(t => t.GetAllConsumePoints);
        Assert.True(spent > 0);
        Assert.Equal(spent, DataManager.GetQuestData().GetDataById(QuestID.Achieve_10003)!.NowCount);

        // The last level moves the bonus from 0 to 1: it counts talents at their top, not levels
        // gained.
        talent.LevelCount = talent.MaxLevel;
        Assert.Equal(1, bonus.NowCount);
    }
}
