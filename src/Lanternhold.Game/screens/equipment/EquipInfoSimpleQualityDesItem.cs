namespace Lanternhold.Game.Screens.Equipment;

/// <summary>The card's ascension row: locked by rarity like the popup's, but with every skill line drawn active, as an offer shows what it can become.</summary>
public sealed class EquipInfoSimpleQualityDesItem : EquipInfoQualityDesItem
{
    protected override bool SkillLinesLocked => false;
}
