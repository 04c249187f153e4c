/*
 * Turns game events into progress on the daily-bonus tasks, whose records come from DataManager
 * and hold the running NowCount. The constructor ties each event to a handler, which picks the
 * BonusID values concerned and passes them to a rule that adds to the count, raises it or leaves
 * it alone. Handlers cast the event payload to the type they expect, so an event's sender and its
 * handler must agree on it. The end of a battle has an order to keep: curLevelData is stored
 * first, because WinLevel reads it.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.State;

/// <summary>
/// Counts game events into the daily-bonus tasks. It sits on the game-scene root and is removed by the lobby when
/// the last day of the period has begun; nothing is counted while it is absent.
/// </summary>
public sealed class DailyBonusManager : ProgressTracker
{
    /// <summary>
    /// One event feeds every task of its group, each judged on its own parameters, so a new task of
    /// an existing kind only needs its id added here.
    /// </summary>
    private static readonly BonusID[] WinLevels =
        [BonusID.Bonus_1, BonusID.Bonus_7, BonusID.Bonus_13, BonusID.Bonus_19, BonusID.Bonus_25, BonusID.Bonus_31, BonusID.Bonus_34, BonusID.Bonus_37, BonusID.Bonus_41];
    private static readonly BonusID[] KillEnemies =
        [BonusID.Bonus_2, BonusID.Bonus_8, BonusID.Bonus_14, BonusID.Bonus_20, BonusID.Bonus_26, BonusID.Bonus_32, BonusID.Bonus_38];
    private static readonly BonusID[] AnyUpgrades = [BonusID.Bonus_15, BonusID.Bonus_21, BonusID.Bonus_27, BonusID.Bonus_33];
    private static readonly BonusID[] Chests = [BonusID.Bonus_5, BonusID.Bonus_11, BonusID.Bonus_23, BonusID.Bonus_29];
    private static readonly BonusID[] Diamonds = [BonusID.Bonus_6, BonusID.Bonus_12, BonusID.Bonus_24, BonusID.Bonus_30, BonusID.Bonus_36, BonusID.Bonus_42];
    private static readonly BonusID[] TalentPages = [BonusID.Bonus_10, BonusID.Bonus_16, BonusID.Bonus_22, BonusID.Bonus_28];

    public static DailyBonusManager? Instance { get; private set; }

    /// <summary>The level of the battle that ended last.</summary>
    public LevelItemData? curLevelData;

    public DailyBonusManager()
    {
        Listen(EventName.EndBattle, OnEndBattle);
        Listen(EventName.OnEquipUpgradeLevel, OnEquipUpgradeLevel);
        Listen(EventName.OnEquipAdd, OnEquipAdd);
        Listen(EventName.OnEquipMerge, _ =>
        {
            AddCount(BonusID.Bonus_35, 1);
            AddCount(BonusID.Bonus_39, 1);
        });
        Listen(EventName.OnHeroUpgradeLevel, data => UpgradeHero(BonusID.Bonus_4, ((int[])data!)[1]));
        Listen(EventName.OnShopChestItem, OnShopChestItem);
        Listen(EventName.OnAllCostDiamonds, data =>
        {
            foreach (var id in Diamonds) AddCount(id, (int)data!);
        });
        Listen(EventName.OnGemAdd, OnGemAdd);
        Listen(EventName.OnShopTalentLevelChange, data =>
        {
            foreach (var id in TalentPages) UnlockTalentPageList(id, (TalentItemData)data!);
        });
        Listen(EventName.OnShowVideoAds, _ => AddCount(BonusID.Bonus_18, 1));
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        // The check keeps a manager destroyed late from clearing an Instance that a newer one has
        // already taken.
        if (Instance == this) Instance = null;
    }

    public static DailyBonusItemData? GetItemData(BonusID id) => DataManager.GetDailyBonusData().GetDataById(id);

    public static void NowCount(BonusID id, int count)
    {
        if (GetItemData(id) is { } data) data.NowCount = count;
    }

    public static void AddCount(BonusID id, int count)
    {
        if (GetItemData(id) is { } data) data.NowCount += count;
    }

    /// <summary>+1 for a first clear of the level the task names.</summary>
    public void WinLevel(BonusID id)
    {
        // The level must still be unfinished when this runs; once IsFinished is set, a further win
        // of it adds nothing.
        if (curLevelData is null || curLevelData.IsFinished || GetItemData(id) is not { } task) return;
        if (task.Data.param.Length > 0 && task.Data.param[0] == curLevelData.Data.id) task.NowCount += 1;
    }

    public void KillEnemy(BonusID id)
    {
        if (BattleServices.Battle is { } battle) AddCount(id, battle.battleDetail.killCount);
    }

    /// <summary>+1 when the upgraded piece has reached the task's level.</summary>
    public void UpgradeEquip(IItemSlot slot, BonusID id)
    {
        // Each upgrade at or above the threshold counts, not just the one that reaches it: with a
        // parameter of 5, upgrades to 5, 6 and 7 add 3.
        if (GetItemData(id) is { } task && slot.SaveDoc.Level >= Param(task.Data.param, 0)) task.NowCount += 1;
    }

    public void UpgradeHero(BonusID id, int level)
    {
        // Keeps the highest level seen instead of a sum: from 3, level 5 gives 5, and a later
        // level 4 leaves it at 5.
        if (GetItemData(id) is { } task && task.NowCount < level) task.NowCount = level;
    }

    /// <summary>+1 for each talent of the task's page that reaches its top level, when its last level is taken.</summary>
    public void UnlockTalentPageList(BonusID id, TalentItemData value)
    {
        // A task that has reached its required count stops here, so further talents do not push it
        // higher.
        if (GetItemData(id) is not { } task || task.NowCount >= task.Data.count) return;
        if (DataManager.GetTalentPageData().GetDataById(Param(task.Data.param, 0)) is not { } page) return;
        foreach (var father in page.Data.talentFatherId)
        {
            if (father != value.FatherID) continue;
            if (value.LevelCount == value.MaxLevel) task.NowCount += 1;
            // The talent's family was found, so the search ends whether or not it counted; one
            // event adds at most 1.
            return;
        }
    }

    private void OnEndBattle(object? data)
    {
        // Stored before the result is checked, so a battle whose flag is false still updates the
        // level though it counts for no task.
        curLevelData = BattleServices.LevelManager?.CurLevelData;
        if (!(bool)data!) return;
        foreach (var id in WinLevels) WinLevel(id);
        foreach (var id in KillEnemies) KillEnemy(id);
    }

    private void OnEquipUpgradeLevel(object? data)
    {
        var slot = (IItemSlot)data!;
        UpgradeEquip(slot, slot.Data.Type == ItemType.Weapon ? BonusID.Bonus_3 : BonusID.Bonus_9);
        foreach (var id in AnyUpgrades) UpgradeEquip(slot, id);
    }

    private static void OnEquipAdd(object? data)
    {
        if (Tools.GetItemRarityByQuality(((EquipmentSaveItem)data!).Quality) == ItemRarity.Yellow) AddCount(BonusID.Bonus_40, 1);
    }

    private static void OnShopChestItem(object? data)
    {
        // Only a second element of exactly 10 counts as 10; any other value counts as 1.
        var n = ((int[])data!)[1] == 10 ? 10 : 1;
        foreach (var id in Chests) AddCount(id, n);
    }

    private static void OnGemAdd(object? data)
    {
        if (data is not Item gem || GetItemData(BonusID.Bonus_17) is not { } task) return;
        // The gem's level must equal the parameter; a higher gem does not count.
        if (gem.Data.Data.Level == Param(task.Data.param, 0)) task.NowCount += 1;
    }
}
