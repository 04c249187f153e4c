/*
 * Fills two tabs with task rows from the lists DataManager returns, with toggleIndex holding the
 * selected tab. Opening sets the toggles, and their callbacks show a panel and refresh its rows,
 * which are kept in dailyItems and weeklyItems for reuse. A claim runs from a row's OnGet into
 * Claim, which hands out the reward, marks the task, redraws its row and sends an event. A daily
 * swap asks for a video and ends in DoReward. InitView must run before Listen and OnOpen, since
 * both use the widgets it finds.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.LiveOps;

/// <summary>
/// Today's daily and this week's weekly tasks in two tabs. A claim hands the task's reward to the reward popup and
/// marks the task received; a daily condition task can be swapped for a new one for a rewarded video.
/// </summary>
public sealed class TaskView : ListeningView
{
    public const string ViewName = "TaskView";
    public const string DailyItemName = nameof(TaskItemDaily);
    public const string WeeklyItemName = nameof(TaskItemWeekly);
    /// <summary>Row index whose task the claim report names when it is complete: the fifth.</summary>
    public const int FifthRow = 4;
    /// <summary>Points the tab labels may grow in the languages whose glyphs read small.</summary>
    public const int LargeGlyphExtraSize = 7;

    public ToggleGroup? titleGroup;
    public Text? lblTitle;
    public Toggle? btnDaily, btnWeekly;
    public Transform? dailyParent, weeklyParent;
    public Button? btnRefresh, btnClose, btnQuest;
    public CanvasGroup? contentCG, panelCG, dailyCG, weeklyCG;
    public readonly List<TaskItemDaily> dailyItems = new();
    public readonly List<TaskItemWeekly> weeklyItems = new();
    public DailyTaskItemData? curData;
    public bool isLoadedView;
    public int toggleIndex;
    public float dailyMaxFontSize, weeklyMaxFontSize;

    private Text? lblDaily, lblWeekly;
    /// <summary>
    /// Kept as fields so that hooking and unhooking in Listen use the same delegate instances.
    /// </summary>
    private readonly Action<bool> onDaily, onWeekly;
    private readonly EventHandler onViewVideo;

    public TaskView()
    {
        onDaily = OnBtnDailyClick;
        onWeekly = OnBtnWeeklyClick;
        onViewVideo = OnViewVideoCallBack;
    }

    public GameObject? BtnClose => btnClose?.gameObject;

    public static Color GetToggleTitleTextColor(bool active) => Tools.GetToggleTitleTextColor(active);

    public override string GetViewName() => ViewName;

    public override void InitView()
    {
        base.InitView();
        titleGroup = gameObject.Need<ToggleGroup>("Content/Panel/Titles");
        lblTitle = gameObject.Need<Text>("Content/Panel/lblTitle");
        btnDaily = gameObject.Need<Toggle>("Content/Panel/Titles/btnDaily");
        btnWeekly = gameObject.Need<Toggle>("Content/Panel/Titles/btnWeekly");
        lblDaily = gameObject.Need<Text>("Content/Panel/Titles/btnDaily/lblName");
        lblWeekly = gameObject.Need<Text>("Content/Panel/Titles/btnWeekly/lblName");
        dailyParent = gameObject.NeedObject("Content/Panel/Panels/panelDaily/Viewport/Grid").transform;
        weeklyParent = gameObject.NeedObject("Content/Panel/Panels/panelWeekly/Viewport/Grid").transform;
        btnRefresh = gameObject.Need<Button>("Content/Panel/btnRefresh");
        btnClose = gameObject.Need<Button>("Content/Panel/btnClose");
        // Looked up with Find because the button is optional; Listen skips it when it is null.
        btnQuest = gameObject.Find<Button>("Content/Panel/btnQuest");
        contentCG = gameObject.Need<CanvasGroup>("Content");
        panelCG = gameObject.Need<CanvasGroup>("Content/Panel");
        dailyCG = gameObject.Need<CanvasGroup>("Content/Panel/Panels/panelDaily");
        weeklyCG = gameObject.Need<CanvasGroup>("Content/Panel/Panels/panelWeekly");
        // The starting sizes are stored so that OnRefreshInfo adds to a fixed base. Adding to the
        // current size would enlarge the labels at each language refresh.
        dailyMaxFontSize = lblDaily.resizeTextMaxSize;
        weeklyMaxFontSize = lblWeekly.resizeTextMaxSize;
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnDaily!.onValueChanged, onDaily, on);
        ScreenParts.Hook(btnWeekly!.onValueChanged, onWeekly, on);
        ScreenParts.Hook(btnClose!.onClick, OnBtnCloseClick, on);
        ScreenParts.Hook(btnRefresh!.onClick, OnBtnRefreshClick, on);
        if (btnQuest is not null) ScreenParts.Hook(btnQuest.onClick, OnBtnQuestClick, on);
        ScreenParts.Hook(EventName.OnViewVideo, onViewVideo, on);
    }

    /// <summary>The quests screen, over the tasks.</summary>
    public void OnBtnQuestClick() => ScreenParts.OpenIfBuilt(ViewName, QuestView.ViewName, null!);

    public override void OnOpen()
    {
        base.OnOpen();
        // Must precede setting isLoadedView, otherwise the toggle callback raised by the first
        // opening would play a click.
        SetDefaultView();
        isLoadedView = true;

        var content = contentCG!;
        var panel = panelCG!;
        content.alpha = 0f;
        Tween.Sequence()
            .OnStart(() =>
            {
                content.alpha = 1f;
                panel.alpha = 0f;
            })
            .Append(panel.TweenFade(1f, 0.5f))
            .SetUpdate(true).SetLink(gameObject);
    }

    private void SetDefaultView()
    {
        btnDaily!.group = titleGroup;
        btnWeekly!.group = titleGroup;
        // Covers a daily toggle that is already on: setting it below changes nothing, so its
        // callback cannot be relied on to fill the rows.
        if (btnDaily.isOn) RefreshDailyView(false, false);
        btnDaily.isOn = true;
        btnWeekly.isOn = false;
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        lblTitle!.text = Tools.GetLocalString(LocalizationId.taskview_title);
        ScreenParts.SetText(ScreenParts.Label(btnQuest, ScreenParts.ItemLabelName), Tools.GetLocalString(LocalizationId.questview_title));
        lblDaily!.text = Tools.GetLocalString(LocalizationId.taskview_btn_daily);
        lblWeekly!.text = Tools.GetLocalString(LocalizationId.taskview_btn_weekly);
        ScreenParts.SetLabel(btnRefresh!, ScreenParts.ItemLabelName, LocalizationId.taskview_btn_refresh);
        var extra = Tools.GetCurLanguage() is LanguageType.ChineseSimplified or LanguageType.ChineseTraditional or LanguageType.Korean
            ? LargeGlyphExtraSize : 0;
        // A stored maximum of 30 becomes 37 in Chinese or Korean and stays 30 in other languages.
        lblDaily.resizeTextMaxSize = (int)dailyMaxFontSize + extra;
        lblWeekly.resizeTextMaxSize = (int)weeklyMaxFontSize + extra;
    }

    public void OnBtnDailyClick(bool on)
    {
        if (!on)
        {
            ShowPanel(dailyCG!, lblDaily!, false);
            return;
        }
        // The first selection is the opening's own, which makes no click.
        if (isLoadedView) PlayClick();
        ShowPanel(dailyCG!, lblDaily!, true);
        toggleIndex = 0;
        RefreshDailyView(false, false);
    }

    public void OnBtnWeeklyClick(bool on)
    {
        if (!on)
        {
            ShowPanel(weeklyCG!, lblWeekly!, false);
            return;
        }
        // Needs no isLoadedView test, because SetDefaultView only turns this toggle off and that
        // case has returned above.
        PlayClick();
        ShowPanel(weeklyCG!, lblWeekly!, true);
        toggleIndex = 1;
        RefreshWeeklyView(false);
    }

    private static void PlayClick()
    {
        Shell.Sound.SoundManager.Instance.PlayAudio(ConfigId.click_btn, AudioGroup.UI, 1f);
    }

    private void ShowPanel(CanvasGroup panel, Text label, bool shown)
    {
        panel.gameObject.SetActive(shown);
        label.color = Tools.GetToggleTitleTextColor(shown);
        btnRefresh!.gameObject.SetActive(false);
    }

    public void OnBtnRefreshClick()
    {
        // True asks for a refreshed list, whereas switching tabs passes false. Any index other
        // than 1 counts as daily.
        if (toggleIndex == 1) RefreshWeeklyView(true);
        else RefreshDailyView(true, false);
    }

    public void RefreshDailyView(bool refresh, bool refreshConditionItem)
    {
        // Every row is hidden before the list is walked, so surplus rows stay hidden: with five
        // rows built and three tasks, the last two remain off.
        foreach (var row in dailyItems) row.gameObject.SetActive(false);
        var tasks = DataManager.GetDailyTaskData().GetDailyList(refresh, refreshConditionItem);
        for (var i = 0; i < tasks.Count; i++)
        {
            // The handlers are assigned, not added, so a row holds one of each and a tap cannot
            // claim or ask twice.
            var row = ScreenParts.RowAt(dailyItems, i, DailyItemName, dailyParent!, built =>
            {
                built.OnGet = OnDailyGetClick;
                built.OnRefreshClick = OnDailyRefreshClick;
            });
            // The index staggers the slide-in: row 0 starts at -50 and row 2 at -150.
            row.OnRefresh(tasks[i], i);
        }
        FadeIn(dailyCG!);
    }

    public void RefreshWeeklyView(bool refresh)
    {
        foreach (var row in weeklyItems) row.gameObject.SetActive(false);
        var tasks = DataManager.GetDailyTaskData().GetWeeklyList(refresh);
        for (var i = 0; i < tasks.Count; i++)
        {
            var row = ScreenParts.RowAt(weeklyItems, i, WeeklyItemName, weeklyParent!, built => built.OnGet = OnWeeklyGetClick);
            row.OnRefresh(tasks[i], i);
        }
        FadeIn(weeklyCG!);
    }

    /// <summary>
    /// The group is set transparent when the sequence starts, waits 0.2 seconds and is fully
    /// visible after 0.7.
    /// </summary>
    private void FadeIn(CanvasGroup group) =>
        Tween.Sequence()
            .OnStart(() => group.alpha = 0f)
            .AppendInterval(0.2f)
            .Append(group.TweenFade(1f, 0.5f))
            .SetUpdate(true).SetLink(gameObject);

    public void OnDailyGetClick(DailyTaskItemData task) => Claim(task, dailyItems, "daily data", TidewellEventAction.daily_task);

    public void OnWeeklyGetClick(DailyTaskItemData task) => Claim(task, weeklyItems, "achieve data", TidewellEventAction.weekly_task);

    private void Claim<T>(DailyTaskItemData task, List<T> rows, string logText, TidewellEventAction action) where T : TaskItem
    {
        DebugTool.Log(logText + task.Data.id);
        curData = task;
        // A task without a reward skips the popup but is still marked received and reported.
        if (task.reward is { } reward) RewardHandOut.Show([reward]);
        // Set before the redraw below, because OnRefresh reads Receive to hide the claim button
        // and reward and to show "Max/Max".
        task.Receive = true;

        var report = ClaimReport(rows, task);
        // Rows are matched by task id, and rows without data are passed over. The refresh without
        // an index redraws in place, so the claimed row does not slide in again.
        foreach (var row in rows)
            if (row.data is { } shown && shown.Data.id == task.Data.id) row.OnRefresh(shown);
        TidewellProxy.SendEvent(action, report);
    }

    /// <summary>
    /// The event-log record of a claim over the rows built so far: how many show a complete task (claimed ones
    /// included), and the fifth row's task when it is complete.
    /// </summary>
    public static TidewellDailyWeeklyTaskEvent ClaimReport<T>(IReadOnlyList<T> rows, DailyTaskItemData claimed) where T : TaskItem
    {
        var report = new TidewellDailyWeeklyTaskEvent { task_id = claimed.Data.id };
        for (var i = 0; i < rows.Count; i++)
        {
            // Skips rows without data as well as incomplete ones. With rows 0, 1 and 4 complete,
            // complete_count is 3 and task_5_id comes from row 4; were row 4 incomplete, the count
            // would be 2 and task_5_id would keep its default.
            if (rows[i].data is not { IsComplete: true } shown) continue;
            report.complete_count++;
            if (i == FifthRow) report.task_5_id = shown.Data.id;
        }
        return report;
    }

    /// <summary>
    /// DoReward is handed over as the callback; the other way to it is the OnViewVideo event,
    /// handled below.
    /// </summary>
    public void OnDailyRefreshClick() => RewardedVideo.Ask(this, DoReward);

    public void OnViewVideoCallBack(object? data)
    {
        // TakeVideoReward judges by this view and the event's data; on false nothing is counted or
        // swapped.
        if (ADManager.TakeVideoReward(this, data)) DoReward();
    }

    /// <summary>The paid replacement: counts the video and swaps the daily condition task for a new one.</summary>
    public void DoReward()
    {
        // Counted before the event goes out, so its listeners already see the new total and the
        // swapped task.
        PlayerDoc.Doc.VideoCount += 1;
        RefreshDailyView(false, true);
        EventDispatcher.Instance.InvokeTrigger(EventName.OnShowVideoAds, this);
    }

    public void OnBtnCloseClick() => OnClose();

    public override void OnClose()
    {
        // Stops a repeated close from running the base close and the task check again once the
        // view is no longer open.
        if (!isOpen) return;
        base.OnClose();
        TaskUtils.CheckTasksIsComplete();
    }
}
