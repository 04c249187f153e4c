/*
 * Tests the log sink that passes lines on to another sink and also writes them to a file in a data
 * folder. Opening the sink shifts the logs of earlier runs to numbered names, and a log that grows
 * to its size limit while running is shifted as well. The tests open sinks on a temporary folder,
 * write lines and read the files back.
 */
using Lanternhold.Engine;

namespace Lanternhold.Engine.Tests.Services;

public sealed class FileLogSinkTests : IDisposable
{
    private readonly TempFolder dir = new();

    public void Dispose() => dir.Dispose();

    /// <summary>
    /// Zero reads the current log and a positive number the one that many places back, so Log(1)
    /// reads the file name followed by .1.
    /// </summary>
    private string Log(int back = 0) => System.IO.File.ReadAllText(dir.File(FileLogSink.FileName + (back == 0 ? "" : "." + back)));

    [Fact]
    public void Every_line_reaches_the_wrapped_sink_and_the_file_and_each_start_moves_the_earlier_logs_down_one_place()
    {
        // Two runs more than are kept force one log out. If three were kept, five runs would leave
        // run 5 as the current log, runs 4 to 2 behind it, and run 1 gone.
        for (var run = 1; run <= FileLogSink.KeptLogs + 2; run++)
        {
            var inner = new RecordingLogSink();
            // Disposed at the end of each pass, so the file is closed before the next run opens
            // and moves it.
            using var sink = FileLogSink.Open(dir.path, inner);
            sink.Write(LogLevel.Error, $"run {run} failed");
            sink.Write(LogLevel.Info, $"run {run} said");
            Assert.Equal(2, inner.Lines.Count);
        }

        Assert.Contains($"Error run {FileLogSink.KeptLogs + 2} failed", Log());
        Assert.Contains($"Info run {FileLogSink.KeptLogs + 2} said", Log());
        for (var back = 1; back <= FileLogSink.KeptLogs; back++) Assert.Contains($"run {FileLogSink.KeptLogs + 2 - back} failed", Log(back));
        Assert.False(System.IO.File.Exists(dir.File(FileLogSink.FileName + "." + (FileLogSink.KeptLogs + 1))));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, System.IO.File.GetUnixFileMode(dir.File(FileLogSink.FileName)));
    }

    [Fact]
    public void A_log_that_reaches_its_bound_while_running_is_rotated_so_it_stays_bounded()
    {
        using var sink = FileLogSink.Open(dir.path, new RecordingLogSink(), maxBytes: 1000);
        // Each message has 49 characters, so a hundred of them come to at least 4,900 bytes and
        // cross the limit of 1000 several times.
        for (var i = 0; i < 100; i++) sink.Write(LogLevel.Warning, $"line {i:000} " + new string('x', 40));

        Assert.True(new FileInfo(dir.File(FileLogSink.FileName)).Length <= 1000);
        // Read while the sink is still open, so a line must be in the file without waiting for
        // Dispose.
        Assert.Contains("line 099", Log());
        Assert.True(new FileInfo(dir.File(FileLogSink.FileName + ".1")).Length <= 1000);
    }

    [Fact]
    public void A_folder_that_cannot_hold_the_log_leaves_the_wrapped_sink_with_a_warning()
    {
        var inner = new RecordingLogSink();
        Directory.CreateDirectory(dir.path);
        // A plain file at the path given as the folder makes it impossible to create a log there,
        // whatever the user's rights. Open must then return a working sink instead of throwing.
        System.IO.File.WriteAllText(dir.File("occupied"), "a file where the data folder should be");
        using var sink = FileLogSink.Open(dir.File("occupied"), inner);

        sink.Write(LogLevel.Error, "still heard");

        Assert.Contains(inner.Lines, l => l.level == LogLevel.Warning && l.message.Contains("no log file", StringComparison.Ordinal));
        Assert.Contains(inner.Lines, l => l.message == "still heard");
    }
}
