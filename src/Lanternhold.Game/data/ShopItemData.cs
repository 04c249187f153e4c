using System.Globalization;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>One offer of "shp.bytes" with its section, its way of paying and, for advert offers, its cool-down.</summary>
public sealed class ShopItemData : ItemDataBase
{
    public Shop_Item Data { get; }

    public ShopItemType Type { get; }

    public ShopBuyType BuyType { get; }

    private readonly int coolDownMinutes;

    public ShopItemData(Shop_Item data)
    {
        Data = data;
        Type = (ShopItemType)data.type;
        BuyType = (ShopBuyType)data.buyType;
        if (BuyType == ShopBuyType.BuyAdsItem
            && !int.TryParse(data.buyParam, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out coolDownMinutes))
            throw new RowDataException(nameof(data.buyParam), $"the minutes between videos \"{data.buyParam}\" are not a whole number");
    }

    /// <summary>When the offer was last taken for an advert.</summary>
    public DateTime FreeTime
    {
        get => ShopDoc.Doc.GetAdsFreeTime(Data.id);
        set => ShopDoc.Doc.SetAdsFreeTime(Data.id, value);
    }

    /// <summary>Seconds until the advert offer may be taken again; zero or negative when it may.</summary>
    public double LeftTime => coolDownMinutes * 60.0 - (DocClock.ServerNow - FreeTime).TotalSeconds;

    public void InitPref() { }

    public override string ToString() => Data.ToString();
}
