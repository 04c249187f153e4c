using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "shp.bytes".</summary>
public sealed class ShopItemData : ItemDataBase
{
    public Shop_Item Data { get; }

    public ShopItemData(Shop_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
