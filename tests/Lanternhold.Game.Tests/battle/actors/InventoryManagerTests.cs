/*
 * Checks how the hero's battle slots take, stack and give back items, and how saved equipment is
 * ordered for display. The slot tests attach an InventoryManager to a bare hero and start it with
 * QuickStart, while a counting arithmetic records how often item stats are applied. The sorting
 * tests need no hero: they fill the save document's equipment list and call the static
 * GetSortedEquipments, which reads that list through the save manager.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Skills.Attributes;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.battle.actors;

/// <summary>The hero's eight battle slots.</summary>
public sealed class InventoryManagerTests : GameTest
{
    private readonly BattleFixture fixture;
    private readonly InventoryManager inventory;
    private readonly CountingArithmetic arithmetic = new();

    private sealed class CountingArithmetic : IAttributeArithmetic
    {
        /// <summary>
        /// Goes up on each ApplyItemAttribute call whatever its add flag says, so it counts calls
        /// and not the stats in force.
        /// </summary>
        public int applied;
        public void ModifyAttribute(NewActor actor, ActorProp prop, int type, float value, bool add) { }
        public void ApplyItemAttribute(NewActor actor, IReadOnlyList<AddSkillStat>? skillStats, IReadOnlyList<AddCharacterStat>? characterStats, bool add) => applied++;
        public void ApplyHeroPetEquip(HeroItemData hero, HeroUpgrade_Item? upgrade, AttributeContainer attributes) { }
    }

    /// <summary>
    /// The counting arithmetic is installed before the inventory starts, so no stat change can go
    /// past it.
    /// </summary>
    public InventoryManagerTests()
    {
        fixture = new BattleFixture(Host, "0", []);
        fixture.UseSystems(arithmetic: arithmetic);
        var hero = new GameObject("hero").AddComponent<NewActor>();
        inventory = hero.gameObject.AddComponent<InventoryManager>();
        inventory.QuickStart(hero);
    }

    public override void Dispose()
    {
        fixture.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Builds a new Item over the first table row that fits, so a test can set an amount without
    /// changing the table's own item. It throws if no row fits.
    /// </summary>
    private static Item Fresh(Func<Item, bool> which, int amount)
    {
        var table = DataManager.GetItemData().listDict.Values.First(which);
        var item = new Item(table.Data) { Amount = amount };
        return item;
    }

    [Fact]
    public void A_stackable_item_added_twice_sums_in_one_slot_of_its_own_and_applies_its_stats_twice()
    {
        var first = Fresh(i => i.IsStackable, 2);
        var second = Fresh(i => i.Id == first.Id, 1);

        Assert.True(inventory.AddItem(first, 3));
        Assert.True(inventory.AddItem(second, 3));

        // Amounts add up, 2 + 1 = 3, but stats are applied once per AddItem call and not once per
        // unit, hence the 2 below.
        Assert.Equal(3, inventory.items[3]!.Amount);
        Assert.Equal(2, arithmetic.applied);
        // The slot holds its own copy: the item handed in (the table's, at the battle's start) keeps its amount.
        Assert.NotSame(first, inventory.items[3]);
        Assert.Equal(2, first.Amount);
    }

    [Fact]
    public void A_non_stackable_item_never_goes_into_an_occupied_slot_and_slot_eight_is_refused()
    {
        var artifact = Fresh(i => !i.IsStackable, 1);
        Assert.True(inventory.AddItem(artifact, 0));
        // Even an item of the same id is refused, because one that does not stack cannot share a
        // slot. Slots run from 0 to 7, so 8 is refused too.
        Assert.False(inventory.AddItem(Fresh(i => i.Id == artifact.Id, 1), 0));
        Assert.False(inventory.AddItem(artifact, 8));
        // The item is still found through its place in slot 0; the two refusals did not disturb
        // it.
        Assert.True(inventory.IsHaveItem(artifact));
    }

    [Fact]
    public void Removing_takes_one_from_a_stack_and_empties_a_single_slot_at_once()
    {
        var stack = Fresh(i => i.IsStackable, 3);
        var single = Fresh(i => !i.IsStackable, 1);
        inventory.AddItem(stack, 0);
        inventory.AddItem(single, 1);

        Assert.True(inventory.RemoveItem(stack, 0));
        Assert.True(inventory.RemoveItem(single, 1));

        Assert.Equal(2, inventory.items[0]!.Amount);
        Assert.Null(inventory.items[1]);
        // The slot is already empty, so a second removal reports false and does not throw.
        Assert.False(inventory.RemoveItem(single, 1));
    }

    [Fact]
    public void A_full_inventory_has_no_free_slot()
    {
        Assert.Equal(0, inventory.FindNull());
        // The same item may fill the eight slots side by side: only an occupied slot refuses it,
        // not its presence elsewhere. FindNull gives the lowest free index, and -1 when there is
        // none.
        for (var i = 0; i < InventoryManager.SlotCount; i++) inventory.AddItem(Fresh(x => !x.IsStackable, 1), i);
        Assert.Equal(-1, inventory.FindNull());
    }
}

/// <summary>The lobby's sorted list of saved equipment.</summary>
public sealed class SortedEquipmentTests : Lanternhold.Game.Tests.State.SaveDocTest, IDisposable
{
    private readonly Lanternhold.Game.Tests.data.TableFixture tables = new();

    public SortedEquipmentTests()
    {
        // The language module is registered by hand ahead of the table registration, with English
        // as its language.
        global::Tinloom.DataManager.Instance.RegisterData(new Lanternhold.Game.Data.LocalizationModule(Lanternhold.Game.Shell.Localization.LanguageType.English));
        TableRegistration.RegisterAll();
    }

    /// <summary>
    /// Type 0 puts the highest quality first (6, 4, 2, so uids 2, 3, 1) and type 1 the highest
    /// level (9, 5, 1, so uids 1, 3, 2). With 7 the items come out in uid order, which is also the
    /// order they were added in.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 2, 3, 1 })]
    [InlineData(1, new[] { 1, 3, 2 })]
    [InlineData(7, new[] { 1, 2, 3 })]
    public void Equipment_sorts_by_quality_or_level_first(int sortType, int[] uids)
    {
        var manager = Lanternhold.Game.State.SaveDocManager.Instance;
        var list = manager.Inventory.EquipmentList;
        // Quality and level run in opposite directions across the three items, so sorting by the
        // wrong one cannot pass.
        list[1] = new Lanternhold.Game.State.EquipmentSaveItem { Uid = 1, FatherId = 301, Quality = 2, Level = 9 };
        list[2] = new Lanternhold.Game.State.EquipmentSaveItem { Uid = 2, FatherId = 301, Quality = 6, Level = 1 };
        list[3] = new Lanternhold.Game.State.EquipmentSaveItem { Uid = 3, FatherId = 301, Quality = 4, Level = 5 };

        var sorted = InventoryManager.GetSortedEquipments(sortType);

        Assert.Equal(uids, sorted.Select(e => e.Uid));
    }

    /// <summary>
    /// Hides the base method, and because the class lists IDisposable again, disposal through the
    /// interface comes here. The tables are released first, then the base cleans up the save
    /// document's side.
    /// </summary>
    public new void Dispose()
    {
        tables.Dispose();
        base.Dispose();
    }
}
