/*
 * Checks the inventory part of a player's state: uids, counts, worn slots, upgrade costs, inlay
 * rules, gem lists and what is left after a restart. The tests fill the inherited Inventory
 * through its methods, or write straight to its dictionaries, slots and pieces to reach a state
 * such as a gem count of 0. Where the save flag is checked, Pass runs first, so the flag speaks
 * only for the step under test. The item constants and Gem also serve the merge tests.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.State;

public sealed class InventoryDocTests : PlayerStateTest
{
    internal const int Sword = 301;      // weapon family, qualities 1 to 12
    internal const int Vest = 401;       // chest family
    internal const int Cloak = 406;      // another chest family
    internal const int Ring = 405;
    /// <summary>
    /// Packs kind and level into one id: Fire is kind 101, so Fire at level 2 is 10102. Adding 1 to
    /// an id gives the next level of the same kind.
    /// </summary>
    internal static int Gem(GemType kind, int level) => (int)kind * 100 + level;

    [Fact]
    public void A_new_inventory_has_six_empty_slots_and_hands_out_uids_from_1000_also_unsaved()
    {
        var inventory = Inventory;
        Assert.Equal([0, 0, 0, 0, 0, 0], inventory.EquipedItems);
        Pass();
        Assert.Equal(1000, inventory.AddEquipment(Sword, 1, false));
        Assert.False(inventory.IsNeedSave());
        Assert.Equal(1001, inventory.AddEquipment(Sword, 1, true));
        Assert.True(inventory.IsNeedSave());
        // Taking 1001 out does not free its number: the next piece gets 1002, so references to a
        // removed uid cannot meet a new piece here.
        inventory.RemoveEquipment(1001, true);
        Assert.Equal(1002, inventory.AddEquipment(Sword, 1, true));
    }

    [Theory]
    [InlineData(20040, 2, 2, 0)]
    [InlineData(20040, 2, 3, 2)]   // more than held: nothing changes
    [InlineData(10101, 5, 5, 0)]   // a gem, counted with the gems
    [InlineData(10101, 1, 3, 1)]
    public void A_removal_never_takes_a_count_below_zero(int id, int held, int removed, int left)
    {
        var inventory = Inventory;
        inventory.AddItem(id, held, true);
        Pass();
        var taken = inventory.RemoveItem(id, removed, true);
        Assert.Equal(left, inventory.GetItemCount(id));
        // With 2 held and 3 asked for, the call must refuse as a whole: both items stay and
        // nothing is marked for saving, instead of the 2 being taken.
        var refused = removed > held;
        Assert.Equal(!refused, taken);
        Assert.Equal(!refused, inventory.IsNeedSave());
        Assert.Equal(refused, Lines(LogLevel.Error).Any(l => l.Contains("can not remove")));
    }

    [Fact]
    public void Gems_and_other_items_are_counted_apart_and_only_gems_are_announced()
    {
        var inventory = Inventory;
        using var events = new EventRecorder(EventName.OnGemAdd);
        inventory.AddItem(20040, 4, false);
        inventory.AddItem(Gem(GemType.Fire, 2), 2, false);
        Assert.Equal(0, inventory.GetItemCount(777777));
        Assert.Equal(4, inventory.CommonItems[20040]);
        Assert.Equal(2, inventory.GemItems[Gem(GemType.Fire, 2)]);
        Assert.False(inventory.GemItems.ContainsKey(20040));
        // Single proves two things: adding the common item raised no event, and adding two gems in
        // one call raised one event, not two.
        var gem = Assert.IsType<Item>(Assert.Single(events.Raised).data);
        Assert.Equal(Gem(GemType.Fire, 2), gem.Id);
        Assert.NotSame(Items.GetItemById(gem.Id), gem);
    }

    [Fact]
    public void Wearing_a_second_chest_takes_the_first_off_and_taking_off_an_unworn_piece_leaves_the_slot()
    {
        var inventory = Inventory;
        var first = inventory.GetEquipment(inventory.AddEquipment(Vest, 2, true))!;
        var second = inventory.GetEquipment(inventory.AddEquipment(Cloak, 2, true))!;
        var sword = inventory.GetEquipment(inventory.AddEquipment(Sword, 1, true))!;
        inventory.Equip(sword);
        inventory.Equip(first);
        inventory.Equip(second);
        Assert.False(first.IsEquipped);
        Assert.True(second.IsEquipped);
        // A slot holds the uid of the worn piece, or 0 when empty. The weapon sits in slot 0 and
        // both chest families share slot 1, so the cloak displaces the vest.
        Assert.Equal([sword.Uid, second.Uid, 0, 0, 0, 0], inventory.EquipedItems);

        // The first chest lost its slot when the second went on, so this call must notice that
        // slot 1 holds another uid. Emptying the slot by body part alone would strip the worn
        // piece.
        inventory.UnEquip(first);
        Assert.Equal(second.Uid, inventory.EquipedItems[1]);
        Assert.True(second.IsEquipped);
        inventory.UnEquip(second);
        Assert.Equal([sword.Uid, 0, 0, 0, 0, 0], inventory.EquipedItems);
    }

    [Fact]
    public void A_missing_uid_is_logged_and_a_slot_holding_one_is_simply_replaced()
    {
        var inventory = Inventory;
        Assert.Null(inventory.GetEquipment(4242));
        Assert.Contains("can not find equipment with uid 4242", Lines(LogLevel.Error));
        // Puts a uid in the slot that belongs to no piece. Equip has an old occupant to take off
        // here, and must carry on when the lookup finds nothing.
        inventory.EquipedItems[0] = 4242;
        var sword = inventory.GetEquipment(inventory.AddEquipment(Sword, 1, true))!;
        inventory.Equip(sword);
        Assert.Equal(sword.Uid, inventory.EquipedItems[0]);
    }

    [Fact]
    public void A_cloned_piece_has_its_own_sockets()
    {
        var piece = new EquipmentSaveItem { Uid = 5, FatherId = Sword, Quality = 4, Gems = [10101, 0, 0, 0] };
        var copy = piece.Clone();
        copy.Gems[1] = 10201;
        Assert.Equal([10101, 0, 0, 0], piece.Gems);
        Assert.Equal(5, copy.Uid);
        Assert.Equal(10101, copy.Gems[0]);
    }

    [Fact]
    public void Level_steps_and_the_reset_change_only_the_level_and_sockets()
    {
        var inventory = Inventory;
        var piece = inventory.GetEquipment(inventory.AddEquipment(Sword, 4, true))!;
        piece.Gems[0] = Gem(GemType.Fire, 1);
        inventory.UpgradeLevel(piece.Uid);
        inventory.UpgradeLevel(piece.Uid);
        Assert.Equal(3, piece.Level);
        inventory.DowngradeLevel(piece.Uid);
        Assert.Equal(1, piece.Level);
        Assert.Equal([0, 0, 0, 0], piece.Gems);
        Assert.Equal(4, piece.Quality);
    }

    // Single precision decides: 0.7 × 10 is 7 in floats, 6.9999999 in doubles.
    [Theory]
    [InlineData("1.5", 1, 2, 0, 0, "4", 3, 13, 3)]
    [InlineData("1.5", 1, 2, 0, 0, "4", 1, 1, 0)]
    [InlineData("0.7", 0, 1, 0, 10, "4", 5, 7, 1)]
    [InlineData("1.2", 100, 2, 50, 200, "10", 1, 420, 42)]
    [InlineData("1.2", 100, 2, 50, 200, "10", 9, 10500, 1050)]
    public void Upgrade_costs_are_computed_in_single_precision_and_truncated(
        string factor, int a, int n, int b, int c, string divisor, int lv, int gold, int material)
    {
        // The rows fit factor × (a × lv^n + b × lv + c), cut to a whole number. The last row gives
        // 1.2 × (8100 + 450 + 200) = 10500. The material is the gold divided by the divisor and
        // cut again, so 13 / 4 gives 3.
        Config("mithril_weapon", factor);
        Config("formula_a", a.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Config("formula_n", n.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Config("formula_b", b.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Config("formula_c", c.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Config("miyin_divisor", divisor);
        Load();
        Assert.Equal(gold, InventoryDoc.GetEquipmentUpgradeGoldCost(1, lv));
        Assert.Equal(material, InventoryDoc.GetEquipmentUpgradeItemCost(1, lv));
        Assert.Equal(0, InventoryDoc.GetEquipmentUpgradeGoldCost(7, lv));
    }

    /// <summary>
    /// Each level's cost is truncated before it is added: at level 4 the gold is 1 + 6 + 13 = 20,
    /// while summing 1.5 + 6 + 13.5 first would give 21. The material is also summed level by
    /// level, 0 + 1 + 3 = 4, where 20 / 4 would give 5. Levels 0 and 1 have no paid level below
    /// them.
    /// </summary>
    [Fact]
    public void The_refund_sums_are_the_costs_of_the_levels_below()
    {
        Config("mithril_weapon", "1.5");
        Config("formula_a", "1");
        Config("formula_n", "2");
        Config("formula_b", "0");
        Config("formula_c", "0");
        Config("miyin_divisor", "4");
        Load();
        // Level costs 1, 6, 13 (1.5, 6, 13.5 truncated); material 0, 1, 3.
        Assert.Equal([0, 0, 1, 7, 20], Enumerable.Range(0, 5).Select(lv => InventoryDoc.GetEquipmentUpgradeAllGoldCost(1, lv)));
        Assert.Equal([0, 0, 0, 1, 4], Enumerable.Range(0, 5).Select(lv => InventoryDoc.GetEquipmentUpgradeAllYinCost(1, lv)));
    }

    // Committed costs of a weapon: 420 gold and 42 stones at level 1, 10500 and 1050 at level 9; quality 1 caps at 10, 2 at 15.
    [Theory]
    [InlineData(1, 1, 420f, 42, true)]
    [InlineData(1, 1, 419.99f, 42, false)]
    [InlineData(1, 1, 420f, 41, false)]
    [InlineData(1, 9, 10500f, 1050, true)]
    [InlineData(1, 10, 1e7f, 100000, false)]
    [InlineData(2, 10, 1e7f, 100000, true)]
    [InlineData(2, 15, 1e7f, 100000, false)]
    public void CanUpgrade_needs_the_gold_the_material_and_room_below_the_quality_cap(int quality, int level, float gold, int material, bool expected)
    {
        var inventory = Inventory;
        var piece = inventory.GetEquipment(inventory.AddEquipment(Sword, quality, true))!;
        piece.Level = level;
        PlayerDoc.Doc.Gold = gold;
        inventory.AddItem(InventoryDoc.UpgradeMaterialId, material, true);
        Assert.Equal(expected, inventory.CanUpgrade(piece));
        // EquipedCanUpgrade also needs the piece to be worn: it is false here even in the rows
        // where CanUpgrade is true, and agrees with it after Equip.
        Assert.False(inventory.EquipedCanUpgrade(piece));
        inventory.Equip(piece);
        Assert.Equal(expected, inventory.EquipedCanUpgrade(piece));
    }

    [Theory]
    [InlineData(true, 2, 0, 107, 1, false)]   // green takes no gem
    [InlineData(true, 3, 0, 107, 1, true)]
    [InlineData(true, 3, 1, 107, 1, false)]   // its one socket is filled
    [InlineData(true, 4, 1, 107, 1, true)]    // purple has two
    [InlineData(true, 3, 0, 107, 0, false)]   // a count of 0 is not held
    [InlineData(true, 3, 0, 101, 3, false)]   // a fire gem does not fit a chest
    [InlineData(false, 3, 0, 107, 1, false)]  // the inlay is locked
    public void CanInlayGem_needs_the_inlay_a_free_socket_and_a_fitting_gem(bool unlocked, int quality, int filled, int kind, int held, bool expected)
    {
        var inventory = Inventory;
        GameConfig.UnlockInlayFunction = unlocked;
        var vest = inventory.GetEquipment(inventory.AddEquipment(Vest, quality, true))!;
        for (var i = 0; i < filled; i++) vest.Gems[i] = Gem(GemType.ReduceDMG, 1);
        // Written to the dictionary directly, because the row with 0 needs a key that is present
        // with nothing behind it. Looking only for the key would let that row through.
        inventory.GemItems[Gem((GemType)kind, 2)] = held;
        Assert.Equal(expected, inventory.CanInlayGem(vest));
        inventory.Equip(vest);
        Assert.Equal(expected, inventory.EquipedCanInlayGem(vest));
        GameConfig.UnlockInlayFunction = false;
    }

    [Fact]
    public void Equipment_grows_from_level_two_and_pets_from_level_one()
    {
        Load();
        var sword = Items.GetItemById(30101)!.Data.Data;
        // The item id is family × 100 + quality, so 30101 is the sword at quality 1. At level 1 it
        // has just its table values.
        Assert.Equal((sword.equipATK, sword.equipHP), InventoryDoc.GetEquipmentItemValue(Sword, 1, 1));
        var vest = Items.GetItemById(40103)!.Data.Data;
        // The growth row is picked by equipS and quality, 12 rows to each equipS; the 3 is the
        // vest's quality.
        var clothesUp = Data.DataManager.GetEquipUpData().GetDataById(vest.equipS * 12 + 3)!.Data.ClothesUp;
        // With a growth of 0 the next assert would hold even if levels added nothing.
        Assert.True(clothesUp > 0);
        Assert.Equal((vest.equipATK, vest.equipHP + 2 * clothesUp), InventoryDoc.GetEquipmentItemValue(Vest, 3, 3));
        var pet = Items.GetItemById(60001)!.Data.Data;
        var growth = Data.DataManager.GetEquipUpData().GetDataById(3)!.Data;
        // Equipment counts the levels above 1, so the vest at level 3 grew by 2 steps. A pet
        // counts its whole level, so level 2 gives 2 steps as well.
        Assert.Equal((pet.equipATK + 2 * growth.PetAtkUp, pet.equipHP + 2 * growth.PetHpUp), InventoryDoc.GetPetItemValue(60001, 2, 3));
        // The cost rises by 5 with each started block of five levels: levels 1 and 5 cost 5, level
        // 6 opens the next block at 10, and level 0 costs nothing.
        Assert.Equal([0, 5, 5, 10, 10, 15], new[] { 0, 1, 5, 6, 10, 11 }.Select(InventoryDoc.GetPetUpgradeItemCost));
    }

    [Fact]
    public void Gem_lists_sort_by_level_or_by_kind_and_repeat_each_gem_held()
    {
        var inventory = Inventory;
        var fire2 = Gem(GemType.Fire, 2);
        var ice3 = Gem(GemType.Ice, 3);
        var fire3 = Gem(GemType.Fire, 3);
        inventory.GemItems[ice3] = 1;
        inventory.GemItems[fire2] = 2;
        inventory.GemItems[fire3] = 1;
        inventory.GemItems[Gem(GemType.Crit, 1)] = 0;
        // Mode 0 puts higher levels first, then goes by kind. Mode 1 goes by kind, with higher
        // levels first inside it. Mode 9 comes out in rising id order. The Crit gem with a count
        // of 0 appears in no list.
        Assert.Equal([fire3, ice3, fire2, fire2], inventory.SortGemItems(0));
        Assert.Equal([fire3, fire2, fire2, ice3], inventory.SortGemItems(1));
        Assert.Equal([fire2, fire2, fire3, ice3], inventory.SortGemItems(9));
    }

    [Fact]
    public void The_inlay_list_shows_fitting_gems_one_by_one_and_the_others_once()
    {
        var guard = Gem(GemType.ReduceDMG, 1);
        var fire = Gem(GemType.Fire, 1);
        var rows = data.TableFixture.Rows<Item_Item>("itm.bytes");
        rows.Single(r => r.id == guard).BodyPart = [2, 3];
        rows.Single(r => r.id == fire).BodyPart = [1];
        Tables.SetRows("itm.bytes", rows);
        var inventory = Inventory;
        inventory.GemItems[fire] = 3;
        inventory.GemItems[guard] = 2;
        // The first argument is the body part. For part 2 the two fitting guard gems come first,
        // one entry each, while the three fire gems shrink to a single entry; for part 1 the roles
        // swap.
        Assert.Equal([guard, guard, fire], inventory.SortGemItems(2, 0));
        Assert.Equal([guard, guard, fire], inventory.SortGemItems(3, 0));
        Assert.Equal([fire, fire, fire, guard], inventory.SortGemItems(1, 0));
    }

    [Fact]
    public void The_inventory_is_whole_after_a_restart()
    {
        var inventory = Inventory;
        var piece = inventory.GetEquipment(inventory.AddEquipment(Sword, 5, true))!;
        piece.Gems[0] = Gem(GemType.Fire, 2);
        inventory.Equip(piece);
        inventory.AddItem(Gem(GemType.Ice, 1), 4, true);
        inventory.AddItem(20040, 30, true);
        inventory.SetEquipSortIndex(1);
        Pass();

        var again = Restarted("player-1").Inventory;
        var loaded = again.GetEquipment(piece.Uid)!;
        Assert.Equal((5, 1, true), (loaded.Quality, loaded.Level, loaded.IsEquipped));
        Assert.Equal(piece.Gems, loaded.Gems);
        Assert.Equal(piece.Uid, again.EquipedItems[0]);
        Assert.Equal(4, again.GetItemCount(Gem(GemType.Ice, 1)));
        Assert.Equal(30, again.GetItemCount(20040));
        Assert.Equal(1, again.GetEquipSortIndex());
        // Numbering goes on after the restored piece. Starting again at 1000 could give the new
        // sword a uid that is already held.
        Assert.Equal(piece.Uid + 1, again.AddEquipment(Sword, 1, true));
    }
}
