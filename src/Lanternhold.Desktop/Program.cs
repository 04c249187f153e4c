using Lanternhold.Desktop.Sandbox;
using Lanternhold.Engine;
using Lanternhold.Engine.Raylib;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Assets.Scenes;
using Lanternhold.Backend.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Shell.Scenes;

namespace Lanternhold.Desktop;

/// <summary>The composition root: reads the command line, builds the services and the host, opens the start scene.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        LaunchOptions options;
        try { options = LaunchOptions.Parse(args); }
        catch (UsageException e)
        {
            Console.Error.WriteLine($"Lanternhold: {e.Message}");
            Console.Error.WriteLine(LaunchOptions.Usage);
            return 2;
        }
        if (options.showHelp)
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }
        if (options.checkScreenshotPath is { } shot) return CheckScreenshot(shot);

        try
        {
            if (options.dataDirectory is { } dir) DataFolder.Prepare(dir);
        }
        catch (Exception e) when (e is UsageException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Lanternhold: cannot use the data folder: {e.Message}");
            return 2;
        }
        using var log = KeepLog(options);
        IGameHost host;
        try { host = options.headless ? Headless(options) : Window(options); }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine($"Lanternhold: {e.Message}");
            return 1;
        }
        using (host) return Run(host, options);
    }

    /// <summary>
    /// The one run path, with or without the window: connects the backend, records the service stand-ins' calls,
    /// opens the first scene, runs the frames and, in the window, saves the last one when asked. The caller owns the host.
    /// </summary>
    public static int Run(IGameHost host, LaunchOptions options)
    {
        BackendConnection backend;
        try { backend = Connect(options, host.Runtime.Services); }
        catch (Exception e) when (StartFault.Of(e, (e as BackendStoreException)?.FilePath) is { } fault)
        {
            // Nothing has started yet: the window shows the fault alone until the player quits; headless ends here.
            StartFault.Report(fault);
            if (!options.headless)
            {
                StartFaultScene.Register(host.Runtime, fault);
                host.Runtime.MakeCurrent();
                host.Runtime.Scenes.LoadSceneNow(StartScene.BuildIndex);
                host.Run(options.frames);
                SaveScreenshot(host, options);
            }
            return 1;
        }
        using var connected = backend;
        RecordServiceCalls(host.Runtime.Services);
        host.Runtime.MakeCurrent();
        OpenStartScene(host.Runtime, options, withBackend: true);
        host.Run(options.frames);
        if (!SaveScreenshot(host, options)) return 1;
        if (options.headless) Console.WriteLine($"headless run finished after {host.FramesRun} frames");
        return StartFault.Current is null ? 0 : 1;
    }

    /// <summary>Saves the window's last frame when --screenshot asks for it; false when that failed.</summary>
    private static bool SaveScreenshot(IGameHost host, LaunchOptions options)
    {
        if (host is not RaylibHost window || options.screenshotPath is not { } path) return true;
        if (!window.TakeScreenshot(path)) return false;
        Console.WriteLine($"screenshot saved: {path}");
        return true;
    }

    /// <summary>What the log shows also goes to the rotated log file of the data folder, until the run ends.</summary>
    private static LogScope KeepLog(LaunchOptions options)
    {
        var previous = Log.sink;
        try
        {
            var folder = ApplicationInfo.ResolveDataPath(options.dataDirectory, Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
                Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
            var file = FileLogSink.Open(folder, previous);
            Log.sink = file;
            return new LogScope(previous, file);
        }
        catch (InvalidOperationException) { return new LogScope(previous, null); }
    }

    private sealed class LogScope(ILogSink previous, FileLogSink? file) : IDisposable
    {
        public void Dispose()
        {
            Log.sink = previous;
            file?.Dispose();
        }
    }

    /// <summary>
    /// The host without a window: a counted run (--frames) runs as fast as it can and waits for outside replies, so it
    /// plays the same every time; an open-ended one keeps to real time. A failing callback is logged, not fatal.
    /// </summary>
    public static HeadlessHost Headless(LaunchOptions options)
    {
        var host = new HeadlessHost(CreateServices(options, null), realtime: options.frames is null);
        host.Runtime.ThrowOnCallbackError = false;
        return host;
    }

    /// <summary>The window, with the game's art, the sandbox's overlay when it runs and the advertising stand-in's view.</summary>
    public static RaylibHost Window(LaunchOptions options)
    {
        var host = new RaylibHost(new RaylibHostOptions(), audio => CreateServices(options, audio));
        host.ArtLibrary = new GameArtLibrary();
        if (options.sandbox) host.overlayPasses.Add(SandboxOverlay.Draw);
        host.overlayPasses.Add(AdStandInView.Draw);
        return host;
    }

    /// <summary>How each first scene is registered and which of its scenes loads first.</summary>
    private static readonly Dictionary<FirstScene, Func<EngineRuntime, LaunchOptions, bool, int>> firstScenes = new()
    {
        [FirstScene.Game] = (runtime, options, _) =>
        {
            if (options.seed is { } seed) Tinloom.GameRandom.Shared = new Tinloom.GameRandom(seed);
            GameStart.Register(runtime, options);
            return StartScene.BuildIndex;
        },
        [FirstScene.Sandbox] = (runtime, options, withBackend) =>
        {
            SandboxScene.Register(runtime, options.seed, OnlineSettings(options), loginDevice: withBackend);
            return SandboxScene.BuildIndex;
        },
        [FirstScene.Gallery] = (runtime, _, _) =>
        {
            GalleryScene.Register(runtime);
            return GalleryScene.BuildIndex;
        },
        [FirstScene.Preview] = (runtime, options, _) =>
        {
            // Only a developer scene is asked for with --dev (the options refuse it elsewhere).
            if (options.developerTools) Lanternhold.Game.Shell.Debug.DeveloperSwitch.Enable();
            PreviewScene.Register(runtime, options.preview ?? throw new UsageException("--preview needs a name"));
            return PreviewScene.BuildIndex;
        },
    };

    /// <summary>
    /// Registers the scenes of the first scene the options chose and loads it: the game's own start scene (consent,
    /// loading, login, lobby and battles), the sandbox, the widget gallery or one screen sample.
    /// </summary>
    public static void OpenStartScene(EngineRuntime runtime, LaunchOptions options, bool withBackend = false) =>
        runtime.Scenes.LoadSceneNow(firstScenes[options.firstScene](runtime, options, withBackend));

    /// <summary>The outside services' identifiers and the advertising stand-in's behaviour for this run.</summary>
    public static OnlineServiceSettings OnlineSettings(LaunchOptions options) => new() { VideosReady = !options.noAdVideos };

    /// <summary>The service stand-ins note what the game gives them in a JSON-lines file of the data folder, for people to read.</summary>
    private static void RecordServiceCalls(EngineServices services) =>
        ServiceRecorder.Instance.Open(Path.Combine(services.application.persistentDataPath, ServiceRecorder.FileName));

    /// <summary>Starts (or points at) the account backend before the first frame; the game's requests need it.</summary>
    private static BackendConnection Connect(LaunchOptions options, EngineServices services)
    {
        var link = BackendLink.ConnectAsync(options, services).GetAwaiter().GetResult();
        Console.WriteLine(link.isEmbedded ? $"backend: embedded server at {link.address}" : $"backend: using {link.address}");
        return new BackendConnection(link);
    }

    /// <summary>Stops the embedded backend when the program leaves its run method.</summary>
    private sealed class BackendConnection(BackendLink link) : IDisposable
    {
        public void Dispose() => link.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    /// <summary>The desktop services over the data folder (--data-dir or the XDG default) and the shipped resources.</summary>
    public static EngineServices CreateServices(LaunchOptions options, IAudioDevice? audio)
    {
        var resources = Path.Combine(AppContext.BaseDirectory, "Resources");
        Directory.CreateDirectory(resources); // a build without shipped files still starts
        var version = typeof(Program).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";
        return EngineServices.CreateDesktop(options.dataDirectory, resources, version, audio);
    }

    private static int CheckScreenshot(string path)
    {
        var report = ScreenshotInspector.Inspect(path);
        if (report.LooksDrawn)
        {
            Console.WriteLine($"screenshot looks drawn: {path} ({report})");
            return 0;
        }
        Console.Error.WriteLine($"screenshot check failed: {path} ({report})");
        return 1;
    }
}
