using Lanternhold.Game.Data;

namespace Lanternhold.DataGen.design;

/// <summary>
/// The chest rows the guide draws from while it waits on a chest: 4 for the weapon and armour chests (always a
/// green Iron Blade, which with the first weapon and the guide's own gift makes the three pieces of the guided merge)
/// and 5 for the gem chest (always a level-3 gem), so a new player's first opening is a good one.
/// </summary>
public static class Treasures
{
    public static void Fill(DesignSet set)
    {
        set.Treasures.Add(Shop.Chest(4, [[301], [301], [301], [301, 302], [301]], [0, 100, 0, 0, 0]));
        set.Treasures.Add(Shop.Chest(5, [[101], [101], [101, 102], [], []], [0, 0, 100, 0, 0]));
    }
}
