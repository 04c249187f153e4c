namespace Lanternhold.Game.Data;

/// <summary>
/// The table "dtk.bytes", indexed by <c>id</c>; ids 1000 to 9999 are also listed as main tasks and 81000 to 99999
/// as condition tasks, in file order.
/// </summary>
public sealed class DailyTaskModule : MapTableModule<int, DailyTask_Item, DailyTask_ItemModel, DailyTaskItemData>
{
    private readonly List<DailyTaskItemData> mainList = new(), conditionList = new();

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
}
