using System.Globalization;
using Lanternhold.Game.Data;
using static System.FormattableString;

namespace Lanternhold.DataGen.design;

/// <summary>
/// Daily and weekly tasks, the conditions a condition task may carry, and the daily-bonus event's 42 tasks.
/// Intent: a daily list (four ordinary goals and one condition task, about 20 minutes of play) pays roughly what two
/// battles of the current chapter pay plus battle-pass points' worth of gems; a weekly list asks about five days of
/// that play for five times the pay. Within a goal type the weights favour the easier variants.
/// </summary>
public static class Tasks
{
    public const int DailyPool = 1, WeeklyPool = 7;

    public static void Fill(DesignSet set)
    {
        // Daily main tasks, ids 1001-1099. Four types, so every daily list holds one task of each and a condition task.
        // value: type 1 [kills]; 2 [mode, wins]; 3 [body part, upgrades]; 4 [videos].
        Task(set, 1001, 1, [200], DailyPool, 30, "0,1500", "Hunter", "Defeat 200 enemies.");
        Task(set, 1002, 1, [500], DailyPool, 10, "0,3000", "Great Hunter", "Defeat 500 enemies.");
        Task(set, 1011, 2, [0, 2], DailyPool, 30, "2,20040&10", "Fighter", "Win 2 battles.");
        Task(set, 1012, 2, [1, 1], DailyPool, 10, "1,20", "Hard Fighter", "Win a battle on the hard line.");
        Task(set, 1021, 3, [1, 2], DailyPool, 20, "2,20040&15", "Bladesmith", "Upgrade your weapon twice.");
        Task(set, 1022, 3, [2, 2], DailyPool, 10, "2,20040&15", "Armourer", "Upgrade your chest armour twice.");
        Task(set, 1023, 3, [6, 2], DailyPool, 10, "2,20040&15", "Ringsmith", "Upgrade your ring twice.");
        Task(set, 1031, 4, [1], DailyPool, 20, "1,10", "Viewer", "Watch a video.");
        Task(set, 1032, 4, [3], DailyPool, 10, "1,30", "Keen Viewer", "Watch 3 videos.");

        // Weekly main tasks, ids 7001-7099: six types, so a weekly list may go without its condition task.
        // value: type 5 [enemy, kills]; 6 [chests at once, chest kind]; 8 [item type, quality or gem level, merges].
        Task(set, 7001, 1, [3000], WeeklyPool, 20, "0,15000", "Week of the Hunt", "Defeat 3000 enemies this week.");
        Task(set, 7011, 2, [0, 10], WeeklyPool, 20, "2,20040&60", "Week of Battles", "Win 10 battles this week.");
        Task(set, 7012, 2, [1, 5], WeeklyPool, 10, "1,100", "Week on the Hard Line", "Win 5 hard battles this week.");
        Task(set, 7021, 3, [1, 10], WeeklyPool, 20, "2,20040&80", "Week at the Forge", "Upgrade your weapon 10 times this week.");
        Task(set, 7031, 5, [Enemies.Skeleton, 300], WeeklyPool, 20, "2,20050&300", "Bone Breaker", "Defeat 300 skeletons this week.");
        Task(set, 7041, 6, [1, 1], WeeklyPool, 20, "2,20062&10", "Chest Opener", "Open a weapon chest this week.");
        Task(set, 7051, 8, [3, 3, 3], WeeklyPool, 20, "1,80", "Merger", "Merge 3 blue weapons this week.");
        Task(set, 7052, 8, [5, 2, 3], WeeklyPool, 10, "1,80", "Gem Cutter", "Merge 3 gems of level 2 this week.");

        // Condition tasks, ids 81000-99999: 81 kills, 83 player level, 84 kills in one battle, 85 a won battle,
        // each counted only in battles that meet their conditions.
        Task(set, 81001, 81, [150], DailyPool, 20, "1,20", "Challenger", "Defeat 150 enemies in battles that meet the conditions.");
        Task(set, 81002, 84, [100], DailyPool, 10, "1,25", "Rampage", "Defeat 100 enemies in one battle that meets the conditions.");
        Task(set, 81003, 85, [1], DailyPool, 20, "1,20", "Trial", "Win a battle that meets the conditions.");
        Task(set, 81004, 83, [15], DailyPool, 10, "1,20", "Ascent", "Reach level 15 in a battle that meets the conditions.");
        Task(set, 91001, 81, [1500], WeeklyPool, 20, "1,120", "Week of Trials", "Defeat 1500 enemies in battles that meet the conditions.");
        Task(set, 91002, 84, [250], WeeklyPool, 10, "1,150", "Week of Rampage", "Defeat 250 enemies in one battle that meets the conditions.");

        // Conditions. Group one (1-100, must be achieved), group two (101-200, must not be broken). The daily
        // placeholders 100 and 200 draw "no condition of this group" about half the time; weekly condition tasks,
        // worth five days, always carry one condition of each group.
        int[] all = [81, 83, 84, 85];
        foreach (var (offset, cd) in new[] { (0, DailyPool), (50, WeeklyPool) })
        {
            Condition(set, 1 + offset, 10, cd, 5, [1], all, "Warden Only", "Fight as the Warden.");
            Condition(set, 2 + offset, 10, cd, 2, [], all, "Blade Alone", "Wear only your weapon.");
            Condition(set, 3 + offset, 5, cd, 3, [], [81, 84, 85], "Bare Hands", "Wear no weapon.");
            Condition(set, 4 + offset, 10, cd, 4, [1], [81, 84], "By Fire", "Defeat enemies with fire skills.");
            Condition(set, 5 + offset, 5, cd, 6, [], [83, 85], "Perfected", "End with every base skill at its top level.");
            Condition(set, 6 + offset, 10, cd, 7, [1003], [81, 84], "By Lightning", "Defeat enemies with Chain Lightning.");
        }
        Condition(set, 100, 50, DailyPool, 0, [], all, "No Condition", "No condition.");
        foreach (var (offset, cd) in new[] { (0, DailyPool), (50, WeeklyPool) })
        {
            Condition(set, 101 + offset, 10, cd, 9, [], all, "No Revive", "Do not revive.");
            Condition(set, 102 + offset, 10, cd, 10, [], all, "No Potions", "Pick up no health potion.");
            Condition(set, 103 + offset, 5, cd, 12, [Enemies.Bat], all, "Untouched by Bats", "Let no bat hit you.");
        }
        Condition(set, 200, 50, DailyPool, 0, [], all, "No Condition", "No condition.");

        DailyBonus(set);
    }

    /// <summary>
    /// The daily-bonus event: six tasks per event day (ids 6 x (day - 1) + 1 to 6 x day), in the numbering the
    /// tracker counts them by. Each claim adds 20 points, so the 42 tasks give 840, above the last score step (750):
    /// a player may skip a few tasks and still open every score chest.
    /// </summary>
    /// <summary>
    /// A bonus row's text: "{level}" is the stage its parameter names ("stage 1-2", "hard stage 1-1"); a text may give
    /// its words for a count of one after a "|" ("Open {0} shop chests|Open a shop chest").
    /// </summary>
    private static string BonusText(string description, int count, string[] param)
    {
        var forms = description.Split('|');
        var text = count == 1 && forms.Length > 1 ? forms[1] : forms[0];
        if (text.Contains("{level}", StringComparison.Ordinal))
        {
            var id = param[0];
            var stage = Invariant($"stage {int.Parse(id[..2], CultureInfo.InvariantCulture)}-{int.Parse(id[3..], CultureInfo.InvariantCulture)}");
            text = text.Replace("{level}", id[2] == '1' ? "hard " + stage : stage);
        }
        return text.Replace("{0}", DecimalKey.Of(count));
    }

    private static void DailyBonus(DesignSet set)
    {
        const int score = 20;
        void B(int id, string description, int count, string reward, params string[] param)
        {
            var day = (id - 1) / 6 + 1;
            set.DailyBonuses.Add(new DailyBonus_Item
            {
                id = id, des = set.Text($"dailybonus_{id}_des", BonusText(description, count, param)), count = count,
                score = score, reward = reward, param = param, unlock = day,
            });
        }
        B(1, "Clear {level}", 1, "0,2000", "01002");
        B(2, "Defeat {0} enemies", 300, "0,2000");
        B(3, "Upgrade a weapon to level {0}", 5, "2,20040&10", "5");
        B(4, "Raise a hero to level {0}", 3, "2,20081&10");
        B(5, "Open {0} shop chests|Open a shop chest", 1, "1,20");
        B(6, "Spend {0} gems", 50, "2,20050&100");
        B(7, "Clear {level}", 1, "0,3000", "01003");
        B(8, "Defeat {0} enemies", 600, "0,3000");
        B(9, "Upgrade an armour piece to level {0}", 5, "2,20040&15", "5");
        B(10, "Master {0} talents of the first page|Master a talent of the first page", 1, "2,20050&150", "1");
        B(11, "Open {0} shop chests", 2, "1,30");
        B(12, "Spend {0} gems", 100, "2,20050&150");
        B(13, "Clear {level}", 1, "0,4000", "02001");
        B(14, "Defeat {0} enemies", 1000, "0,4000");
        B(15, "Upgrade equipment to level {0}", 10, "2,20040&20", "10");
        B(16, "Master {0} talents of the first page", 2, "2,20050&200", "1");
        B(17, "Gain {0} gems of level 2|Gain a gem of level 2", 1, "1,30", "2");
        B(18, "Watch {0} videos", 2, "1,20");
        B(19, "Clear {level}", 1, "0,5000", "02002");
        B(20, "Defeat {0} enemies", 1500, "0,5000");
        B(21, "Upgrade equipment to level {0}", 15, "2,20040&25", "15");
        B(22, "Master {0} talents of the second page|Master a talent of the second page", 1, "2,20050&250", "2");
        B(23, "Open {0} shop chests", 3, "1,40");
        B(24, "Spend {0} gems", 200, "2,20050&250");
        B(25, "Clear {level}", 1, "0,6000", "02003");
        B(26, "Defeat {0} enemies", 2000, "0,6000");
        B(27, "Upgrade equipment to level {0}", 20, "2,20040&30", "20");
        B(28, "Master {0} talents of the second page", 2, "2,20050&300", "2");
        B(29, "Open {0} shop chests", 5, "1,50");
        B(30, "Spend {0} gems", 300, "2,20050&300");
        B(31, "Clear {level}", 1, "0,7000", "03001");
        B(32, "Defeat {0} enemies", 2500, "0,7000");
        B(33, "Upgrade equipment to level {0}", 25, "2,20040&35", "25");
        B(34, "Clear {level}", 1, "1,50", "01101");
        B(35, "Merge equipment {0} times", 3, "2,20040&40");
        B(36, "Spend {0} gems", 400, "2,20050&350");
        B(37, "Clear {level}", 1, "0,8000", "03002");
        B(38, "Defeat {0} enemies", 3000, "0,8000");
        B(39, "Merge equipment {0} times", 5, "2,20040&50");
        B(40, "Gain {0} yellow pieces of equipment", 1, "1,80");
        B(41, "Clear {level}", 1, "1,60", "03003");
        B(42, "Spend {0} gems", 500, "2,20050&400");
    }

    private static void Task(DesignSet set, int id, int type, int[] value, int cd, int weight, string reward, string name,
        string description) =>
        set.DailyTasks.Add(new DailyTask_Item
        {
            id = id, type = type, value = value, cd = cd, weight = weight, reward = reward,
            name = set.Text($"task_{id}_name", name), description = set.Text($"task_{id}_des", description),
        });

    private static void Condition(DesignSet set, int id, int weight, int cd, int type, int[] value, int[] targets, string name,
        string description) =>
        set.TaskConditions.Add(new TaskCondition_Item
        {
            id = id, weight = weight, cd = cd, type = type, value = value, TargetType = targets,
            // A condition up to id 100 stands right before the task's own text, so its sentence ends with the space between.
            name = set.Text($"taskcondition_{id}_name", name),
            description = set.Text($"taskcondition_{id}_des", id <= 100 && description.Length > 0 ? description + " " : description),
        });
}
