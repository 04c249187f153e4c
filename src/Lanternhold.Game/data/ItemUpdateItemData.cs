using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "iu.bytes".</summary>
public sealed class ItemUpdateItemData : ItemDataBase
{
    public ItemUpdate_Item Data { get; }

    public ItemUpdateItemData(ItemUpdate_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
