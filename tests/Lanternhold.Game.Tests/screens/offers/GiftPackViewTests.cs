using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Offers;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Screens.Shop;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Offers;

/// <summary>The gift packs and the first-recharge gift over the shipped gift-pack table, claimed through their buttons.</summary>
public sealed class GiftPackViewTests : ShopScreenTest
{
    public GiftPackViewTests()
    {
        // The template is built from the gift-pack data at registration, so the tables must be in
        // place before the next line.
        Load();
        GiftPackViewTemplate.Register(Host.Runtime.Templates, DataManager.GetGiftPackData());
    }

    private GiftPackView OpenPacks()
    {
        var view = ViewManager.Instance.OpenView<GiftPackView>(ViewName.GiftPackView, null);
        Host.RunFrames(60);
        return view;
    }

    /// <summary>
    /// Single makes a missing or doubled pack id fail here and not in a later check.
    /// </summary>
    private static GiftPackItem Card(GiftPackView view, int id) => view.BagItems.Single(c => c.data!.Data.id == id);

    [Fact]
    public void The_free_pack_grows_with_the_chapter_is_taken_once_a_day_and_its_count_never_goes_below_zero()
    {
        GameConfig.isNoAds = true;
        var view = OpenPacks();
        var free = (GiftPackDailyItem)Card(view, GiftPackView.FreePackId);
        // Chapter 0 counts as 1. At chapter 3 the expected amounts are 600 and 150, while the last
        // reward stays 100 in any chapter.
        var chapter = Math.Max(1, MapDoc.Doc.CurEasyMapId);
        Assert.Equal(["2,20050&" + 200 * chapter, "2,20040&" + 50 * chapter, "1,100"],
            free.Cells.Cells.Select(c => c.rewardItem!.type == RewardItemType.Item ? "2," + c.rewardItem.param : "1," + c.rewardItem.param));

        TapAt(free.btnBuy!.gameObject);
        TapAt(free.btnBuy.gameObject);
        // A third attempt that goes round the button, so the daily count itself has to stop it.
        // Three grants would leave 600 per chapter in the inventory, not 200.
        view.DoReward();
        Host.RunFrames(300);

        Assert.Equal(0, GiftPackDoc.Doc.DailyCountRemain);
        Assert.Equal(200 * chapter, Inventory.GetItemCount(20050));
        Assert.Equal(100, PlayerDoc.Doc.Diamonds);
        Assert.Equal("0/1", free.lblCount!.text);
        Assert.False(free.btnBuy.interactable);
        GiftPackDoc.Doc.OnNewDay();
        Assert.Equal(1, GiftPackDoc.Doc.DailyCountRemain);
    }

    [Fact]
    public void A_limited_pack_needs_its_pick_and_the_stores_approval_and_is_then_stamped_for_good()
    {
        var view = OpenPacks();
        var starter = Card(view, 1);
        var before = Inventory.EquipmentList.Count;

        // Tapped without a pick: the tip must appear, and the unchanged equipment is confirmed
        // further down.
        TapAt(starter.btnBuy!.gameObject);
        Assert.Contains($"{LocalizationId.giftpackview_item_noselect} 1", Tips.shown);
        var choice = starter.Cells.Cells.Single(c => c.IsChoice);
        Choose(choice, 30203);

        // Has to be set before the tap that starts the purchase, and is set back below so the same
        // pack can be tried again.
        PurchaseStandIn.Declines = true;
        TapAt(starter.btnBuy.gameObject);
        Host.RunFrames(300);
        Assert.Equal(before, Inventory.EquipmentList.Count);
        // A declined purchase must leave no mark, or the pack would be lost to the player unpaid.
        Assert.False(GiftPackDoc.Doc.GetBagPurchase(1));

        PurchaseStandIn.Declines = false;
        TapAt(starter.btnBuy.gameObject);
        Host.RunFrames(300);
        // Single also proves that one piece was granted; it relies on an inventory that held no
        // equipment at the start.
        Assert.Equal(30203, InventoryDoc.GetEquipmentId(Inventory.EquipmentList.Values.Single()));
        Assert.True(GiftPackDoc.Doc.GetBagPurchase(1));
        Assert.True(starter.stampObj!.activeSelf);
        TapAt(starter.btnBuy.gameObject);
        Host.RunFrames(300);
        Assert.Single(Inventory.EquipmentList);
    }

    [Fact]
    public void The_first_recharge_gift_is_refused_until_the_pick_and_received_once()
    {
        var view = ViewManager.Instance.OpenView<FirstRechargeView>(ViewName.FirstRechargeView, null);
        Host.RunFrames(60);

        TapAt(view.btnReceive!.gameObject);
        Assert.False(PlayerDoc.Doc.IsRechargeReceive);
        Assert.Contains($"{LocalizationId.giftpackview_item_noselect} 1", Tips.shown);

        Choose(view.Cells.Cells[0], 30304);
        TapAt(view.btnReceive.gameObject);
        Host.RunFrames(300);
        // Repeats the claim after the first has run its course. A second grant would break the
        // Single below and raise the item count above 10.
        TapAt(view.btnReceive.gameObject);
        Host.RunFrames(300);

        Assert.True(PlayerDoc.Doc.IsRechargeReceive);
        Assert.Equal(30304, InventoryDoc.GetEquipmentId(Inventory.EquipmentList.Values.Single()));
        Assert.Equal(10, Inventory.GetItemCount(20062));
        Assert.Equal(50000f, PlayerDoc.Doc.Gold - 0f, 0);
        Assert.False(view.btnReceive.interactable);
    }
}
