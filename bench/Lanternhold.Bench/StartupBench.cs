using System.Diagnostics;
using System.Globalization;
using Lanternhold.Desktop;
using Lanternhold.Engine;
using Tinloom;

namespace Lanternhold.Bench;

/// <summary>
/// The computation on the path from the start to the lobby: the real executable's headless run (consent pressed
/// through, the embedded backend, loading, login, the game scene) on its manual clock, which skips the waits the
/// start-up prescribes, so the wall time left is the work. A fresh start and one over the saves it left, each in a
/// new data folder run twice: the first pays for compiling the code, the second is the work alone. Each run ends at
/// the frame that opened the lobby.
/// "startup window [frames]" instead runs the real start in the window twice, compiling and compiled (a display is
/// needed; Xvfb will do), pressed through to the lobby and on into battles, and prints the frame times the player
/// sees: each frame from the start of its input to the start of the next, the window's frame cap included, by where
/// the game was.
/// </summary>
public static class StartupBench
{
    /// <summary>The lobby opens at about frame 120 of a fresh counted run; the run ends there, or after this many frames.</summary>
    private const int Frames = 300;

    public static void Run(string[] args)
    {
        if (args is ["window", ..])
        {
            var frames = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 900;
            // As headless: the first run pays for compiling the code on its first frames, the second is the work alone.
            Window("compiling", frames);
            Window("compiled", frames);
            return;
        }
        var folder = Path.Combine(Path.GetTempPath(), "lanternhold-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            Measure("fresh start (compiling)", folder);
            Measure("with saves (compiled)", folder);
            var second = folder + "-2";
            Measure("fresh start (compiled)", second);
            try { Directory.Delete(second, recursive: true); } catch (IOException) { }
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>A start of the game in a fresh data folder with the log and the console silenced, restored by <see cref="End"/>.</summary>
    private readonly record struct QuietStart(bool LogWas, TextWriter Output)
    {
        public static QuietStart Begin(string folder)
        {
            DataFolder.Prepare(folder);
            ToolkitServices.ResetAll();
            var quiet = new QuietStart(Log.enabled, Console.Out);
            Log.enabled = false;
            Console.SetOut(TextWriter.Null);
            return quiet;
        }

        public void End()
        {
            Console.SetOut(Output);
            Log.enabled = LogWas;
            ToolkitServices.ResetAll();
        }
    }

    private static void Measure(string what, string folder)
    {
        var options = LaunchOptions.Parse(["--headless", "--press-through", "--frames", Frames.ToString(CultureInfo.InvariantCulture), "--data-dir", folder]);
        var quiet = QuietStart.Begin(folder);
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        var watch = Stopwatch.StartNew();
        var lobbyAt = TimeSpan.Zero;
        var lobbyFrame = 0;
        var frames = new List<(int frame, double ms)>();
        var frameStart = TimeSpan.Zero;
        using (var host = Lanternhold.Desktop.Program.Headless(options))
        {
            GameStart.HandOverWatch? seen = null;
            host.Runtime.AddPhaseHandler(FramePhase.Input, () => frameStart = watch.Elapsed);
            host.Runtime.AddPhaseHandler(FramePhase.Draw, () =>
            {
                frames.Add((Time.frameCount, (watch.Elapsed - frameStart).TotalMilliseconds));
                seen ??= EngineObject.FindObjectOfType<GameStart.HandOverWatch>(includeInactive: true);
                if (lobbyFrame != 0 || seen is not { lobbyReached: true }) return;
                // The frame that opened the lobby ends the path; what follows is the lobby itself.
                lobbyAt = watch.Elapsed;
                lobbyFrame = Time.frameCount;
                host.Runtime.RequestQuit();
            });
            Lanternhold.Desktop.Program.Run(host, options);
            watch.Stop();
        }
        var used = Process.GetCurrentProcess().TotalProcessorTime - cpu;
        quiet.End();
        var worst = string.Join(", ", frames.OrderByDescending(f => f.ms).Take(3).Select(f => string.Create(CultureInfo.InvariantCulture, $"{f.ms:F0} ms at frame {f.frame}")));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"startup: {what,-24} {lobbyAt.TotalSeconds,6:0.000} s wall to the lobby (frame {lobbyFrame}), {used.TotalSeconds,6:0.000} s processor; longest frames {worst}{(lobbyFrame > 0 ? "" : " (the lobby was not reached)")}"));
    }

    /// <summary>Frames above this are a visible stall; no lobby or battle frame may take longer.</summary>
    private const double StallMs = 50;

    private static void Window(string what, int frames)
    {
        var folder = Path.Combine(Path.GetTempPath(), "lanternhold-bench-" + Guid.NewGuid().ToString("N"));
        var options = LaunchOptions.Parse(["--press-through", "--frames", frames.ToString(CultureInfo.InvariantCulture), "--data-dir", folder]);
        var quiet = QuietStart.Begin(folder);
        var times = new List<(string where, double frameMs, double updateMs, int sprites)>(frames);
        try
        {
            using var host = Lanternhold.Desktop.Program.Window(options);
            var watch = Stopwatch.StartNew();
            var frameStart = TimeSpan.Zero;
            var updateEnd = TimeSpan.Zero;
            var where = "";
            var started = false;
            var sprites = 0;
            host.Runtime.AddPhaseHandler(FramePhase.Input, () =>
            {
                var now = watch.Elapsed;
                // Sprites made since the last frame began: the warm-up's and those rasterised on their first draw.
                var made = host.Art.Count - sprites;
                sprites = host.Art.Count;
                if (started) times.Add((where, (now - frameStart).TotalMilliseconds, (updateEnd - frameStart).TotalMilliseconds, made));
                started = true;
                frameStart = now;
            });
            // The last phase before the window draws: what the frame showed, and the end of its update.
            host.Runtime.AddPhaseHandler(FramePhase.Draw, () =>
            {
                updateEnd = watch.Elapsed;
                where = Where(host.Runtime);
            });
            Lanternhold.Desktop.Program.Run(host, options);
        }
        finally
        {
            quiet.End();
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"startup window, {what}: {times.Count} frames (a frame is its update, its drawing and the wait of the frame cap)"));
        foreach (var group in times.Select((t, i) => (t.where, t.frameMs, t.updateMs, t.sprites, frame: i + 1)).GroupBy(t => t.where))
        {
            var sorted = group.Select(t => t.frameMs).Order().ToArray();
            var worst = group.MaxBy(t => t.frameMs);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {group.Key,-14} {sorted.Length,5} frames  median {sorted[sorted.Length / 2],6:F1} ms  max {worst.frameMs,6:F1} ms at frame {worst.frame} (update {worst.updateMs:F1})  above {StallMs:F0} ms: {sorted.Count(t => t > StallMs),3}  sprites made {group.Sum(t => t.sprites)}"));
        }
        var index = 0;
        foreach (var (where, frameMs, updateMs, made) in times)
        {
            index++;
            if (frameMs > StallMs && where is "lobby" or "battle")
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"    frame {index,5} {where,-8} {frameMs,6:F1} ms (update {updateMs:F1}, {made} sprites made)"));
        }
    }

    /// <summary>Where the game stood at the end of a frame: the start scene, the lobby, a battle or another game screen.</summary>
    private static string Where(EngineRuntime runtime)
    {
        if (runtime.Scenes.activeScene.buildIndex != Lanternhold.Game.Assets.Scenes.GameScene.BuildIndex) return "start scene";
        var views = ViewManager.Instance;
        if (views.IsOpen(Lanternhold.Game.Shell.Config.ViewName.BattleView)) return "battle";
        if (views.IsOpen(Lanternhold.Game.Shell.Config.ViewName.MainView)) return "lobby";
        return "game, other";
    }
}
