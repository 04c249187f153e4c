/*
 * Carries one map row, which MapItemData wraps, building lock rules from its locked column.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "mp.bytes".</summary>
public sealed class Map_Item : LocalBean
{
    /// <summary>
    /// MapModule compares this with the number parsed from the requested text; if ids repeat, the
    /// first row wins.
    /// </summary>
    public int id;
    public string name = "";
    public string description = "";
    public string iconName = "";
    public string locked = "";

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "id:{0} locked:{1}", id, locked);
}
