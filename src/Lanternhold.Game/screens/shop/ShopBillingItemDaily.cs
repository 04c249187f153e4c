using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.Shop;

/// <summary>
/// A daily deal: the offer of one of the six daily slots (rows 8 to 13) in an offer reward cell, its discount, its
/// price by the slot's rule and the sold-out mark.
/// </summary>
public sealed class ShopBillingItemDaily : ShopBillingItem
{
    public const int FirstDailyRow = 8;

    public GiftPackItemRewardItem? giftPackItem;
    public Text? lblDiscount, lblName, lblSoldOut;
    public GameObject? soldOut;

    public ShopDailyItemType shopDailyItemType { get; private set; }
    public ShopDailySaveItem? saveItem { get; private set; }
    public Item? item { get; private set; }

    private readonly OfferRewardCells cells = new();

    /// <summary>The reward cell tapped last.</summary>
    public GiftPackItemRewardItem? curRewardItem => cells.curRewardItem;

    public override void Init()
    {
        base.Init();
        giftPackItem = Child<GiftPackItemRewardItem>("GiftPackItemRewardItem");
        giftPackItem?.EnsureInit();
        lblDiscount = Child<Text>("Discount/lblDiscount");
        lblName = Child<Text>("lblName");
        soldOut = transform.Find("Sold")?.gameObject;
        lblSoldOut = Child<Text>("Sold/lblSoldOut");
        if (giftPackItem is not null) cells.SetCells([giftPackItem]);
    }

    public override void OnRefresh(ShopItemData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        data = row;
        shopDailyItemType = (ShopDailyItemType)(row.Data.id - FirstDailyRow);
        var slot = row.Data.id - FirstDailyRow;
        var list = ShopDoc.Doc.DailyList;
        saveItem = slot >= 0 && slot < list.Count ? list[slot] : null;
        item = saveItem is null ? null : DataManager.GetItemData().GetItemClone(saveItem.itemId);
        if (lblSoldOut is not null) lblSoldOut.text = Tools.GetLocalString(LocalizationId.shopview_daily_soldout);
        if (saveItem is null || item is null)
        {
            // The day's offers are drawn when the shop opens; an empty slot shows as sold out rather than a wrong item.
            soldOut?.SetActive(true);
            if (btnOK is not null) btnOK.interactable = false;
            LoadBuy();
            return;
        }
        if (btnOK is not null) btnOK.interactable = true;
        giftPackItem?.OnRefresh(GiftPackItemData.ParseReward("2," + GetItemString()));
        if (lblDiscount is not null)
        {
            lblDiscount.text = Tools.GetLocalString(LocalizationId.shopview_daily_item_discount, saveItem.discount * 100f);
            lblDiscount.transform.parent?.gameObject.SetActive(saveItem.discount < 1f);
        }
        if (lblName is not null) lblName.text = Tools.GetLocalString(row.Data.name);
        soldOut?.SetActive(saveItem.isBuy);
        LoadBuy();
    }

    public override void LoadBuy()
    {
        if (data is null || !EnsureBuyObject()) return;
        if (data.BuyType is ShopBuyType.BuyGoldItem or ShopBuyType.BuyGemItem && BuyLabel() is { } label)
            label.text = "x" + GetItemPrice().ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The price by the slot's rule; only the mithril and soul slots take the discount off.</summary>
    public int GetItemPrice()
    {
        if (data is null || saveItem is null) return 0;
        var parts = data.Data.buyParam.Split(',');
        switch (shopDailyItemType)
        {
            case ShopDailyItemType.Weapon:
            case ShopDailyItemType.Equip:
                return Part(parts, item?.Rarity == ItemRarity.Blue ? 0 : 1);
            case ShopDailyItemType.Gem:
            case ShopDailyItemType.Frags:
                return Part(parts, 0);
            case ShopDailyItemType.Mithril:
            case ShopDailyItemType.Soul:
                var d = (int)Math.Round(saveItem.discount * 100.0, MidpointRounding.ToEven);
                var p = Part(parts, 0) * d / 100;
                var price = p * MapDoc.Doc.CurEasyMapId;
                DebugTool.Log("type:" + shopDailyItemType + " tempPrice:" + p.ToString(CultureInfo.InvariantCulture) + " =>" + price.ToString(CultureInfo.InvariantCulture));
                return price;
            default:
                return 0;
        }
    }

    /// <summary>The row's amount, times the player's chapter in the mithril and soul slots.</summary>
    public int GetItemAmount()
    {
        if (data is null) return 0;
        var amount = int.Parse(data.Data.reward, NumberStyles.Integer, CultureInfo.InvariantCulture);
        return shopDailyItemType is ShopDailyItemType.Mithril or ShopDailyItemType.Soul ? amount * MapDoc.Doc.CurEasyMapId : amount;
    }

    /// <summary>The reward parameter: "id&amp;amount" for a stacking item, the bare id otherwise.</summary>
    public string GetItemString()
    {
        if (item is null) return "";
        return item.IsStackable
            ? string.Format(CultureInfo.InvariantCulture, "{0}&{1}", item.Id, GetItemAmount())
            : item.Id.ToString(CultureInfo.InvariantCulture);
    }

    public void OnRewardItemClick(GiftPackItemRewardItem cell) => cells.OnRewardItemClick(cell);

    public void OnSelectItemCallBack(Item picked) => cells.OnSelectItemCallBack(picked);

    private static int Part(string[] parts, int index) =>
        index < parts.Length ? int.Parse(parts[index], NumberStyles.Integer, CultureInfo.InvariantCulture) : 0;
}
