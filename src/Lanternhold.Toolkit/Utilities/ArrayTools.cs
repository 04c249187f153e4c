namespace Tinloom;

/// <summary>Draws over parallel arrays.</summary>
public static class ArrayTools
{
    /// <summary>
    /// One item drawn with probability proportional to its weight (the weight at the same index), from
    /// <see cref="GameRandom.Shared"/>. A weight of 0 or less is never drawn.
    /// </summary>
    public static T GetUnEqualProbabilityRandomObject<T>(T[] items, int[] weights)
    {
        ArgumentNullException.ThrowIfNull(items);
        ArgumentNullException.ThrowIfNull(weights);
        if (items.Length != weights.Length)
            throw new ArgumentException($"{items.Length} items but {weights.Length} weights");
        long total = 0;
        foreach (var w in weights)
            if (w > 0) total += w;
        if (total <= 0) throw new InvalidOperationException($"weighted draw over {items.Length} items with no positive weight");
        var r = GameRandom.Shared.NextLong(total);
        for (var i = 0; i < items.Length; i++)
        {
            if (weights[i] <= 0) continue;
            if (r < weights[i]) return items[i];
            r -= weights[i];
        }
        throw new InvalidOperationException("unreachable: draw past the total weight");
    }
}
