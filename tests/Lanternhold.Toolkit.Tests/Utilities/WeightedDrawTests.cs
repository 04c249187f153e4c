/*
 * Checks the two weighted picks, WeightedRandomizer over a map and ArrayTools over parallel
 * arrays, by counting many draws. Both are expected to draw from GameRandom.Shared, which the
 * constructor seeds before each test so that the counts are the same on each run.
 */
using Lanternhold.Toolkit.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Toolkit.Tests.Utilities;

public sealed class WeightedDrawTests : ToolkitTest
{
    private const int Draws = 100_000;

    public WeightedDrawTests() => GameRandom.Shared = new GameRandom(20240601);

    [Fact]
    public void Keys_are_drawn_in_proportion_to_their_weights_and_zero_weights_never()
    {
        var weights = new Dictionary<string, int> { ["none"] = 0, ["one"] = 1, ["two"] = 2, ["seven"] = 7, ["also none"] = 0 };
        var counts = weights.Keys.ToDictionary(k => k, _ => 0);
        var draw = WeightedRandomizer.From(weights);

        for (var i = 0; i < Draws; i++) counts[draw.TakeOne()]++;

        Assert.Equal(0, counts["none"]);
        Assert.Equal(0, counts["also none"]);
        // The weights add up to 10, so 100,000 draws should give about 10,000, 20,000 and 70,000;
        // the ranges leave room for chance.
        Assert.InRange(counts["one"], 9_000, 11_000);
        Assert.InRange(counts["two"], 19_000, 21_000);
        Assert.InRange(counts["seven"], 68_500, 71_500);
    }

    [Fact]
    public void A_single_positive_weight_is_always_drawn()
    {
        // A negative weight counts as no weight: the -4 neither gets key 3 drawn nor takes
        // anything from the 5 of key 2.
        var draw = WeightedRandomizer.From(new Dictionary<int, int> { [1] = 0, [2] = 5, [3] = -4 });

        for (var i = 0; i < 1000; i++) Assert.Equal(2, draw.TakeOne());
    }

    [Fact]
    public void A_map_without_positive_weight_is_an_error()
    {
        Assert.Throws<InvalidOperationException>(() => WeightedRandomizer.From(new Dictionary<int, int> { [1] = 0 }).TakeOne());
        // An empty map fails in the same way as one whose weights are all zero.
        Assert.Throws<InvalidOperationException>(() => WeightedRandomizer.From(new Dictionary<int, int>()).TakeOne());
    }

    [Fact]
    public void The_array_pick_follows_the_weights_and_skips_zero()
    {
        var items = new[] { 'a', 'b', 'c', 'd' };
        var weights = new[] { 3, 0, 1, 0 };
        var counts = new Dictionary<char, int> { ['a'] = 0, ['b'] = 0, ['c'] = 0, ['d'] = 0 };

        for (var i = 0; i < Draws; i++) counts[ArrayTools.GetUnEqualProbabilityRandomObject(items, weights)]++;

        Assert.Equal(0, counts['b']);
        Assert.Equal(0, counts['d']);
        // Weights 3 and 1 give 'a' three quarters of the draws, about 75,000.
        Assert.InRange(counts['a'], 74_000, 76_000);
    }

    [Fact]
    public void The_array_pick_needs_one_weight_per_item()
    {
        // Arrays of unequal length are a wrong argument, while matching arrays without a positive
        // weight leave nothing to draw; the exception types keep the two apart.
        Assert.Throws<ArgumentException>(() => ArrayTools.GetUnEqualProbabilityRandomObject(new[] { 1, 2 }, new[] { 1 }));
        Assert.Throws<InvalidOperationException>(() => ArrayTools.GetUnEqualProbabilityRandomObject(new[] { 1 }, new[] { 0 }));
    }

    [Fact]
    public void Seeded_draws_repeat()
    {
        var weights = new Dictionary<int, int> { [1] = 1, [2] = 1, [3] = 1 };
        GameRandom.Shared = new GameRandom(9);
        // ToArray makes the 50 draws happen here. Without it the query would run later, after the
        // generator had been seeded again.
        var first = Enumerable.Range(0, 50).Select(_ => WeightedRandomizer.From(weights).TakeOne()).ToArray();
        GameRandom.Shared = new GameRandom(9);
        var second = Enumerable.Range(0, 50).Select(_ => WeightedRandomizer.From(weights).TakeOne()).ToArray();

        Assert.Equal(first, second);
    }
}
