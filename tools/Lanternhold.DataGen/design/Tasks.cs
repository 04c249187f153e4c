using Lanternhold.Game.Data;
using static System.FormattableString;

namespace Lanternhold.DataGen.design;

/// <summary>Daily and weekly tasks, the conditions a condition task may carry, and the daily-bonus event's tasks.</summary>
public static class Tasks
{
    private static readonly (int type, string name, string description, int goal)[] Goals =
    [
        (1, "Fighter", "Fight {0} battles.", 3),
        (2, "Hunter", "Defeat {0} enemies.", 300),
        (3, "Gatherer", "Collect {0} gold.", 5000),
        (4, "Smith", "Upgrade equipment {0} times.", 2),
        (5, "Scholar", "Learn {0} skills in battle.", 10),
        (6, "Viewer", "Watch {0} videos.", 2),
    ];

    public static void Fill(DesignSet set)
    {
        // Main tasks: 1001-1006 daily (cd 1), 7001-7006 weekly (cd 7); condition tasks 81001 (daily) and 91001 (weekly).
        for (var i = 0; i < Goals.Length; i++)
        {
            var (type, name, description, goal) = Goals[i];
            Task(set, 1001 + i, type, [goal], 1, 10, "1,10", name, description.Replace("{0}", DecimalKey.Of(goal)));
            Task(set, 7001 + i, type, [goal * 5], 7, 10, "1,50", name + " of the Week",
                description.Replace("{0}", DecimalKey.Of(goal * 5)));
        }
        Task(set, 81001, 81, [1], 1, 10, "1,20", "Challenger", "Win a battle that meets the conditions.");
        Task(set, 91001, 82, [3], 7, 10, "1,80", "Weekly Challenger", "Win 3 battles that meet the conditions.");

        Condition(set, 1, 10, 1, 1, [1001], [81, 82], "Use Warden", "Fight as the Warden.");
        Condition(set, 2, 10, 1, 2, [1], [81, 82], "No Revive", "Win without reviving.");
        Condition(set, 3, 10, 7, 3, [600], [82], "Long Haul", "Survive for 10 minutes.");
        Condition(set, 101, 10, 1, 4, [1], [81, 82], "Hard Mode", "Play on the hard line.");
        Condition(set, 102, 10, 7, 5, [20], [82], "Full Power", "Reach level 20 in battle.");

        for (var day = 1; day <= 7; day++)
        {
            Bonus(set, day * 10 + 1, day, "Defeat {0} enemies", 100 * day, 50, Invariant($"0,{1000 * day}"), ["kill"]);
            Bonus(set, day * 10 + 2, day, "Fight {0} battles", day, 50, Invariant($"1,{10 * day}"), ["battle"]);
        }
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
            name = set.Text($"taskcondition_{id}_name", name), description = set.Text($"taskcondition_{id}_des", description),
        });

    private static void Bonus(DesignSet set, int id, int day, string description, int count, int score, string reward, string[] param) =>
        set.DailyBonuses.Add(new DailyBonus_Item
        {
            id = id, des = set.Text($"dailybonus_{id}_des", description.Replace("{0}", DecimalKey.Of(count))), count = count,
            score = score, reward = reward, param = param, unlock = day,
        });
}
