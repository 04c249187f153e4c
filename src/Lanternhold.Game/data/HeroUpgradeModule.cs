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

    /// <summary>The row of a hero at a level: hero id x 1000 + level.</summary>
    public HeroUpgradeItemData? GetDataById(int heroId, int heroLv) => GetDataById(heroId * 1000 + heroLv);

    /// <summary>The row of a pet at a level, under <see cref="PetKey"/>.</summary>
    public HeroUpgradeItemData? GetPetDataById(int petId, int petLv) => GetDataById(PetKey(petId, petLv));

    /// <summary>
    /// (pet id mod 60000) x 10000 + level step; the step is 1 below level 5, otherwise the level rounded down to a
    /// multiple of 5.
    /// </summary>
    public static int PetKey(int petId, int petLv) => petId % 60000 * 10000 + (petLv < 5 ? 1 : petLv / 5 * 5);
}
