/*
 * Holds the columns of one talent page, from which TalentPageItemData works out whether the page
 * is open.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "tltp.bytes".</summary>
public sealed class TalentPage_Item : LocalBean
{
    public int id;
    public string name = "";
    public string description = "";
    public string modelName = "";
    public int[] talentFatherId = [];
    /// <summary>
    /// Id of the level to finish first; empty leaves the page open.
    /// </summary>
    public string locked = "";

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "id:{0} locked:{1}", id, locked);
}
