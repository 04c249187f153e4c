namespace Lanternhold.Game.Data;

/// <summary>The item row's <c>Type</c> column.</summary>
public enum ItemType
{
    Artifact = 1,
    Pickup = 2,
    Weapon = 3,
    Equip = 4,
    Gem = 5,
    Pet = 6,
    Res = 7,
    RemoveAds = 8,
}
