/*
 * Dialog for the three lengths of the no-ads state. OnOpen has TaskUtils check the state, then
 * sets the buttons and fades the content in; OnRefreshInfo fills the texts, the time left and the
 * list of benefits. While connected, each GameTimer event reads the time and the lifetime flag
 * again, so the display follows the state without being reopened. An offer button passes its
 * NoAdsType to TaskUtils.SetNoAds and then raises RechargeSucess; it changes no widget itself.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Offers;

/// <summary>
/// The no-ads dialog: seven days, thirty days or for ever without advertisements, the time left, and what the
/// state gives; every offer is locked once the lifetime state is held.
/// </summary>
public sealed class BuyAdsView : ListeningView
{
    public const string ViewName = "BuyAdsView";
    public const string TextItemName = "TemplateTextItem";
    /// <summary>
    /// Common start of the widget paths; it ends in a slash, so names are appended directly.
    /// </summary>
    private const string Group = "Content/GroupPanel/";

    public Text? lblTitle, lblSevenDes, lblThirtyDes, lblForeverDes, lblCountDown, lblItemTitle;
    public Button? btnClose, btnSeven, btnThirty, btnForever;
    public GameObject? TimerGroups, templateTextItem;
    public Transform? desParent;
    public CanvasGroup? contentCG;
    /// <summary>
    /// Benefit lines built so far, reused by index. It only grows, and the line placed in the
    /// layout is not part of it.
    /// </summary>
    public readonly List<GameObject> desList = new();
    /// <summary>
    /// The time left as last read from TaskUtils.AllLeftTime. Nothing here counts it down; each
    /// refresh replaces it with a new reading.
    /// </summary>
    public double countDownTimer;

    private readonly EventHandler onGameTimer;

    public BuyAdsView() => onGameTimer = OnGameTimer;

    public override string GetViewName() => ViewName;

    public override void InitView()
    {
        base.InitView();
        lblTitle = gameObject.Need<Text>(Group + "lblTitle");
        btnClose = gameObject.Need<Button>(Group + "btnClose");
        btnSeven = gameObject.Need<Button>(Group + "Buttons/Seven/Seven");
        lblSevenDes = gameObject.Need<Text>(Group + "Buttons/Seven/lblDes");
        btnThirty = gameObject.Need<Button>(Group + "Buttons/Thirty/Thirty");
        lblThirtyDes = gameObject.Need<Text>(Group + "Buttons/Thirty/lblDes");
        btnForever = gameObject.Need<Button>(Group + "Buttons/Forever/Forever");
        lblForeverDes = gameObject.Need<Text>(Group + "Buttons/Forever/lblDes");
        TimerGroups = gameObject.NeedObject(Group + "Timer");
        lblCountDown = gameObject.Need<Text>(Group + "Timer/lblCountDown");
        lblItemTitle = gameObject.Need<Text>(Group + "lblItemTitle");
        desParent = gameObject.NeedObject(Group + "Scroll View/Viewport/Grid").transform;
        templateTextItem = gameObject.NeedObject(Group + "Scroll View/Viewport/Grid/TemplateTextItem");
        contentCG = gameObject.Need<CanvasGroup>("Content");
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnClose!.onClick, OnBtnCloseClick, on);
        ScreenParts.Hook(btnSeven!.onClick, OnBtnSevenClick, on);
        ScreenParts.Hook(btnThirty!.onClick, OnBtnThirtyClick, on);
        ScreenParts.Hook(btnForever!.onClick, OnBtnForeverClick, on);
        ScreenParts.Hook(EventName.GameTimer, onGameTimer, on);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        // Comes before the buttons and the time are set, so both show the state as this check
        // leaves it.
        TaskUtils.CheckNoAds();
        UpdateButtonsState();
        countDownTimer = TaskUtils.AllLeftTime();
        var content = contentCG!;
        // Fades the whole content from alpha 0 to 1 in half a second.
        Tween.Sequence()
            .OnStart(() => content.alpha = 0f)
            .Append(content.TweenFade(1f, 0.5f))
            .SetUpdate(true).SetLink(gameObject);
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        lblTitle!.text = Tools.GetLocalString(LocalizationId.buyadsview_lbl_title);
        lblSevenDes!.text = Tools.GetLocalString(LocalizationId.buyadsview_btn_seven_des);
        lblThirtyDes!.text = Tools.GetLocalString(LocalizationId.buyadsview_btn_thirty_des);
        lblForeverDes!.text = Tools.GetLocalString(LocalizationId.buyadsview_btn_forever_des);
        SetLabel(btnSeven!, LocalizationId.buyadsview_btn_seven);
        SetLabel(btnThirty!, LocalizationId.buyadsview_btn_thirty);
        SetLabel(btnForever!, LocalizationId.buyadsview_btn_forever);
        RefreshNoAdsTimerInfo();
        lblItemTitle!.text = Tools.GetLocalString(LocalizationId.buyadsview_item_title);
        RefreshDesItems();
    }

    /// <summary>
    /// Prefers the child named "lblName" and falls back to a Text found among the button's
    /// children; a button with neither is left as it is.
    /// </summary>
    private static void SetLabel(Button button, LocalizationId id)
    {
        var label = button.gameObject.Find<Text>("lblName") ?? button.gameObject.GetComponentInChildren<Text>();
        if (label is not null) label.text = Tools.GetLocalString(id);
    }

    /// <summary>
    /// The lifetime state wins over any time left: the label then shows the "bought" text instead
    /// of a duration. With no time left and no lifetime state the whole timer group is hidden, so
    /// the text written to it is not seen.
    /// </summary>
    public void RefreshNoAdsTimerInfo()
    {
        countDownTimer = TaskUtils.AllLeftTime();
        var forever = BuyAdsDoc.Doc.GetIsForever();
        TimerGroups!.SetActive(countDownTimer > 0 || forever);
        lblCountDown!.text = forever
            ? Tools.GetLocalString(LocalizationId.buyadsview_btn_forever_bought)
            : Tools.FormatSecondsToDays(countDownTimer);
    }

    /// <summary>
    /// One localized text holds all benefits, separated by line breaks, and each part gets its own
    /// object. If a text of five lines is followed by one of three, the first three objects are
    /// reused and the other two stay hidden, because everything is hidden first.
    /// </summary>
    public void RefreshDesItems()
    {
        CloseAllDesItems();
        var lines = Tools.GetLocalString(LocalizationId.buyadsview_item_list).Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            GameObject line;
            if (i < desList.Count) line = desList[i];
            else
            {
                // A placed object cannot be copied; the line is built from the same layout as the placed one.
                var template = Tinloom.ResourceManager.Load<Template>(UIItemBase.ResPath + TextItemName)
                    ?? throw new KeyNotFoundException("no text line template at " + UIItemBase.ResPath + TextItemName);
                line = EngineObject.Instantiate(template, desParent!);
                line.transform.localScale = System.Numerics.Vector3.One;
                // Here i equals desList.Count, so the new line lands at index i and the next
                // refresh finds it there.
                desList.Add(line);
            }
            line.SetActive(true);
            if (line.GetComponentInChildren<Text>() is { } label) label.text = lines[i];
            // The picture is shown on every other line: on for indexes 0, 2 and 4, off for 1 and
            // 3.
            line.Find("Image")?.SetActive(i % 2 == 0);
        }
    }

    /// <summary>
    /// Hides the lines without destroying them, so they can be reused. The placed template line
    /// sits in the same grid and is hidden too, or it would show as an extra line.
    /// </summary>
    public void CloseAllDesItems()
    {
        templateTextItem?.SetActive(false);
        foreach (var line in desList) line.SetActive(false);
    }

    /// <summary>
    /// The lifetime state locks all three offers together, since it covers the shorter ones; a
    /// running seven or thirty days locks none. Locking also hides the button's own image and shows
    /// "picDisable" where the button has one.
    /// </summary>
    public void UpdateButtonsState()
    {
        var forever = BuyAdsDoc.Doc.GetIsForever();
        foreach (var button in new[] { btnSeven!, btnThirty!, btnForever! })
        {
            button.interactable = !forever;
            if (button.GetComponent<Image>() is { } image) image.enabled = !forever;
            button.gameObject.Find("picDisable")?.SetActive(forever);
        }
        // This mark exists for the lifetime button alone and shows that its state is held.
        btnForever!.gameObject.Find("picHight")?.SetActive(forever);
    }

    /// <summary>
    /// The event's data is not used; the time and the lifetime flag are read afresh from the state.
    /// </summary>
    public void OnGameTimer(object? data)
    {
        RefreshNoAdsTimerInfo();
        UpdateButtonsState();
    }

    public void OnBtnSevenClick() => Take(NoAdsType.Seven);

    public void OnBtnThirtyClick() => Take(NoAdsType.Thirty);

    public void OnBtnForeverClick() => Take(NoAdsType.Forever);

    /// <summary>
    /// The state is set before the event is raised, so a listener that reads it finds the new one.
    /// </summary>
    private static void Take(NoAdsType type)
    {
        TaskUtils.SetNoAds(type);
        EventDispatcher.Instance.InvokeTrigger(EventName.RechargeSucess, null);
    }

    public void OnBtnCloseClick() => ViewManager.Instance.CloseView(ViewName);
}
