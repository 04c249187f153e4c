using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.State;

/// <summary>
/// The lobby's red dots: one check per feature, each announcing a single bool on the feature's event and changing
/// nothing (the patrol check starts the patrol clock on first use). A check of a locked feature announces false.
/// </summary>
public static partial class TaskUtils
{
    public const int ChestFreeOpenLimit = 2;
    public const double ChestFreeCooldownSeconds = 3600;
    public const int TalentSoulItemId = 20050;

    private static bool shopShowDot = true, challengeShowDot = true;

    static TaskUtils() => Singletons.Track(() => { shopShowDot = true; challengeShowDot = true; });

    /// <summary>
    /// The shop screen's dot flag: set at process start, cleared once the shop screen has closed. The shop screen
    /// owns it once it exists; it lives here meanwhile.
    /// </summary>
    public static bool ShopShowDot
    {
        get => shopShowDot;
        set => shopShowDot = value;
    }

    /// <summary>The challenge screen's dot flag, as <see cref="ShopShowDot"/>.</summary>
    public static bool ChallengeShowDot
    {
        get => challengeShowDot;
        set => challengeShowDot = value;
    }

    private static void Show(EventName name, bool value) => EventDispatcher.Instance.InvokeTrigger(name, value);

    public static void CheckSignInIsComplete() => Show(EventName.OnShowSignInNewIcon, IsSignInNewDay());

    public static void CheckQuestsIsComplete()
    {
        var any = false;
        foreach (var quest in DataManager.GetQuestData().listDict.Values)
            if (quest.IsComplete) { any = true; break; }
        Show(EventName.OnShowQuestNewIcon, any);
    }

    /// <summary>Achievement 4 has no counting rule, so it never lights the dot.</summary>
    public static void CheckAchieveIsComplete()
    {
        var any = false;
        foreach (var achieve in DataManager.GetAchieveData().achieves)
            if (achieve.Data.id != (int)AchieveID.Achieve_4 && achieve.IsComplete) { any = true; break; }
        Show(EventName.OnShowAchieveNewIcon, any);
    }

    public static void CheckTasksIsComplete()
    {
        var tasks = DataManager.GetDailyTaskData();
        Show(EventName.OnShowTaskNewIcon, AnyToReceive(tasks.Dailylist) || AnyToReceive(tasks.Weeklylist));
    }

    private static bool AnyToReceive(List<DailyTaskItemData> list)
    {
        foreach (var task in list)
            if (task.IsComplete && !task.Receive) return true;
        return false;
    }

    public static void CheckGiftIsComplete() =>
        Show(EventName.OnShowGiftNewIcon, GameConfig.UnlockGiftFunction && GiftPackDoc.Doc.DailyCountRemain > 0);

    /// <summary>A task counts from the day before its unlock day on, so the dot shows tomorrow's tasks done early too.</summary>
    public static void CheckDailyBonusIsComplete()
    {
        var any = false;
        var day = GetDailyBonusCurDay();
        foreach (var task in DataManager.GetDailyBonusData().itemList)
            if (task.IsComplete && !task.Receive && task.Data.unlock <= day + 1) { any = true; break; }
        Show(EventName.OnShowBonusTaskNewIcon, any);
    }

    /// <summary>An advert offer ready again, or a chest with a free opening left whose hour has passed (device clock).</summary>
    public static void CheckShopIsComplete()
    {
        var show = false;
        if (GameConfig.UnlockShopFunction && ShopShowDot)
        {
            foreach (var row in DataManager.GetShopData().itemList)
                if (row.BuyType == ShopBuyType.BuyAdsItem && row.LeftTime <= 0) { show = true; break; }
            if (!show)
            {
                var shop = ShopDoc.Doc;
                for (var chest = 1; chest <= 3 && !show; chest++)
                    show = shop.GetChestFreeOpenCount(chest) <= ChestFreeOpenLimit &&
                           (DocClock.DeviceNow - shop.GetChestFreeTime(chest)).TotalSeconds > ChestFreeCooldownSeconds;
            }
        }
        Show(EventName.OnShowShopDotIcon, show);
    }

    public static void CheckHeroIsComplete()
    {
        var any = false;
        if (GameConfig.UnlockHeroFunction)
            foreach (var hero in DataManager.GetHeroData().itemList)
                if (hero.CanUpgrade) { any = true; break; }
        Show(EventName.OnShowHeroDotIcon, any);
    }

    public static void CheckPetIsComplete()
    {
        var any = false;
        if (GameConfig.UnlockPetFunction)
            foreach (var pet in DataManager.GetItemData().petItems)
                if (pet.CanUpgrade) { any = true; break; }
        Show(EventName.OnShowPetDotIcon, any);
    }

    /// <summary>An open challenge level (a three-character id), the screen's flag, and joins made today.</summary>
    public static void CheckChallengeIsComplete()
    {
        var open = false;
        foreach (var level in DataManager.GetLevelData().itemList)
            if (level.Data.id.Length == 3 && !level.IsLocked) { open = true; break; }
        var challenge = ChallengeDoc.Doc;
        var joins = challenge.GoldMineJoinCount + challenge.SoleJoinCount + challenge.MithrilJoinCount;
        Show(EventName.OnShowChallengeDotIcon, open && ChallengeShowDot && joins != 0);
    }

    /// <summary>A worn piece that can be upgraded or (with the inlay open) take a gem, or anything to merge by hand.</summary>
    public static void CheckEquipIsComplete()
    {
        var inventory = InventoryDoc.Doc;
        var show = false;
        foreach (var uid in inventory.EquipedItems)
        {
            if (uid == 0 || !inventory.EquipmentList.TryGetValue(uid, out var piece)) continue;
            if (inventory.CanUpgrade(piece) || GameConfig.UnlockInlayFunction && inventory.CanInlayGem(piece)) { show = true; break; }
        }
        show = show || inventory.CheckMergeEquipmentList().Count > 0 || inventory.CheckMergeGemList().Count > 0;
        Show(EventName.OnShowEquipDotIcon, show);
    }

    /// <summary>The next talent of the furthest open page can be learnt with the gold and souls held.</summary>
    public static void CheckTalentIsComplete()
    {
        var show = false;
        if (GameConfig.UnlockTalentFunction && DataManager.GetTalentPageData().GetCurrentMaxPageData() is { } page)
        {
            var talents = DataManager.GetTalentData();
            TalentItemData? next = null;
            foreach (var father in page.Data.talentFatherId)
                if (talents.GetDataById(father) is { UnLocked: false } talent) { next = talent; break; }
            if (next is not null)
            {
                var cost = next.Data;
                show = (long)Math.Truncate(PlayerDoc.Doc.Gold) >= cost.consumeGold &&
                       InventoryDoc.Doc.GetItemCount(TalentSoulItemId) >= cost.consumeSoul && next.CanLevel;
            }
        }
        Show(EventName.OnShowTalentDotIcon, show);
    }

    public static void CheckBankIsComplete() =>
        Show(EventName.OnShowBankDotIcon, GameConfig.UnlockBankFunction && BankDoc.Doc.HasRedPoint());

    public static void CheckPatrolIsComplete() =>
        Show(EventName.OnShowPatrolIcon, GameConfig.UnlockPatrolFunction && GetPatrolTimeSpan() >= PatrolPeriodSeconds);

    public static void CheckFirstChargeIsComplete()
    {
        var player = PlayerDoc.Doc;
        Show(EventName.OnShowFirstChargeNewIcon, GameConfig.UnlockFirstRechargeFunction && player.IsFirstRecharge && !player.IsRechargeReceive);
    }

    public static void CheckDungeonIsComplete() => Show(EventName.OnShowDungeonIcon, false);

    /// <summary>A reached level with a reward left on either track; the paid track counts even when not bought.</summary>
    public static void CheckBattlePassIsComplete()
    {
        var show = false;
        var pass = BattlePassDoc.Doc;
        if (GameConfig.UnlockBattlePassFunction && pass.Level > 0)
            for (var level = 1; level <= pass.Level && !show; level++)
                show = !pass.FreeGetItem(level) || !pass.PayGetItem(level);
        Show(EventName.OnShowBattlePassNewIcon, show);
    }
}
