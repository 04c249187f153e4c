using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Scenes;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Screens.Battle;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.Tests.Shell.Scenes;
using Tinloom;
using Xunit.Abstractions;

namespace Lanternhold.Game.Tests.Assets.Scenes;

/// <summary>
/// The guide battle "01001" as a new player meets it, on the real game scene with its real screens, tables and
/// skills, steered only through the "Move" stick and taps: a player who keeps away from the nearest enemies, and
/// one who only walks squares with the four keys without looking at the enemies, each taking the first card at every
/// level-up, win it; one who stands still loses it.
/// </summary>
public sealed class FirstBattleTests
{
    private const int Seeds = 10;
    /// <summary>More than the level's three minutes and the end of battle, at 30 frames a second.</summary>
    private const int MaxFrames = 30 * 200;

    private readonly ITestOutputHelper output;

    public FirstBattleTests(ITestOutputHelper output) => this.output = output;

    private enum Outcome { Won, Lost, Undecided }

    private enum Steering { Stand, Evade, Squares }

    /// <summary>Each run starts from a new player's documents in a fresh engine.</summary>
    private (Outcome outcome, int blows) Play(int seed, Steering steering)
    {
        using var run = new Run(output);
        return run.Play(seed, steering);
    }

    [Fact]
    public void A_new_player_who_keeps_away_from_the_nearest_enemies_wins_the_first_battle()
    {
        var wins = Enumerable.Range(1, Seeds).Count(seed => Play(seed, Steering.Evade).outcome == Outcome.Won);
        Assert.True(wins >= 8, $"the evading player won {wins} of {Seeds}");
    }

    [Fact]
    public void A_new_player_who_walks_squares_with_the_keys_without_watching_the_enemies_wins_the_first_battle()
    {
        var wins = Enumerable.Range(1, Seeds).Count(seed => Play(seed, Steering.Squares).outcome == Outcome.Won);
        Assert.True(wins >= 8, $"the player walking squares won {wins} of {Seeds}");
    }

    [Fact]
    public void A_new_player_who_stands_still_loses_the_first_battle()
    {
        var runs = Enumerable.Range(1, Seeds).Select(seed => Play(seed, Steering.Stand)).ToList();
        var losses = runs.Count(r => r.outcome == Outcome.Lost);
        Assert.True(losses >= 8, $"the standing player lost {losses} of {Seeds}");
        // The crowd's blows land through their attack clips, not only by touch.
        Assert.All(runs, r => Assert.True(r.blows > 0, "no enemy's attack landed"));
    }

    private sealed class Run(ITestOutputHelper output) : GameSceneTest(standInScreens: false)
    {
    public (Outcome outcome, int blows) Play(int seed, Steering steering)
    {
        var blows = 0;
        Lanternhold.Game.Shell.EventDispatcher.Instance.AddListenerTrigger(Lanternhold.Game.Shell.EventName.OnHeroAttacked, _ => blows++);
        GameRandom.Shared = new GameRandom(seed);
        Host.Runtime.Input.screenSize = new Vector2(540f, 960f);
        // As the executable's start does: the game scene and the lobby's screens.
        GameScene.Register(Host.Runtime);
        Lanternhold.Game.Assets.UI.LobbyTemplates.Register(Host.Runtime.Templates);
        Host.Runtime.Scenes.LoadSceneNow(GameScene.BuildIndex);
        Host.RunUntil(() => BattleManager.HasInstance && BattleManager.Instance.running, 600);
        var battle = BattleManager.Instance;
        Assert.Equal(GameManager.GuideLevelId, BattleServices.LevelManager!.CurLevelData!.Data.id);

        var stick = Input.GetJoystick(PlayerController.JoystickName);
        var outcome = Outcome.Undecided;
        for (var frame = 0; frame < MaxFrames && outcome == Outcome.Undecided; frame++)
        {
            if (ViewManager.Instance.IsOpen(ViewName.WinView)) outcome = Outcome.Won;
            else if (battle.DeadCount > 0 || ViewManager.Instance.IsOpen(ViewName.ReviveView)) outcome = Outcome.Lost;
            else if (ViewManager.Instance.IsOpen(ViewName.LevelUpView) && ViewManager.Instance.GetView<LevelUpView>(ViewName.LevelUpView) is { } offer && offer.levelUpItems.Count > 0)
            {
                stick.SetAxes(Vector2.Zero);
                TapWhenShown(offer.levelUpItems[0].btnOK!.gameObject);
            }
            else
            {
                stick.SetAxes(BattleManager.player is not { } hero ? Vector2.Zero : steering switch
                {
                    Steering.Evade => NewPlayerSteering.Evade(battle, hero),
                    Steering.Squares => Square(seed, frame),
                    _ => Vector2.Zero,
                });
                Host.Step();
            }
        }
        stick.SetAxes(Vector2.Zero);
        output.WriteLine($"seed {seed} {steering}: {outcome} at {battle.battleTime.iElapsed} s, " +
            $"player level {battle.playerLevel}, {battle.battleDetail.killCount} kills, {blows} blows taken, boss {(battle.CurBoss is { isDead: true } ? "killed" : "alive")}");
        return (outcome, blows);
    }

    /// <summary>
    /// One key held at a time, turning a quarter each side of about 2.5 s (the seed picks the way round and the side's
    /// length between 2.2 and 2.8 s), as a player steers who has not yet learned to read the crowd.
    /// </summary>
    private static Vector2 Square(int seed, int frame)
    {
        Vector2[] keys = [new(0f, 1f), new(1f, 0f), new(0f, -1f), new(-1f, 0f)];
        var side = 66 + 6 * (seed % 4);
        var turn = frame / side % 4;
        return keys[seed % 2 == 0 ? turn : 3 - turn];
    }

    /// <summary>A tap on the button's centre once nothing covers it (the offer fades in).</summary>
    private void TapWhenShown(GameObject button)
    {
        var ui = UiSystem.For(Host.Runtime);
        ui.UpdateLayout();
        var r = button.rectTransform!.GetCanvasRect();
        var centre = new Vector2(r.x + r.width * 0.5f, r.y + r.height * 0.5f);
        if (ui.events.RaycastAt(centre) is not { } hit || !hit.transform.IsChildOf(button.transform))
        {
            Host.Step();
            return;
        }
        var window = new Vector2(centre.X * 0.5f, (1920f - centre.Y) * 0.5f);
        Host.Runtime.Input.PressPointer(window);
        Host.Step();
        Host.Runtime.Input.ReleasePointer(window);
        Host.Step();
    }
    }
}
