/*
 * Checks how each kind of enemy moves, attacks and dies under its AI. The constructor starts a
 * battle with a fixed hero and steps once. Tests then build their own enemy rows with Row and
 * bring them into the battle with Create, so that reach, attack interval and kind are known
 * numbers and not table values. Behaviour is read from the actor's moveDir, from the animations it
 * asks for, and from the battle's counters, after a number of frames at thirty to the second.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Battle.AI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.battle.ai;

/// <summary>Enemies steered by their AI in a running battle of the test level.</summary>
public sealed class EnemyAITests : GameTest
{
    private readonly BattleFixture fixture;
    private readonly BattleManager battle;


    public EnemyAITests()
    {
        fixture = new BattleFixture(Host, "0", []);
        fixture.UseSystems(heroBuilder: new FixedHero());
        battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;
        Host.Step();
    }

    public override void Dispose()
    {
        fixture.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The fixed values matter to the tests: AttackDamage 7 is what a landed blow takes from the
    /// hero's 1000 hp, and MaxHP 100 is far below the damage used to kill.
    /// </summary>
    private static Enemy_Item Row(int id, int type, float attackSpeed = 1f, float radius = 0.6f) => new()
    {
        id = id, EnemyType = type, modelName = "test_enemy", MaxHP = 100, AttackDamage = 7, MoveSpeed = "2", mp = 3,
        AttackRadius = radius, AttackSpeed = attackSpeed, Mass = 1f,
    };

    /// <summary>
    /// The model's path is registered before CreateEnemy, which is given a row whose model belongs
    /// to the tests and not to the game.
    /// </summary>
    private Enemy Create(Enemy_Item row, float x, float y, EnemySpawnData? w = null)
    {
        BattleFixture.Register(Host, BattleManager.EnemyPath + row.modelName);
        return battle.CreateEnemy(new EnemyItemData(row), x, y, w, null);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(9, false)]
    [InlineData(1, true)]
    [InlineData(8, true)]
    public void Only_the_steered_kinds_get_an_enemy_ai(int kind, bool steered)
    {
        var e = Create(Row(90001, kind), 5f, 0f);
        Assert.Equal(steered, AIManager.Instance.GetAI<EnemyAI>(e.actor) is not null);
        Host.RunFrames(10);
        // The enemy starts at x = 5 with the hero on its left, so a steered one heads along (-1,
        // 0); the others keep a zero direction.
        Assert.Equal(steered ? new Vector2(-1f, 0f) : Vector2.Zero, e.actor.moveDir);
    }

    [Fact]
    public void An_enemy_chases_until_within_reach_then_attacks_every_attack_interval()
    {
        var e = Create(Row(90002, 1, attackSpeed: 1f, radius: 1f), 3f, 0f);
        var attacks = 0;
        // Attacks are counted by the animation they start, whether or not a blow lands.
        e.actor.animProxy.onAnimation = a => { if (a == "Attack") attacks++; };

        Host.Step();
        Assert.Equal(new Vector2(-1f, 0f), e.actor.moveDir);
        Host.RunUntil(() => e.actor.moveDir == Vector2.Zero, 120);
        var reach = Vector3.Distance(e.actor.transform.position, BattleManager.player!.transform.position);
        // It stops in the first frame that brings it inside the radius of 1, so it may stand a
        // little closer; 0.8 leaves room for that last step.
        Assert.InRange(reach, 0.8f, 1.0f);
        Assert.Equal(1, attacks);

        // 31 frames are just over the interval of one second, enough for one more attack and too
        // few for two.
        Host.RunFrames(31);
        Assert.Equal(2, attacks);
    }

    [Fact]
    public void Kind_eight_never_starts_an_attack_of_its_own()
    {
        // The hero is well within the radius of 10, and 90 frames hold about thirty intervals of
        // 0.1 seconds, so neither reach nor time can explain a count of zero.
        var e = Create(Row(90003, 8, attackSpeed: 0.1f, radius: 10f), 1f, 0f);
        var attacks = 0;
        e.actor.animProxy.onAnimation = a => { if (a == "Attack") attacks++; };
        Host.RunFrames(90);
        Assert.Equal(0, attacks);
    }

    [Fact]
    public void An_attack_lands_only_when_the_hero_is_still_within_reach()
    {
        var e = Create(Row(90004, 1, radius: 1f), 0.5f, 0f);
        var ai = AIManager.Instance.GetAI<EnemyAI>(e.actor)!;
        var hero = BattleManager.player!;
        var hits = new List<object?>();
        Lanternhold.Game.Shell.EventDispatcher.Instance.AddListenerTrigger(Lanternhold.Game.Shell.EventName.OnHeroAttacked, hits.Add);

        // Called directly with the animation's name, so the check of reach at the moment of the
        // blow is tested apart from the attack timing.
        ai.OnAttack("Attack");
        Assert.Equal(1000f - 7f, hero.hp);
        Assert.Equal([e], hits);

        // At distance 5 with a radius of 1 the same call must leave hp at 993.
        e.actor.transform.position = new Vector3(5f, 0f, 0f);
        ai.OnAttack("Attack");
        Assert.Equal(1000f - 7f, hero.hp);
    }

    [Fact]
    public void A_ring_wave_enemy_leaves_after_thirty_seconds_without_reward()
    {
        var ring = new EnemySpawnData { s = new Waves_Item { pos = 11 } };
        var e = Create(Row(90005, 1), 20f, 0f, ring);
        // Standing still at a distance of 20, it cannot meet the hero, so its death can come from
        // the time limit alone.
        e.actor.attributes.speed.BaseValue = 0f;

        // Thirty seconds are 900 frames; five more let the departure take effect.
        Host.RunFrames(30 * 30 + 5);

        Assert.True(e.actor.isDead);
        Assert.Equal(0, battle.battleDetail.killCount);
        Assert.Equal(0, battle.exp);
    }

    [Fact]
    public void A_stunned_enemy_neither_moves_nor_attacks()
    {
        var e = Create(Row(90006, 1, attackSpeed: 0.1f, radius: 10f), 1f, 0f);
        var attacks = 0;
        e.actor.animProxy.onAnimation = a => { if (a == "Attack") attacks++; };
        e.actor.dizzy = 1;
        // Cleared by hand after the stun, so a direction other than zero at the end would mean
        // that the AI had steered again.
        e.actor.moveDir = Vector2.Zero;

        Host.RunFrames(30);

        Assert.Equal((Vector2.Zero, 0), (e.actor.moveDir, attacks));
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0f)]
    public void A_gold_carrier_keeps_two_units_from_the_hero_while_circling(float distance, float radialShare)
    {
        var e = Create(Row(90007, 2), distance, 0f);
        e.actor.attributes.speed.BaseValue = 0f;
        var ai = AIManager.Instance.GetAI<GoldAI>(e.actor)!;
        ai.inverse = false;
        // A run of 100 keeps the change of direction from falling due during the single step
        // below.
        ai.changeDir.Run(100f, 0f, false);

        Host.Step();

        // Away from the hero (+x) by the radial share, sideways (−y here, counter-clockwise) by the rest.
        var radial = radialShare / MathF.Sqrt(radialShare * radialShare + 1f);
        // A share of 1 gives 1/√2, about 0.707, since the direction has length one; at distance 2
        // the share is 0 and the movement is purely sideways.
        Assert.Equal(radial, e.actor.moveDir.X, 3);
        Assert.True(e.actor.moveDir.Y > 0f);
    }

    [Fact]
    public void A_phoenix_killed_as_a_bird_becomes_an_egg_and_only_the_egg_dies_for_good()
    {
        var e = Create(Row(90008, 7), 6f, 0f);
        var ai = AIManager.Instance.GetAI<PhoenixAI>(e.actor)!;

        e.actor.TakeDamage(1e6f, 0, 0, 0, null);
        Assert.Equal((1, false, 0), (ai.state, e.actor.isDead, battle.battleDetail.killCount));
        // The egg starts with full hp, so it takes a second killing blow, and only that one raises
        // the kill count.
        Assert.Equal(e.actor.maxHp.Value, e.actor.hp);

        e.actor.TakeDamage(1e6f, 0, 0, 0, null);
        Assert.True(e.actor.isDead);
        Assert.Equal(1, battle.battleDetail.killCount);
    }
}
