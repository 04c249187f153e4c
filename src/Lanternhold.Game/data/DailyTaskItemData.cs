using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "dtk.bytes".</summary>
public sealed class DailyTaskItemData : ItemDataBase
{
    public DailyTask_Item Data { get; }

    public DailyTaskItemData(DailyTask_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
