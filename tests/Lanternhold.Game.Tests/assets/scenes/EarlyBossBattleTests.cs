using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Scenes;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Battle;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Lanternhold.Game.Tests.Shell.Scenes;
using Tinloom;
using Xunit.Abstractions;

namespace Lanternhold.Game.Tests.Assets.Scenes;

/// <summary>
/// The second and third battles as a new player meets them after the first: the first battle cleared, its Iron Blade
/// equipped at level 2 (what the equipment guide leaves), the real game scene with its screens, tables and skills,
/// steered only through the "Move" stick and taps, taking the first card at every level-up and every card of a skill
/// chest. Both end on the grown Broodmother with her rush and leap; a player who dodges the crowd and circles her
/// must be able to win them. The first dungeon, which opens with the first battle's clear, sends its four lanes and
/// their boss at once; the same player must be able to clear it too.
/// </summary>
public sealed class EarlyBossBattleTests(ITestOutputHelper output)
{
    private const int Seeds = 16;
    private const string FirstWeapon = "30102";

    // Any change to the order of a frame's steps reshuffles every seeded run, so the bounds are set by how often the
    // circling player wins over many orders, not by the luck of a few seeds: over 160 runs of 01002 and 01003 with the
    // order shaken, the boss was reached in 96 of 100 and won in about half of the 01002 runs and a third of the 01003
    // runs. Each bound below fails by chance in well under one suite run in a hundred.
    [Theory]
    [InlineData("01002", 3)]
    [InlineData("01003", 1)]
    [InlineData("301", Seeds / 2)]
    public void A_new_player_with_the_first_weapon_who_circles_the_boss_wins_the_early_boss_battles(string level, int leastWins)
    {
        var results = Enumerable.Range(1, Seeds).Select(seed =>
        {
            using var run = new Run(output);
            return run.Play(seed, level);
        }).ToList();
        // The boss is reached in nearly every run: the waves before it are not what stops a new player.
        var met = results.Count(r => r.metBoss);
        Assert.True(met >= Seeds * 3 / 4, $"the hero fell before the boss came in {Seeds - met} of {Seeds} runs of {level}");
        var wins = results.Count(r => r.won);
        Assert.True(wins >= leastWins, $"the player circling the boss won {wins} of {Seeds} runs of {level}");
    }

    private sealed class Run(ITestOutputHelper output) : GameSceneTest(standInScreens: false)
    {
        public (bool won, bool metBoss) Play(int seed, string level)
        {
            FinishGuideLevel();
            var inventory = InventoryDoc.Doc;
            var blade = inventory.AddEquipment(DataManager.GetItemData().listDict[int.Parse(FirstWeapon)].Data.Data);
            inventory.UpgradeLevel(blade);
            inventory.Equip(inventory.GetEquipment(blade)!);

            GameRandom.Shared = new GameRandom(seed);
            Host.Runtime.Input.screenSize = new Vector2(540f, 960f);
            GameScene.Register(Host.Runtime);
            Lanternhold.Game.Assets.UI.LobbyTemplates.Register(Host.Runtime.Templates);
            Host.Runtime.Scenes.LoadSceneNow(GameScene.BuildIndex);
            Host.RunUntil(() => GameManager.IsInitFinished, 600);
            var root = GameManager.Instance!;
            root.BattleHeroId = 1;
            BattleServices.LevelManager!.CurLevelData = DataManager.GetLevelData().GetDataById(level);
            root.StartGame();
            Host.RunUntil(() => BattleManager.HasInstance && BattleManager.Instance.running, 600);
            var battle = BattleManager.Instance;

            var stick = Input.GetJoystick(PlayerController.JoystickName);
            bool won = false, lost = false, metBoss = false;
            // Ten minutes of frames: more than the level and its end, with the level-up offers in between.
            for (var frame = 0; frame < 30 * 600 && !won && !lost; frame++)
            {
                metBoss |= battle.CurBoss is not null;
                var views = ViewManager.Instance;
                if (views.IsOpen(ViewName.WinView)) won = true;
                else if (battle.DeadCount > 0 || views.IsOpen(ViewName.ReviveView)) lost = true;
                else if (views.IsOpen(ViewName.LevelUpView) && views.GetView<LevelUpView>(ViewName.LevelUpView) is { levelUpItems.Count: > 0 } offer)
                {
                    stick.SetAxes(Vector2.Zero);
                    Pointer.Tap(Host, offer.levelUpItems[0].btnOK!.gameObject);
                    Host.Step();
                }
                else if (views.IsOpen(ViewName.BattleChestView))
                {
                    // Every card turned twice (flip, then reveal), then the rewards collected.
                    var chest = views.GetView<BattleChestView>(ViewName.BattleChestView)!;
                    for (var pass = 0; pass < 2; pass++)
                        foreach (var card in chest.items) Pointer.Tap(Host, card.btnCard!.gameObject);
                    Pointer.Tap(Host, chest.btnReceive!.gameObject);
                    Host.RunFrames(2);
                }
                else
                {
                    stick.SetAxes(BattleManager.player is { } hero ? NewPlayerSteering.EvadeAndCircleTheBoss(battle, hero) : Vector2.Zero);
                    Host.Step();
                }
            }
            stick.SetAxes(Vector2.Zero);
            output.WriteLine($"seed {seed} {level}: {(won ? "won" : lost ? "lost" : "undecided")} at {battle.battleTime.iElapsed} s, " +
                $"player level {battle.playerLevel}, boss {(battle.CurBoss is { } b ? $"{b.hp:0}/{b.maxHp.Value:0}" : "not met")}");
            return (won, metBoss);
        }
    }
}
