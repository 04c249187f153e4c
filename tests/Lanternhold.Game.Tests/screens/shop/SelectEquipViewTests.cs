/*
 * Drives the choose-one popup through ViewManager: a test opens it with a list of item ids, taps
 * cells and buttons, then checks the open views and the ids handed back. Open hooks the popup's
 * callback to `picked`, so an empty list means that no choice was delivered. xUnit builds a new
 * instance for each test, so `picked` starts empty, but within one test it gathers the picks of
 * all openings. The popup keeps its cells and their on/off state between openings, so what an
 * earlier opening left behind matters to the next.
 */
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Shop;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Shop;

/// <summary>The choose-one popup: its cells, the card it opens on later selections, confirm and close.</summary>
public sealed class SelectEquipViewTests : ShopScreenTest
{
    private readonly List<int> picked = new();

    /// <summary>
    /// The callback is assigned, not added, so reopening a reused popup still records a pick once.
    /// </summary>
    private SelectEquipView Open(params int[] ids)
    {
        var popup = ViewManager.Instance.OpenView<SelectEquipView>(ViewName.SelectEquipView, ids);
        popup.OnSelectItem = item => picked.Add(item.Id);
        return popup;
    }

    private void Tap(SelectEquipView popup, string path) => TapAt(At(popup.gameObject, path));

    [Fact]
    public void Candidates_show_in_order_with_rarity_frames_and_the_S_mark_on_S_grade_pieces()
    {
        var popup = Open(30104, 30204, 30304, 40104, 20050);

        Assert.Equal("Choose one", TextAt(popup.gameObject, "Content/lblTitle"));
        Assert.Equal("Confirm", TextAt(popup.gameObject, "Content/btnConfirm/lblName"));
        Assert.Equal([30104, 30204, 30304, 40104, 20050], popup.selectItems.Select(c => c.data!.Id));
        Assert.Equal(["zb_dikuang_purple", "zb_dikuang_purple", "zb_dikuang_purple", "zb_dikuang_purple", "zb_dikuang_purple"],
            popup.selectItems.Select(c => SpriteAt(c.gameObject, "parent/pickuang")));
        // All five pieces share the purple frame, yet 40104 alone carries the mark, so the mark
        // has to come from the grade and not from the frame.
        Assert.Equal([false, false, false, true, false], popup.selectItems.Select(c => Shown(c.gameObject, "parent/picS")));
        Assert.Equal([false, false, false, true, false], popup.selectItems.Select(c => Shown(c.gameObject, "parent/vfxS")));
        Assert.Equal("equip_302", SpriteAt(popup.selectItems[1].gameObject, "parent/picIcon"));
    }

    [Fact]
    public void The_first_selection_only_records_and_later_ones_open_the_items_card()
    {
        var popup = Open(30104, 20050, 30204);

        TapAt(popup.selectItems[0].gameObject);
        Assert.Equal(30104, popup.curItem!.Id);
        Assert.Equal([ViewName.SelectEquipView], ViewManager.Instance.OpenViewNames());

        // From the second tap on, the kind of item decides which card opens: 20050 goes to the bag
        // card, 30204 to the equipment card. CardItems reads a closed card as an empty list, so
        // both are checked before they are closed.
        TapAt(popup.selectItems[1].gameObject);
        Assert.Equal([20050], CardItems(ViewName.BagInfoView));
        TapAt(popup.selectItems[2].gameObject);
        Assert.Equal([30204], CardItems(ViewName.EquipInfoSimpleView));

        ViewManager.Instance.CloseView(ViewName.BagInfoView);
        ViewManager.Instance.CloseView(ViewName.EquipInfoSimpleView);
        Tap(popup, "Content/btnConfirm");
        Assert.Equal([30204], picked);
        Assert.False(ViewManager.Instance.IsOpen(ViewName.SelectEquipView));
    }

    [Fact]
    public void Close_never_calls_back_and_confirm_waits_for_a_choice()
    {
        var popup = Open(30104, 30204);
        Tap(popup, "Content/btnConfirm");
        Assert.True(ViewManager.Instance.IsOpen(ViewName.SelectEquipView));

        // A choice is made first, so the empty list below shows that closing discards it, not that
        // there was nothing to hand back.
        TapAt(popup.selectItems[1].gameObject);
        Tap(popup, "Content/btnClose");

        Assert.False(ViewManager.Instance.IsOpen(ViewName.SelectEquipView));
        Assert.Empty(picked);
    }

    [Fact]
    public void A_reused_popup_hands_back_only_a_candidate_of_its_own_opening()
    {
        var popup = Open(30104, 30204, 30304);
        TapAt(popup.selectItems[2].gameObject);
        Tap(popup, "Content/btnClose");

        // Fewer candidates: the cell that was on is hidden, so nothing is chosen yet.
        popup = Open(40104, 30204);
        Assert.Equal(2, popup.selectItems.Count(c => c.gameObject.activeSelf));
        Tap(popup, "Content/btnConfirm");
        Assert.Empty(picked);

        TapAt(popup.selectItems[1].gameObject);
        Tap(popup, "Content/btnClose");

        // Same places, other items: the switched-on cell now stands for its new item.
        popup = Open(30104, 40104);
        // No cell is tapped in this opening: the second cell, left on with 30204, now holds 40104,
        // and that is the id confirm must return.
        Tap(popup, "Content/btnConfirm");
        Assert.Equal([40104], picked);
    }

    [Fact]
    public void A_greyed_confirm_cannot_be_pressed_and_the_next_opening_starts_usable()
    {
        var popup = Open(30104, 30204);
        TapAt(popup.selectItems[0].gameObject);
        popup.ActiveConfirm(false);

        // A cell is already on, so the greyed button is what has to stop this confirm.
        Tap(popup, "Content/btnConfirm");
        Assert.Empty(picked);
        Assert.False(popup.btnConfirm!.interactable);
        Assert.NotNull(popup.btnConfirm.GetComponent<Image>()!.material);

        Tap(popup, "Content/btnClose");
        popup = Open(30104, 30204);
        // The grey look is a material on the button's image, so opening has to reset two things:
        // the switch and the material.
        Assert.True(popup.btnConfirm!.interactable);
        Assert.Null(popup.btnConfirm.GetComponent<Image>()!.material);
    }
}
