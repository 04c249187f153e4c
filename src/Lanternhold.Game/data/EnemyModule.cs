/*
 * Supplies the base table with the file name, key and wrapper for enemy rows.
 */
namespace Lanternhold.Game.Data;

/// <summary>The table "ey.bytes", indexed by <c>id</c>.</summary>
public sealed class EnemyModule : MapTableModule<int, Enemy_Item, Enemy_ItemModel, EnemyItemData>
{
    /// <summary>
    /// Loading runs during construction, so the overrides below must not depend on state set later.
    /// </summary>
    public EnemyModule() => LoadFile();

    public override string GetName() => DataName.EnemyData;

    protected override string FileName => "ey.bytes";

    protected override EnemyItemData CreateData(Enemy_Item row) => new(row);

    protected override string KeyColumn => nameof(Enemy_Item.id);

    protected override int KeyOf(Enemy_Item row) => row.id;
}
