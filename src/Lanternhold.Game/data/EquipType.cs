namespace Lanternhold.Game.Data;

/// <summary>The body parts of equipment, as the item rows' <c>BodyPart</c> writes them.</summary>
public enum EquipType
{
    Weapon = 1,
    Chest = 2,
    Belt = 3,
    Boots = 4,
    Necklace = 5,
    Ring = 6,
}
