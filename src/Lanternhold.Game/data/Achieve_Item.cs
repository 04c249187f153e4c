/*
 * Holds one achievement row as plain fields, whose text and array columns start empty rather than
 * null, so a column left unset can still be read or looped over.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "avt.bytes".</summary>
public sealed class Achieve_Item : LocalBean
{
    public int id;
    public string[] name = [];
    public string[] description = [];
    public string[] iconName = [];
    public int[] count = [];
    public string reward = "";
    public int maxLv;
    public string[] param = [];

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "id:{0} count:{1} reward:{2} param:{3}", id, count, reward, param);
}
