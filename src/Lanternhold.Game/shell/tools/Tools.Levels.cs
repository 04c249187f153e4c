using Lanternhold.Engine;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Shell;

public static partial class Tools
{
    /// <summary>A skill's group: the skill number divided by 1000 (1 magic, 2 other skills).</summary>
    public static SkillGroup GetSkillGroup(int skillId) => (SkillGroup)(skillId / 1000);

    /// <summary>Whether the level has been won; an id the level table lacks is logged and counts as not finished.</summary>
    public static bool IsLevelFinished(string id)
    {
        var level = DataManager.GetLevelData().GetDataById(id);
        if (level is not null) return level.IsFinished;
        Log.WarningOnce("tools-level:" + id, $"level \"{id}\" is not in the level table");
        return false;
    }

    /// <summary>
    /// The sentence asking the player to finish a level first: "mapview_lock_finished_hard" for the hard line
    /// (third digit 1), else "mapview_lock_finished", with {0} the chapter and {1} the stage.
    /// </summary>
    public static string GetUnlockLevelDescription(string levelId)
    {
        if (levelId is null || levelId.Length != 5
            || !int.TryParse(levelId.AsSpan(0, 2), out var chapter)
            || !int.TryParse(levelId.AsSpan(2, 1), out var difficulty)
            || !int.TryParse(levelId.AsSpan(3, 2), out var stage))
            return levelId ?? "";
        var key = Math.Abs(difficulty) == 1 ? nameof(LocalizationId.mapview_lock_finished_hard) : nameof(LocalizationId.mapview_lock_finished);
        return SafeFormat(Text(key), Math.Abs(chapter), Math.Abs(stage));
    }

    /// <summary>
    /// Character stats "HeroId,PropId,PropType,Value" separated by ";"; a malformed entry raises a format error,
    /// which the table wrappers report as a data error.
    /// </summary>
    public static AddCharacterStat[] ParseCharacterStatsArray(string data)
    {
        var entries = data.Split(';');
        var stats = new AddCharacterStat[entries.Length];
        for (var i = 0; i < entries.Length; i++)
        {
            var f = RowText.Fields(entries[i], ',', 4, "characterStats", "HeroId,PropId,PropType,Value");
            stats[i] = new AddCharacterStat
            {
                HeroId = RowText.Int(f[0], "characterStats", "hero id"),
                PropId = RowText.Int(f[1], "characterStats", "property id"),
                PropType = RowText.Int(f[2], "characterStats", "property type"),
                Value = RowText.Float(f[3], "characterStats", "value"),
            };
        }
        return stats;
    }

    /// <summary>Groups of character stats separated by "|", one array per group in order.</summary>
    public static List<AddCharacterStat[]> ParseCharacterStats(string charactrStats)
    {
        var groups = charactrStats.Split('|');
        var list = new List<AddCharacterStat[]>(groups.Length);
        foreach (var g in groups) list.Add(ParseCharacterStatsArray(g));
        return list;
    }

    /// <summary>The localised text of a table's text key (the key itself while no text table is set up).</summary>
    internal static string LocalText(string key) => Text(key);
}
