namespace Lanternhold.Game.Data;

/// <summary>A rarity with its weight in an item wave.</summary>
public sealed class ItemRarityData
{
    public int rarity;
    public int weight;
}
