namespace Lanternhold.Game.Data;

/// <summary>The table "shp.bytes", indexed by a list in file order.</summary>
public sealed class ShopModule : ListTableModule<Shop_Item, Shop_ItemModel, ShopItemData>
{
    public ShopModule() => LoadFile();

    public override string GetName() => DataName.ShopData;

    protected override string FileName => "shp.bytes";

    protected override ShopItemData CreateData(Shop_Item row) => new(row);

    /// <summary>The first row in file order whose <c>id</c>, written as decimal text, equals <paramref name="id"/>.</summary>
    public ShopItemData? GetDataById(string id)
    {
        if (!DecimalKey.TryParse(id, out var key)) return null;
        var list = itemList;
        for (var i = 0; i < list.Count; i++)
            if (list[i].Data.id == key) return list[i];
        return null;
    }
}
