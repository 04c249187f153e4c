/*
 * Supplies the file name, key column and row wrapper that the inherited loading needs. The
 * constructor calls LoadFile, so the overrides must work without any state set up in this class.
 */
namespace Lanternhold.Game.Data;

/// <summary>The table "iu.bytes", indexed by <c>FatherID</c>.</summary>
public sealed class ItemUpdateModule : MapTableModule<int, ItemUpdate_Item, ItemUpdate_ItemModel, ItemUpdateItemData>
{
    public ItemUpdateModule() => LoadFile();

    public override string GetName() => DataName.ItemUpdateData;

    protected override string FileName => "iu.bytes";

    protected override ItemUpdateItemData CreateData(ItemUpdate_Item row) => new(row);

    protected override string KeyColumn => nameof(ItemUpdate_Item.FatherID);

    protected override int KeyOf(ItemUpdate_Item row) => row.FatherID;
}
