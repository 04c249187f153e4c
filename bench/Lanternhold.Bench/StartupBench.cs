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
/// new data folder run twice: the first pays for compiling the code, the second is the work alone.
/// </summary>
public static class StartupBench
{
    /// <summary>The lobby opens at about frame 115 of a fresh counted run.</summary>
    private const int Frames = 130;

    public static void Run(string[] args)
    {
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

    private static void Measure(string what, string folder)
    {
        var options = LaunchOptions.Parse(["--headless", "--press-through", "--frames", Frames.ToString(CultureInfo.InvariantCulture), "--data-dir", folder]);
        DataFolder.Prepare(folder);
        ToolkitServices.ResetAll();
        var logWas = Log.enabled;
        Log.enabled = false;
        var output = Console.Out;
        Console.SetOut(TextWriter.Null);
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        var watch = Stopwatch.StartNew();
        bool lobby;
        using (var host = Lanternhold.Desktop.Program.Headless(options))
        {
            Lanternhold.Desktop.Program.Run(host, options);
            watch.Stop();
            lobby = EngineObject.FindObjectOfType<GameStart.HandOverWatch>(includeInactive: true)?.lobbyReached == true;
        }
        var used = Process.GetCurrentProcess().TotalProcessorTime - cpu;
        Console.SetOut(output);
        Log.enabled = logWas;
        ToolkitServices.ResetAll();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"startup: {what,-24} {watch.Elapsed.TotalSeconds,6:0.000} s wall, {used.TotalSeconds,6:0.000} s processor over {Frames} frames{(lobby ? "" : " (the lobby was not reached)")}"));
    }
}
