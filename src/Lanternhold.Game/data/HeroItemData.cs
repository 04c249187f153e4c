using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "ho.bytes".</summary>
public sealed class HeroItemData : ItemDataBase
{
    public Hero_Item Data { get; }

    public HeroItemData(Hero_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
