using Lanternhold.Game.Shell.Config;

namespace Lanternhold.DataGen.validation;

/// <summary>
/// The config table has one row per <see cref="ConfigId"/> and nothing else, its numbers read as their kind within
/// their range (the game's own load check), and every sound cue names a clip.
/// </summary>
public sealed class ConfigRules : IDataRule
{
    public void Check(DesignSet set, DesignIndex index, Problems problems)
    {
        const string file = "config.bytes";
        var rows = new Dictionary<string, int>();
        for (var i = 0; i < set.Configs.Count; i++)
        {
            rows.TryAdd(set.Configs[i].key, i);
            if (!Enum.TryParse<ConfigId>(set.Configs[i].key, out _) || int.TryParse(set.Configs[i].key, out _))
                problems.Add(file, i + 1, "key", $"\"{set.Configs[i].key}\" is no ConfigId name");
        }
        foreach (var id in Enum.GetValues<ConfigId>())
        {
            if (!rows.TryGetValue(id.ToString(), out var i))
            {
                problems.Add(file, 0, "key", $"ConfigId \"{id}\" has no row");
                continue;
            }
            var at = problems.At(file, i + 1, "value");
            var value = set.Configs[i].value;
            if (ConfigModule.NumberProblem(id, value) is { } problem) at.Error(problem);
            else if (!ConfigModule.IsNumber(id) && value.Length == 0) at.Error($"the sound cue \"{id}\" names no clip");
        }
    }
}
