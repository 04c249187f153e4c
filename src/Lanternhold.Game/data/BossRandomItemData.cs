using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "bsr.bytes".</summary>
public sealed class BossRandomItemData : ItemDataBase
{
    public BossRandom_Item Data { get; }

    public BossRandomItemData(BossRandom_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
