/*
 * Checks that the guide's current step decides where a wave's tower appears. A fake guide with a
 * fixed tag is installed first, then a battle with a single tower wave runs until an enemy is
 * listed, and its position is compared with a point two units above the hero.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.battle;

/// <summary>Where a tower of a wave stands: at its spawn point, or just above the hero while the guide's tower step is current.</summary>
public sealed class TowerSpawnTests : GameTest
{
    /// <summary>
    /// No tag and a different tower tag both count as not being in the step; only the exact
    /// TowerSpawnTag moves the tower.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("TowerTip1", false)]
    [InlineData(EnemySpawnData.TowerSpawnTag, true)]
    public void A_tower_spawns_just_above_the_hero_only_during_the_guides_tower_step(string? tag, bool aboveHero)
    {
        GuideServices.Guide = new FakeGuide { currentTag = tag };
        // The spawn point at (8, -3) is far from the hero, so the two possible places cannot be
        // confused.
        var wave = BattleFixture.Spawn(start: 0, end: 50, interval: 5, spawnNum: 1, maxNum: 1, target: "80", x: 8f, y: -3f);
        using var fixture = new BattleFixture(Host, "1,1", [wave]);
        fixture.UseSystems(heroBuilder: new FixedHero(1e6f));
        var levels = new GameObject("LevelManager").AddComponent<LevelManager>();
        levels.CurLevelData = fixture.Levels.CurLevelData;
        levels.Init();
        Host.Step();
        var battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;
        Host.RunUntil(() => battle.enemyList.Count > 0, maxFrames: 400);

        var tower = Assert.Single(battle.enemyList).Value.actor;
        var hero = BattleManager.player!.transform.position;
        var above = new Vector2(hero.X, hero.Y + 2f);
        var at = new Vector2(tower.transform.position.X, tower.transform.position.Y);
        Assert.Equal(aboveHero, Vector2.Distance(at, above) < 0.01f);
    }
}
