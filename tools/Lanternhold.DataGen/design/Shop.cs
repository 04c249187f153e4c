using Lanternhold.Game.Data;

namespace Lanternhold.DataGen.design;

/// <summary>The shop's offers, their billing ids, and the shop chests' item pools.</summary>
public static class Shop
{
    /// <summary>The daily-deal rows: slot k of the shop document is shown on row 8 + k.</summary>
    public const int FirstDailyRow = 8, DailySlots = 6;
    /// <summary>The gold rows of the shop screen: 4 free for a video, 5 and 6 bought with gems.</summary>
    public static readonly int[] GoldRows = [4, 5, 6];

    public static void Fill(DesignSet set)
    {
        // type: 1 remove ads, 2 gems, 3 gold, 4 daily shop; buyType: 1 offer, 2 gems, 3 rewarded video, 4 gold.
        // Offers (buyType 1) carry their billing id in buyParam. Gem packs grant their reward as a gem amount; the
        // gold rows grant the screen's base amounts (9000, 18000, 25200) times the current level's gold rate, and cost
        // the gems in buyParam; a video row waits buyParam minutes between uses.
        Offer(set, 1, "No Ads", "Removes every advertisement for good.", "icon_noads", "$4.99", 1, 1, "1", "2,80003&1");
        Offer(set, 2, "Handful of Gems", "100 gems.", "icon_shop_gems2", "$0.99", 2, 1, "2", "100");
        Offer(set, 3, "Pouch of Gems", "550 gems.", "icon_shop_gems3", "$4.99", 2, 1, "3", "550");
        Offer(set, 4, "Free Gold", "Watch a video for a pile of gold.", "icon_coin", "", 3, 3, "30", "9000");
        Offer(set, 5, "Sack of Gold", "A sack of gold.", "icon_coin", "", 3, 2, "100", "18000");
        Offer(set, 6, "Chest of Gold", "A chest full of gold.", "icon_coin", "", 3, 2, "140", "25200");
        Offer(set, 7, "Chest of Gems", "1,200 gems.", "icon_shop_gems4", "$9.99", 2, 1, "4", "1200");

        // Daily deals, rows 8 to 13 for slots weapon, equipment, gem, hero shards, mithril and souls. Weapons and
        // equipment cost "blue,purple" gold; gems and shards one price; mithril and souls a gem price per chapter,
        // lowered by the slot's discount, for an amount (reward) that also grows with the chapter.
        Offer(set, 8, "Daily Weapon", "A weapon at a fair price.", "icon_shop_daily", "", 4, 4, "6000,15000", "1");
        Offer(set, 9, "Daily Armour", "A piece of armour at a fair price.", "icon_shop_daily", "", 4, 4, "6000,15000", "1");
        Offer(set, 10, "Daily Gem", "A polished gem.", "icon_shop_daily", "", 4, 2, "40", "1");
        // 30 shards a day on top of the won battles' shards (GameConfig.Win_Hero_Frags) bring a hero to its top level
        // in weeks; the validator checks every hero's shards are offered here.
        Offer(set, 11, "Daily Shards", "Shards of a hero.", "icon_shop_daily", "", 4, 4, "4000", "30");
        Offer(set, 12, "Daily Mithril", "Mithril stones for upgrades.", "icon_shop_daily", "", 4, 2, "30", "50");
        Offer(set, 13, "Daily Souls", "Souls for talents.", "icon_shop_daily", "", 4, 4, "3000", "100");

        // Billing ids of the priced offers: the no-ads offer and gem packs (1 to 4), then the gift packs (5 to 8).
        for (var id = 1; id <= 8; id++)
            set.BillingPoints.Add(new BillingPoint_Item
            {
                id = id, android = "lanternhold.offer." + id, ios = "lanternhold.offer." + id,
            });

        // Chests: 1 armour, 2 weapons, 3 gems. Pools hold family ids: pool k gives quality min(k, 4) (a gem of level
        // k). Weight list k holds the weights of pools 1 to 5 for the draw after one from pool k; empty pools weigh 0.
        int[] armour = [401, 402, 403, 404, 405, 406], weapons = [301, 302, 303, 304, 305], gems = [101, 102, 103, 104, 105, 106, 107, 108];
        int[] equipWeights = [60, 25, 10, 4, 1];
        set.Treasures.Add(Chest(1, [armour, armour, armour, armour, [405, 406, 407]], equipWeights));
        set.Treasures.Add(Chest(2, [weapons, weapons, weapons, weapons, [306, 307, 308, 309, 310]], equipWeights));
        set.Treasures.Add(Chest(3, [gems, gems, gems, [], []], [60, 30, 10, 0, 0]));
    }

    /// <summary>A chest row whose five weight lists are all <paramref name="weights"/>.</summary>
    public static Treasure_Item Chest(int id, int[][] pools, int[] weights) => new()
    {
        id = id, pool1 = pools[0], pool2 = pools[1], pool3 = pools[2], pool4 = pools[3], pool5 = pools[4],
        weight1 = weights, weight2 = weights, weight3 = weights, weight4 = weights, weight5 = weights,
    };

    private static void Offer(DesignSet set, int id, string name, string description, string icon, string price, int type,
        int buyType, string buyParam, string reward) =>
        set.Shops.Add(new Shop_Item
        {
            id = id, name = set.Text($"shop_{id}_name", name), description = set.Text($"shop_{id}_des", description),
            iconName = icon, price = price, type = type, buyType = buyType, buyParam = buyParam, reward = reward,
        });

}
