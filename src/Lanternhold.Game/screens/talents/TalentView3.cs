using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Talents;

/// <summary>
/// The talent page board ("TalentView3", opened from the talent screen): every talent of the table on one board
/// (nodes named by their full father id, with the arrows between them), bought with talent points on one of the three
/// talent pages, each an independent set of levels. The drop-down picks the page in use; a locked page is bought for
/// <see cref="PagePrice"/> gems. The reset gives every level taken with points on the page back and shows the points
/// freed. The talent-point and element marks open small info popups, which a tap closes.
/// </summary>
public sealed class TalentView3 : TalentBoardView<TalentItem>
{
    public const int PagePrice = 200;
    private const string Kuang = "Content/TalentInfo/kuang/";
    private const string List = "Content/GroupTalent/TalentList/";
    private const string BuyPage = "Content/BuyPage";

    /// <summary>The element info popup by type: 0 ice, 1 fire, 2 thunder.</summary>
    public static readonly IReadOnlyList<(string sprite, LocalizationId name, LocalizationId des)> Elements =
    [
        ("talent_attribute_bing", LocalizationId.talentview_attriconinfo_bing, LocalizationId.talentview_attriconinfo_bingdes),
        ("talent_attribute_huo", LocalizationId.talentview_attriconinfo_huo, LocalizationId.talentview_attriconinfo_huodes),
        ("talent_attribute_shandian", LocalizationId.talentview_attriconinfo_lei, LocalizationId.talentview_attriconinfo_leides),
    ];

    private static readonly LocalizationId[] PageNames =
        [LocalizationId.talentview_page_1, LocalizationId.talentview_page_2, LocalizationId.talentview_page_3];

    public Dropdown? dropdown;
    public Image? picUnlock, piclock;
    public Transform? pageListParent, arrowListParent;
    public Button? btnTalentIcon, btnBingIcon, btnHuoIcon, btnLeiIcon, btnBuyPageClose, btnBuyPageBuy;
    public GameObject? buyPageView, talentIconInfo, attrIconInfo;
    public Text? lblBuyPageTitle, lblBuyPageDes, lblBuyPageMoney;
    public readonly List<TalentArrow> arrowItems = new();
    /// <summary>The page shown, or the page being bought.</summary>
    public int talentPage;
    private readonly Action<int> dropDownClick;
    private readonly Action buyPageClose, buyPageBuy, talentIcon, bing, huo, lei, closeTalentIcon, closeAttrIcon;

    public TalentView3()
    {
        dropDownClick = OnDropDownClick;
        buyPageClose = OnBtnBuyPageCloseClick;
        buyPageBuy = OnBtnBuyPageBuyClick;
        talentIcon = OnBtnTalentIconClick;
        bing = () => OpenAttrIconInfo(0);
        huo = () => OpenAttrIconInfo(1);
        lei = () => OpenAttrIconInfo(2);
        closeTalentIcon = () => talentIconInfo!.SetActive(false);
        closeAttrIcon = () => attrIconInfo!.SetActive(false);
    }

    /// <summary>The node of the guide's talent, "1012" when the table has it.</summary>
    public GameObject? GuideTalent => GetGuideTalentItem("1012");

    protected override string NodesPath => List + "Items";
    protected override string InfoItemPath => Kuang + "Top/TalentItem";
    protected override string NodeName(TalentItemData talent) => talent.FatherID.ToString(CultureInfo.InvariantCulture);

    protected override string LeftPointPath => "Content/GroupTalent/CurPoint/lblLeftPoint";
    protected override string InfoPath => Kuang;
    protected override string PointLevelPath => Kuang + "Bottom/PointLevel/";
    protected override string ConsumePath => Kuang + "Bottom/lblConsume";
    protected override string CloseInfoPath => Kuang + "btnClose";
    protected override bool LevelSound => true;

    public override string GetViewName() => ViewName.TalentView3;

    public override void InitView()
    {
        base.InitView();
        dropdown = gameObject.Need<Dropdown>(Top + "/Dropdown");
        picUnlock = gameObject.Need<Image>(Top + "/Dropdown/picUnlock");
        piclock = gameObject.Need<Image>(Top + "/Dropdown/piclock");
        pageListParent = Need(Top + "/Pages").transform;
        btnTalentIcon = gameObject.Need<Button>("Content/GroupTalent/CurPoint/picIcon");
        arrowListParent = Need(List + "Arrows").transform;
        btnBingIcon = gameObject.Need<Button>(List + "Tags/Bing");
        btnHuoIcon = gameObject.Need<Button>(List + "Tags/Huo");
        btnLeiIcon = gameObject.Need<Button>(List + "Tags/Lei");
        buyPageView = Need(BuyPage);
        lblBuyPageTitle = gameObject.Need<Text>(BuyPage + "/lblTitle");
        lblBuyPageDes = gameObject.Need<Text>(BuyPage + "/lblDes");
        btnBuyPageClose = gameObject.Need<Button>(BuyPage + "/btnClose");
        btnBuyPageBuy = gameObject.Need<Button>(BuyPage + "/btnBuy");
        lblBuyPageMoney = gameObject.Need<Text>(BuyPage + "/btnBuy/lblCostMoney");
        talentIconInfo = Need("Content/TalentIconInfo");
        attrIconInfo = Need("Content/AttrIconInfo");
    }

    protected override void Listen(bool on)
    {
        base.Listen(on);
        ScreenParts.Hook(dropdown!.onValueChanged, dropDownClick, on);
        ScreenParts.Hook(btnBuyPageClose!.onClick, buyPageClose, on);
        ScreenParts.Hook(btnBuyPageBuy!.onClick, buyPageBuy, on);
        ScreenParts.Hook(btnTalentIcon!.onClick, talentIcon, on);
        ScreenParts.Hook(btnBingIcon!.onClick, bing, on);
        ScreenParts.Hook(btnHuoIcon!.onClick, huo, on);
        ScreenParts.Hook(btnLeiIcon!.onClick, lei, on);
        ScreenParts.Hook(talentIconInfo!.GetComponent<Button>()!.onClick, closeTalentIcon, on);
        ScreenParts.Hook(attrIconInfo!.GetComponent<Button>()!.onClick, closeAttrIcon, on);
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        LoadDropDown();
    }

    public override void OnOpen()
    {
        talentPage = TalentDoc.Doc.TalentPage;
        base.OnOpen();
        if (isLoadedView) return;
        isLoadedView = true;
        buyPageView!.SetActive(false);
        talentIconInfo!.SetActive(false);
        attrIconInfo!.SetActive(false);
        RefreshTalentWindows();
        HideTalentInfo();
        OpenSequence(hideInfo: false);
    }

    public override void OnClose()
    {
        base.OnClose();
        buyPageView!.SetActive(false);
    }

    protected override string Description(TalentItemData talent) => Tools.FormatTalentAllDes(talent);

    /// <summary>The nodes, then the arrows between them.</summary>
    protected override void RefreshTalentList()
    {
        base.RefreshTalentList();
        arrowItems.Clear();
        for (var i = 0; i < arrowListParent!.childCount; i++)
        {
            if (arrowListParent.GetChild(i).gameObject.GetComponent<TalentArrow>() is not { } arrow) continue;
            arrow.EnsureInit();
            arrow.SetArrow();
            arrowItems.Add(arrow);
        }
    }

    protected override void BeforeReset() => SoundManager.Instance.PlayAudio(ConfigId.talent_reset, AudioGroup.UI, 1f);

    /// <summary>The points freed, shown only: they were never taken from the points owned.</summary>
    protected override void AfterReset(int freed)
    {
        if (freed <= 0) return;
        TaskUtils.RewardPopup?.Show([new RewardItem { type = RewardItemType.ResearchPoint, param = freed.ToString(CultureInfo.InvariantCulture) }], false, true);
        TaskUtils.CheckTalentIsComplete();
    }

    /// <summary>The three pages, a locked one named so and marked with the lock, and the page shown chosen.</summary>
    public void LoadDropDown()
    {
        var doc = TalentDoc.Doc;
        dropdown!.ClearOptions();
        var options = new List<Dropdown.OptionData>();
        for (var page = 0; page < TalentDoc.PageCount; page++)
        {
            var locked = doc.IsPagelocked(page);
            options.Add(new Dropdown.OptionData(Tools.GetLocalString(locked ? LocalizationId.talentview_page_lock : PageNames[page]),
                (locked ? piclock : picUnlock)!.sprite));
        }
        dropdown.AddOptions(options);
        dropdown.value = talentPage;
        dropdown.RefreshShownValue();
    }

    /// <summary>A page chosen in the drop-down: an open page becomes the page in use, a locked one offers itself for sale.</summary>
    public void OnDropDownClick(int i)
    {
        DebugTool.Log("i:" + i);
        talentPage = i;
        if (TalentDoc.Doc.IsPagelocked(i))
        {
            OpenBuyPageView();
            return;
        }
        TalentDoc.Doc.TalentPage = i;
        curTalentData = null;
        RefreshTalentWindows();
    }

    public void OpenBuyPageView()
    {
        buyPageView!.SetActive(true);
        lblBuyPageTitle!.text = Tools.GetLocalString(LocalizationId.talentview_buypage_title);
        lblBuyPageDes!.text = Tools.GetLocalString(LocalizationId.talentview_buypage_des);
        lblBuyPageMoney!.text = PagePrice.ToString(CultureInfo.InvariantCulture);
        ScreenParts.SetLabel(btnBuyPageBuy!, ScreenParts.LabelName, LocalizationId.talentview_buypage_buy);
    }

    /// <summary>Not bought: the drop-down goes back to the page in use.</summary>
    public void OnBtnBuyPageCloseClick()
    {
        buyPageView!.SetActive(false);
        talentPage = TalentDoc.Doc.TalentPage;
        dropdown!.SetValueWithoutNotify(talentPage);
        dropdown.RefreshShownValue();
    }

    /// <summary>Buys the page offered for <see cref="PagePrice"/> gems and makes it the page in use; too few gems open the gem dialog and change nothing.</summary>
    public void OnBtnBuyPageBuyClick()
    {
        DebugTool.Log("talentPage:" + talentPage);
        var doc = TalentDoc.Doc;
        if (!doc.IsPagelocked(talentPage)) return;
        var player = PlayerDoc.Doc;
        if (player.Diamonds < PagePrice)
        {
            ScreenParts.OpenIfBuilt(nameof(TalentView3), ViewName.GemTipsView, null!);
            return;
        }
        player.Diamonds -= PagePrice;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnAllCostDiamonds, PagePrice);
        doc.TalentPage = talentPage;
        doc.SetPageState(talentPage, false);
        curTalentData = null;
        LoadDropDown();
        RefreshTalentWindows();
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshMain, null);
        buyPageView!.SetActive(false);
    }

    /// <summary>What talent points are and where they come from.</summary>
    public void OnBtnTalentIconClick()
    {
        talentIconInfo!.SetActive(true);
        ScreenParts.SetText(talentIconInfo.Find<Text>("kuang/lblName"), Tools.GetLocalString(LocalizationId.talentview_talenticoninfo_point));
        ScreenParts.SetText(talentIconInfo.Find<Text>("kuang/lblDes"), Tools.GetLocalString(LocalizationId.talentview_talenticoninfo_des));
        ScreenParts.SetText(talentIconInfo.Find<Text>("kuang/lblSrc"), Tools.GetLocalString(LocalizationId.talentview_talenticoninfo_src));
    }

    /// <summary>The element info popup of <paramref name="type"/> (0 ice, 1 fire, 2 thunder); any other type shows nothing in it.</summary>
    public void OpenAttrIconInfo(int type)
    {
        attrIconInfo!.SetActive(true);
        var image = attrIconInfo.Find<Image>("kuang/Top/Image");
        var known = type >= 0 && type < Elements.Count;
        if (image is not null)
        {
            if (known) image.SetSprite(Item.ItemsAtlas, Elements[type].sprite);
            else image.sprite = null;
        }
        ScreenParts.SetText(attrIconInfo.Find<Text>("kuang/lblName"), known ? Tools.GetLocalString(Elements[type].name) : "");
        ScreenParts.SetText(attrIconInfo.Find<Text>("kuang/lblDes"), known ? Tools.GetLocalString(Elements[type].des) : "");
    }
}
