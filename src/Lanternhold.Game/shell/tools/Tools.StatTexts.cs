using System.Globalization;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Shell;

public static partial class Tools
{
    /// <summary>
    /// Character stats written "HeroId,PropId,PropType,Value" and joined by ";"; a <see cref="FormatException"/>
    /// names the entry that is not of that form.
    /// </summary>
    public static AddCharacterStat[] ParseCharacterStatsArray(string data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var entries = data.Split(';');
        var stats = new AddCharacterStat[entries.Length];
        for (var i = 0; i < entries.Length; i++)
        {
            var f = entries[i].Split(',');
            if (f.Length < 4) throw new FormatException($"character stat \"{entries[i]}\" must be \"HeroId,PropId,PropType,Value\"");
            stats[i] = new AddCharacterStat
            {
                HeroId = StatInt(f[0], entries[i]), PropId = StatInt(f[1], entries[i]), PropType = StatInt(f[2], entries[i]),
                Value = StatFloat(f[3], entries[i]),
            };
        }
        return stats;
    }

    /// <summary>Groups of character stats joined by "|".</summary>
    public static List<AddCharacterStat[]> ParseCharacterStats(string charactrStats)
    {
        ArgumentNullException.ThrowIfNull(charactrStats);
        return charactrStats.Split('|').Select(ParseCharacterStatsArray).ToList();
    }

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

    private static int StatInt(string field, string entry) =>
        int.TryParse(field, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
            ? v : throw new FormatException($"stat \"{entry}\": \"{field}\" is not a whole number");

    private static float StatFloat(string field, string entry) =>
        float.TryParse(field, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v)
            ? v : throw new FormatException($"stat \"{entry}\": \"{field}\" is not a number");
}
