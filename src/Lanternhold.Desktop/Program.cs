using Lanternhold.Desktop.Sandbox;
using Lanternhold.Engine;
using Lanternhold.Engine.Raylib;
using Lanternhold.Game.assets.art;
using Lanternhold.Game.Assets.Scenes;
using Lanternhold.Game.Online;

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
        return options.headless ? RunHeadless(options) : RunWindow(options);
    }

    /// <summary>
    /// Registers the scenes and loads the first one: the game's own start scene (consent, loading, login, lobby and
    /// battles) unless the sandbox, the widget gallery or a single-screen preview was asked for.
    /// </summary>
    public static void OpenStartScene(EngineRuntime runtime, LaunchOptions options, bool withBackend = false)
    {
        if (options.gallery)
        {
            GalleryScene.Register(runtime, options.gallerySample);
            runtime.Scenes.LoadSceneNow(GalleryScene.BuildIndex);
            return;
        }
        if (options.opensGame)
        {
            GameStart.Register(runtime, options);
            runtime.Scenes.LoadSceneNow(StartScene.BuildIndex);
            return;
        }
        if (options.screen is { } screen)
        {
            ScreenPreviewScene.Register(runtime, screen);
            runtime.Scenes.LoadSceneNow(ScreenPreviewScene.BuildIndex);
            return;
        }
        if (options.liveops is { } liveops)
        {
            LiveOpsScene.Register(runtime, liveops);
            runtime.Scenes.LoadSceneNow(LiveOpsScene.BuildIndex);
            return;
        }
        if (options.heroScreen is { } heroScreen)
        {
            HeroScreensScene.Register(runtime, heroScreen);
            runtime.Scenes.LoadSceneNow(HeroScreensScene.BuildIndex);
            return;
        }
        if (options.battleHud is { } page)
        {
            BattleHudScene.Register(runtime, page);
            runtime.Scenes.LoadSceneNow(BattleHudScene.BuildIndex);
            return;
        }
        SandboxScene.Register(runtime, options.seed, OnlineSettings(options), loginDevice: withBackend);
        runtime.Scenes.LoadSceneNow(SandboxScene.BuildIndex);
    }

    /// <summary>The outside services' identifiers and the advertising stand-in's behaviour for this run.</summary>
    public static OnlineServiceSettings OnlineSettings(LaunchOptions options) => new() { VideosReady = !options.noAdVideos };

    /// <summary>The service stand-ins note what the game gives them in a JSON-lines file of the data folder, for people to read.</summary>
    private static void RecordServiceCalls(EngineServices services) =>
        ServiceRecorder.Instance.Open(Path.Combine(services.application.persistentDataPath, ServiceRecorder.FileName));

    private static int RunWindow(LaunchOptions options)
    {
        RaylibHost host;
        try { host = new RaylibHost(new RaylibHostOptions(), audio => CreateServices(options, audio)); }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine($"Lanternhold: {e.Message}");
            return 1;
        }
        using var owned = host;
        using var backend = Connect(options, host.Runtime.Services);
        host.ArtLibrary = new GameArtLibrary();
        if (options.sandbox) host.overlayPasses.Add(SandboxOverlay.Draw);
        host.overlayPasses.Add(AdStandInView.Draw);
        RecordServiceCalls(host.Runtime.Services);
        OpenStartScene(host.Runtime, options, withBackend: true);
        host.Run(options.frames ?? 0);
        if (options.screenshotPath is { } path)
        {
            if (!host.TakeScreenshot(path)) return 1;
            Console.WriteLine($"screenshot saved: {path}");
        }
        return 0;
    }

    private static int RunHeadless(LaunchOptions options)
    {
        var loop = new HeadlessLoop(CreateServices(options, null));
        using var backend = Connect(options, loop.Runtime.Services);
        RecordServiceCalls(loop.Runtime.Services);
        OpenStartScene(loop.Runtime, options, withBackend: true);
        loop.Run(options.frames);
        loop.Runtime.Shutdown();
        Console.WriteLine($"headless run finished after {loop.FramesRun} frames");
        return 0;
    }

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
