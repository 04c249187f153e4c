using System.Globalization;
using Lanternhold.Engine;
using Tinloom;

namespace Lanternhold.Game.Shell;

/// <summary>
/// The game's shared helpers, so that every screen, table and battle routine makes the small shared decisions
/// the same way: text formats, random draws, directions and the compact parameter strings of the tables. No
/// instances and no state beyond the text seam. Numbers are parsed and printed in the invariant culture.
/// </summary>
public static partial class Tools
{
    private static readonly string[] romanNumbers =
    {
        "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X",
        "XI", "XII", "XIII", "XIV", "XV", "XVI", "XVII", "XVIII", "XIX", "XX",
    };

    private static readonly Color toggleActive = Color.FromBytes(207, 185, 138);
    private static readonly Color toggleInactive = Color.FromBytes(94, 94, 94);

    private static Func<string, string>? textSource;
    private static readonly Action resetTextSource = () => textSource = null;

    /// <summary>
    /// The localised text of a text key (a text-table id's name), for the helpers here that show a localised
    /// word; the localisation module sets it. Unset, a key reads as itself.
    /// </summary>
    public static Func<string, string>? TextSource
    {
        get => textSource;
        set
        {
            textSource = value;
            Singletons.Track(resetTextSource);
        }
    }

    /// <summary>"II" to "XX" for 2 to 20; "I" for every other number.</summary>
    public static string GetRomanNumbers(int number) => number is >= 2 and <= 20 ? romanNumbers[number - 1] : "I";

    /// <summary>The title colour of a tab toggle: gold when active, grey when not.</summary>
    public static Color GetToggleTitleTextColor(bool active) => active ? toggleActive : toggleInactive;

    /// <summary>The object's name prefixed by its ancestors' names, root first, joined by "/".</summary>
    public static string GetNodePath(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var names = new List<string>();
        for (var t = transform; t is not null; t = t.parent) names.Add(t.name);
        names.Reverse();
        return string.Join("/", names);
    }

    /// <summary>The description used as a composite format ({0}, {1}...) with the values in order.</summary>
    public static string FormatDataItemDes(string description, string[] formatVale) =>
        SafeFormat(description, formatVale ?? Array.Empty<string>());

    private static string Text(string key) => textSource?.Invoke(key) ?? key;

    /// <summary>
    /// Table text used as a format: a stray brace or a placeholder without a value shows the raw text (and a
    /// log line) rather than failing the screen that shows it.
    /// </summary>
    private static string SafeFormat(string format, params object?[] args)
    {
        if (format is null) return "";
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            DebugTool.LogError("text is not a valid format for " + args.Length + " values: " + format);
            return format;
        }
    }
}
