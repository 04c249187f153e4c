/*
 * Supplies the file name, key column and row wrapper that the inherited loading needs. The
 * constructor loads at once, and rows are keyed by a text ID, not a number.
 */
namespace Lanternhold.Game.Data;

/// <summary>The table "lm.bytes", indexed by <c>ID</c>.</summary>
public sealed class LevelMathModule : MapTableModule<string, LevelMath_Item, LevelMath_ItemModel, LevelMathItemData>
{
    public LevelMathModule() => LoadFile();

    public override string GetName() => DataName.LevelMathData;

    protected override string FileName => "lm.bytes";

    protected override LevelMathItemData CreateData(LevelMath_Item row) => new(row);

    protected override string KeyColumn => nameof(LevelMath_Item.ID);

    protected override string KeyOf(LevelMath_Item row) => row.ID;
}
