using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "itm.bytes"; the item table hands it out inside its <see cref="Item"/> records.</summary>
public sealed class ItemData : ItemDataBase
{
    public Item_Item Data { get; }

    public ItemData(Item_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
