/*
 * Checks how daily and weekly tasks are drawn, kept, progressed and claimed. GetDailyList and
 * GetWeeklyList draw five tasks when forced, when the day or week has turned, or when too few
 * stored ids are still known; otherwise they return the stored list. TaskDoc holds the drawn ids,
 * their conditions, the draw time and one progress entry per listed task, while DailyTaskModule
 * supplies the rows. Most tests call InitPrefs first to get an initial draw, then move the clock
 * or change the document.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Tests.data.meta;

public sealed class DailyTaskTests : MetaTableTest
{
    private static DailyTaskModule Tasks => DataManager.GetDailyTaskData();
    private static TaskDoc Doc => TaskDoc.Doc;

    private static bool IsCondition(DailyTaskItemData t) => t.Data.id is >= 81000 and <= 99999;

    /// <summary>
    /// Checks one draw against its rules. The parameter list is what the module returns, sorted by
    /// type, while stored holds the same ids in the order drawn. The cd is 1 for daily and 7 for
    /// weekly, and both the tasks and their conditions must carry it.
    /// </summary>
    private static void AssertWellDrawn(List<DailyTaskItemData> list, List<int> stored, List<TaskConditionSaveItem> conditions, int cd)
    {
        Assert.Equal(5, list.Count);
        Assert.Equal(5, stored.Distinct().Count());
        // Both sides are sorted because the two lists hold the same ids in different orders.
        Assert.Equal(stored.Order(), list.Select(t => t.Data.id).Order());
        Assert.All(list, t =>
        {
            Assert.Equal(cd, t.Data.cd);
            Assert.True(t.Data.weight > 0);
            Assert.True(t.Data.id is >= 1000 and <= 9999 || IsCondition(t));
            // A new entry has the default count, so no progress from an earlier draw survives.
            Assert.Equal(new TaskDocSaveItem().Count, Doc.GetItem(t.Data.id)!.Count);
        });
        var mains = list.Where(t => !IsCondition(t)).ToList();
        Assert.Equal(mains.Count, mains.Select(t => t.Data.type).Distinct().Count());
        Assert.True(list.Count(IsCondition) <= 1);
        Assert.Equal(list.Select(t => t.Data.type).Order(), list.Select(t => t.Data.type));

        // The conditions belong to the first drawn task (in draw order) whose type is above 80.
        var first = stored.Select(id => Tasks.GetDataById(id)!).FirstOrDefault(t => t.Data.type > 80);
        if (first is null) Assert.Empty(conditions);
        // At most one condition comes from each of the two groups.
        Assert.True(conditions.Count <= 2);
        foreach (var saved in conditions)
        {
            var condition = DataManager.GetTaskConditionData().GetDataById(saved.id)!;
            Assert.Contains(first!.Data.type, condition.Data.TargetType);
            Assert.Equal(cd, condition.Data.cd);
            // The placeholder ids mean that a group gave no condition, so they must not be stored.
            Assert.NotEqual(TaskConditionModule.NoFirstCondition, saved.id);
            Assert.NotEqual(TaskConditionModule.NoSecondCondition, saved.id);
        }
    }

    [Fact]
    public void Seeded_draws_repeated_give_five_tasks_of_distinct_main_types_and_at_most_one_condition_task()
    {
        var weeklyWithout = 0;
        for (var round = 0; round < 300; round++)
        {
            var daily = new List<DailyTaskItemData>(Tasks.GetDailyList(true, false));
            AssertWellDrawn(daily, Doc.Dailylist, Doc.DailyConditions, 1);
            // The daily pool has exactly four main types, so every daily list holds one condition task.
            Assert.Single(daily, IsCondition);

            var weekly = new List<DailyTaskItemData>(Tasks.GetWeeklyList(true));
            AssertWellDrawn(weekly, Doc.Weeklylist, Doc.WeeklyConditions, 7);
            if (!weekly.Any(IsCondition)) weeklyWithout++;
            // Five daily and five weekly entries. The number stays at ten over all rounds because
            // the entries of replaced tasks are removed.
            Assert.Equal(10, Doc.TaskDict.Count);
        }
        // With six weekly main types a weekly list sometimes leaves its condition slot out, but not always.
        Assert.InRange(weeklyWithout, 1, 299);
    }

    [Fact]
    public void The_daily_list_stays_the_same_within_a_day_and_is_drawn_anew_after_midnight()
    {
        Tasks.InitPrefs();
        var drawnAt = Doc.DailyLastDate;
        Assert.Equal(Clock.Local, drawnAt);
        var ids = Doc.Dailylist.ToList();
        var shown = Tasks.GetDailyList(false, false).Select(t => t.Data.id).ToList();
        var first = Tasks.GetDataById(ids[0])!;
        // Some progress is set so that an unwanted redraw within the day would show as a reset
        // count.
        first.NowCount = 1;

        Clock.SetLocal(new DateTime(2026, 12, 30, 23, 59, 59));
        Assert.Equal(shown, Tasks.GetDailyList(false, false).Select(t => t.Data.id));
        Assert.Equal(ids, Doc.Dailylist);
        Assert.Equal(drawnAt, Doc.DailyLastDate);
        Assert.Equal(1, first.NowCount);

        Clock.SetLocal(new DateTime(2026, 12, 31, 0, 0, 0));
        Tasks.GetDailyList(false, false);
        Assert.Equal(Clock.Local, Doc.DailyLastDate);
        Assert.Equal(5, Doc.Dailylist.Count);
        Assert.All(Doc.Dailylist, id => Assert.Equal(0, Doc.GetItem(id)!.Count));
        // Tasks that were not drawn again lose their entry, and those drawn again restart at 0.
        Assert.All(ids.Except(Doc.Dailylist), id => Assert.Null(Doc.GetItem(id)));
    }

    [Fact]
    public void The_weekly_list_is_drawn_anew_from_the_monday_after_its_draw()
    {
        Tasks.InitPrefs();
        var drawnAt = Doc.WeeklyLastData;
        Assert.Equal(Clock.Local, drawnAt);

        Clock.SetLocal(new DateTime(2027, 1, 3, 23, 59, 59)); // Sunday
        Tasks.GetWeeklyList(false);
        Assert.Equal(drawnAt, Doc.WeeklyLastData);

        Clock.SetLocal(new DateTime(2027, 1, 4, 0, 0, 0)); // Monday
        Tasks.GetWeeklyList(false);
        Assert.Equal(Clock.Local, Doc.WeeklyLastData);
    }

    public static TheoryData<string, string, bool> WeeklyCases => new()
    {
        // last draw, now, new week
        { "2026-12-30 10:00", "2027-01-03 23:59", false },
        { "2026-12-30 10:00", "2027-01-04 00:00", true },
        { "2027-01-04 00:00", "2027-01-10 23:59", false }, // drawn on a Monday: the next Monday counts
        { "2027-01-04 09:00", "2027-01-11 00:00", true },
        { "2027-01-03 23:59", "2027-01-04 00:00", true }, // drawn on Sunday night
        { "0001-01-01 00:00", "2026-12-30 10:00", true }, // never drawn
    };

    /// <summary>
    /// The week turns at the first Monday midnight after the day of the draw: a draw on Wednesday
    /// 30 December 2026 lasts until 4 January 2027, 00:00.
    /// </summary>
    [Theory]
    [MemberData(nameof(WeeklyCases))]
    public void The_weekly_test_turns_at_midnight_of_the_next_monday(string last, string now, bool expected) =>
        Assert.Equal(expected, TaskUtils.IsWeeklyTaskNewDay(At(now), At(last)));

    [Theory]
    [InlineData("2026-12-30 10:00", "2026-12-30 23:59", false)]
    [InlineData("2026-12-30 10:00", "2026-12-31 00:00", true)]
    [InlineData("2026-12-30 00:00", "2026-12-30 00:00", false)]
    [InlineData("2026-12-31 08:00", "2026-12-30 09:00", false)] // a clock put back never draws
    public void The_daily_test_turns_at_midnight(string last, string now, bool expected) =>
        Assert.Equal(expected, TaskUtils.IsDailyTaskNewDay(At(now), At(last)));

    private static DateTime At(string text) => DateTime.ParseExact(text, "yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void A_count_that_reaches_the_goal_is_stored_capped_completes_the_task_and_raises_the_red_dot_at_every_write()
    {
        Tasks.InitPrefs();
        // A goal above 1 makes goal - 1 a real partial count instead of 0.
        var task = Tasks.GetDataById(Doc.Dailylist.First(id => Tasks.GetDataById(id)!.AllCount > 1))!;
        var goal = task.AllCount;

        task.NowCount = goal - 1;
        Assert.False(task.IsComplete);
        Assert.Equal(0, Raised(EventName.OnShowTaskNewIcon));

        task.NowCount = goal + 2;
        Assert.Equal(goal, task.NowCount);
        Assert.True(task.IsComplete);
        task.NowCount = goal + 2;
        // The second write stores the same capped count and still raises the event, so two writes
        // at the goal give two events.
        Assert.Equal(2, Raised(EventName.OnShowTaskNewIcon));
        Assert.Equal(true, Events[^1].data);

        // Claiming leaves the task complete (unlike a daily-bonus task) and stops the red dot.
        task.Receive = true;
        Assert.True(task.IsComplete);
        Assert.Equal(1f, task.Progress);
        task.NowCount = goal + 5;
        // The task is claimed by now, so the count of events stays at 2.
        Assert.Equal(2, Raised(EventName.OnShowTaskNewIcon));

        // A task outside the current lists has no entry: its progress is dropped.
        var outside = Tasks.mainTask.First(t => !Doc.Dailylist.Contains(t.Data.id) && !Doc.Weeklylist.Contains(t.Data.id));
        outside.NowCount = 3;
        Assert.Equal(0, outside.NowCount);
        Assert.Null(outside.SaveItem);
    }

    [Fact]
    public void Start_up_derives_complete_from_the_document_so_a_claimed_task_at_its_goal_counts_as_complete()
    {
        Tasks.InitPrefs();
        var task = Tasks.GetDataById(Doc.Dailylist[0])!;
        task.NowCount = task.AllCount;
        task.Receive = true;
        // Clearing the flag by hand means that only InitPrefs, working from the stored count, can
        // make it true again.
        task.IsComplete = false;

        Tasks.InitPrefs();

        Assert.True(task.IsComplete);
        Assert.All(Tasks.listDict.Values.Where(t => t.SaveItem is null), t => Assert.False(t.IsComplete));
    }

    [Fact]
    public void Replacing_the_condition_task_keeps_the_main_tasks_their_progress_and_the_draw_time()
    {
        Tasks.InitPrefs();
        var drawnAt = Doc.DailyLastDate;
        // Types from 81 upwards mark condition tasks, so everything below is a main task.
        var mains = Doc.Dailylist.Where(id => Tasks.GetDataById(id)!.Data.type < 81).ToList();
        foreach (var id in mains) Tasks.GetDataById(id)!.NowCount = 1;
        var oldCondition = Doc.Dailylist.Single(id => Tasks.GetDataById(id)!.Data.type >= 81);
        Tasks.GetDataById(oldCondition)!.NowCount = 1;
        var position = Doc.Dailylist.IndexOf(oldCondition);

        var replacedOnce = false;
        for (var round = 0; round < 20; round++)
        {
            var before = Doc.Dailylist[position];
            Tasks.GetDailyList(false, true);
            var now = Doc.Dailylist[position];
            // A replacement may draw the same task again, so a change is required once in 20
            // rounds and not in each.
            replacedOnce |= now != oldCondition;
            Assert.Equal(mains, Doc.Dailylist.Where((_, i) => i != position));
            Assert.All(mains, id => Assert.Equal(1, Doc.GetItem(id)!.Count));
            // The count restarts at 0 even when the same task is drawn again, whereas the main
            // tasks keep their 1.
            Assert.Equal(0, Doc.GetItem(now)!.Count);
            if (before != now) Assert.Null(Doc.GetItem(before));
            Assert.Equal(drawnAt, Doc.DailyLastDate);
            var type = Tasks.GetDataById(now)!.Data.type;
            // The conditions are drawn again with the task, so they must fit the type of the new
            // one.
            Assert.All(Doc.DailyConditions, c => Assert.Contains(type, DataManager.GetTaskConditionData().GetDataById(c.id)!.Data.TargetType));
        }
        Assert.True(replacedOnce);
    }

    [Fact]
    public void Stored_task_ids_the_table_no_longer_holds_are_dropped_and_a_short_list_is_drawn_anew()
    {
        Tasks.InitPrefs();
        var drawnAt = Doc.DailyLastDate;
        // Overwriting an id leaves four known daily tasks, which is too few and forces a redraw.
        // The weekly list instead gains a sixth, unknown id, and dropping it leaves the full five.
        Doc.Dailylist[1] = 4242;
        Doc.Weeklylist.Add(777777);
        // Moving the clock makes a redraw visible as a changed DailyLastDate.
        Clock.Advance(TimeSpan.FromHours(1));

        var daily = Tasks.GetDailyList(false, false);
        var weekly = Tasks.GetWeeklyList(false);

        Assert.Equal(5, daily.Count);
        Assert.DoesNotContain(4242, Doc.Dailylist);
        Assert.NotEqual(drawnAt, Doc.DailyLastDate);
        // The weekly list kept its five known tasks: nothing to draw.
        Assert.Equal(5, weekly.Count);
        Assert.DoesNotContain(777777, Doc.Weeklylist);
        Assert.Contains(Lines(Lanternhold.Engine.LogLevel.Warning), l => l.Contains("no longer holds"));
    }
}
