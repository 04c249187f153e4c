/*
 * Checks that the hero, pet and bonus tables agree with the screens that read them. The base
 * constructor registers the tables and loads a new player's documents before each test, so the
 * tests start from a save where hero 1 is unlocked and hero 2 is not. Rows come from DataManager,
 * while InventoryDoc.Doc and PlayerDoc.Doc hold the shards, unlocks and levels that CanUpgrade
 * reads. Two tests also build rows by hand to reach column layouts of their own choosing.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Tests.data.meta;

public sealed class HeroTableTests : MetaTableTest
{
    [Fact]
    public void The_red_dot_and_the_upgrade_screen_ask_the_same_shard_cost_for_every_hero_and_level()
    {
        var upgrades = DataManager.GetHeroUpgradeData();
        var heroes = DataManager.GetHeroData();
        for (var id = 1; id <= 5; id++)
        {
            var hero = heroes.GetDataById(id.ToString(System.Globalization.CultureInfo.InvariantCulture))!;
            // The cost on a level's row pays for the step to the next level, so the loop stops
            // below MaxLevel; the top row is only checked for existence.
            for (var level = 1; level < HeroItemData.MaxLevel; level++)
            {
                var cost = upgrades.GetDataById(id, level)!.Data.Upgrade;
                Assert.Equal(cost, hero.NeedFrags(level));
                // Two zeros would pass the equality above, so a positive cost is asserted
                // separately.
                Assert.True(cost > 0);
            }
            Assert.NotNull(upgrades.GetDataById(id, HeroItemData.MaxLevel));
        }
    }

    [Fact]
    public void A_hero_can_be_upgraded_when_unlocked_below_the_top_level_with_enough_shards()
    {
        var heroes = DataManager.GetHeroData();
        var warden = heroes.GetDataById("1")!;
        var frost = heroes.GetDataById("2")!;
        var inventory = InventoryDoc.Doc;
        Assert.False(warden.IsLocked);
        Assert.True(frost.IsLocked);
        // Hero ids start at 1 and the array at 0, so hero 2 uses index 1.
        Assert.Equal(GameConfig.Hero_Frags_Id[1], frost.FragsItemId);

        // One shard short and then exactly enough pins the comparison as "at least": owning
        // precisely the cost must allow the upgrade.
        var need = warden.NeedFrags(1);
        inventory.AddItem(warden.FragsItemId, need - 1, false);
        Assert.False(warden.CanUpgrade);
        inventory.AddItem(warden.FragsItemId, 1, false);
        Assert.True(warden.CanUpgrade);

        // The shards far exceed the cost, so the lock alone holds the hero back; unlocking it
        // flips CanUpgrade with no refresh call between.
        inventory.AddItem(frost.FragsItemId, 10000, false);
        Assert.False(frost.CanUpgrade); // not bought yet
        PlayerDoc.Doc.UnlockHero(2);
        Assert.True(frost.CanUpgrade);

        PlayerDoc.Doc.SetHeroLevel(2, HeroItemData.MaxLevel);
        Assert.False(frost.CanUpgrade);
    }

    /// <summary>
    /// The key is the pet's number times 10000 plus the level rounded down to a multiple of five,
    /// with 1 in place of 0. Pet 60003 at level 12 gives 30000 + 10, and at level 4 gives 30001.
    /// </summary>
    [Theory]
    [InlineData(60003, 1, 30001)]
    [InlineData(60003, 4, 30001)]
    [InlineData(60003, 5, 30005)]
    [InlineData(60003, 12, 30010)]
    [InlineData(60003, 50, 30050)]
    [InlineData(60006, 49, 60045)]
    public void Pet_levels_share_upgrade_rows_in_steps_of_five(int pet, int level, int key)
    {
        Assert.Equal(key, HeroUpgradeModule.PetKey(pet, level));
        Assert.Same(DataManager.GetHeroUpgradeData().GetDataById(key), DataManager.GetHeroUpgradeData().GetPetDataById(pet, level));
        // Assert.Same also passes when both lookups return null, so this check is what proves the
        // row exists.
        Assert.NotNull(DataManager.GetHeroUpgradeData().GetDataById(key));
    }

    [Fact]
    public void Every_pet_has_shards_a_growth_row_and_an_upgrade_row_for_every_level()
    {
        var items = DataManager.GetItemData();
        Assert.Equal([60001, 60002, 60003, 60004, 60005, 60006], items.petItems.Select(p => p.Id));
        foreach (var pet in items.petItems)
        {
            Assert.NotNull(items.GetItemById(pet.NeedFragsID));
            // A pet item's Level column holds its quality, which is the key of its growth row, and
            // not the level the player raises.
            Assert.NotNull(DataManager.GetEquipUpData().GetDataById(pet.Data.Data.Level));
            for (var level = 1; level <= GameConfig.PetMaxLevel; level++)
                Assert.NotNull(DataManager.GetHeroUpgradeData().GetPetDataById(pet.Id, level));
        }
    }

    [Fact]
    public void The_bonus_columns_follow_the_upgrade_screens_mapping()
    {
        var row = DataManager.GetHeroBonusData().GetDataById(10)!;
        // Arguments 1 to 5 pick a column in this order; 6 and 0 lie outside the mapping and return
        // -1 instead of throwing.
        Assert.Equal(
            [row.Data.FS, row.Data.GJS, row.Data.QS, row.Data.WS, row.Data.YMR, -1f, -1f],
            new[] { 1, 2, 3, 4, 5, 6, 0 }.Select(row.GetCurHeroData));
        // Each hero's column grows by its own step, so a swapped column would show.
        Assert.Equal(5, new[] { 1, 2, 3, 4, 5 }.Select(row.GetCurHeroData).Distinct().Count());
    }

    [Fact]
    public void Upgrade_skill_bonuses_are_kept_for_the_filled_columns_only_in_order()
    {
        var row = new HeroUpgrade_Item { ID = 1007, Skill1 = "0,1001,1,0.1", Skill2 = "", Skill3 = "0,1002,3,0.25", ChangeType = [2] };
        var data = new HeroUpgradeItemData(row);
        // Skill2 adds no entry, so the Skill3 bonus moves up to second place. GetSkill(2) then
        // returns the first kept bonus and GetSkill(3) the second, while 1 and 4 fall outside and
        // give null. The leading number of the text is not part of values.
        Assert.Equal(2, data.Skill.Count);
        Assert.Equal([1002f, 3f, 0.25f], data.GetSkill(3)!.values);
        Assert.Equal(1001f, data.GetSkill(2)!.values[0]);
        Assert.Null(data.GetSkill(4));
        Assert.Null(data.GetSkill(1));

        var shipped = DataManager.GetHeroUpgradeData().GetDataById(1, 15)!;
        Assert.Equal(3, shipped.Skill.Count);
    }

    [Fact]
    public void A_hero_draws_one_of_its_sounds_and_an_empty_column_gives_the_empty_text()
    {
        var warden = DataManager.GetHeroData().GetDataById("1")!;
        // HurtSound is a draw, so the test asks for membership in the list and not for one
        // particular sound.
        Assert.Contains(warden.HurtSound, warden.hurtSound!);
        Assert.Equal("hero_dead", warden.DeadSound);
        var quiet = new HeroItemData(new Hero_Item { id = 1, hurtSound = "", deadSound = "", GhostChange = [0, 1, 0, 1] });
        // The parsed list can be null here, so HurtSound has to handle that before drawing.
        Assert.Null(quiet.hurtSound);
        Assert.Equal("", quiet.HurtSound);
    }
}
