namespace Lanternhold.Game.Data;

/// <summary>The table "lvl.bytes", indexed by a list in file order.</summary>
public sealed class LevelModule : ListTableModule<Level_Item, Level_ItemModel, LevelItemData>
{
    public LevelModule() => LoadFile();

    public override string GetName() => DataName.LevelData;

    protected override string FileName => "lvl.bytes";

    protected override LevelItemData CreateData(Level_Item row) => new(row);

    /// <summary>The first row in file order whose <c>id</c> equals <paramref name="id"/> (ordinal comparison).</summary>
    public LevelItemData? GetDataById(string id)
    {
        var list = itemList;
        for (var i = 0; i < list.Count; i++)
            if (string.Equals(list[i].Data.id, id, StringComparison.Ordinal)) return list[i];
        return null;
    }
}
