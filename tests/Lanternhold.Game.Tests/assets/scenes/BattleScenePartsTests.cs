/*
 * Drives the battle's scene objects as a whole: the constructor registers templates, swaps in a
 * fixed hero and builds the scene, which files the managers in BattleServices. Most tests call
 * Begin, which sets the level, starts the battle and ties the camera to the hero; the first test
 * spells those steps out. The tests then move the hero, by joystick or by setting its position,
 * run frames and check the camera, ground tiles, pickups, stray enemies, boss arena and off-screen
 * arrow.
 */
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


    public BattleScenePartsTests()
    {
        fixture = new BattleFixture(Host, "0", [], templates: false);
        BattleTemplates.Register(Host.Runtime.Templates);
        fixture.UseSystems(heroBuilder: new FixedHero());
        // Built last, when the templates and the hero builder the scene will use are in place.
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
        // The real managers must be in the slots after the build, not the fixture's doubles.
        Assert.IsType<BattleManager>(BattleServices.Battle);
        var levels = Assert.IsType<LevelManager>(BattleServices.LevelManager);
        levels.CurLevelData = fixture.Levels.CurLevelData;

        levels.Init();
        Host.Step();
        BattleServices.Battle!.StartBattle(1);
        var follow = EngineObject.FindObjectOfType<CameraFollow>()!;
        // The camera can be given its target only after StartBattle, which creates the hero; the
        // check below makes sure the tag finds that same object.
        follow.target = GameObject.FindWithTag("Player");
        BattleServices.Battle.running = true;
        Assert.Same(BattleManager.player!.gameObject, follow.target);

        Input.GetJoystick("Move").SetAxes(new Vector2(1f, 0f));
        // 600 frames, or 20 s at 30 frames a second. Passing 50 units in that time needs an
        // average above 2.5 units a second.
        Host.RunFrames(30 * 20);
        Input.GetJoystick("Move").SetAxes(Vector2.Zero);

        var hero = BattleManager.player!.transform.position;
        Assert.True(hero.X > 50f);
        Assert.Equal(hero.X, Camera.main!.transform.position.X, 3);
        var tiles = GenerateMap.Instance!.groundGroupTrans;
        // The ground must travel along: each tile has to be within two tile widths of the hero,
        // however far it has walked.
        Assert.All(tiles, t => Assert.True(MathF.Abs(t!.position.X - hero.X) <= 2 * BattleTemplates.TileSize));
    }

    [Fact]
    public void A_pickup_left_behind_outside_the_view_goes_to_the_hero()
    {
        var battle = Begin();
        // No spawning, so kills and their drops cannot add experience and blur the result.
        battle.StopSpawning = true;
        var gem = battle.DropItem(new Vector3(3f, 0f, 0f), DataManager.GetItemData().listDict[20002])!;
        Host.RunFrames(3);
        // The starting point: at 3 units the gem is in view, still lying there, and has given
        // nothing.
        Assert.Contains(gem, battle.exps);
        Assert.Equal(0, battle.exp);

        // Jumping to 60 leaves the gem 57 units behind, well outside the view.
        BattleManager.player!.transform.position = new Vector3(60f, 0f, 0f);
        Host.RunFrames(60);

        Assert.DoesNotContain(gem, battle.exps);
        // Either sign will do, because a gain that completes a level may leave the experience
        // counter at zero.
        Assert.True(battle.exp > 0 || battle.playerLevel > 1);
    }

    /// <summary>
    /// The same gem is dropped at 3 and at 40 units from a hero that stays put, so only the
    /// distance decides which one is collected.
    /// </summary>
    [Fact]
    public void A_pickup_dropped_outside_the_view_goes_to_the_hero_and_one_dropped_inside_stays()
    {
        var battle = Begin();
        battle.StopSpawning = true;
        var gem = DataManager.GetItemData().listDict[20002];
        var inside = battle.DropItem(new Vector3(3f, 0f, 0f), gem)!;
        var outside = battle.DropItem(new Vector3(40f, 0f, 0f), gem)!;
        Host.RunFrames(60);

        Assert.Contains(inside, battle.exps);
        Assert.True(inside.gameObject.activeSelf);
        Assert.DoesNotContain(outside, battle.exps);
        Assert.False(outside.gameObject.activeSelf, "the far gem was not collected");
        Assert.True(battle.exp > 0 || battle.playerLevel > 1);
    }

    [Fact]
    public void An_enemy_left_behind_outside_the_view_vanishes_without_reward()
    {
        var battle = Begin();
        var enemy = battle.CreateEnemy(DataManager.GetEnemyData().GetDataById(1001)!, 2f, 0f, null, null);
        // Without speed the enemy cannot follow the hero after the jump.
        enemy.actor.attributes.speed.BaseValue = 0f;
        Host.RunFrames(3);
        Assert.False(enemy.actor.isDead);

        BattleManager.player!.transform.position = new Vector3(60f, 0f, 0f);
        Host.RunFrames(3);

        Assert.True(enemy.actor.isDead);
        // The enemy counts as dead, yet the kill count stays at zero: it was removed, not beaten.
        Assert.Equal(0, battle.battleDetail.killCount);
    }

    /// <summary>
    /// Starts a battle in the order it needs: the level before Init, which loads its map;
    /// StartBattle before the camera target, since the hero does not exist earlier; then one frame,
    /// so callers begin with a settled scene.
    /// </summary>
    private BattleManager Begin()
    {
        var levels = (LevelManager)BattleServices.LevelManager!;
        levels.CurLevelData = fixture.Levels.CurLevelData;
        levels.Init();
        var battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;
        EngineObject.FindObjectOfType<CameraFollow>()!.target = BattleManager.player!.gameObject;
        Host.Step();
        return battle;
    }

    [Fact]
    public void The_boss_arena_rings_the_view_and_keeps_the_hero_the_boss_and_its_summons_inside()
    {
        var battle = Begin();
        var hero = BattleManager.player!;
        // The fence is centred on the hero, so the hero starts inside.
        battle.CreateFence("Fence", hero.transform.position.X, hero.transform.position.Y);
        var arena = battle.fenceObject!.GetComponent<Lanternhold.Game.Battle.BossArena>()!;
        var view = Tinloom.Utils.QuarterMainCameraScreenSize();
        // The rails lie less than one unit inside the edge of the view: with view.X at 9,
        // halfSize.X must be between 8 and 9.
        Assert.True(arena.halfSize.X < view.X && arena.halfSize.X > view.X - 1f, "the rails run just inside the view");
        Assert.True(battle.fenceObject.GetComponentsInChildren<SpriteRenderer>().Length > 20, "a ring of posts and rails");

        var boss = battle.CreateEnemy(DataManager.GetEnemyData().GetDataById(2002)!, arena.transform.position.X, arena.transform.position.Y + 2f, null, null).actor;
        // Pushes right, down and then diagonally up and left for 120 frames each, so the hero is
        // driven against different sides and a corner; the boss is checked after each push too.
        foreach (var push in new[] { new Vector2(1f, 0f), new Vector2(0f, -1f), new Vector2(-1f, 1f) })
        {
            Input.GetJoystick("Move").SetAxes(push);
            Host.RunFrames(30 * 4);
            Assert.True(arena.Contains(hero.transform.position), $"the hero left the arena at {hero.transform.position}");
            Assert.True(arena.Contains(boss.transform.position), $"the boss left the arena at {boss.transform.position}");
        }
        Input.GetJoystick("Move").SetAxes(Vector2.Zero);

        Host.RunUntil(() => battle.enemyList.Count > 1, 30 * 20); // the boss calls its summons
        // Gives the summons 45 more frames to move, so that the check covers where they go and not
        // only where they appear.
        Host.RunFrames(45);
        Assert.All(battle.enemyList.Values, e => Assert.True(arena.Contains(e.actor.transform.position), $"{e.actor.name} at {e.actor.transform.position}"));
    }

    [Fact]
    public void An_elite_out_of_sight_gets_an_arrow_at_the_view_edge_that_goes_when_it_comes_into_view()
    {
        var battle = Begin();
        var elite = battle.CreateEnemy(DataManager.GetEnemyData().GetDataById(1202)!, 30f, 0f, null, null).actor;
        elite.attributes.speed.BaseValue = 0f;
        // Keeps the elite from being removed for being out of view, as happens to the enemy left
        // behind in the test above.
        elite.ignoreRecycleByBoundary = true;
        Host.RunFrames(2);

        var mark = elite.GetComponent<Lanternhold.Game.Battle.Indicators.IndicatorTarget>()!;
        var arrow = Assert.IsType<Lanternhold.Game.Battle.Indicators.IndicatorArrow>(mark.indicator);
        var view = Tinloom.Utils.QuarterMainCameraScreenSize();
        var camera = Camera.main!.transform.position;
        // The arrow sits near the right edge and not beyond it: with view.X at 10, it must be 6 to
        // 10 units right of the camera.
        Assert.InRange(arrow.transform.position.X - camera.X, view.X * 0.6f, view.X);
        Assert.Equal(0f, arrow.anchor!.localRotation.Z, 3); // pointing right, at the elite
        // The label is the distance in whole units, here from the hero at the start to the elite
        // at 30.
        Assert.Equal("30m", arrow.distance!.text);

        // While time stands still the label must be fully transparent. The time scale is global,
        // so it is set back to 1 before the next frames run.
        Time.timeScale = 0f;
        Host.Step();
        Assert.Equal(0f, arrow.distance.color.a);
        Time.timeScale = 1f;

        // One unit from the camera's centre is in view, so the elite must lose its arrow and the
        // arrow's object must be switched off.
        elite.transform.position = new Vector3(camera.X + 1f, camera.Y, 0f);
        Host.RunFrames(2);
        Assert.Null(mark.indicator);
        Assert.False(arrow.gameObject.activeSelf);
    }
}
