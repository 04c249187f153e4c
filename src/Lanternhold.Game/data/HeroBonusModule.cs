/*
 * Loads hero bonuses on construction, one row per hero level.
 */
namespace Lanternhold.Game.Data;

/// <summary>The table "hbs.bytes", indexed by <c>Level</c>.</summary>
public sealed class HeroBonusModule : MapTableModule<int, HeroBonus_Item, HeroBonus_ItemModel, HeroBonusItemData>
{
    public HeroBonusModule() => LoadFile();

    public override string GetName() => DataName.HeroBonusData;

    protected override string FileName => "hbs.bytes";

    protected override HeroBonusItemData CreateData(HeroBonus_Item row) => new(row);

    protected override string KeyColumn => nameof(HeroBonus_Item.Level);

    /// <summary>
    /// Level alone suffices as key because heroes are columns; GetCurHeroData picks the column
    /// within the row.
    /// </summary>
    protected override int KeyOf(HeroBonus_Item row) => row.Level;
}
