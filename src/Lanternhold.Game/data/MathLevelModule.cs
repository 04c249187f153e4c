/*
 * Loads its file on construction and files each row's wrapper under its level number, so the
 * inherited GetDataById answers null for a number without a row.
 */
namespace Lanternhold.Game.Data;

/// <summary>The table "ml.bytes", indexed by <c>LevelNum</c>.</summary>
public sealed class MathLevelModule : MapTableModule<int, MathLevel_Item, MathLevel_ItemModel, MathLevelItemData>
{
    /// <summary>
    /// A repeated LevelNum makes LoadFile throw, so construction fails too.
    /// </summary>
    public MathLevelModule() => LoadFile();

    public override string GetName() => DataName.MathLevelData;

    protected override string FileName => "ml.bytes";

    protected override MathLevelItemData CreateData(MathLevel_Item row) => new(row);

    protected override string KeyColumn => nameof(MathLevel_Item.LevelNum);

    protected override int KeyOf(MathLevel_Item row) => row.LevelNum;
}
