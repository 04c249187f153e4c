using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Battle;
using Lanternhold.Game.Assets.Scenes;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Tests.battle;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.assets.scenes;

/// <summary>The battle's part of the game scene, driven as the root object drives a battle load.</summary>
public sealed class BattleScenePartsTests : GameTest
{
    private readonly BattleFixture fixture;

    private sealed class FixedHero : IHeroAttributeBuilder
    {
        public void Apply(NewActor hero, HeroItemData data) => hero.InitProperty(1000f, 10f, 3f);
    }

    public BattleScenePartsTests()
    {
        fixture = new BattleFixture(Host, "0", [], templates: false);
        BattleTemplates.Register(Host.Runtime.Templates);
        fixture.UseSystems(heroBuilder: new FixedHero());
        BattleSceneParts.Build();
    }

    public override void Dispose()
    {
        fixture.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_battle_loads_through_the_filed_managers_and_the_camera_and_ground_follow_the_hero()
    {
        Assert.IsType<BattleManager>(BattleServices.Battle);
        var levels = Assert.IsType<LevelManager>(BattleServices.LevelManager);
        levels.CurLevelData = fixture.Levels.CurLevelData;

        levels.Init();
        Host.Step();
        BattleServices.Battle!.StartBattle(1);
        var follow = EngineObject.FindObjectOfType<CameraFollow>()!;
        follow.target = GameObject.FindWithTag("Player");
        BattleServices.Battle.running = true;
        Assert.Same(BattleManager.player!.gameObject, follow.target);

        Input.GetJoystick("Move").SetAxes(new Vector2(1f, 0f));
        Host.RunFrames(30 * 20);
        Input.GetJoystick("Move").SetAxes(Vector2.Zero);

        var hero = BattleManager.player!.transform.position;
        Assert.True(hero.X > 50f);
        Assert.Equal(hero.X, Camera.main!.transform.position.X, 3);
        var tiles = GenerateMap.Instance!.groundGroupTrans;
        Assert.All(tiles, t => Assert.True(MathF.Abs(t!.position.X - hero.X) <= 2 * BattleTemplates.TileSize));
    }

    [Fact]
    public void A_pickup_left_behind_outside_the_view_goes_to_the_hero()
    {
        var levels = (LevelManager)BattleServices.LevelManager!;
        levels.CurLevelData = fixture.Levels.CurLevelData;
        levels.Init();
        var battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.StopSpawning = true;
        battle.running = true;
        EngineObject.FindObjectOfType<CameraFollow>()!.target = BattleManager.player!.gameObject;
        var gem = battle.DropItem(new Vector3(3f, 0f, 0f), DataManager.GetItemData().listDict[20002])!;
        Host.RunFrames(3);
        Assert.Contains(gem, battle.exps);
        Assert.Equal(0, battle.exp);

        BattleManager.player.transform.position = new Vector3(60f, 0f, 0f);
        Host.RunFrames(60);

        Assert.DoesNotContain(gem, battle.exps);
        Assert.True(battle.exp > 0 || battle.playerLevel > 1);
    }

    [Fact]
    public void An_enemy_left_behind_outside_the_view_vanishes_without_reward()
    {
        var levels = (LevelManager)BattleServices.LevelManager!;
        levels.CurLevelData = fixture.Levels.CurLevelData;
        levels.Init();
        var battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;
        EngineObject.FindObjectOfType<CameraFollow>()!.target = BattleManager.player!.gameObject;
        var enemy = battle.CreateEnemy(DataManager.GetEnemyData().GetDataById(1001)!, 2f, 0f, null, null);
        enemy.actor.attributes.speed.BaseValue = 0f;
        Host.RunFrames(3);
        Assert.False(enemy.actor.isDead);

        BattleManager.player.transform.position = new Vector3(60f, 0f, 0f);
        Host.RunFrames(3);

        Assert.True(enemy.actor.isDead);
        Assert.Equal(0, battle.battleDetail.killCount);
    }
}
