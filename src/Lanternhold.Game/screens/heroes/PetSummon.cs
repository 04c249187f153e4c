using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Tinloom;

namespace Lanternhold.Game.Screens.Heroes;

/// <summary>
/// What one pet summon hatches: fifteen pet fragments, each drawn by pet tier and then uniformly among the pets of
/// that tier. The three tiers count up from the lowest pet quality of the table, so whatever qualities the table
/// ships every pet can be drawn; qualities above the third tier share it.
/// </summary>
public static class PetSummon
{
    public const int EssenceItemId = 20100;
    public const int EssencePrice = 10000;
    public const int Draws = 15;

    /// <summary>Tier weights: the commonest tier half the time, the rarest about one draw in six.</summary>
    public static readonly IReadOnlyDictionary<int, int> TierWeights = new Dictionary<int, int> { [1] = 50, [2] = 33, [3] = 17 };

    /// <summary>The fixed first hatch of the pet guide, 15 fragments.</summary>
    public static readonly IReadOnlyList<(int id, int count)> GuideResult =
        [(20101, 7), (20102, 1), (20103, 2), (20104, 2), (20105, 2), (20106, 1)];

    /// <summary>The tier of each pet: 1 for the lowest quality of <paramref name="pets"/>, at most 3.</summary>
    public static int Tier(Item pet, IReadOnlyList<Item> pets)
    {
        var lowest = pets.Min(p => p.Data.Data.Level);
        return Math.Clamp(pet.Data.Data.Level - lowest + 1, 1, TierWeights.Count);
    }

    /// <summary>Fifteen draws, one reward per fragment kind in the order it was first drawn.</summary>
    public static List<RewardItem> Draw(IReadOnlyList<Item> pets)
    {
        if (pets.Count == 0) return [];
        var byTier = pets.GroupBy(p => Tier(p, pets)).ToDictionary(g => g.Key, g => g.ToList());
        // A tier without pets is left out of the weights, so a draw never lands on nothing.
        var weights = TierWeights.Where(w => byTier.ContainsKey(w.Key)).ToDictionary(w => w.Key, w => w.Value);
        var drawn = new List<(int id, int count)>();
        for (var i = 0; i < Draws; i++)
        {
            var tier = WeightedRandomizer.From(weights).TakeOne();
            var inTier = byTier[tier];
            var fragment = inTier[GameRandom.Shared.Range(0, inTier.Count)].NeedFragsID;
            var at = drawn.FindIndex(d => d.id == fragment);
            if (at < 0) drawn.Add((fragment, 1));
            else drawn[at] = (fragment, drawn[at].count + 1);
        }
        return Rewards(drawn);
    }

    public static List<RewardItem> Rewards(IEnumerable<(int id, int count)> fragments) =>
        fragments.Select(f => new RewardItem
        {
            type = RewardItemType.Item,
            param = f.id.ToString(CultureInfo.InvariantCulture) + "&" + f.count.ToString(CultureInfo.InvariantCulture),
        }).ToList();
}
