using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Lobby;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Screens.LiveOps;

/// <summary>
/// The currency-shortage dialog: says which currency is short and offers the way to the shop's list of packs of
/// it. The gem and the gold dialog differ only in their texts and the list they open.
/// </summary>
public abstract class CurrencyTipsView : ListeningView
{
    public Text? lblTitle, lblDes;
    public Button? btnPurchase, btnClose;
    private readonly Action purchase, close;

    protected CurrencyTipsView()
    {
        purchase = OnBtnPurchaseClick;
        close = OnBtnCloseClick;
    }

    protected abstract LocalizationId TitleId { get; }
    protected abstract LocalizationId DesId { get; }
    protected abstract LocalizationId PurchaseId { get; }

    /// <summary>The shop list the purchase button scrolls to.</summary>
    public abstract int ShopListType { get; }

    public override void InitView()
    {
        base.InitView();
        lblTitle = gameObject.Find<Text>("Panel/lblTitle");
        lblDes = gameObject.Find<Text>("Panel/lblDes");
        btnPurchase = gameObject.Need<Button>("Panel/btnPurchase");
        btnClose = gameObject.Need<Button>("Panel/btnClose");
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnPurchase!.onClick, purchase, on);
        ScreenParts.Hook(btnClose!.onClick, close, on);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        if (lblTitle is not null) lblTitle.text = Tools.GetLocalString(TitleId);
        if (lblDes is not null) lblDes.text = Tools.GetLocalString(DesId);
        if (btnPurchase?.GetComponentInChildren<Text>() is { } label) label.text = Tools.GetLocalString(PurchaseId);
        // The purchase leads into the shop; while this build holds no shop screen the dialog only tells.
        btnPurchase?.gameObject.SetActive(LobbyScreen.Has(Shell.Config.ViewName.ShopView));
    }

    public void OnBtnPurchaseClick()
    {
        ViewManager.Instance.CloseView(GetViewName());
        LobbyScreen.BringForward()?.OpenShopView(ShopListType);
    }

    public void OnBtnCloseClick() => ViewManager.Instance.CloseView(GetViewName());
}
