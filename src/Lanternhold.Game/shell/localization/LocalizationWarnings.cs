using Lanternhold.Engine;
using Tinloom;

namespace Lanternhold.Game.Shell.Localization;

/// <summary>
/// Warns once per fault about texts that cannot be served as asked (a key with no row, a name that is no text
/// key). Screens redraw their texts often, so one line per fault keeps the log readable; the fault still always
/// reaches it.
/// </summary>
internal sealed class LocalizationWarnings
{
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);

    public static void Once(string fault, string message)
    {
        if (Singleton<LocalizationWarnings>.Instance.reported.Add(fault)) Log.Warning(message);
    }
}
