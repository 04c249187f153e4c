/*
 * Plays one battle through in order: the wave arrives and closes in, its foes are killed and drop
 * gems, the stick leads the hero over them, and the clock runs out into a single win. A hero with
 * a million hit points keeps the crowd from ending the minute early. Each stage leans on the state
 * the one before it left.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.battle;

/// <summary>One battle of the test level from the level load to the win hand-over, driven only by the stick.</summary>
public sealed class BattleFlowTests : GameTest
{
    [Fact]
    public void A_level_loads_waves_chase_the_hero_loot_is_collected_and_the_time_rule_ends_it()
    {
        var wave = BattleFixture.Spawn(start: 0, end: 50, interval: 2, spawnNum: 3, maxNum: 6, target: "1001", x: 6f, y: 0f);
        wave.DropItem = [20002];
        wave.DropItemRate = [1f];
        using var fixture = new BattleFixture(Host, "1,1", [wave]);
        fixture.UseSystems(heroBuilder: new FixedHero(1e6f));
        var levels = new GameObject("LevelManager").AddComponent<LevelManager>();
        levels.CurLevelData = fixture.Levels.CurLevelData;
        var loaded = 0;
        levels.OnLoadFinished = _ => loaded++;

        levels.Init();
        Host.Step();
        var battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;
        var hero = BattleManager.player!;
        Assert.Equal(1, loaded);

        // One and a half seconds in, only the first batch of three has come, as the next follows
        // two seconds after it.
        Host.RunFrames(45);
        Assert.Equal(3, battle.enemyList.Count);
        var enemy = battle.enemyList.Values.First().actor;
        var before = Vector3.Distance(enemy.transform.position, hero.transform.position);
        Host.RunFrames(15);
        Assert.True(Vector3.Distance(enemy.transform.position, hero.transform.position) < before);

        foreach (var e in battle.enemyList.Values.ToList()) e.actor.TakeDamage(1e9f, 0, 0, 0, null);
        Assert.Equal(3, battle.exps.Count);
        // The foes came from x = 6 and died still to the hero's right, so pushing right leads over
        // their gems.
        Input.GetJoystick("Move").SetAxes(new Vector2(1f, 0f));
        Host.RunUntil(() => battle.exps.Count < 3, 120);
        Input.GetJoystick("Move").SetAxes(Vector2.Zero);
        Host.RunFrames(60);
        // A gain that fills the bar exactly can leave exp at 0, so a higher level counts as well.
        Assert.True(battle.exp > 0 || battle.playerLevel > 1);

        Host.RunUntil(() => !battle.running, 60 * 40);
        Assert.Equal(60, battle.battleTime.iElapsed);
        Host.RunUntil(() => fixture.Host.wins > 0, 200);
        Assert.Equal(1, fixture.Host.wins);
        Assert.Equal(3, battle.battleDetail.killCount);
    }
}
