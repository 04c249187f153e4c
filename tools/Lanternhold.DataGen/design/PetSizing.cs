using Lanternhold.Game.Screens.Heroes;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;

namespace Lanternhold.DataGen.design;

/// <summary>
/// How fast a pet reaches its top level. A pet needs 5 × ceil(level / 5) of its shards per level, 1,325 from level 1
/// to 50. A player who plays a chapter a day wins five battles and kills about 2,000 enemies (five stages of 5 to 9
/// minutes, some 400 kills each). Sources, all repeatable:
/// - every won battle gives 10 shards of the pet in use: 50 a day;
/// - every kill gives 5 pet essence: 10,000 a day, one summon for essence, and the free daily summon comes on top, so
///   two summons of 15 shards a day; the pet in use gets its draw chance of them (8.5% for the rarest pets, 25% for the
///   commonest): 2.5 to 7.5 shards a day.
/// So the pet in use reaches level 50 in 23 to 26 days, about three and a half weeks; the pets not in use grow from
/// the summons alone. The validator keeps every pet within <see cref="MostDays"/>.
/// </summary>
public static class PetSizing
{
    public const int WinShards = 10;
    public const int EssencePerKill = 5;
    public const int WinsPerDay = 5;
    public const int KillsPerDay = 2000;
    /// <summary>The slowest a pet in use may be to reach its top level, for a chapter a day.</summary>
    public const int MostDays = 35;

    /// <summary>Shards from level 1 to the top level.</summary>
    public static int ShardsToTop()
    {
        var sum = 0;
        for (var level = 1; level < GameConfig.PetMaxLevel; level++) sum += InventoryDoc.GetPetUpgradeItemCost(level);
        return sum;
    }

    /// <summary>
    /// The chance that one summon draw lands on a pet of <paramref name="quality"/>, among pets of
    /// <paramref name="qualities"/>: its tier's weight over the weights of the tiers that hold pets, shared by the
    /// pets of its tier (the summon's own rule, <see cref="PetSummon.Tier"/>).
    /// </summary>
    public static double DrawChance(int quality, IReadOnlyList<int> qualities)
    {
        if (qualities.Count == 0) return 0;
        var lowest = qualities.Min();
        int Tier(int q) => Math.Clamp(q - lowest + 1, 1, PetSummon.TierWeights.Count);
        var tiers = qualities.Select(Tier).ToList();
        var weights = PetSummon.TierWeights.Where(w => tiers.Contains(w.Key)).Sum(w => w.Value);
        var tier = Tier(quality);
        return weights == 0 ? 0 : (double)PetSummon.TierWeights[tier] / weights / tiers.Count(t => t == tier);
    }

    /// <summary>Days for the pet in use to reach its top level, from the win shards, the essence per kill and its draw chance.</summary>
    public static double DaysToTop(int winShards, int essencePerKill, double drawChance)
    {
        var summons = GameConfig.PetSummonMaxTimes + (double)KillsPerDay * essencePerKill / PetSummon.EssencePrice;
        var perDay = WinsPerDay * winShards + summons * PetSummon.Draws * drawChance;
        return perDay <= 0 ? double.PositiveInfinity : ShardsToTop() / perDay;
    }
}
