using Lanternhold.Engine.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Battle;
using Lanternhold.Game.Screens.Heroes;
using Lanternhold.Game.Screens.Lobby;
using Lanternhold.Game.Screens.Results;
using Lanternhold.Game.Screens.Start;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;
using Microsoft.Data.Sqlite;
using Tinloom;
using DataManager = Lanternhold.Game.Data.DataManager;

namespace Lanternhold.Desktop.Tests;

/// <summary>
/// The whole game as the executable composes it, against the embedded backend: a guest's first battle is won, then
/// every entry of the real lobby is tapped through the event system, and a lost battle's shortcut lands on its tab.
/// </summary>
public sealed class LobbyFlowTests : IDisposable
{
    private readonly ScratchDataFolder scratch = new("lh-lobby-");
    private readonly bool logWas = Log.enabled;
    private readonly bool debugToolWas = Lanternhold.Game.Shell.DebugTool.useLog;
    private HeadlessHost host = null!;

    public void Dispose()
    {
        Lanternhold.Game.Screens.Guide.GuideSystem.Enabled = true;
        Log.enabled = logWas;
        Lanternhold.Game.Shell.DebugTool.useLog = debugToolWas;
        GameConfig.DebugMode = false;
        ToolkitServices.ResetAll();
        scratch.Dispose();
    }

    /// <summary>
    /// Runs frames as the executable's counted loop does, each after the replies asked for, until <paramref name="done"/>,
    /// within <paramref name="seconds"/> of game time (which stands still until the server date arrived).
    /// </summary>
    private bool Until(Func<bool> done, double seconds = 100)
    {
        for (var frame = 0; frame < seconds / HeadlessHost.DefaultFrameSeconds; frame++)
        {
            host.StepAfterReplies(ServerTime.Instance is { dateReceived: false } ? 0f : HeadlessHost.DefaultFrameSeconds);
            if (done()) return true;
        }
        return false;
    }

    /// <summary>Taps as a player does, once nothing covers the entry any more.</summary>
    private void Tap(Selectable entry, string what) => Assert.True(Until(() => PressThrough.Tap(entry), 10), "could not tap " + what);

    private static bool IsOpen(string name) => ViewManager.Instance.IsOpen(name);

    private static T View<T>(string name) where T : ViewBase => ViewManager.Instance.GetView<T>(name)!;

    private (int achieve, int quest, int task) Counts() => (
        DataManager.GetAchieveData().achieves.Sum(a => a.NowCount),
        DataManager.GetQuestData().listDict.Values.Sum(q => q.NowCount),
        DataManager.GetDailyTaskData().Dailylist.Concat(DataManager.GetDailyTaskData().Weeklylist).Sum(t => t.NowCount));

    /// <summary>Answers level-up offers and, once the battle has run a while, clears the field and ends its clock.</summary>
    private void WinTheBattle()
    {
        var battle = (BattleManager)BattleServices.Battle!;
        var level = BattleServices.LevelManager!.CurLevelData!;
        var end = level.GetEndBehaviour(typeof(LevelTimeBehaviour)) as LevelTimeBehaviour;
        Assert.NotNull(end);
        var hero = EngineObject.FindObjectOfType<PlayerController>()!.GetComponent<NewActor>()!;
        for (var frame = 0; frame < 300; frame++)
        {
            hero.hp = hero.maxHp.Value; // the hero holds out; what this run proves is the way there and back
            if (IsOpen(ViewName.LevelUpView) && View<LevelUpView>(ViewName.LevelUpView).levelUpItems is [var offer, ..]) PressThrough.Tap(offer.btnOK);
            host.Step();
        }
        Assert.True(battle.enemyList.Count > 0, "the waves came");
        foreach (var e in battle.enemyList.Values.ToList()) e.actor.TakeDamage(1e9f, 0, 0, 0, null);
        battle.battleTime.elapsed = end!.time;
        Assert.True(Until(() =>
        {
            if (IsOpen(ViewName.LevelUpView) && View<LevelUpView>(ViewName.LevelUpView).levelUpItems is [var offer, ..]) PressThrough.Tap(offer.btnOK);
            return IsOpen(WinView.ViewName);
        }), $"the win screen never opened: running {battle.running}, clock {battle.battleTime.iElapsed} of {end.time}, time scale {Time.timeScale}, open {string.Join(",", ViewManager.Instance.OpenViewNames())}");
        Tap(View<WinView>(WinView.ViewName).btnConfirm!, "the win screen's confirm");
        Assert.True(Until(() => GameManager.IsInitFinished && IsOpen(ViewName.MainView)), "the lobby never opened after the win");
    }

    /// <summary>Taps through the unlock presentation as a player does, each icon flying to its button; answers what was presented.</summary>
    private List<Function> SitThroughPresentations()
    {
        var presented = new List<Function>();
        Until(() => IsOpen(ViewName.FunctionUnlockView), 2);
        while (IsOpen(ViewName.FunctionUnlockView) && presented.Count < 20)
        {
            var view = View<FunctionUnlockView>(ViewName.FunctionUnlockView);
            var target = view.curTarget;
            if (target is not null && !presented.Contains(target.id)) presented.Add(target.id);
            Assert.True(Until(() => !IsOpen(ViewName.FunctionUnlockView) || !ReferenceEquals(view.curTarget, target)
                || PressThrough.Tap(view.btnClose), 10), "the presentation took no tap");
            host.Step();
        }
        Assert.False(IsOpen(ViewName.FunctionUnlockView));
        return presented;
    }

    [Fact]
    public async Task A_guest_wins_the_first_battle_every_lobby_entry_leads_to_its_screen_or_is_locked_and_a_lost_battle_lands_on_the_hero()
    {
        var folder = scratch.Path;
        // The lobby's own entries, without the tutorial's overlays over them (the guide's flow test plays those).
        Lanternhold.Game.Screens.Guide.GuideSystem.Enabled = false;
        var options = LaunchOptions.Parse(["--headless", "--start-scene", "--data-dir", folder]);
        DataFolder.Prepare(folder);
        ToolkitServices.ResetAll();
        var services = Program.CreateServices(options, null);
        services.preferences.SetInt(Lanternhold.Game.Shell.PreferenceKeys.IsConfirmPrivacy, 1);
        host = new HeadlessHost(services);
        var link = await BackendLink.ConnectAsync(options, services);
        string uid;
        try
        {
            host.Runtime.MakeCurrent();
            Program.OpenStartScene(host.Runtime, options, withBackend: true);
            Assert.True(Until(() => EngineObject.FindObjectOfType<LoginView>() is { isActiveAndEnabled: true, state: LoginView.StateChoose }));
            Tap(EngineObject.FindObjectOfType<LoginView>()!.btnGuest!, "guest");
            Assert.True(Until(() => IsOpen(ViewName.BattleView) && BattleServices.Battle is { running: true }), "the guide level's battle never began");
            uid = SaveDocManager.Instance.player_uid!;
            var before = Counts();

            WinTheBattle();
            Assert.True(DataManager.GetLevelData().GetDataById(GameManager.GuideLevelId)!.IsFinished);
            var after = Counts();
            Assert.True(after.achieve > before.achieve, $"no achievement moved: {before} → {after}");
            Assert.True(after.quest > before.quest, $"no quest moved: {before} → {after}");
            Assert.True(after.task > before.task, $"no task moved: {before} → {after}");

            // The first level opened the equipment tab: it is presented once and flies to its tab.
            Assert.Contains(Function.Equip, SitThroughPresentations());
            Assert.True(PlayerDoc.Doc.GetFunctionUnlockedAnimation(Function.Equip));

            TourTheLobby();
            LoseAndTakeTheHeroShortcut();
        }
        finally
        {
            host.Runtime.Shutdown();
            await link.DisposeAsync();
        }

        // The event log's records reached the embedded backend with the player's uid and the battle's start.
        var stored = new List<(string uid, string action)>();
        await using (var db = new SqliteConnection($"Data Source={Path.Combine(folder, "Backend", "eventlog.sqlite")};Pooling=False"))
        {
            db.Open();
            using var cmd = db.CreateCommand();
            cmd.CommandText = "SELECT player_uid, action FROM events ORDER BY seq";
            using var reader = cmd.ExecuteReader();
            while (reader.Read()) stored.Add((reader.GetString(0), reader.GetString(1)));
        }
        Assert.Contains((uid, "start_battle"), stored);
        Assert.Contains((uid, "end_battle"), stored);
        Assert.DoesNotContain(stored, s => s.uid.Length == 0 && s.action == "start_battle");
    }

    /// <summary>
    /// Every tab and button in turn: one whose screen exists and is unlocked opens it (a tab over a lobby whose side
    /// columns are hidden) and closes back to the map; one that is hidden or locked leaves the map open.
    /// </summary>
    private void TourTheLobby()
    {
        var lobby = View<MainView>(ViewName.MainView);
        Assert.True(Until(() => lobby.leftCG!.alpha >= 1f));
        var tabs = new[] { lobby.btnShop!, lobby.btnHero!, lobby.btnEquip!, lobby.btnPet! };
        var buttons = new Selectable[]
        {
            lobby.btnBuyGold!, lobby.btnBuyGem!, lobby.btnBuyEnergy!, lobby.btnMore!, lobby.btnSignIn!, lobby.btnAchieve!,
            lobby.btnFirstCharge!, lobby.btnTask!, lobby.btnDailyBonus!, lobby.btnGift!, lobby.btnBag!, lobby.btnBook!,
            lobby.btnADS!, lobby.btnTalent!, lobby.btnChallenge!, lobby.btnPatrol!, lobby.btnBank!, lobby.btnDungeon!,
            lobby.btnBattlePass!,
        };
        var opened = new List<string>();
        foreach (var entry in tabs.Cast<Selectable>().Concat(buttons))
        {
            var screen = lobby.ScreenOf(entry);
            var lockMark = entry.gameObject.Find(MainView.LockName);
            if (!entry.gameObject.activeInHierarchy || !entry.IsInteractable()) continue; // hidden, or leads nowhere yet
            Tap(entry, entry.name);
            if (lockMark is { activeSelf: true } || (entry is Toggle tab && tab.group is null))
            {
                Assert.False(IsOpen(screen), $"the locked {entry.name} opened {screen}");
                ViewManager.Instance.CloseView(ViewName.TipsView);
            }
            else if (entry is Toggle)
            {
                Assert.True(IsOpen(screen), $"{entry.name} did not open {screen}");
                Assert.False(IsOpen(ViewName.MapView) || lobby.leftCG!.gameObject.activeSelf || lobby.rightCG!.gameObject.activeSelf,
                    $"the side columns cover {screen}");
                opened.Add(screen);
                Tap(lobby.btnMap!, "the map tab");
            }
            else
            {
                Assert.True(Until(() => IsOpen(screen), 5), $"{entry.name} did not open {screen}");
                opened.Add(screen);
                ViewManager.Instance.CloseView(screen);
                host.Step();
            }
            Assert.True(IsOpen(ViewName.MainView) && IsOpen(ViewName.MapView) && lobby.btnMap!.isOn, $"the lobby after {entry.name}");
            Assert.True(lobby.leftCG!.gameObject.activeSelf && lobby.rightCG!.gameObject.activeSelf, $"the side columns after {entry.name}");
        }
        // A new player after the first level: the equipment tab and the live-ops screens that exist open.
        Assert.Contains(ViewName.EquipView, opened);
        Assert.Contains(ViewName.SignInView, opened);
        Assert.Contains(ViewName.TaskView, opened);
        Assert.Contains(ViewName.BuyEnergyView, opened);
    }

    /// <summary>The hero opens with the next two levels; a battle lost on the map comes back to the hero tab through the lose screen.</summary>
    private void LoseAndTakeTheHeroShortcut()
    {
        foreach (var id in new[] { "01002", "01003" }) DataManager.GetLevelData().GetDataById(id)!.IsFinished = true;
        var lobby = View<MainView>(ViewName.MainView);
        lobby.RefreshLockFunction();
        Assert.Contains(Function.Hero, SitThroughPresentations());
        var map = View<Lanternhold.Game.Screens.Map.MapView>(ViewName.MapView);
        Tap(map.btnStart!, "the map's start");
        Assert.True(Until(() => IsOpen(ViewName.BattleView) && BattleServices.Battle is { running: true }), "the map's battle never began");

        for (var death = 0; death < 2 && !IsOpen(LoseView.ViewName); death++)
        {
            var hero = EngineObject.FindObjectOfType<PlayerController>()!.GetComponent<NewActor>()!;
            hero.TakeDamage(1e9f, 0, 0, 0, null);
            Assert.True(Until(() => IsOpen(ViewName.ReviveView) || IsOpen(LoseView.ViewName)), "the hero's death led nowhere");
            if (IsOpen(ViewName.ReviveView)) Tap(View<ReviveView>(ViewName.ReviveView).btnClose!, "no revive");
            Until(() => IsOpen(LoseView.ViewName), 10);
        }
        Assert.True(IsOpen(LoseView.ViewName), "the lose screen never opened");
        var locked = DataManager.GetHeroData().itemList.First(h => h.IsLocked).Data.id;
        Tap(View<LoseView>(LoseView.ViewName).btnUnlockHero!, "the hero shortcut");
        Assert.True(Until(() => GameManager.IsInitFinished && IsOpen(ViewName.HeroView)), "the hero shortcut did not land on the hero tab");
        var heroes = View<HeroView>(ViewName.HeroView);
        Assert.Equal(locked, heroes.curHeroData!.Data.id);
        Assert.True(View<MainView>(ViewName.MainView).btnHero!.isOn);
    }
}
