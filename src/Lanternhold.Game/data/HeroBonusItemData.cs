using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "hbs.bytes".</summary>
public sealed class HeroBonusItemData : ItemDataBase
{
    public HeroBonus_Item Data { get; }

    public HeroBonusItemData(HeroBonus_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
