/*
 * Tests what single debuff ids do to a battle of the test level. Each test calls Start, which
 * writes the ids into the level's data, starts the battle and runs one frame, and then reads the
 * result from the hero, a created enemy, the drops or the recorded skills. The numbers rest on a
 * hero with 1000 hp and speed 3 and on 30 frames a second. Start must come first, since it fills
 * the fixture and battle fields.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Skills.Attributes;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.battle;

/// <summary>Hard-mode debuffs applied from the level's list at battle start.</summary>
public sealed class BattleSettingTests : GameTest
{
    private BattleFixture? fixture;
    private BattleManager battle = null!;
    private readonly RecordingSkills skills = new();


    /// <summary>Percentages on speed and max hp, keeping hp within the maximum; enough for the debuffs tested.</summary>
    private sealed class SimpleArithmetic : IAttributeArithmetic
    {
        public void ModifyAttribute(NewActor actor, ActorProp prop, int type, float value, bool add)
        {
            var v = add ? value : -value;
            var attribute = prop switch
            {
                ActorProp.MoveSpeed => actor.attributes.speed,
                ActorProp.MaxHP => actor.attributes.maxHp,
                _ => null,
            };
            attribute?.Modify(type, v);
            // A lowered maximum pulls hp down with it, from 1000 to 700 for example, while a
            // raised one leaves hp as it is. Math.Clamp throws if the maximum falls below 1.
            if (prop == ActorProp.MaxHP) actor.hp = Math.Clamp(actor.hp, 1f, actor.maxHp.Value);
        }

        public void ApplyItemAttribute(NewActor actor, IReadOnlyList<AddSkillStat>? skillStats, IReadOnlyList<AddCharacterStat>? characterStats, bool add) { }

        public void ApplyHeroPetEquip(HeroItemData hero, HeroUpgrade_Item? upgrade, AttributeContainer attributes) { }
    }

    private void Start(params int[] debuffs)
    {
        fixture = new BattleFixture(Host, "0", []);
        fixture.UseSystems(skills: skills, arithmetic: new SimpleArithmetic(), heroBuilder: new FixedHero());
        // The list has to be in place before StartBattle, which is when the debuffs are applied.
        DataManager.GetLevelMathData().GetDataById("01001")!.Data.HardDebuff = debuffs;
        battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;
        Host.Step();
    }

    public override void Dispose()
    {
        fixture?.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Lower_max_hp_and_speed_leave_the_hero_full_at_the_lowered_maximum()
    {
        Start(14, 2);
        var hero = BattleManager.player!;
        Assert.Equal(700f, hero.maxHp.Value, 3);
        Assert.Equal(700f, hero.hp, 3);
        Assert.Equal(2.1f, hero.attributes.speed.Value, 3);
    }

    [Fact]
    public void Two_curse_debuffs_give_every_enemy_the_cursed_skill_twice()
    {
        Start(19, 27);
        var enemy = battle.CreateEnemy(DataManager.GetEnemyData().GetDataById(1001)!, 3f, 0f, null, null);
        Assert.Equal(2, skills.added.Count(a => a.row == BattleSetting.CursedSkill && a.actor == enemy.actor));
    }

    [Fact]
    public void Walking_costs_seven_percent_per_ten_units_and_standing_costs_nothing()
    {
        Start(20);
        var hero = BattleManager.player!;
        Host.RunFrames(60);
        Assert.Equal(1000f, hero.hp);

        // 35 units hold three whole tens, so three charges of 70 are due and the last five units
        // cost nothing yet. Each charge is 7% of the 1000 maximum; taken from current hp, three
        // would leave about 804 instead of 790.
        hero.moveLength = 35f;
        Host.RunFrames(5);
        Assert.Equal(1000f - 3 * 70f, hero.hp, 2);
    }

    [Fact]
    public void Standing_still_for_twelve_seconds_costs_a_fifth_twice()
    {
        Start(10);
        var hero = BattleManager.player!;
        // Two charges of 200 leave 600; a fifth of the current hp each time would leave 640.
        Host.RunFrames(12 * 30);
        Assert.Equal(600f, hero.hp, 2);
    }

    [Fact]
    public void Each_death_spawns_a_short_lived_enemy_of_row_28()
    {
        Start(29);
        var enemy = battle.CreateEnemy(DataManager.GetEnemyData().GetDataById(1001)!, 3f, 0f, null, null);
        enemy.actor.TakeDamage(1e9f, 0, 0, 0, null);

        // Single also fails if the death brought more than one live enemy; the filter is there
        // because the killed one may still be listed.
        var spawned = battle.enemyList.Values.Single(e => !e.actor.isDead);
        Assert.Equal(BattleSetting.DeathSpawnEnemy, spawned.data!.Data.id);
        Host.RunFrames(3 * 30 + 5);
        Assert.True(spawned.actor.isDead);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(12)]
    [InlineData(22)]
    [InlineData(26)]
    public void Ids_without_an_entry_change_nothing(int id)
    {
        Start(id);
        var hero = BattleManager.player!;
        Assert.Equal((1000f, 3f, false, false, false), (hero.maxHp.Value, hero.attributes.speed.Value, battle.LockOneSkill, battle.setting.noHealthPotion, battle.setting.enemyExplodeOnCollision));
    }

    [Fact]
    public void Without_health_potions_a_successful_potion_roll_ends_the_drop()
    {
        Start(30);
        // Rates of 1 take chance out of both rolls, so an empty exps shows that the second item
        // was not reached.
        var wave = new Waves_Item { DropItem = [20001, 20002], DropItemRate = [1f, 1f], DropCoinNum = [1, 1] };
        battle.DropItem(new Vector3(5f, 0f, 0f), wave);
        Assert.Empty(battle.exps);
    }
}
