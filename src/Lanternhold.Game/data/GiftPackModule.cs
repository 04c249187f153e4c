namespace Lanternhold.Game.Data;

/// <summary>The table "gpk.bytes", indexed by a list in file order.</summary>
public sealed class GiftPackModule : ListTableModule<GiftPack_Item, GiftPack_ItemModel, GiftPackItemData>
{
    public GiftPackModule() => LoadFile();

    public override string GetName() => DataName.GiftPackData;

    protected override string FileName => "gpk.bytes";

    protected override GiftPackItemData CreateData(GiftPack_Item row) => new(row);

    /// <summary>The first row in file order whose <c>id</c> equals <paramref name="id"/>.</summary>
    public GiftPackItemData? GetDataById(int id)
    {
        var list = itemList;
        for (var i = 0; i < list.Count; i++)
            if (list[i].Data.id == id) return list[i];
        return null;
    }
}
