/*
 * Checks the debug settings asset and the effect of its direction modes on actors in a battle.
 * GameDebugScriptableObject.Load parses "key = value" text into an object, and Instance holds the
 * one the game uses, which also mirrors HP and MP from dispatched events. The facing tests replace
 * Instance with parsed settings, start a battle, turn the hero and an enemy the same way, and read
 * the animator and scale.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Battle;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Debug;
using Lanternhold.Game.Tests.battle;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.shell.debug;

public sealed class GameDebugAssetTests : GameTest
{
    [Fact]
    public void The_asset_reads_its_settings_and_keeps_the_defaults_for_what_is_absent_or_unreadable()
    {
        // Null text stands for an absent asset and yields the defaults without throwing.
        var absent = GameDebugScriptableObject.Load(null);
        Assert.Equal((8, 8, false), (absent.playerDirection, absent.enemyDirection, absent.IsOn()));

        // Mixes line endings, spacing around the equals sign and a comment line, all of which the
        // parser has to accept.
        var set = GameDebugScriptableObject.Load("# comment\nactiveDebug = true\nplayerDirection = 2\r\nenemyDirection=4\n");
        Assert.Equal((2, 4, true), (set.playerDirection, set.enemyDirection, set.IsOn()));

        // Each line fails in its own way: 3 is a number but not an accepted mode, "four" is not a
        // number, and speed is not a known setting. That makes the three error lines counted
        // below.
        var bad = GameDebugScriptableObject.Load("playerDirection = 3\nenemyDirection = four\nspeed = 2\n");
        Assert.Equal((8, 8), (bad.playerDirection, bad.enemyDirection));
        Assert.Equal(3, Lines(LogLevel.Error).Count(l => l.Contains(GameDebugScriptableObject.ResourcePath)));
    }

    [Fact]
    public void The_shipped_asset_has_eight_directions_on_both_sides_and_debugging_off()
    {
        // Reads from the test's output folder, so the build must copy the Resources tree there or
        // this throws.
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Resources", GameDebugScriptableObject.ResourcePath));
        var shipped = GameDebugScriptableObject.Load(text);
        Assert.Equal((8, 8, false), (shipped.playerDirection, shipped.enemyDirection, shipped.IsOn()));
        // A misspelt setting would fall back to the same defaults and pass the comparison above;
        // only its error line gives it away.
        Assert.Empty(Lines(LogLevel.Error));
    }

    [Fact]
    public void The_asset_mirrors_the_players_hp_and_mp_while_enabled_and_forgets_them_when_disabled()
    {
        // Read before the events are raised, so that the asset exists and is listening by then.
        var asset = GameDebugScriptableObject.Instance;
        asset.playerProps.Add("atk 5");
        asset.skillProps.Add(new DebugSkillProps { ID = "101" });
        EventDispatcher.Instance.InvokeTrigger(EventName.OnHPChange, 42f);
        EventDispatcher.Instance.InvokeTrigger(EventName.OnMPChange, 7);
        Assert.Equal((42f, 7d), (asset.HP, asset.MP));

        asset.OnDisable();
        Assert.Equal((0f, 0d), (asset.HP, asset.MP));
        Assert.Empty(asset.playerProps);
        Assert.Empty(asset.skillProps);
        // Shows that OnDisable also stops listening; clearing the values alone would let this 9
        // through.
        EventDispatcher.Instance.InvokeTrigger(EventName.OnHPChange, 9f);
        Assert.Equal(0f, asset.HP);
    }
}

/// <summary>The direction modes as the battle's facing applies them to the hero and to an enemy.</summary>
public sealed class DirectionModeFacingTests : GameTest
{
    private readonly BattleFixture fixture;

    public DirectionModeFacingTests()
    {
        // Built with templates: false, since this constructor registers BattleTemplates itself
        // after defining the layers.
        fixture = new BattleFixture(Host, "0", [], templates: false);
        BattleLayers.Define();
        BattleTemplates.Register(Host.Runtime.Templates);
        fixture.UseSystems(heroBuilder: new FixedHero());
    }

    public override void Dispose()
    {
        // The fixture was built on the base class's Host, so it is released before the base is.
        fixture.Dispose();
        base.Dispose();
    }

    private static (float direction, Vector3 scale) Facing(NewActor actor)
    {
        // The facing is stored in two places: the index in the animator's Direction value and the
        // mirroring in the x scale of the body's parent.
        var body = actor.animProxy.bodyAnimator!;
        return (body.GetFloat("Direction"), body.transform.parent!.localScale);
    }

    /// <summary>
    /// These indexes start at up and run clockwise: 0 up, 1 up-right, 2 right, 6 left.
    /// ActorAnimController.DirToIndex counts differently, from right and counterclockwise, so the
    /// two must not be mixed. With one side the index stays 6 and an x scale of -1 turns the actor
    /// right.
    /// </summary>
    [Theory]
    // player mode, enemy mode, facing, hero's direction and mirror, enemy's direction and mirror
    [InlineData(2, 4, 1f, 0f, 6, -1f, 2, 1f)]   // right: the one-sided hero mirrors; the enemy has a right side
    [InlineData(2, 4, -1f, 1f, 6, 1f, 6, 1f)]  // up-left: the hero faces its drawn side; the enemy folds to left
    [InlineData(4, 2, 1f, -1f, 2, 1f, 6, -1f)] // down-right: the hero folds to right; the one-sided enemy mirrors
    [InlineData(4, 2, 0f, 1f, 0, 1f, 6, 1f)]   // up stays up with four sides; one side faces left unmirrored
    [InlineData(8, 8, 1f, 1f, 1, 1f, 1, 1f)]   // eight sides: the raw index, never mirrored
    public void Each_side_faces_through_its_own_direction_mode(int playerMode, int enemyMode, float x, float y,
        int heroDirection, float heroMirror, int enemyDirectionIndex, float enemyMirror)
    {
        GameDebugScriptableObject.Instance = GameDebugScriptableObject.Load($"playerDirection = {playerMode}\nenemyDirection = {enemyMode}");
        var battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;
        var hero = BattleManager.player!;
        var enemy = battle.CreateEnemy(DataManager.GetEnemyData().GetDataById(1001)!, 6f, 0f, null, null).actor;
        // Starts from a scale of 3, so the expected (±1, 1, 1) shows that SetDirection writes the
        // whole scale and does not just flip the sign of x.
        hero.animProxy.bodyAnimator!.transform.parent!.localScale = new Vector3(3f, 3f, 3f);

        hero.SetDirection(new Vector2(x, y));
        enemy.SetDirection(new Vector2(x, y));

        Assert.Equal((heroDirection, new Vector3(heroMirror, 1f, 1f)), Facing(hero));
        Assert.Equal((enemyDirectionIndex, new Vector3(enemyMirror, 1f, 1f)), Facing(enemy));
    }
}
