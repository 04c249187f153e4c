using Lanternhold.Game.Data;

namespace Lanternhold.Game.State;

/// <summary>Patrol pieces of one rarity.</summary>
public sealed class PatrolEquip
{
    public ItemRarity rarity;
    public int Amount;
}
