/*
 * Checks when the red dots on the feature buttons go on and off. Each TaskUtils check raises an
 * event with a bool, and Dot runs one check and returns that bool. The main test takes every
 * feature through the same steps: unlock it, see the dot off where nothing waits yet, let
 * SomethingWaits prepare the documents, see the dot on, then lock the feature again. The remaining
 * tests pin down limits such as days, hours and received rewards. Prepare must run first, as it
 * loads the tables and documents and empties the task lists.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using static Lanternhold.Game.Tests.State.InventoryDocTests;

namespace Lanternhold.Game.Tests.State;

public sealed class RedDotTests : PlayerStateTest
{
    /// <summary>
    /// Ties each feature to its check, the event the check raises and the GameConfig field that
    /// unlocks it. A null flag marks a feature whose dot is tested without an unlock. A new entry
    /// also needs a case in SomethingWaits, or its dot is expected to light with nothing prepared.
    /// </summary>
    private static readonly Dictionary<string, (Action check, EventName dot, string? flag)> Checks = new()
    {
        ["sign-in"] = (TaskUtils.CheckSignInIsComplete, EventName.OnShowSignInNewIcon, null),
        ["quests"] = (TaskUtils.CheckQuestsIsComplete, EventName.OnShowQuestNewIcon, null),
        ["achievements"] = (TaskUtils.CheckAchieveIsComplete, EventName.OnShowAchieveNewIcon, null),
        ["tasks"] = (TaskUtils.CheckTasksIsComplete, EventName.OnShowTaskNewIcon, null),
        ["gift"] = (TaskUtils.CheckGiftIsComplete, EventName.OnShowGiftNewIcon, nameof(GameConfig.UnlockGiftFunction)),
        ["daily bonus"] = (TaskUtils.CheckDailyBonusIsComplete, EventName.OnShowBonusTaskNewIcon, null),
        ["shop"] = (TaskUtils.CheckShopIsComplete, EventName.OnShowShopDotIcon, nameof(GameConfig.UnlockShopFunction)),
        ["hero"] = (TaskUtils.CheckHeroIsComplete, EventName.OnShowHeroDotIcon, nameof(GameConfig.UnlockHeroFunction)),
        ["pet"] = (TaskUtils.CheckPetIsComplete, EventName.OnShowPetDotIcon, nameof(GameConfig.UnlockPetFunction)),
        ["challenge"] = (TaskUtils.CheckChallengeIsComplete, EventName.OnShowChallengeDotIcon, null),
        ["equipment"] = (TaskUtils.CheckEquipIsComplete, EventName.OnShowEquipDotIcon, null),
        ["talent"] = (TaskUtils.CheckTalentIsComplete, EventName.OnShowTalentDotIcon, nameof(GameConfig.UnlockTalentFunction)),
        ["bank"] = (TaskUtils.CheckBankIsComplete, EventName.OnShowBankDotIcon, nameof(GameConfig.UnlockBankFunction)),
        ["patrol"] = (TaskUtils.CheckPatrolIsComplete, EventName.OnShowPatrolIcon, nameof(GameConfig.UnlockPatrolFunction)),
        ["first recharge"] = (TaskUtils.CheckFirstChargeIsComplete, EventName.OnShowFirstChargeNewIcon, nameof(GameConfig.UnlockFirstRechargeFunction)),
        ["battle pass"] = (TaskUtils.CheckBattlePassIsComplete, EventName.OnShowBattlePassNewIcon, nameof(GameConfig.UnlockBattlePassFunction)),
    };

    /// <summary>
    /// Passes just the names; each test case looks up its delegate and event in the table again.
    /// </summary>
    public static TheoryData<string> Features => new(Checks.Keys);

    /// <summary>Puts something to collect or pay for behind the feature's button.</summary>
    private void SomethingWaits(string feature)
    {
        switch (feature)
        {
            case "sign-in":
                // A new player starts with this dot on, so signing in today first shows that it
                // can go off. The date of yesterday then turns it on again.
                MissionDoc.Doc.SignInLastDate = Clock.Now.LocalDateTime.Ticks;
                Assert.False(Dot(feature));
                MissionDoc.Doc.SignInLastDate = Clock.Now.LocalDateTime.AddDays(-1).Ticks;
                break;
            case "quests":
                DataManager.GetQuestData().GetDataById(QuestID.Daily_2)!.IsComplete = true;
                break;
            case "achievements":
                DataManager.GetAchieveData().GetDataById(AchieveID.Achieve_5)!.IsComplete = true;
                break;
            case "tasks":
                Weekly(complete: true, received: false);
                break;
            case "gift":
                break;   // the day's free gift pack is still there
            case "daily bonus":
                // Starts the bonus period today, which is day 0, when tasks with unlock 1 already
                // count.
                BonusTaskDoc.Doc.LastDate = Clock.Now.LocalDateTime;
                DataManager.GetDailyBonusData().itemList.First(t => t.Data.unlock == 1).IsComplete = true;
                break;
            case "shop":
                break;   // the free chests have never been opened
            case "hero":
                // Far more shards than needed, so the case does not depend on the exact price in
                // the table.
                InventoryDoc.Doc.AddItem(DataManager.GetHeroData().itemList[0].FragsItemId, 100000, true);
                break;
            case "pet":
                // The shards of a pet that costs nothing to own.
                InventoryDoc.Doc.AddItem(DataManager.GetItemData().petItems.First(p => !p.IsLocked).NeedFragsID, 100, true);
                break;
            case "challenge":
                GameConfig.DebugMap = true;   // every level open
                ChallengeDoc.Doc.SoleJoinCount = 1;
                break;
            case "equipment":
                var inventory = InventoryDoc.Doc;
                // A single worn sword cannot be merged, so the gold and material added below make
                // an upgrade the reason for the dot.
                inventory.Equip(inventory.GetEquipment(inventory.AddEquipment(Sword, 1, true))!);
                PlayerDoc.Doc.Gold = 1e6f;
                inventory.AddItem(InventoryDoc.UpgradeMaterialId, 10000, true);
                break;
            case "talent":
                PlayerDoc.Doc.Gold = 1e7f;
                InventoryDoc.Doc.AddItem(TaskUtils.TalentSoulItemId, 100000, true);
                break;
            case "bank":
                BankDoc.Doc.Start();
                BankDoc.Doc.Count = 5;
                break;
            case "patrol":
                // Exactly one patrol period of 1200 seconds ago, the shortest time that lights the
                // dot.
                PatrolDoc.Doc.LastPatrolDate = Clock.Now.LocalDateTime.AddSeconds(-1200);
                break;
            case "first recharge":
                PlayerDoc.Doc.IsFirstRecharge = true;
                break;
            case "battle pass":
                BattlePassDoc.Doc.Start();
                BattlePassDoc.Doc.Level = 1;
                BattlePassDoc.Doc.SetFreeGetItem(1);   // the paid reward still waits, bought or not
                break;
        }
    }

    /// <summary>
    /// Adds one made-up task in the given state, to the weekly list or, with daily set, to the
    /// daily list. The document gets an entry under the same id before the state is set. Prepare
    /// has emptied both lists, so this task alone decides the dot.
    /// </summary>
    private static void Weekly(bool complete, bool received, bool daily = false)
    {
        var task = new DailyTaskItemData(new DailyTask_Item { id = daily ? 990001 : 990002, type = 1, value = [10] });
        TaskDoc.Doc.TaskDict[task.Data.id] = new TaskDocSaveItem();
        (daily ? DataManager.GetDailyTaskData().Dailylist : DataManager.GetDailyTaskData().Weeklylist).Add(task);
        task.IsComplete = complete;
        task.Receive = received;
    }

    /// <summary>
    /// Runs the check with a fresh recorder and demands exactly one event, so a check that stays
    /// silent when nothing waits fails as well. The result is the bool carried by the event.
    /// </summary>
    private static bool? Dot(string feature)
    {
        var (check, dot, _) = Checks[feature];
        using var events = new EventRecorder(dot);
        check();
        Assert.Single(events.Raised);
        return events.LastBool(dot);
    }

    private void Prepare()
    {
        Load();
        DataPrefs.InitDataPref();
        // Tasks from the tables would mix with the one a test adds, so both lists start empty.
        DataManager.GetDailyTaskData().Dailylist.Clear();
        DataManager.GetDailyTaskData().Weeklylist.Clear();
    }

    [Theory]
    [MemberData(nameof(Features))]
    public void A_dot_shows_what_waits_and_only_while_its_feature_is_unlocked(string feature)
    {
        Prepare();
        var flag = Checks[feature].flag;
        // The feature is unlocked before the first check; otherwise the dot could be off merely
        // because the feature is locked.
        SetFlag(flag, true);
        // A new player's first sign-in, free gift pack and free chests wait from the start.
        if (feature is not ("gift" or "shop" or "sign-in")) Assert.False(Dot(feature));

        SomethingWaits(feature);
        Assert.True(Dot(feature));
        if (flag is null) return;
        // What waits is left in place, so the flag alone must put the dot out.
        SetFlag(flag, false);
        Assert.False(Dot(feature));
    }

    private static void SetFlag(string? flag, bool value)
    {
        if (flag is null) return;
        // The flag is found by name, so it must be a public static field of GameConfig. The base
        // class sets the bool fields starting with Unlock back to false before and after each
        // test.
        typeof(GameConfig).GetField(flag)!.SetValue(null, value);
    }

    [Fact]
    public void The_dungeon_dot_is_always_off()
    {
        Prepare();
        // Unlocked on purpose, so that the false below cannot come from a locked feature.
        GameConfig.UnlockDungeonFunction = true;
        using var events = new EventRecorder(EventName.OnShowDungeonIcon);
        TaskUtils.CheckDungeonIsComplete();
        Assert.Equal([(object?)false], events.Of(EventName.OnShowDungeonIcon));
    }

    [Fact]
    public void Achievement_4_alone_never_lights_the_achievement_dot()
    {
        Prepare();
        DataManager.GetAchieveData().GetDataById(AchieveID.Achieve_4)!.IsComplete = true;
        Assert.False(Dot("achievements"));
    }

    [Theory]
    [InlineData(true, true, false)]    // a daily task already received
    [InlineData(true, false, true)]
    [InlineData(false, false, true)]   // a weekly one complete and not received
    [InlineData(false, true, false)]
    public void A_task_dot_needs_a_complete_task_not_yet_received(bool daily, bool received, bool shown)
    {
        Prepare();
        // Complete in every row, so only the received mark decides, in the same way for daily and
        // weekly tasks.
        Weekly(complete: true, received: received, daily: daily);
        Assert.Equal(shown, Dot("tasks"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]    // a task unlocking on day 3 counts from bonus day 2 on
    public void A_daily_bonus_task_counts_from_the_day_before_it_unlocks(int bonusDay, bool shown)
    {
        Prepare();
        // Bonus days count from 0 and unlock days from 1, so a task counts once its unlock is at
        // most the bonus day plus 1. For unlock 3, day 1 gives 3 against 2 and stays off; day 2
        // gives 3 against 3 and lights the dot.
        BonusTaskDoc.Doc.LastDate = Clock.Now.LocalDateTime.AddDays(-bonusDay);
        var bonuses = DataManager.GetDailyBonusData().itemList;
        var task = bonuses.First(t => t.Data.unlock == 3);
        task.IsComplete = true;
        Assert.Equal(shown, Dot("daily bonus"));
        task.Receive = true;
        Assert.False(Dot("daily bonus"));
    }

    [Theory]
    [InlineData(3, 10000, false)]   // no free opening left, however long ago
    [InlineData(2, 3599, false)]
    [InlineData(2, 3601, true)]
    public void A_free_chest_counts_once_an_hour_has_passed_on_the_device_clock(int opened, int secondsAgo, bool shown)
    {
        Prepare();
        GameConfig.UnlockShopFunction = true;
        // A device clock apart from the server clock, showing another hour. The chest times are
        // measured on this one, so using the server clock by mistake would shift the result.
        var device = new ManualServerClock(new DateTimeOffset(2026, 7, 1, 12, 0, 0, TimeSpan.Zero));
        DocClock.Device = device;
        // Marks the free advert items as just taken, so that they cannot light the shop dot in
        // place of a chest.
        foreach (var row in DataManager.GetShopData().itemList.Where(r => r.BuyType == ShopBuyType.BuyAdsItem))
            row.FreeTime = Clock.Now.LocalDateTime;
        var shop = ShopDoc.Doc;
        // Uses up all three free openings of every chest first, then gives chest 2 the values of
        // the case, so it alone decides.
        for (var chest = 1; chest <= 3; chest++)
        {
            shop.SetChestFreeOpenCount(chest, 3);
            shop.SetChestFreeTime(chest, device.Now.LocalDateTime);
        }
        shop.SetChestFreeOpenCount(2, opened);
        shop.SetChestFreeTime(2, device.Now.LocalDateTime.AddSeconds(-secondsAgo));
        Assert.Equal(shown, Dot("shop"));
        // Chest 2 has not changed, so in the last row this switch alone turns the dot off.
        TaskUtils.ShopShowDot = false;
        Assert.False(Dot("shop"));
    }

    [Fact]
    public void The_challenge_dot_is_off_while_no_join_was_made_and_once_the_screen_has_closed()
    {
        Prepare();
        GameConfig.DebugMap = true;   // every level open
        // Open levels are not enough: with all join counts at their start there is nothing to
        // show.
        Assert.False(Dot("challenge"));
        ChallengeDoc.Doc.GoldMineJoinCount = 2;
        Assert.True(Dot("challenge"));
        TaskUtils.ChallengeShowDot = false;
        Assert.False(Dot("challenge"));
    }

    [Fact]
    public void The_equipment_dot_also_shows_anything_to_merge_by_hand_and_a_gem_to_inlay()
    {
        Prepare();
        var inventory = InventoryDoc.Doc;
        // Three equal level 1 gems can be merged and light the dot; a single one cannot.
        inventory.GemItems[Gem(GemType.Fire, 1)] = 3;
        Assert.True(Dot("equipment"));
        inventory.GemItems[Gem(GemType.Fire, 1)] = 1;
        Assert.False(Dot("equipment"));
        var sword = inventory.GetEquipment(inventory.AddEquipment(Sword, 3, true))!;
        inventory.Equip(sword);
        Assert.False(Dot("equipment"));
        // The worn sword and the one gem were there before without a dot. Unlocking the inlay is
        // the only change, so the gem that can now be set is the reason.
        GameConfig.UnlockInlayFunction = true;
        Assert.True(Dot("equipment"));
        inventory.AddEquipment(Vest, 4, true);
        inventory.AddEquipment(Cloak, 4, true);
        // Locks the inlay again, so the gem no longer counts and the dot has to come from the two
        // pieces just added.
        GameConfig.UnlockInlayFunction = false;
        Assert.True(Dot("equipment"));
    }

    [Fact]
    public void The_patrol_check_starts_the_patrol_clock_and_shows_after_one_period()
    {
        Prepare();
        GameConfig.UnlockPatrolFunction = true;
        // This first check also sets the start of the patrol, so the times below count from here.
        // After 1199 seconds the dot is still off, and at 1200 it comes on.
        Assert.False(Dot("patrol"));
        Assert.NotEqual(0, PatrolDoc.Doc.LastPatrolDate.Ticks);
        Clock.Advance(TimeSpan.FromSeconds(1199));
        Assert.False(Dot("patrol"));
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(Dot("patrol"));
    }
}
