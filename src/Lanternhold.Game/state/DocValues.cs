using Lanternhold.Engine;

namespace Lanternhold.Game.State;

/// <summary>
/// Checks of values read from a stored document. A save file or a cloud copy is outside input: a value no run of the
/// game could have written (a tick count outside the calendar, a date so late that a period added to it leaves the
/// calendar, a level id that is not five digits) falls back to a safe reading, once logged, instead of stopping the
/// lobby. Every read goes through the check, so a restored cloud copy is checked the same way.
/// </summary>
public static class DocValues
{
    /// <summary>The latest date a document may hold: a year before the calendar's end, so adding any period of the game stays inside it.</summary>
    public static readonly DateTime LatestDate = DateTime.MaxValue.AddDays(-366);

    /// <summary>The date of a stored tick count; one outside 0 … <see cref="LatestDate"/> reads as never (tick 0).</summary>
    public static DateTime Date(long ticks, string where) =>
        ticks >= 0 && ticks <= LatestDate.Ticks ? new DateTime(ticks) : Never(where, ticks.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>A stored date; one after <see cref="LatestDate"/> reads as never.</summary>
    public static DateTime Date(DateTime stored, string where) =>
        stored <= LatestDate ? stored : Never(where, stored.ToString("O", System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>A stored level id of two digits of map and three of stage; anything else is logged and answers <paramref name="fallback"/>.</summary>
    public static string? LevelId(string? stored, string? fallback, string where)
    {
        if (stored is null || (stored.Length == 5 && stored.All(char.IsAsciiDigit))) return stored;
        Log.WarningOnce("doc:" + where, $"{where}: the stored level id \"{stored}\" is not a level id; {fallback ?? "none"} is used");
        return fallback;
    }

    private static DateTime Never(string where, string stored)
    {
        Log.WarningOnce("doc:" + where, $"{where}: the stored date {stored} is outside the calendar; it reads as never");
        return new DateTime(0);
    }
}
