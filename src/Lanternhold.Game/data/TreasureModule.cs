/*
 * Tells the base map table which file to read, how to key a row and how to wrap it in a
 * TreasureItemData; constructing the module starts the load.
 */
namespace Lanternhold.Game.Data;

/// <summary>The table "tse.bytes", indexed by <c>id</c>.</summary>
public sealed class TreasureModule : MapTableModule<int, Treasure_Item, Treasure_ItemModel, TreasureItemData>
{
    public TreasureModule() => LoadFile();

    public override string GetName() => DataName.TreasureData;

    protected override string FileName => "tse.bytes";

    protected override TreasureItemData CreateData(Treasure_Item row) => new(row);

    protected override string KeyColumn => nameof(Treasure_Item.id);

    protected override int KeyOf(Treasure_Item row) => row.id;
}
