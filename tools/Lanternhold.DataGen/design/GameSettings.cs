using Lanternhold.Game.Shell.Config;

namespace Lanternhold.DataGen.design;

/// <summary>
/// The config table: one row per <see cref="ConfigId"/>. Sound cues name the clip to play (the clips carry the
/// cue's own name); the rest tune equipment upgrade costs, the battle's time factors and the pets' shard sources.
/// </summary>
public static class GameSettings
{
    public static void Fill(DesignSet set)
    {
        var numbers = new Dictionary<ConfigId, string>
        {
            [ConfigId.formula_a] = "100",
            [ConfigId.formula_n] = "2",
            [ConfigId.formula_b] = "50",
            [ConfigId.formula_c] = "200",
            [ConfigId.miyin_divisor] = "10",
            [ConfigId.mithril_weapon] = "1.2",
            [ConfigId.mithril_necklace] = "1.1",
            [ConfigId.mithril_ring] = "1.1",
            [ConfigId.mithril_clothes] = "1.0",
            [ConfigId.mithril_pants] = "0.9",
            [ConfigId.mithril_shoes] = "0.9",
            [ConfigId.level_time_hp] = "1.0,1.1,1.2,1.35,1.5,1.7,2.0",
            [ConfigId.rebirth_time] = "3",
            // Pet shards and essence: see PetSizing.
            [ConfigId.win_pet_frags] = PetSizing.WinShards.ToString(System.Globalization.CultureInfo.InvariantCulture),
            [ConfigId.kill_pet_essence] = PetSizing.EssencePerKill.ToString(System.Globalization.CultureInfo.InvariantCulture),
        };
        foreach (var id in Enum.GetValues<ConfigId>())
        {
            var key = id.ToString();
            set.Configs.Add(new Config_Item { key = key, value = numbers.TryGetValue(id, out var number) ? number : key });
        }
    }
}
