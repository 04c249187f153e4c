using Lanternhold.Desktop.Sandbox;
using Lanternhold.Engine;
using Lanternhold.Engine.Raylib;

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

    /// <summary>Registers the scenes and loads the start scene. Until the game's start scene exists, that is the sandbox.</summary>
    public static void OpenStartScene(EngineRuntime runtime, LaunchOptions options)
    {
        SandboxScene.Register(runtime, options.seed);
        runtime.Scenes.LoadSceneNow(SandboxScene.BuildIndex);
    }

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
        host.ArtLibrary = new SandboxArt();
        host.overlayPasses.Add(SandboxOverlay.Draw);
        OpenStartScene(host.Runtime, options);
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
        OpenStartScene(loop.Runtime, options);
        loop.Run(options.frames);
        loop.Runtime.Shutdown();
        Console.WriteLine($"headless run finished after {loop.FramesRun} frames");
        return 0;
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
