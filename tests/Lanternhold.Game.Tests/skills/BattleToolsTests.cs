/*
 * Checks how stat grants change an actor and how a hero's attributes are built from tables and
 * saved documents. The first tests call BattleTools on bare actors, mostly granting a value and
 * taking it back to see that nothing is left over. The later ones put equipment, gems, heroes or a
 * pet into the player's documents, then start a battle or run the display build and compare the
 * outcome with the table rows. Tests that start a battle call UseSystems on the fixture first.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Skills;
using Lanternhold.Game.Skills.Attributes;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.battle;
using Lanternhold.Game.Tests.State;
using static Lanternhold.Game.Tests.skills.SkillTestKit;

namespace Lanternhold.Game.Tests.skills;

/// <summary>Stat grants by property id, and the hero built from the shipped tables and the player's documents.</summary>
public sealed class BattleToolsTests : SaveDocTest, IDisposable
{
    private const int Sword = 301;
    private const int FireGem = 10101;
    private readonly BattleFixture fixture;

    public BattleToolsTests()
    {
        fixture = new BattleFixture(Host, "0", []);
        Started("u1");
        Pass();
    }

    /// <summary>
    /// The class lists IDisposable again, so a call through the interface lands here and not in the
    /// base. HasInstance is asked first so that clean-up does not touch Instance in tests that
    /// never made a SkillManager. The base goes last.
    /// </summary>
    public new void Dispose()
    {
        fixture.Dispose();
        if (SkillManager.HasInstance) SkillManager.Instance.Destroy();
        base.Dispose();
    }

    /// <summary>
    /// For ordinary attributes type 1 adds the value as it is and type 2 adds a share: type 2 with
    /// 0.25 turns 40 damage into 50.
    /// </summary>
    private static AddCharacterStat Stat(ActorProp p, int t, float v) => new() { PropId = (int)p, PropType = t, Value = v };

    [Fact]
    public void A_max_hp_grant_moves_hp_with_it()
    {
        var a = Actor(1, hp: 200f);
        a.hp = 50f;

        // Current hp moves by the same amount as the maximum, not in proportion: 50 of 200 becomes
        // 150 of 300, and taking the grant back gives 50 of 200 again.
        BattleTools.ModifyAttribute(a, (int)ActorProp.MaxHP, 1, 100f, true);
        Assert.Equal((150f, 300f), (a.hp, a.maxHp.Value));

        BattleTools.ModifyAttribute(a, (int)ActorProp.MaxHP, 1, 100f, false);
        Assert.Equal((50f, 200f), (a.hp, a.maxHp.Value));
    }

    [Fact]
    public void Taking_back_a_max_hp_bonus_never_kills_the_actor()
    {
        var a = Actor(1, hp: 200f);
        BattleTools.ModifyAttribute(a, (int)ActorProp.MaxHP, 1, 300f, true);
        a.hp = 40f;

        // Taking 300 from 40 hp would fall below zero, so hp stops at 1 and the actor lives on.
        BattleTools.ModifyAttribute(a, (int)ActorProp.MaxHP, 1, 300f, false);

        Assert.Equal(1f, a.hp);
        Assert.False(a.isDead);
    }

    [Fact]
    public void Granting_then_taking_back_a_stat_list_restores_every_attribute_counter_and_list_entry()
    {
        var a = Actor(1, hp: 500f, dmg: 40f);
        var stats = new List<AddCharacterStat>
        {
            Stat(ActorProp.AttackDamage, 2, 0.25f), Stat(ActorProp.MoveSpeed, 1, 0.5f), Stat(ActorProp.CriticalRate, 1, 0.1f),
            Stat(ActorProp.Invincible, 1, 1f), Stat(ActorProp.ElementFire, 2, 0.5f), Stat(ActorProp.ElementWeaknessIce, 1, -0.3f),
            Stat(ActorProp.InverseDir, 1, 1f), Stat(ActorProp.IgnoreCollisionDmg, 1, 1f),
        };

        BattleTools.ApplyItemAttribute(a, null, stats, true);
        // 40 × (1 + 0.25) = 50.
        Assert.Equal(50f, a.dmg.Value);
        Assert.Equal(0.5f, a.attributes.speed.Value);
        Assert.Equal(1, a.attributes.invincible);
        // The type code plays no part for element entries.
        Assert.Equal(1.5f, a.attributes.elementProperty[1]);
        // Element entries add to a base of 1, whatever their type code: fire is 1 + 0.5 at index
        // 1, ice weakness is 1 - 0.3 at index 2.
        Assert.Equal(0.7f, a.attributes.elementWeakness[2], 5);
        Assert.True(a.inverseDir && a.ignoreCollisionDmg);

        // The same list with false must undo each entry: numbers return to their base, the
        // invincible counter to 0 and the two flags to false.
        BattleTools.ApplyItemAttribute(a, null, stats, false);
        Assert.Equal(40f, a.dmg.Value);
        Assert.Equal(0f, a.attributes.speed.Value);
        Assert.Equal(0f, a.attributes.critical.Value);
        Assert.Equal(0, a.attributes.invincible);
        Assert.Equal(new[] { 1f, 1f, 1f, 1f, 1f }, a.attributes.elementProperty);
        Assert.Equal(1f, a.attributes.elementWeakness[2], 5);
        Assert.False(a.inverseDir || a.ignoreCollisionDmg);
    }

    [Fact]
    public void A_control_immune_actor_ignores_slowing_and_stuns_but_takes_speed_ups()
    {
        var a = Actor(1);
        a.attributes.speed.BaseValue = 2f;
        a.ignoreControll = true;

        BattleTools.ModifyAttribute(a, (int)ActorProp.MoveSpeed, 2, -0.3f, true);
        // Taking back has to be ignored as well. If only the grant were skipped, removing -0.3
        // would leave a share of +0.3 and a speed of 2.6 instead of 2.
        BattleTools.ModifyAttribute(a, (int)ActorProp.MoveSpeed, 2, -0.3f, false);
        BattleTools.ModifyAttribute(a, (int)ActorProp.Dizzy, 1, 1f, true);
        Assert.Equal(2f, a.attributes.speed.Value);
        Assert.Equal(0, a.dizzy);

        BattleTools.ModifyAttribute(a, (int)ActorProp.MoveSpeed, 2, 0.3f, true);
        Assert.Equal(2.6f, a.attributes.speed.Value, 5);
    }

    [Fact]
    public void Skill_stats_reach_the_skills_bonus_record_entry_by_entry()
    {
        var a = Actor(0);

        // The first number names the skill. The numbers from the third on are added by position,
        // so 1 and 2 land in count[0] and count[1]. The second entry ends before that and adds
        // nothing. A null stat list is accepted.
        BattleTools.ApplyItemAttribute(a, [new AddSkillStat { values = [1003f, 6f, 1f, 2f] }, new AddSkillStat { values = [1003f, 6f] }], null, true);

        var bonus = SkillManager.Instance.GetSkillContainer(a).GetAttributeContainer(1003);
        Assert.Equal(new[] { 1f, 2f, 0f, 0f }, bonus.count);
    }

    [Fact]
    public void Folding_a_bonus_into_the_base_leaves_no_modifiers()
    {
        var attack = new NewAttribute(80f).Add(20f);
        var critical = new NewAttribute(0f);

        // The flat part is folded in before the share: (80 + 20) × 1.1 = 110 becomes the base, and
        // add and mul are cleared so that neither counts twice.
        BattleTools.MulToBaseValue(attack, 0.1f);
        BattleTools.AddToBaseValue(critical, 0.05f);

        Assert.Equal((110f, 0f, 0f), (attack.BaseValue, attack.add, attack.mul));
        Assert.Equal(0.05f, critical.BaseValue);
    }

    [Fact]
    public void Of_two_pushes_the_longer_wins()
    {
        var a = Actor(1);
        BattleTools.AddForce(a, new Vector2(3f, 0f));
        // Pushes are not summed: length 3 beats length 1, and the shorter one is dropped.
        BattleTools.AddForce(a, new Vector2(0f, 1f));
        Assert.Equal(new Vector2(3f, 0f), a.addForce);

        a.transform.position = new Vector3(2f, 0f, 0f);
        // With a strength given, the vector is a point to be pushed away from. From (2, 4) to the
        // actor at (2, 0) the direction is (0, -1), times 5, and length 5 beats the 3 already
        // held.
        BattleTools.AddForce(a, new Vector2(2f, 4f), 5f);
        Assert.Equal(new Vector2(0f, -5f), a.addForce);
    }

    /// <summary>Hero 1 wears a level-1 sword with a fire gem; heroes 3 (level 2), 4 and 5 are unlocked.</summary>
    private static (int atk, int hp) Outfit()
    {
        var inventory = InventoryDoc.Doc;
        var uid = inventory.AddEquipment(Sword, 1, true);
        var sword = inventory.GetEquipment(uid)!;
        sword.Gems[0] = FireGem;
        inventory.Equip(sword);
        foreach (var h in new[] { 3, 4, 5 }) PlayerDoc.Doc.UnlockHero(h);
        // Hero 3 alone gets level 2, so its bonus comes from a different table row than those of
        // the level-1 heroes. A lookup that ignored the hero's own level would show.
        PlayerDoc.Doc.SetHeroLevel(3, 2);
        return InventoryDoc.GetEquipmentItemValue(Sword, 1, 1);
    }

    [Fact]
    public void A_battles_hero_has_the_attributes_of_its_level_row_equipment_gems_and_hero_bonuses()
    {
        var (atk, hp) = Outfit();
        var row = DataManager.GetHeroUpgradeData().GetDataById(1, 1)!.Data;
        var bonus1 = DataManager.GetHeroBonusData().GetDataById(1)!.Data;
        var bonus2 = DataManager.GetHeroBonusData().GetDataById(2)!.Data;
        fixture.UseSystems();

        BattleManager.Instance.StartBattle(1);
        var hero = BattleManager.player!;

        // Row and equipment values are added first and the hero bonus multiplies the sum. Attack
        // uses bonus row 1, while hp uses row 2, in line with hero 3's level.
        Assert.Equal((row.Attack + atk) * (1f + bonus1.FS), hero.dmg.Value, 3);
        Assert.Equal((row.Hp + hp) * (1f + bonus2.QS), hero.maxHp.Value, 3);
        Assert.Equal(hero.maxHp.Value, hero.hp);
        // Heroes 4 and 5: the battle raises the attribute the hero attribute panel names beside the same column.
        Assert.Equal(LocalizationId.heropropinfoview_dmgreduce_bonus, HeroPropInfoView.BonusRows[3].caption);
        Assert.Equal(LocalizationId.heropropinfoview_critpercent_bonus, HeroPropInfoView.BonusRows[4].caption);
        Assert.Equal(HeroPropInfoView.HeroBonus(4), hero.attributes.reduceDamage.Value, 5);
        Assert.Equal(HeroPropInfoView.HeroBonus(5), hero.attributes.critical.Value, 5);
        // The same two values are compared with the table columns directly, so panel and battle
        // cannot pass by agreeing on a wrong column.
        Assert.Equal(bonus1.WS, hero.attributes.reduceDamage.Value, 5);
        Assert.Equal(bonus1.YMR, hero.attributes.critical.Value, 5);
        Assert.Equal(2f, hero.attributes.criticalDmg.Value);
        // Without a gem the factor is 1; the fire gem adds 0.05.
        Assert.Equal(1.05f, hero.attributes.elementProperty[1], 4);
        Assert.Equal(DataManager.GetHeroData().GetDataById("1")!.Data.MoveSpeed, hero.attributes.speed.Value);
        Assert.True(hero.hp > 0f);
    }

    [Fact]
    public void The_display_build_matches_the_battle_build_before_the_hero_bonus()
    {
        var (atk, hp) = Outfit();
        var arithmetic = new BattleArithmetic();
        var row = DataManager.GetHeroUpgradeData().GetDataById(1, 1)!.Data;

        // No battle is started here: the build reads the documents and the hero row, and its
        // values stay free of the hero bonus until ApplyHeroBonus is called.
        var shown = arithmetic.GetAttributes(DataManager.GetHeroData().GetDataById("1")!);
        Assert.Equal(row.Attack + atk, shown.dmg.Value);
        Assert.Equal(row.Hp + hp, shown.maxHp.Value);
        Assert.Equal(1.05f, shown.elementProperty[1], 4);

        arithmetic.ApplyHeroBonus(shown);
        // The bonus ends up in BaseValue with mul at 0, so it is folded into the base and not kept
        // as a modifier.
        Assert.Equal((row.Attack + atk) * (1f + DataManager.GetHeroBonusData().GetDataById(1)!.Data.FS), shown.dmg.BaseValue, 3);
        Assert.Equal(0f, shown.dmg.mul);
    }

    [Fact]
    public void In_a_headless_battle_the_heros_automatic_skills_fire_when_their_cooldown_is_over()
    {
        fixture.UseSystems();
        var battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;
        var hero = BattleManager.player!;
        var held = SkillManager.Instance.GetSkillContainer(hero).skillDataList.Values.Select(h => h.skillItem).Where(r => r.triggerType == 0).ToList();
        Assert.NotEmpty(held);
        var casts = new List<RecordingSkill>();
        // Each template's creator is replaced by one that records, so launches can be counted.
        // This happens before any frame of the test's own wait is run, so the skills launched
        // there come from these creators.
        foreach (var row in held)
            SkillManager.Instance.skillEntityTemplateCreator[row.template] = () =>
            {
                var c = new RecordingSkill();
                casts.Add(c);
                return c;
            };
        var firstWait = held.Min(r => r.waitcd);

        Host.RunUntil(() => casts.Sum(c => c.launches) > 0, 30 * 30);

        Assert.True(casts.Sum(c => c.launches) > 0);
        // The first launch may not come before the shortest waitcd among the held rows; 0.1 s is
        // allowed for the frame step.
        Assert.True(battle.battleTime.elapsed >= firstWait - 0.1f);
        Assert.All(casts, c => Assert.Same(hero, c.launcher));
    }

    [Fact]
    public void A_level_grant_gives_its_levels_when_added_and_none_when_taken_back()
    {
        fixture.UseSystems();
        var battle = BattleManager.Instance;
        battle.StartBattle(1);
        var hero = BattleManager.player!;
        var before = battle.playerLevel;

        BattleTools.ModifyAttribute(hero, (int)ActorProp.StartLevel, 1, 2f, true);
        // Levels are a one-time gift: taking the grant back changes nothing, so the total stays at
        // +2 and not 0.
        BattleTools.ModifyAttribute(hero, (int)ActorProp.StartLevel, 1, 2f, false);

        Assert.Equal(before + 2, battle.playerLevel);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void The_current_pet_adds_its_attack_and_hp_by_its_level(int level)
    {
        const int Pet = 60003;
        PlayerDoc.Doc.CurPetId = Pet;
        PlayerDoc.Doc.SetPetLevel(Pet, level);
        var item = DataManager.GetItemData().listDict[Pet];
        // The growth row is chosen by the item's own Level, not by the pet's level.
        var up = DataManager.GetEquipUpData().GetDataById(item.Data.Data.Level)!.Data;
        var set = new AttributeContainer();

        // The result goes into the given container as flat additions. The growth counts from the
        // first level: level 1 already adds one step and level 7 adds seven.
        BattleTools.ApplyPet(null, set);

        Assert.Equal(item.Data.Data.equipATK + level * up.PetAtkUp, set.dmg.add);
        Assert.Equal(item.Data.Data.equipHP + level * up.PetHpUp, set.maxHp.add);
    }
}
