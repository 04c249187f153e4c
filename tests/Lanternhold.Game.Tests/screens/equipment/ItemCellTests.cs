/*
 * Checks how the item cells of the equipment screens draw equipment, gems and bag items. A test
 * builds a cell from its layout path, binds data with InitData, draws it with OnRefresh, and then
 * reads child objects by path or the sockets in gemItems. EquipCell does these steps for an
 * equipment record, and FirstGem picks gem ids from the item table. Open sockets also depend on
 * the static GameConfig.UnlockInlayFunction, so a test sets it before the refresh it wants to
 * observe.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Tests.Screens.Equipment;

/// <summary>The item cells built from their layouts, filled with records and items of the committed tables.</summary>
public sealed class ItemCellTests : LobbyScreenTest
{
    private const int Sword = 301, SGradeChest = 401;

    /// <summary>
    /// Returns a cell that is already bound and drawn. The gem at position i goes into socket i,
    /// and 0 leaves that socket empty, so "fire, 0, fire" fills the first and third.
    /// </summary>
    private ItemSlot EquipCell(int fatherId, int quality, int level = 1, params int[] gems)
    {
        var cell = Cell<ItemSlot>(ItemSlotTemplate.Path);
        var record = new EquipmentSaveItem { Uid = 1001, FatherId = fatherId, Quality = quality, Level = level };
        for (var i = 0; i < gems.Length; i++) record.Gems[i] = gems[i];
        cell.InitData(record);
        cell.OnRefresh();
        return cell;
    }

    private static GemSlotItem Socket(ItemSlot cell, int i) => At(cell.gameObject, "parent/Gems/" + i).GetComponent<GemSlotItem>()!;

    /// <summary>
    /// Looks the id up by family and level instead of fixing it in the test. First throws when the
    /// table has no such gem, so a table change stops the test here.
    /// </summary>
    private static int FirstGem(int family, int level) =>
        Items.gemItems.First(g => g.Data.Data.FatherID == family && g.Data.Data.Level == level).Id;

    [Fact]
    public void A_cell_filled_with_nothing_hides_its_whole_body_and_draws_no_equipment_parts()
    {
        // The cell is drawn full first, so the hidden body below must come from the null fill and
        // not from the layout's starting state.
        var cell = EquipCell(Sword, 5);
        Assert.True(Shown(cell.gameObject, "parent"));

        cell.InitData(null);
        cell.OnRefresh();

        Assert.False(Shown(cell.gameObject, "parent"));
        Assert.Null(cell.SaveDoc);

        var bag = Cell<BagSlot>(ItemSlotTemplate.BagPath);
        // An amount of 5 without an item must still draw nothing.
        bag.InitData(null, 5);
        bag.OnRefresh();
        Assert.False(Shown(bag.gameObject, "parent"));
    }

    [Theory]
    [InlineData(1, "white", false, "")]
    [InlineData(3, "blue", false, "")]
    [InlineData(4, "purple", true, "I")]
    [InlineData(5, "purple", true, "II")]
    [InlineData(8, "yellow", true, "III")]
    [InlineData(12, "red", true, "IV")]
    public void An_equipment_cell_is_drawn_by_its_rarity_and_shows_the_quality_step_from_purple_up(int quality, string word, bool badge, string step)
    {
        var cell = EquipCell(Sword, quality, level: 7);
        var go = cell.gameObject;

        Assert.Equal("zb_dikuang_" + word, SpriteAt(go, "parent/pickuang"));
        Assert.Equal("item_rarity_" + word, SpriteAt(go, "parent/picRarity"));
        Assert.Equal("zb_di_" + word, SpriteAt(go, "parent/picdi"));
        Assert.Equal(badge, Shown(go, "parent/picQuality"));
        if (badge)
        {
            Assert.Equal("equip_quality_" + word, SpriteAt(go, "parent/picQuality"));
            Assert.Equal(step, TextAt(go, "parent/picQuality/lblLv"));
        }
        Assert.Equal("Lv.7", TextAt(go, "parent/lblLv"));
        Assert.Equal("equip_301", SpriteAt(go, "parent/picIcon"));
        Assert.False(Shown(go, "parent/Equipped"));
        // The label is read while its parent is hidden, so this checks the wording and not that it
        // shows.
        Assert.Equal("Equipped", TextAt(go, "parent/Equipped/lblEquipped"));
    }

    [Fact]
    public void The_S_mark_and_its_glow_show_only_for_S_grade_families()
    {
        var plain = EquipCell(Sword, 2);
        var sGrade = EquipCell(SGradeChest, 2);

        Assert.False(Shown(plain.gameObject, "parent/picS"));
        Assert.False(Shown(plain.gameObject, "parent/vfxS"));
        Assert.True(Shown(sGrade.gameObject, "parent/picS"));
        Assert.True(Shown(sGrade.gameObject, "parent/vfxS"));
    }

    /// <summary>
    /// The open count grows with rarity: 0 for qualities 1 and 2, then 1 at quality 3, 2 at 5, 3 at
    /// 7 and 4 at 9.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(5, 2)]
    [InlineData(7, 3)]
    [InlineData(9, 4)]
    public void Sockets_open_from_the_first_by_rarity_while_inlaying_is_unlocked(int quality, int open)
    {
        // Has to come before EquipCell, which draws the sockets; set afterwards, it would need
        // another refresh.
        GameConfig.UnlockInlayFunction = true;
        var cell = EquipCell(Sword, quality);

        Assert.Equal(4, cell.gemItems.Count);
        for (var i = 0; i < 4; i++)
        {
            var socket = cell.gemItems[i];
            // Ties list order to the layout: gemItems[i] is the child named i under Gems, so a
            // gem's position in the record matches its place on screen.
            Assert.Same(Socket(cell, i), socket);
            // With quality 5 and open = 2, sockets 0 and 1 show the open picture, while 2 and 3
            // show the lock. The open picture is switched through its game object, the lock
            // through the component's enabled flag.
            Assert.Equal(i < open, socket.IsUnlock);
            Assert.Equal(i < open, socket.picSlot!.gameObject.activeSelf);
            Assert.Equal(i >= open, socket.picSuo!.enabled);
            Assert.False(socket.IsGem);
        }
        // Both sprite names are checked on socket 0 even when it is locked, so a refresh has to
        // set the open and the lock picture whichever one shows.
        var word = cell.Data!.Rarity.ToString().ToLowerInvariant();
        Assert.Equal("zb_caowei_suo_" + word, cell.gemItems[0].picSuo!.sprite?.name);
        Assert.Equal("zb_caowei_" + word, cell.gemItems[0].picSlot!.sprite?.name);
    }

    [Fact]
    public void An_inlaid_gem_shows_in_its_open_socket_and_every_socket_is_locked_while_inlaying_is_locked()
    {
        var fire = FirstGem(101, 2);
        GameConfig.UnlockInlayFunction = true;
        // The gap at position 1 proves that gems are drawn by position and are not packed to the
        // front.
        var cell = EquipCell(Sword, 6, 1, fire, 0, fire);

        Assert.True(cell.gemItems[0].IsGem);
        Assert.Equal("gem_101", cell.gemItems[0].picGem!.sprite?.name);
        // A gem replaces the open-socket picture, so an unlocked socket shows that picture only
        // while it is empty.
        Assert.False(cell.gemItems[0].picSlot!.gameObject.activeSelf);
        Assert.True(cell.gemItems[1].IsUnlock);
        Assert.False(cell.gemItems[1].IsGem);
        Assert.True(cell.gemItems[2].IsGem);
        Assert.False(cell.gemItems[0].prop!.activeSelf);

        // The record still holds both gems, so only the switch and the redraw can empty the
        // sockets.
        GameConfig.UnlockInlayFunction = false;
        cell.OnRefresh();

        Assert.All(cell.gemItems, s =>
        {
            Assert.False(s.IsUnlock);
            Assert.False(s.IsGem);
            Assert.False(s.picGem!.gameObject.activeSelf);
            Assert.True(s.picSuo!.enabled);
        });
    }

    [Fact]
    public void The_forge_preview_redraws_the_sockets_for_another_rarity_keeping_the_gems()
    {
        var fire = FirstGem(101, 1);
        GameConfig.UnlockInlayFunction = true;
        var cell = EquipCell(Sword, 3, 1, fire);
        Assert.False(cell.gemItems[1].IsUnlock);

        // Takes a rarity, not a quality, hence the cast. Blue opened one socket and yellow opens
        // three, so the second and third unlock while the fourth stays shut.
        cell.UpdateGemsSlotAmount((int)ItemRarity.Yellow);

        Assert.True(cell.gemItems[0].IsGem);
        Assert.True(cell.gemItems[1].IsUnlock);
        Assert.True(cell.gemItems[2].IsUnlock);
        Assert.False(cell.gemItems[3].IsUnlock);
    }

    [Fact]
    public void A_filled_socket_shows_the_gem_kind_and_its_first_stat_as_a_percentage()
    {
        var gem = Items.GetItemClone(FirstGem(105, 1))!;
        // The value is negative but the text below is "5%": the sign is dropped and 0.05 becomes a
        // percentage.
        gem.AddCharacter = [new AddCharacterStat { Value = -0.05f }];
        var socket = EquipCell(Sword, 12).gemItems[0];
        GameConfig.UnlockInlayFunction = true;
        // Draws the socket directly, after the switch is on, so the state left by EquipCell does
        // not matter. Item 30112 is family 301 at quality 12: 301 * 100 + 12.
        socket.OnRefresh(Items.GetItemClone(30112), gem, 0);

        socket.ActiveProp(true);

        Assert.True(socket.prop!.activeSelf);
        Assert.Equal("prop_hp", socket.picPropIcon!.sprite?.name);
        Assert.Equal("5%", socket.lblPropValue!.text);
        socket.ActiveProp(false);
        Assert.False(socket.prop.activeSelf);
    }

    [Theory]
    [InlineData(1, "Lv.1")]
    [InlineData(4, "Lv.4")]
    [InlineData(5, "Lv.Max")]
    public void A_gem_cell_shows_its_level_and_the_top_level_as_the_maximum_word(int level, string text)
    {
        var cell = Cell<GemSlot>(ItemSlotTemplate.GemPath);
        // The mark is asked for before the fill, and the last assertion expects it not to show
        // once the cell is drawn.
        cell.ActiveSelect(true);
        cell.InitData(Items.GetItemClone(FirstGem(103, level)));
        cell.OnRefresh();

        Assert.Equal(text, TextAt(cell.gameObject, "parent/lblLv"));
        Assert.Equal("gem_103", SpriteAt(cell.gameObject, "parent/picIcon"));
        Assert.False(Shown(cell.gameObject, "parent/picSelect"));
    }

    /// <summary>
    /// Up to 9999 the number is written in full. 12345 gives 12.34K and not 12.35K, so the third
    /// decimal does not round up, and 1.5M has no trailing zero.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(12345, "12.34K")]
    [InlineData(1500000, "1.5M")]
    public void A_bag_cell_shows_the_short_amount_of_a_stackable_item(int amount, string text)
    {
        var cell = Cell<BagSlot>(ItemSlotTemplate.BagPath);
        cell.InitData(Items.GetItemClone(InventoryDoc.UpgradeMaterialId), amount);
        cell.OnRefresh();

        Assert.True(Shown(cell.gameObject, "parent/lblAmount"));
        Assert.Equal(text, TextAt(cell.gameObject, "parent/lblAmount"));
    }

    [Fact]
    public void A_bag_cell_of_an_item_that_does_not_stack_hides_its_amount()
    {
        var cell = Cell<BagSlot>(ItemSlotTemplate.BagPath);
        // The amount of 3 is passed on purpose: the kind of item, not the number, hides the label.
        cell.InitData(Items.GetItemClone(30101), 3);
        cell.OnRefresh();

        Assert.True(Shown(cell.gameObject, "parent"));
        Assert.False(Shown(cell.gameObject, "parent/lblAmount"));
    }

    [Fact]
    public void Tapping_the_icon_raises_the_click_with_the_cell_and_an_empty_cell_takes_no_tap()
    {
        var cell = EquipCell(Sword, 2);
        var clicked = new List<BaseItemSlot>();
        cell.OnItemClick += clicked.Add;

        TapAt(At(cell.gameObject, "parent/picIcon"));
        Assert.Equal([cell], clicked);

        // The handler stays subscribed, so a tap that got through the empty cell would make the
        // list two long.
        cell.InitData(null);
        cell.OnRefresh();
        TapAt(At(cell.gameObject, "parent/picIcon"));
        Assert.Single(clicked);
    }

    [Fact]
    public void The_marks_switch_only_where_the_layout_has_them_and_a_redraw_clears_the_tick_and_cover()
    {
        var cell = EquipCell(Sword, 2);
        cell.ActiveDui(true);
        cell.ActiveBlack(true);
        cell.ActiveSelect(true);
        cell.ActiveEquipped(true);
        Assert.True(Shown(cell.gameObject, "parent/picDui"));
        Assert.True(Shown(cell.gameObject, "parent/Equipped"));

        // The redraw takes off the tick, the cover and the equipped mark, which was forced on for
        // a record never marked as worn. The select mark stays, so whoever sets it must also clear
        // it.
        cell.OnRefresh();

        Assert.False(Shown(cell.gameObject, "parent/picDui"));
        Assert.False(Shown(cell.gameObject, "parent/picBlack"));
        Assert.True(Shown(cell.gameObject, "parent/picSelect"));
        Assert.False(Shown(cell.gameObject, "parent/Equipped"));
    }

    [Fact]
    public void An_offered_piece_is_drawn_from_a_fresh_level_one_record()
    {
        var cell = Cell<ItemSlot>(ItemSlotTemplate.Path);
        // This overload takes a family and a quality instead of a record. The cell makes its own
        // record with uid 0, and the item id is 401 * 100 + 9 = 40109.
        cell.InitData(SGradeChest, 9);
        cell.OnRefresh();

        Assert.Equal(0, cell.SaveDoc!.Uid);
        Assert.Equal(1, cell.SaveDoc.Level);
        Assert.Equal(new int[4], cell.SaveDoc.Gems);
        Assert.Equal(40109, cell.Data!.Id);
        Assert.Equal("Lv.1", TextAt(cell.gameObject, "parent/lblLv"));
    }

    [Fact]
    public void A_record_whose_item_the_table_lacks_draws_an_empty_cell()
    {
        var cell = Cell<ItemSlot>(ItemSlotTemplate.Path);
        // No item exists for family 999, so the cell ends as after a null fill, with SaveDoc null
        // although a record was passed.
        cell.InitData(new EquipmentSaveItem { Uid = 5, FatherId = 999, Quality = 3 });
        cell.OnRefresh();

        Assert.False(Shown(cell.gameObject, "parent"));
        Assert.Null(cell.SaveDoc);
    }

    [Fact]
    public void A_worn_slot_shows_its_red_dot_while_its_piece_can_be_upgraded_or_take_a_gem()
    {
        const string path = "Prefab/UI/UIItem/TestEquipSlot";
        Tinloom.UiTemplates.Register(Host.Runtime.Templates, path, () => ItemCellParts.EquipSlotNode("Weapon", EquipType.Weapon));
        var slot = Cell<EquipSlot>(path);
        // The level limit comes from the row with id 3, the same number as the quality of the
        // pieces below.
        var cap = DataManager.GetMathLevelData().GetDataById(3)!.Data.LevelLimit;
        var fire = FirstGem(101, 1);
        // Nothing can be done for this piece: it is at the level limit and the single socket of
        // quality 3 is taken. Gold, material and spare gems are all in stock, so a dark dot can
        // only come from the piece itself.
        var capped = new EquipmentSaveItem { Uid = 1001, FatherId = Sword, Quality = 3, Level = cap, Gems = [fire, 0, 0, 0] };
        PlayerDoc.Doc.Gold = 1_000_000_000;
        Inventory.AddItem(InventoryDoc.UpgradeMaterialId, 1_000_000, false);
        Inventory.AddGem(fire, 3);
        GameConfig.UnlockInlayFunction = true;

        bool Dot(EquipmentSaveItem? record)
        {
            slot.InitData(record);
            slot.OnRefresh();
            return slot.dotIcon!.gameObject.activeSelf;
        }

        Assert.False(Dot(capped));
        // One level below the limit with the socket still full, so only the upgrade can light the
        // dot.
        Assert.True(Dot(new EquipmentSaveItem { Uid = 1002, FatherId = Sword, Quality = 3, Level = cap - 1, Gems = [fire, 0, 0, 0] }));
        // With no gold and the level at its limit, only the empty socket and the gems in the bag
        // are left to light the dot.
        PlayerDoc.Doc.Gold = 0;
        Assert.True(Dot(new EquipmentSaveItem { Uid = 1003, FatherId = Sword, Quality = 3, Level = cap }));
        Assert.False(Dot(null));
        Assert.Equal(EquipType.Weapon, slot.equipType);
    }
}
