/*
 * Runs the login screen frame by frame in a headless start scene, against a local backend reached
 * through KestruneProxy. StartScene sets up the device, text table, templates and two scenes; Open
 * loads the start scene, Tap presses a widget through the pointer input, and RunUntil steps frames
 * until a condition holds. A test then reads the screen's state and texts, the requests recorded
 * by the backend, and GameLoads, which tells that the login was handed over. StartScene changes
 * static toolkit settings, so it must be disposed for its saved values to return.
 */
using System.Numerics;
using Lanternhold.Backend.Tests.Support;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Online;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Start;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Backend.Tests.screens;

/// <summary>
/// The login screen in a start scene of its own against the real local backend: choices by taps, the stored-record
/// start, rejected sessions, the retry bound, and the hand-over to the game scene.
/// </summary>
public sealed class LoginViewTests
{
    /// <summary>
    /// Keys and contents alternate, so the length must stay even: entry 0 is the key for entry 1,
    /// "Guest". A text that a test compares must be listed here.
    /// </summary>
    private static readonly string[] Texts =
    {
        nameof(LocalizationId.loginview_btn_guest), "Guest",
        nameof(LocalizationId.loginview_lbl_subtitle), "Keep the light",
        nameof(LocalizationId.loginview_btn_google), "Google",
        nameof(LocalizationId.loginview_btn_apple), "Apple",
        nameof(LocalizationId.loginview_btn_connecting), "Connecting...",
        nameof(LocalizationId.loginview_btn_failed), "Sign-in failed",
        nameof(LocalizationId.loginview_btn_logging), "Signing in...",
        nameof(LocalizationId.loginview_btn_reconnecting), "Trying again...",
    };

    /// <summary>A device whose start scene holds only the login screen, and whose game scene only counts its loads.</summary>
    private sealed class StartScene : IDisposable
    {
        /// <summary>
        /// Field initializers run before the constructor body, so these two hold the values from
        /// before StartScene replaces them.
        /// </summary>
        private readonly IResourceFiles savedFiles = DataReaderTool.Files;
        private readonly bool savedLogEnabled = Log.enabled;

        public StartScene(string dataDir)
        {
            Device = new DeviceGame(dataDir);
            Log.enabled = true; // the debug log on, to see what the login writes
            var rows = new List<Localization_Item>();
            // Steps by two to turn each key and content pair into one row of the table.
            for (var i = 0; i < Texts.Length; i += 2) rows.Add(new Localization_Item { key = Texts[i], content = Texts[i + 1] });
            // The reader now sees a single in-memory table in place of the game's files, which
            // keeps the expected texts independent of the shipped wording.
            DataReaderTool.Files = new MemoryResourceFiles().AddText("Data/text_en.bytes", TableWriter.Write(rows));
            ToolkitServices.Preferences = Runtime.Services.preferences;
            ToolkitServices.ApplicationInfo = Runtime.Services.application;
            global::Tinloom.DataManager.Instance.RegisterData(new LocalizationModule());
            StartScreenTemplates.Register(Runtime.Templates);
            // Half of the 1080 by 1920 canvas in both directions; the factor 0.5 and the height
            // 1920 in Tap depend on this size.
            Runtime.Input.screenSize = new Vector2(540f, 960f);
            // The body runs when the scene is loaded, not when it is registered, so View stays
            // null until Open has been called.
            Runtime.Scenes.Register(LoginView.StartSceneIndex, "Start", _ =>
            {
                var canvas = GameObject.CreateUI("UIRoot");
                canvas.AddComponent<Canvas>();
                var login = EngineObject.Instantiate(ResourceManager.Load<Template>(LoginViewTemplate.Path)!, canvas.transform);
                Assert.False(login.activeSelf); // the loader shows it once the tables and the documents are up
                login.SetActive(true);
                View = login.GetComponent<LoginView>()!;
            });
            // An empty game scene is enough here: the count shows both that the login finished and
            // that it loaded the scene just once.
            Runtime.Scenes.Register(LoginView.GameSceneIndex, "Game", _ => GameLoads++);
        }

        public DeviceGame Device { get; }
        public EngineRuntime Runtime => Device.Host.Runtime;
        public LoginView View { get; private set; } = null!;
        public int GameLoads { get; private set; }
        public SaveDocManager Manager => Device.Manager;

        /// <summary>
        /// Loading builds the screen, and the one frame after it lets the screen take its first
        /// state, so a test can assert that state straight away.
        /// </summary>
        public void Open()
        {
            Runtime.Scenes.LoadSceneNow(LoginView.StartSceneIndex);
            Device.Host.Step();
        }

        public bool ButtonsShown => View.buttons!.activeSelf;

        /// <summary>
        /// Taps the middle of a widget by its path below the login screen. The canvas counts y from
        /// the bottom and the pointer from the top, so y is flipped, then both are halved: a
        /// rectangle at x 340, y 200, 400 wide and 100 high has its centre at (540, 250) and is
        /// pressed at (270, 835). Layout is updated first so that the rectangle is current, and
        /// press and release get a frame each, so that both are seen.
        /// </summary>
        public void Tap(string path)
        {
            UiSystem.For(Runtime).UpdateLayout();
            var r = View.gameObject.Find(path)!.rectTransform!.GetCanvasRect();
            var window = new Vector2((r.x + r.width * 0.5f) * 0.5f, (1920f - (r.y + r.height * 0.5f)) * 0.5f);
            Runtime.Input.PressPointer(window);
            Device.Host.Step();
            Runtime.Input.ReleasePointer(window);
            Device.Host.Step();
        }

        /// <summary>
        /// Gives an empty string when the label is missing or hidden, so "" in a test means that no
        /// state is shown, whatever text the label holds.
        /// </summary>
        public string StateText => View.gameObject.Find("Content/LoginState/Text") is { activeInHierarchy: true } t ? t.GetComponent<Text>()!.text : "";

        public bool StartSceneLoaded => Runtime.Scenes.GetSceneByBuildIndex(LoginView.StartSceneIndex) is not null;

        public void RunUntil(Func<bool> condition, int maxFrames = 900) => Device.RunUntil(condition, maxFrames);

        public void Dispose()
        {
            // Puts the static values back before the device goes, so the next test does not read
            // this one's text table or inherit its log switch.
            DataReaderTool.Files = savedFiles;
            Log.enabled = savedLogEnabled;
            Device.Dispose();
        }
    }

    /// <summary>
    /// Lies inside the backend's own data folder, so device files of different backends stay apart
    /// as long as those folders differ.
    /// </summary>
    private static string Dir(TestBackend b) => Path.Combine(b.DataDir, "device");

    [Fact]
    public async Task A_first_start_as_guest_seeds_the_cloud_keeps_no_local_files_and_loads_the_game_scene()
    {
        await using var b = await TestBackend.StartAsync();
        // Declared after the backend and therefore disposed before it, so the device is gone by
        // the time the backend stops.
        using var s = new StartScene(Dir(b));
        s.Open();
        Assert.Equal(LoginView.StateChoose, s.View.state);
        Assert.True(s.ButtonsShown);
        Assert.Equal("Guest", s.View.btnGuest!.gameObject.Find("Text")!.GetComponent<Text>()!.text);
        Assert.Equal("Keep the light", s.View.lblSubtitle!.text); // the line under the name comes from the text table
        Assert.Equal("", s.StateText);

        s.Tap("Content/Debug/Enter"); // does nothing
        Assert.Empty(b.Recorder.Requests);
        Assert.True(s.ButtonsShown);

        s.Tap("Content/Buttons/btnGuest");
        Assert.Equal(LoginView.StateLoggingIn, s.View.state);
        Assert.False(s.ButtonsShown);
        Assert.Equal("Signing in...", s.StateText);
        // Both conditions are needed: the game scene's load is counted while the start scene may
        // still be loaded, and the checks below are about the finished hand-over.
        s.RunUntil(() => s.GameLoads > 0 && !s.StartSceneLoaded);

        var uid = KestruneProxy.GetToken()!.user!.uid!;
        Assert.Equal(uid, s.Manager.player_uid);
        Assert.Null(s.Manager.platform);
        // Every document came from its defaults and was marked changed: the first save pass writes them all.
        s.Device.Settle();
        Assert.All(DocumentKeys.All, k => Assert.True(File.Exists(Path.Combine(s.Device.DocFolder, k)), k));
        Assert.Equal(1, s.GameLoads);
        Assert.True(TidewellProxy.init);
        // The screen listens for rejected sessions while it works; an empty list shows that it
        // took its handler away when it finished.
        Assert.Empty(KestruneProxy.onException);
        var logged = string.Join("\n", b.LogLines.Lines.Select(l => l.message));
        Assert.Contains("login success UID:</color> " + uid, logged);
        Assert.DoesNotContain(KestruneProxy.loginRes!.user!.session!.session_token!, logged);

        // The cloud holds the default documents; no cloud copy was newer, so nothing was downloaded.
        Assert.DoesNotContain(b.Recorder.Requests, r => r.Method == "GET" && r.Uri.Query.Contains("per_page", StringComparison.Ordinal));
        // Comes after the check on the recorded requests, because this download is itself a
        // request and would be among them.
        var cloud = await KestruneProxy.DownloadDoc();
        Assert.Equal(DocumentKeys.All.Count, cloud.storages!.Count);
    }

    [Fact]
    public async Task A_stored_login_record_logs_in_at_start_without_showing_the_choices()
    {
        await using var b = await TestBackend.StartAsync();
        // This login leaves a stored record behind for the screen to find. Its own requests are
        // cleared from the recorder next, so the check for the login path sees what the screen
        // sent and nothing earlier.
        var uid = (await b.LoginDeviceAsync()).user!.uid!;
        b.Recorder.Clear();
        using var s = new StartScene(Dir(b));
        s.Open();
        Assert.Equal(LoginView.StateLoggingIn, s.View.state);
        Assert.False(s.ButtonsShown);
        Assert.Equal(uid, s.View.lblInfo!.text);
        s.RunUntil(() => s.GameLoads > 0);
        Assert.Equal(uid, s.Manager.player_uid);
        Assert.DoesNotContain(b.Recorder.Requests, r => r.Uri.AbsolutePath == KestruneProxy.LoginPath);
    }

    [Fact]
    public async Task A_rejected_session_brings_the_choices_back_without_a_retry()
    {
        await using var b = await TestBackend.StartAsync();
        // A well-formed record whose token the backend never issued: the screen starts logging in
        // from it as usual, and the refusal comes from the server.
        KestruneProxy.SetToken(new LoginRes { user = new KsUserInfo { uid = "someone", session = new SessionInfo { session_token = "no-such-session" } } });
        using var s = new StartScene(Dir(b));
        s.Open();
        s.RunUntil(() => s.View.state == LoginView.StateChoose && s.ButtonsShown);
        Assert.False(KestruneProxy.HasToken());
        // Taken once the choices are back; an equal count 90 frames later proves that no retry was
        // waiting.
        var sent = b.Recorder.Requests.Count;
        s.Device.Host.RunFrames(90); // well past any retry pause
        Assert.Equal(sent, b.Recorder.Requests.Count);
        Assert.Equal(LoginView.StateChoose, s.View.state);
        Assert.Equal(0, s.GameLoads);
        Assert.Single(KestruneProxy.onException); // the screen still listens until it finishes
    }

    /// <summary>
    /// Each row loses one path for good, and the code shown names the step that failed: "1" for the
    /// login, "2" for the bulk storage request and "3" for the version request.
    /// </summary>
    [Theory]
    [InlineData(KestruneProxy.LoginPath, "1")]
    [InlineData(KestruneProxy.TextStorageBulkPath, "2")]
    [InlineData(KestruneProxy.StoragePath + "/Version", "3")]
    public async Task A_failure_that_keeps_recurring_shows_its_code_and_ends_in_the_choices_after_the_retry_bound(string lostPath, string code)
    {
        await using var b = await TestBackend.StartAsync();
        var network = new FaultyHandler { Lost = r => r.RequestUri!.AbsolutePath == lostPath };
        // Replaces the client set up by StartAsync with one that sends through the faulty handler.
        // It must happen before the scene opens, so that no request of the screen goes round the
        // handler.
        KestruneProxy.Configure(TestBackend.FastClient.AtAddress(b.Address), b.Prefs, () => b.DeviceId, network);
        using var s = new StartScene(Dir(b));
        s.Open();
        s.Tap("Content/Buttons/btnGuest");
        s.RunUntil(() => s.View.state == LoginView.StateRetrying);
        Assert.Equal("Trying again...", s.StateText);
        Assert.Equal(code, s.View.lblErrorCode!.text);
        Assert.True(s.View.lblErrorCode.gameObject.activeInHierarchy);
        Assert.False(s.ButtonsShown);

        s.RunUntil(() => s.View.state == LoginView.StateChoose);
        Assert.True(s.ButtonsShown);
        // A local function and not a value, so that the second call counts again after the extra
        // frames.
        int Attempts() => network.Sent.Count(r => r.path == lostPath);
        var attempts = Attempts();
        // Two bounds multiply: the screen makes one first try plus MaxRetries more, and the
        // request layer sends each of them MaxAttempts times. With 2 retries and 3 attempts that
        // would be (2 + 1) * 3 = 9 requests.
        Assert.Equal((LoginView.MaxRetries + 1) * TestBackend.FastClient.MaxAttempts, attempts);
        s.Device.Host.RunFrames(90);
        Assert.Equal(attempts, Attempts());
        Assert.Equal(0, s.GameLoads);

        // A new choice starts a new series, which now gets through.
        network.Lost = _ => false;
        s.Tap("Content/Buttons/btnGuest");
        s.RunUntil(() => s.GameLoads > 0);
    }

    [Fact]
    public async Task Google_sign_in_failing_shows_its_state_and_succeeding_logs_in_with_the_linked_platform()
    {
        await using var b = await TestBackend.StartAsync();
        using var s = new StartScene(Dir(b));
        s.Open();
        s.Tap("Content/Buttons/btnGoogle"); // no sign-in wrapper: it fails at once
        Assert.Equal(LoginView.StateSignInFailed, s.View.state);
        Assert.Equal("Sign-in failed", s.StateText);
        Assert.True(s.ButtonsShown);
        // The failure happens before the backend is involved, so nothing may have been sent.
        Assert.Empty(b.Recorder.Requests);

        // The sign-in wrapper is added after the failed tap, so one and the same screen goes
        // through the failure and then the success.
        EngineObject.Instantiate(SDKManagerTemplate.Create(new OnlineServiceSettings()));
        s.Device.Host.Step();
        var token = b.SignIn.IssueToken("google", b.SignIn.GoogleAccountId);
        // The delegate returns a finished task with a token from the backend's own SignIn, so the
        // backend can accept it and no real Google sign-in takes place.
        SDKManager.Instance!.googleSignIn!.signIn = (_, _) => Task.FromResult(new GoogleSignInUser("g-user", "Tester", token));
        s.Tap("Content/Buttons/btnGoogle");
        s.RunUntil(() => s.GameLoads > 0);
        // The linked platform reaches the save manager; after a guest login the same field is
        // null.
        Assert.Equal("google", s.Manager.platform);
        Assert.Equal(KestruneProxy.GetToken()!.user!.uid, s.Manager.player_uid);
    }
}
