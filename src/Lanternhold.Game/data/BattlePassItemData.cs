using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "bps.bytes".</summary>
public sealed class BattlePassItemData : ItemDataBase
{
    public BattlePass_Item Data { get; }

    public BattlePassItemData(BattlePass_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
