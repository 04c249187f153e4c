/*
 * Carries one row of level numbers, which LevelMathModule keys by the text ID.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "lm.bytes".</summary>
public sealed class LevelMath_Item : LocalBean
{
    public string ID = "";
    public float LevelAttack;
    public float LevelHp;
    public int Armor;
    /// <summary>
    /// Starts as an empty array, so a new row holds no null here.
    /// </summary>
    public int[] LevelDrop = [];
    public int[] HardDebuff = [];

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "ID:{0} LevelAttack:{1} Armor:{2}", ID, LevelAttack, Armor);
}
