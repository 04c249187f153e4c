using Lanternhold.Engine;

namespace Tinloom;

/// <summary>
/// Draws one key of a weight map with probability weight / total weight, from <see cref="GameRandom.Shared"/>.
/// A weight of 0 is never drawn; negative weights count as 0 and are logged.
/// </summary>
public sealed class WeightedRandomizer<T> where T : notnull
{
    private readonly IDictionary<T, int> weights;

    public WeightedRandomizer(IDictionary<T, int> weights) => this.weights = weights ?? throw new ArgumentNullException(nameof(weights));

    /// <summary>One key; a map without a positive weight is an error.</summary>
    public T TakeOne()
    {
        long total = 0;
        foreach (var pair in weights)
        {
            if (pair.Value > 0) total += pair.Value;
            else if (pair.Value < 0) Log.WarningOnce($"weight:{pair.Key}", $"negative weight {pair.Value} of '{pair.Key}' counts as 0");
        }
        if (total <= 0) throw new InvalidOperationException($"weighted draw over {weights.Count} entries with no positive weight");
        var r = GameRandom.Shared.NextLong(total);
        foreach (var pair in weights)
        {
            if (pair.Value <= 0) continue;
            if (r < pair.Value) return pair.Key;
            r -= pair.Value;
        }
        throw new InvalidOperationException("weights changed during the draw");
    }
}
