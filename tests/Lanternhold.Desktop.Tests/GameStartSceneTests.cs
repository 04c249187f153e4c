using Lanternhold.Desktop;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;
using Microsoft.Data.Sqlite;
using Tinloom;

namespace Lanternhold.Desktop.Tests;

/// <summary>The game's own start scene as the executable opens it with --start-scene, against the embedded backend.</summary>
public sealed class GameStartSceneTests : IDisposable
{
    private readonly ScratchDataFolder scratch = new("lh-start-");
    private string folder => scratch.Path;
    // The start scene sets the process-wide log switches from its debug switch.
    private readonly bool logWas = Log.enabled;
    private readonly bool debugToolWas = Lanternhold.Game.Shell.DebugTool.useLog;

    public void Dispose()
    {
        Lanternhold.Game.Screens.Guide.GuideSystem.Enabled = true;
        Log.enabled = logWas;
        Lanternhold.Game.Shell.DebugTool.useLog = debugToolWas;
        Lanternhold.Game.Shell.Config.GameConfig.DebugMode = false;
        ToolkitServices.ResetAll();
        scratch.Dispose();
    }

    /// <summary>
    /// Runs frames until <paramref name="done"/>, within <see cref="GuestStart.MaxFrames"/>. Real requests cross the
    /// socket: each frame first waits for the replies the game asked for, as the executable's counted loop does, and
    /// game time stands still until the server date arrived (else the fade would end first and the loading screen
    /// would wait for a press).
    /// </summary>
    private static bool Until(HeadlessHost host, Func<bool> done)
    {
        for (var frame = 0; frame < GuestStart.MaxFrames; frame++)
        {
            host.StepAfterReplies(ServerTime.Instance is { dateReceived: false } ? 0f : HeadlessHost.DefaultFrameSeconds);
            if (done()) return true;
        }
        return false;
    }

    [Fact]
    public async Task The_start_sequence_takes_the_backend_date_loads_the_tables_and_hands_over_to_the_login_screen()
    {
        var options = LaunchOptions.Parse(["--headless", "--start-scene", "--data-dir", folder]);
        DataFolder.Prepare(folder);
        ToolkitServices.ResetAll();
        var services = Program.CreateServices(options, null);
        services.preferences.SetInt(Lanternhold.Game.Shell.PreferenceKeys.IsConfirmPrivacy, 1); // consent given on an earlier start
        var host = new HeadlessHost(services);
        var link = await BackendLink.ConnectAsync(options, services);
        try
        {
            host.Runtime.MakeCurrent();
            Program.OpenStartScene(host.Runtime, options, withBackend: true);
            GameStart.HandOverWatch? login = null;
            var reached = Until(host, () =>
            {
                login ??= EngineObject.FindObjectOfType<GameStart.HandOverWatch>(includeInactive: true);
                return login is { reached: true };
            });
            Assert.True(reached, $"the login screen was never activated: date {ServerTime.Instance?.dateReceived}, tables {Tinloom.DataManager.Instance.Count}, loading {EngineObject.FindObjectOfType<LoadingView>(true)?.gameObject.activeSelf}, privacy {EngineObject.FindObjectOfType<Lanternhold.Game.Screens.Start.PrivacyView>(true)?.gameObject.activeSelf}, login {EngineObject.FindObjectOfType<Lanternhold.Game.Screens.Start.LoginView>(true)?.gameObject.activeSelf}");
            Assert.True(ServerTime.Instance!.dateReceived);
            Assert.Equal(32, global::Tinloom.DataManager.Instance.Count);
            Assert.True(global::Tinloom.DataManager.Instance.HasData(DataName.BattlePassData));
            Assert.Equal(22, SaveDocManager.Instance.AllDocs.Count);
            Assert.True(Directory.Exists(Path.Combine(folder, SaveDocManager.DocFolderName)));
            Assert.True(host.Runtime.QuitRequested, "a headless run without a frame count ends at the hand-over");
        }
        finally
        {
            host.Dispose();
            await link.DisposeAsync();
        }
    }

    [Fact]
    public async Task A_guest_login_loads_the_game_scene_whose_start_up_sets_up_the_new_player_opens_the_lobby_and_starts_the_clock()
    {
        var options = LaunchOptions.Parse(["--headless", "--start-scene", "--data-dir", folder]);
        DataFolder.Prepare(folder);
        ToolkitServices.ResetAll();
        var services = Program.CreateServices(options, null);
        services.preferences.SetInt(Lanternhold.Game.Shell.PreferenceKeys.IsConfirmPrivacy, 1);
        var host = new HeadlessHost(services);
        var link = await BackendLink.ConnectAsync(options, services);
        // The lobby's own start-up, without the tutorial's overlays (its own flow test plays them).
        Lanternhold.Game.Screens.Guide.GuideSystem.Enabled = false;
        try
        {
            host.Runtime.MakeCurrent();
            Program.OpenStartScene(host.Runtime, options, withBackend: true);
            var ticks = new List<object?>();
            Lanternhold.Game.Shell.EventDispatcher.Instance.AddListenerTrigger(Lanternhold.Game.Shell.EventName.GameTimer, ticks.Add);

            bool Until(Func<bool> done) => GameStartSceneTests.Until(host, done);

            Assert.True(Until(() => EngineObject.FindObjectOfType<Lanternhold.Game.Screens.Start.LoginView>() is { isActiveAndEnabled: true }));
            // Pressed on the main loop, as a player's press runs: the login's replies then come back there too.
            var guest = EngineObject.FindObjectOfType<Lanternhold.Game.Screens.Start.LoginView>()!.btnGuest;
            var tapped = false;
            Assert.True(Until(() =>
            {
                if (!tapped) host.Runtime.MainLoop.Post(() => tapped = PressThrough.Tap(guest));
                return tapped;
            }), "the guest button took no tap");
            Assert.True(Until(() => GameManager.IsInitFinished), "the lobby never finished its start-up");
            Assert.True(ViewManager.Instance.IsOpen(Lanternhold.Game.Shell.Config.ViewName.MainView));
            Assert.Null(EngineObject.FindObjectOfType<Lanternhold.Game.Screens.Start.LoginView>(includeInactive: true));
            var player = PlayerDoc.Doc;
            Assert.False(string.IsNullOrEmpty(player.Id));
            Assert.Equal((2000f, 1, 100f), (player.Gold, player.ResearchPoint, player.Energy));
            // The lobby's screens are on offer, and rewards go through the reward popup.
            Assert.IsType<Lanternhold.Game.Screens.Rewards.RewardPopup>(Lanternhold.Game.State.TaskUtils.RewardPopup);
            // The game scene installed the battle's systems: the game's own, and a null one for each not built yet.
            var systems = Lanternhold.Game.Battle.BattleSystems.Current;
            Assert.NotSame(Lanternhold.Game.Battle.BattleSystems.None, systems);
            Assert.IsType<Lanternhold.Game.Skills.SkillSystem>(systems.Skills);
            Assert.IsType<Lanternhold.Game.Screens.Battle.BattleViewHud>(systems.Hud);
            Assert.True(host.Runtime.Templates.Contains(Lanternhold.Game.Assets.UI.TaskViewTemplate.Path));

            Assert.False(string.IsNullOrEmpty(SaveDocManager.Instance.player_uid));
            Assert.True(Until(() => ticks.Count >= 2));
            Assert.Equal(ticks.Select((_, i) => (object?)(i + 1)), ticks);
            // A new player goes straight into the guide level's battle, with a living hero.
            Assert.True(Until(() => ViewManager.Instance.IsOpen(Lanternhold.Game.Shell.Config.ViewName.BattleView)
                && Lanternhold.Game.Shell.Config.BattleServices.Battle is { running: true }), "the guide level's battle never began");
            Assert.Equal(GameManager.GuideLevelId, Lanternhold.Game.Shell.Config.BattleServices.LevelManager!.CurLevelData!.Data.id);
            var hero = EngineObject.FindObjectOfType<Lanternhold.Game.Battle.Actors.PlayerController>()!;
            Assert.True(hero.GetComponent<Lanternhold.Game.Battle.Actors.NewActor>()!.hp > 0);

            // Once that level is cleared the scene reloads into the lobby, as the win screen does.
            Lanternhold.Game.Data.DataManager.GetLevelData().GetDataById(GameManager.GuideLevelId)!.IsFinished = true;
            GameManager.Instance!.PauseBattle(false);
            ((Lanternhold.Game.Battle.BattleManager)Lanternhold.Game.Shell.Config.BattleServices.Battle!).Clear();
            GameManager.IsInitFinished = false;
            host.Runtime.Scenes.ReloadActiveScene();
            Assert.True(Until(() => GameManager.IsInitFinished && ViewManager.Instance.IsOpen(Lanternhold.Game.Shell.Config.ViewName.MainView)),
                "the lobby never opened after the guide level");

            // The real lobby: a new player sits on the map tab with the start amounts, every feature still locked.
            var lobby = ViewManager.Instance.GetView<Lanternhold.Game.Screens.Lobby.MainView>(Lanternhold.Game.Shell.Config.ViewName.MainView)!;
            Assert.True(lobby.btnMap!.isOn);
            Assert.False(lobby.btnShop!.isOn);
            Assert.Equal(("2000", "0", "100/100"), (lobby.lblCoinAmount!.text, lobby.lblGemAmount!.text, lobby.lblEnergyAmount!.text));
            Assert.Equal("Map", lobby.btnMap.GetComponentInChildren<Lanternhold.Engine.UI.Text>()!.text);
            Assert.False(lobby.btnGift!.gameObject.activeSelf, "the gift button is hidden until its level is finished");
            Assert.True(lobby.btnTalent!.gameObject.Find(Lanternhold.Game.Screens.Lobby.MainView.LockName)!.activeSelf);
            // The map tab is on, so the map screen is open under the lobby.
            Assert.True(ViewManager.Instance.IsOpen(Lanternhold.Game.Shell.Config.ViewName.MapView));

            // Taps reach the lobby's widgets: the locked hero tab shows its unlock tip, the map tab stays on.
            var ui = Lanternhold.Engine.UI.UiSystem.For(host.Runtime);
            ui.UpdateLayout();
            var r = lobby.btnHero!.gameObject.rectTransform!.GetCanvasRect();
            var centre = new System.Numerics.Vector2(r.x + r.width * 0.5f, r.y + r.height * 0.5f);
            // The scene's fade-in covers the screen for its first two seconds.
            Assert.True(Until(() => ui.events.RaycastAt(centre) == lobby.btnHero.gameObject), $"the hero tab is under {ui.events.RaycastAt(centre)?.name}");
            var window = new System.Numerics.Vector2(centre.X * 0.5f, (1920f - centre.Y) * 0.5f); // the 540×960 headless window
            host.Runtime.Input.PressPointer(window);
            host.Step();
            host.Runtime.Input.ReleasePointer(window);
            host.Step();
            Assert.True(ViewManager.Instance.IsOpen(Lanternhold.Game.Shell.Config.ViewName.TipsView));
            Assert.True(lobby.btnMap.isOn);
            Assert.False(lobby.btnHero.gameObject.Find("Checkmark")!.GetComponent<Lanternhold.Engine.UI.Image>()!.enabled, "a locked tab shows no selection");
        }
        finally
        {
            host.Dispose();
            await link.DisposeAsync();
        }
    }

    [Fact]
    public void A_counted_press_through_run_goes_from_the_first_start_through_loading_and_login_into_the_first_battle_and_back_to_the_lobby()
    {
        // A first start: the consent panel waits, and the date crosses a real socket while the counted frames run on
        // the manual clock.
        // The first battle lasts about 1,170 frames (its foes hit softly, so the hero who stands still falls late), and
        // the lobby opens again about 65 frames after it ends.
        var options = LaunchOptions.Parse(["--headless", "--press-through", "--frames", "1800", "--seed", "5", "--data-dir", folder]);
        DataFolder.Prepare(folder);
        ToolkitServices.ResetAll();
        using var host = Program.Headless(options);
        Assert.Equal(0, Program.Run(host, options));
        var watch = EngineObject.FindObjectOfType<GameStart.HandOverWatch>(includeInactive: true)!;
        Assert.Equal(1800, host.FramesRun);
        Assert.True(watch.reached, "the loading screen never handed over to the login screen");
        Assert.True(watch.battlesBegun >= 1, "no battle began");
        Assert.True(watch.battlesEnded >= 1, "the first battle never reached its result screen");
        Assert.True(watch.lobbyOpenings >= 2, $"the lobby opened {watch.lobbyOpenings} times; after the result screen the game scene opens it again");
        Assert.Null(EngineObject.FindObjectOfType<Lanternhold.Game.Screens.Start.NetErrorView>());
    }

    [Fact]
    public void The_game_opens_unless_the_sandbox_the_gallery_or_a_preview_is_asked_for()
    {
        Assert.True(LaunchOptions.Parse([]).opensGame);
        Assert.True(LaunchOptions.Parse(["--start-scene"]).opensGame);
        Assert.False(LaunchOptions.Parse(["--sandbox"]).opensGame);
        Assert.False(LaunchOptions.Parse(["--gallery"]).opensGame);
        Assert.Throws<UsageException>(() => LaunchOptions.Parse(["--start-scene", "--gallery"]));
        Assert.Throws<UsageException>(() => LaunchOptions.Parse(["--sandbox", "--start-scene"]));
        Assert.True(LaunchOptions.Parse(["--press-through"]).pressThrough);
        Assert.Throws<UsageException>(() => LaunchOptions.Parse(["--press-through", "--sandbox"]));
    }
}
