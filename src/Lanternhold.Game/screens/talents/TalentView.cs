/*
 * Runs a paged talent screen in which assigning CurPage is the one path that redraws a page. The
 * setter looks up the page, rebuilds its diagram, takes the diagram's chosen talent as
 * curTalentData, fills the info panel and plays the fade-in. Selecting a node changes only
 * curTalentData and the panel. Learning a level pays the cost, refreshes the existing diagram and
 * reads the chosen talent back from it. InitView must have filled the part fields before Listen or
 * OnOpen runs, and isLoadedView keeps redraws out while the screen is closed.
 */
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.Shell.Widgets;
using Lanternhold.Game.State;
using Tinloom;
using ResourceManager = Lanternhold.Game.Shell.ResourceManager;

namespace Lanternhold.Game.Screens.Talents;

/// <summary>
/// The lobby's talent screen ("TalentView"): one talent page at a time as a node diagram, the chosen talent's
/// name, level descriptions and cost in gold and souls, and the button that learns its next level. Talents are
/// learnt in the page's order; maxing the page's last talent shows the success panel, whose closing moves on to
/// the next page once it is unlocked.
/// </summary>
public sealed class TalentView : ListeningView
{
    public const string TalentNodesPath = "Prefab/TalentNodes/";
    public const int SoulItemId = 20050;
    public const float TipsDelay = 1f;

    private const string Talent = "Content/GroupPanel/Talent/";
    /// <summary>
    /// Each name is used in three places: the "bg_" objects, the "di_" objects and the colour
    /// switch in LoadStyles. A new style needs its objects in the layout and a colour there.
    /// </summary>
    private static readonly string[] styles = ["ice", "fire", "thunder"];

    public readonly Dictionary<string, GameObject> bgImages = new(StringComparer.Ordinal);
    public readonly Dictionary<string, GameObject> diImages = new(StringComparer.Ordinal);
    public Text? lblTitle, lblUnlockDes, lblTalentName, lblTalentDes, lblGoldValue, lblSoulValue, lblSuccessTitle, lblCloseDes;
    public Button? btnClose, btnPrev, btnNext, btnCloseInfo, btnActivation, btnCloseSuccess;
    /// <summary>Open the talent point screen and the talent page board, where talent points buy levels.</summary>
    public Button? btnPoints, btnPages;
    public Transform? modelParent;
    public GameObject? talentInfoView, talentSuccessView;
    public TalentItem? infoItem;
    public CanvasGroup? talentCG, modelCG, bottomCG, talentInfoCG, contentCG;

    public TalentModelItem? nodesModel;
    public TalentPageItemData? curPageItemData;
    public TalentItemData? curTalentData;
    /// <summary>
    /// Zero-based page indexes: page id 1 is index 0. maxPage is the highest index the player may
    /// turn to and has to be current before CurPage is set, since the setter clamps to it.
    /// </summary>
    public int curPage, maxPage;
    /// <summary>
    /// Amounts held and needed as last drawn by SetConsumeValues; the learn button compares these
    /// first.
    /// </summary>
    public int curGold, needGold, curSoul, needSoul;
    /// <summary>
    /// True between OnOpen and OnClose. It stops a second OnOpen from resetting the page, and
    /// language or talent events from drawing a closed screen.
    /// </summary>
    public bool isLoadedView;
    public Sequence? sequence;

    /// <summary>
    /// One delegate per handler, created in the constructor, so Listen gives Hook the same
    /// instances when it switches on and off.
    /// </summary>
    private readonly Action close, prev, next, closeInfo, activation, closeSuccess, points, pages;
    private readonly EventHandler refreshLanguage, refreshTalents;

    public TalentView()
    {
        close = OnBtnCloseClick;
        prev = OnBtnPrevClick;
        next = OnBtnNextClick;
        closeInfo = OnBtnCloseInfoClick;
        activation = OnBtnActivationClick;
        closeSuccess = OnBtnCloseSuccessClick;
        refreshLanguage = OnLocalized;
        points = OnBtnPointsClick;
        pages = OnBtnPagesClick;
        refreshTalents = OnRefreshTalentList;
    }

    public GameObject? BtnActivation => btnActivation?.gameObject;

    public override string GetViewName() => ViewName.TalentView;

    public override void InitView()
    {
        base.InitView();
        var root = gameObject;
        bgImages.Clear();
        diImages.Clear();
        // These lookups are optional: a style whose object is missing is left out of the
        // dictionary, and LoadStyles then shows nothing for it.
        foreach (var style in styles)
        {
            if (root.Find(Talent + "Bground/bg_" + style) is { } bg) bgImages["bg_" + style] = bg;
            if (root.Find(Talent + "TopTitle/di_" + style) is { } di) diImages["di_" + style] = di;
        }
        lblTitle = Need<Text>(Talent + "TopTitle/lblTitle");
        lblUnlockDes = Need<Text>(Talent + "TopTitle/lblUnlockDes");
        btnClose = Need<Button>("Content/GroupPanel/btnClose");
        btnPrev = Need<Button>("Content/GroupPanel/btnPrev");
        btnNext = Need<Button>("Content/GroupPanel/btnNext");
        modelParent = NeedObject(Talent + "Model").transform;
        talentInfoView = NeedObject(Talent + "Bottom/TalentInfo");
        btnCloseInfo = Need<Button>(Talent + "Bground/btnInfoClose");
        infoItem = Need<TalentItem>(Talent + "Bottom/TalentInfo/TalentItem");
        // TalentItem.OnRefresh does not initialise itself, so its parts are found here, before
        // RefreshTalentInfo first uses it.
        infoItem.EnsureInit();
        lblTalentName = Need<Text>(Talent + "Bottom/TalentInfo/lblName");
        lblTalentDes = Need<Text>(Talent + "Bottom/TalentInfo/lblDes");
        lblGoldValue = Need<Text>(Talent + "Bottom/Activation/Coin/lblValue");
        lblSoulValue = Need<Text>(Talent + "Bottom/Activation/Soul/icon/lblValue");
        btnActivation = Need<Button>(Talent + "Bottom/Activation/btnActivation");
        btnPoints = Need<Button>(Talent + "Bottom/btnPoints");
        btnPages = Need<Button>(Talent + "Bottom/btnPages");
        talentSuccessView = NeedObject("Content/TalentSuccess");
        btnCloseSuccess = Need<Button>("Content/TalentSuccess/picBg");
        lblSuccessTitle = Need<Text>("Content/TalentSuccess/lblTitle");
        lblCloseDes = Need<Text>("Content/TalentSuccess/lblCloseDes");
        talentCG = Need<CanvasGroup>("Content/GroupPanel/Talent");
        modelCG = Need<CanvasGroup>(Talent + "Model");
        bottomCG = Need<CanvasGroup>(Talent + "Bottom");
        talentInfoCG = Need<CanvasGroup>(Talent + "Bottom/TalentInfo");
        contentCG = Need<CanvasGroup>("Content");
    }

    /// <summary>
    /// Dereferences the buttons without checks, so it may only run after InitView. A new button
    /// handler belongs in this list, where the same flag governs both directions.
    /// </summary>
    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnClose!.onClick, close, on);
        ScreenParts.Hook(btnPrev!.onClick, prev, on);
        ScreenParts.Hook(btnNext!.onClick, next, on);
        ScreenParts.Hook(btnCloseInfo!.onClick, closeInfo, on);
        ScreenParts.Hook(btnActivation!.onClick, activation, on);
        ScreenParts.Hook(btnCloseSuccess!.onClick, closeSuccess, on);
        ScreenParts.Hook(btnPoints!.onClick, points, on);
        ScreenParts.Hook(btnPages!.onClick, pages, on);
        ScreenParts.Hook(EventName.RefreshLanguage, refreshLanguage, on);
        ScreenParts.Hook(EventName.RefreshTalentList, refreshTalents, on);
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        ScreenParts.SetLabel(btnPoints!, ScreenParts.ItemLabelName, LocalizationId.talentview_btn_points);
        ScreenParts.SetLabel(btnPages!, ScreenParts.ItemLabelName, LocalizationId.talentview_btn_pages);
    }

    public void OnBtnPointsClick() => ScreenParts.OpenIfBuilt(ViewName.TalentView, ViewName.TalentView2, null!);

    public void OnBtnPagesClick() => ScreenParts.OpenIfBuilt(ViewName.TalentView, ViewName.TalentView3, null!);

    /// <summary>Talent levels changed elsewhere (points, or another page in use): the page shown is drawn again.</summary>
    private void OnRefreshTalentList(object? _)
    {
        if (!isLoadedView) return;
        // Recomputed before the redraw because the change may have moved the highest page. If it
        // fell from 3 to 2 while page index 3 was shown, the setter clamps to 2.
        maxPage = MaxPageIndex();
        CurPage = curPage;
    }

    public override void OnOpen()
    {
        base.OnOpen();
        if (isLoadedView) return;
        isLoadedView = true;
        talentSuccessView!.SetActive(false);
        maxPage = MaxPageIndex();
        // Each opening starts on the highest unlocked page, not on the page last looked at.
        CurPage = maxPage;
    }

    /// <summary>
    /// The texts are written by code, so the whole page is drawn again. That rebuilds the diagram
    /// too, and the chosen talent becomes the new diagram's own pick.
    /// </summary>
    public override void OnLocalized(object? data)
    {
        base.OnLocalized(data);
        if (isLoadedView) CurPage = curPage;
    }

    /// <summary>
    /// Clearing isLoadedView makes the next OnOpen start afresh. The sequence is killed so that it
    /// does not go on animating a closed screen.
    /// </summary>
    public override void OnClose()
    {
        base.OnClose();
        isLoadedView = false;
        sequence?.Kill();
        sequence = null;
        TaskUtils.CheckTalentIsComplete();
    }

    public void OnBtnCloseClick() => OnClose();

    public void OnBtnPrevClick() => CurPage = curPage - 1;

    public void OnBtnNextClick() => CurPage = curPage + 1;

    public void OnBtnCloseInfoClick() { }

    /// <summary>
    /// The order matters: the page data feeds the style and the diagram, and LoadModel sets the
    /// curTalentData that the info panel shows. The value is clamped, so the arrow handlers can
    /// pass curPage plus or minus one without checking the ends.
    /// </summary>
    private int CurPage
    {
        set
        {
            curPage = Math.Clamp(value, 0, maxPage);
            curPageItemData = DataManager.GetTalentPageData().GetDataById(curPage + 1);
            LoadStyles();
            LoadModel();
            RefreshPageInfo();
            EnableArrow(curPage > 0, curPage < maxPage);
            OpenTalentInfoView();
            PlayNodesSequence();
        }
    }

    /// <summary>The index (page id − 1) of the highest unlocked page; 0 without pages.</summary>
    private static int MaxPageIndex() => DataManager.GetTalentPageData().GetCurrentMaxPageData() is { } page ? page.Data.id - 1 : 0;

    /// <summary>
    /// Called by the diagram, which has already stored the talent in its own curNodeData, so both
    /// sides agree on the choice.
    /// </summary>
    public void OnItemClickEvent(TalentItemData talent)
    {
        curTalentData = talent;
        OpenTalentInfoView();
    }

    public void OpenTalentInfoView()
    {
        talentInfoView!.SetActive(true);
        RefreshTalentInfo();
    }

    public void OpenTalentSuccessView()
    {
        talentSuccessView!.SetActive(true);
        lblSuccessTitle!.text = Tools.GetLocalString(LocalizationId.talentview_success_title);
        lblCloseDes!.text = Tools.GetLocalString(LocalizationId.talentview_success_des);
    }

    /// <summary>
    /// Learns one level of the chosen talent. All checks and the soul payment come before gold or
    /// level change, so a refused attempt costs nothing. The steps after payment then bring the
    /// diagram, the panel and the main screen up to date.
    /// </summary>
    public void OnBtnActivationClick()
    {
        if (curTalentData is not { } talent || curPageItemData is null) return;
        // Tests the amounts on display. The same tip is shown for too little gold, too few souls
        // and a talent with no level left.
        if (curGold < needGold || curSoul < needSoul || !talent.CanLevel)
        {
            if (Tools.TipsView is { } tips) tips.ShowTips(LocalizationId.talentview_tips_nomore_mat, TipsDelay);
            else Log.Warning("tip not shown, no tip screen: " + LocalizationId.talentview_tips_nomore_mat);
            return;
        }
        // The displayed amounts may be out of date, so the gold is read again, and RemoveItem must
        // succeed before anything else is taken. With enough gold but a failed removal, the method
        // stops with gold and level unchanged.
        if (PlayerDoc.Doc.Gold < needGold || !InventoryDoc.Doc.RemoveItem(SoulItemId, needSoul, true)) return;
        SoundManager.Instance.PlayAudio(ConfigId.talent_updown, AudioGroup.UI, 1f);
        PlayerDoc.Doc.Gold -= needGold;
        talent.LevelCount += 1;
        // Only the step from 0 to 1 flashes. It has to start before the diagram is refreshed
        // below, because it sets startUnlock, which keeps that refresh from showing the glow
        // early.
        if (talent.LevelCount == 1) nodesModel?.GetTalentItem(talent)?.PlayStartUnlockedAnimation();
        if (talent.IsMaxLevel)
        {
            var order = curPageItemData.Data.talentFatherId;
            // Only the last entry of the page's order opens the success panel. For any other maxed
            // talent the choice is cleared, and the diagram's refresh picks the first talent below
            // its top level: in an order A, B, C, maxing A selects B.
            if (order.Length > 0 && order[^1] == talent.FatherID) OpenTalentSuccessView();
            else if (nodesModel is not null) nodesModel.curNodeData = null; // the diagram moves on to the next talent
        }
        if (nodesModel is not null)
        {
            nodesModel.OnRefresh(curPageItemData);
            // The refresh may have chosen another talent, so it is read back before the panel and
            // its costs are drawn.
            curTalentData = nodesModel.curNodeData;
        }
        RefreshTalentInfo();
        // Raised last, so listeners read the gold, souls and level as they are after the purchase.
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshMain, null);
    }

    /// <summary>
    /// Finishing a page may not unlock the next one, so the limit is worked out again. At index 0
    /// the screen moves on if the limit is now 1 and stays if it is still 0.
    /// </summary>
    public void OnBtnCloseSuccessClick()
    {
        talentSuccessView!.SetActive(false);
        maxPage = MaxPageIndex();
        if (curPage < maxPage) CurPage = curPage + 1;
    }

    private void LoadStyles()
    {
        // All styles are hidden first, since the previous page may have used a different one.
        foreach (var image in bgImages.Values) image.SetActive(false);
        foreach (var image in diImages.Values) image.SetActive(false);
        var model = curPageItemData?.Data.modelName ?? "";
        // The style is the part of the model name before the first underscore, or the whole name
        // if there is none: "ice_1" gives "ice", which selects "bg_ice" and "di_ice". An unlisted
        // style shows no background and gets white text.
        var cut = model.IndexOf('_');
        var style = cut < 0 ? model : model[..cut];
        if (bgImages.TryGetValue("bg_" + style, out var bg)) bg.SetActive(true);
        if (diImages.TryGetValue("di_" + style, out var di)) di.SetActive(true);
        DebugTool.Log("modeStyle:" + style);
        var colour = style switch
        {
            "ice" => Hex("#00C0CB"),
            "fire" => Hex("#DC4E33"),
            "thunder" => Hex("#C229E6"),
            _ => new Color(1f, 1f, 1f),
        };
        lblTitle!.color = colour;
        lblUnlockDes!.color = colour;
    }

    /// <summary>
    /// Replaces the diagram with the one named by the page. The old diagram and choice are dropped
    /// first, so after a failed load curTalentData is null and the learn button does nothing.
    /// </summary>
    private void LoadModel()
    {
        if (nodesModel is not null) EngineObject.Destroy(nodesModel.gameObject);
        nodesModel = null;
        curTalentData = null;
        if (curPageItemData is null) return;
        var path = TalentNodesPath + curPageItemData.Data.modelName;
        if (ResourceManager.Load<Template>(path) is not { } template)
        {
            Log.Warning("no talent diagram at " + path);
            return;
        }
        var go = EngineObject.Instantiate(template, modelParent);
        go.transform.Normalize();
        nodesModel = go.GetComponent<TalentModelItem>();
        if (nodesModel is null)
        {
            Log.Warning($"the talent diagram at {path} has no {nameof(TalentModelItem)}");
            return;
        }
        nodesModel.OnRefresh(curPageItemData);
        // Subscribed after the first refresh, so a selection made during it does not reach this
        // screen; the next line picks up the result instead.
        nodesModel.OnItemClick += OnItemClickEvent;
        curTalentData = nodesModel.curNodeData;
    }

    private void RefreshPageInfo()
    {
        if (curPageItemData is null) return;
        lblTitle!.text = Tools.GetLocalString(curPageItemData.Data.name);
        // The unlock line describes the condition of the following page, not of the one shown.
        if (DataManager.GetTalentPageData().GetDataById(curPageItemData.Data.id + 1) is not { } nextPage) return;
        var locked = nextPage.Data.locked;
        // Reads two characters at position 0 and two at position 3 and skips the one between:
        // "01-05" gives chapter 1 and level 5. The length check keeps both slices in range, and a
        // sign is accepted but dropped by Math.Abs.
        if (locked.Length >= 5 &&
            int.TryParse(locked.AsSpan(0, 2), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var chapter) &&
            int.TryParse(locked.AsSpan(3, 2), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var level))
            lblUnlockDes!.text = Tools.GetLocalString(LocalizationId.talentpage_unlock_des, Math.Abs(chapter), Math.Abs(level));
        else Log.Warning($"talent page {nextPage.Data.id} has the lock \"{locked}\", not a level id");
    }

    private void EnableArrow(bool canPrev, bool canNext)
    {
        btnPrev!.interactable = canPrev;
        btnNext!.interactable = canNext;
    }

    private void PlayNodesSequence()
    {
        // Quick page turns would otherwise leave two sequences driving the same alphas.
        sequence?.Kill();
        var talent = talentCG!;
        var model = modelCG!;
        var bottom = bottomCG!;
        var info = talentInfoCG!.transform;
        // The whole talent group fades in over 0.5 s; then the diagram takes 1 s, while the bottom
        // bar and the info panel's growth from half size run beside its first 0.25 s, making 1.5 s
        // in all.
        sequence = Tween.Sequence()
            .Append(talent.TweenFade(1f, 0.5f))
            .Append(model.TweenFade(1f, 1f))
            .Join(bottom.TweenFade(1f, 0.25f))
            .Join(info.TweenScale(1f, 0.25f))
            .OnStart(() =>
            {
                talent.alpha = 0f;
                model.alpha = 0f;
                bottom.alpha = 0f;
                info.localScale = new System.Numerics.Vector3(0.5f, 0.5f, 0f);
            })
            .SetUpdate(true)
            .SetLink(gameObject);
    }

    /// <summary>
    /// Fills the info panel from curTalentData and does nothing without one. SetConsumeValues also
    /// refreshes the amounts the learn button checks, so this has to run after each change of
    /// talent or level.
    /// </summary>
    private void RefreshTalentInfo()
    {
        if (curTalentData is not { } talent) return;
        lblTalentName!.text = string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>",
            talent.UnLocked ? "#E0BB03" : "#FFFFFF", Tools.GetLocalString(talent.Data.name));
        lblTalentDes!.text = Tools.FormatTalentAllDes(talent);
        infoItem!.OnRefresh(talent);
        if (infoItem.toggle is { } toggle)
        {
            // The panel's copy of the node is for show only. This comes after OnRefresh, which
            // sets toggle.graphic to the frame of the side on show; that frame is hidden here.
            toggle.enabled = false;
            toggle.graphic?.gameObject.SetActive(false);
        }
        SetConsumeValues();
        SetActivationBtn();
        // The button's parent also holds the gold and soul costs, so a talent whose turn has not
        // come shows neither price nor button.
        btnActivation!.transform.parent!.gameObject.SetActive(InOrder(talent));
    }

    /// <summary>The first talent of the page, or one whose predecessor in the page's order is at its top level.</summary>
    private bool InOrder(TalentItemData talent)
    {
        var order = curPageItemData?.Data.talentFatherId ?? [];
        var k = Array.IndexOf(order, talent.FatherID);
        // A talent missing from the order is treated like the first one and may be learnt. For the
        // third entry, k is 2 and the second entry must be at its top level; if that one has no
        // data, the answer is false.
        if (k < 0) k = 0;
        if (k == 0) return true;
        return DataManager.GetTalentData().GetDataById(order[k - 1]) is { IsMaxLevel: true };
    }

    private void SetConsumeValues()
    {
        var row = curTalentData!.Data;
        // Only whole gold counts: 99.9 is shown and compared as 99, which does not cover a cost of
        // 100.
        curGold = (int)Math.Truncate(PlayerDoc.Doc.Gold);
        needGold = row.consumeGold;
        lblGoldValue!.text = HeldOfNeeded(curGold, needGold);
        curSoul = InventoryDoc.Doc.GetItemCount(SoulItemId);
        needSoul = row.consumeSoul;
        lblSoulValue!.text = HeldOfNeeded(curSoul, needSoul);
    }

    /// <summary>
    /// Holding exactly the needed amount counts as enough: 100 of 100 is green, 99 of 100 is red.
    /// </summary>
    private static string HeldOfNeeded(int held, int needed) =>
        string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color><color=#b7ad9a>/{2}</color>",
            held < needed ? "#ff2d3d" : "#21bf31", Tools.AmountToString(held), needed);

    /// <summary>
    /// Usable while the talent has a level left to learn. Talents have several levels, and the next talent of the
    /// page waits for this one's top level, so greying the button at the first level would stop the page there.
    /// </summary>
    private void SetActivationBtn()
    {
        // Means that no further level can be taken; a talent learnt part way still gives false
        // here.
        var learnt = !curTalentData!.CanLevel;
        btnActivation!.interactable = !learnt;
        if (btnActivation.GetComponent<Image>() is { } image)
        {
            if (learnt) UIImageGray.SetGray(image);
            else UIImageGray.SetDefault(image);
        }
        if (btnActivation.GetComponentInChildren<Text>() is { } label)
            label.text = Tools.GetLocalString(learnt ? LocalizationId.talentview_btn_activated : LocalizationId.talentview_btn_activation);
    }

    private T Need<T>(string path) where T : Component => gameObject.Need<T>(path);

    private GameObject NeedObject(string path) => gameObject.NeedObject(path);

    /// <summary>
    /// A colour that cannot be parsed becomes white, the same as LoadStyles uses for an unlisted
    /// style.
    /// </summary>
    private static Color Hex(string html) => Color.TryParseHtml(html, out var c) ? c : new Color(1f, 1f, 1f);
}
