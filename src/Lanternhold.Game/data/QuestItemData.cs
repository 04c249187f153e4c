using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "qut.bytes".</summary>
public sealed class QuestItemData : ItemDataBase
{
    public Quest_Item Data { get; }

    public QuestItemData(Quest_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
