/*
 * Tests shop entries one at a time, outside the shop view: Entry builds the cell from the template
 * named after its type and hands it a row of the shop table through OnRefresh. Entries draw their
 * state from shared places (ShopDoc, MapDoc, GameConfig and the row itself), so a test writes
 * these first and refreshes afterwards. Labels and marks are then read by path, while prices and
 * amounts come from the entry's own methods. Daily wraps Entry for the deals, whose item and
 * discount lie in a saved slot.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Shop;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Tinloom;
using EventName = Lanternhold.Game.Shell.EventName;

namespace Lanternhold.Game.Tests.Screens.Shop;

/// <summary>The shop's entries: their buy buttons, the advert countdown, the gold amount, and the daily deals' prices.</summary>
public sealed class ShopEntryTests : ShopScreenTest, IDisposable
{
    /// <summary>
    /// The initializer runs before a test can change the flag, so this holds the value to put back;
    /// the flag is static and would otherwise carry over into other tests.
    /// </summary>
    private readonly bool savedNoAds = GameConfig.isNoAds;

    public ShopEntryTests() => ShopEntryTemplates.Register(Host.Runtime.Templates);

    /// <summary>
    /// `new` hides the base method, and naming IDisposable again on the class makes the interface
    /// call land here. The base cleanup therefore has to be called explicitly.
    /// </summary>
    public new void Dispose()
    {
        GameConfig.isNoAds = savedNoAds;
        base.Dispose();
    }

    /// <summary>
    /// Single throws when the id is missing or occurs twice, so a broken table fails here and not
    /// in a later check. The row belongs to the table: FreeTime set on it is still there at the
    /// next lookup.
    /// </summary>
    private static ShopItemData Row(int id) => DataManager.GetShopData().itemList.Single(r => r.Data.id == id);

    private T Entry<T>(int row) where T : ShopBillingItem
    {
        var entry = Cell<T>(UIItemBase.ResPath + typeof(T).Name);
        entry.OnRefresh(Row(row));
        return entry;
    }

    /// <summary>
    /// The slot is the row's distance from FirstDailyRow, and it must be filled before Entry
    /// refreshes the cell from it. A second call for the same row replaces the saved deal, bought
    /// mark included.
    /// </summary>
    private ShopBillingItemDaily Daily(int row, int itemId, float discount, bool bought = false)
    {
        ShopDoc.Doc.DailyList[row - ShopBillingItemDaily.FirstDailyRow] = new ShopDailySaveItem { itemId = itemId, discount = discount, isBuy = bought };
        return Entry<ShopBillingItemDaily>(row);
    }

    /// <summary>
    /// The fraction of a price is dropped, not rounded: 30 x 62 / 100 = 18.6 gives 18, and 30 x 38
    /// / 100 = 11.4 gives 11.
    /// </summary>
    public static TheoryData<int, int, float, string, int, string> DailyDeals => new()
    {
        // row (slot), item, discount, easy level, price, reward parameter
        { 8, 30103, 1f, "01001", 6000, "30103" },     // a blue weapon costs the first price
        { 8, 30104, 0.8f, "01001", 15000, "30104" },  // a purple one the second; the discount leaves it alone
        { 10, 10101, 0.5f, "03001", 40, "10101" },    // gems: the first price
        { 12, 20040, 0.5f, "03001", 45, "20040&150" }, // mithril: 30 x 50 / 100 x map 3, amount 50 x 3
        { 12, 20040, 0.625f, "01001", 18, "20040&50" }, // 62.5 goes to the even 62
        { 12, 20040, 0.375f, "01001", 11, "20040&50" }, // 37.5 goes to the even 38
    };

    [Theory]
    [MemberData(nameof(DailyDeals))]
    public void A_daily_deal_prices_by_its_slot_and_shows_its_reward(int row, int itemId, float discount, string level, int price, string reward)
    {
        // The level is set before the entry is built, since the price and amount of mithril depend
        // on the map.
        MapDoc.Doc.CurEasyLevelId = level;
        var entry = Daily(row, itemId, discount);

        Assert.Equal(price, entry.GetItemPrice());
        // The price label sits under the child of Buy named after the row's BuyType, so the path
        // changes with the row.
        Assert.Equal("x" + price.ToString(System.Globalization.CultureInfo.InvariantCulture), TextAt(entry.gameObject, "Buy/" + Row(row).BuyType + "/lblPrice"));
        Assert.Equal("2," + reward, entry.giftPackItem!.rewardItem!.ToString());
        Assert.Equal(discount < 1f, Shown(entry.gameObject, "Discount"));
    }

    [Fact]
    public void A_daily_deal_shows_its_discount_sold_out_mark_and_opens_its_items_card()
    {
        var entry = Daily(9, 40104, 0.5f, bought: true);

        Assert.Equal("50%", TextAt(entry.gameObject, "Discount/lblDiscount"));
        Assert.True(Shown(entry.gameObject, "Sold"));
        Assert.Equal("Sold out", TextAt(entry.gameObject, "Sold/lblSoldOut"));

        entry = Daily(9, 40104, 1f);
        Assert.False(Shown(entry.gameObject, "Sold"));
        TapAt(At(entry.gameObject, "GiftPackItemRewardItem/parent/picIcon"));
        Assert.Same(entry.giftPackItem, entry.curRewardItem);
        Assert.Equal([40104], CardItems(ViewName.EquipInfoSimpleView));
    }

    [Fact]
    public void The_free_gold_counts_down_after_use_and_is_sold_out_when_the_days_gold_is_gone()
    {
        var gold = Entry<ShopBillingItemGold>(ShopBillingItemGold.FreeGoldRow);
        Assert.False(Shown(gold.gameObject, "Buy/BuyAdsItem/Timer"));
        Assert.True(gold.dot!.gameObject.activeSelf);
        Assert.True(gold.btnOK!.interactable);
        Assert.Equal("3/3", TextAt(gold.gameObject, "Buy/BuyAdsItem/Free/lblCount"));

        // The wait starts at this very moment, so the label below must show the whole thirty
        // minutes.
        Row(4).FreeTime = DocClock.ServerNow;
        ShopDoc.Doc.AdsGoldRemain = 2;
        gold.OnRefresh(Row(4));
        Assert.True(Shown(gold.gameObject, "Buy/BuyAdsItem/Timer"));
        Assert.Equal("00:30:00", TextAt(gold.gameObject, "Buy/BuyAdsItem/Timer/lblTimer"));
        Assert.False(gold.btnOK.interactable);
        Assert.False(gold.dot.gameObject.activeSelf);
        Assert.Equal("2/3", TextAt(gold.gameObject, "Buy/BuyAdsItem/Free/lblCount"));

        // FreeTime is still running, so this checks that an empty stock wins over the countdown.
        // The timer event that follows must not write a time back over the label.
        ShopDoc.Doc.AdsGoldRemain = 0;
        gold.OnRefresh(Row(4));
        Assert.Equal("Sold out", TextAt(gold.gameObject, "Buy/BuyAdsItem/Timer/lblTimer"));
        EventDispatcher.Instance.InvokeTrigger(EventName.GameTimer, 1);
        Assert.Equal("Sold out", TextAt(gold.gameObject, "Buy/BuyAdsItem/Timer/lblTimer"));
    }

    /// <summary>
    /// The int cast drops any fraction of the product; a bonus of 1.5 would turn 9000 into 13500.
    /// The expected value is computed from the current level's first benefit, so it follows the
    /// table.
    /// </summary>
    [Theory]
    [InlineData(4, 9000)]
    [InlineData(5, 18000)]
    [InlineData(6, 25200)]
    public void A_gold_pack_gives_its_base_amount_times_the_current_levels_gold_bonus(int row, int baseAmount)
    {
        var gold = Entry<ShopBillingItemGold>(row);
        var benefit = DataManager.GetLevelData().GetDataById(MapDoc.Doc.CurEasyLevelId!)!.resBenefits[0].benefit;

        Assert.Equal((int)(baseAmount * benefit), gold.GetGoldAmount());
        Assert.Equal("x" + gold.GetGoldAmount().ToString(System.Globalization.CultureInfo.InvariantCulture), TextAt(gold.gameObject, "lblName"));
    }

    [Fact]
    public void A_pack_shows_its_price_and_reports_a_press_with_its_row()
    {
        var pack = Entry<ShopBillingItemGold>(5);
        var pressed = new List<int>();
        pack.OnConfirm = row => pressed.Add(row.Data.id);

        Assert.Equal("x100", TextAt(pack.gameObject, "Buy/BuyGemItem/lblPrice"));
        TapAt(At(pack.gameObject, "btnOK"));
        Assert.Equal([5], pressed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_no_ads_entry_is_taken_once_and_then_stops_animating(bool noAds)
    {
        // The flag has to be set before the entry is refreshed, because the button, label and
        // tweens are checked straight after that refresh.
        GameConfig.isNoAds = noAds;
        var entry = Entry<ShopBillingItemAds>(1);
        var label = At(entry.gameObject, "Buy/BuyIAPItem/lblPrice").GetComponent<Text>()!;

        Assert.Equal(!noAds, entry.btnOK!.interactable);
        Assert.Equal(!noAds, entry.tween1 is not null && entry.tween2 is not null);
        if (noAds)
        {
            Assert.Equal("Purchased", label.text);
            Assert.Equal(ShopBillingItem.AlreadyBuyColor, label.color);
        }
        // Switching the object off must leave no tween behind, whether or not one was started.
        entry.gameObject.SetActive(false);
        Assert.Null(entry.tween1);
    }
}
