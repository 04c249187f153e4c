using Lanternhold.Game.Data;

namespace Lanternhold.DataGen.design;

/// <summary>
/// Staged goals: quests (stage texts joined by ";", stage rewards by "|") and achievements 1 to 24.
/// Intent: the first stage of every goal falls within the first chapter or two, so a new player claims something
/// after nearly every battle; later stages ask roughly ten times more and pay gems, the currency that is otherwise
/// scarce. Stage counts are what the trackers count: first clears of the listed levels, kills, gold, items gained,
/// chests opened, hero levels, merges by quality, upgrade levels, gems spent, a full set of one quality, sign-in days.
/// </summary>
public static class Quests
{
    public static void Fill(DesignSet set)
    {
        // Daily quests 1-4 (wins, kills, chests opened, merges), then the long-running ones the game addresses.
        Quest(set, 1, "Daily Battles", "Win battles today.", [1, 3], ["0,1000", "1,10"]);
        Quest(set, 2, "Daily Hunter", "Defeat enemies today.", [100, 300], ["0,1000", "1,10"]);
        Quest(set, 3, "Daily Chests", "Open shop chests today.", [1], ["1,20"]);
        Quest(set, 4, "Daily Smith", "Merge equipment today.", [1, 3], ["2,20040&10", "1,10"]);
        string[] clears = ["01001", "02005", "03005", "04005", "05005", "06005"];
        for (var i = 0; i < clears.Length; i++)
            Quest(set, 501 + i, "Conqueror " + (i + 1), "Clear level " + clears[i] + ".", [1], [i == 0 ? "0,2000" : "1," + (50 * (i + 1))]);
        Quest(set, 601, "Master of Meteors", "Raise Meteor to its top level in a battle.", [1], ["1,30"]);
        Quest(set, 602, "Master of Blades", "Raise the blade skill to its top level in a battle.", [1], ["1,30"]);
        Quest(set, 10001, "Veteran Hunter", "Defeat enemies over all battles.", [500, 5000, 50000], ["0,3000", "1,50", "1,200"]);
        Quest(set, 10002, "Treasure Seeker", "Gather gold in battles.", [5000, 50000, 500000], ["2,20040&20", "1,50", "1,200"]);
        Quest(set, 10003, "Scholar", "Spend talent points.", [5, 20, 60], ["2,20050&100", "1,50", "1,200"]);

        // Achievements, by the tracker's numbering.
        Achieve(set, 1, "Pathfinder", "Clear {0} of the chapters' first levels.", [1, 2, 3], ["0,2000", "1,30", "1,60"], ChapterLevels(1));
        Achieve(set, 2, "Chapter Master", "Clear {0} chapters.", [1, 2, 3], ["1,30", "1,60", "1,100"], ChapterLevels(Chapters.Stages));
        Achieve(set, 3, "Slayer", "Defeat {0} enemies in won battles.", [500, 5000, 50000], ["0,2000", "1,30", "1,100"]);
        Achieve(set, 4, "Loyal", "Stay with the Warden for {0} days.", [1], ["1,10"]);
        Achieve(set, 5, "Mine Breaker", "Break {0} gold mines.", [1, 10, 50], ["0,3000", "1,30", "1,80"]);
        Achieve(set, 6, "Hoarder", "Gather {0} gold.", [10000, 100000, 1000000], ["2,20040&10", "1,30", "1,100"]);
        Achieve(set, 7, "Stone Collector", "Gather {0} mithril.", [100, 1000, 10000], ["0,2000", "1,30", "1,100"]);
        Achieve(set, 8, "Soul Collector", "Gather {0} souls.", [500, 5000, 50000], ["0,2000", "1,30", "1,100"]);
        Achieve(set, 9, "Armour Hunter", "Open {0} armour chests.", [1, 10, 50], ["0,2000", "1,30", "1,100"]);
        Achieve(set, 10, "Weapon Hunter", "Open {0} weapon chests.", [1, 10, 50], ["0,2000", "1,30", "1,100"]);
        Achieve(set, 11, "Gem Hunter", "Open {0} gem chests.", [1, 10, 50], ["0,2000", "1,30", "1,100"]);
        string[] heroes = ["Warden", "Frostweaver", "Stormcaller", "Ironheart", "Windrunner"];
        for (var hero = 1; hero <= 5; hero++)
            Achieve(set, 11 + hero, heroes[hero - 1] + "'s Trainer", "Raise the " + heroes[hero - 1] + " to level {0}.", [5, 10, 20],
                ["2," + (20080 + hero) + "&10", "1,50", "1,150"]);
        Achieve(set, 17, "Weaponsmith", "Merge weapons up to quality {0}.", [2, 3, 4, 6], ["0,2000", "1,20", "1,50", "1,100"], ["2", "3", "4", "6"]);
        Achieve(set, 18, "Armourer", "Merge armour up to quality {0}.", [2, 3, 4, 6], ["0,2000", "1,20", "1,50", "1,100"], ["2", "3", "4", "6"]);
        Achieve(set, 19, "Blade Polisher", "Upgrade a special weapon to level {0}.", [10, 30, 60], ["2,20040&20", "1,50", "1,100"]);
        Achieve(set, 20, "Armour Polisher", "Upgrade a special armour piece to level {0}.", [10, 30, 60], ["2,20040&20", "1,50", "1,100"]);
        Achieve(set, 21, "Jeweller", "Merge gems up to level {0}.", [2, 3, 4, 5], ["0,2000", "1,20", "1,50", "1,100"], ["2", "3", "4", "5"]);
        Achieve(set, 22, "Big Spender", "Spend {0} gems.", [100, 1000, 10000], ["0,5000", "1,50", "1,200"]);
        Achieve(set, 23, "Matched Set", "Wear six pieces of one quality (stage {0}).", [1, 2, 3], ["1,30", "1,80", "1,200"], ["3", "4", "6"]);
        Achieve(set, 24, "Faithful", "Sign in on {0} days.", [7, 30, 90], ["1,30", "1,100", "1,300"]);
    }

    /// <summary>The level of one stage in each of the first three chapters' easy lines: the first stages, or the last ones.</summary>
    private static string[] ChapterLevels(int stage) => [Chapters.LevelId(1, 0, stage), Chapters.LevelId(2, 0, stage), Chapters.LevelId(3, 0, stage)];

    private static void Quest(DesignSet set, int id, string name, string description, int[] counts, string[] rewards)
    {
        set.Quests.Add(new Quest_Item
        {
            id = id, name = set.Text($"quest_{id}_name", name), description = set.Text($"quest_{id}_des", description),
            iconName = string.Join(";", counts.Select(_ => "icon_quest")),
            count = string.Join(";", counts.Select(DecimalKey.Of)), reward = string.Join("|", rewards), maxLv = counts.Length,
        });
    }

    /// <summary>An achievement; without <paramref name="param"/> every stage's parameter is empty (its tracker reads none).</summary>
    private static void Achieve(DesignSet set, int id, string name, string description, int[] counts, string[] rewards,
        string[]? param = null)
    {
        var stages = Enumerable.Range(1, counts.Length).ToArray();
        set.Achieves.Add(new Achieve_Item
        {
            id = id,
            name = stages.Select(s => set.Text($"achieve_{id}_name_{s}", name + " " + Lanternhold.Game.Shell.Tools.GetRomanNumbers(s))).ToArray(),
            description = stages.Select(s => set.Text($"achieve_{id}_des_{s}",
                    description.Replace("{0}", id == 23 ? DecimalKey.Of(s) : DecimalKey.Of(counts[s - 1]))))
                .ToArray(),
            iconName = stages.Select(_ => $"icon_achieve_{id}").ToArray(),
            count = counts, reward = string.Join("|", rewards), maxLv = counts.Length,
            param = param ?? stages.Select(_ => "").ToArray(),
        });
    }
}
