namespace Lanternhold.Game.Data;

/// <summary>A timed item wave: from which minute, how many pickups, and the rarities drawn.</summary>
public sealed class ItemWaveData
{
    public int time;
    public int amount;
    public List<ItemRarityData> itemRarities = new();
}
