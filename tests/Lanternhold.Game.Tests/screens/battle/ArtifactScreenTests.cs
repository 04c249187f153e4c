/*
 * Presses through the chest, the artifact list and the item detail while a battle runs, and checks
 * what ends up in the hero's slots. A test first starts the battle and fills slots, then opens a
 * view, taps its widgets and reads the inventory back. The chest and the list both open the same
 * detail view, which is fetched from the view manager after the tap. Slot positions matter
 * throughout, so held items are compared with their empty places kept.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Battle;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Battle;

/// <summary>The artifact chest, the artifact list and the detail popup over a running battle, pressed through the pointer.</summary>
public sealed class ArtifactScreenTests : BattleScreenTest
{
    private static IReadOnlyList<Item> Artifacts => DataManager.GetItemData().artifactItems;

    /// <summary>
    /// The inventory belongs to the battle's player controller, so the battle must be started
    /// before this is read.
    /// </summary>
    private InventoryManager Inventory => Battle.playerController!.inventoryManager!;

    /// <summary>Starts the battle with the first <paramref name="held"/> artifacts of the table in the first slots.</summary>
    private void StartHolding(int held)
    {
        StartBattle();
        for (var i = 0; i < held; i++) Assert.True(Inventory.AddItem(Artifacts[i], i));
    }

    /// <summary>
    /// The value is handed to the view as it opens; the artifact list takes its permission to
    /// change slots this way.
    /// </summary>
    private T Open<T>(string name, object? value = null) where T : ViewBase
    {
        var view = ViewManager.Instance.OpenView<T>(name, value);
        Host.RunFrames(40); // the opening slides settle
        return view;
    }

    private void Tap(Engine.UI.Selectable widget) => Pointer.TapWhenClear(Host, widget.gameObject);

    private static bool IsOpen(string name) => ViewManager.Instance.IsOpen(name);

    /// <summary>
    /// One entry for each slot, null where it is empty, so a comparison also catches an item that
    /// landed in the wrong slot.
    /// </summary>
    private int?[] HeldIds() => Inventory.items.Select(i => i?.Id).ToArray();

    /// <summary>
    /// The no-adverts flag is static and would carry over into other tests, so it is cleared even
    /// when a test fails midway.
    /// </summary>
    public override void Dispose()
    {
        GameConfig.isNoAds = false;
        base.Dispose();
    }

    [Fact]
    public void The_chest_draws_an_artifact_not_held_chooses_the_first_empty_slot_and_a_redraw_never_shows_the_one_before()
    {
        StartHolding(3);
        GameConfig.isNoAds = true; // a redraw then needs no video
        var videos = PlayerDoc.Doc.VideoCount;
        var chest = Open<InventoryView>(ViewName.InventoryView);

        // Slots 0 to 2 are held, so the first empty one is 3.
        Assert.Equal(3, chest.selectedSlot!.indexPos);
        Assert.True(chest.btnEquip!.interactable);
        var seen = new HashSet<int>();
        // The draw is random, so the rules are checked over many redraws rather than one.
        for (var redraw = 0; redraw < 25; redraw++)
        {
            var shown = chest.curItem!;
            Assert.DoesNotContain(shown.Id, HeldIds().Where(i => i is not null).Cast<int>());
            // Being shown is enough to enter an artifact in the book, before it is equipped. The
            // entry must still read 1 if the same artifact comes up again.
            Assert.Equal(1, BookDoc.Doc.GetItem(shown.Id));
            Assert.Equal(Tools.GetItemName(shown), chest.curItemName!.text);
            seen.Add(shown.Id);
            Tap(chest.btnRefresh!);
            Assert.NotEqual(shown.Id, chest.curItem!.Id);
        }
        // Two artifacts taking turns would already satisfy the rule against repeating the last
        // one, so more than two are required.
        Assert.True(seen.Count > 2, "the draw always gave the same few artifacts");
        // A redraw counts as a video even when none is played.
        Assert.Equal(videos + 25, PlayerDoc.Doc.VideoCount);
        Assert.Equal(3, chest.selectedSlot!.indexPos); // a redraw keeps the chosen slot
    }

    [Fact]
    public void Equip_puts_the_drawn_artifact_into_the_chosen_empty_slot_and_closes_the_chest()
    {
        StartHolding(2);
        var chest = Open<InventoryView>(ViewName.InventoryView);
        var drawn = chest.curItem!.Id;

        // The chest would choose slot 2 by itself; picking 5 proves that equip follows the
        // player's choice.
        Tap(chest.itemSlots!.slots[5].toggle!);
        Assert.Equal(5, chest.selectedSlot!.indexPos);
        Tap(chest.btnEquip!);

        Assert.False(IsOpen(ViewName.InventoryView));
        Assert.Equal(new int?[] { Artifacts[0].Id, Artifacts[1].Id, null, null, null, drawn, null, null }, HeldIds());
    }

    [Fact]
    public void With_every_slot_held_nothing_is_chosen_equip_only_warns_and_discard_throws_the_draw_away()
    {
        StartHolding(InventoryManager.SlotCount);
        var before = HeldIds();
        var chest = Open<InventoryView>(ViewName.InventoryView);

        Assert.Null(chest.selectedSlot);
        Assert.False(chest.btnEquip!.interactable);
        Assert.DoesNotContain(chest.curItem!.Id, before.Where(i => i is not null).Cast<int>());
        // The button is not offered: a tap on it does nothing. No tap reaches the handler of a grey button, but
        // were a press to arrive, the bag-full notice answers and the chest stays.
        Pointer.Tap(Host, chest.btnEquip.gameObject);
        Assert.False(chest.bagFullTipsView!.activeSelf);
        Assert.True(IsOpen(ViewName.InventoryView));
        chest.OnBtnEquipClick();
        Assert.True(chest.bagFullTipsView!.activeSelf);
        Assert.Equal(Tools.GetLocalString(LocalizationId.inventory_bagfull_tips), chest.lblBagFullTips!.text);
        // Confirming closes only the notice. The chest stays open behind it, so its discard button
        // can be tapped next.
        Tap(chest.btnBagFullConfirm!);
        Assert.False(chest.bagFullTipsView.activeSelf);

        Tap(chest.btnDiscard!);
        Assert.False(IsOpen(ViewName.InventoryView));
        // Discard drops the drawn artifact only; the held ones stay in their slots.
        Assert.Equal(before, HeldIds());
    }

    [Fact]
    public void A_held_slot_in_the_chest_opens_its_detail_whose_discard_frees_the_slot_for_the_draw()
    {
        StartHolding(InventoryManager.SlotCount);
        var chest = Open<InventoryView>(ViewName.InventoryView);
        // Kept from before the detail opens, to prove at the end that freeing a slot does not
        // change the draw.
        var drawn = chest.curItem!.Id;
        var slot = chest.itemSlots!.slots[2];

        Tap(slot.toggle!);
        var detail = ViewManager.Instance.GetView<ItemDetailView>(ViewName.ItemDetailView)!;
        Assert.True(detail.isOpen);
        Assert.Equal(Artifacts[2].Id, detail.item!.Id);
        Assert.Equal(Tools.GetItemName(Artifacts[2]), detail.lblName!.text);
        Assert.True(detail.btnDiscard!.gameObject.activeInHierarchy);
        Assert.Equal(Tools.GetLocalString(LocalizationId.itemdetailview_btn_discard), detail.btnDiscard.GetComponentInChildren<Engine.UI.Text>()!.text);
        Assert.False(detail.btnAdd!.gameObject.activeSelf, "an artifact does not stack");
        // Tapping a held slot opens its detail and does not choose the slot, so equip stays grey.
        Assert.False(slot.toggle!.isOn);
        Assert.False(chest.btnEquip!.interactable);

        Tap(detail.btnDiscard);
        Assert.False(detail.isOpen);
        Assert.Null(Inventory.items[2]);
        Assert.Null(slot.item);
        Assert.False(slot.picRarity!.enabled);

        // The same slot is now empty, so this second tap chooses it as the target and equip
        // becomes available.
        Tap(slot.toggle);
        Assert.True(chest.btnEquip.interactable);
        Tap(chest.btnEquip);
        Assert.Equal(drawn, Inventory.items[2]!.Id);
    }

    [Fact]
    public void A_stackable_item_in_a_slot_shows_its_amount_and_the_chests_detail_adds_one_more_onto_it()
    {
        StartBattle();
        var potion = DataManager.GetItemData().listDict.Values.First(i => i.IsStackable && i.Type == ItemType.Pickup);
        // The amount is set on a copy, because the item from the table is a shared record.
        var two = potion.Clone();
        two.Amount = 2;
        Assert.True(Inventory.AddItem(two, 0));
        var chest = Open<InventoryView>(ViewName.InventoryView);
        var slot = chest.itemSlots!.slots[0];
        Assert.True(slot.lblAmount!.gameObject.activeSelf);
        Assert.Equal("2", slot.lblAmount.text);

        Tap(slot.toggle!);
        var detail = ViewManager.Instance.GetView<ItemDetailView>(ViewName.ItemDetailView)!;
        Assert.True(detail.btnAdd!.gameObject.activeInHierarchy);
        // Adding raises the held stack from 2 to 3, closes the detail and updates the slot's
        // label.
        Tap(detail.btnAdd);

        Assert.False(detail.isOpen);
        Assert.Equal(3, Inventory.items[0]!.Amount);
        Assert.Equal("3", slot.lblAmount.text);
        Assert.Equal(0, DataManager.GetItemData().GetItemById(potion.Id)!.Amount); // the table's record is left as it was
    }

    /// <summary>
    /// With operate true the detail learns the slot's position, 1, and offers its buttons. With
    /// false it gets -1 and the button group is hidden.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_artifact_list_opens_a_held_artifacts_detail_with_discard_only_when_it_may_change_the_slots(bool operate)
    {
        StartHolding(2);
        var list = Open<ArtifactView>(ViewName.ArtifactView, operate);
        Assert.Equal(InventoryManager.SlotCount, list.itemSlots!.slots.Count(s => s.gameObject.activeSelf));

        Tap(list.itemSlots.slots[5].toggle!);
        Assert.False(IsOpen(ViewName.ItemDetailView), "an empty slot opened a detail");

        Tap(list.itemSlots.slots[1].toggle!);
        var detail = ViewManager.Instance.GetView<ItemDetailView>(ViewName.ItemDetailView)!;
        Assert.True(detail.isOpen);
        Assert.Equal(operate ? 1 : -1, detail.indexPos);
        Assert.Equal(operate, detail.groupBtns!.activeSelf);
        // The read-only detail has no discard button to press, so that case ends here.
        if (!operate) return;
        Tap(detail.btnDiscard!);
        // Discarding empties the slot in the inventory and in the list, and leaves the list open
        // for further changes.
        Assert.Null(Inventory.items[1]);
        Assert.Null(list.itemSlots.slots[1].item);
        Assert.True(IsOpen(ViewName.ArtifactView));
    }
}
