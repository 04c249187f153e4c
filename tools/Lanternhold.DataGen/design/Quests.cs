using Lanternhold.Game.Data;

namespace Lanternhold.DataGen.design;

/// <summary>Staged goals: quests (stage texts joined by ";", stage rewards by "|") and achievements.</summary>
public static class Quests
{
    public static void Fill(DesignSet set)
    {
        // Daily quests 1-4, then the long-running ones the game addresses by number.
        Quest(set, 1, "Daily Battles", "Fight battles today.", [1, 3], ["0,500", "1,10"]);
        Quest(set, 2, "Daily Hunter", "Defeat enemies today.", [100, 300], ["0,500", "1,10"]);
        Quest(set, 3, "Daily Chests", "Open shop chests today.", [1], ["1,20"]);
        Quest(set, 4, "Daily Videos", "Watch videos today.", [1, 2, 3], ["0,300", "0,300", "1,10"]);
        foreach (var id in new[] { 501, 502, 503, 504, 505, 506 })
            Quest(set, id, "Collector " + (id - 500), "Collect pieces of equipment.", [5, 10, 20], ["0,1000", "1,20", "1,50"]);
        Quest(set, 601, "Merchant", "Buy in the shop.", [1, 5], ["1,20", "1,50"]);
        Quest(set, 602, "Patroller", "Collect patrol rewards.", [1, 5], ["0,1000", "1,20"]);
        foreach (var id in new[] { 10001, 10002, 10003 })
            Quest(set, id, "Veteran " + (id - 10000), "Clear chapters.", [1, 2, 3], ["1,50", "1,100", "2,30104&1"]);

        Achieve(set, 1, "Slayer", "Defeat {0} enemies.", [100, 1000, 10000], ["0,1000", "1,20", "1,100"], ["kill"]);
        Achieve(set, 2, "Survivor", "Survive {0} battles.", [1, 10, 50], ["0,1000", "1,20", "1,100"], ["battle"]);
        Achieve(set, 3, "Spender", "Spend {0} gems.", [100, 1000], ["0,2000", "1,50"], ["gems"]);
    }

    private static void Quest(DesignSet set, int id, string name, string description, int[] counts, string[] rewards)
    {
        set.Quests.Add(new Quest_Item
        {
            id = id, name = set.Text($"quest_{id}_name", name), description = set.Text($"quest_{id}_des", description),
            iconName = string.Join(";", counts.Select(_ => "icon_quest")),
            count = string.Join(";", counts.Select(DecimalKey.Of)), reward = string.Join("|", rewards), maxLv = counts.Length,
        });
    }

    private static void Achieve(DesignSet set, int id, string name, string description, int[] counts, string[] rewards, string[] param)
    {
        var stages = Enumerable.Range(1, counts.Length).ToArray();
        set.Achieves.Add(new Achieve_Item
        {
            id = id,
            name = stages.Select(s => set.Text($"achieve_{id}_name_{s}", name + " " + s)).ToArray(),
            description = stages.Select(s => set.Text($"achieve_{id}_des_{s}", description.Replace("{0}", DecimalKey.Of(counts[s - 1]))))
                .ToArray(),
            iconName = stages.Select(s => $"icon_achieve_{id}").ToArray(),
            count = counts, reward = string.Join("|", rewards), maxLv = counts.Length,
            param = stages.Select(_ => param[0]).ToArray(),
        });
    }
}
