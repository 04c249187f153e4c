using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "tse.bytes".</summary>
public sealed class TreasureItemData : ItemDataBase
{
    public Treasure_Item Data { get; }

    public TreasureItemData(Treasure_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
