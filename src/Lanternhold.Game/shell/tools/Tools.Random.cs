using Tinloom;

namespace Lanternhold.Game.Shell;

public static partial class Tools
{
    /// <summary>A uniform integer in [<paramref name="min"/>, <paramref name="max"/>) from the game's one random source.</summary>
    public static int RandomRange(int min, int max) => GameRandom.Shared.Range(min, max);

    /// <summary>
    /// The chance test of the whole game: passes when <paramref name="rate"/> × 10000 (single precision) is
    /// strictly greater than a draw in [0, 10000). 0 or less never passes, 1 or more always does.
    /// </summary>
    public static bool RandomRate(float rate)
    {
        var draw = RandomRange(0, 10000);
        var scaled = rate * 10000f;
        return scaled > draw;
    }
}
