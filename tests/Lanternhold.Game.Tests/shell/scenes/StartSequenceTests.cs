/*
 * Plays the start scene frame by frame, from the privacy question through the network check and
 * the loading to the login screen, and also the ways it can stop. Start registers and loads the
 * scene, then Run and RunUntil step the host while counting how often the network-error panel
 * opens. Tests set preferences, reachability and the date service before calling Start, since the
 * scene acts on them from its first frames. The number of registered tables serves as the progress
 * mark: 1 while loading has not begun, 32 when it is done.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Start;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.Shell.Scenes;

/// <summary>The start scene from its first frame to the hand-over to the login screen, on the headless host.</summary>
public sealed class StartSequenceTests : GameTest
{
    private readonly DateService dates = new();
    private readonly MemoryApplicationInfo device;
    private readonly IPreferences prefs;

    public StartSequenceTests()
    {
        // The cast gives the tests the settable version and reachability of the in-memory device.
        device = (MemoryApplicationInfo)Host.Runtime.Services.application;
        prefs = Host.Runtime.Services.preferences;
        ServerTime.Configure("http://127.0.0.1:9/", dates);
        DataReaderTool.Files = new FolderResourceFiles(Path.Combine(AppContext.BaseDirectory, "Resources"));
        KestruneProxy.Configure(new BackendSettings(), prefs, () => "device-1");
        // The device clock says 30 December 22:05 UTC, while DateService's default header says 31
        // December 04:28:44, so a result shows which of the two it came from.
        DocClock.Device = new FixedTimeProvider(new DateTimeOffset(2026, 12, 30, 22, 5, 0, TimeSpan.Zero));
    }

    public override void Dispose()
    {
        // Pending document writes must end before the folder goes, and its path is read before the
        // base class takes the host apart.
        SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(10));
        var folder = device.persistentDataPath;
        // The start scene sets these process-wide switches; later tests expect their defaults.
        GameConfig.DebugMode = false;
        GameConfig.IsFirstGame = true;
        base.Dispose();
        try { if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }

    private PrivacyView? privacy;
    private NetErrorView? netError;
    /// <summary>
    /// Counts openings, not frames: a panel that stays up for 150 frames still adds one.
    /// </summary>
    private int errorShown;

    private void Start()
    {
        StartScene.Register(Host.Runtime, new StartSceneParts
        {
            debugLog = true,
            adManager = new Template("Prefab/SDK/ADManager", AdManagerObject),
        });
        // Loads the scene at once, so both panels can be looked up on the next lines. They may be
        // hidden at this point, hence the search through inactive objects as well.
        Host.Runtime.Scenes.LoadSceneNow(StartScene.BuildIndex);
        privacy = EngineObject.FindObjectOfType<PrivacyView>(includeInactive: true);
        netError = EngineObject.FindObjectOfType<NetErrorView>(includeInactive: true);
    }

    /// <summary>Runs frames, counting each time the network-error panel came up.</summary>
    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // The state before the step is compared with the state after it, so a change from
            // hidden to shown is counted. The IsDestroyed check matters because the panel's scene
            // objects go away at the hand-over while this field still refers to them.
            var was = netError is { IsDestroyed: false } e && e.gameObject.activeSelf;
            Host.Step();
            if (!was && netError is { IsDestroyed: false } n && n.gameObject.activeSelf) errorShown++;
        }
    }

    /// <summary>
    /// Runs frames (counting the error panel's openings) until <paramref name="done"/> holds; the loading reads its
    /// tables over several frames, so the tests wait for its end rather than for a number of frames.
    /// </summary>
    private void RunUntil(Func<bool> done, string what, int maxFrames = 300)
    {
        // The condition is called before each frame and once more for the assertion below, so a
        // condition that records samples or takes work also does so on that last call.
        for (var i = 0; i < maxFrames && !done(); i++) Run(1);
        Assert.True(done(), $"{what} within {maxFrames} frames");
    }

    /// <summary>
    /// False both when no login view exists yet and when it exists but is hidden.
    /// </summary>
    private static bool LoginShown => Login is { activeSelf: true };

    private static GameObject AdManagerObject()
    {
        var go = new GameObject("ad");
        go.AddComponent<ADManager>();
        return go;
    }

    /// <summary>
    /// Looked up afresh on every use, so a view that has been destroyed reads as null instead of
    /// leaving a stale reference.
    /// </summary>
    private static GameObject? Login => EngineObject.FindObjectOfType<LoginView>(includeInactive: true)?.gameObject;
    private static GameObject? Loading => EngineObject.FindObjectOfType<LoadingView>(includeInactive: true)?.gameObject;
    private static int Registered => global::Tinloom.DataManager.Instance.Count;

    [Fact]
    public void Consented_start_fades_in_then_registers_the_tables_in_order_starts_the_managers_and_hands_over()
    {
        // Stored consent makes the scene skip the privacy panel and go straight to the loading
        // view.
        prefs.SetInt(PreferenceKeys.IsConfirmPrivacy, 1);
        Start();
        Host.Step();
        Assert.True(Loading!.activeSelf);
        Assert.False(privacy!.gameObject.activeSelf);
        // The localization table is there from the first frame, before the loading starts, which
        // is why later checks expect a count of 1 and not 0.
        Assert.Equal([DataName.LocalizationData], global::Tinloom.DataManager.Instance.Names);

        Run(70); // 2.3 s of the 2.5 s fade
        // Still one table and a hidden login: nothing is read until the fade has ended.
        Assert.Equal(1, Registered);
        Assert.False(Login!.activeSelf);

        // The bar follows the tables read: it rises over several frames, never goes back, and is full before the hand-over.
        var view = Loading!.GetComponent<LoadingView>()!;
        // One sample per check, in order of time; comparing the list with its sorted copy proves
        // that the bar did not move backwards.
        var fills = new List<float>();
        RunUntil(() =>
        {
            if (Loading is not null) fills.Add(view.progressBar!.fillAmount);
            return LoginShown;
        }, "the login screen never took over");
        Assert.Equal(fills.OrderBy(f => f), fills);
        // At least three different values between empty and full rule out a bar that leaps to the
        // end.
        Assert.True(fills.Where(f => f is > 0f and < 1f).Distinct().Count() >= 3, "the bar jumped: " + string.Join(" ", fills));
        Assert.Equal(1f, fills[^1]);
        // A single full sample means the login takes over without the bar lingering at 1.
        Assert.Equal(1, fills.Count(f => f == 1f));
        // Compares order as well as content: localization first, then the tables in the order
        // TableRegistration lists them.
        Assert.Equal(
            new[] { DataName.LocalizationData }.Concat(TableRegistration.Tables.Select(t => t.DataName)),
            global::Tinloom.DataManager.Instance.Names);
        Assert.Equal(DocumentKeys.All, SaveDocManager.Instance.AllDocs.Keys);
        Assert.True(AudioManager.Instance.isInitialized);
        Assert.Equal(1f, view.Progress);
        // Sound cues read their clip from the loaded config table; a key with no row names no clip.
        Assert.Equal(Lanternhold.Game.Data.DataManager.GetConfigData().GetValueById(ConfigId.click_btn), AudioManager.ConfigValues!("click_btn"));
        Assert.Null(AudioManager.ConfigValues("no such cue"));
        Assert.NotNull(EngineObject.FindObjectOfType<ADManager>(includeInactive: true));
        // The loading view is gone one frame after the login has appeared.
        Host.Step();
        Assert.Null(Loading);
        Assert.Equal(0, errorShown);
        Assert.Equal(LoginView.StateChoose, Login!.GetComponent<LoginView>()!.state);
        Assert.Same(Lanternhold.Game.Screens.Common.TipsView.Service, Lanternhold.Game.Shell.Tools.TipsView);
    }

    [Fact]
    public void When_the_window_makes_the_next_screens_pictures_the_bar_counts_them_and_the_login_waits_for_the_last()
    {
        prefs.SetInt(PreferenceKeys.IsConfirmPrivacy, 1);
        var art = ArtWarmup.For(Host.Runtime);
        // Set before the scene starts, so the loading knows from the beginning that it has
        // pictures to wait for.
        art.Served = true;
        Start();
        var view = Loading!.GetComponent<LoadingView>()!;
        var fills = new List<float>();
        var tablesBeforeArt = false;
        // A slow window: one picture a frame, so the tables are read before the last picture is made.
        RunUntil(() =>
        {
            // Plays the window's part by taking one picture from the queue at each check.
            art.TryTake(out _, out _);
            if (Loading is not null) fills.Add(view.progressBar!.fillAmount);
            // Latches true once the 32 tables are in, pictures are still pending and the login is
            // still hidden, which is the situation this test is about.
            tablesBeforeArt |= Registered == 32 && art.Pending > 0 && !LoginShown;
            return LoginShown;
        }, "the login screen never took over", maxFrames: 2000);

        Assert.True(tablesBeforeArt, "the pictures were made before the tables were read; the test shows nothing");
        Assert.Equal(0, art.Pending);
        Assert.Equal(fills.OrderBy(f => f), fills);
        // The pictures move the bar during the fade already, before any table is read.
        Assert.True(fills.Take(60).Last() > 0f);
        Assert.Equal(1f, fills[^1]);
        Assert.True(fills.Distinct().Count() > 20, "the bar moved in a few jumps: " + string.Join(" ", fills.Distinct()));
    }

    [Fact]
    public void A_fault_before_any_scene_loaded_shows_the_fault_panel_alone()
    {
        // The fault scene is registered in place of the start scene and loaded through the same
        // build index, so the panel needs nothing from the normal start.
        StartFaultScene.Register(Host.Runtime, new StartFault("the database file x cannot be used", "/data/Backend/backend.sqlite"));
        Host.Runtime.Scenes.LoadSceneNow(StartScene.BuildIndex);
        Host.Step();

        var panel = EngineObject.FindObjectOfType<StartFaultView>()!;
        Assert.True(panel.isActiveAndEnabled);
        // The view raises the first letter of the problem and puts "File: " before the path.
        Assert.Equal(("The database file x cannot be used", "File: /data/Backend/backend.sqlite"), (panel.lblProblem!.text, panel.lblFile!.text));
        Assert.Equal(StartFaultView.QuitText, Lanternhold.Game.Screens.Common.ScreenParts.Label(panel.btnQuit!)!.text);
    }

    [Theory]
    [InlineData("a table value", "config.bytes", "Data/config.bytes")]
    [InlineData("the text table", "text_en.bytes", "Data/text_en.bytes")]
    [InlineData("the save folder", "save folder", "Doc")]
    public void A_start_fault_stops_the_start_on_the_fault_panel_naming_the_problem_and_the_file(string fault, string problem, string file)
    {
        // Lets a test replace single table files and collects the log lines; disposing it at the
        // end of the test ends the replacement.
        using var tables = new Lanternhold.Game.Tests.data.TableFixture();
        switch (fault)
        {
            case "a table value":
                var rows = Lanternhold.Game.Tests.data.TableFixture.Rows<Config_Item>("config.bytes");
                // The row still parses as text, but a divisor of zero is not an acceptable value,
                // so the fault comes from checking the content.
                rows.Single(r => r.key == "miyin_divisor").value = "0";
                tables.SetRows("config.bytes", rows);
                break;
            case "the text table":
                // JSON cut off in the middle, so here the reading itself fails.
                tables.Set("text_en.bytes", "{\"columns\":[");
                break;
            default:
                Directory.CreateDirectory(device.persistentDataPath);
                // A plain file already holds the name the save folder needs, so the folder cannot
                // be created.
                File.WriteAllText(Path.Combine(device.persistentDataPath, "Doc"), "a file where the save folder belongs");
                break;
        }
        prefs.SetInt(PreferenceKeys.IsConfirmPrivacy, 1);
        Start();
        // The login counts as an end too, so a start that overlooks the fault stops the wait early
        // instead of using up the frames.
        RunUntil(() => EngineObject.FindObjectOfType<StartFaultView>() is { isActiveAndEnabled: true } || LoginShown, "the loading never ended");

        var panel = EngineObject.FindObjectOfType<StartFaultView>()!;
        Assert.True(panel.isActiveAndEnabled, "the fault panel is not shown");
        if (fault == "a table value")
        {
            // The damaged table registered nothing, and the bar stopped short of full.
            Assert.Equal(1, Registered);
            Assert.InRange(Loading!.GetComponent<LoadingView>()!.Progress, 0f, 0.99f);
        }
        Assert.Contains(problem, panel.lblProblem!.text);
        Assert.EndsWith(file, panel.lblFile!.text);
        // The panel shows the same fault object that is stored as the current one, not a second
        // one built for display.
        Assert.Same(panel.fault, StartFault.Current);
        Assert.False(Login!.activeSelf);
        Assert.Contains(tables.LogLines.Lines, l => l.level == LogLevel.Error && l.message.StartsWith("Lanternhold cannot start", StringComparison.Ordinal));

        // The tap is worked out in screen coordinates, so the size is set before the button is
        // pressed.
        Host.Runtime.Input.screenSize = new System.Numerics.Vector2(540f, 960f);
        Pointer.TapWhenClear(Host, panel.btnQuit!.gameObject);
        Assert.True(Host.Runtime.QuitRequested);
    }

    [Theory]
    [InlineData(false, false)] // offline
    [InlineData(true, true)] // online, but the date has not arrived
    public void A_failed_check_opens_the_error_panel_and_OK_checks_again_two_seconds_later(bool reachable, bool dateHeld)
    {
        prefs.SetInt(PreferenceKeys.IsConfirmPrivacy, 1);
        // Case one has no network. Case two has one, but the date request stays unanswered, so the
        // check fails for a different reason with the same result on screen.
        device.internetReachability = reachable ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
        dates.hold = dateHeld;
        Start();
        // Three seconds, enough for the 2.5 s fade and the check after it.
        Run(90);
        Assert.Equal(1, errorShown);
        Assert.Equal(1, Registered);

        // Five more seconds with the cause still in place: the panel stays open and is not opened
        // a second time.
        Run(150); // no retry without a press
        Assert.Equal(1, errorShown);
        Assert.True(netError!.gameObject.activeSelf);

        // The network comes back before the press; for the held date this changes nothing, as the
        // device was already online.
        device.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        if (dateHeld)
        {
            dates.Release();
            // The reply is finished by the network stack, possibly on another thread: wait for it in real time.
            Assert.True(SpinWait.SpinUntil(() =>
            {
                // Frames must keep running while waiting, since the clock takes up the finished
                // reply during a step.
                Host.Step();
                return ServerTime.Instance!.dateReceived;
            }, TimeSpan.FromSeconds(10)));
        }
        Host.Runtime.Input.screenSize = new System.Numerics.Vector2(540f, 960f);
        Pointer.TapWhenClear(Host, netError.btnOK!.gameObject);
        Assert.False(netError.gameObject.activeSelf);
        var view = Loading!.GetComponent<LoadingView>()!;
        Run(57); // 1.9 s
        // At 1.9 s after the press neither a table nor any progress has been added.
        Assert.Equal((1, 0f), (Registered, view.Progress));
        // Six more frames bring the time to 2.1 s, just past the two-second delay.
        Run(6); // the check 2 s after the press started the reading
        Assert.True(view.Progress > 0f);
        RunUntil(() => LoginShown, "the login screen never took over");
        Assert.Equal(32, Registered);
        // The count is still 1, so the second check passed without bringing the panel back.
        Assert.Equal(1, errorShown);
    }

    [Fact]
    public void A_failed_date_fetch_counts_as_received_on_the_device_clock()
    {
        prefs.SetInt(PreferenceKeys.IsConfirmPrivacy, 1);
        dates.fail = true;
        Start();
        RunUntil(() => LoginShown, "the login screen never took over");
        Assert.True(ServerTime.Instance!.dateReceived);
        Assert.Equal(32, Registered);
        // The device clock stands still but the server clock runs on from it during the loading,
        // so the tolerance has to cover the seconds until the login shows.
        Assert.Equal(new DateTimeOffset(2026, 12, 30, 22, 5, 0, TimeSpan.Zero), ServerTime.Instance.Clock.GetUtcNow(), TimeSpan.FromSeconds(5));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    public void Without_consent_the_privacy_panel_shows_and_loading_waits_for_the_confirm(int? stored)
    {
        // Null leaves the preference unwritten, as on a fresh install, while 0 is stored outright;
        // both must count as no consent.
        if (stored is { } v) prefs.SetInt(PreferenceKeys.IsConfirmPrivacy, v);
        Start();
        // Four seconds, longer than the whole fade, so a loading that ignored the missing consent
        // would have registered tables by now.
        Host.RunFrames(120);
        Assert.True(privacy!.gameObject.activeSelf);
        Assert.False(Loading!.activeSelf);
        Assert.Equal(1, Registered);

        Host.Runtime.Input.screenSize = new System.Numerics.Vector2(540f, 960f);
        Pointer.TapWhenClear(Host, privacy.btnConfirm!.gameObject);
        // The consent is saved by the press itself, before the panel has faded.
        Assert.Equal(1, prefs.GetInt(PreferenceKeys.IsConfirmPrivacy));
        Host.RunFrames(32); // the panel's one-second fade out
        Assert.False(privacy.gameObject.activeSelf);
        Assert.True(Loading!.activeSelf);
        RunUntil(() => LoginShown, "the login screen never took over");
        Assert.Equal(32, Registered);
    }

    [Fact]
    public void First_run_and_version_preferences_are_recorded_once()
    {
        prefs.SetInt(PreferenceKeys.IsConfirmPrivacy, 1);
        // Set before Start because the scene records the version during its first frame.
        device.version = "1.2.0";
        Start();
        Host.Step();
        Assert.True(GameConfig.IsFirstGame);
        Assert.Equal(1, prefs.GetInt(PreferenceKeys.IsFirstGame));
        Assert.Equal("1.2.0", prefs.GetString(PreferenceKeys.NowGameVersion));
        // Month and day carry no leading zeros, as the later "m:1_d:2" shows.
        Assert.Equal("y:2026_m:12_d:30", prefs.GetString(PreferenceKeys.NowGameVersionTime));

        // The next start: same version, a later day.
        ((FixedTimeProvider)DocClock.Device).now = new DateTimeOffset(2027, 1, 2, 8, 0, 0, TimeSpan.Zero);
        // Calling the two checks directly stands for the next launch: the stored preference makes
        // IsFirstGame false, and an unchanged version keeps the date of its first day.
        Main.ValidateFirstGame();
        Main.ValidateGameVersion();
        Assert.False(GameConfig.IsFirstGame);
        Assert.Equal("y:2026_m:12_d:30", prefs.GetString(PreferenceKeys.NowGameVersionTime));

        device.version = "1.3.0";
        Main.ValidateGameVersion();
        Assert.Equal("1.3.0", prefs.GetString(PreferenceKeys.NowGameVersion));
        // A new version replaces both the stored version and its date, now 2 January 2027.
        Assert.Equal("y:2027_m:1_d:2", prefs.GetString(PreferenceKeys.NowGameVersionTime));
    }

    [Fact]
    public void A_second_start_scene_keeps_one_server_clock_that_runs_on()
    {
        prefs.SetInt(PreferenceKeys.IsConfirmPrivacy, 1);
        Start();
        Host.RunFrames(5);
        var clock = ServerTime.Instance!;
        var before = clock.Clock.GetUtcNow();
        // Loading the scene again brings its own ServerTime, which has to give way to the one
        // already running.
        Host.Runtime.Scenes.LoadSceneNow(StartScene.BuildIndex);
        Host.RunFrames(30);
        Assert.Same(clock, ServerTime.Instance);
        Assert.Single(EngineObject.FindObjectsOfType<ServerTime>(includeInactive: true));
        // Thirty frames are about one second; 0.9 leaves a small margin and still shows that the
        // clock was not restarted.
        Assert.True(clock.Clock.GetUtcNow() - before >= TimeSpan.FromSeconds(0.9));
    }
}
