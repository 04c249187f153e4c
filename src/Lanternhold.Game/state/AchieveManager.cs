/*
 * Turns game events into achievement counts: the constructor binds a handler to each event, and
 * the handlers cast the untyped payload to the shape they expect, so whoever raises an event must
 * keep to that shape. AddNowCount and FirstClear accumulate, while RaiseTo lifts a count to a
 * reached value and does nothing when repeated. The merge handlers instead walk the achievement's
 * param list and add 1 for a matching stage. An achievement that GetItemData does not find is
 * skipped silently.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.State;

/// <summary>
/// Counts game events into the achievements. It only decides which achievement moves by how much; the
/// achievement wrapper clamps, marks completion and stores the count.
/// </summary>
public sealed class AchieveManager : ProgressTracker
{
    public const int EnemyOfAchieve5 = 80;
    public const int SoulItemId = 20050;

    /// <summary>
    /// Read both by Init and by the upgrade handler; a hero without a pair here moves no
    /// achievement.
    /// </summary>
    private static readonly (int hero, AchieveID achieve)[] HeroAchieves =
    [
        (1, AchieveID.Achieve_12), (2, AchieveID.Achieve_13), (3, AchieveID.Achieve_14), (4, AchieveID.Achieve_15), (5, AchieveID.Achieve_16),
    ];

    public static AchieveManager? Instance { get; private set; }

    public AchieveManager()
    {
        Listen(EventName.EndBattle, OnEndBattle);
        // The payload must be a boxed int: unboxing null or a boxed long throws.
        Listen(EventName.OnAllGetGold, data => AddNowCount(AchieveID.Achieve_6, (int)data!));
        Listen(EventName.OnAllGetItem, OnAllGetItem);
        Listen(EventName.OnAllCostDiamonds, data => AddNowCount(AchieveID.Achieve_22, (int)data!));
        Listen(EventName.OnShopChestItem, OnShopChestItem);
        Listen(EventName.OnHeroUpgradeLevel, OnHeroUpgradeLevel);
        Listen(EventName.OnEquipMerge, OnEquipMerge);
        Listen(EventName.OnEquipAutoMerge, OnEquipAutoMerge);
        Listen(EventName.OnEquipUpgradeLevel, OnEquipUpgradeLevel);
        Listen(EventName.OnGemMerge, OnGemMerge);
        Listen(EventName.OnGemAutoMerge, OnGemAutoMerge);
        Listen(EventName.OnHeroEquiped, _ => OnHeroEquiped());
        Listen(EventName.OnAllSignInDays, data => AddNowCount(AchieveID.Achieve_24, (int)data!));
    }

    protected override void Awake() => Instance = this;

    protected override void Start() => Init();

    protected override void OnDestroy()
    {
        // The check keeps a newer instance registered when an older one is destroyed after it.
        if (Instance == this) Instance = null;
    }

    public static AchieveItemData? GetItemData(AchieveID id) => DataManager.GetAchieveData().GetDataById(id);

    public static void NowCount(AchieveID id, int count)
    {
        // Writes the value outright, so unlike RaiseTo it also passes on a smaller count.
        if (GetItemData(id) is { } data) data.NowCount = count;
    }

    public static void AddNowCount(AchieveID id, int count)
    {
        if (GetItemData(id) is { } data) data.NowCount += count;
    }

    /// <summary>
    /// The hero-level achievements take the heroes' real levels. Setting them to 1 at every start would show a
    /// levelled hero's progress as lost until the next upgrade; a count is never lowered.
    /// </summary>
    public void Init()
    {
        foreach (var (hero, achieve) in HeroAchieves) RaiseTo(achieve, PlayerDoc.Doc.GetHeroLevel(hero));
    }

    private static void RaiseTo(AchieveID id, int count)
    {
        // With 5 stored, an offered 3 changes nothing and an offered 7 stores 7.
        if (GetItemData(id) is { } data && data.NowCount < count) data.NowCount = count;
    }

    private static void OnEndBattle(object? data)
    {
        var won = (bool)data!;
        var battle = BattleServices.Battle;
        if (won)
        {
            // First clears count only if the level is not yet marked finished when EndBattle
            // arrives; marking it earlier would skip both achievements.
            if (BattleServices.LevelManager?.CurLevelData is { } level && !level.IsFinished)
            {
                FirstClear(AchieveID.Achieve_1, level);
                FirstClear(AchieveID.Achieve_2, level);
            }
            if (battle is not null) AddNowCount(AchieveID.Achieve_3, battle.battleDetail.killCount);
        }
        // Stands outside the won branch, so these kills count after a lost battle too, while the
        // total kill count above needs a win.
        if (battle is not null && battle.killDetailList.TryGetValue(EnemyOfAchieve5, out var kills) && kills > 0)
            AddNowCount(AchieveID.Achieve_5, kills);
    }

    private static void FirstClear(AchieveID id, LevelItemData level)
    {
        // Here param is a list of level ids, not of stage thresholds; a level outside it adds
        // nothing.
        if (GetItemData(id) is { } data && Array.IndexOf(data.Data.param, level.Data.id) >= 0) data.NowCount += 1;
    }

    private static void OnAllGetItem(object? data)
    {
        // The payload is item id, then amount.
        var pair = (int[])data!;
        if (pair[0] == InventoryDoc.UpgradeMaterialId) AddNowCount(AchieveID.Achieve_7, pair[1]);
        else if (pair[0] == SoulItemId) AddNowCount(AchieveID.Achieve_8, pair[1]);
    }

    private static void OnShopChestItem(object? data)
    {
        var chest = (int[])data!;
        // The first two cross over: chest 1 feeds Achieve_10 and chest 2 feeds Achieve_9. Any
        // other chest number gives null and is not counted.
        var id = chest[0] switch
        {
            1 => AchieveID.Achieve_10,
            2 => AchieveID.Achieve_9,
            3 => AchieveID.Achieve_11,
            _ => (AchieveID?)null,
        };
        if (id is { } achieve) AddNowCount(achieve, chest[1]);
    }

    private static void OnHeroUpgradeLevel(object? data)
    {
        var upgrade = (int[])data!;
        // The payload is hero, then level. The level itself is passed on, not a step of 1, so a
        // repeated event cannot count twice.
        foreach (var (hero, achieve) in HeroAchieves)
            if (hero == upgrade[0]) RaiseTo(achieve, upgrade[1]);
    }

    private static AchieveID? MergeAchieve(Item item, AchieveID weapon, AchieveID other) => item.Type switch
    {
        ItemType.Weapon => weapon,
        ItemType.Equip => other,
        _ => null,
    };

    private static void OnEquipMerge(object? data)
    {
        var slot = (IItemSlot)data!;
        if (MergeAchieve(slot.Data, AchieveID.Achieve_17, AchieveID.Achieve_18) is not { } id || GetItemData(id) is not { } achieve) return;
        var quality = slot.SaveDoc.Quality;
        for (var i = 0; i < achieve.Data.param.Length; i++)
        {
            var q = Param(achieve.Data.param, i);
            // Only a stage equal to the merged quality counts, and the return limits a merge to
            // one step. With params 3 and 5, quality 5 passes over the first stage and raises a
            // count of 1 to 2; from a count of 5 on it adds nothing.
            if (q == quality && achieve.NowCount < q)
            {
                achieve.NowCount += 1;
                return;
            }
        }
    }

    private static void OnEquipAutoMerge(object? data)
    {
        var items = DataManager.GetItemData();
        foreach (var piece in (IEnumerable<EquipmentSaveItem>)data!)
        {
            if (items.GetItemById(InventoryDoc.GetEquipmentId(piece)) is not { } item) continue;
            if (MergeAchieve(item, AchieveID.Achieve_17, AchieveID.Achieve_18) is not { } id || GetItemData(id) is not { } achieve) continue;
            for (var i = 0; i < achieve.Data.param.Length; i++)
            {
                var q = Param(achieve.Data.param, i);
                // Unlike the single merge, lower stages count too and the loop runs on. With
                // params 3 and 5 and a count of 0, one piece of quality 5 adds 1 for each stage,
                // giving 2; the count is read again before each test.
                if (piece.Quality >= q && achieve.NowCount < q) achieve.NowCount += 1;
            }
        }
    }

    private static void OnEquipUpgradeLevel(object? data)
    {
        var slot = (IItemSlot)data!;
        var upgrade = DataManager.GetItemUpdateData().GetDataById(slot.Data.Data.Data.FatherID);
        // A missing upgrade row also returns here, because null != 1 is true.
        if (upgrade?.Data.Slevel != 1) return;
        if (MergeAchieve(slot.Data, AchieveID.Achieve_19, AchieveID.Achieve_20) is { } id) RaiseTo(id, slot.SaveDoc.Level);
    }

    private static void OnGemMerge(object? data)
    {
        var gem = (Item)data!;
        if (GetItemData(AchieveID.Achieve_21) is not { } achieve) return;
        var level = gem.Data.Data.Level;
        for (var i = 0; i < achieve.Data.param.Length; i++)
        {
            var l = Param(achieve.Data.param, i);
            // Same rule as a single equipment merge, with the gem's level in place of quality.
            if (l == level && achieve.NowCount < l)
            {
                achieve.NowCount += 1;
                return;
            }
        }
    }

    private static void OnGemAutoMerge(object? data)
    {
        if (GetItemData(AchieveID.Achieve_21) is not { } achieve) return;
        var items = DataManager.GetItemData();
        foreach (var id in (IEnumerable<int>)data!)
        {
            if (items.GetItemById(id) is not { } gem) continue;
            var level = gem.Data.Data.Level;
            for (var i = 0; i < achieve.Data.param.Length; i++)
            {
                var l = Param(achieve.Data.param, i);
                // A gem above a stage's level counts for that stage as well, so one gem may add
                // several steps.
                if (level >= l && achieve.NowCount < l) achieve.NowCount += 1;
            }
        }
    }

    /// <summary>Achievement 23: all six slots worn with one quality; the stage is the index of that quality in the param list + 1.</summary>
    private static void OnHeroEquiped()
    {
        var inventory = InventoryDoc.Doc;
        var worn = inventory.EquipedItems;
        if (worn.Count < InventoryDoc.SlotCount) return;
        var qualities = new int[InventoryDoc.SlotCount];
        for (var k = 0; k < InventoryDoc.SlotCount; k++)
        {
            // An id of 0 or one without a stored piece ends the check, so an incomplete set never
            // reaches the comparison.
            if (worn[k] == 0 || inventory.GetEquipment(worn[k]) is not { } piece) return;
            qualities[k] = piece.Quality;
        }
        if (GetItemData(AchieveID.Achieve_23) is not { } achieve) return;
        for (var i = 0; i < achieve.Data.param.Length; i++)
        {
            var q = Param(achieve.Data.param, i);
            // With params 2, 3 and 4, six pieces of quality 3 match index 1 and give stage 2; five
            // of quality 3 and one of 4 match nothing.
            if (Array.TrueForAll(qualities, quality => quality == q))
            {
                // Wearing a lower set later does not take back the stage reached.
                RaiseTo(AchieveID.Achieve_23, i + 1);
                return;
            }
        }
    }
}
