using System.Globalization;
using System.Text;

namespace Lanternhold.Engine;

/// <summary>
/// Writes every line to the sink it wraps (standard error) and to "lanternhold.log" in the data folder, so what a
/// player saw go wrong can be read after the window has closed. At each start the earlier logs move down one place
/// ("lanternhold.log.1" … ".3", the oldest dropped), and a log that reaches <see cref="MaxFileBytes"/> while the game
/// runs is rotated the same way. A folder that cannot be written leaves only the wrapped sink.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "lanternhold.log";
    public const int KeptLogs = 3;
    public const long MaxFileBytes = 8L * 1024 * 1024;

    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
    private readonly ILogSink inner;
    private readonly object gate = new();
    private FileStream? file;
    private long written;

    private readonly long maxBytes;

    private FileLogSink(string path, ILogSink inner, long maxBytes)
    {
        this.path = path;
        this.inner = inner;
        this.maxBytes = maxBytes;
    }

    /// <summary>The log file.</summary>
    public string path { get; }

    /// <summary>A sink over <paramref name="inner"/> that also keeps the lines in the log file of <paramref name="folder"/>.</summary>
    public static FileLogSink Open(string folder, ILogSink inner, long maxBytes = MaxFileBytes)
    {
        var sink = new FileLogSink(Path.Combine(Path.GetFullPath(folder), FileName), inner, maxBytes);
        lock (sink.gate) sink.StartFile();
        return sink;
    }

    public void Write(LogLevel level, string message)
    {
        inner.Write(level, message);
        lock (gate)
        {
            if (file is null) return;
            var line = Utf8.GetBytes(DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture)
                + " " + (level == LogLevel.Info ? "Info" : level.ToString()) + " " + message + "\n");
            try
            {
                if (written + line.Length > maxBytes && written > 0) StartFile();
                if (file is null) return;
                file.Write(line);
                file.Flush();
                written += line.Length;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A full disk must not take the game down with its log; the wrapped sink still has every line.
                CloseFile();
                inner.Write(LogLevel.Warning, $"the log file {path} stopped: {e.Message}");
            }
        }
    }

    public void Dispose()
    {
        lock (gate) CloseFile();
    }

    private void StartFile()
    {
        CloseFile();
        try
        {
            PrivateFiles.CreateDirectory(Path.GetDirectoryName(path)!);
            for (var i = KeptLogs; i >= 1; i--)
            {
                var from = i == 1 ? path : path + "." + (i - 1).ToString(CultureInfo.InvariantCulture);
                if (File.Exists(from)) File.Move(from, path + "." + i.ToString(CultureInfo.InvariantCulture), overwrite: true);
            }
            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, PrivateFiles.FileMode);
            written = 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            CloseFile();
            inner.Write(LogLevel.Warning, $"no log file is kept: {path} cannot be written ({e.Message})");
        }
    }

    private void CloseFile()
    {
        file?.Dispose();
        file = null;
    }
}
