using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Talents;

/// <summary>
/// The talent point screen ("TalentView2", opened from the talent screen): every talent of the table on one board
/// of nodes named by father id mod 1000, the talent points left, and the chosen talent's panel, whose buttons take or
/// give back one level for points; the reset gives every level taken with points back. The points panel shows the
/// points owned and left; points are not sold.
/// </summary>
public sealed class TalentView2 : TalentBoardView<TalentItem2>
{
    private const string Info = "Content/TalentInfo/Info/";
    private const string BuyPoints = "Content/BuyPoints";

    public Button? btnAddPoint, btnBuyClose, btnBuy;
    public GameObject? buyPointView;
    public Text? lblBuyTitle, lblCurPoint, lblNextPoint, lblCostMoney;
    public CanvasGroup? infoCG;
    private readonly Action addPoint, buyClose, buy;

    public TalentView2()
    {
        addPoint = OnBtnAddPointClick;
        buyClose = OnBtnBuyCloseClick;
        buy = OnBtnBuyClick;
    }

    public GameObject? BtnAddPoint => btnAddPoint?.gameObject;
    public GameObject? BtnBuy => btnBuy?.gameObject;
    /// <summary>The points panel's close button.</summary>
    public GameObject? BtnClose => btnBuyClose?.gameObject;

    protected override string LeftPointPath => Top + "/CurPoint/lblLeftPoint";
    protected override string InfoPath => Info;
    protected override string PointLevelPath => Info + "PointLevel/";
    protected override string ConsumePath => Info + "lblConsume";
    protected override string CloseInfoPath => Windows + "/btnInfoClose";

    public override string GetViewName() => ViewName.TalentView2;

    protected override string NodesPath => "Content/GroupTalent/TalentList";
    protected override string InfoItemPath => Info + "TalentItem";
    protected override string NodeName(TalentItemData talent) => (talent.FatherID % 1000).ToString(CultureInfo.InvariantCulture);

    public override void InitView()
    {
        base.InitView();
        btnAddPoint = gameObject.Need<Button>(Top + "/CurPoint/btnAddPoint");
        buyPointView = Need(BuyPoints);
        lblBuyTitle = gameObject.Need<Text>(BuyPoints + "/lblTitle");
        lblCurPoint = gameObject.Need<Text>(BuyPoints + "/Point/leftIcon/lblCurPoint");
        lblNextPoint = gameObject.Need<Text>(BuyPoints + "/Point/rightIcon/lblNextPoint");
        lblCostMoney = gameObject.Need<Text>(BuyPoints + "/btnBuy/lblCostMoney");
        btnBuyClose = gameObject.Need<Button>(BuyPoints + "/btnClose");
        btnBuy = gameObject.Need<Button>(BuyPoints + "/btnBuy");
        infoCG = gameObject.Need<CanvasGroup>("Content/TalentInfo");
    }

    protected override void Listen(bool on)
    {
        base.Listen(on);
        ScreenParts.Hook(btnAddPoint!.onClick, addPoint, on);
        ScreenParts.Hook(btnBuyClose!.onClick, buyClose, on);
        ScreenParts.Hook(btnBuy!.onClick, buy, on);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        buyPointView!.SetActive(false);
        RefreshLeftPoint();
        RefreshTalentList();
        SetTalentInfoView(true);
        if (isLoadedView) return;
        isLoadedView = true;
        OpenSequence(hideInfo: true);
    }

    public override void OnClose()
    {
        base.OnClose();
        buyPointView!.SetActive(false);
    }

    protected override string Description(TalentItemData talent) => Tools.FormatTalentDes(talent);

    public void OnBtnAddPointClick() => OpenBuyPointView();

    /// <summary>The points panel: the points owned and the points left.</summary>
    public void OpenBuyPointView()
    {
        buyPointView!.SetActive(true);
        lblBuyTitle!.text = Tools.GetLocalString(LocalizationId.talentview_buypoint_title);
        lblCurPoint!.text = PlayerDoc.Doc.ResearchPoint.ToString(CultureInfo.InvariantCulture);
        lblNextPoint!.text = TalentPoints.Left.ToString(CultureInfo.InvariantCulture);
        lblCostMoney!.text = Tools.GetLocalString(LocalizationId.talentview_talenticoninfo_src);
        ScreenParts.SetText(buyPointView.Find<Text>("Point/leftIcon/lblCaption"), Tools.GetLocalString(LocalizationId.talentview_lbl_owned));
        ScreenParts.SetText(buyPointView.Find<Text>("Point/rightIcon/lblCaption"), Tools.GetLocalString(LocalizationId.talentview_lbl_left));
        ScreenParts.SetUsable(btnBuy!, btnBuy!.GetComponent<Image>(), false);
    }

    public void OnBtnBuyCloseClick()
    {
        buyPointView!.SetActive(false);
        RefreshLeftPoint();
    }

    /// <summary>Points are earned by levelling heroes, not sold: the panel's buy button does nothing.</summary>
    public void OnBtnBuyClick() { }
}
