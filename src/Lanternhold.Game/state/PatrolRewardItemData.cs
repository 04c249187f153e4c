namespace Lanternhold.Game.State;

/// <summary>One line of a patrol reward: an amount of a resource, pieces by rarity, or keys by type.</summary>
public sealed class PatrolRewardItemData
{
    public PatrolRewardItemType type;
    public double Amount;
    public List<PatrolEquip> Equips = new();
    public List<PatrolKey> Keys = new();
}
