/*
 * Loads the packs on construction, so their reward texts are parsed during the load and not at
 * lookup.
 */
namespace Lanternhold.Game.Data;

/// <summary>The table "cpk.bytes", indexed by <c>id</c> (the chapter number).</summary>
public sealed class ChapterPackModule : MapTableModule<int, ChapterPack_Item, ChapterPack_ItemModel, ChapterPackItemData>
{
    public ChapterPackModule() => LoadFile();

    public override string GetName() => DataName.ChapterPackData;

    protected override string FileName => "cpk.bytes";

    protected override ChapterPackItemData CreateData(ChapterPack_Item row) => new(row);

    protected override string KeyColumn => nameof(ChapterPack_Item.id);

    protected override int KeyOf(ChapterPack_Item row) => row.id;

    /// <summary>
    /// Counts the indexed packs and is not the highest chapter number: ids 1, 2 and 5 give 3.
    /// </summary>
    public int GetCount() => listDict.Count;
}
