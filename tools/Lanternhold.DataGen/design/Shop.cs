using Lanternhold.Game.Data;

namespace Lanternhold.DataGen.design;

/// <summary>The shop's offers, their billing ids, and the shop chests' item pools.</summary>
public static class Shop
{
    public static void Fill(DesignSet set)
    {
        // type: 1 remove ads, 2 diamonds, 3 gold, 4 daily shop; buyType: 1 offer, 2 diamonds, 3 rewarded video, 4 gold.
        Offer(set, 1, "No Ads", "Removes every advertisement for good.", "icon_noads", "$4.99", 1, 1, "3", "2,80003&1");
        Offer(set, 2, "Handful of Gems", "100 gems.", "icon_shop_gems2", "$0.99", 2, 1, "1", "1,100");
        Offer(set, 3, "Pouch of Gems", "550 gems.", "icon_shop_gems3", "$4.99", 2, 1, "2", "1,550");
        Offer(set, 4, "Free Gems", "Watch a video for 10 gems.", "icon_shop_gems4", "", 2, 3, "30", "1,10");
        Offer(set, 5, "Sack of Gold", "5,000 gold.", "icon_coin", "100", 3, 2, "", "0,5000");
        Offer(set, 6, "Free Gold", "Watch a video for 1,000 gold.", "icon_coin", "", 3, 3, "60", "0,1000");
        Offer(set, 7, "Chest of Gold", "30,000 gold.", "icon_coin", "500", 3, 2, "", "0,30000");

        for (var id = 1; id <= 5; id++)
            set.BillingPoints.Add(new BillingPoint_Item
            {
                id = id, android = "lanternhold.offer." + id, ios = "lanternhold.offer." + id,
            });

        // Chests: 1 common (gold-paid), 2 rare (gem-paid), 3 gem chest.
        set.Treasures.Add(Chest(1, [30103, 40103], [30104, 40104], [30105, 40105], [30203, 40203], [30204, 40204]));
        set.Treasures.Add(Chest(2, [30303, 40303], [30304, 40304], [30305, 40305], [30403, 40403], [30404, 40404]));
        set.Treasures.Add(Chest(3, [Items.GemId(101, 1), Items.GemId(102, 1)], [Items.GemId(103, 1), Items.GemId(104, 1)],
            [Items.GemId(105, 2), Items.GemId(106, 2)], [], []));
    }

    private static void Offer(DesignSet set, int id, string name, string description, string icon, string price, int type,
        int buyType, string buyParam, string reward) =>
        set.Shops.Add(new Shop_Item
        {
            id = id, name = set.Text($"shop_{id}_name", name), description = set.Text($"shop_{id}_des", description),
            iconName = icon, price = price, type = type, buyType = buyType, buyParam = buyParam, reward = reward,
        });

    private static Treasure_Item Chest(int id, int[] pool1, int[] pool2, int[] pool3, int[] pool4, int[] pool5) => new()
    {
        id = id, pool1 = pool1, pool2 = pool2, pool3 = pool3, pool4 = pool4, pool5 = pool5,
        weight1 = Weights(pool1, 60), weight2 = Weights(pool2, 25), weight3 = Weights(pool3, 10),
        weight4 = Weights(pool4, 4), weight5 = Weights(pool5, 1),
    };

    private static int[] Weights(int[] pool, int weight) => pool.Select(_ => weight).ToArray();
}
