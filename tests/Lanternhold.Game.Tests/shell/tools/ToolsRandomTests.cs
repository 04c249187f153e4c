using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.Shell.Tools;

public sealed class ToolsRandomTests : GameTest
{
    /// <summary>
    /// Replays the same seeded draws the chance test sees, so each outcome is checked against its draw: the test
    /// passes exactly when rate × 10000 exceeds the draw. Enough draws that 0, 1 and 9999 all come up.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(-1f, 0)]
    [InlineData(0.0001f, 1)]
    [InlineData(0.5f, 5000)]
    [InlineData(0.25f, 2500)]
    [InlineData(1f, 10000)]
    [InlineData(2f, 10000)]
    [InlineData(float.NaN, 0)]
    public void The_chance_test_passes_for_draws_below_rate_times_ten_thousand(float rate, int passingDraws)
    {
        var draws = new GameRandom(11);
        GameRandom.Shared = new GameRandom(11);
        var seen = new HashSet<int>();
        for (var i = 0; i < 200_000; i++)
        {
            var draw = draws.Range(0, 10000);
            seen.Add(draw);
            Assert.Equal(draw < passingDraws, GameTools.RandomRate(rate));
        }

        Assert.Contains(0, seen);
        Assert.Contains(1, seen);
        Assert.Contains(9999, seen);
    }

    [Fact]
    public void Whole_number_draws_exclude_the_upper_bound()
    {
        GameRandom.Shared = new GameRandom(7);
        var seen = new HashSet<int>();
        for (var i = 0; i < 1000; i++) seen.Add(GameTools.RandomRange(3, 6));

        Assert.Equal(new[] { 3, 4, 5 }, seen.Order().ToArray());
    }
}
