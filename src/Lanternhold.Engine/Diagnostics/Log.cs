namespace Lanternhold.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>Where log lines go. The default writes to standard error; tests install a recorder.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string message) =>
        Console.Error.WriteLine(level == LogLevel.Info ? message : $"[{level}] {message}");
}

/// <summary>Keeps every line in memory; used by tests to assert what was logged.</summary>
public sealed class RecordingLogSink : ILogSink
{
    private readonly List<(LogLevel level, string message)> lines = new();
    private readonly object gate = new();

    public void Write(LogLevel level, string message)
    {
        lock (gate) lines.Add((level, message));
    }

    public IReadOnlyList<(LogLevel level, string message)> Lines
    {
        get { lock (gate) return lines.ToArray(); }
    }

    public int Count(LogLevel level)
    {
        lock (gate) return lines.Count(l => l.level == level);
    }

    public void Clear()
    {
        lock (gate) lines.Clear();
    }
}

/// <summary>
/// The engine log. Info lines are written only while <see cref="enabled"/> is on (the game's debug switch);
/// warnings and errors always reach the sink so that faults are never silent.
/// </summary>
public static class Log
{
    public static ILogSink sink = new ConsoleLogSink();
    public static bool enabled;

    public static void Info(string message)
    {
        if (enabled) sink.Write(LogLevel.Info, message);
    }

    public static void Warning(string message) => sink.Write(LogLevel.Warning, message);
    public static void Error(string message) => sink.Write(LogLevel.Error, message);
    public static void Exception(Exception e, string context) => sink.Write(LogLevel.Error, $"{context}: {e}");

    private static readonly HashSet<string> onceKeys = new();

    /// <summary>Logs a warning the first time a key is seen (unknown sprite names and the like).</summary>
    public static void WarningOnce(string key, string message)
    {
        lock (onceKeys)
        {
            if (!onceKeys.Add(key)) return;
        }
        Warning(message);
    }

    internal static void ResetOnce()
    {
        lock (onceKeys) onceKeys.Clear();
    }
}
