/*
 * Plants a fault in a prepared data folder, then runs the executable's headless path on it and
 * checks the exit code, the recorded fault and the log. Log settings, debug flags and toolkit
 * services are process-wide, so they are put back after each case.
 */
using Lanternhold.Desktop;
using Lanternhold.Game.Shell.Scenes;
using Tinloom;

namespace Lanternhold.Desktop.Tests;

/// <summary>The executable's headless run when the data folder holds what the start cannot use.</summary>
public sealed class StartFaultTests : IDisposable
{
    private readonly ScratchDataFolder scratch = new("lh-fault-");
    private readonly bool logWas = Lanternhold.Engine.Log.enabled;

    public void Dispose()
    {
        Lanternhold.Engine.Log.enabled = logWas;
        Lanternhold.Game.Shell.DebugTool.useLog = false;
        Lanternhold.Game.Shell.Config.GameConfig.DebugMode = false;
        ToolkitServices.ResetAll();
        scratch.Dispose();
    }

    [Theory]
    [InlineData("Backend is a file", "Backend")]
    [InlineData("the database is not one", "Backend/backend.sqlite")]
    [InlineData("Doc is a file", "Doc")]
    public void A_headless_run_ends_early_with_exit_code_1_and_the_fault_naming_its_file(string fault, string file)
    {
        var folder = scratch.Path;
        // The folder is prepared before the fault is planted, so the damage is the only thing
        // wrong with it.
        DataFolder.Prepare(folder);
        switch (fault)
        {
            case "Backend is a file":
                File.WriteAllText(Path.Combine(folder, "Backend"), "x");
                break;
            case "the database is not one":
                Directory.CreateDirectory(Path.Combine(folder, "Backend"));
                // The bytes count up in sevens and wrap at 256 (252 is followed by 3), so the file
                // has content but lacks the header of an SQLite database.
                File.WriteAllBytes(Path.Combine(folder, "Backend", "backend.sqlite"), new byte[4096].Select((_, i) => (byte)(i * 7)).ToArray());
                break;
            default:
                File.WriteAllText(Path.Combine(folder, "Doc"), "x");
                break;
        }
        var options = LaunchOptions.Parse(["--headless", "--press-through", "--frames", "3000", "--data-dir", folder]);
        ToolkitServices.ResetAll();
        var previous = Lanternhold.Engine.Log.sink;
        var log = new Lanternhold.Engine.RecordingLogSink();
        // Set before the host is created, so that faults logged while services are built are
        // recorded too.
        Lanternhold.Engine.Log.sink = log;
        try
        {
            using var host = Program.Headless(options);

            Assert.Equal(1, Program.Run(host, options));
            // 3000 is the requested length; stopping short of it shows that the fault ended the
            // run.
            Assert.True(host.FramesRun < 3000, "the run went on after the fault");
            Assert.Equal(Path.Combine(folder, file), StartFault.Current!.File);
            // Single also fails on a second match, so the player is told once.
            var line = Assert.Single(log.Lines, l => l.message.StartsWith("Lanternhold cannot start", StringComparison.Ordinal));
            Assert.Contains(Path.Combine(folder, file), line.message);
            // Stack trace lines in .NET begin this way; the log must explain the fault without
            // one.
            Assert.DoesNotContain(log.Lines, l => l.message.Contains("   at ", StringComparison.Ordinal));
        }
        finally
        {
            // The host was declared inside the try, so it is already disposed here and its
            // shutdown still logged to the recording sink.
            Lanternhold.Engine.Log.sink = previous;
        }
    }
}
