/*
 * Ties equipment-upgrade rows to the base table, which is loaded on construction.
 */
namespace Lanternhold.Game.Data;

/// <summary>The table "epu.bytes", indexed by <c>id</c>.</summary>
public sealed class EquipUpModule : MapTableModule<int, EquipUp_Item, EquipUp_ItemModel, EquipUpItemData>
{
    public EquipUpModule() => LoadFile();

    public override string GetName() => DataName.EquipUpData;

    protected override string FileName => "epu.bytes";

    protected override EquipUpItemData CreateData(EquipUp_Item row) => new(row);

    /// <summary>
    /// Names the column that KeyOf reads, so the two must change together.
    /// </summary>
    protected override string KeyColumn => nameof(EquipUp_Item.id);

    protected override int KeyOf(EquipUp_Item row) => row.id;
}
