using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "sdb.bytes".</summary>
public sealed class DailyBonusItemData : ItemDataBase
{
    public DailyBonus_Item Data { get; }

    public DailyBonusItemData(DailyBonus_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
