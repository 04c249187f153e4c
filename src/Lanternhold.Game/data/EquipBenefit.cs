namespace Lanternhold.Game.Data;

/// <summary>An equipment benefit of a level by rarity.</summary>
public sealed class EquipBenefit
{
    public ItemRarity rarity;
    public float benefit;
}
