/*
 * Carries the fixed side of one bonus task; DailyBonusItemData joins it by id to the progress kept
 * in BonusTaskDoc.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "sdb.bytes".</summary>
public sealed class DailyBonus_Item : LocalBean
{
    public int id;
    public string des = "";
    /// <summary>
    /// Zero or less makes Progress 1.
    /// </summary>
    public int count;
    public int score;
    public string reward = "";
    public string[] param = [];
    public int unlock;

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "id:{0} reward:{1} unlock:{2}", id, reward, unlock);
}
