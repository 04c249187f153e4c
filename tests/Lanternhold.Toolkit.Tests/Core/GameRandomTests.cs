/*
 * Pins down the random generator's contract: repeatable by seed, an excluded upper bound for
 * integers, and a chance test that is exact at its ends. Fixed seeds keep the statistical checks
 * from failing at random.
 */
using Lanternhold.Toolkit.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Toolkit.Tests.Core;

public sealed class GameRandomTests : ToolkitTest
{
    [Fact]
    public void The_same_seed_draws_the_same_numbers()
    {
        var a = new GameRandom(7);
        var b = new GameRandom(7);

        for (var i = 0; i < 100; i++) Assert.Equal(a.Range(0, 1000), b.Range(0, 1000));
    }

    [Fact]
    public void Integer_draws_exclude_the_upper_bound_and_reach_the_lower()
    {
        var r = new GameRandom(1);
        var seen = new HashSet<int>();
        for (var i = 0; i < 1000; i++) seen.Add(r.Range(2, 5));

        Assert.Equal(new[] { 2, 3, 4 }, seen.OrderBy(x => x));
        // An empty range is allowed and gives its lower bound.
        Assert.Equal(9, r.Range(9, 9));
    }

    /// <summary>
    /// A rate below 0 acts like 0, and a rate of 1 must pass all 10000 draws.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 10000)]
    [InlineData(-0.5f, 0)]
    public void The_chance_test_never_or_always_passes_at_the_ends(float rate, int expectedPasses)
    {
        var r = new GameRandom(3);
        var passes = 0;
        for (var i = 0; i < 10000; i++)
            if (r.Chance(rate)) passes++;

        Assert.Equal(expectedPasses, passes);
    }

    [Fact]
    public void The_chance_test_passes_about_as_often_as_its_rate()
    {
        var r = new GameRandom(4);
        var passes = 0;
        for (var i = 0; i < 100_000; i++)
            if (r.Chance(0.3f)) passes++;

        // About 30,000 passes are expected; the margin of 1,000 is roughly seven standard
        // deviations.
        Assert.InRange(passes, 29_000, 31_000);
    }

    [Fact]
    public void Float_draws_stay_in_their_range()
    {
        var r = new GameRandom(5);
        for (var i = 0; i < 1000; i++)
        {
            Assert.InRange(r.Range(-2f, 3f), -2f, 3f);
            Assert.InRange(r.Value, 0f, 1f);
        }
    }
}
