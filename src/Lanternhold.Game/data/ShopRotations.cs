namespace Lanternhold.Game.Data;

/// <summary>The fixed rotations of the daily offers, position 0 first, and the items of the two resource slots.</summary>
public static class ShopRotations
{
    /// <summary>The shop row that shows daily slot 0; slot k is on row <c>FirstDailyRow + k</c>.</summary>
    public const int FirstDailyRow = 8;

    /// <summary>Weapon families of slot 0 (weapon items, rarity Blue or Purple).</summary>
    public static readonly IReadOnlyList<int> Weapon = [301, 302, 303, 305, 304];
    /// <summary>Equipment families of slot 1 (equipment items, rarity Blue or Purple).</summary>
    public static readonly IReadOnlyList<int> Equip = [306, 309, 307, 310, 308];
    /// <summary>Gem kinds of slot 2 (gems of level 2).</summary>
    public static readonly IReadOnlyList<int> Gem = [101, 102, 103, 104, 106, 105, 108, 107];
    /// <summary>Item ids of slot 3 (the heroes' shards).</summary>
    public static readonly IReadOnlyList<int> Frags = [20081, 20082, 20083, 20084, 20085];
    public const int MithrilItem = 20040, SoulItem = 20050;
    /// <summary>The level of the gems slot 2 offers.</summary>
    public const int GemLevel = 2;
    /// <summary>The discounts of slots 4 and 5.</summary>
    public static readonly IReadOnlyList<float> Discounts = [0.7f, 0.8f, 0.9f];

    /// <summary>The rotation of a slot; empty for the slots without one.</summary>
    public static IReadOnlyList<int> Of(ShopDailyItemType slot) => slot switch
    {
        ShopDailyItemType.Weapon => Weapon,
        ShopDailyItemType.Equip => Equip,
        ShopDailyItemType.Gem => Gem,
        ShopDailyItemType.Frags => Frags,
        _ => [],
    };
}
