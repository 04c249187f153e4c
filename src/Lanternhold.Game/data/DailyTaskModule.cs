using Lanternhold.Engine;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>
/// The table "dtk.bytes", indexed by <c>id</c>; ids 1000 to 9999 are also listed as main tasks and 81000 to 99999
/// as condition tasks, in file order.
/// </summary>
public sealed class DailyTaskModule : MapTableModule<int, DailyTask_Item, DailyTask_ItemModel, DailyTaskItemData>
{
    private readonly List<DailyTaskItemData> mainList = new(), conditionList = new();
    private readonly List<DailyTaskItemData> dailyList = new(), weeklyList = new();

    /// <summary>The current daily list, rebuilt by every <see cref="GetDailyList"/>.</summary>
    public List<DailyTaskItemData> Dailylist => dailyList;
    /// <summary>The current weekly list, rebuilt by every <see cref="GetWeeklyList"/>.</summary>
    public List<DailyTaskItemData> Weeklylist => weeklyList;

    public IReadOnlyList<DailyTaskItemData> mainTask => mainList;
    public IReadOnlyList<DailyTaskItemData> conditionTask => conditionList;

    public DailyTaskModule() => LoadFile();

    public override string GetName() => DataName.DailyTaskData;

    protected override string FileName => "dtk.bytes";

    protected override string KeyColumn => nameof(DailyTask_Item.id);

    protected override int KeyOf(DailyTask_Item row) => row.id;

    protected override DailyTaskItemData CreateData(DailyTask_Item row) => new(row);

    protected override void ClearIndexes()
    {
        mainList.Clear();
        conditionList.Clear();
    }

    protected override void Index(DailyTaskItemData data)
    {
        var id = data.Data.id;
        if (id is >= 1000 and <= 9999) mainList.Add(data);
        if (id is >= 81000 and <= 99999) conditionList.Add(data);
    }

    /// <summary>Pools of the task table: 1 daily, 7 weekly.</summary>
    public static readonly IReadOnlyList<int> Pools = [1, 7];
    /// <summary>Tasks in every drawn list.</summary>
    public const int ListSize = 5;

    protected override void AfterLoad()
    {
        var rows = itemModel.root;
        foreach (var cd in Pools)
            if (PoolProblem(rows, cd) is { } problem) throw new TableDataException(loadedFile, 0, nameof(DailyTask_Item.cd), problem);
    }

    /// <summary>
    /// Why the rows cannot give a list of <see cref="ListSize"/> tasks of pool <paramref name="cd"/>, or none. A list
    /// draws distinct slots from the pool's main types plus one condition slot, so the pool needs at least four main
    /// types of non-zero weight, and condition rows of non-zero weight for the condition slot.
    /// </summary>
    public static string? PoolProblem(IEnumerable<DailyTask_Item> rows, int cd)
    {
        var mainTypes = new HashSet<int>();
        var conditionRows = 0;
        foreach (var row in rows)
        {
            if (row.cd != cd || row.weight <= 0) continue;
            if (row.id is >= 1000 and <= 9999) mainTypes.Add(row.type);
            if (row.id is >= 81000 and <= 99999) conditionRows++;
        }
        if (mainTypes.Count < ListSize - 1)
            return $"pool {cd} has {mainTypes.Count} drawable main task types; a list of {ListSize} needs at least {ListSize - 1}";
        if (conditionRows == 0) return $"pool {cd} has no drawable condition task";
        return null;
    }

    /// <summary>Derives every task's flag from the task document, then brings both lists up to date.</summary>
    public void InitPrefs()
    {
        foreach (var task in listDict.Values) task.InitPref();
        GetDailyList(false, false);
        GetWeeklyList(false);
    }

    /// <summary>
    /// The daily list, drawn anew on a new day or on request; <paramref name="refreshConditionItem"/> replaces only its
    /// condition task. Sorted by type; the document keeps the draw order.
    /// </summary>
    public List<DailyTaskItemData> GetDailyList(bool refresh, bool refreshConditionItem) =>
        GetList(dailyList, Daily, TaskUtils.IsDailyTaskNewDay() || refresh, refreshConditionItem);

    /// <summary>The weekly list, drawn anew from the Monday after the last draw or on request; sorted by type.</summary>
    public List<DailyTaskItemData> GetWeeklyList(bool refresh) => GetList(weeklyList, Weekly, TaskUtils.IsWeeklyTaskNewDay() || refresh, false);

    private sealed record Period(int cd, Func<TaskDoc, List<int>> ids, Func<TaskDoc, List<TaskConditionSaveItem>> conditions, Action<TaskDoc> stamp);

    private static readonly Period Daily = new(1, d => d.Dailylist, d => d.DailyConditions, d => d.DailyLastDate = DocClock.ServerNow);
    private static readonly Period Weekly = new(7, d => d.Weeklylist, d => d.WeeklyConditions, d => d.WeeklyLastData = DocClock.ServerNow);

    private List<DailyTaskItemData> GetList(List<DailyTaskItemData> list, Period period, bool draw, bool replaceCondition)
    {
        var doc = TaskDoc.Doc;
        list.Clear();
        // Ids the table no longer holds are dropped; a list left short is drawn anew rather than shown short.
        if (!draw && DropUnknown(doc, period)) draw = true;
        if (draw) Draw(doc, period, list);
        else
        {
            if (replaceCondition) ReplaceConditionTask(doc, period);
            foreach (var id in period.ids(doc)) list.Add(listDict[id]);
        }
        list.Sort((a, b) => a.Data.type.CompareTo(b.Data.type));
        return list;
    }

    private bool DropUnknown(TaskDoc doc, Period period)
    {
        var ids = period.ids(doc);
        var dropped = ids.RemoveAll(id => !listDict.ContainsKey(id));
        if (dropped == 0) return false;
        Log.Warning($"dropped {dropped} stored task ids of pool {period.cd} that the task table no longer holds");
        doc.Save();
        return ids.Count < ListSize;
    }

    private void Draw(TaskDoc doc, Period period, List<DailyTaskItemData> list)
    {
        var ids = period.ids(doc);
        foreach (var id in ids)
        {
            if (GetDataById(id) is { } old) old.Clear();
            doc.TaskDict.Remove(id);
        }
        ids.Clear();
        var drawn = GetTaskList(period.cd, ListSize);
        foreach (var task in drawn)
        {
            ids.Add(task.Data.id);
            doc.TaskDict[task.Data.id] = new TaskDocSaveItem();
        }
        list.AddRange(drawn);
        var conditions = period.conditions(doc);
        conditions.Clear();
        foreach (var task in drawn)
        {
            if (task.Data.type <= 80) continue;
            AddConditions(conditions, task, period.cd);
            break;
        }
        period.stamp(doc);
    }

    private void ReplaceConditionTask(TaskDoc doc, Period period)
    {
        var ids = period.ids(doc);
        for (var i = 0; i < ids.Count; i++)
        {
            var task = listDict[ids[i]];
            if (task.Data.type < 81) continue;
            task.IsComplete = false;
            task.NowCount = 0;
            task.Receive = false;
            doc.TaskDict.Remove(task.Data.id);
            var replacement = GetConditionTaskItem(period.cd);
            ids[i] = replacement.Data.id;
            doc.TaskDict[replacement.Data.id] = new TaskDocSaveItem();
            var conditions = period.conditions(doc);
            conditions.Clear();
            AddConditions(conditions, replacement, period.cd);
        }
        doc.Save();
    }

    private static void AddConditions(List<TaskConditionSaveItem> conditions, DailyTaskItemData task, int cd)
    {
        foreach (var condition in DataManager.GetTaskConditionData().GetTargetConditions(task.Data.type, cd))
            conditions.Add(new TaskConditionSaveItem { id = condition.Data.id });
    }

    /// <summary>The distinct types of the pool's drawable main tasks, in order of first appearance.</summary>
    public List<int> GetMainTaskUniqueType(int cd) => UniqueTypes(mainList, cd);

    /// <summary>The distinct types of the pool's drawable condition tasks, in order of first appearance.</summary>
    public List<int> GetConditionTaskUniqueType(int cd) => UniqueTypes(conditionList, cd);

    private static List<int> UniqueTypes(List<DailyTaskItemData> tasks, int cd)
    {
        var types = new List<int>();
        foreach (var task in tasks)
            if (task.Data.cd == cd && task.Data.weight != 0 && !types.Contains(task.Data.type)) types.Add(task.Data.type);
        return types;
    }

    /// <summary>A condition task of the pool: a uniformly chosen condition type, then a row of that type by weight.</summary>
    public DailyTaskItemData GetConditionTaskItem(int cd)
    {
        var types = GetConditionTaskUniqueType(cd);
        var type = types[GameRandom.Shared.Range(0, types.Count)];
        var task = DrawByWeight(conditionList, type, cd);
        task.IsComplete = false;
        return task;
    }

    /// <summary>
    /// <paramref name="amount"/> tasks of the pool in draw order: distinct slots drawn from the pool's main types and
    /// one condition slot, so each main type comes at most once and at most one condition task.
    /// </summary>
    public List<DailyTaskItemData> GetTaskList(int cd, int amount)
    {
        var slots = GetMainTaskUniqueType(cd);
        slots.Add(ConditionSlot);
        var n = slots.Count;
        var chosen = new List<int>(amount);
        for (var i = 0; i < amount; i++)
        {
            var k = GameRandom.Shared.Range(0, n - i);
            chosen.Add(slots[k]);
            slots[k] = slots[n - i - 1];
        }
        var result = new List<DailyTaskItemData>(amount);
        foreach (var slot in chosen)
        {
            if (slot == ConditionSlot)
            {
                result.Add(GetConditionTaskItem(cd));
                continue;
            }
            var task = DrawByWeight(mainList, slot, cd);
            task.IsComplete = false;
            result.Add(task);
        }
        return result;
    }

    private const int ConditionSlot = -1;

    private static DailyTaskItemData DrawByWeight(List<DailyTaskItemData> tasks, int type, int cd)
    {
        var weights = new Dictionary<DailyTaskItemData, int>();
        foreach (var task in tasks)
            if (task.Data.type == type && task.Data.cd == cd && task.Data.weight != 0) weights[task] = task.Data.weight;
        return WeightedRandomizer.From(weights).TakeOne();
    }
}
