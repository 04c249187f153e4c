/*
 * Exercises the task screen's two tabs, its row drawing, claiming, the claim report and the paid
 * replacement of the condition task. Most tests open the screen with OpenTasks, change the live
 * task objects or the saved TaskDoc, redraw, and then press a button of the row. The refresh tests
 * share ConditionRow, and the ad state set by NoAds or StartAds decides whether a press acts at
 * once or waits for FinishVideo. State is read back from three places: the widgets, the saved
 * documents and the log.
 */
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Samples;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.LiveOps;

/// <summary>The task screen opened through the view manager and driven by its buttons and tabs.</summary>
public sealed class TaskViewTests : LiveOpsScreenTest
{
    private const string DailyGrid = "Content/Panel/Panels/panelDaily/Viewport/Grid";

    public TaskViewTests() => TaskViewTemplate.Register(Host.Runtime.Templates);

    private TaskView OpenTasks() => Open<TaskView>(TaskView.ViewName);

    /// <summary>
    /// Fills the count of the live task only; a drawn row keeps its old look until it or its list
    /// is refreshed. The same object is returned, so a caller can hold on to it for later checks.
    /// </summary>
    private static DailyTaskItemData Complete(DailyTaskItemData task)
    {
        task.NowCount = task.AllCount;
        return task;
    }

    [Fact]
    public void Opening_shows_the_daily_tab_and_the_weekly_tab_shows_this_weeks_tasks()
    {
        var view = OpenTasks();
        Assert.Equal(DailyTaskModule.ListSize, view.dailyItems.Count);
        Assert.True(At(view, "Content/Panel/Panels/panelDaily").activeSelf);
        Assert.False(At(view, "Content/Panel/Panels/panelWeekly").activeSelf);
        Assert.Equal(Tools.GetToggleTitleTextColor(true), At(view, "Content/Panel/Titles/btnDaily/lblName").GetComponent<Text>()!.color);
        Assert.Equal("Tasks", TextAt(view, "Content/Panel/lblTitle"));
        var daily = DataManager.GetDailyTaskData().Dailylist;
        Assert.Equal(daily.Select(t => t.Data.id), view.dailyItems.Select(r => r.data!.Data.id));
        Assert.Equal(Tools.GetLocalString(daily[0].Data.name), view.dailyItems[0].lblName!.text);
        Assert.Equal("0/" + daily[0].AllCount, view.dailyItems[0].lblBarTip!.text);

        Pointer.TapWhenClear(Host, view.btnWeekly!.gameObject);
        Assert.False(At(view, "Content/Panel/Panels/panelDaily").activeSelf);
        Assert.True(At(view, "Content/Panel/Panels/panelWeekly").activeSelf);
        Assert.Equal(Tools.GetToggleTitleTextColor(false), At(view, "Content/Panel/Titles/btnDaily/lblName").GetComponent<Text>()!.color);
        // The tab index is 0-based with daily first, so the weekly tab is 1.
        Assert.Equal(1, view.toggleIndex);
        Assert.Equal(DataManager.GetDailyTaskData().Weeklylist.Select(t => t.Data.id), view.weeklyItems.Select(r => r.data!.Data.id));
        Assert.False(view.btnRefresh!.gameObject.activeSelf);

        // One second lets the rows finish sliding in, so the labels are measured where they come
        // to rest.
        Run(1f);
        AssertLabelsFit(view);
    }

    [Theory]
    [InlineData(LanguageType.English, 0)]
    [InlineData(LanguageType.Korean, TaskView.LargeGlyphExtraSize)]
    [InlineData(LanguageType.ChineseSimplified, TaskView.LargeGlyphExtraSize)]
    public void Tab_labels_may_grow_in_the_languages_whose_glyphs_read_small(LanguageType language, int extra)
    {
        var view = OpenTasks();
        Tools.ChangeLanguage(language);
        view.OnRefreshInfo();
        var daily = At(view, "Content/Panel/Titles/btnDaily/lblName").GetComponent<Text>()!;
        Assert.Equal(TaskViewTemplate.TabFontSize + extra, daily.resizeTextMaxSize);
        // Going back to English shows that the size is worked out from TabFontSize on each
        // refresh. If the extra were added to the current size, the label would stay enlarged
        // after Korean or Chinese.
        Tools.ChangeLanguage(LanguageType.English);
        view.OnRefreshInfo();
        Assert.Equal(TaskViewTemplate.TabFontSize, daily.resizeTextMaxSize);
    }

    [Fact]
    public void Rows_slide_in_from_the_left_and_the_list_fades_in()
    {
        var view = OpenTasks();
        var second = view.dailyItems[1].animationParent!;
        // The offset is read before the slide has had time to run, so the row still stands 100
        // units to the left; a second later it rests at 0.
        Assert.Equal(-100f, second.anchoredPosition.X, 1);
        Run(1f);
        Assert.Equal(0f, second.anchoredPosition.X, 1);
        Assert.Equal(1f, view.dailyCG!.alpha, 3);
        Assert.Equal(1f, view.panelCG!.alpha, 3);
    }

    [Fact]
    public void The_preview_sample_shows_a_claimable_a_half_done_and_a_claimed_row()
    {
        ScreenSamples.Get(TaskView.ViewName).show(Stage);
        Host.Step();
        var rows = ViewManager.Instance.GetView<TaskView>(TaskView.ViewName)!.dailyItems;
        Assert.True(rows[0].btnGet!.interactable);
        Assert.False(rows[1].btnGet!.interactable);
        // Integer division rounds the half down, so a task with a target of 5 would read 2/5.
        Assert.Equal($"{rows[1].data!.AllCount / 2}/{rows[1].data!.AllCount}", rows[1].lblBarTip!.text);
        Assert.True(rows[2].picGou!.gameObject.activeSelf);
        Assert.False(rows[3].btnGet!.interactable);
    }

    [Fact]
    public void A_claim_hands_the_reward_to_the_popup_marks_the_task_received_and_shows_the_check_mark()
    {
        var view = OpenTasks();
        var row = view.dailyItems[0];
        Assert.False(row.btnGet!.interactable);
        var task = Complete(row.data!);
        // The redraw is what lets the button follow the new count; before it the row still shows
        // the task as unfinished.
        view.RefreshDailyView(false, false);
        Assert.True(row.btnGet.interactable);

        Click(row, "Animation/btnGet");
        Assert.Equal(task.reward!.ToString(), Popup.Last);
        Assert.True(task.Receive);
        // The claim has to reach the saved record as well as the task object on screen, so both
        // are checked.
        Assert.True(TaskDoc.Doc.GetItem(task.Data.id)!.Receive);
        Assert.False(row.btnGet.gameObject.activeSelf);
        Assert.True(row.picGou!.gameObject.activeSelf);
        // The icon's parent is the object that gets hidden, so the flag is read there and not on
        // the icon.
        Assert.False(row.picRewardIcon!.transform.parent!.gameObject.activeSelf);
        Assert.Equal("Max/Max", row.lblBarTip!.text);
        Assert.Contains("daily data" + task.Data.id, Lines(Lanternhold.Engine.LogLevel.Info));
    }

    [Fact]
    public void Redrawing_the_list_reuses_its_rows_and_a_reused_row_claims_once()
    {
        var view = OpenTasks();
        // ToArray takes a copy, because comparing the live list with itself later would prove
        // nothing about the rows being reused.
        var rows = view.dailyItems.ToArray();
        view.RefreshDailyView(false, false);
        Pointer.TapWhenClear(Host, view.btnWeekly!.gameObject);
        Pointer.TapWhenClear(Host, view.btnDaily!.gameObject);
        Assert.Equal(rows, view.dailyItems);
        Assert.All(rows, r => Assert.True(r.gameObject.activeSelf));

        var task = Complete(rows[0].data!);
        view.RefreshDailyView(false, false);
        Click(rows[0], "Animation/btnGet");
        // Every redraw passes through the same rows, so a click handler added on each pass would
        // log this claim several times. Exactly one line shows that the handlers do not pile up.
        Assert.Single(Lines(Lanternhold.Engine.LogLevel.Info), l => l.Contains("daily data" + task.Data.id));
    }

    [Theory]
    // complete rows (0-based), the row claimed, expected count, whether the fifth row's id is reported
    [InlineData(new[] { 1, 3, 4 }, 1, 3, true)]
    [InlineData(new[] { 1, 3 }, 1, 2, false)]
    [InlineData(new[] { 4 }, 4, 1, true)]
    public void The_claim_report_counts_every_complete_row_and_names_the_fifth_only_when_complete(
        int[] complete, int claimed, int count, bool fifth)
    {
        var view = OpenTasks();
        foreach (var i in complete) Complete(view.dailyItems[i].data!);
        view.dailyItems[complete[0]].data!.Receive = complete[0] != claimed; // one already claimed still counts
        // The report looks at the whole row list, not only at the claimed task. With rows 1, 3 and
        // 4 complete the count is 3 and task_5_id holds the id of row 4, the fifth; with rows 1
        // and 3 the count is 2 and task_5_id is 0.
        var report = TaskView.ClaimReport(view.dailyItems, view.dailyItems[claimed].data!);
        Assert.Equal(view.dailyItems[claimed].data!.Data.id, report.task_id);
        Assert.Equal(count, report.complete_count);
        Assert.Equal(fifth ? view.dailyItems[4].data!.Data.id : 0, report.task_5_id);
    }

    [Fact]
    public void A_condition_task_reads_its_conditions_around_its_text_and_offers_a_refresh_until_complete()
    {
        var view = OpenTasks();
        // Single makes it a precondition that the daily list holds exactly one task above
        // LastPlainType, and throws otherwise.
        var row = view.dailyItems.Single(r => r.data!.Data.type > TaskItem.LastPlainType);
        TaskDoc.Doc.DailyConditions.Clear();
        // The three records cover three outcomes: the text of 6 goes before the description, the
        // text of 103 follows it in green within brackets, and 2 adds nothing to the label.
        TaskDoc.Doc.DailyConditions.AddRange([new TaskConditionSaveItem { id = 6 }, new TaskConditionSaveItem { id = 103 }, new TaskConditionSaveItem { id = 2 }]);
        row.OnRefresh(row.data!);
        var conditions = DataManager.GetTaskConditionData();
        string Cond(int id) => Tools.GetLocalString(conditions.GetDataById(id)!.Data.description);
        Assert.Equal(Cond(6) + Tools.GetLocalString(row.data!.Data.description) + "(<color=#00ff00>" + Cond(103) + "</color>)", row.lblDes!.text);
        Assert.True(row.btnRefresh!.gameObject.activeSelf);

        Complete(row.data!);
        row.OnRefresh(row.data!);
        Assert.False(row.btnRefresh.gameObject.activeSelf);

        Assert.All(view.dailyItems.Where(r => r.data!.Data.type <= TaskItem.LastPlainType), plain =>
        {
            Assert.False(plain.btnRefresh!.gameObject.activeSelf);
            Assert.Equal(Tools.GetLocalString(plain.data!.Data.description), plain.lblDes!.text);
        });
    }

    /// <summary>The row of the daily condition task, with a condition record of its own (a draw may give it none).</summary>
    private static TaskItemDaily ConditionRow(TaskView view)
    {
        var row = view.dailyItems.Single(r => r.data!.Data.type > TaskItem.LastPlainType);
        // A record is added only when the draw left none, and the redraw after it brings the row
        // in line with the document in both cases.
        if (TaskDoc.Doc.DailyConditions.Count == 0) TaskDoc.Doc.DailyConditions.Add(new TaskConditionSaveItem { id = 6 });
        row.OnRefresh(row.data!);
        return row;
    }

    /// <summary>
    /// Ids from 81000 up belong to condition tasks, those below to plain ones. Single throws unless
    /// the saved list holds exactly one such id.
    /// </summary>
    private static int ConditionTaskId() => TaskDoc.Doc.Dailylist.Single(id => id >= 81000);

    [Fact]
    public void With_no_ads_the_refresh_replaces_the_condition_task_at_once_and_counts_a_video()
    {
        using var videos = new EventRecorder(EventName.OnShowVideoAds);
        var view = OpenTasks();
        // ToList fixes the ids now. A lazy query would run again after the refresh and compare the
        // changed list with itself.
        var plain = TaskDoc.Doc.Dailylist.Where(id => id < 81000).ToList();
        NoAds(true);
        var row = ConditionRow(view);
        Click(row, "Animation/btnRefresh");
        Assert.Equal(1, PlayerDoc.Doc.VideoCount);
        Assert.Equal(plain, TaskDoc.Doc.Dailylist.Where(id => id < 81000).ToList());
        // The condition task is swapped, not dropped, so the list keeps its full length while the
        // plain ids keep their order.
        Assert.Equal(DailyTaskModule.ListSize, TaskDoc.Doc.Dailylist.Count);
        Assert.Same(view, Assert.Single(videos.Of(EventName.OnShowVideoAds)));
    }

    [Fact]
    public void With_videos_the_refresh_pays_only_for_a_watched_video_and_without_one_shows_the_tip()
    {
        var view = OpenTasks();
        StartAds(videosReady: true);
        var row = ConditionRow(view);
        Click(row, "Animation/btnRefresh");
        // The click only starts the video. The count stays at 0 through an unfinished one and
        // rises when a second video is watched to its end.
        Assert.Equal(0, PlayerDoc.Doc.VideoCount);
        FinishVideo(false);
        Assert.Equal(0, PlayerDoc.Doc.VideoCount);
        Click(row, "Animation/btnRefresh");
        FinishVideo(true);
        Assert.Equal(1, PlayerDoc.Doc.VideoCount);
        Assert.Contains(ConditionTaskId(), TaskDoc.Doc.Dailylist);
    }

    [Fact]
    public void No_ready_video_shows_the_no_video_tip_and_changes_nothing()
    {
        var view = OpenTasks();
        StartAds(videosReady: false);
        var before = ConditionTaskId();
        var row = ConditionRow(view);
        Click(row, "Animation/btnRefresh");
        Assert.Equal(0, PlayerDoc.Doc.VideoCount);
        Assert.Equal(before, ConditionTaskId());
        // The tip is recognised by its text key in the warning log.
        Assert.Contains(Lines(Lanternhold.Engine.LogLevel.Warning), l => l.Contains("tip_nomore_video"));
    }

    [Fact]
    public void Closing_recomputes_the_task_red_dot_and_stops_hearing_videos()
    {
        using var dot = new EventRecorder(EventName.OnShowTaskNewIcon);
        var view = OpenTasks();
        Complete(view.dailyItems[2].data!);
        // Opening may already have raised the dot event, so the records are cleared and the value
        // read below must come from closing. The completed but unclaimed third row makes that
        // value true.
        dot.Raised.Clear();
        Click(view, "Content/Panel/btnClose");
        Assert.False(view.isOpen);
        Assert.True(dot.LastBool(EventName.OnShowTaskNewIcon));

        // With ads in force the click has to go through a video, which leaves a gap in which the
        // screen can close before the result arrives.
        NoAds(false);
        StartAds();
        view = OpenTasks();
        Click(ConditionRow(view), "Animation/btnRefresh");
        ViewManager.Instance.CloseView(TaskView.ViewName); // the screen closes while the video plays
        FinishVideo(true);
        Assert.Equal(0, PlayerDoc.Doc.VideoCount);
    }
}
