namespace Lanternhold.Game.Data;

/// <summary>The table "mp.bytes", indexed by a list in file order.</summary>
public sealed class MapModule : ListTableModule<Map_Item, Map_ItemModel, MapItemData>
{
    public MapModule() => LoadFile();

    public override string GetName() => DataName.MapData;

    protected override string FileName => "mp.bytes";

    protected override MapItemData CreateData(Map_Item row) => new(row);

    /// <summary>The first row in file order whose <c>id</c>, written as decimal text, equals <paramref name="id"/>.</summary>
    public MapItemData? GetDataById(string id)
    {
        if (!DecimalKey.TryParse(id, out var key)) return null;
        var list = itemList;
        for (var i = 0; i < list.Count; i++)
            if (list[i].Data.id == key) return list[i];
        return null;
    }
}
