/*
 * Drives the forge view from seeded inventory to merge result. The constructor registers the
 * view's templates, Pieces puts equipment in the inventory, and Open shows the view on a tab and
 * waits for the panels. Tests then tap cells to choose a source and its materials, press a merge
 * button, and compare the inventory, the raised events and the view. A merge changes the inventory
 * at once, while the success view appears only after an effect, so the tests run more frames
 * before they look at it.
 */
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Equipment;

/// <summary>The forge opened on seeded pieces and gems, driven by its cells and buttons as a player taps them.</summary>
public sealed class MergeViewTests : LobbyScreenTest
{
    private const int Sword = 305;

    public MergeViewTests()
    {
        EquipViewTemplate.Register(Host.Runtime.Templates);
    }

    private MergeView Open(int tab)
    {
        var view = ViewManager.Instance.OpenView<MergeView>(MergeView.ViewName, tab);
        // The panels slide in for half a second; taps land once they are in place.
        Host.RunFrames(40);
        return view;
    }

    /// <summary>
    /// AddEquipment returns a uid, which is looked up again to get the inventory's record. Tests
    /// compare these records with those in the cells and read the merge result from them.
    /// </summary>
    private List<EquipmentSaveItem> Pieces(int family, int quality, int count)
    {
        var added = new List<EquipmentSaveItem>();
        for (var i = 0; i < count; i++) added.Add(Inventory.GetEquipment(Inventory.AddEquipment(family, quality, false))!);
        return added;
    }

    /// <summary>
    /// Inactive cells are skipped, so what they hold cannot match. Single throws when no cell or
    /// more than one shows the record.
    /// </summary>
    private static ItemSlot CellOf(MergeView view, EquipmentSaveItem record) => view.EquipItems.Single(c => c.gameObject.activeSelf && c.SaveDoc == record);

    /// <summary>
    /// Covers the inventory document only; gold and quests are not part of the comparison.
    /// </summary>
    private string Snapshot() => DocJson.Serialize(Inventory.Data);

    private void TapCell(BaseItemSlot cell) => TapAt(cell.BtnClick!);

    [Fact]
    public void Three_white_swords_merge_by_hand_into_one_green_consuming_exactly_the_two_materials()
    {
        var swords = Pieces(Sword, 1, 4);
        // A raised level and an inlaid gem make this material worth a warning, which is why its
        // tap opens MingleTips and has to be confirmed.
        swords[1].Level = 3;
        swords[1].Gems[0] = Items.gemItems.First().Id;
        var gemsBefore = Inventory.GetItemCount(swords[1].Gems[0]);
        var quest = DataManager.GetQuestData().GetDataById(QuestID.Daily_4)!;
        var questBefore = quest.NowCount;
        using var events = new EventRecorder(EventName.OnEquipMerge);
        var view = Open(0);

        TapCell(CellOf(view, swords[0]));
        // Choosing a source lays out one place for each material it needs, here two. The button
        // stays off until both are filled.
        Assert.Equal(2, view.GridItems.Count);
        TapCell(CellOf(view, swords[1]));
        Assert.True(Shown(view.gameObject, "Content/MingleTips"));
        TapAt(At(view.gameObject, "Content/MingleTips/Content/btnContinue"));
        Assert.False(view.btnEquipMingle!.interactable);
        TapCell(CellOf(view, swords[2]));
        Assert.True(view.btnEquipMingle.interactable);

        TapAt(view.btnEquipMingle.gameObject);

        // The source record itself is raised, and the two materials leave the inventory. The
        // fourth sword, never tapped, remains.
        Assert.Equal(2, swords[0].Quality);
        Assert.Equal([swords[0].Uid, swords[3].Uid], Inventory.EquipmentList.Keys.Order());
        // The consumed sword's gem goes back to the bag. The removed record still holds its gem
        // id, so it can be used for the count.
        Assert.Equal(gemsBefore + 1, Inventory.GetItemCount(swords[1].Gems[0]));
        Assert.Equal(questBefore + 1, quest.NowCount);
        Assert.Single(events.Of(EventName.OnEquipMerge));
        // The merge is already done here, but the content takes no input until the effect ends.
        Assert.False(view.contentCG!.interactable);

        Host.RunFrames(200);

        Assert.True(view.contentCG.interactable);
        Assert.Null(view.srcItem);
        Assert.True(view.mergeSuccessView!.gameObject.activeSelf);
        // The success view holds the piece as it was, at quality 1, next to the item it became, at
        // quality 2.
        Assert.Equal(1, view.mergeSuccessView.equipData!.Quality);
        Assert.Equal(InventoryDoc.GetEquipmentId(Sword, 2), view.mergeSuccessView.equipItemData!.Id);
    }

    [Fact]
    public void Touches_the_merge_rules_refuse_place_nothing_and_change_no_document()
    {
        // Quality 12 cannot be merged further, so the cell is covered and a tap does not make it
        // the source.
        var top = Pieces(401, 12, 1)[0];
        var swords = Pieces(Sword, 1, 2);
        var other = Pieces(301, 1, 1)[0];
        var before = Snapshot();
        var view = Open(0);

        TapCell(CellOf(view, top));
        Assert.Null(view.srcItem);
        Assert.True(CellOf(view, top).picBlack!.gameObject.activeSelf);

        TapCell(CellOf(view, swords[0]));
        // Neither a white piece of another family nor the top piece may serve as material for this
        // sword.
        TapCell(CellOf(view, other));
        TapCell(CellOf(view, top));
        Assert.All(view.GridItems, Assert.Null);
        // One valid material of two leaves the button off, and the tap on it must change nothing.
        TapCell(CellOf(view, swords[1]));
        Assert.False(view.btnEquipMingle!.interactable);
        TapAt(view.btnEquipMingle.gameObject);

        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void The_one_key_merge_makes_what_the_state_rule_makes_and_shows_it_after_the_effect()
    {
        // Nine white swords become three green ones, and those become one of quality 3. The tenth
        // is worn, so it is neither used nor raised.
        var swords = Pieces(Sword, 1, 9);
        var worn = Pieces(Sword, 1, 1)[0];
        Inventory.Equip(worn);
        using var events = new EventRecorder(EventName.OnEquipAutoMerge);
        var view = Open(0);

        TapAt(view.btnOneKey!.gameObject);

        var left = Inventory.EquipmentList.Values.OrderBy(p => p.Uid).Select(p => (p.Quality, p.IsEquipped)).ToList();
        Assert.Equal([(3, false), (1, true)], left);
        // The event carries the final piece only, not the three green ones made on the way.
        Assert.Equal([3], ((IEnumerable<EquipmentSaveItem>)events.Of(EventName.OnEquipAutoMerge).Single()!).Select(p => p.Quality));
        Assert.False(view.mergeSuccessView!.gameObject.activeSelf);

        Host.RunFrames(80);

        Assert.True(view.mergeSuccessView.gameObject.activeSelf);
        // Counts active cells only, since the list may also hold hidden ones.
        Assert.Single(view.mergeSuccessView.AutoItems, c => c.gameObject.activeSelf);
        Assert.True(view.contentCG!.interactable);
    }

    [Fact]
    public void Three_gems_of_one_id_merge_into_one_of_the_next_level_and_two_cannot_fill_the_slots()
    {
        var fire1 = Items.gemItems.First(g => g.Data.Data.FatherID == 101 && g.Data.Data.Level == 1).Id;
        var ice1 = Items.gemItems.First(g => g.Data.Data.FatherID == 102 && g.Data.Data.Level == 1).Id;
        Inventory.AddGem(fire1, 3);
        Inventory.AddGem(ice1, 2);
        using var events = new EventRecorder(EventName.OnGemMerge);
        var view = Open(1);

        // Each copy of a gem has its own cell, so two ice gems give two cells. ToList fixes the
        // selection before the taps change the view.
        var ice = view.GemItems.Where(c => c.gameObject.activeSelf && c.Data!.Id == ice1).ToList();
        TapCell(ice[0]);
        TapCell(ice[1]);
        Assert.False(view.btnGemMingle!.interactable);
        // A second tap on the source takes it out again, which frees the forge for the fire gems.
        TapCell(ice[0]);

        foreach (var cell in view.GemItems.Where(c => c.gameObject.activeSelf && c.Data!.Id == fire1).ToList()) TapCell(cell);
        Assert.True(view.btnGemMingle.interactable);
        TapAt(view.btnGemMingle.gameObject);

        Assert.Equal(0, Inventory.GetItemCount(fire1));
        // Relies on ids of one gem family being consecutive, so the next level is fire1 + 1.
        Assert.Equal(1, Inventory.GetItemCount(fire1 + 1));
        Assert.Equal(2, Inventory.GetItemCount(ice1));
        Assert.Equal(fire1 + 1, ((Item)events.Of(EventName.OnGemMerge).Single()!).Id);
        Host.RunFrames(200);
        // As with equipment, the success view keeps the gem that was merged, not the new one.
        Assert.Equal(fire1, view.mergeSuccessView!.gemItemData!.Id);
    }

    [Fact]
    public void Closing_in_the_middle_of_a_merge_unlocks_and_clears_and_the_gem_popup_opens_the_gem_tab()
    {
        var swords = Pieces(Sword, 1, 3);
        var view = Open(0);
        foreach (var sword in swords) TapCell(CellOf(view, sword));
        TapAt(view.btnEquipMingle!.gameObject);

        // Closes before any further frame runs, so the effect cannot have ended and closing itself
        // has to unlock the content and drop the source.
        ViewManager.Instance.CloseView(MergeView.ViewName);

        Assert.True(view.contentCG!.interactable);
        Assert.Null(view.srcItem);
        Assert.False(view.mergeSuccessView!.gameObject.activeSelf);

        var gem = Items.gemItems.First().Id;
        Inventory.AddGem(gem, 1);
        var cell = Cell<GemSlot>(ItemSlotTemplate.GemPath);
        cell.InitData(Items.GetItemClone(gem));
        // The popup is opened with a drawn cell as its argument and takes the gem from it.
        var popup = ViewManager.Instance.OpenView<GemInfoView>(GemInfoView.ViewName, cell);
        Host.Step();
        TapAt(popup.btnMerge!.gameObject);

        var forge = ViewManager.Instance.GetView<MergeView>(MergeView.ViewName)!;
        Assert.True(forge.isOpen);
        // Index 1 is the gem tab, the same number Open(1) passes.
        Assert.Equal(1, forge.toggleIndex);
        Assert.True(forge.btnGem!.isOn);
    }
}
