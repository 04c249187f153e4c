/*
 * Turns game events into progress. The constructor registers a handler for each event, and a
 * handler passes a type number and a small action to ForTasks or ForConditions, which run it on
 * the matching row of the daily list and then of the weekly one. Task progress lives in NowCount;
 * a condition's state lives in Finish on the row the condition table returns, while TaskDoc holds
 * just the ids of the current conditions. Battle start and battle end can set Finish, and events
 * during the battle can clear it. OnEndBattle settles the last conditions first and then counts
 * the tasks that depend on them.
 */
using System.Globalization;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.State;

/// <summary>
/// Counts battle and lobby events into today's daily tasks and this week's weekly tasks, and sets the met or broken
/// state of the current task conditions. Condition tasks (types 80 and above) count a battle only while every
/// condition of their period holds.
/// </summary>
public sealed class TaskManager : ProgressTracker
{
    private enum Period { Daily, Weekly }

    /// <summary>
    /// The period loops run over this array, so a period left out of it would get no progress.
    /// </summary>
    private static readonly Period[] Periods = [Period.Daily, Period.Weekly];

    public static TaskManager? Instance { get; private set; }

    public TaskManager()
    {
        // Each payload has the shape its handler casts to. A wrong shape throws in the handlers
        // that cast directly, while those that test with a pattern ignore it.
        Listen(EventName.OnBattleInitPlayer, OnBattleInitPlayer);
        Listen(EventName.OnEquipUpgradeLevel, OnEquipUpgradeLevel);
        Listen(EventName.OnShowVideoAds, _ => ForTasks(4, task => task.NowCount += 1));
        Listen(EventName.OnShopChestItem, OnShopChestItem);
        Listen(EventName.OnEquipMerge, data =>
        {
            var slot = (IItemSlot)data!;
            CountMerge((int)slot.Data.Type, slot.SaveDoc.Quality);
        });
        Listen(EventName.OnEquipAutoMerge, OnEquipAutoMerge);
        Listen(EventName.OnGemMerge, data => CountGem((Item)data!));
        Listen(EventName.OnGemAutoMerge, OnGemAutoMerge);
        Listen(EventName.OnBattleRevive, _ => ForConditions(9, c => c.Finish = false));
        Listen(EventName.OnPickupItem, data =>
        {
            if (data is Item { PickType: 0 }) ForConditions(10, c => c.Finish = false);
        });
        Listen(EventName.OnHeroAttacked, data =>
        {
            // An attacker without a data row is ignored, since its id could not be compared with
            // the condition's first value.
            if (data is not IEnemyRecord { data: { } row }) return;
            var enemy = row.Data.id;
            ForConditions(12, c =>
            {
                if (Value(c.Data.value, 0) == enemy) c.Finish = false;
            });
        });
        Listen(EventName.EndBattle, data => OnEndBattle((bool)data!));
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        // Clears the reference only if it still points here, so destroying an old tracker does not
        // drop a newer one.
        if (Instance == this) Instance = null;
    }

    public static DailyTaskItemData? GetDailyTask(int type) => FirstOfType(DataManager.GetDailyTaskData().Dailylist, type);

    public static DailyTaskItemData? GetWeeklyTask(int type) => FirstOfType(DataManager.GetDailyTaskData().Weeklylist, type);

    public static TaskConditionItemData? GetCondition(int id) => DataManager.GetTaskConditionData().GetDataById(id);

    public static TaskConditionSaveItem? GetDailyCondSaveItem(int type) => FirstConditionOfType(TaskDoc.Doc.DailyConditions, type);

    public static TaskConditionSaveItem? GetWeeklyCondSaveItem(int type) => FirstConditionOfType(TaskDoc.Doc.WeeklyConditions, type);

    /// <summary>Every condition of today holds; true for no conditions.</summary>
    public static bool DailyIsFinishedCondition() => AllHold(TaskDoc.Doc.DailyConditions);

    public static bool WeeklyIsFinishedCondition() => AllHold(TaskDoc.Doc.WeeklyConditions);

    /// <summary>Only the weapon is worn: slot 1 filled, slots 2 to 6 empty.</summary>
    public static bool IsEquippedOnlyWeapon()
    {
        // Entry 0 of the worn list is slot 1, and a 0 in an entry means nothing is worn there.
        var worn = InventoryDoc.Doc.EquipedItems;
        if (worn.Count < 1 || worn[0] == 0) return false;
        for (var k = 1; k < worn.Count; k++)
            if (worn[k] != 0) return false;
        return true;
    }

    /// <summary>Every base skill of the hero that the battle has is at its top level; base skills not taken are passed over.</summary>
    public static bool IsHeroBaseSkillMaxLevel(HeroItemData? data)
    {
        // With no hero or no running battle there is no skill to fall short, so the answer is
        // true.
        if (data is null || BattleServices.Battle is not { } battle) return true;
        foreach (var id in data.GetbaseSkill())
        {
            foreach (var skill in battle.playerSkill1)
            {
                // The hero's base skills are listed as text, so the number is formatted
                // independently of culture before comparing. The first match decides for that id.
                if (skill.skill.ToString(CultureInfo.InvariantCulture) != id) continue;
                if (!battle.IsMaxLevel(skill.skill)) return false;
                break;
            }
        }
        return true;
    }

    private static DailyTaskItemData? FirstOfType(List<DailyTaskItemData> list, int type)
    {
        foreach (var task in list)
            if (task.Data.type == type) return task;
        return null;
    }

    /// <summary>
    /// Saved entries carry just an id, so the type comes from the table row. An id without a row
    /// matches no type and is passed over.
    /// </summary>
    private static TaskConditionSaveItem? FirstConditionOfType(List<TaskConditionSaveItem> list, int type)
    {
        foreach (var item in list)
            if (GetCondition(item.id)?.Data.type == type) return item;
        return null;
    }

    /// <summary>
    /// Unlike the lookup by type, an id without a row counts here as not held, which blocks the
    /// period's condition tasks.
    /// </summary>
    private static bool AllHold(List<TaskConditionSaveItem> list)
    {
        foreach (var item in list)
            if (GetCondition(item.id) is not { Finish: true }) return false;
        return true;
    }

    private static DailyTaskItemData? Task(Period period, int type) => period == Period.Daily ? GetDailyTask(type) : GetWeeklyTask(type);

    private static TaskConditionItemData? Condition(Period period, int type) =>
        (period == Period.Daily ? GetDailyCondSaveItem(type) : GetWeeklyCondSaveItem(type)) is { } item ? GetCondition(item.id) : null;

    private static bool ConditionsHold(Period period) => period == Period.Daily ? DailyIsFinishedCondition() : WeeklyIsFinishedCondition();

    /// <summary>
    /// The action runs once for each period that has a task of this type, so one event can advance
    /// both a daily and a weekly task.
    /// </summary>
    private static void ForTasks(int type, Action<DailyTaskItemData> apply)
    {
        foreach (var period in Periods)
            if (Task(period, type) is { } task) apply(task);
    }

    private static void ForConditions(int type, Action<TaskConditionItemData> apply)
    {
        foreach (var period in Periods)
            if (Condition(period, type) is { } condition) apply(condition);
    }

    /// <summary>
    /// A value missing from the end of a row reads as 0, so short rows do not throw: index 1 of [3]
    /// gives 0.
    /// </summary>
    private static int Value(int[] values, int index) => index < values.Length ? values[index] : 0;

    private static void OnBattleInitPlayer(object? data)
    {
        // The hero is the first element of the payload array. In any other case it is null, which
        // leaves condition 5 untouched while 2 and 3 are still checked.
        var hero = data is object[] { Length: > 0 } args ? args[0] as HeroItemData : null;
        var onlyWeapon = IsEquippedOnlyWeapon();
        var worn = InventoryDoc.Doc.EquipedItems;
        var noWeapon = worn.Count < 1 || worn[0] == 0;
        ForConditions(2, c => { if (onlyWeapon) c.Finish = true; });
        ForConditions(3, c => { if (noWeapon) c.Finish = true; });
        ForConditions(5, c => { if (hero is not null && hero.Data.id == Value(c.Data.value, 0)) c.Finish = true; });
    }

    private static void OnEquipUpgradeLevel(object? data)
    {
        var slot = (IItemSlot)data!;
        var part = InventoryDoc.BodyPartOf(slot.Data.Id);
        ForTasks(3, task => { if (Value(task.Data.value, 0) == part) task.NowCount += 1; });
    }

    private static void OnShopChestItem(object? data)
    {
        var chest = (int[])data!;
        ForTasks(6, task =>
        {
            // The payload order is the reverse of the task's: a chest of [5, 1] counts for a task
            // whose values are [1, 5].
            if (Value(task.Data.value, 0) == chest[1] && Value(task.Data.value, 1) == chest[0]) task.NowCount += 1;
        });
    }

    /// <summary>
    /// Both type and quality must match exactly: values [2, 3] count a merge of type 2 and quality
    /// 3, but not quality 4. Gems pass their level as the quality.
    /// </summary>
    private static void CountMerge(int itemType, int quality) =>
        ForTasks(8, task =>
        {
            if (Value(task.Data.value, 0) == itemType && Value(task.Data.value, 1) == quality) task.NowCount += 1;
        });

    private static void CountGem(Item gem) => CountMerge((int)gem.Type, gem.Data.Data.Level);

    private static void OnEquipAutoMerge(object? data)
    {
        var items = DataManager.GetItemData();
        // Each piece or gem in an automatic merge is counted separately; ids without an item row
        // are skipped.
        foreach (var piece in (IEnumerable<EquipmentSaveItem>)data!)
            if (items.GetItemById(InventoryDoc.GetEquipmentId(piece)) is { } item) CountMerge((int)item.Type, piece.Quality);
    }

    private static void OnGemAutoMerge(object? data)
    {
        var items = DataManager.GetItemData();
        foreach (var id in (IEnumerable<int>)data!)
            if (items.GetItemById(id) is { } gem) CountGem(gem);
    }

    /// <summary>The sum of the battle's kills by its skills that match a condition's value.</summary>
    private static int SkillKills(IBattleManager battle, TaskConditionItemData condition, Func<NewSkill_Item, int> key)
    {
        var sum = 0;
        var wanted = Value(condition.Data.value, 0);
        foreach (var skill in battle.playerSkill1)
            if (key(skill) == wanted && battle.battleDetail.skillKillCount.TryGetValue(skill.id, out var kills)) sum += kills;
        return sum;
    }

    private static void OnEndBattle(bool won)
    {
        if (BattleServices.Battle is not { } battle) return;
        var level = BattleServices.LevelManager?.CurLevelData;
        var detail = battle.battleDetail;

        // A period gets an entry only if it has that condition. A stored 0 therefore means no
        // matching kills, whereas a missing entry makes tasks 81 and 84 use the battle's total.
        var typeFourSums = new Dictionary<Period, int>();
        var typeSevenSums = new Dictionary<Period, int>();
        // Conditions 4, 6 and 7 depend on the whole battle, so they are settled before
        // ConditionsHold is first asked below. Counting first would judge this battle by their
        // earlier state.
        foreach (var period in Periods)
            if (Condition(period, 4) is { } condition)
            {
                var sum = SkillKills(battle, condition, s => s.type);
                typeFourSums[period] = sum;
                if (sum != 0) condition.Finish = true;
            }
        var baseSkillsTop = IsHeroBaseSkillMaxLevel(battle.heroData);
        ForConditions(6, c => { if (baseSkillsTop) c.Finish = true; });
        foreach (var period in Periods)
            if (Condition(period, 7) is { } condition)
            {
                var sum = SkillKills(battle, condition, s => s.skill);
                typeSevenSums[period] = sum;
                if (sum != 0) condition.Finish = true;
            }

        if (won)
        {
            if (level is not null)
            {
                var mode = (int)level.Mode;
                // The task's values name mode, map and stage in that order, and all three must
                // match.
                bool IsThisLevel(DailyTaskItemData task) =>
                    Value(task.Data.value, 0) == mode && Value(task.Data.value, 1) == level.MapId &&
                    Value(task.Data.value, 2) == level.StageId;
                ForTasks(2, task => { if (level.IsNormalLevel && mode == Value(task.Data.value, 0)) task.NowCount += 1; });
                ForTasks(7, task => { if (IsThisLevel(task)) task.NowCount += 1; });
                foreach (var period in Periods)
                    if (ConditionsHold(period) && Task(period, 80) is { } t80 && IsThisLevel(t80)) t80.NowCount += 1;
            }
            // Needs a win but no level data, so it stands outside the level check.
            foreach (var period in Periods)
                if (ConditionsHold(period) && Task(period, 85) is { } t85) t85.NowCount += 1;
        }

        // From here on lost battles count too.
        ForTasks(1, task => task.NowCount += detail.killCount);
        ForTasks(5, task =>
        {
            if (battle.killDetailList.TryGetValue(Value(task.Data.value, 0), out var kills)) task.NowCount += kills;
        });
        foreach (var period in Periods)
        {
            if (!ConditionsHold(period)) continue;
            // With condition 4 in the period, only kills by the matching skills count: 17 of 40
            // kills add 17. Without it all 40 are added.
            if (Task(period, 81) is { } t81) t81.NowCount += typeFourSums.TryGetValue(period, out var skillKills) ? skillKills : detail.killCount;
            // All or nothing: for a target of 10, ending at level 12 sets the count to 10, while
            // level 9 leaves it alone.
            if (Task(period, 83) is { } t83 && battle.playerLevel >= Value(t83.Data.value, 0) && t83.NowCount < Value(t83.Data.value, 0))
                t83.NowCount = Value(t83.Data.value, 0);
            if (Task(period, 84) is { } t84)
            {
                var kills = typeSevenSums.TryGetValue(period, out var sevenKills) ? sevenKills : detail.killCount;
                // Capped at the target: with a target of 50, 70 kills give 50.
                var best = Math.Min(Value(t84.Data.value, 0), kills);
                // The best battle counts: a later battle with fewer kills does not take back what was reached.
                if (best > t84.NowCount) t84.NowCount = best;
            }
        }
    }
}
