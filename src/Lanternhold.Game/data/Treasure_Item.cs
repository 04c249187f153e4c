/*
 * Holds one chest's columns, which TreasureItemData hands out by zero-based index: GetPool(0)
 * gives pool1 and GetWeight(4) gives weight5.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "tse.bytes".</summary>
public sealed class Treasure_Item : LocalBean
{
    public int id;
    public int[] pool1 = [];
    public int[] pool2 = [];
    public int[] pool3 = [];
    public int[] pool4 = [];
    public int[] pool5 = [];
    /// <summary>
    /// Weighs the five pools for the draw after one from pool1.
    /// </summary>
    public int[] weight1 = [];
    public int[] weight2 = [];
    public int[] weight3 = [];
    public int[] weight4 = [];
    public int[] weight5 = [];

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "id:{0} weight1:{1}", id, weight1);
}
