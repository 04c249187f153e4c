using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "tcn.bytes".</summary>
public sealed class TaskConditionItemData : ItemDataBase
{
    public TaskCondition_Item Data { get; }

    public TaskConditionItemData(TaskCondition_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
