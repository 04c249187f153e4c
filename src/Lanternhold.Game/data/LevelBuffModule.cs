/*
 * Supplies the file name, key column and row wrapper that the inherited loading needs. The
 * constructor loads at once, so the overrides rely on their row argument or on constants.
 */
namespace Lanternhold.Game.Data;

/// <summary>The table "lvlbf.bytes", indexed by <c>id</c>.</summary>
public sealed class LevelBuffModule : MapTableModule<int, LevelBuff_Item, LevelBuff_ItemModel, LevelBuffItemData>
{
    public LevelBuffModule() => LoadFile();

    public override string GetName() => DataName.LevelBuffData;

    protected override string FileName => "lvlbf.bytes";

    protected override LevelBuffItemData CreateData(LevelBuff_Item row) => new(row);

    protected override string KeyColumn => nameof(LevelBuff_Item.id);

    protected override int KeyOf(LevelBuff_Item row) => row.id;
}
