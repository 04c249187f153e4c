/*
 * Carries one gift pack row, whose reward texts GiftPackItemData parses into groups.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "gpk.bytes".</summary>
public sealed class GiftPack_Item : LocalBean
{
    public int id;
    /// <summary>
    /// Empty reward columns are skipped: with only reward2 filled, its group becomes rewards[0].
    /// </summary>
    public string reward1 = "";
    public string reward2 = "";
    public string reward3 = "";
    public string title = "";
    public string des = "";
    public string discount = "";
    public string oldprice = "";
    public string price = "";
    public int billingId;
    public int limit;

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "id:{0} price:{1}", id, price);
}
