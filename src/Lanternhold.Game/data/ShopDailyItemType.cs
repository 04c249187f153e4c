namespace Lanternhold.Game.Data;

/// <summary>The six daily-offer slots; slot k is shown on the shop row 8 + k.</summary>
public enum ShopDailyItemType
{
    Weapon = 0,
    Equip = 1,
    Gem = 2,
    Frags = 3,
    Mithril = 4,
    Soul = 5,
    Max = 6,
}
