/*
 * Carries one shop row's raw columns, from which ShopItemData derives the section and payment
 * kind.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "shp.bytes".</summary>
public sealed class Shop_Item : LocalBean
{
    public int id;
    public string name = "";
    public string description = "";
    public string iconName = "";
    public string price = "";
    public int type;
    public int buyType;
    /// <summary>
    /// For buyType 3 this must parse as whole minutes, or ShopItemData rejects the row; "30" gives
    /// a 1800-second cool-down.
    /// </summary>
    public string buyParam = "";
    public string reward = "";

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "id:{0} type:{1} buyType:{2} reward:{3}", id, type, buyType, reward);
}
