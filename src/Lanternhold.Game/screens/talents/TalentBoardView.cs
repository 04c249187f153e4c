using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.Shell.Widgets;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Talents;

/// <summary>
/// What the two talent-point screens share: a board holding every talent of the talent table, the points left
/// (<see cref="TalentPoints"/>), the chosen talent's panel whose buttons take or give back one level for points, the
/// reset that gives back every level taken with points, and the opening animation of the window, the top bar and the
/// board.
/// </summary>
public abstract class TalentBoardView : ListeningView
{
    public const string Windows = "Content/GroupWindows/Windows";
    public const string Top = "Content/GroupTalent/Top";

    public GameObject? groupWindows, windows, talentInfoView;
    public Button? btnReset, btnCloseInfo, btnMinusLevel, btnAddLevel, btnClose;
    public Text? lblLeftPoint, lblTalentName, lblTalentDes, lblCurTalentLv, lblConsumeTalentPoint;
    public CanvasGroup? contentCG, windowsCG, topCG, listCG;
    public TalentItemData? curTalentData;
    public bool isLoadedView;
    public Sequence? sequence;
    /// <summary>True until the opening animation has run; the chosen talent's panel waits for it.</summary>
    public bool delayAnimInfo = true;
    private Vector2 topHome;

    private readonly Action reset, closeInfo, minus, add, close;
    private readonly Tinloom.EventHandler refreshLanguage;

    protected TalentBoardView()
    {
        reset = OnBtnResetClick;
        closeInfo = OnBtnCloseInfoClick;
        minus = OnBtnMinusLevelClick;
        add = OnBtnAddLevelClick;
        close = OnBtnCloseClick;
        refreshLanguage = OnLocalized;
    }

    public GameObject? BtnAddLevel => btnAddLevel?.gameObject;

    /// <summary>The label showing the points left.</summary>
    protected abstract string LeftPointPath { get; }
    /// <summary>The chosen talent's panel, holding its name and description ("…/") .</summary>
    protected abstract string InfoPath { get; }
    /// <summary>The row with the lower and raise buttons and the level ("…/").</summary>
    protected abstract string PointLevelPath { get; }
    protected abstract string ConsumePath { get; }
    protected abstract string CloseInfoPath { get; }

    /// <summary>Redraws every node of the board and marks the chosen talent's.</summary>
    protected abstract void RefreshTalentList();

    /// <summary>Shows the chosen talent in the panel's own node.</summary>
    protected abstract void RefreshInfoItem(TalentItemData talent);

    /// <summary>The panel's description of the chosen talent.</summary>
    protected abstract string Description(TalentItemData talent);

    /// <summary>Whether taking and giving back a level play their sound.</summary>
    protected virtual bool LevelSound => false;

    public override void InitView()
    {
        base.InitView();
        groupWindows = Need("Content/GroupWindows");
        windows = Need(Windows);
        btnReset = gameObject.Need<Button>(Top + "/btnReset");
        btnClose = gameObject.Need<Button>(Top + "/btnClose");
        lblLeftPoint = gameObject.Need<Text>(LeftPointPath);
        talentInfoView = Need("Content/TalentInfo");
        btnCloseInfo = gameObject.Need<Button>(CloseInfoPath);
        lblTalentName = gameObject.Need<Text>(InfoPath + "lblName");
        lblTalentDes = gameObject.Need<Text>(InfoPath + "lblDes");
        btnMinusLevel = gameObject.Need<Button>(PointLevelPath + "btnMinusLevel");
        btnAddLevel = gameObject.Need<Button>(PointLevelPath + "btnAddLevel");
        lblCurTalentLv = gameObject.Need<Text>(PointLevelPath + "lblCurLv");
        lblConsumeTalentPoint = gameObject.Need<Text>(ConsumePath);
        contentCG = gameObject.Need<CanvasGroup>("Content");
        windowsCG = gameObject.Need<CanvasGroup>(Windows);
        topCG = gameObject.Need<CanvasGroup>(Top);
        listCG = gameObject.Need<CanvasGroup>("Content/GroupTalent/TalentList");
        topHome = topCG.gameObject.rectTransform!.anchoredPosition;
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnReset!.onClick, reset, on);
        ScreenParts.Hook(btnCloseInfo!.onClick, closeInfo, on);
        ScreenParts.Hook(btnMinusLevel!.onClick, minus, on);
        ScreenParts.Hook(btnAddLevel!.onClick, add, on);
        ScreenParts.Hook(btnClose!.onClick, close, on);
        ScreenParts.Hook(EventName.RefreshLanguage, refreshLanguage, on);
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        ScreenParts.SetLabel(btnReset!, ScreenParts.ItemLabelName, LocalizationId.talentview_btn_reset);
    }

    public override void OnLocalized(object? data)
    {
        base.OnLocalized(data);
        if (isLoadedView) RefreshTalentWindows();
    }

    public override void OnClose()
    {
        base.OnClose();
        isLoadedView = false;
        sequence?.Kill();
        sequence = null;
        delayAnimInfo = true;
        TaskUtils.CheckTalentIsComplete();
        // The talent screen under the board shows the levels and the page in use afresh.
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshTalentList, null);
    }

    public void OnBtnCloseClick() => OnClose();

    /// <summary>The board, the chosen talent's panel and the points left, drawn again.</summary>
    public void RefreshTalentWindows()
    {
        RefreshTalentList();
        SetTalentInfoView(false);
        RefreshLeftPoint();
    }

    protected void RefreshLeftPoint() => lblLeftPoint!.text = TalentPoints.Left.ToString(CultureInfo.InvariantCulture);

    /// <summary>A talent chosen on the board: its panel shows it.</summary>
    public void OnItemClickEvent(TalentItemData talent)
    {
        DebugTool.Log("data:" + talent.Data.id);
        curTalentData = talent;
        SetTalentInfoView(true);
    }

    public void OnBtnCloseInfoClick() => HideTalentInfo();

    /// <summary>
    /// Hides the chosen talent's panel. The chosen node lets go of its toggle too: in a group that keeps one node on,
    /// a tap on the node still on would change nothing, and its panel could not be shown again.
    /// </summary>
    protected void HideTalentInfo()
    {
        talentInfoView!.SetActive(false);
        ReleaseChosenNode();
    }

    /// <summary>Switches the board's nodes off without choosing anything.</summary>
    protected abstract void ReleaseChosenNode();

    /// <summary>Shows the chosen talent: name, description, level and the cost of its next level in points.</summary>
    public void SetTalentInfoView(bool animOpen)
    {
        if (curTalentData is not { } talent) return;
        talentInfoView!.SetActive(true);
        lblTalentName!.text = Tools.GetLocalString(talent.Data.name);
        lblTalentDes!.text = Description(talent);
        RefreshInfoItem(talent);
        lblCurTalentLv!.text = string.Format(CultureInfo.InvariantCulture, "lv.{0}", talent.LevelCount);
        // The cost shown is what a raise charges; red while the points left do not cover it.
        lblConsumeTalentPoint!.text = string.Format(CultureInfo.InvariantCulture, "x{0}", talent.NextPointCost);
        lblConsumeTalentPoint.color = TalentPoints.CanRaise(talent) ? new Color(0f, 1f, 0f, 1f) : new Color(1f, 0f, 0f, 1f);
        ScreenParts.SetUsable(btnAddLevel!, btnAddLevel!.GetComponent<Image>(), TalentPoints.CanRaise(talent));
        ScreenParts.SetUsable(btnMinusLevel!, btnMinusLevel!.GetComponent<Image>(), TalentPoints.CanLower(talent));
        if (animOpen) AnimateInfo();
    }

    private void AnimateInfo()
    {
        var info = talentInfoView!.GetComponent<CanvasGroup>();
        if (info is null) return;
        var panel = info.transform;
        var open = Tween.Sequence()
            .Append(info.TweenFade(1f, 0.3f))
            .Join(panel.TweenScale(1f, 0.3f))
            .OnStart(() =>
            {
                info.alpha = 0f;
                panel.localScale = new Vector3(0.5f, 0.5f, 1f);
            })
            .SetUpdate(true)
            .SetLink(gameObject);
        if (delayAnimInfo) open.PrependInterval(0.5f);
    }

    /// <summary>Takes one level of the chosen talent for points; with too few points or at the top level nothing happens.</summary>
    public void OnBtnAddLevelClick()
    {
        if (curTalentData is not { } talent || !TalentPoints.Raise(talent)) return;
        if (LevelSound) SoundManager.Instance.PlayAudio(ConfigId.talent_updown, AudioGroup.UI, 1f);
        RefreshTalentWindows();
    }

    /// <summary>Gives back the chosen talent's last level taken with points; nothing when it holds none.</summary>
    public void OnBtnMinusLevelClick()
    {
        if (curTalentData is not { } talent || !TalentPoints.Lower(talent)) return;
        if (LevelSound) SoundManager.Instance.PlayAudio(ConfigId.talent_updown, AudioGroup.UI, 1f);
        RefreshTalentWindows();
    }

    /// <summary>Gives back every level taken with points on the page in use; reported to analytics even when there was none.</summary>
    public void OnBtnResetClick()
    {
        BeforeReset();
        var freed = TalentPoints.Reset();
        RefreshTalentWindows();
        AfterReset(freed);
        AnalyticsEvent.SendPairedEvent(AnalyticsPointName.ResetTalent);
    }

    protected virtual void BeforeReset() { }

    protected virtual void AfterReset(int freed) { }

    /// <summary>
    /// The window grows in, then the top bar slides down into place while the board grows; the chosen talent's
    /// panel comes last.
    /// </summary>
    protected void OpenSequence(bool hideInfo)
    {
        sequence?.Kill();
        var content = contentCG!;
        var window = windowsCG!;
        var top = topCG!;
        var list = listCG!;
        var topRect = top.gameObject.rectTransform!;
        content.alpha = 0f;
        var s = Tween.Sequence()
            .Append(window.TweenFade(1f, 0.3f))
            .Join(window.transform.TweenScale(1f, 0.3f))
            .Append(top.TweenFade(1f, 0.3f))
            .Join(topRect.TweenAnchorPos(topHome, 0.3f))
            .Join(list.TweenFade(1f, 0.4f))
            .Join(list.transform.TweenScale(1f, 0.4f))
            .OnStart(() =>
            {
                content.alpha = 1f;
                window.alpha = 0f;
                window.transform.localScale = new Vector3(1.2f, 1.2f, 1f);
                top.alpha = 0f;
                topRect.anchoredPosition = topHome + new Vector2(0f, 69f);
                list.alpha = 0f;
                list.transform.localScale = new Vector3(0.2f, 0.2f, 1f);
                if (hideInfo) talentInfoView!.SetActive(false);
                delayAnimInfo = true;
            })
            .AppendCallback(() =>
            {
                if (hideInfo) talentInfoView!.SetActive(true);
                delayAnimInfo = false;
            })
            .SetUpdate(true)
            .SetLink(gameObject);
        sequence = s;
    }

    protected GameObject Need(string path) => gameObject.NeedObject(path);
}

/// <summary>A talent board of <typeparamref name="TNode"/> nodes, each found under the board by its talent's name.</summary>
public abstract class TalentBoardView<TNode> : TalentBoardView where TNode : UIItemBase, ITalentNode
{
    public Transform? talentListParent;
    public TNode? infoItem;
    public readonly List<TNode> talentItems = new();
    private readonly HashSet<TNode> subscribed = new();
    private ToggleGroup? group;

    /// <summary>The board object whose children are the nodes.</summary>
    protected abstract string NodesPath { get; }
    /// <summary>The node of the chosen talent's panel.</summary>
    protected abstract string InfoItemPath { get; }
    /// <summary>The name of a talent's node on the board.</summary>
    protected abstract string NodeName(TalentItemData talent);

    public GameObject? GetGuideTalentItem(string name) => talentListParent?.gameObject.Find(name);

    protected override void ReleaseChosenNode() => group?.SetAllTogglesOff(sendCallback: false);

    public override void InitView()
    {
        base.InitView();
        talentListParent = Need(NodesPath).transform;
        group = talentListParent.gameObject.GetComponent<ToggleGroup>();
        infoItem = gameObject.Need<TNode>(InfoItemPath);
        infoItem.EnsureInit();
    }

    /// <summary>The panel's node shows the talent and takes no choosing.</summary>
    protected override void RefreshInfoItem(TalentItemData talent)
    {
        infoItem!.OnRefresh(talent);
        if (infoItem.Toggle is { } toggle)
        {
            toggle.enabled = false;
            toggle.graphic?.gameObject.SetActive(false);
        }
    }

    /// <summary>Each talent of the table on its node, the first talent chosen until the player picks one, and the chosen one's node switched on.</summary>
    protected override void RefreshTalentList()
    {
        talentItems.Clear();
        var talents = DataManager.GetTalentData().itemList;
        foreach (var talent in talents)
        {
            var name = NodeName(talent);
            if (talentListParent!.gameObject.Find<TNode>(name) is not { } node)
            {
                Log.Warning($"the talent board {GetViewName()} has no node \"{name}\" for talent {talent.FatherID}");
                continue;
            }
            node.EnsureInit();
            if (subscribed.Add(node)) node.OnItemClick += OnItemClickEvent;
            if (node.Toggle is not null) node.Toggle.group = group;
            node.OnRefresh(talent);
            talentItems.Add(node);
        }
        curTalentData ??= talents.Count > 0 ? talents[0] : null;
        if (curTalentData is null) return;
        foreach (var node in talentItems)
            if (node.Data!.FatherID == curTalentData.FatherID && node.Toggle is not null) node.Toggle.isOn = true;
    }
}
