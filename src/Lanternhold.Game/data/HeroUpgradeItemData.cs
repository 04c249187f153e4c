using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "hug.bytes".</summary>
public sealed class HeroUpgradeItemData : ItemDataBase
{
    public HeroUpgrade_Item Data { get; }

    public HeroUpgradeItemData(HeroUpgrade_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
