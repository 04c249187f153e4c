using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "ho.bytes"; its upgrade rules are in the other part of the class.</summary>
public sealed partial class HeroItemData : ItemDataBase
{
    public Hero_Item Data { get; }

    public HeroItemData(Hero_Item data) => Data = data;

    /// <summary>A hero with a price is locked while not bought; the design's heroes carry no other lock.</summary>
    public bool IsLocked => !string.IsNullOrEmpty(Data.unlockMoney) && PlayerDoc.Doc.GetHeroBuyLocked(Data.id) == 0;

    public override string ToString() => Data.ToString();
}
