using Lanternhold.Engine;

namespace Lanternhold.Game.Shell;

/// <summary>
/// The game's switchable log: nothing is written unless <see cref="useLog"/> is on (the start scene sets it from
/// its debug-log switch). Values registered with <see cref="AddSecret"/> (session tokens, keys) are masked in
/// every line, so a credential that ends up in a message still never reaches the log.
/// </summary>
public static class DebugTool
{
    private const string Mask = "***";
    private static readonly List<string> secrets = new();

    public static bool useLog = true;

    public static void Log(string str)
    {
        if (!useLog) return;
        Lanternhold.Engine.Log.sink.Write(LogLevel.Info, Masked(str));
    }

    public static void LogError(string str)
    {
        if (!useLog) return;
        Lanternhold.Engine.Log.sink.Write(LogLevel.Error, Masked(str));
    }

    /// <summary>Masks <paramref name="secret"/> wherever it appears in a later line. Empty and very short values are not masked.</summary>
    public static void AddSecret(string? secret)
    {
        if (string.IsNullOrEmpty(secret) || secret.Length < 4) return;
        lock (secrets)
        {
            if (!secrets.Contains(secret)) secrets.Add(secret);
        }
    }

    public static void ClearSecrets()
    {
        lock (secrets) secrets.Clear();
    }

    private static string Masked(string? str)
    {
        var text = str ?? "";
        lock (secrets)
        {
            foreach (var s in secrets)
                if (text.Contains(s, StringComparison.Ordinal)) text = text.Replace(s, Mask, StringComparison.Ordinal);
        }
        return text;
    }
}
