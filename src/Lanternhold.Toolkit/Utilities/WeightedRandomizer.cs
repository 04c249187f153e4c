namespace Tinloom;

/// <summary>Entry point of weighted draws: <c>WeightedRandomizer.From(weights).TakeOne()</c>.</summary>
public static class WeightedRandomizer
{
    public static WeightedRandomizer<T> From<T>(IDictionary<T, int> weights) where T : notnull => new(weights);
}
