/*
 * Loads its rows on construction and indexes them by their own id. KeyColumn names the same column
 * that KeyOf reads, so the two must change together.
 */
namespace Lanternhold.Game.Data;

/// <summary>The table "bsr.bytes", indexed by <c>id</c>.</summary>
public sealed class BossRandomModule : MapTableModule<int, BossRandom_Item, BossRandom_ItemModel, BossRandomItemData>
{
    public BossRandomModule() => LoadFile();

    public override string GetName() => DataName.BossRandomData;

    protected override string FileName => "bsr.bytes";

    protected override BossRandomItemData CreateData(BossRandom_Item row) => new(row);

    protected override string KeyColumn => nameof(BossRandom_Item.id);

    protected override int KeyOf(BossRandom_Item row) => row.id;
}
