using System.Globalization;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Screens.Dev;

/// <summary>
/// Reads the developer consoles' fields. A handler reads every field it needs first and acts only when all of them
/// read; a field that does not read is reported (log and the console's line) and nothing changes.
/// </summary>
public static class ConsoleInput
{
    /// <summary>The whole number in <paramref name="field"/>, or null (and why, in <paramref name="problems"/>).</summary>
    public static int? Int(InputField field, string name, List<string> problems, bool positive = false)
    {
        var text = field.text.Trim();
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n))
        {
            problems.Add(text.Length == 0 ? $"{name} is empty" : $"{name} \"{text}\" is not a whole number");
            return null;
        }
        if (positive && n < 1)
        {
            problems.Add($"{name} must be 1 or more, not {n}");
            return null;
        }
        return n;
    }

    /// <summary>The number in an optional field: null when empty, else read as <see cref="Int"/> (or a real with <paramref name="real"/>).</summary>
    public static double? Optional(InputField field, string name, List<string> problems, bool real = false)
    {
        var text = field.text.Trim();
        if (text.Length == 0) return null;
        if (real && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var r) && double.IsFinite(r)) return r;
        if (!real && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var i)) return i;
        problems.Add($"{name} \"{text}\" is not a {(real ? "number" : "whole number")}");
        return null;
    }

    /// <summary>Logs the problems as one line and answers it ("" when there were none).</summary>
    public static string Report(string console, List<string> problems)
    {
        if (problems.Count == 0) return "";
        var line = string.Join("; ", problems) + ": nothing was changed";
        DebugTool.LogError(console + ": " + line);
        return line;
    }
}
