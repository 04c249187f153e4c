using Lanternhold.Game.Data;

namespace Lanternhold.Game.Shell.Config;

/// <summary>
/// The shop chest as the treasure table expects it: it decides which of a chest row's five pools an opening draws
/// from, keeping its counters in the shop document.
/// </summary>
public interface IShopBillingItemChest
{
    /// <summary>Pool <paramref name="i"/> (0 to 4) of the row: <see cref="TreasureItemData.GetPool"/>.</summary>
    int[] GetPool(int i, Treasure_Item row);

    /// <summary>The weights of pool <paramref name="i"/> (0 to 4): <see cref="TreasureItemData.GetWeight"/>.</summary>
    int[] GetWeight(int i, Treasure_Item row);

    /// <summary>The drawn pool's item list of the chest's treasure row and the pool index 0 to 4; the counters move on.</summary>
    (int[] pool, int index) RandomPool(int chestId);

    /// <summary>The gem chest's draw: pool index 2 when its counter runs out, else a weighted draw.</summary>
    (int[] pool, int index) RandomPoolGem(int chestId);
}
