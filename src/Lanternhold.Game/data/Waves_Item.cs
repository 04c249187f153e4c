/*
 * Holds one wave's columns as public fields, which WavesItemData exposes through its Data
 * property.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "wvs.bytes".</summary>
public sealed class Waves_Item : LocalBean
{
    public int id;
    public string level = "";
    public int start;
    public int end;
    public int interval;
    public int spawnNum;
    public int maxNum;
    public string target = "";
    public int pos;
    public int dir;
    /// <summary>
    /// Starts empty, not null, so a row that never gets a value here can still be looped over.
    /// </summary>
    public float[] PrecisePos = [];
    public int[] skill = [];
    public int type;
    public string tip = "";
    public int[] DropItem = [];
    public float[] DropItemRate = [];
    public int[] DropCoinNum = [];
    public float[] Weakness = [];

    /// <summary>
    /// The invariant culture keeps the numbers' format the same under any system locale.
    /// </summary>
    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "id:{0} level:{1} start:{2} end:{3} Weakness:{4}", id, level, start, end, Weakness);
}
