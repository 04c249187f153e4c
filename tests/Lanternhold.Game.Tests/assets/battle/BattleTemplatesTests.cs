/*
 * Runs real battles on the game's registered templates, layers and tables, with a fixed hero in
 * place of the usual builder. The tests step the host frame by frame and check what the templates
 * must supply: a model for each table row, a pickup circle that works for the hero alone, an
 * attack clip that lands blows on time, and boss clips that send their events in order. Expected
 * distances come from the sizes in BattleTemplates and the enemy rows, so they move with the data.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Battle;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Battle.AI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Tests.battle;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.assets.battle;

/// <summary>A battle on the game's own templates and layers.</summary>
public sealed class BattleTemplatesTests : GameTest
{
    private readonly BattleFixture fixture;


    public BattleTemplatesTests()
    {
        // The fixture's templates stay off, since the tests are about the ones registered two
        // steps below.
        fixture = new BattleFixture(Host, "0", [], templates: false);
        BattleLayers.Define();
        BattleTemplates.Register(Host.Runtime.Templates);
        // A fixed hero keeps its starting values known, which the hit point sum in the attack test
        // relies on.
        fixture.UseSystems(heroBuilder: new FixedHero());
    }

    public override void Dispose()
    {
        fixture.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Every_model_the_tables_name_has_a_template()
    {
        var templates = Host.Runtime.Templates;
        Assert.All(DataManager.GetHeroData().itemList, h => Assert.True(templates.Contains(BattleManager.HeroPath + h.Data.modelName)));
        Assert.All(DataManager.GetEnemyData().listDict.Values, e => Assert.True(templates.Contains(BattleManager.EnemyPath + e.Data.modelName)));
        Assert.All(DataManager.GetLevelData().itemList, l => Assert.True(templates.Contains(LevelManager.MapPath + l.Data.mapModel)));
        Assert.True(templates.Contains(BattleManager.ShieldPath));
    }

    [Fact]
    public void The_level_loads_its_map_onto_the_tiler_and_the_hero_picks_up_with_its_circle_only()
    {
        var map = new GameObject("GenerateMap").AddComponent<GenerateMap>();
        var levels = new GameObject("LevelManager").AddComponent<LevelManager>();
        // Switched off and on once the level manager exists, so the map goes through being enabled
        // with both objects present.
        map.enabled = false;
        map.enabled = true;
        // The level is set before Init, which loads the map that this level names.
        levels.CurLevelData = fixture.Levels.CurLevelData;
        levels.Init();
        Assert.Equal(BattleTemplates.TileSize, map.screenWidthSize);
        Assert.All(map.groundGroupTrans, Assert.NotNull);

        var battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;
        var hero = BattleManager.player!;
        Assert.Equal(BattleLayers.PlayerLayer, hero.gameObject.layer);

        var exp = DataManager.GetItemData().pickupItems.First(i => i.PickType == (int)PickupType.EXP);
        // One gem lies 0.6 from the hero's start and the other 0.1 from an enemy 6 units away.
        // After three frames the hero must have claimed the first, and the second must have no
        // picker although an enemy stands on it.
        var near = battle.DropItem(new Vector3(0.6f, 0f, 0f), exp)!;
        var enemy = battle.CreateEnemy(DataManager.GetEnemyData().GetDataById(1001)!, 6f, 0f, null, null);
        // Without speed the enemy stays beside its gem and away from the hero.
        enemy.actor.attributes.speed.BaseValue = 0f;
        var byEnemy = battle.DropItem(new Vector3(6.1f, 0f, 0f), exp)!;
        Host.RunFrames(3);

        Assert.Same(hero, near.picker);
        Assert.Null(byEnemy.picker);
        Assert.NotNull(enemy.actor.GetComponent<EnemyCrowd>());
        Assert.False(enemy.actor.isDead);
    }

    [Fact]
    public void An_enemy_beside_the_hero_strikes_on_its_attack_speed_through_its_attack_clip()
    {
        var battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;
        var hero = BattleManager.player!;
        // The hero stands still so that the gap worked out below holds for the whole run.
        hero.attributes.speed.BaseValue = 0f;
        var row = DataManager.GetEnemyData().GetDataById(1001)!;
        var attacked = 0;
        Lanternhold.Game.Shell.EventDispatcher.Instance.AddListenerTrigger(Lanternhold.Game.Shell.EventName.OnHeroAttacked, _ => attacked++);
        // Beside the hero: not touching (no contact damage), but well inside its reach.
        var gap = BattleTemplates.BodyRadius(row.Data) + BattleTemplates.HeroRadius + 0.1f;
        var enemy = battle.CreateEnemy(row, gap, 0f, null, null).actor;
        // The hero's own bolts must not end the enemy early: only its hit points change.
        enemy.InitProperty(1e6f, enemy.dmg.BaseValue, enemy.attributes.speed.BaseValue);
        var body = enemy.transform.Find("Model/Body")!.GetComponent<Animator>()!;
        Assert.Equal(BattleTemplates.BodyRadius(row.Data), enemy.GetComponent<CircleCollider2D>()!.radius);
        // Checks the setup: if the row's reach were shorter than the gap, the enemy could not
        // strike from where it stands.
        Assert.True(row.Data.AttackRadius > gap, "the row's reach covers the gap");

        var sawAttackClip = false;
        // 105 frames make the 3.5 s counted on below, at 30 frames a second.
        for (var f = 0; f < 105; f++)
        {
            Host.Step();
            // Latches the flag, because the attack state shows only in some of the frames.
            sawAttackClip |= body.currentStateName == "Attack";
        }

        // 3.5 s at one attack a second, each landing 0.3 s into its clip: three blows.
        Assert.True(sawAttackClip);
        Assert.Equal(3, attacked);
        // No collisions counted, so the lost hit points come from the strikes and not from
        // touching.
        Assert.Equal(0, battle.battleDetail.CollisionCount);
        // Each blow is rounded up before it is taken off: at a damage of 9.2, three blows cost 30
        // and leave 970 of 1000.
        Assert.Equal(1000f - 3 * MathF.Ceiling(enemy.dmg.Value), hero.hp);
    }

    /// <summary>
    /// Both moves send the alert, start and end events; only the jump sends "Model" after them.
    /// </summary>
    [Theory]
    [InlineData("Jump", new[] { "AlertVfx", "StartMove", "EndMove", "Model" })]
    [InlineData("Rush", new[] { "AlertVfx", "StartMove", "EndMove" })]
    public void A_boss_move_clip_tells_its_events_in_order_and_goes_back_to_running(string move, string[] expected)
    {
        var battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;
        var boss = battle.CreateEnemy(DataManager.GetEnemyData().GetDataById(2002)!, 4f, 0f, null, null).actor;
        var heard = new List<string>();
        // Listening starts before the move is played, so the first event is not missed.
        boss.AddEventListener(heard.Add);
        var body = boss.transform.Find("Model/Body")!.GetComponent<Animator>()!;

        boss.PlayAttackAnim(move);
        // Being back in the Run state marks the end of the move; 90 frames is the limit.
        Host.RunUntil(() => body.currentStateName == "Run", 90);

        // Attack events are left out, and the others must match in content and order.
        Assert.Equal(expected, heard.Where(e => e != "Attack"));
    }
}
