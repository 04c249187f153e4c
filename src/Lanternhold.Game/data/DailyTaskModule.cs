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

    /// <summary>Pools of the task table: 1 daily, 7 weekly.</summary>
    public static readonly IReadOnlyList<int> Pools = [1, 7];
    /// <summary>Tasks in every drawn list.</summary>
    public const int ListSize = 5;

    protected override void AfterLoad()
    {
        var rows = itemModel.root;
        foreach (var cd in Pools)
            if (PoolProblem(rows, cd) is { } problem) throw new Tinloom.TableDataException(loadedFile, 0, nameof(DailyTask_Item.cd), problem);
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
}
