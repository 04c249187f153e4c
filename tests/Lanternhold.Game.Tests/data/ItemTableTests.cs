/*
 * Tests the records built from the item table, covering rarity, stacking, stats, icons, clones and
 * pet upgrades, and the parser for equipment upgrade texts. LoadItems is the usual way in: it
 * edits the rows, hands them to the table fixture, and then builds and registers an ItemModule
 * from them. Pet tests also start a game session, since locks, levels and fragment counts come
 * from the player's state and not from the table.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.State;
using Tinloom;

namespace Lanternhold.Game.Tests.data;

/// <summary>The item table's runtime records, their copies and pet rules, and the equipment upgrade texts.</summary>
public sealed class ItemTableTests : SaveDocTest, IDisposable
{
    private readonly TableFixture tables;

    // Made after the game's reset, which would otherwise put the committed files back.
    public ItemTableTests() => tables = new TableFixture();

    /// <summary>
    /// Without a change the rows are loaded as they were read. The rows must be set before the
    /// module is constructed, because the constructor parses them; when it throws on a bad cell,
    /// the new module is never registered.
    /// </summary>
    private ItemModule LoadItems(Action<List<Item_Item>>? change = null)
    {
        var rows = TableFixture.Rows<Item_Item>("itm.bytes");
        change?.Invoke(rows);
        tables.SetRows("itm.bytes", rows);
        var module = new ItemModule();
        global::Tinloom.DataManager.Instance.RegisterData(module);
        return module;
    }

    [Fact]
    public void Records_resolve_rarity_and_stack_rule_and_the_typed_lists_keep_file_order()
    {
        var items = LoadItems(rows =>
        {
            // Rarities 7 and 0 lie outside the known range and fall back to White, while 6 is
            // still valid and gives Red.
            rows.Single(r => r.id == 20040).rarity = 7;
            rows.Single(r => r.id == 20050).rarity = 0;
            rows.Single(r => r.id == 10105).rarity = 6;
        });

        Assert.Equal(ItemRarity.White, items.GetItemById(20040)!.Rarity);
        Assert.Equal(ItemRarity.White, items.GetItemById(20050)!.Rarity);
        Assert.Equal(ItemRarity.Red, items.GetItemById(10105)!.Rarity);
        Assert.Equal(ItemRarity.Purple, items.GetItemById(30104)!.Rarity);

        var gold = items.GetItemById(70001)!;
        Assert.True(gold.IsStackable);
        Assert.True(items.GetItemById(20040)!.IsStackable);
        Assert.False(items.GetItemById(10001)!.IsStackable);
        Assert.False(items.GetItemById(30104)!.IsStackable);
        Assert.False(items.GetItemById(80002)!.IsStackable);

        // The array follows the numeric item types, so the list for type t sits at index t - 1.
        // The loop below relies on this order.
        var lists = new[] { items.artifactItems, items.pickupItems, items.weaponItems, items.equipItems, items.gemItems, items.petItems };
        // Resources and the ad removal item belong to no typed list and are reachable only by id.
        Assert.DoesNotContain(lists, l => l.Contains(gold) || l.Any(i => i.Type is ItemType.Res or ItemType.RemoveAds));
        var rows = TableFixture.Rows<Item_Item>("itm.bytes");
        // Each list must hold exactly the rows of its type in file order, so a sorted or filtered
        // list would fail.
        for (var type = 1; type <= 6; type++)
            Assert.Equal(rows.Where(r => r.Type == type).Select(r => r.id), lists[type - 1].Select(i => i.Id));
        Assert.Equal(rows.Count, items.listDict.Count);
    }

    [Fact]
    public void Stats_come_from_their_columns_and_a_bad_stat_text_stops_the_load_at_its_cell()
    {
        var items = LoadItems(rows => rows.Single(r => r.id == 10001).skillStats = "1001,1,2,0.1");
        var charm = items.GetItemById(10001)!;
        Assert.Equal([1001f, 1f, 2f, 0.1f], charm.AddSkill.Single().values);
        // The four fields are hero id, property id, property kind and value, in that order.
        Assert.Equal((0, 23, 2, 0.1f), (charm.AddCharacter[0].HeroId, charm.AddCharacter[0].PropId, charm.AddCharacter[0].PropType, charm.AddCharacter[0].Value));
        var gem = items.GetItemById(10101)!;
        Assert.Equal((0, 23, 2, 0.05f), (gem.AddCharacter[0].HeroId, gem.AddCharacter[0].PropId, gem.AddCharacter[0].PropType, gem.AddCharacter[0].Value));

        // The "x" stands where the property kind belongs. The load must stop there and name the
        // file, column and row instead of skipping the stat.
        var e = Assert.Throws<TableDataException>(() => LoadItems(rows => rows.Single(r => r.id == 10002).characterStats = "0,4,x,0.1"));
        Assert.Equal(("itm.bytes", "characterStats"), (e.File, e.Column));
        Assert.Equal(TableFixture.Rows<Item_Item>("itm.bytes").FindIndex(r => r.id == 10002) + 1, e.Row);
    }

    [Fact]
    public void Icons_of_pets_come_from_the_pet_atlas_and_all_others_from_the_item_atlas()
    {
        ResourceManager.RegisterAtlas("Atlas/Pets", ["pet_1"]);
        // "pet_1" is registered in both atlases on purpose: the pet's icon can only come out right
        // if the item type chooses the atlas.
        ResourceManager.RegisterAtlas("Atlas/Items", ["icon_stone", "pet_1"]);
        var items = LoadItems();
        Assert.Equal("Atlas/Pets:pet_1", items.GetItemById(60001)!.Icon?.ToString());
        Assert.Equal("Atlas/Items:icon_stone", items.GetItemById(20040)!.Icon?.ToString());
    }

    [Fact]
    public void A_clone_has_its_own_amount_and_shares_read_only_stats_and_an_unknown_id_is_logged()
    {
        var items = LoadItems();
        var clone = items.GetItemClone(10001)!;
        clone.Amount = 7;
        Assert.Equal(0, items.GetItemById(10001)!.Amount);
        // The clone shares the table row, so writing to its Data would change the item for every
        // holder; only fields such as Amount are its own.
        Assert.Same(items.GetItemById(10001)!.Data, clone.Data);
        // The cast reaches the mutating methods that the read-only type hides, and they must throw
        // because the stats are shared with the table's record.
        Assert.Throws<NotSupportedException>(() => ((IList<AddSkillStat>)clone.AddSkill).Add(new AddSkillStat()));
        Assert.Throws<NotSupportedException>(() => ((IList<AddCharacterStat>)clone.AddCharacter).Clear());

        Assert.Null(items.GetItemClone(99999));
        // The message may land in the base class's log or in the fixture's, so both are searched.
        Assert.Contains("找不到 item 99999", Lines(LogLevel.Error).Concat(tables.LogLines.Lines.Select(l => l.message)));
    }

    [Fact]
    public void A_pet_needs_its_fragment_and_stops_upgrading_at_level_fifty()
    {
        var manager = Started("u1");
        // The price is what makes pet 60005 start locked; it opens once the player unlocks it.
        var items = LoadItems(rows => rows.Single(r => r.id == 60005).cost = 100);
        var pet = items.GetItemById(60002)!;
        var bought = items.GetItemById(60005)!;
        // The fragment id follows the pet's number: 60002 needs 20102 and 60005 needs 20105.
        Assert.Equal(20102, pet.NeedFragsID);
        Assert.Equal(20105, bought.NeedFragsID);

        Assert.False(pet.IsLocked);
        Assert.True(bought.IsLocked);
        manager.Player.UnlockPet(60005);
        Assert.False(bought.IsLocked);

        Assert.Equal(5, pet.UpgradeNeedFrags);
        Assert.False(pet.CanUpgrade);
        manager.Inventory.AddCommonItem(20102, 5);
        Assert.True(pet.CanUpgrade);
        // Setting the level directly spends no fragments. The 5 already held plus the 45 added
        // below make exactly the 50 needed at level 49.
        manager.Player.SetPetLevel(60002, 49);
        Assert.Equal(50, pet.UpgradeNeedFrags);
        manager.Inventory.AddCommonItem(20102, 45);
        Assert.True(pet.CanUpgrade);
        manager.Player.SetPetLevel(60002, 50);
        // The player now holds 550 fragments, so the refusal can only come from the level cap and
        // not from a shortage.
        manager.Inventory.AddCommonItem(20102, 500);
        Assert.False(pet.CanUpgrade);
    }

    [Fact]
    public void An_upgrade_text_fills_skill_stats_character_stats_and_skills_and_ignores_other_kinds()
    {
        var fu = new ItemUpdateItemData.FatherUpdate();
        // Entries are split at semicolons, and the first number of each is its kind: 0 is a skill
        // stat, 1 a character stat and 2 a skill to add. Kind 7 is unknown and is skipped without
        // an error.
        ItemUpdateItemData.ParseUpdate(fu, "0,1001,1,2,0.05;1,2,3,1,0.5;2,4001;7,1,2");
        Assert.Equal([1001f, 1f, 2f, 0.05f], fu.skillStats.Single().values);
        Assert.Equal((2, 3, 1, 0.5f), (fu.characterStats[0].HeroId, fu.characterStats[0].PropId, fu.characterStats[0].PropType, fu.characterStats[0].Value));
        Assert.Equal([4001], fu.addSkill);

        // The bad texts are a kind that is no number, a character stat with too few fields, a
        // skill entry without an id, and two values that are not numbers.
        foreach (var bad in new[] { "x,1", "1,2,3", "2", "0,1,y", "1,2,3,4,z" })
            Assert.Throws<FormatException>(() => ItemUpdateItemData.ParseUpdate(new ItemUpdateItemData.FatherUpdate(), bad));

        global::Tinloom.DataManager.Instance.RegisterData(new ItemUpdateModule());
        var blade = Lanternhold.Game.Data.DataManager.GetItemUpdateData().GetDataById(301)!;
        Assert.Equal(ItemUpdateItemData.FATHER_COUNT, blade.fatherUpdates.Length);
        // Only these qualities carry a bonus. The arrays count from 0, so quality 9 is index 8,
        // the entry with two stats checked at the end.
        int[] bonus = [2, 3, 4, 6, 9];
        for (var quality = 1; quality <= 12; quality++)
        {
            var u = blade.fatherUpdates[quality - 1];
            var entries = u.skillStats.Count + u.characterStats.Count + u.addSkill.Count;
            Assert.True(bonus.Contains(quality) == entries > 0, $"quality {quality}");
            // The description must be null exactly where there is no bonus, so text and effect
            // cannot drift apart.
            Assert.Equal(bonus.Contains(quality), blade.fatherDes[quality - 1].des is not null);
        }
        Assert.Equal(2, blade.fatherUpdates[8].skillStats.Count + blade.fatherUpdates[8].characterStats.Count);
    }

    [Fact]
    public void Ascension_value_bonuses_raise_attack_or_hit_points_by_a_share_or_a_modest_amount()
    {
        global::Tinloom.DataManager.Instance.RegisterData(new ItemUpdateModule());
        foreach (var row in Lanternhold.Game.Data.DataManager.GetItemUpdateData().listDict.Values)
            foreach (var stat in row.fatherUpdates.SelectMany(u => u.characterStats))
            {
                // Built before the checks so that a failure names the family and the stat at
                // fault.
                var where = $"family {row.Data.FatherID}: property {stat.PropId} kind {stat.PropType} by {stat.Value}";
                // Attack damage and maximum hit points are the only properties allowed here, so a
                // bonus on another property fails until this check is widened.
                Assert.True(stat.PropId is (int)Lanternhold.Game.Skills.Attributes.ActorProp.AttackDamage or (int)Lanternhold.Game.Skills.Attributes.ActorProp.MaxHP, where);
                // Kind 2 is a share of the value (5% is 0.05), kind 1 an amount added to it.
                Assert.True(stat.PropType == 2 ? stat.Value is > 0f and <= 0.5f : stat.PropType == 1 && stat.Value is > 0f and <= 500f, where);
            }
    }

    /// <summary>
    /// Hides the base method, and because the class lists IDisposable again, a call through the
    /// interface comes here. The base clean-up must therefore be called by hand, after the tables,
    /// which were set up last.
    /// </summary>
    public new void Dispose()
    {
        tables.Dispose();
        base.Dispose();
    }
}
