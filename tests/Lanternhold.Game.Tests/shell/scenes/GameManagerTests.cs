/*
 * Runs the game scene headlessly to check its clock, player start values, energy, bank, pause,
 * battle flow and the handling of a refused session. Tests prepare the saved state first, call
 * StartGameScene, then advance frames through Host and look at raised events, open views and saved
 * values. FinishGuideLevel comes before the start wherever the main screen is wanted, since an
 * unfinished guide level leads straight into battle. Battle tests also hold a BattleScope, through
 * which they set and read the battle's state.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Online;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;
using GameManager = Lanternhold.Game.Shell.Scenes.GameManager;

namespace Lanternhold.Game.Tests.Shell.Scenes;

/// <summary>
/// The server time starts two seconds before midnight, so a short run of frames crosses into the
/// next day.
/// </summary>
public sealed class GameClockTests() : GameSceneTest("Sat, 31 Jan 2026 23:59:58 GMT")
{
    [Fact]
    public void The_clock_raises_the_count_each_second_and_the_new_day_once_at_the_server_midnight()
    {
        FinishGuideLevel();
        // A login on the same day keeps the start from raising NewDay, so the single event below
        // can only come from midnight.
        Player.LoginTime = new DateTime(2026, 1, 31, 8, 0, 0);
        StartGameScene();
        Host.RunFrames(75); // 2.5 s
        // The first count comes with the start itself, the next two after one and two seconds; the
        // third second is not reached.
        Assert.Equal(new object?[] { 1, 2, 3 }, Raised(EventName.GameTimer));
        Assert.Single(Raised(EventName.NewDay));
        Assert.Equal(new DateTime(2026, 2, 1), Player.LoginTime.Date);

        // The count runs on scaled time, so three more seconds of frames at scale zero add
        // nothing.
        Time.timeScale = 0f;
        Host.RunFrames(90);
        Assert.Equal(3, Raised(EventName.GameTimer).Count());
        Assert.Single(Raised(EventName.NewDay));
    }
}

public sealed class GameManagerTests : GameSceneTest
{
    [Fact]
    public void A_start_on_a_later_day_raises_the_new_day_on_the_first_pass()
    {
        FinishGuideLevel();
        // One hour before midnight is enough: the calendar date decides, not a full day passed.
        Player.LoginTime = new DateTime(2026, 1, 31, 23, 0, 0);
        StartGameScene();
        Assert.Equal(new object?[] { 1 }, Raised(EventName.GameTimer));
        Assert.Single(Raised(EventName.NewDay));
        Assert.Equal(new DateTime(2026, 2, 1), Player.LoginTime.Date);
        Assert.Equal([ViewName.MainView], ViewManager.Instance.OpenViewNames());
    }

    /// <summary>
    /// The starting values go to a player without an Id. Diamonds are not among them, so the 7 set
    /// beforehand survives.
    /// </summary>
    [Fact]
    public void A_new_player_gets_the_starting_values_once_and_hero_one()
    {
        FinishGuideLevel();
        Player.Diamonds = 7;
        StartGameScene();
        Assert.Equal((2000f, 1, 100f, 7), (Player.Gold, Player.ResearchPoint, Player.Energy, Player.Diamonds));
        // The new Id is a timestamp; a small distance from now shows that it was made by this
        // start.
        Assert.InRange(Lanternhold.Game.Shell.Tools.GetTimeStamp() - long.Parse(Player.Id!), 0L, 5000L);
        Assert.Equal(1, UserInfo.Instance.CurHeroId);

        Player.Gold = 5;
        // The player has an Id by now, so another Init must leave the spent gold alone.
        UserInfo.Instance.Init(false);
        Assert.Equal(5f, Player.Gold);
        UserInfo.Instance.CurHeroId = 3;
        Assert.Equal(3, UserInfo.Instance.CurHeroId);
    }

    /// <summary>
    /// The gain is seconds / 360: 3600 s give 10 points and 90 s give 0.25. From 99.5, 720 s would
    /// reach 101.5 and are cut to 100. A negative span, as from a clock set back, takes nothing
    /// away, and energy already above 100 is not cut down.
    /// </summary>
    [Theory]
    [InlineData(99.5f, 720L, 100f)]
    [InlineData(50f, 3600L, 60f)]
    [InlineData(50f, 90L, 50.25f)]
    [InlineData(50f, -3600L, 50f)]
    [InlineData(120f, 3600L, 120f)]
    public void Offline_energy_is_one_point_per_six_minutes_within_0_to_100(float energy, long seconds, float expected)
    {
        Player.Energy = energy;
        GameManager.RecoveryEnergy(seconds);
        Assert.Equal(expected, Player.Energy, 3);
        // The main screen is refreshed whenever energy was below 100, even if the span added
        // nothing.
        Assert.Equal(energy < 100f ? 1 : 0, Raised(EventName.RefreshMain).Count());
    }

    /// <summary>
    /// The DateTime constructor throws for ticks below zero or past the year 9999, so the getter
    /// must check the stored count first and give zero ticks for it.
    /// </summary>
    [Theory]
    [InlineData(637_000_000_000_000_000L, 637_000_000_000_000_000L)]
    [InlineData(-5L, 0L)]
    [InlineData(long.MaxValue, 0L)]
    public void The_sign_in_date_reads_stored_ticks_and_never_fails_on_a_count_outside_the_calendar(long stored, long expected)
    {
        MissionDoc.Doc.SignInLastDate = stored;
        Assert.Equal(expected, UserInfo.Instance.SignInLastDate.Ticks);
        UserInfo.Instance.SignInLastDate = new DateTime(2026, 3, 4);
        Assert.Equal(new DateTime(2026, 3, 4).Ticks, MissionDoc.Doc.SignInLastDate);
    }

    [Theory]
    [InlineData("1000", 10f)]
    [InlineData("not a number", 0f)]
    [InlineData(null, 0f)]
    public void The_first_start_grants_the_energy_earned_since_the_stored_quit_time(string? stored, float gained)
    {
        FinishGuideLevel();
        // With an Id set, the start keeps the energy below instead of giving the starting values.
        Player.Id = "old player";
        Player.Energy = 40f;
        var now = Lanternhold.Game.Shell.Tools.GetTimeStampForSecond();
        // The "1000" case is only a marker: it stores the time 3600 s ago, worth 10 points. The
        // null case leaves the key unwritten.
        if (stored is not null)
            PlayerSaver.SaveData(PreferenceKeys.ApplicationQuitTime, stored == "1000" ? (now - 3600).ToString(System.Globalization.CultureInfo.InvariantCulture) : stored);
        StartGameScene();
        // Two decimals leave room for a second passing during the test, which is worth about 0.003
        // points.
        Assert.Equal(40f + gained, Player.Energy, 2);
        // An unreadable quit time grants nothing and is left in the store as it was.
        if (stored == "not a number") Assert.Equal(stored, PlayerSaver.GetDataForString(PreferenceKeys.ApplicationQuitTime, ""));

        // A later start of the game scene in the same process grants nothing.
        Player.Energy = 40f;
        UserInfo.Instance.Init(GameManager.FirstTime);
        Assert.Equal(40f, Player.Energy);
    }

    [Fact]
    public void Energy_regenerates_every_six_minutes_and_at_once_after_a_long_full_spell()
    {
        FinishGuideLevel();
        Player.Id = "p";
        Player.Energy = 100f;
        StartGameScene();
        // 2000 frames of 0.3 s are 600 s, longer than the 360 s that one point takes.
        Host.RunFrames(2000, 0.3f); // 10 minutes at full energy
        Assert.Equal(100f, Player.Energy);
        Player.Energy = 90f; // a battle's cost
        Host.Step();
        // The interval ran out while energy was full, so one point is due on the first frame below
        // 100. It is a single point, however long the full spell was.
        Assert.Equal(91f, Player.Energy);
        // The interval restarts with that grant: after 357 s nothing is due yet, and 20 more
        // frames bring it to 363 s.
        Host.RunFrames(1190, 0.3f); // 357 s
        Assert.Equal(91f, Player.Energy);
        Host.RunFrames(20, 0.3f);
        Assert.Equal(92f, Player.Energy);
    }

    [Fact]
    public void A_pause_records_the_time_and_a_resume_grants_the_energy_of_the_pause()
    {
        FinishGuideLevel();
        Player.Id = "p";
        Player.Energy = 50f;
        var manager = StartGameScene();
        Host.Runtime.SendApplicationPause(true);
        // The pause time is saved under the quit time key, so a process that is ended while paused
        // still leaves a time to count from.
        Assert.Equal(manager.pauseTime.ToString(System.Globalization.CultureInfo.InvariantCulture),
            PlayerSaver.GetDataForString(PreferenceKeys.ApplicationQuitTime, ""));
        Assert.NotEqual(default, Player.QuitTime);
        // The window host keeps stepping frames while minimised; the span is paid once, by the resume.
        Host.RunFrames(2400, 0.3f); // 720 s
        Assert.Equal(50f, Player.Energy, 0);
        Host.Runtime.SendApplicationPause(false);
        // 720 s are worth 2 points. Had the frames during the pause paid as well, the result would
        // be 54.
        Assert.Equal(52f, Player.Energy, 0);
        Assert.Equal(new object?[] { true, false }, Raised(EventName.OnApplicationPause));
    }

    /// <summary>
    /// The limit is exclusive: exactly 345600 s does not start the bank, one second more does.
    /// </summary>
    [Theory]
    [InlineData(96 * 3600, false)]
    [InlineData(96 * 3600 + 1, true)]
    public void The_bank_starts_once_its_level_is_finished_and_more_than_96_hours_passed(int secondsAgo, bool starts)
    {
        // The bank depends on this level being finished as well as on the time, so both cases set
        // it.
        DataManager().GetDataById(GameManager.BankLevelId)!.IsFinished = true;
        BankDoc.Doc.StartTime = DocClock.DeviceNow.AddSeconds(-secondsAgo);
        var before = BankDoc.Doc.StartCount;
        GameManager.TriggerBank();
        Assert.Equal(starts, BankDoc.Doc.StartCount == before + 1);
    }

    [Fact]
    public void The_start_sets_the_no_ads_state_and_the_clock_ends_it_when_its_time_runs_out()
    {
        FinishGuideLevel();
        // The state lasts 3 s, and the 120 frames below take 4 s. The flag in GameConfig and its
        // stored copy must change together, at the start and at the end.
        BuyAdsDoc.Doc.SetTotalTime(3);
        StartGameScene();
        Assert.True(GameConfig.isNoAds);
        Assert.Equal(1, PlayerSaver.GetDataForInt(PreferenceKeys.NoAds));
        Host.RunFrames(120);
        Assert.False(GameConfig.isNoAds);
        Assert.Equal(0, PlayerSaver.GetDataForInt(PreferenceKeys.NoAds));
    }

    /// <summary>
    /// The type is written in full because Tinloom has a DataManager too, and inside this class the
    /// short name means this method.
    /// </summary>
    private static Lanternhold.Game.Data.LevelModule DataManager() => Lanternhold.Game.Data.DataManager.GetLevelData();
}

/// <summary>
/// Follows the game scene into, through and out of a battle.
/// </summary>
public sealed class BattleEntryTests : GameSceneTest
{
    // Made after the base resets every single instance, which would forget the battle filed before.
    private readonly BattleScope battle;

    public BattleEntryTests() => battle = new BattleScope();

    public override void Dispose()
    {
        // Released in reverse order of creation, while what the base set up still exists.
        battle.Dispose();
        base.Dispose();
    }

    [Fact]
    public void An_unfinished_guide_level_goes_straight_into_battle_without_fades()
    {
        battle.Battle.running = false;
        var manager = StartGameScene();
        manager.BattleHeroId = 2;
        // Gives the battle only 40 frames to begin, a little over a second, which leaves little
        // room for a fade.
        Host.RunUntil(() => Raised(EventName.StartBattle).Any(), 40);
        Assert.Equal(GameManager.GuideLevelId, battle.Levels.CurLevelData!.Data.id);
        Assert.Single(battle.Battle.started);
        Assert.True(battle.Battle.running);
        Assert.True(manager.IsBattle);
        Assert.Equal([ViewName.BattleView], ViewManager.Instance.OpenViewNames());
        Assert.True(Input.GetJoystick(GameManager.MoveJoystick).enabled);
    }

    [Fact]
    public void The_battle_begins_only_when_the_battle_screen_is_ready()
    {
        FinishGuideLevel();
        battle.Battle.running = false;
        battle.Levels.CurLevelData = Lanternhold.Game.Data.DataManager.GetLevelData().GetDataById("01002");
        var manager = StartGameScene();
        manager.BattleHeroId = 4;
        manager.StartGame();
        // Stops as soon as the view is open or the battle has started, so that the view can be
        // held back before StartBattle is raised.
        Host.RunUntil(() => ViewManager.Instance.IsOpen(ViewName.BattleView) || battle.Battle.started.Count > 0, 200);
        var view = ViewManager.Instance.GetView<FakeBattleView>(ViewName.BattleView)!;
        view.ready = false;
        Host.RunFrames(150);
        // The battle is already started for hero 4, but StartBattle waits for the view. The 150
        // frames show that no timeout skips this wait.
        Assert.Equal([4], battle.Battle.started);
        Assert.Empty(Raised(EventName.StartBattle));
        // One frame after the view is ready, the event goes out and the battle runs.
        view.ready = true;
        Host.Step();
        Assert.Single(Raised(EventName.StartBattle));
        Assert.True(battle.Battle.running);
    }

    [Theory]
    [InlineData(1, ViewName.ReviveView)]
    [InlineData(2, ViewName.LoseView)]
    public void A_death_opens_the_revive_screen_once_then_the_lose_screen(int deaths, string screen)
    {
        FinishGuideLevel();
        var manager = StartGameScene();
        // A death counts only while the battle runs, so this must be set before PlayerOnDead.
        battle.Battle.running = true;
        battle.Battle.DeadCount = deaths;
        manager.PlayerOnDead();
        // Time stops and the battle state ends at once; the screen follows some frames later,
        // hence the 70 frames.
        Assert.True(battle.Battle.pauseTime);
        Assert.False(manager.IsBattle);
        Host.RunFrames(70);
        Assert.True(ViewManager.Instance.IsOpen(screen));
    }

    [Fact]
    public void Without_a_revive_screen_the_first_death_opens_the_lose_screen()
    {
        FinishGuideLevel();
        // Without its template the revive screen cannot open, and the player must not be left in a
        // stopped battle with no screen.
        Host.Runtime.Templates.Remove(ViewManager.DefaultResPath + ViewName.ReviveView);
        var manager = StartGameScene();
        battle.Battle.running = true;
        battle.Battle.DeadCount = 1;
        manager.PlayerOnDead();
        Host.RunFrames(70);
        Assert.True(ViewManager.Instance.IsOpen(ViewName.LoseView));
    }

    [Fact]
    public void A_gem_revive_on_the_revive_screen_resumes_the_battle_at_its_time_scale()
    {
        FinishGuideLevel();
        Host.Runtime.Templates.Remove(ViewManager.DefaultResPath + ViewName.ReviveView);
        Lanternhold.Game.Assets.UI.ReviveViewTemplate.Register(Host.Runtime.Templates);
        var manager = StartGameScene();
        battle.Battle.BattleTimeScale = 1.5f;
        battle.Battle.running = true;
        battle.Battle.DeadCount = 1;
        Player.Diamonds = 25;
        manager.PlayerOnDead();
        Host.RunFrames(70);
        var view = ViewManager.Instance.GetView<Lanternhold.Game.Screens.Results.ReviveView>(ViewName.ReviveView)!;
        Assert.Equal(0f, Time.timeScale);
        // Frames keep running at time scale zero, so the screen can become ready for the tap while
        // play stands still.
        Host.RunFrames(60);
        Pointer.TapWhenClear(Host, view.btnGemRevive!.gameObject);
        Host.Step();
        // The revive costs 20 of the 25 diamonds.
        Assert.Equal(5, Player.Diamonds);
        Assert.Equal(1.5f, Time.timeScale);
        Assert.False(battle.Battle.pauseTime);
        Assert.True(manager.IsBattle);
        Assert.False(ViewManager.Instance.IsOpen(ViewName.ReviveView));
    }

    [Fact]
    public void Pause_freezes_play_and_the_mix_and_a_revive_resumes_at_the_battle_time_scale()
    {
        FinishGuideLevel();
        var manager = StartGameScene();
        // A scale other than 1 shows that the revive restores the battle's own speed and not just
        // the normal one.
        battle.Battle.BattleTimeScale = 1.5f;
        battle.Battle.pauseTime = true;
        manager.PauseBattle(true);
        Host.Step();
        Assert.Equal(0f, Time.timeScale);
        Assert.False(Input.GetJoystick(GameManager.MoveJoystick).enabled);
        Assert.Equal(0f, Lanternhold.Game.Shell.Sound.AudioManager.Instance.mixer.loops);
        // A revive has to undo everything the pause did: time scale, joystick, looping sounds and
        // the pauseTime flag.
        manager.PlayerOnRevive();
        Host.Step();
        Assert.Equal(1.5f, Time.timeScale);
        Assert.True(Input.GetJoystick(GameManager.MoveJoystick).enabled);
        Assert.Equal(1f, Lanternhold.Game.Shell.Sound.AudioManager.Instance.mixer.loops);
        Assert.False(battle.Battle.pauseTime);
        Assert.True(manager.IsBattle);
    }

    [Fact]
    public void A_win_fades_out_and_opens_the_win_screen_and_the_end_of_battle_counts_kills_into_the_pass()
    {
        FinishGuideLevel();
        var manager = StartGameScene();
        manager.PlayerOnWin();
        Assert.False(manager.IsBattle);
        Host.RunFrames(70);
        Assert.True(ViewManager.Instance.IsOpen(ViewName.WinView));

        // The pass must be started before kills are counted. The EndBattle event then adds the
        // battle's 42 kills to AllCount.
        BattlePassDoc.Doc.Start();
        battle.Battle.detail.killCount = 42;
        EventDispatcher.Instance.InvokeTrigger(EventName.EndBattle, true);
        Assert.Equal(42, BattlePassDoc.Doc.AllCount);
    }

    [Fact]
    public void A_death_while_the_battle_is_not_running_is_ignored()
    {
        FinishGuideLevel();
        var manager = StartGameScene();
        battle.Battle.running = false;
        manager.PlayerOnDead();
        // Waits as long as the death tests do, so a screen that opened late would still be caught.
        Host.RunFrames(70);
        Assert.False(battle.Battle.pauseTime);
        Assert.False(ViewManager.Instance.IsOpen(ViewName.ReviveView) || ViewManager.Instance.IsOpen(ViewName.LoseView));
    }

    [Fact]
    public void Quitting_in_battle_adds_the_battle_gold_once()
    {
        FinishGuideLevel();
        battle.Battle.running = false;
        battle.Levels.CurLevelData = Lanternhold.Game.Data.DataManager.GetLevelData().GetDataById("01002");
        Player.Id = "p";
        Player.Gold = 100f;
        var manager = StartGameScene();
        manager.StartGame();
        Host.RunUntil(() => manager.IsBattle, 300);
        battle.Battle.detail.getGold = 35;
        Host.Runtime.SendApplicationQuit();
        // The second quit must not pay again: 100 + 35 gives 135, where a double payment would
        // give 170.
        Host.Runtime.SendApplicationQuit();
        Assert.Equal(135f, Player.Gold);
        Assert.NotEmpty(Raised(EventName.OnApplicationQuit));
        Assert.Equal(new object?[] { 35 }, Raised(EventName.OnAllGetGold));
        Assert.True(GameManager.FirstTime);
    }

    [Theory]
    [InlineData(401, true)]
    [InlineData(403, false)]
    [InlineData(500, false)]
    public void Only_a_refused_session_freezes_play_behind_the_relogin_notice(long status, bool shown)
    {
        FinishGuideLevel();
        StartGameScene();
        // The list is copied first, so a handler may add or remove handlers while the loop runs.
        foreach (var handler in KestruneProxy.onException.ToArray()) handler(new RequestFailure(status, null, null));
        Assert.Equal(shown, ViewManager.Instance.IsOpen(ViewName.ConfirmView));
        Assert.Equal(shown ? 0f : 1f, Time.timeScale);
        // The other codes open no dialog, so there is nothing more to look at.
        if (!shown) return;
        var dialog = ViewManager.Instance.GetView<Lanternhold.Game.Screens.Common.ConfirmView>(ViewName.ConfirmView)!;
        Assert.Contains("uid-7", dialog.lblDes!.text);
        // Only OK is offered, so the notice cannot be cancelled or closed to play on without a
        // session.
        Assert.Equal((true, false, false), (dialog.btnOK!.gameObject.activeSelf, dialog.btnCancel!.gameObject.activeSelf, dialog.btnClose!.gameObject.activeSelf));
        Assert.NotNull(dialog.onOK);
    }

    [Fact]
    public void OK_on_the_relogin_notice_forgets_the_session_tears_down_and_loads_the_start_scene_at_a_running_time_scale()
    {
        FinishGuideLevel();
        var prefs = Host.Runtime.Services.preferences;
        KestruneProxy.Configure(new BackendSettings(), prefs, () => "device");
        // A stored token is needed for its removal to be visible.
        prefs.SetString(KestruneProxy.SessionTokenKey, "{}");
        // Scene 0 needs an entry to be loaded; the marker object stands in for its content.
        Host.Runtime.Scenes.Register(0, "Start", _ => new GameObject("start marker"));
        var manager = StartGameScene();
        // Leaves time scale and mix in their paused state, so the checks at the end prove that the
        // teardown resets both.
        manager.PauseBattle(true); // refused while the battle was paused
        Host.RunFrames(30);
        // Taken before the teardown, so that the check looks at the instance the session was
        // using.
        var docs = SaveDocManager.Instance;
        foreach (var handler in KestruneProxy.onException.ToArray()) handler(new RequestFailure(401, null, null));
        Pointer.TapWhenClear(Host, ViewManager.Instance.GetView<Lanternhold.Game.Screens.Common.ConfirmView>(ViewName.ConfirmView)!.btnOK!.gameObject);
        Host.Step();
        Assert.False(prefs.HasKey(KestruneProxy.SessionTokenKey));
        Assert.True(docs.IsDestroyed);
        // The battle is cleared exactly once on the way out.
        Assert.Equal(1, battle.Battle.clears);
        Assert.Equal(1f, Time.timeScale);
        var mixer = Lanternhold.Game.Shell.Sound.AudioManager.Instance.mixer;
        // The mix is back at its normal levels; otherwise the start scene would inherit the
        // silenced loops of the pause.
        Assert.Equal((mixer.normal.music, mixer.normal.effects, mixer.normal.loops), (mixer.music, mixer.effects, mixer.loops));
        Assert.Equal(0, Host.Runtime.Scenes.activeScene.buildIndex);
    }
}
