using Lanternhold.Game.Data;

namespace Lanternhold.DataGen.design;

/// <summary>The shop chests 4 and 5: the mithril chest (stones and soul items) and the champion's chest (rare equipment).</summary>
public static class Treasures
{
    public static void Fill(DesignSet set)
    {
        set.Treasures.Add(new Treasure_Item
        {
            id = 4, pool1 = [20040], pool2 = [20050], pool3 = [20062], pool4 = [30105, 40105], pool5 = [30305, 40305],
            weight1 = [60], weight2 = [25], weight3 = [10], weight4 = [3, 3], weight5 = [1, 1],
        });
        set.Treasures.Add(new Treasure_Item
        {
            id = 5, pool1 = [30104, 40104, 40204], pool2 = [30105, 40105, 40205], pool3 = [30204, 40304],
            pool4 = [30205, 40305], pool5 = [30305, 40405],
            weight1 = [20, 20, 20], weight2 = [10, 10, 10], weight3 = [6, 6], weight4 = [3, 3], weight5 = [1, 1],
        });
    }
}
