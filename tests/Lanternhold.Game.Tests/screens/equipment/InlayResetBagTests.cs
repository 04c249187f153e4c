/*
 * Drives the screens that change or display a piece: inlaying and removing gems, resetting a
 * piece, the bag, and the read-only card. Most tests build a piece with its popup through Piece,
 * open the next screen from a popup button, and then compare the saved record and item counts with
 * what the widgets show. Refusals are checked by serialising the saved state before and after. The
 * inlay switch is static configuration, set by the constructor for each test and overridden only
 * by the card theory.
 */
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Equipment;

/// <summary>The inlay and reset screens over the equipment popup, the bag and the read-only card, driven through their widgets.</summary>
public sealed class InlayResetBagTests : LobbyScreenTest
{
    public InlayResetBagTests()
    {
        EquipViewTemplate.Register(Host.Runtime.Templates);
        GameConfig.UnlockInlayFunction = true;
    }

    /// <summary>
    /// Looks a gem up by kind and level so that tests need no fixed ids. First throws if the item
    /// data has no such gem.
    /// </summary>
    private int Gem(int kind, int level) => Items.gemItems.First(g => g.Data.Data.FatherID == kind && g.Data.Data.Level == level).Id;

    /// <summary>
    /// The level is written to the record before the cell and popup are built, so both start from
    /// it. The piece is added but not worn.
    /// </summary>
    private (EquipInfoView popup, ItemSlot cell, EquipmentSaveItem record) Piece(int family, int quality, int level = 1)
    {
        var record = Inventory.GetEquipment(Inventory.AddEquipment(family, quality, false))!;
        record.Level = level;
        var cell = Cell<ItemSlot>(ItemSlotTemplate.Path);
        cell.InitData(record);
        cell.OnRefresh();
        var popup = ViewManager.Instance.OpenView<EquipInfoView>(EquipInfoView.ViewName, cell);
        return (popup, cell, record);
    }

    /// <summary>
    /// Goes through the popup's own button, then runs 40 frames before handing the view over, so
    /// callers do not tap it in the frame it opened.
    /// </summary>
    private InlayView OpenInlay(EquipInfoView popup)
    {
        TapAt(popup.btnMosaic!.gameObject);
        var view = ViewManager.Instance.GetView<InlayView>(InlayView.ViewName)!;
        Host.RunFrames(40);
        return view;
    }

    /// <summary>
    /// Covers both the inventory and the player document, so equal strings mean that neither items,
    /// gems nor gold moved.
    /// </summary>
    private string Snapshot() => DocJson.Serialize(Inventory.Data) + DocJson.Serialize(PlayerDoc.Doc.Data);

    [Fact]
    public void Two_marked_gems_of_one_id_are_inlaid_together_and_removing_one_returns_it_and_the_piece_as_it_was()
    {
        var fire = Gem(101, 1);
        Inventory.AddGem(fire, 2);
        var (popup, _, record) = Piece(301, 9);
        // Taken before any gem goes in and compared at the end, which shows that inlay and removal
        // leave the family, level and quality of the piece alone.
        var value = InventoryDoc.GetEquipmentItemValue(record.FatherId, record.Level, record.Quality);
        var view = OpenInlay(popup);

        var fitting = view.GemItems.Where(c => c.gameObject.activeSelf && c.Data!.Id == fire).ToList();
        Assert.Equal(2, fitting.Count);
        TapAt(fitting[0].BtnClick!);
        TapAt(fitting[1].BtnClick!);
        Assert.True(view.btnMosaic!.gameObject.activeSelf);
        TapAt(view.btnMosaic.gameObject);

        // Four entries, one per socket, with 0 for an empty one. Both marked gems land in the
        // lowest sockets, and the bag count drops from 2 to 0.
        Assert.Equal([fire, fire, 0, 0], record.Gems);
        Assert.Equal(0, Inventory.GetItemCount(fire));
        Assert.True(view.gemSlots[1]!.gameObject.activeSelf);

        // Removes the second gem only: socket 0 keeps its gem, and one unit goes back to the bag.
        TapAt(view.gemSlots[1]!.BtnClick!);
        Assert.True(view.btnRemove!.gameObject.activeSelf);
        TapAt(view.btnRemove.gameObject);

        Assert.Equal([fire, 0, 0, 0], record.Gems);
        Assert.Equal(1, Inventory.GetItemCount(fire));
        Assert.Equal(value, InventoryDoc.GetEquipmentItemValue(record.FatherId, record.Level, record.Quality));

        // The popup underneath is checked after the inlay screen closes, so it must by then show
        // one filled socket and one empty one.
        ViewManager.Instance.CloseView(InlayView.ViewName);
        Assert.True(popup.GemItems[0].IsGem);
        Assert.False(popup.GemItems[1].IsGem);
    }

    [Fact]
    public void Steps_the_inlay_refuses_change_nothing()
    {
        var fire = Gem(101, 1);
        var hp = Gem(105, 1);
        Inventory.AddGem(fire, 1);
        Inventory.AddGem(hp, 1);
        var (popup, _, record) = Piece(301, 3);
        // Fills the only open socket before the snapshot is taken, so this setup does not count as
        // a change.
        record.Gems[0] = Gem(102, 2);
        var before = Snapshot();
        var view = OpenInlay(popup);

        // The one open socket is full: nothing can be marked, and a gem that does not fit a weapon never can.
        foreach (var cell in view.GemItems.Where(c => c.gameObject.activeSelf).ToList()) TapAt(cell.BtnClick!);
        Assert.False(view.btnMosaic!.gameObject.activeSelf);
        Assert.True(view.GemItems.Single(c => c.gameObject.activeSelf && c.Data!.Id == hp).picBlack!.gameObject.activeSelf);
        TapAt(view.btnMosaic.gameObject);
        TapAt(view.btnRemove!.gameObject);

        Assert.Equal(before, Snapshot());
        // The direct calls cover three refusals below the interface: inlay into a closed socket,
        // inlay into a full one, and removal from a socket that holds nothing. Each returns false
        // and leaves the saved state alone.
        Assert.False(Inventory.InlayGem(record.Uid, 1, fire));
        Assert.False(Inventory.InlayGem(record.Uid, 0, fire));
        Assert.False(Inventory.RemoveGem(record.Uid, 2));
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void Pending_marks_are_dropped_when_the_bag_is_sorted_again()
    {
        Inventory.AddGem(Gem(101, 1), 1);
        Inventory.AddGem(Gem(102, 3), 1);
        var (popup, _, record) = Piece(301, 9);
        var view = OpenInlay(popup);
        TapAt(view.GemItems[0].BtnClick!);
        Assert.True(view.IsEquipHaveGem());

        // A mark lives in the view until it is confirmed, not in the record. Choosing another sort
        // order clears it, so the press on the inlay button that follows must write nothing.
        Pointer.Pick(Host, view.dropdown!, 1);

        Assert.False(view.IsEquipHaveGem());
        TapAt(view.btnMosaic!.gameObject);
        Assert.Equal([0, 0, 0, 0], record.Gems);
    }

    [Fact]
    public void A_reset_gives_back_exactly_what_the_levels_cost_and_every_gem_and_redraws_the_popup()
    {
        var (popup, _, record) = Piece(301, 9, level: 3);
        var gems = new[] { Gem(101, 1), Gem(103, 2) };
        record.Gems[0] = gems[0];
        // Socket 1 is left empty between the two gems, so the refund has to look at each socket
        // and not stop at the first gap.
        record.Gems[2] = gems[1];
        PlayerDoc.Doc.Gold = 100;
        // Level 3 was reached by two upgrades, from 1 and from 2, so the refund is the sum of
        // those two costs and leaves out the cost of going on from 3.
        var gold = InventoryDoc.GetEquipmentUpgradeGoldCost(1, 1) + InventoryDoc.GetEquipmentUpgradeGoldCost(1, 2);
        var material = InventoryDoc.GetEquipmentUpgradeItemCost(1, 1) + InventoryDoc.GetEquipmentUpgradeItemCost(1, 2);
        // Recording starts before the reset screen opens, so the single event of each kind checked
        // below covers the whole path and not just the confirm press.
        using var events = new EventRecorder(EventName.RefreshGemInventory, EventName.RefreshMain);
        // Gems and gold were changed after the popup was built, so it is refreshed before its
        // reset button is used.
        popup.RefreshLevel();
        TapAt(popup.btnReset!.gameObject);
        var view = ViewManager.Instance.GetView<EquipResetView>(EquipResetView.ViewName)!;

        Assert.Equal([1, 2, 3, 4, 4], view.ItemList.Select(e => e.type));
        Assert.Equal(5, view.ResetItems.Count(c => c.gameObject.activeSelf));
        TapAt(view.btnConfirm!.gameObject);

        Assert.Equal(1, record.Level);
        Assert.Equal([0, 0, 0, 0], record.Gems);
        // The starting 100 shows that the refund is added to the gold already held and does not
        // replace it.
        Assert.Equal(100f + gold, PlayerDoc.Doc.Gold);
        Assert.Equal(material, Inventory.GetItemCount(InventoryDoc.UpgradeMaterialId));
        Assert.All(gems, g => Assert.Equal(1, Inventory.GetItemCount(g)));
        Assert.True(view.successView!.activeSelf);
        Assert.Equal(1, popup.curLv);
        Assert.Single(events.Of(EventName.RefreshGemInventory));
        Assert.Single(events.Of(EventName.RefreshMain));

        // The success panel has no confirm: a second press pays nothing.
        TapAt(view.btnConfirm.gameObject);
        Assert.Equal(100f + gold, PlayerDoc.Doc.Gold);
    }

    [Fact]
    public void The_bag_lists_ordinary_items_in_id_order_without_zero_counts_and_says_when_it_is_empty()
    {
        var bag = ViewManager.Instance.OpenView<BagView>(BagView.ViewName, null);
        Assert.DoesNotContain(bag.BagItems, c => c.gameObject.activeSelf);
        Assert.True(bag.lblDes!.gameObject.activeSelf);
        ViewManager.Instance.CloseView(BagView.ViewName);

        Inventory.AddItem(20101, 7, false);
        Inventory.AddItem(20040, 30, false);
        // Goes in and out again, leaving a count of zero that must not be listed. The other items
        // are added in descending id order, and a gem is added too, so order and filtering are
        // both tested.
        Inventory.AddItem(20050, 2, false);
        Inventory.RemoveItem(20050, 2, false);
        Inventory.AddGem(Gem(101, 1), 1);
        bag = ViewManager.Instance.OpenView<BagView>(BagView.ViewName, null);

        Assert.Equal([20040, 20101], bag.BagItems.Where(c => c.gameObject.activeSelf).Select(c => c.Data!.Id));
        Assert.False(bag.lblDes!.gameObject.activeSelf);
        TapAt(bag.BagItems[0].BtnClick!);
        var info = ViewManager.Instance.GetView<BagInfoView>(BagInfoView.ViewName)!;
        Assert.Equal(20040, info.item!.Id);
        Assert.Equal(Tools.GetItemName(info.item), info.lblName!.text);
    }

    /// <summary>
    /// The same item with the switch on and off shows that the sockets depend on the configuration
    /// as well as on rarity: 4 open against 0.
    /// </summary>
    [Theory]
    [InlineData(30602, false, 0)]
    [InlineData(30609, true, 4)]
    [InlineData(30609, false, 0)]
    public void The_card_shows_level_one_of_the_cap_and_empty_sockets_open_by_rarity(int id, bool inlay, int open)
    {
        GameConfig.UnlockInlayFunction = inlay;
        var item = Items.GetItemClone(id)!;
        var card = ViewManager.Instance.OpenView<EquipInfoSimpleView>(EquipInfoSimpleView.ViewName, item);

        Assert.Equal(Tools.GetLocalString(LocalizationId.equipinfoview_lbl_Lv, 1, EquipInfoView.Cap(item.Data.Data.Level)), card.lblLv!.text);
        Assert.Equal(open, card.GemItems.Count(s => s.IsUnlock));
        Assert.DoesNotContain(card.GemItems, s => s.IsGem);
        // Asserting that the two sides differ means the picture is active exactly when the rarity
        // is above 3.
        Assert.False(card.picQuality!.gameObject.activeSelf == ((int)item.Rarity <= 3));
        Assert.False(Shown(card.gameObject, "Content/kuang_L/Bottom"));
        // Rows without skill lines are skipped. On the remaining locked rows the inactive mark
        // must stay hidden, because this card only describes an item.
        var locked = card.QualityDesItems.Where(r => r.IsLocked && r.SkillItems.Count > 0).SelectMany(r => r.SkillItems);
        Assert.All(locked, line => Assert.False(line.Find("Inactivated")!.activeSelf));
    }
}
