/*
 * Puts enemies beside a hero who stands still and measures what their touch costs him. The
 * constructor registers the game's templates before it sets up the systems, then starts the battle
 * and steps once, so a test begins with a running battle and a hero at 1000 hp. Each test creates
 * its enemy, lets frames pass at thirty to the second, and reads hp, deaths and the battle's
 * counters.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Battle;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Battle.AI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.battle.ai;

/// <summary>Contact damage of the crowd and the bomb, on the game's templates.</summary>
public sealed class ContactTests : GameTest
{
    private readonly BattleFixture fixture;
    private readonly BattleManager battle;
    private readonly NewActor hero;


    public ContactTests()
    {
        fixture = new BattleFixture(Host, "0", [], templates: false);
        BattleLayers.Define();
        BattleTemplates.Register(Host.Runtime.Templates);
        fixture.UseSystems(heroBuilder: new FixedHero(speed: 0f));
        battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;
        hero = BattleManager.player!;
        Host.Step();
    }

    public override void Dispose()
    {
        fixture.Dispose();
        base.Dispose();
    }

    private NewActor Toucher()
    {
        var e = battle.CreateEnemy(DataManager.GetEnemyData().GetDataById(1001)!, 0.4f, 0f, null, null).actor;
        // Without speed it stays 0.4 from the hero, so the touch does not depend on a chase.
        e.attributes.speed.BaseValue = 0f;
        return e;
    }

    [Fact]
    public void A_chasing_enemy_hurts_at_its_first_touch_and_then_at_most_once_a_second()
    {
        // A drifting spore never attacks on its own, so every hit it deals is contact damage.
        var enemy = battle.CreateEnemy(DataManager.GetEnemyData().GetDataById(1101)!, 1.5f, 0f, null, null).actor;
        var hit = MathF.Ceiling(enemy.dmg.Value);

        Host.RunUntil(() => hero.hp < 1000f, 60);
        Assert.Equal(1000f - hit, hero.hp);
        // 25 frames are less than a second, so the second touch must not count yet.
        Host.RunFrames(25);
        Assert.Equal(1000f - hit, hero.hp);
        // Now 85 frames, about 2.8 seconds, have passed since the first hit: hits at 0, 1 and 2
        // seconds make three at most.
        Host.RunFrames(60);
        Assert.InRange(battle.battleDetail.CollisionCount, 2, 3);
        Assert.Equal(1000f - battle.battleDetail.CollisionCount * hit, hero.hp);
    }

    [Fact]
    public void With_the_explosion_debuff_a_touching_enemy_deals_twice_its_damage_once_and_dies()
    {
        battle.setting.enemyExplodeOnCollision = true;
        var enemy = Toucher();
        var dmg = enemy.dmg.Value;

        Host.RunFrames(3);

        Assert.True(enemy.isDead);
        Assert.Equal(1, battle.battleDetail.killCount);
        // Doubled first, then rounded up: a damage of 3.5 would cost 7, not 8.
        Assert.Equal(1000f - MathF.Ceiling(2 * dmg), hero.hp);
    }

    [Fact]
    public void A_bomb_without_a_time_limit_explodes_only_near_the_hero()
    {
        var bomb = battle.CreateEnemy(DataManager.GetEnemyData().GetDataById(1001)!, 5f, 0f, null, null).actor;
        bomb.attributes.speed.BaseValue = 0f;
        var ai = bomb.gameObject.AddComponent<BombAI>();
        ai.lifeTime = -1f;
        // Ten seconds at a distance of 5 must not set it off.
        Host.RunFrames(10 * 30);
        Assert.False(bomb.isDead);

        bomb.transform.position = new Vector3(0.8f, 0f, 0f);
        Host.RunFrames(2);
        Assert.True(bomb.isDead);
        Assert.True(hero.hp < 1000f);
    }
}
