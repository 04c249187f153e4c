/*
 * Carries one row of the player table; its level must be unique, since PlayerModule uses it as the
 * key.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "plr.bytes".</summary>
public sealed class Player_Item : LocalBean
{
    public int level;
    public string mp = "";

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "level:{0} mp:{1}", level, mp);
}
