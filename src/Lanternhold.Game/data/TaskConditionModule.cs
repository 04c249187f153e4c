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
}
