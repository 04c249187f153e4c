using Lanternhold.Game.Shell.Config;

namespace Lanternhold.DataGen.validation;

/// <summary>The config table has one row per <see cref="ConfigId"/> and nothing else, and its numbers read as their kind.</summary>
public sealed class ConfigRules : IDataRule
{
    private static readonly ConfigId[] Integers = [ConfigId.formula_a, ConfigId.formula_n, ConfigId.formula_b, ConfigId.formula_c];
    private static readonly ConfigId[] Decimals =
    [
        ConfigId.miyin_divisor, ConfigId.mithril_weapon, ConfigId.mithril_necklace, ConfigId.mithril_ring,
        ConfigId.mithril_clothes, ConfigId.mithril_pants, ConfigId.mithril_shoes, ConfigId.rebirth_time,
    ];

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
            if (Integers.Contains(id)) Formats.Int(value, at, id.ToString());
            else if (Decimals.Contains(id)) Formats.Float(value, at, id.ToString());
            else if (id == ConfigId.level_time_hp)
            {
                try { ConfigModule.ParseFloatArray(value); }
                catch (FormatException) { at.Error($"\"{value}\" is not a comma-separated list of numbers"); }
            }
            else if (value.Length == 0) at.Error($"the sound cue \"{id}\" names no clip");
        }
    }
}
