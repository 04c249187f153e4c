/*
 * Runs the seven-day event screen. InitView finds the widgets and builds one handler per day tab,
 * and OnOpen then reads curDay, which must be set before the tabs, dots and ticks are worked out
 * from it. Switching a tab on fills the task list from a pool of rows. A claim travels from a
 * row's OnGet to OnTaskGetClick, which pays it out, marks the task and redraws the score row, dots
 * and ticks. The score itself lives in BonusTaskDoc.Doc, so each redraw reads it from there again.
 */
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.DailyBonus;

/// <summary>
/// The seven-day newcomer event: one page of tasks per event day behind seven tabs (later days locked), claims
/// that add their points to the score, and the score bar with six pieces of equipment and a chest along it.
/// </summary>
public sealed class DailyBonusView : ListeningView
{
    public const string ViewName = "DailyBonusView";
    public const int DayCount = 7;
    /// <summary>The chest row stands this far left of its threshold so it stays inside the bar's end.</summary>
    public const float LastRowShift = 12f;

    public Text? lblTitle, lblScore;
    public ToggleGroup? btnDayGroup;
    public Toggle[] btnDays = [];
    public Transform? tasksParent;
    public Button? btnClose;
    public Image? barTop;
    public BonusScoreItem[] scoreitems = [];
    public DailyBonusChestView? chestView;
    public CanvasGroup? contentCG, titleCG, tasklistCG;
    /// <summary>
    /// Zero-based index of the event day: 0 is the first day and opens tab 0. It can run past the
    /// last tab, which InitBtnDays allows for. The day numbers passed to the data table are one
    /// higher.
    /// </summary>
    public int curDay;
    /// <summary>
    /// Pool of task rows. It grows to the longest list shown so far; rows that a shorter day does
    /// not need stay in it, hidden.
    /// </summary>
    public readonly List<DailyBonusItem> taskItems = new();
    public DailyBonusItemData? curData;

    /// <summary>
    /// Kept in an array because unhooking has to pass the same delegate that was hooked; a lambda
    /// written again at that point would be a different one.
    /// </summary>
    private Action<bool>[] onDays = [];
    private readonly Action<DailyBonusItemData> onTaskGet;
    private readonly Action<BonusScoreItem> onScoreItemGet;

    public DailyBonusView()
    {
        // One delegate each, made once and handed to the rows, so refreshing does not create new
        // ones.
        onTaskGet = OnTaskGetClick;
        onScoreItemGet = OnScoreItemGetClick;
    }

    public override string GetViewName() => ViewName;

    public override void InitView()
    {
        base.InitView();
        const string panel = "Content/Panel/";
        lblTitle = gameObject.Need<Text>(panel + "lblTitle");
        btnDayGroup = gameObject.Need<ToggleGroup>(panel + "Titles");
        btnDays = new Toggle[DayCount];
        // The tab objects are named "1" to "7", so index 0 holds day 1. The score rows below are
        // named from "0".
        for (var i = 0; i < DayCount; i++) btnDays[i] = gameObject.Need<Toggle>(panel + "Titles/" + (i + 1).ToString(CultureInfo.InvariantCulture));
        tasksParent = gameObject.NeedObject(panel + "TaskList/Viewport/Grid").transform;
        btnClose = gameObject.Need<Button>(panel + "btnClose");
        barTop = gameObject.Need<Image>(panel + "Bonus/Bar/Top");
        lblScore = gameObject.Need<Text>(panel + "Bonus/lblScore");
        // The number of score rows follows the configured thresholds, so the layout must hold an
        // object for each index or the lookup has nothing to find.
        scoreitems = new BonusScoreItem[GameConfig.BonusScores.Count];
        for (var i = 0; i < scoreitems.Length; i++)
        {
            scoreitems[i] = gameObject.Need<BonusScoreItem>(panel + "Bonus/Items/" + i.ToString(CultureInfo.InvariantCulture));
            scoreitems[i].EnsureInit();
        }
        chestView = gameObject.Need<DailyBonusChestView>("Content/BonusChestView");
        chestView.EnsureInit();
        contentCG = gameObject.Need<CanvasGroup>("Content");
        titleCG = gameObject.Need<CanvasGroup>(panel + "Titles");
        tasklistCG = gameObject.Need<CanvasGroup>(panel + "TaskList");
        onDays = new Action<bool>[DayCount];
        for (var i = 0; i < DayCount; i++)
        {
            // A copy for each pass. A lambda using i + 1 would share the one loop variable and,
            // after the loop, every tab would ask for day 8.
            var day = i + 1;
            onDays[i] = on => OnBtnDayClick(day, on);
        }
    }

    protected override void Listen(bool on)
    {
        for (var i = 0; i < btnDays.Length; i++) ScreenParts.Hook(btnDays[i].onValueChanged, onDays[i], on);
        ScreenParts.Hook(btnClose!.onClick, OnBtnCloseClick, on);
    }

    public override void OnOpen(object? data)
    {
        base.OnOpen(data);
        curDay = TaskUtils.GetDailyBonusCurDay();
        Log.Info("curDay:" + curDay.ToString(CultureInfo.InvariantCulture));
        InitBtnDays();
        RefreshScoreItems();

        var content = contentCG!;
        var tabs = titleCG!;
        // Hidden at once, before the sequence starts, so the content does not show at full
        // strength first.
        content.alpha = 0f;
        // Only a boxed true selects the opening that also grows the panel from nothing; null,
        // false or a value of another type gets the plain fade.
        if (data is true)
        {
            content.transform.localScale = Vector3.Zero;
            Tween.Sequence()
                .OnStart(() =>
                {
                    content.alpha = 0f;
                    content.transform.localScale = Vector3.Zero;
                    tabs.alpha = 0f;
                })
                .Append(content.TweenFade(1f, 0.5f))
                .Join(content.transform.TweenScale(new Vector3(1f, 1f, 0f), 0.5f))
                .Join(tabs.TweenFade(1f, 0.5f))
                .SetUpdate(true).SetLink(gameObject);
        }
        else
        {
            Tween.Sequence()
                .OnStart(() =>
                {
                    content.alpha = 0f;
                    tabs.alpha = 0f;
                })
                .Append(content.TweenFade(1f, 0.5f))
                .Join(tabs.TweenFade(1f, 0.5f).SetDelay(0.15f))
                .SetUpdate(true).SetLink(gameObject);
        }
    }

    public override void OnClose()
    {
        // Closing a view that is not open stops here, so the completion check runs only for a real
        // close.
        if (!isOpen) return;
        base.OnClose();
        TaskUtils.CheckDailyBonusIsComplete();
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        lblTitle!.text = Tools.GetLocalString(LocalizationId.dailybonusview_title);
        // Tab labels carry the one-based day number, and a tab without a Text below it is skipped.
        for (var i = 0; i < btnDays.Length; i++)
            if (btnDays[i].gameObject.GetComponentInChildren<Text>() is { } label)
                label.text = Tools.GetLocalString(LocalizationId.dailybonusview_btn_day, i + 1);
        lblScore!.text = BonusTaskDoc.Doc.Score.ToString(CultureInfo.InvariantCulture);
    }

    public void OnBtnDay1Click(bool on) => OnBtnDayClick(1, on);
    public void OnBtnDay2Click(bool on) => OnBtnDayClick(2, on);
    public void OnBtnDay3Click(bool on) => OnBtnDayClick(3, on);
    public void OnBtnDay4Click(bool on) => OnBtnDayClick(4, on);
    public void OnBtnDay5Click(bool on) => OnBtnDayClick(5, on);
    public void OnBtnDay6Click(bool on) => OnBtnDayClick(6, on);
    public void OnBtnDay7Click(bool on) => OnBtnDayClick(7, on);

    private void OnBtnDayClick(int day, bool on)
    {
        // Switching tabs also reports the one that went off; acting on that would fill the list
        // with the day being left.
        if (on) RefreshTaskList(day);
    }

    /// <summary>
    /// Puts the tabs in line with curDay. With curDay 2, tab 2 (day 3) is selected, tabs 0 to 2 can
    /// be pressed and the rest show their lock. With curDay 9, the last tab is selected and none is
    /// locked.
    /// </summary>
    public void InitBtnDays()
    {
        var wasOn = false;
        for (var i = 0; i < btnDays.Length; i++)
        {
            var tab = btnDays[i];
            tab.group = btnDayGroup;
            var target = curDay > DayCount - 1 ? i == DayCount - 1 : i == curDay;
            // Read before isOn is written. A tab that was already on does not change when set on
            // again, so its handler cannot be relied on to fill the list; the direct call after
            // the loop does it.
            if (target) wasOn = tab.isOn;
            tab.isOn = target;
            tab.interactable = i <= curDay;
            tab.gameObject.Find("picLock")?.SetActive(i > curDay);
        }
        // Day number, not index: curDay 2 asks for day 3, and curDay 9 is held at day 7.
        if (wasOn) RefreshTaskList(Math.Min(curDay + 1, DayCount));
        RefreshBtnDaysDot();
        RefreshBtnDaysGou();
    }

    public void RefreshTaskList(int day)
    {
        // All rows are hidden first and the loop shows just those it needs, so going from five
        // tasks to three leaves two rows hidden.
        CloseTaskAllItem();
        if (tasksParent is RectTransform content) content.anchoredPosition = Vector2.Zero;
        var tasks = DataManager.GetDailyBonusData().GetDayList(day);
        // The time left comes in ticks. Rows are active while at least one full day remains: 24
        // hours left gives true, 23 hours gives false.
        var active = TimeSpan.FromTicks(TaskUtils.GetDailyBonusLeftTime()).TotalDays >= 1;
        for (var i = 0; i < tasks.Count; i++)
        {
            DailyBonusItem row;
            if (i < taskItems.Count)
            {
                row = taskItems[i];
                row.gameObject.SetActive(true);
            }
            else
            {
                row = ScreenParts.NewRow<DailyBonusItem>(DailyBonusItem.ItemName, tasksParent!);
                // Subscribed only when the row is made. Doing it on reuse as well would run the
                // claim once for every time the row had been shown.
                row.OnGet += onTaskGet;
                taskItems.Add(row);
            }
            row.OnRefresh(tasks[i], i);
            row.ActiveTask(active);
        }
        var list = tasklistCG!;
        Tween.Sequence()
            .OnStart(() => list.alpha = 0f)
            .AppendInterval(0.2f)
            .Append(list.TweenFade(1f, 0.5f))
            .SetUpdate(true).SetLink(gameObject);
    }

    public void CloseTaskAllItem()
    {
        foreach (var row in taskItems) row.gameObject.SetActive(false);
    }

    public void OnTaskGetClick(DailyBonusItemData task)
    {
        DebugTool.Log("data" + task.Data.id.ToString(CultureInfo.InvariantCulture));
        // GetRewards takes its task from curData, so this has to be set before the call.
        curData = task;
        GetRewards();
        // Must come before the redraws below: the row is drawn from the task, and the ticks are
        // worked out from Receive.
        task.Receive = true;
        // Hidden pool rows may still hold data from another day, so only visible rows with the
        // same task id are drawn again.
        foreach (var row in taskItems)
            if (row.gameObject.activeSelf && row.data?.Data.id == task.Data.id) row.OnRefresh(task);
        RefreshScoreItems();
        RefreshBtnDaysDot();
        RefreshBtnDaysGou();
    }

    public void GetRewards()
    {
        // Needs curData to be set. The points are added even when the task has no reward to hand
        // out.
        var task = curData!;
        BonusTaskDoc.Doc.Score += task.Data.score;
        if (task.reward is { } reward) RewardHandOut.Show([reward]);
    }

    public void RefreshScoreItems()
    {
        var score = BonusTaskDoc.Doc.Score;
        lblScore!.text = score.ToString(CultureInfo.InvariantCulture);
        // The cast keeps the fraction, which whole-number division would drop. A score above the
        // maximum leaves the bar full.
        barTop!.fillAmount = Math.Clamp((float)score / GameConfig.MaxDailyBonusScore, 0f, 1f);
        var table = DataManager.GetItemData();
        for (var i = 0; i < scoreitems.Length; i++)
        {
            var row = scoreitems[i];
            // Assigned, not added with +=, so repeated refreshes leave a single handler.
            row.OnGet = onScoreItemGet;
            var id = GameConfig.BonusScoreItems[i];
            // A negative configured id stands for a row without an item, which is given null. The
            // ids and thresholds are parallel lists read with the same index.
            row.OnRefresh(id < 0 ? null : table.GetItemClone(id), GameConfig.BonusScores[i], i);
            if (row.transform is RectTransform rect)
            {
                // One score point is one unit along the bar, so a threshold of 40 sits at x 40.
                // Only the last row is shifted: a threshold of 100 there would sit at 88.
                var x = GameConfig.BonusScores[i] - (i == scoreitems.Length - 1 ? LastRowShift : 0f);
                rect.anchoredPosition = new Vector2(x, rect.anchoredPosition.Y);
            }
        }
    }

    public void OnScoreItemGetClick(BonusScoreItem row)
    {
        var doc = BonusTaskDoc.Doc;
        // A row that was already collected ends here, before the event is sent or anything is
        // handed out.
        if (doc.IsGetItem(row.index)) return;
        // Progress counts from one, so row index 0 reports 1.
        TidewellProxy.SendEvent(TidewellEventAction.newbie_task, new TidewellNewbieTaskEvent { progress = row.index + 1 });
        if (row is DailyBonusEquipScoreItem { data: { } item })
        {
            RewardHandOut.Show([new RewardItem { type = RewardItemType.Item, param = item.Id.ToString(CultureInfo.InvariantCulture) }]);
            // Equipment is marked as collected here, right after it is shown. The chest branch
            // does not mark its row; it gives the chest view the index instead.
            doc.SetIsGetItem(row.index);
        }
        else if (row is DailyBonusChestScoreItem { chestType: 1 })
        {
            // Set before OnOpen so the chest view already knows which score row it was opened for.
            chestView!.saveIndex = row.index;
            chestView.OnOpen(GameConfig.BonusChestItems.ToArray());
        }
        RefreshScoreItems();
    }

    /// <summary>A tab shows its dot while a task of its day waits to be claimed; the lobby's dot follows.</summary>
    public void RefreshBtnDaysDot()
    {
        var table = DataManager.GetDailyBonusData();
        var any = false;
        for (var i = 0; i < btnDays.Length; i++)
        {
            // Days after curDay are never asked about, because the && stops first, and so cannot
            // light a dot.
            var dot = i <= curDay && table.IsTasksHaveFinished(i + 1);
            btnDays[i].gameObject.Find("picDot")?.SetActive(dot);
            any |= dot;
        }
        // Sent for false too, so that a listener can also take its dot down.
        EventDispatcher.Instance.InvokeTrigger(EventName.OnShowBonusTaskNewIcon, any);
    }

    /// <summary>A tab shows its tick once every task of its day is claimed.</summary>
    public void RefreshBtnDaysGou()
    {
        var table = DataManager.GetDailyBonusData();
        for (var i = 0; i < btnDays.Length; i++)
        {
            // Starts as true, so a day with no tasks counts as fully claimed; the curDay test
            // below still keeps the tick off later days.
            var all = true;
            foreach (var task in table.GetDayList(i + 1))
                if (!task.Receive) { all = false; break; }
            btnDays[i].gameObject.Find("picGou")?.SetActive(i <= curDay && all);
        }
    }

    public void OnBtnCloseClick() => ViewManager.Instance.CloseView(ViewName);
}
