using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>
/// The table "tcn.bytes", indexed by <c>id</c>; conditions 1 to 100 form the first group and 101 to 200 the second,
/// in file order.
/// </summary>
public sealed class TaskConditionModule : MapTableModule<int, TaskCondition_Item, TaskCondition_ItemModel, TaskConditionItemData>
{
    private readonly List<TaskConditionItemData> firstGroup = new(), secondGroup = new();

    public IReadOnlyList<TaskConditionItemData> oneList => firstGroup;
    public IReadOnlyList<TaskConditionItemData> twoList => secondGroup;

    public TaskConditionModule() => LoadFile();

    public override string GetName() => DataName.TaskConditionData;

    protected override string FileName => "tcn.bytes";

    protected override string KeyColumn => nameof(TaskCondition_Item.id);

    protected override int KeyOf(TaskCondition_Item row) => row.id;

    protected override TaskConditionItemData CreateData(TaskCondition_Item row) => new(row);

    protected override void ClearIndexes()
    {
        firstGroup.Clear();
        secondGroup.Clear();
    }

    protected override void Index(TaskConditionItemData data)
    {
        var id = data.Data.id;
        if (id is >= 1 and <= 100) firstGroup.Add(data);
        else if (id is >= 101 and <= 200) secondGroup.Add(data);
    }

    /// <summary>The group-one row that stands for "no condition of this group".</summary>
    public const int NoFirstCondition = 100;
    /// <summary>The group-two row that stands for "no condition of this group".</summary>
    public const int NoSecondCondition = 200;

    /// <summary>Every battle starts with the group-one conditions unmet and the group-two conditions met.</summary>
    public void InitConditions()
    {
        foreach (var condition in firstGroup) condition.Finish = false;
        foreach (var condition in secondGroup) condition.Finish = true;
    }

    /// <summary>The conditions of <paramref name="condlist"/>, in order, that may go with a task of that type and pool.</summary>
    public List<TaskConditionItemData> GetConditions(IReadOnlyList<TaskConditionItemData> condlist, int dailyType, int cd)
    {
        var result = new List<TaskConditionItemData>();
        foreach (var condition in condlist)
            if (condition.Data.cd == cd && Array.IndexOf(condition.Data.TargetType, dailyType) >= 0) result.Add(condition);
        return result;
    }

    /// <summary>
    /// Up to one condition of each group for a newly placed condition task: none, one or two, a group-one condition
    /// first. A group whose candidates all weigh 0 gives no condition.
    /// </summary>
    public List<TaskConditionItemData> GetTargetConditions(int dailyType, int cd)
    {
        var result = new List<TaskConditionItemData>();
        if (Draw(GetConditions(firstGroup, dailyType, cd)) is { } first && first.Data.id != NoFirstCondition) result.Add(first);
        if (Draw(GetConditions(secondGroup, dailyType, cd)) is { } second && second.Data.id != NoSecondCondition) result.Add(second);
        return result;
    }

    /// <summary>Never true: the task tracker decides whether a battle met a task's conditions.</summary>
    public bool IsPassConditions(int dailyType) => false;

    private static TaskConditionItemData? Draw(List<TaskConditionItemData> candidates)
    {
        var weights = new Dictionary<TaskConditionItemData, int>();
        var total = 0;
        foreach (var candidate in candidates)
        {
            weights[candidate] = candidate.Data.weight;
            if (candidate.Data.weight > 0) total += candidate.Data.weight;
        }
        return total > 0 ? WeightedRandomizer.From(weights).TakeOne() : null;
    }
}
