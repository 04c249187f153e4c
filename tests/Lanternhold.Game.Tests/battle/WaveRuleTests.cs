/*
 * Plays short battles under the timed, tower and dungeon wave rules and checks when and where
 * enemies appear, what a boss leaves and what the hero's death sets off. Each test builds its
 * waves with BattleFixture.Spawn and passes them to Start, whose waveType picks the rule: 0 for
 * timed entries, 1 for the tower, 2 for the dungeon. Time moves by running frames or by setting
 * battleTime directly. The results are read from the rule's spawn entries, the enemy list and the
 * fake host's counters.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.battle;

/// <summary>The wave rules over real battles of the test level, and the hero's death hand-over.</summary>
public sealed class WaveRuleTests : GameTest
{
    /// <summary>
    /// Set by Start and not by the constructor, because each test needs its own waves; Dispose
    /// therefore allows for null.
    /// </summary>
    private BattleFixture? fixture;


    /// <summary>
    /// Returns before any frame has run, so a test can still set the clock or add a camera ahead of
    /// the first spawn. The rule already exists by then.
    /// </summary>
    private BattleManager Start(string end, int waveType, params Waves_Item[] waves)
    {
        fixture = new BattleFixture(Host, end, waves.ToList(), waveType);
        fixture.UseSystems(heroBuilder: new FixedHero(100f));
        var battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;
        return battle;
    }

    public override void Dispose()
    {
        fixture?.Dispose();
        base.Dispose();
    }

    private static void KillAll(BattleManager battle)
    {
        // The list is copied first, because a death may take its entry out of enemyList while the
        // loop is running.
        foreach (var e in battle.enemyList.Values.ToList()) e.actor.TakeDamage(1e9f, 0, 0, 0, null);
    }

    [Fact]
    public void A_timed_entry_runs_from_the_second_after_its_start_to_the_second_after_its_end()
    {
        var battle = Start("0", 0, BattleFixture.Spawn(start: 5, end: 10, interval: 100, spawnNum: 1, maxNum: 10, target: "1001", x: 0, y: 0));
        var entry = battle.rule!.enemySpawnList[0];

        // Whole seconds count: 5.9 is still second 5 and not past the start, while 6 is. The
        // remaining tenth leaves room for the step's own thirtieth of a second.
        battle.battleTime.elapsed = 5.9f;
        Host.Step();
        Assert.Equal(0, entry.state);
        battle.battleTime.elapsed = 6f;
        Host.Step();
        Assert.Equal((1, 1), (entry.state, entry.curNum));

        // The end works the same way, so the entry still runs at 10.9 and is over at 11. State
        // goes from 0 (waiting) through 1 (running) to 2 (over).
        battle.battleTime.elapsed = 10.9f;
        Host.Step();
        Assert.Equal(1, entry.state);
        battle.battleTime.elapsed = 11f;
        Host.Step();
        Assert.Equal(2, entry.state);
    }

    [Fact]
    public void An_entry_whose_enemy_cannot_be_made_counts_nothing_and_a_boss_without_a_fence_comes_where_the_camera_looks()
    {
        var bad = BattleFixture.Spawn(start: 0, end: 3, interval: 1, spawnNum: 2, maxNum: 2, target: "9999", x: 0, y: 0);
        var boss = BattleFixture.Spawn(start: 0, end: 3, interval: 100, spawnNum: 1, maxNum: 1, target: "", x: 0, y: 0);
        boss.type = 4;
        var battle = Start("0", 0, bad, boss);
        // The camera is placed far from the origin, so a boss that came out at its entry's own (0,
        // 0) would fail the distance check.
        var camera = new GameObject("Camera") { tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        camera.transform.position = new Vector3(40f, -25f, -10f);

        battle.battleTime.elapsed = 1f;
        Host.RunFrames(3 * 30);

        Assert.Equal(0, battle.rule!.enemySpawnList[0].curNum);
        var spawned = Assert.Single(battle.enemyList.Values);
        // It came out where the camera looks (and has since walked a little toward the hero at the origin).
        Assert.True(Vector2.Distance(new Vector2(40f, -25f), new Vector2(spawned.actor.transform.position.X, spawned.actor.transform.position.Y)) < 4f);
        Assert.Equal(1, battle.rule.enemySpawnList[1].curNum);
    }

    [Fact]
    public void A_bosss_drop_comes_at_the_end_where_it_fell_although_its_body_is_gone_by_then()
    {
        var wave = BattleFixture.Spawn(start: 0, end: 3, interval: 100, spawnNum: 1, maxNum: 1, target: "2002", x: 4f, y: 1f);
        // The three lists belong together by position: item 20040 at rate 1 is certain to drop,
        // and with 0 coins it is the only thing that can lie on the ground.
        wave.DropItem = [20040];
        wave.DropItemRate = [1f];
        wave.DropCoinNum = [0];
        var battle = Start("0", 0, wave);
        battle.battleTime.elapsed = 1f;
        Host.RunUntil(() => battle.enemyList.Count > 0, 90); // a boss comes out of its spawn effect after a second
        var boss = Assert.Single(battle.enemyList.Values).actor;
        // The boss may have walked since it appeared, so it is put back on a known spot before it
        // dies.
        boss.transform.position = new Vector3(4f, 1f, 0f);
        boss.TakeDamage(1e9f, 0, 0, 0, null);
        Host.RunFrames(11 * 30);
        Assert.True(boss.IsDestroyed);
        Assert.Empty(battle.coinsAndStones);

        battle.EndBattle();
        // Waiting also stops at a win, so a battle that ends without the drop goes straight to the
        // failing check below.
        Host.RunUntil(() => battle.coinsAndStones.Count > 0 || fixture!.Host.wins > 0, 120);
        var stone = Assert.Single(battle.coinsAndStones);
        Assert.True(Vector3.Distance(stone.transform.position, new Vector3(4f, 1f, 0f)) < 1.5f);
    }

    [Fact]
    public void A_ring_entry_stands_its_enemies_evenly_on_a_circle_without_jitter()
    {
        var ring = BattleFixture.Spawn(0, 100, 100, 4, 10, "1001", 10f, 0f);
        ring.pos = 11;
        var battle = Start("0", 0, ring);
        battle.battleTime.elapsed = 1f;
        Host.Step();

        // Four enemies stand 90 degrees apart, beginning on the positive x axis. Rounding to three
        // places removes the tiny remainder that sine and cosine leave where a coordinate should
        // be 0.
        var spots = battle.enemyList.Values.Select(e => new Vector2(MathF.Round(e.actor.transform.position.X, 3), MathF.Round(e.actor.transform.position.Y, 3))).ToList();
        Assert.Equal([new(7, 0), new(0, 7), new(-7, 0), new(0, -7)], spots);
    }

    [Fact]
    public void The_tower_rule_moves_on_once_a_wave_has_run_its_time_and_the_field_is_empty()
    {
        var battle = Start("0", 1,
            BattleFixture.Spawn(start: 1, end: 1, interval: 100, spawnNum: 2, maxNum: 2, target: "1001", x: 3, y: 0),
            BattleFixture.Spawn(start: 2, end: 1, interval: 100, spawnNum: 1, maxNum: 1, target: "1001", x: -3, y: 0));
        var rule = battle.rule!;

        // Two seconds outlast the wave's one second, but two living enemies hold the rule at wave
        // 1. Time alone is not enough.
        Host.RunFrames(60);
        Assert.Equal(1, rule.curWave);
        Assert.Equal(2, battle.enemyList.Count);

        KillAll(battle);
        Host.RunFrames(10);
        Assert.Equal(2, rule.curWave);
        Host.Step();
        Assert.Equal(1, rule.enemySpawnList[1].curNum);
    }

    [Fact]
    public void Each_dungeon_lane_spawns_its_next_batch_only_once_the_last_is_gone()
    {
        var row = BattleFixture.Spawn(0, 0, 0, 0, 0, "1001", 0, 0);
        // The numbers are read as x, y pairs, giving four lanes at (0, 0), (10, 0), (0, 10) and
        // (-10, 0). That is why a full round is four times the batch size.
        row.PrecisePos = [0, 0, 10, 0, 0, 10, -10, 0];
        var next = BattleFixture.Spawn(0, 0, 0, 0, 0, "1001", 0, 0);
        next.PrecisePos = [0, 0, 10, 0, 0, 10, -10, 0];
        var battle = Start("0", 2, row, next);

        Host.RunFrames(95);
        Assert.Equal(4 * DungeonRule.BatchSize, battle.enemyList.Count);

        KillAll(battle);
        Host.RunFrames(10);
        Assert.Empty(battle.enemyList);
        Host.RunFrames(90);
        Assert.Equal(4 * DungeonRule.BatchSize, battle.enemyList.Count);
        // Each row becomes four spawn entries, one per lane, so skipping four leaves those of the
        // second row. The new enemies must come from there and not from a repeat of the first.
        Assert.All(battle.enemyList.Values, e => Assert.Contains(e.actor.spawner, battle.rule!.enemySpawnList.Skip(4)));
    }

    [Fact]
    public void The_heros_death_without_a_revival_grant_counts_and_hands_over_once()
    {
        var battle = Start("0", 0);
        var hero = BattleManager.player!;

        hero.TakeDamage(1e6f, 0, 0, 0, null);
        // Several frames run after the death, so a hand-over repeated each frame would push the
        // counters past 1.
        Host.RunFrames(5);

        Assert.Equal((1, 1, 2f), (battle.DeadCount, fixture!.Host.deaths, hero.deadTime));
        Assert.Empty(battle.enemyList);
        Assert.Equal(0, battle.battleDetail.killCount);
    }

    [Fact]
    public void A_revival_grant_brings_the_hero_back_two_seconds_after_death_and_is_used_up()
    {
        var battle = Start("0", 0);
        var hero = BattleManager.player!;
        // The grant is a share of full health: 0.3 of the hero's 100 gives the 30 checked below.
        hero.attributes.revivalHp.BaseValue = 0.3f;

        hero.TakeDamage(1e6f, 0, 0, 0, null);
        // Fifty-five frames are about 1.8 seconds, so the hero is still dead; ten more make about
        // 2.2 and pass the two-second mark.
        Host.RunFrames(55);
        Assert.True(hero.isDead);
        Host.RunFrames(10);

        Assert.Equal(30f, hero.hp, 3);
        Assert.Equal((0f, 0), (hero.attributes.revivalHp.Value, fixture!.Host.deaths));
        Assert.True(hero.bodyCollider!.enabled);
        Assert.Equal(0, battle.DeadCount);
    }
}
