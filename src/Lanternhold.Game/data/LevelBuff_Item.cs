/*
 * Carries one level buff row, whose id is the key that LevelBuffModule returns from KeyOf.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "lvlbf.bytes".</summary>
public sealed class LevelBuff_Item : LocalBean
{
    public int id;
    public string title = "";
    public string des = "";

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "id:{0} title:{1}", id, title);
}
