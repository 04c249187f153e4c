/*
 * Prepares a known world for tests that raise game events and read the resulting counts. The
 * constructor rewrites four tables, then StartTrackers loads the game, replaces the task lists,
 * installs the battle and adds the trackers. A test must call StartTrackers before it uses Battle
 * or SetConditions, then sends events with Raise. Snapshot and Counts turn the outcome into short
 * text, where a key missing from the earlier snapshot counts as 0.
 */
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.data;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.State;

/// <summary>
/// Base of the tracker tests: goals so high that no count is clamped, the params the rules read set to known
/// values, custom daily and weekly task lists, the four trackers on one object and an ended battle to read.
/// </summary>
public abstract class TrackerTest : PlayerStateTest
{
    /// <summary>
    /// Entries that end in a smaller number can still reach their goal: type 84 stops at 50, so a
    /// battle of 80 kills leaves it at 50.
    /// </summary>
    public const int Big = 100000;

    /// <summary>Today's tasks, one per type; ids are 900000 + type.</summary>
    public static readonly (int type, int[] value)[] DailyTasks =
    [
        (1, [Big]), (2, [0, Big]), (3, [1, Big]), (4, [Big]), (5, [80, Big]), (6, [10, 2, Big]), (7, [0, 1, 1]),
        (8, [3, 2, Big]), (80, [0, 1, 1]), (81, [Big]), (83, [5]), (84, [50]), (85, []),
    ];

    /// <summary>This week's tasks; ids are 910000 + type.</summary>
    public static readonly (int type, int[] value)[] WeeklyTasks = [(1, [Big]), (8, [5, 2, Big]), (81, [Big])];

    /// <summary>
    /// Runs before StartTrackers loads the game, so the edited rows are in place by then. Each
    /// block takes a table's rows, changes them and hands the list back through SetRows.
    /// </summary>
    protected TrackerTest()
    {
        var achieves = TableFixture.Rows<Achieve_Item>("avt.bytes");
        foreach (var row in achieves)
        {
            // One goal and one level per achievement, so a count has no second level to move on
            // to.
            row.count = [Big];
            row.maxLv = 1;
        }
        Param(achieves, 17, "2", "3");
        Param(achieves, 18, "2", "3");
        Param(achieves, 21, "2", "3");
        Param(achieves, 23, "4", "6", "9");
        Tables.SetRows("avt.bytes", achieves);

        var bonuses = TableFixture.Rows<DailyBonus_Item>("sdb.bytes");
        foreach (var row in bonuses) row.count = Big;
        // Single throws when an id is missing or appears twice, so a change in the table's ids
        // fails here and not later as a puzzling count.
        foreach (var id in new[] { 13, 19, 25, 31, 34, 37, 41 }) bonuses.Single(r => r.id == id).param = ["99999"];
        bonuses.Single(r => r.id == 1).param = ["01001"];
        bonuses.Single(r => r.id == 7).param = ["01002"];
        foreach (var (id, level) in new[] { (3, "5"), (9, "5"), (15, "1"), (21, "3"), (27, "5"), (33, "10"), (17, "2") })
            bonuses.Single(r => r.id == id).param = [level];
        Tables.SetRows("sdb.bytes", bonuses);

        var quests = TableFixture.Rows<Quest_Item>("qut.bytes");
        foreach (var row in quests)
        {
            // The quest goal is held as text, so it is written with the invariant culture and does
            // not vary with the machine's settings.
            row.count = Big.ToString(CultureInfo.InvariantCulture);
            row.maxLv = 1;
            row.iconName = "icon_quest";
        }
        Tables.SetRows("qut.bytes", quests);

        var upgrades = TableFixture.Rows<ItemUpdate_Item>("iu.bytes");
        // Only upgrade rows whose FatherID is the test sword get an Slevel of 1; the rest get 0.
        foreach (var row in upgrades) row.Slevel = row.FatherID == InventoryDocTests.Sword ? 1 : 0;
        Tables.SetRows("iu.bytes", upgrades);
    }

    private static void Param(List<Achieve_Item> rows, int id, params string[] param) => rows.Single(r => r.id == id).param = param;

    /// <summary>
    /// Null until StartTrackers has run, despite the non-null type.
    /// </summary>
    protected TrackedBattle Battle { get; private set; } = null!;

    /// <summary>Loads everything, fills the task lists and puts the four trackers on the game-scene root.</summary>
    protected GameObject StartTrackers(bool withDailyBonus = true)
    {
        Load();
        DataPrefs.InitDataPref();
        // The lists are emptied after Load has filled them; clearing them earlier would leave the
        // table's own tasks mixed with these.
        var tasks = DataManager.GetDailyTaskData();
        tasks.Dailylist.Clear();
        tasks.Weeklylist.Clear();
        foreach (var (type, value) in DailyTasks) tasks.Dailylist.Add(new DailyTaskItemData(new DailyTask_Item { id = 900000 + type, type = type, value = value }));
        foreach (var (type, value) in WeeklyTasks) tasks.Weeklylist.Add(new DailyTaskItemData(new DailyTask_Item { id = 910000 + type, type = type, value = value }));
        // The made-up ids, such as 900081 for type 81, get a fresh save entry each, which also
        // wipes progress held under the same id.
        foreach (var task in tasks.Dailylist.Concat(tasks.Weeklylist)) TaskDoc.Doc.TaskDict[task.Data.id] = new TaskDocSaveItem();
        Battle = new TrackedBattle().Install();
        var root = new GameObject("GameRoot");
        root.AddComponent<AchieveManager>();
        if (withDailyBonus) root.AddComponent<DailyBonusManager>();
        root.AddComponent<QuestManager>();
        root.AddComponent<TaskManager>();
        // One frame passes before the root is returned, so events raised by a test come after the
        // trackers have had a frame to start.
        Host.Step();
        return root;
    }

    protected static void Raise(EventName name, object? data) => EventDispatcher.Instance.InvokeTrigger(name, data);

    /// <summary>
    /// Every count, as "A6:500 B18:1 Q2:20 D1:20 W81:7": achievements, daily-bonus tasks, quests, and today's and
    /// this week's tasks by type.
    /// </summary>
    protected static Dictionary<string, int> Snapshot()
    {
        // Tasks are keyed by type and not by id, so a type may appear only once in each list; a
        // second one would overwrite the first one's count.
        var counts = new Dictionary<string, int>();
        foreach (var a in DataManager.GetAchieveData().achieves) counts[$"A{a.Data.id}"] = a.NowCount;
        foreach (var b in DataManager.GetDailyBonusData().itemList.OrderBy(b => b.Data.id)) counts[$"B{b.Data.id}"] = b.NowCount;
        foreach (var q in DataManager.GetQuestData().listDict.Values.OrderBy(q => q.Data.id)) counts[$"Q{q.Data.id}"] = q.NowCount;
        foreach (var t in DataManager.GetDailyTaskData().Dailylist) counts[$"D{t.Data.type}"] = t.NowCount;
        foreach (var t in DataManager.GetDailyTaskData().Weeklylist) counts[$"W{t.Data.type}"] = t.NowCount;
        return counts;
    }

    /// <summary>The counts that differ from <paramref name="before"/>, with their new values.</summary>
    protected static string Counts(Dictionary<string, int> before) =>
        string.Join(" ", Snapshot().Where(c => before.GetValueOrDefault(c.Key) != c.Value).Select(c => $"{c.Key}:{c.Value}"));

    protected static void SetConditions(int[] daily, int[] weekly)
    {
        // Replaces both lists, so an empty array leaves that period without conditions.
        // InitConditions comes last because it has to work from the new ids.
        var doc = TaskDoc.Doc;
        doc.DailyConditions.Clear();
        doc.WeeklyConditions.Clear();
        foreach (var id in daily) doc.DailyConditions.Add(new TaskConditionSaveItem { id = id });
        foreach (var id in weekly) doc.WeeklyConditions.Add(new TaskConditionSaveItem { id = id });
        DataManager.GetTaskConditionData().InitConditions();
    }
}
