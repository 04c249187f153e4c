/*
 * Fills two tabs of quest rows and pays out a stage when its claim button is pressed. Opening the
 * screen, turning a tab on or changing the language leads to RefreshTab, where Fill lays the
 * quests from DataManager over reused rows. A press travels from the row's OnGet through
 * OnDailyGetClick or OnAchieveGetClick to Claim, which grants the rewards, advances the quest's
 * ReceiveIndex and redraws the rows showing it. Rows and screen share the same QuestItemData
 * objects, so a later press is checked against the advanced quest.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Tinloom;
using AudioGroup = Lanternhold.Game.Shell.Sound.AudioGroup;

namespace Lanternhold.Game.Screens.LiveOps;

/// <summary>
/// The quests: daily quests and achievement quests in two tabs, one row per quest with its current stage; a claim
/// grants the stage's rewards at once and moves the quest on. The claim is refused for a stage not complete, so a
/// stale row cannot claim twice.
/// </summary>
public sealed class QuestView : ListeningView
{
    public const string ViewName = "QuestView";

    public RectTransform? groupWindows, windows;
    public Toggle? btnDaily, btnAchieve;
    public Transform? dailyParent, achieveParent;
    public Button? btnClose;
    public CanvasGroup? contentCG, panelCG, dailyCG, achieveCG;

    /// <summary>
    /// Rows are kept by position and not by quest: row i shows whichever quest stands at index i in
    /// the latest fill.
    /// </summary>
    private readonly List<QuestItemDaily> dailyItems = new();
    private readonly List<QuestItemAchieve> achieveItems = new();
    private readonly Action onClose;
    private readonly Action<bool> onDaily, onAchieve;
    private readonly Action<QuestItemData> onDailyGet, onAchieveGet;
    private readonly Tinloom.EventHandler onLocalized;

    public QuestView()
    {
        onClose = OnBtnCloseClick;
        onDaily = OnBtnDailyClick;
        onAchieve = OnBtnAchieveClick;
        onDailyGet = OnDailyGetClick;
        onAchieveGet = OnAchieveGetClick;
        onLocalized = OnLocalized;
    }

    public QuestItemData? curQuestData { get; private set; }
    /// <summary>
    /// Set once OnOpen has picked the first tab itself; until then OnBtnDailyClick stays silent.
    /// </summary>
    public bool isLoadedView { get; private set; }
    public IReadOnlyList<QuestItemDaily> DailyItems => dailyItems;
    public IReadOnlyList<QuestItemAchieve> AchieveItems => achieveItems;

    public GameObject? BtnAchieve => btnAchieve?.gameObject;
    public GameObject? BtnClose => btnClose?.gameObject;

    public override string GetViewName() => ViewName;

    public override void InitView()
    {
        base.InitView();
        groupWindows = gameObject.NeedObject("Content/GroupWindows").rectTransform;
        windows = gameObject.NeedObject("Content/GroupWindows/Windows").rectTransform;
        btnDaily = gameObject.Need<Toggle>("Content/QuestPanel/Titles/btnDaily");
        btnAchieve = gameObject.Need<Toggle>("Content/QuestPanel/Titles/btnAchieve");
        // One shared group makes the two tabs exclusive, so turning one on turns the other off.
        btnDaily.group = btnAchieve.group = gameObject.Need<ToggleGroup>("Content/QuestPanel/Titles");
        dailyParent = gameObject.NeedObject("Content/QuestPanel/Panels/panelDaily/Viewport/Grid").transform;
        achieveParent = gameObject.NeedObject("Content/QuestPanel/Panels/panelAchieve/Viewport/Grid").transform;
        btnClose = gameObject.Need<Button>("Content/QuestPanel/btnClose");
        contentCG = gameObject.Need<CanvasGroup>("Content");
        panelCG = gameObject.Need<CanvasGroup>("Content/QuestPanel");
        dailyCG = gameObject.Need<CanvasGroup>("Content/QuestPanel/Panels/panelDaily");
        achieveCG = gameObject.Need<CanvasGroup>("Content/QuestPanel/Panels/panelAchieve");
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnDaily!.onValueChanged, onDaily, on);
        ScreenParts.Hook(btnAchieve!.onValueChanged, onAchieve, on);
        ScreenParts.Hook(btnClose!.onClick, onClose, on);
        ScreenParts.Hook(EventName.RefreshLanguage, onLocalized, on);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        // A tab that is already on raises no value change when the screen opens, so its rows are
        // refilled here directly.
        if (btnDaily!.isOn) RefreshTab(daily: true);
        if (btnAchieve!.isOn) RefreshTab(daily: false);
        if (!btnDaily.isOn && !btnAchieve.isOn)
        {
            // Turning the toggle on raises onValueChanged, and OnBtnDailyClick then shows and
            // fills the tab. The flag is set only afterwards, so this automatic choice makes no
            // click sound.
            btnDaily.isOn = true;
            btnAchieve.isOn = false;
            isLoadedView = true;
        }
        var content = contentCG!;
        var panel = panelCG!;
        // Hidden at once, so nothing shows before the sequence starts; from then on the content is
        // visible and the panel fades in over half a second.
        content.alpha = 0f;
        Tween.Sequence().OnStart(() =>
        {
            content.alpha = 1f;
            panel.alpha = 0f;
        }).Append(panel.TweenFade(1f, 0.5f));
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        ScreenParts.SetText(gameObject.Find<Text>("Content/QuestPanel/lblTitle"), Tools.GetLocalString(LocalizationId.questview_title));
        ScreenParts.SetText(ScreenParts.Label(btnDaily, ScreenParts.ItemLabelName), Tools.GetLocalString(LocalizationId.questview_btn_daily));
        ScreenParts.SetText(ScreenParts.Label(btnAchieve, ScreenParts.ItemLabelName), Tools.GetLocalString(LocalizationId.questview_btn_achieve));
    }

    public override void OnLocalized(object? data)
    {
        base.OnLocalized(data);
        // Rows take their texts when they are refreshed, so the open tab is refilled in the new
        // language. The other tab catches up when it is turned on.
        if (btnDaily!.isOn) RefreshTab(daily: true);
        if (btnAchieve!.isOn) RefreshTab(daily: false);
    }

    public override void OnClose()
    {
        // A second close is ignored, so the quest check below runs once for each time the screen
        // was open.
        if (!isOpen) return;
        base.OnClose();
        if (windows is not null && groupWindows is not null) windows.SetParent(groupWindows, false);
        TaskUtils.CheckQuestsIsComplete();
    }

    public void OnBtnCloseClick() => OnClose();

    public void OnBtnDailyClick(bool on)
    {
        if (on && isLoadedView) PlayClick();
        // Runs for both values, so the tab being left is hidden here; only the one turned on is
        // refilled.
        ShowTab(dailyCG, btnDaily, on);
        if (on) RefreshTab(daily: true);
    }

    public void OnBtnAchieveClick(bool on)
    {
        if (on) PlayClick();
        ShowTab(achieveCG, btnAchieve, on);
        if (on) RefreshTab(daily: false);
    }

    public void OnDailyGetClick(QuestItemData quest) => Claim(quest, "daily data", daily: true);

    public void OnAchieveGetClick(QuestItemData quest) => Claim(quest, "achieve data", daily: false);

    /// <summary>The claim button of the first complete row of a tab (the first row when none is complete).</summary>
    public GameObject? GetCompletedDaily() => FirstClaim(dailyItems);

    public GameObject? GetCompletedAchieve() => FirstClaim(achieveItems);

    /// <summary>
    /// The result is null while the tab has no rows.
    /// </summary>
    private static GameObject? FirstClaim<T>(List<T> rows) where T : QuestItem =>
        (rows.FirstOrDefault(r => r.data is { IsComplete: true }) ?? rows.FirstOrDefault())?.BtnGet;

    private void Claim(QuestItemData quest, string log, bool daily)
    {
        DebugTool.Log(log + quest.Data.id);
        // The checks come before the first grant, so a refused claim gives no reward, raises no
        // event and moves no index.
        if (!quest.IsComplete || quest.IsReceiveOver || quest.CurRewards is not { } rewards) return;
        curQuestData = quest;
        foreach (var reward in rewards.items) Tools.SetReward(reward);
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshMain, null);
        // The rewards were read above, before this step, because from here on the quest stands at
        // its next stage.
        quest.ReceiveIndex += 1;
        IEnumerable<QuestItem> rows = daily ? dailyItems : achieveItems;
        // Rows are matched by quest id. The overload without an index redraws in place, so a claim
        // does not replay the slide.
        foreach (var row in rows)
            if (row.data?.Data.id == quest.Data.id) row.OnRefresh(quest);
    }

    private void RefreshTab(bool daily)
    {
        var quests = daily ? DataManager.GetQuestData().dailys : DataManager.GetQuestData().achieves;
        if (daily) Fill(dailyItems, nameof(QuestItemDaily), dailyParent!, onDailyGet, quests);
        else Fill(achieveItems, nameof(QuestItemAchieve), achieveParent!, onAchieveGet, quests);
        var group = (daily ? dailyCG : achieveCG)!;
        // The tab turns transparent, waits 0.2 seconds and fades in over 0.5, so it is fully
        // visible after 0.7 seconds.
        Tween.Sequence().OnStart(() => group.alpha = 0f).AppendInterval(0.2f).Append(group.TweenFade(1f, 0.5f));
    }

    private static void Fill<T>(List<T> rows, string itemName, Transform parent, Action<QuestItemData> onGet, IReadOnlyList<QuestItemData> quests) where T : QuestItem
    {
        // Hides leftovers of a longer list: with five rows and three quests, rows 3 and 4 stay
        // hidden.
        foreach (var row in rows) row.gameObject.SetActive(false);
        for (var i = 0; i < quests.Count; i++)
        {
            // The claim handler is passed as a setup callback. Subscribing on each refill instead
            // would stack handlers, and one press would raise several claims.
            var row = ScreenParts.RowAt(rows, i, itemName, parent, r => r.OnGet += onGet);
            row.OnRefresh(quests[i], i);
        }
    }

    private static void ShowTab(CanvasGroup? panel, Toggle? tab, bool shown)
    {
        panel?.gameObject.SetActive(shown);
        if (ScreenParts.Label(tab, ScreenParts.ItemLabelName) is { } label) label.color = Tools.GetToggleTitleTextColor(shown);
    }

    private static void PlayClick() => SoundManager.Instance.PlayAudio(ConfigId.click_btn, AudioGroup.UI, 1f);
}
