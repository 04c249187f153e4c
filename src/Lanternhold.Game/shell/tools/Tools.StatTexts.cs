using System.Globalization;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Shell;

public static partial class Tools
{
    /// <summary>Skill stats joined by ";", each a list of decimals joined by "," kept as the stat's values (its other fields 0).</summary>
    public static AddSkillStat[] ParseSkillStatsArray(string data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var entries = data.Split(';');
        var stats = new AddSkillStat[entries.Length];
        for (var i = 0; i < entries.Length; i++)
        {
            var f = entries[i].Split(',');
            var values = new float[f.Length];
            for (var k = 0; k < f.Length; k++) values[k] = StatFloat(f[k], entries[i]);
            stats[i] = new AddSkillStat { values = values };
        }
        return stats;
    }

    /// <summary>Groups of skill stats joined by "|".</summary>
    public static List<AddSkillStat[]> ParseSkillStats(string data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return data.Split('|').Select(ParseSkillStatsArray).ToList();
    }

    private static float StatFloat(string field, string entry) =>
        float.TryParse(field, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v)
            ? v : throw new FormatException($"stat \"{entry}\": \"{field}\" is not a number");
}
