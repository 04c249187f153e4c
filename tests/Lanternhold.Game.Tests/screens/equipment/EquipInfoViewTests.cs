/*
 * Tests the equipment popup on pieces added to the inventory. Open creates the piece, sets its
 * level, draws a cell for it and passes the cell to the view, which works on the same record that
 * the test keeps. Taps on the popup's buttons then change the record, PlayerDoc and the inventory,
 * and the tests compare these with the labels and button states. Events are recorded where other
 * screens depend on them to redraw. Gold, materials and worn pieces have to be in place before
 * Open, since the popup draws its costs and labels on opening.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Equipment;

/// <summary>The equipment popup opened with a cell of a seeded piece, driven by its buttons.</summary>
public sealed class EquipInfoViewTests : LobbyScreenTest
{
    private const string Bottom = "Content/kuang_L/Bottom/";

    public EquipInfoViewTests()
    {
        EquipInfoViewTemplate.Register(Host.Runtime.Templates);
    }

    private (EquipInfoView view, ItemSlot cell, EquipmentSaveItem record) Open(int family, int quality, int level = 1)
    {
        // AddEquipment returns the new piece's uid, which leads to its stored record. Changing the
        // level there changes what the popup will upgrade.
        var uid = Inventory.AddEquipment(family, quality, false);
        var record = Inventory.GetEquipment(uid)!;
        record.Level = level;
        var cell = Cell<ItemSlot>(ItemSlotTemplate.Path);
        cell.InitData(record);
        // The cell is drawn after the level is set, so that it and the popup start from the same
        // state.
        cell.OnRefresh();
        var view = ViewManager.Instance.OpenView<EquipInfoView>(EquipInfoView.ViewName, cell);
        Host.Step();
        return (view, cell, record);
    }

    private static Button ButtonAt(EquipInfoView view, string name) => At(view.gameObject, Bottom + "BottomBtns/" + name).GetComponent<Button>()!;

    /// <summary>
    /// Body parts count from 1 and EquipedItems from 0, which is why callers subtract 1.
    /// </summary>
    private static int Part(EquipmentSaveItem record) => InventoryDoc.BodyPartOf(record);

    [Fact]
    public void A_piece_at_its_quality_cap_shows_the_maximum_word_hides_the_costs_and_refuses_the_upgrade()
    {
        var cap = EquipInfoView.Cap(3);
        // Far more gold and material than an upgrade costs, so the cap is the one thing left to
        // refuse it.
        PlayerDoc.Doc.Gold = 1_000_000_000;
        Inventory.AddItem(InventoryDoc.UpgradeMaterialId, 1_000_000, false);
        var (view, _, record) = Open(301, 3, cap);

        Assert.Equal("Lv.Max", TextAt(view.gameObject, "Content/kuang_L/Equip/lblLv"));
        Assert.False(Shown(view.gameObject, Bottom + "Coin"));
        Assert.False(Shown(view.gameObject, Bottom + "Silver"));
        Assert.False(ButtonAt(view, "btnUpgrade").interactable);
        var gold = PlayerDoc.Doc.Gold;

        view.OnBtnUpgradeClick(); // the button is greyed at the cap, so no tap reaches it: the handler still refuses one that arrives

        Assert.Equal(cap, record.Level);
        Assert.Equal(gold, PlayerDoc.Doc.Gold);
        // The refusal shows up as a warning in the log that names the text's id.
        Assert.Contains(Lines(LogLevel.Warning), l => l.Contains(nameof(LocalizationId.equipinfoview_info_view)));
    }

    [Fact]
    public void A_level_one_piece_cannot_be_reset_and_shows_its_level_against_the_cap()
    {
        // Level 1 is the starting level, so a reset would have nothing to give back.
        var (view, _, _) = Open(306, 5);

        Assert.False(ButtonAt(view, "btnReset").interactable);
        Assert.Equal("Lv.1/" + EquipInfoView.Cap(5), TextAt(view.gameObject, "Content/kuang_L/Equip/lblLv"));
        Assert.Equal("Equip", TextAt(view.gameObject, Bottom + "BottomBtns/btnEquip/lblName"));
    }

    [Fact]
    public void Gold_exactly_equal_to_the_cost_is_green_and_the_upgrade_spends_it_all()
    {
        var cost = InventoryDoc.GetEquipmentUpgradeGoldCost(1, 1);
        var material = InventoryDoc.GetEquipmentUpgradeItemCost(1, 1);
        // Gold matches the cost exactly and the material exceeds it by 5, which tests the boundary
        // and leaves a known remainder.
        PlayerDoc.Doc.Gold = cost;
        Inventory.AddItem(InventoryDoc.UpgradeMaterialId, material + 5, false);
        using var events = new EventRecorder(EventName.OnEquipUpgradeLevel, EventName.RefreshMain);
        var (view, cell, record) = Open(301, 4);

        // CostText compares what is owned with what is needed, and equal amounts count as enough,
        // hence the green.
        Assert.Equal(EquipInfoView.CostText(cost, cost), TextAt(view.gameObject, Bottom + "Coin/lblValue"));
        Assert.StartsWith("<color=#21bf31>", TextAt(view.gameObject, Bottom + "Coin/lblValue"));
        Assert.True(ButtonAt(view, "btnUpgrade").interactable);

        TapAt(ButtonAt(view, "btnUpgrade").gameObject);

        Assert.Equal(2, record.Level);
        Assert.Equal(0f, PlayerDoc.Doc.Gold);
        Assert.Equal(5, Inventory.GetItemCount(InventoryDoc.UpgradeMaterialId));
        // The event carries the very cell the popup was opened with, so a listener can tell which
        // one changed.
        Assert.Equal([cell], events.Of(EventName.OnEquipUpgradeLevel));
        Assert.Single(events.Of(EventName.RefreshMain));
        Assert.Equal(2, view.curLv);
        // The gold is now 0, so the next upgrade cannot be paid; at level 2 the piece can be
        // reset.
        Assert.False(ButtonAt(view, "btnUpgrade").interactable);
        Assert.True(ButtonAt(view, "btnReset").interactable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_purse_that_shrank_behind_the_popup_pays_nothing_and_the_piece_keeps_its_level(bool materialFell)
    {
        var cost = InventoryDoc.GetEquipmentUpgradeGoldCost(1, 1);
        var material = InventoryDoc.GetEquipmentUpgradeItemCost(1, 1);
        PlayerDoc.Doc.Gold = cost;
        Inventory.AddItem(InventoryDoc.UpgradeMaterialId, material, false);
        var (view, _, record) = Open(301, 4);
        Assert.True(ButtonAt(view, "btnUpgrade").interactable);

        // The purse shrinks by one after the popup was drawn, and no refresh is called, so the
        // button still looks usable and the handler has to check the amounts again.
        if (materialFell) Inventory.RemoveItem(InventoryDoc.UpgradeMaterialId, 1, false);
        else PlayerDoc.Doc.Gold = cost - 1;
        TapAt(ButtonAt(view, "btnUpgrade").gameObject);

        Assert.Equal(1, record.Level);
        // Neither half of the price may be taken when the other is short: with one material
        // missing the gold stays at the full cost, and the reverse.
        Assert.Equal(materialFell ? cost : cost - 1, PlayerDoc.Doc.Gold);
        Assert.Equal(materialFell ? material - 1 : material, Inventory.GetItemCount(InventoryDoc.UpgradeMaterialId));
        // The refused tap also redraws the popup, so the button now matches the smaller purse.
        Assert.False(ButtonAt(view, "btnUpgrade").interactable);
    }

    [Fact]
    public void Equipping_over_a_worn_piece_reads_replace_swaps_the_pieces_and_closes_with_the_redraw_events()
    {
        // Family 302 goes on the same body part as 301, so wearing it first makes the next equip a
        // swap.
        var oldUid = Inventory.AddEquipment(302, 2, false);
        Inventory.Equip(Inventory.GetEquipment(oldUid)!);
        using var events = new EventRecorder(EventName.OnHeroEquiped, EventName.RefreshEquipInventory, EventName.RefreshEquipped);
        var (view, _, record) = Open(301, 3);

        Assert.Equal("Replace", TextAt(view.gameObject, Bottom + "BottomBtns/btnEquip/lblName"));
        TapAt(ButtonAt(view, "btnEquip").gameObject);

        Assert.False(ViewManager.Instance.IsOpen(EquipInfoView.ViewName));
        Assert.Equal(record.Uid, Inventory.EquipedItems[Part(record) - 1]);
        Assert.True(record.IsEquipped);
        Assert.False(Inventory.GetEquipment(oldUid)!.IsEquipped);
        // Compares the order as well as the names: the hero's event comes before the two redraws
        // of the inventory and the worn pieces.
        Assert.Equal([EventName.OnHeroEquiped, EventName.RefreshEquipInventory, EventName.RefreshEquipped], events.Raised.Select(r => r.name));

        // The closed view still holds its cell, whose record is now worn, so the same button
        // offers to take it off.
        var again = ViewManager.Instance.OpenView<EquipInfoView>(EquipInfoView.ViewName, view.slot);
        Assert.Equal("Unequip", TextAt(again.gameObject, Bottom + "BottomBtns/btnEquip/lblName"));
        TapAt(ButtonAt(again, "btnEquip").gameObject);
        // 0 in EquipedItems means that nothing is worn on that part.
        Assert.Equal(0, Inventory.EquipedItems[Part(record) - 1]);
        Assert.False(record.IsEquipped);
    }

    /// <summary>
    /// Steps start above quality 1, so a piece of that quality unlocks none. Quality 3 unlocks the
    /// steps for 2 and 3, and quality 9 unlocks five.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    [InlineData(9, 5)]
    public void Ascension_rows_unlock_up_to_the_pieces_rarity(int quality, int unlocked)
    {
        var (view, _, _) = Open(301, quality);

        Assert.Equal(EquipInfoView.ShownQualities, view.QualityDesItems.Select(r => r.quality));
        Assert.Equal(unlocked, view.QualityDesItems.Count(r => !r.IsLocked));
        Assert.All(view.QualityDesItems, r => Assert.Equal(r.IsLocked, r.piclock!.gameObject.activeSelf));
    }

    /// <summary>
    /// Family 306 passes null because it has no skill bonus to look for; its last step joins two
    /// value bonuses with a comma.
    /// </summary>
    [Theory]
    [InlineData(301, "Its skill deals more damage", "Attack +5%")]
    [InlineData(306, null, "HP +5%, HP +50")]
    public void Each_ascension_step_names_its_own_bonuses_under_their_skills_and_as_its_line(int family, string? skillBonus, string redLine)
    {
        var (view, _, _) = Open(family, 1);
        var rows = view.QualityDesItems.ToDictionary(r => r.quality);

        // A hidden line counts as empty, so text left in an inactive object is not mistaken for a
        // shown bonus.
        static string Line(EquipInfoQualityDesItem row) => row.templateDes is { gameObject.activeSelf: true } t ? t.text : "";
        static List<string> SkillTexts(EquipInfoQualityDesItem row) =>
            row.SkillItems.Where(l => l.activeSelf).Select(l => l.transform.Find("lblDes")!.gameObject.GetComponent<Text>()!.text).ToList();
        // Red gives both bonuses: a weapon's skill bonus under its skill, the value bonus as the line; no raw separator anywhere.
        Assert.Equal(redLine, Line(rows[9]));
        // The skill bonus appears at step 2 and again at step 9, each time as the first skill
        // line.
        if (skillBonus is not null)
        {
            Assert.Equal(skillBonus, SkillTexts(rows[2])[0]);
            Assert.Equal(skillBonus, SkillTexts(rows[9])[0]);
        }
        Assert.All(view.QualityDesItems, r =>
        {
            Assert.DoesNotContain(";", Line(r));
            // The message quotes the line, since a bare failure would not tell which of the many
            // texts was wrong.
            Assert.All(SkillTexts(r), t => Assert.False(t.Contains(';') || t.Contains("quality"), $"a skill line reads \"{t}\""));
        });
        // A locked step is dimmed but stays readable against its row.
        Assert.True(EquipInfoQualityDesItem.LockedColor.r > 0.45f);
    }

    [Fact]
    public void The_inlay_button_shows_only_while_inlaying_is_unlocked_and_filled_sockets_show_their_bonus()
    {
        var (view, cell, record) = Open(301, 9);
        Assert.False(Shown(view.gameObject, "Content/kuang_L/Equip/btnMosaic"));
        ViewManager.Instance.CloseView(EquipInfoView.ViewName);

        // The popup is closed before the flag changes, so the next opening has to read the flag
        // afresh.
        GameConfig.UnlockInlayFunction = true;
        record.Gems[1] = Items.gemItems.First(g => g.Data.Data.FatherID == 101).Id;
        // The gem was written straight into the record, so the cell is given the record again
        // before the popup opens on it.
        cell.InitData(record);
        view = ViewManager.Instance.OpenView<EquipInfoView>(EquipInfoView.ViewName, cell);

        Assert.True(Shown(view.gameObject, "Content/kuang_L/Equip/btnMosaic"));
        Assert.True(view.GemItems[1].IsGem);
        Assert.True(view.GemItems[1].prop!.activeSelf);
        // Socket 0 is left empty as the counterpart: a bonus there would mean that sockets are
        // mixed up.
        Assert.False(view.GemItems[0].prop!.activeSelf);
        Assert.Equal("icon_atk_huo", view.GemItems[1].picPropIcon!.sprite?.name);
    }

    [Fact]
    public void The_read_only_view_hides_every_action()
    {
        var (view, _, _) = Open(301, 2);
        // Called after opening, because the popup first draws itself with its actions.
        view.ActiveInfoButton(false);

        foreach (var name in new[] { "btnEquip", "btnUpgrade", "btnReset" }) Assert.False(ButtonAt(view, name).gameObject.activeSelf);
        Assert.False(Shown(view.gameObject, "Content/kuang_L/Equip/btnMosaic"));
        Assert.False(Shown(view.gameObject, Bottom + "Coin/lblValue"));
    }
}
