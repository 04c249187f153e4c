namespace Lanternhold.Game.Data;

/// <summary>The table "hug.bytes", indexed by <c>ID</c>.</summary>
public sealed class HeroUpgradeModule : MapTableModule<int, HeroUpgrade_Item, HeroUpgrade_ItemModel, HeroUpgradeItemData>
{
    public HeroUpgradeModule() => LoadFile();

    public override string GetName() => DataName.HeroUpgradeData;

    protected override string FileName => "hug.bytes";

    protected override HeroUpgradeItemData CreateData(HeroUpgrade_Item row) => new(row);

    protected override string KeyColumn => nameof(HeroUpgrade_Item.ID);

    protected override int KeyOf(HeroUpgrade_Item row) => row.ID;
}
