using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>One condition of "tcn.bytes" with its "met in the current battle" flag, which is never saved.</summary>
public sealed class TaskConditionItemData : ItemDataBase
{
    public TaskCondition_Item Data { get; }

    public bool Finish { get; set; }

    public TaskConditionItemData(TaskCondition_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
