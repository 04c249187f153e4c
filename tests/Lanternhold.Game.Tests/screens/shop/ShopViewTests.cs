using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Shop;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Shop;

/// <summary>The shop tab over the shipped shop and chest tables: chests, draws, payments and the store stand-in.</summary>
public sealed class ShopViewTests : ShopScreenTest
{
    public ShopViewTests()
    {
        ShopEntryTemplates.Register(Host.Runtime.Templates);
        ShopViewTemplate.Register(Host.Runtime.Templates);
        OpenChestViewTemplate.Register(Host.Runtime.Templates);
        Load();
        // The start scene files the shop table as the daily deals' draw.
        ShopDoc.DailyOffers = DataManager.GetShopData();
        // The toolkit's reset between tests puts an unseeded source back.
        GameRandom.Shared = new GameRandom(7);
    }

    private ShopView Open()
    {
        var view = ViewManager.Instance.OpenView<ShopView>(ViewName.ShopView, null);
        Host.RunFrames(30);
        return view;
    }

    private static ShopBillingItemChest Chest(ShopView view, int id) => view.ShopBillingChestItems.Single(c => c.id == id);

    /// <summary>Scrolls the shop to an entry and taps its buy button.</summary>
    private void Press(ShopBillingItem entry) => Press(entry.btnOK!);

    /// <summary>
    /// Taps a button of the shop as a player does: first away any reward or chest result over the shop (a tap on
    /// its background, beside the results, until it closes), then scrolls the shop to the button and taps it.
    /// </summary>
    private void Press(Lanternhold.Engine.UI.Button button)
    {
        foreach (var over in new[] { ViewName.OpenChestView, Lanternhold.Game.Screens.Rewards.GetItemView.ViewName })
            for (var i = 0; i < 300 && ViewManager.Instance.IsOpen(over); i++)
            {
                var background = ViewManager.Instance.GetView<ViewBase>(over)!.gameObject.Find("picBg")!.rectTransform!.GetCanvasRect();
                Pointer.TapAt(Host, new System.Numerics.Vector2(background.x + background.width * 0.5f, background.y + 40f));
            }
        Pointer.ScrollIntoView(Host, button.gameObject);
        TapAt(button.gameObject);
    }

    [Fact]
    public void Ten_thousand_weighted_draws_follow_the_weights_and_empty_pools_are_never_drawn()
    {
        int[] weights = [60, 25, 10, 4, 1];
        var counts = new int[5];
        for (var i = 0; i < 10_000; i++) counts[ShopBillingItemChest.RandomIndex(weights)]++;
        for (var k = 0; k < 5; k++) Assert.InRange(counts[k] / 10_000.0, weights[k] / 100.0 - 0.02, weights[k] / 100.0 + 0.02);
        Assert.Equal(0, ShopBillingItemChest.RandomIndex([0, 0, 0]));

        // The gem chest's pools 4 and 5 hold nothing: its draws stay in pools 1 to 3 whatever the countdowns.
        Load();
        for (var i = 0; i < 300; i++) Assert.InRange(ShopBillingItemChest.RandomPoolGem(ShopBillingItemChest.GemChest).index, 0, 2);
    }

    [Fact]
    public void The_countdowns_force_a_better_pool_and_restart()
    {
        Load();
        var weapon = ShopBillingItemChest.WeaponChest;
        var shop = ShopDoc.Doc;
        // Nine draws without pool 4 or 5 bring the countdown from 10 to 1; the tenth is pool 4 whatever the weights.
        shop.SetTreasureRemain(weapon, 1, 30, 0);
        Assert.Equal(3, ShopBillingItemChest.RandomPool(weapon).index);
        Assert.Equal((10, 29), shop.GetTreasureRemain(weapon));
        // Both at 1: the best pool, and both restart; the weight list stays that of the last weighted draw.
        shop.SetTreasureRemain(weapon, 1, 1, 2);
        Assert.Equal(4, ShopBillingItemChest.RandomPool(weapon).index);
        Assert.Equal((10, 50), shop.GetTreasureRemain(weapon));
        Assert.Equal(2, shop.GetWeightIndex(weapon));
        // A long run never goes ten draws without pool 4 or 5.
        var sinceBetter = 0;
        for (var i = 0; i < 500; i++)
        {
            sinceBetter = ShopBillingItemChest.RandomPool(weapon).index >= 3 ? 0 : sinceBetter + 1;
            Assert.True(sinceBetter < 10);
        }
    }

    [Theory]
    [InlineData(14, 0, 10, 4, 0)]   // ten keys open ten chests
    [InlineData(9, 0, 1, 8, 0)]     // fewer than ten keys open one
    [InlineData(0, 299, 0, 0, 299)] // no key and too few gems: a tip and nothing
    [InlineData(0, 300, 1, 0, 0)]   // no key: one opening for 300 gems
    public void The_key_button_spends_exactly_what_it_opens(int keys, int gems, int opened, int keysLeft, int gemsLeft)
    {
        Load();
        PlayerDoc.Doc.Diamonds = gems;
        if (keys > 0) Inventory.AddItem(20061, keys, true);
        var view = Open();
        var before = Inventory.EquipmentList.Count;

        TapAt(Chest(view, ShopBillingItemChest.WeaponChest).btnKey!.gameObject);

        Assert.Equal(opened, Inventory.EquipmentList.Count - before);
        Assert.Equal(keysLeft, Inventory.GetItemCount(20061));
        Assert.Equal(gemsLeft, PlayerDoc.Doc.Diamonds);
        Assert.Equal(opened > 0, ViewManager.Instance.IsOpen(ViewName.OpenChestView));
        if (opened == 0) Assert.Contains($"{LocalizationId.tip_nomore_gem} 1", Tips.shown);
    }

    [Fact]
    public void Ten_openings_for_gems_need_2700_and_the_free_opening_is_once_per_wait_and_three_a_day()
    {
        Load();
        GameConfig.isNoAds = true;
        PlayerDoc.Doc.Diamonds = 2699;
        var view = Open();
        var gem = Chest(view, ShopBillingItemChest.GemChest);
        var held = Inventory.GemItems.Values.Sum();

        Press(gem.btnTen!);
        Assert.Equal(held, Inventory.GemItems.Values.Sum());
        PlayerDoc.Doc.Diamonds = 2700;
        Press(gem.btnTen!);
        Assert.Equal(held + 10, Inventory.GemItems.Values.Sum());
        Assert.Equal(0, PlayerDoc.Doc.Diamonds);

        // Without videos the free opening pays at once; a second press waits for the fifteen minutes.
        Press(gem.btnFree!);
        Press(gem.btnFree!);
        Assert.Equal(held + 11, Inventory.GemItems.Values.Sum());
        Assert.Equal(2, gem.FreeLeft);
        for (var i = 0; i < 2; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(ShopBillingItemChest.FreeWaitSeconds + 1));
            Press(gem.btnFree!);
        }
        Clock.Advance(TimeSpan.FromSeconds(ShopBillingItemChest.FreeWaitSeconds + 1));
        Press(gem.btnFree!);
        Assert.Equal(held + 13, Inventory.GemItems.Values.Sum());
        Assert.Equal(0, gem.FreeLeft);
    }

    [Fact]
    public void A_gem_pack_is_granted_only_when_the_store_approves()
    {
        Load();
        var view = Open();
        var pack = view.ShopBillingItems.First(e => e.data is { Type: ShopItemType.BuyGems, BuyType: ShopBuyType.BuyIAPItem });
        var gems = int.Parse(pack.data!.Data.reward, System.Globalization.CultureInfo.InvariantCulture);

        PurchaseStandIn.Declines = true;
        Press(pack);
        Host.RunFrames(300);
        Assert.Equal(0, PlayerDoc.Doc.Diamonds);
        Assert.Contains($"{LocalizationId.shopview_purchase_failed} 1", Tips.shown);

        PurchaseStandIn.Declines = false;
        Press(pack);
        Host.RunFrames(300);
        Assert.Equal(gems, PlayerDoc.Doc.Diamonds);
        Assert.Equal([false, true], ServiceRecorder.Instance.Of(PurchaseStandIn.Service).Select(e => (bool)e.data["approved"]!));
    }

    [Fact]
    public void The_daily_deals_are_drawn_on_opening_and_a_deal_bought_for_gold_is_sold_out()
    {
        Load();
        PlayerDoc.Doc.Gold = 1_000_000;
        var view = Open();
        var deals = view.ShopBillingItems.OfType<ShopBillingItemDaily>().Where(d => d.gameObject.activeSelf).ToList();
        Assert.Equal(ShopDoc.DailySlots, deals.Count);
        Assert.All(ShopDoc.Doc.DailyList, Assert.NotNull);
        var deal = deals.First(d => d.data!.BuyType == ShopBuyType.BuyGoldItem);
        var price = deal.GetItemPrice();

        Press(deal);
        Press(deal);

        Assert.Equal(1_000_000f - price, PlayerDoc.Doc.Gold);
        Assert.True(deal.saveItem!.isBuy);
    }

    [Theory]
    [InlineData(1, 1984f)]
    [InlineData(2, 2897f)]
    [InlineData(0, 0f)]
    public void The_shop_jumps_to_a_list_lower_by_the_chapter_widget_while_its_pack_is_locked(int type, float y)
    {
        Load();
        var view = Open();
        view.GoToShopList(type);
        Assert.Equal(y - ShopView.LockedChapterOffset, view.gridRect!.anchoredPosition.Y);
    }
}
