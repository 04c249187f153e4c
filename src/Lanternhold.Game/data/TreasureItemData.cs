using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "tse.bytes": a shop chest's five item pools and their weights.</summary>
public sealed class TreasureItemData : ItemDataBase
{
    public const int PoolCount = 5;

    public Treasure_Item Data { get; }

    public TreasureItemData(Treasure_Item data) => Data = data;

    /// <summary>Pool <paramref name="i"/> (0 to 4): the row's <c>pool1</c> to <c>pool5</c>, the family ids a draw from that pool picks among.</summary>
    public int[] GetPool(int i) => i switch
    {
        0 => Data.pool1,
        1 => Data.pool2,
        2 => Data.pool3,
        3 => Data.pool4,
        4 => Data.pool5,
        _ => throw new ArgumentOutOfRangeException(nameof(i), i, "a chest has pools 0 to 4"),
    };

    /// <summary>Weight list <paramref name="i"/> (0 to 4): <c>weight1</c> to <c>weight5</c>, the weights of the five pools for the draw after one from pool i + 1.</summary>
    public int[] GetWeight(int i) => i switch
    {
        0 => Data.weight1,
        1 => Data.weight2,
        2 => Data.weight3,
        3 => Data.weight4,
        4 => Data.weight5,
        _ => throw new ArgumentOutOfRangeException(nameof(i), i, "a chest has pools 0 to 4"),
    };

    public override string ToString() => Data.ToString();
}
