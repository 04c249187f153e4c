/*
 * Carries one battle-pass level as plain fields; BattlePassItemData parses both reward texts and
 * refuses a row where either yields no reward.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "bps.bytes".</summary>
public sealed class BattlePass_Item : LocalBean
{
    public int level;
    public int count;
    public string freeReward = "";
    public string payReward = "";

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "level:{0} freeReward:{1}", level, freeReward);
}
