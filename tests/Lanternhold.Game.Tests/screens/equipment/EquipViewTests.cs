/*
 * Runs the equipment screen with its real templates and inventory and a fake attribute source.
 * Each test seeds the inventory, opens the screen, then acts by tapping widgets, by raising an
 * event after changing the data directly, or by closing and reopening the screen. Checks read
 * cells, slots and label text, so a change in the data alone does not pass until the screen has
 * redrawn. The attribute source is static and the templates are registered once per test instance,
 * so the constructor must finish before a screen is opened.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Skills.Attributes;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Equipment;

/// <summary>The equipment screen opened through the view manager on a seeded inventory, driven by taps and events.</summary>
public sealed class EquipViewTests : LobbyScreenTest
{
    /// <summary>
    /// Makes the attack figure depend on how many pieces are worn, so the attack label shows
    /// whether the screen asked for the attributes again after a change.
    /// </summary>
    private sealed class FlatAttributes : IHeroAttributes
    {
        public AttributeContainer GetAttributes(HeroItemData hero)
        {
            var c = new AttributeContainer();
            // The base is 100.7 plus 10 per non-zero entry in EquipedItems, and the label cuts the
            // fraction: nothing worn shows 100, one piece 110 and two pieces 120.
            c.dmg.BaseValue = 100.7f + 10f * InventoryDoc.Doc.EquipedItems.Count(u => u != 0);
            c.maxHp.BaseValue = 500.2f;
            return c;
        }

        /// <summary>
        /// Mul(1f) adds a modifier of 1, which doubles the 500.2 base to 1000.4. The HP label can
        /// read 1000 only if the screen applies this bonus before it reads maxHp.
        /// </summary>
        public void ApplyHeroBonus(AttributeContainer container) => container.maxHp.Mul(1f);
    }

    public EquipViewTests()
    {
        HeroAttributes.Source = new FlatAttributes();
        EquipViewTemplate.Register(Host.Runtime.Templates);
    }

    /// <summary>
    /// Steps the host once after opening, so the checks see the screen after a frame has run and
    /// not straight after OpenView.
    /// </summary>
    private EquipView Open()
    {
        var view = ViewManager.Instance.OpenView<EquipView>(EquipView.ViewName, null);
        Host.Step();
        return view;
    }

    /// <summary>
    /// Returns the uid of the new piece, which the tests compare with the uids in cells and slots.
    /// Wearing goes through Inventory.Equip on the stored record and raises no event here, so an
    /// open screen needs one before it is checked.
    /// </summary>
    private int Add(int family, int quality, bool wear = false)
    {
        var uid = Inventory.AddEquipment(family, quality, false);
        if (wear) Inventory.Equip(Inventory.GetEquipment(uid)!);
        return uid;
    }

    /// <summary>
    /// Keeps the order of EquipItems, so comparing with a list checks the sort as well as the
    /// contents. Inactive cells are filtered out first, because SaveDoc is read without a null
    /// check.
    /// </summary>
    private static List<int> ShownUids(EquipView view) =>
        view.EquipItems.Where(c => c.gameObject.activeSelf).Select(c => c.SaveDoc!.Uid).ToList();

    [Fact]
    public void With_no_equipment_the_slots_and_the_list_are_empty_and_the_guide_has_no_target()
    {
        var view = Open();

        // The parent of the slot is what gets hidden; the picture of the empty part hangs one
        // level higher and must stay visible.
        Assert.All(view.equipSlots, s => Assert.False(s.parent!.gameObject.activeSelf));
        // An empty slot shows, faintly, a picture of the part it takes, each slot its own.
        var marks = view.equipSlots.Select(s => s.transform.parent!.Find("picEmpty")!.gameObject.GetComponent<Image>()!).ToList();
        Assert.All(marks, m => Assert.True(m.gameObject.activeInHierarchy && m.sprite is not null && m.color.a < 0.5f));
        Assert.Equal(view.equipSlots.Count(), marks.Select(m => m.sprite!.name).Distinct().Count());
        Assert.Empty(ShownUids(view));
        Assert.Null(view.GetGuideObject());
        Assert.Equal("100", TextAt(view.gameObject, "Content/EquipPanel/Top/Equipment/LGrid/Attack/lblValue"));
        Assert.Equal("1000", TextAt(view.gameObject, "Content/EquipPanel/Top/Equipment/RGrid/HP/lblValue"));
        Assert.Equal("Warden", view.lblHeroName!.text);
        Assert.Equal("Lv.1", view.lblHeroLv!.text);
    }

    [Fact]
    public void Worn_pieces_show_in_the_slot_of_their_body_part_and_a_piece_put_on_moves_there_on_the_events()
    {
        var sword = Add(301, 4, wear: true);
        var chest = Add(306, 2);
        // The ring is added after the chest but has quality 6 against 2, so it comes first in the
        // list. The worn sword has to be missing from that list.
        var ring = Add(310, 6);
        var view = Open();

        var weapon = view.equipSlots.Single(s => s.equipType == EquipType.Weapon);
        Assert.Equal(sword, weapon.SaveDoc!.Uid);
        Assert.Equal([ring, chest], ShownUids(view));
        Assert.Equal("110", view.lblAtkValue!.text);

        Inventory.Equip(Inventory.GetEquipment(chest)!);
        // Each event redraws its own part: this one takes the chest out of the list, and
        // RefreshEquipped below fills the chest slot and raises attack from 110 to 120.
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshEquipInventory, null);
        Assert.Equal([ring], ShownUids(view));
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshEquipped, null);
        Assert.Equal(chest, view.equipSlots.Single(s => s.equipType == EquipType.Chest).SaveDoc!.Uid);
        Assert.Equal("120", view.lblAtkValue!.text);
        Assert.Same(view.EquipItems[0].BtnClick, view.GetGuideObject()); // the quality-6 ring beats the worn pieces

        // A worn belt of quality 9 beats the loose ring of quality 6, so the guide moves from the
        // list cell to the belt slot.
        Add(307, 9, wear: true);
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshEquipped, null);
        Assert.Same(view.equipSlots.Single(s => s.equipType == EquipType.Belt).BtnClick, view.GetGuideObject());
    }

    [Fact]
    public void The_sort_switches_between_quality_and_level_order_and_survives_reopening()
    {
        var low = Add(302, 8);
        var high = Add(303, 3);
        // Quality and level now disagree: 8 against 3 in quality, but level 9 on the second piece.
        // The two sort orders are therefore exact opposites.
        Inventory.GetEquipment(high)!.Level = 9;
        var view = Open();
        Assert.Equal([low, high], ShownUids(view));
        Assert.Equal("Sort quality", TextAt(view.gameObject, "Content/EquipPanel/Inventory/btnSort/lblName"));

        TapAt(At(view.gameObject, "Content/EquipPanel/Inventory/btnSort"));
        Assert.Equal([high, low], ShownUids(view));
        // The choice is kept in the inventory, not only in the view, which is how it outlives the
        // close and reopen below.
        Assert.Equal(1, Inventory.GetEquipSortIndex());

        ViewManager.Instance.CloseView(EquipView.ViewName); // the lobby's tab switch closes the tab
        view = Open();
        Assert.Equal(1, view.sortIndex);
        Assert.Equal([high, low], ShownUids(view));
        TapAt(At(view.gameObject, "Content/EquipPanel/Inventory/btnSort"));
        Assert.Equal([low, high], ShownUids(view));
    }

    [Fact]
    public void Three_units_of_a_gem_show_as_three_cells_on_the_gem_tab()
    {
        var gem = Items.gemItems.First(g => g.Data.Data.Level == 2).Id;
        Inventory.AddGem(gem, 3);
        var view = Open();

        TapAt(At(view.gameObject, "Content/EquipPanel/Inventory/Titles/Gem/btnGem"));

        Assert.True(view.btnGem!.isOn);
        Assert.False(view.btnEquip!.isOn);
        Assert.False(At(view.gameObject, "Content/EquipPanel/Inventory/TitlePanels/panelEquip").activeSelf);
        // A stack of three is spread over three cells with the same gem id, not drawn as one cell
        // with a count.
        Assert.Equal(3, view.GemItems.Count(c => c.gameObject.activeSelf && c.Data?.Id == gem));
        Assert.Equal(EquipView.GetToggleTitleTextColor(true), TextColor(view, "Content/EquipPanel/Inventory/Titles/Gem/btnGem/lblName"));
    }

    private static Color TextColor(EquipView view, string path) => At(view.gameObject, path).GetComponent<Text>()!.color;

    [Fact]
    public void The_forge_dot_follows_the_merge_lists_on_opening_only()
    {
        var view = Open();
        var dot = At(view.gameObject, "Content/EquipPanel/Inventory/btnMingle/DotIconItem");
        Assert.False(dot.activeSelf);

        for (var i = 0; i < 3; i++) Add(305, 1);
        // The event redraws the list but must leave the dot alone, even with three identical
        // pieces in the bag. Only the direct call below brings it up to date.
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshEquipInventory, null);
        Assert.False(dot.activeSelf);

        view.RefreshBtnMingleDot();
        // The expected state comes from the merge list itself, so the check holds whatever the
        // rules for merging are.
        Assert.Equal(Inventory.CheckMergeEquipmentList().Count > 0, dot.activeSelf);
    }

    [Fact]
    public void The_info_button_opens_the_attribute_panel_for_the_current_hero_and_closing_the_screen_reloads_the_hero()
    {
        var view = Open();
        TapAt(At(view.gameObject, "Content/EquipPanel/Top/Hero/TopInfo/btnInfo"));
        Assert.True(view.heroPropInfoView!.gameObject.activeSelf);
        Assert.Same(view.curHeroData, view.heroPropInfoView.heroData);

        ViewManager.Instance.CloseView(EquipView.ViewName); // the lobby's tab switch closes the tab
        Assert.False(view.isLoadedView);
        // The hero changes while the screen is closed, so the reopened screen passes only if it
        // loads the current hero again and does not keep the old one.
        PlayerDoc.Doc.CurHeroId = 2;
        view = Open();
        Assert.Equal("2", view.curHeroData!.Data.id.ToString());
    }

    [Fact]
    public void A_tap_on_a_piece_opens_its_detail_popup_a_tap_on_a_gem_its_gem_popup_and_the_forge_button_the_forge()
    {
        Add(301, 2);
        Inventory.AddGem(Items.gemItems[0].Id, 1);
        var view = Open();

        TapAt(view.FirstEquip!);
        var popup = ViewManager.Instance.GetView<EquipInfoView>(EquipView.EquipInfoViewName)!;
        // The popup must hold the very cell that was tapped, not a copy with equal data.
        Assert.Same(view.EquipItems[0], popup.slot);
        TapAt(popup.btnClose!.gameObject);

        // The gem cells sit on the other tab, so the tab is switched before one of them is tapped.
        TapAt(view.btnGem!.gameObject);
        Pointer.TapWhenClear(Host, view.GemItems[0].BtnClick!);
        Assert.Same(view.GemItems[0], ViewManager.Instance.GetView<GemInfoView>(EquipView.GemInfoViewName)!.slot);
        ViewManager.Instance.CloseView(EquipView.GemInfoViewName);

        TapAt(view.BtnMingle!);
        Assert.Equal(0, ViewManager.Instance.GetView<MergeView>(EquipView.MergeViewName)!.toggleIndex);
    }
}
