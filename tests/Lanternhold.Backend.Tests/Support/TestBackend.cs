using Lanternhold.Engine;
using Lanternhold.Game.Online;

namespace Lanternhold.Backend.Tests.Support;

/// <summary>
/// A local backend in a fresh temporary data folder on a free loopback port, and the game's client pointed at it
/// through a recording handler. Resends have no pause so that status tests run quickly; the log goes to a recorder.
/// </summary>
internal sealed class TestBackend : IAsyncDisposable
{
    public const string SignInSecret = "sign-in-test-secret";

    public static readonly BackendSettings FastClient = new()
    {
        RequestTimeout = TimeSpan.FromSeconds(5),
        MaxAttempts = 3,
        FirstResendPause = TimeSpan.Zero,
    };

    private readonly ILogSink previousSink;
    private readonly IBackendModule[] modules;

    private TestBackend(string dataDir, BackendServerSettings serverSettings, IBackendModule[] modules)
    {
        DataDir = dataDir;
        ServerSettings = serverSettings;
        this.modules = modules;
        previousSink = Log.sink;
        Log.sink = LogLines;
    }

    public string DataDir { get; }
    public BackendServerSettings ServerSettings { get; }
    public BackendHost Host { get; private set; } = null!;
    public MemoryPreferences Prefs { get; } = new();
    public RecordingHandler Recorder { get; private set; } = null!;
    public RecordingLogSink LogLines { get; } = new();
    public string DeviceId { get; set; } = "device-A";
    public TestSignInProvider SignIn { get; } = new(SignInSecret);
    public Uri Address => Host.Address;

    public static async Task<TestBackend> StartAsync(Func<BackendServerSettings, BackendServerSettings>? server = null,
        BackendSettings? client = null, params IBackendModule[] modules)
    {
        var dir = Path.Combine(Path.GetTempPath(), "lanternhold-backend-" + Guid.NewGuid().ToString("N"));
        var settings = new BackendServerSettings { SignInTestSecret = SignInSecret };
        if (server is not null) settings = server(settings);
        var backend = new TestBackend(dir, settings, modules);
        backend.Host = await BackendHost.StartAsync(dir, settings, modules);
        backend.ConfigureClient(client);
        return backend;
    }

    public void ConfigureClient(BackendSettings? client = null)
    {
        Recorder = new RecordingHandler();
        KestruneProxy.Configure((client ?? FastClient).AtAddress(Host.Address), Prefs, () => DeviceId, Recorder);
    }

    /// <summary>Stops the server and starts it again on the same data folder (a new port); the client follows.</summary>
    public async Task RestartAsync()
    {
        await Host.DisposeAsync();
        Host = await BackendHost.StartAsync(DataDir, ServerSettings, modules);
        var domain = KestruneProxy.Settings.AtAddress(Host.Address);
        var session = KestruneProxy.loginRes;
        var handlers = KestruneProxy.onException.ToArray();
        Recorder = new RecordingHandler();
        KestruneProxy.Configure(domain, Prefs, () => DeviceId, Recorder);
        KestruneProxy.loginRes = session;
        KestruneProxy.onException.AddRange(handlers);
    }

    /// <summary>A device login as the login screen does it: the reply is stored and loaded as the session.</summary>
    public async Task<LoginRes> LoginDeviceAsync()
    {
        var res = await Callback(KestruneProxy.LoginDevice);
        Assert.Null(res.error);
        KestruneProxy.SetToken(res);
        KestruneProxy.GetToken();
        return res;
    }

    public static Task<LoginRes> Callback(Action<Action<LoginRes>> operation)
    {
        var done = new TaskCompletionSource<LoginRes>(TaskCreationOptions.RunContinuationsAsynchronously);
        operation(r => done.TrySetResult(r));
        return done.Task.WaitAsync(TimeSpan.FromSeconds(30));
    }

    public async ValueTask DisposeAsync()
    {
        await Host.DisposeAsync();
        Log.sink = previousSink;
        try { Directory.Delete(DataDir, recursive: true); }
        catch (IOException) { }
    }
}
