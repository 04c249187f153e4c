using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Widgets;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.More;

/// <summary>
/// The lobby's "more" menu: leads to the bag, the book, the options, the players' group page, the dungeon, the
/// gift-code panel and the account page, and copies the player id. A button whose screen is not part of this build
/// (or a group page with no address set) is hidden rather than left to do nothing.
/// </summary>
public sealed class MoreView : ListeningView
{
    /// <summary>The view type the event log's "view_show" carries for this menu.</summary>
    public const int EventViewType = 3;
    /// <summary>The players' group page; a setting, empty when the game has none (the button is then hidden).</summary>
    public static string GroupPageURL = "";

    public Text? lblTitle;
    public Button? btnClose, btnBag, btnBook, btnOption, btnDiscord, btnDungeon, btnCoupon, btnAccount;
    public Text? lblUID;
    public Button? btnCopy;
    /// <summary>The player id, taken when the menu opens.</summary>
    public string id = "";

    private readonly Tinloom.EventHandler onLocalized;

    public MoreView() => onLocalized = OnLocalized;

    public override string GetViewName() => ViewName.MoreView;

    public override void InitView()
    {
        base.InitView();
        lblTitle = gameObject.Need<Text>("Content/lblTitle");
        btnClose = gameObject.Need<Button>("Content/btnClose");
        btnBag = gameObject.Need<Button>("Content/GroupBtns/btnBag");
        btnBook = gameObject.Need<Button>("Content/GroupBtns/btnBook");
        btnOption = gameObject.Need<Button>("Content/GroupBtns/btnOption");
        btnDiscord = gameObject.Need<Button>("Content/GroupBtns/btnDiscord");
        btnDungeon = gameObject.Need<Button>("Content/GroupBtns/btnDungeon");
        btnCoupon = gameObject.Need<Button>("Content/GroupBtns/btnCoupon");
        btnAccount = gameObject.Need<Button>("Content/GroupBtns/btnAccount");
        lblUID = gameObject.Need<Text>("Content/lblUID");
        btnCopy = gameObject.Need<Button>("Content/lblUID/btnCopy");
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnClose!.onClick, OnBtnCloseClick, on);
        ScreenParts.Hook(btnBag!.onClick, OnBtnBagClick, on);
        ScreenParts.Hook(btnBook!.onClick, OnBtnBookClick, on);
        ScreenParts.Hook(btnOption!.onClick, OnBtnOptionClick, on);
        ScreenParts.Hook(btnDiscord!.onClick, OnBtnDiscordClick, on);
        ScreenParts.Hook(btnDungeon!.onClick, OnBtnDungeonClick, on);
        ScreenParts.Hook(btnCoupon!.onClick, OnBtnCouponClick, on);
        ScreenParts.Hook(btnAccount!.onClick, OnBtnAccountClick, on);
        ScreenParts.Hook(btnCopy!.onClick, OnBtnCopyClick, on);
        ScreenParts.Hook(EventName.RefreshLanguage, onLocalized, on);
    }

    public override void OnOpen(object? data)
    {
        id = SaveDocManager.Instance.player_uid ?? "";
        DebugTool.Log("id:" + id);
        base.OnOpen(data);
        TidewellProxy.SendEvent(TidewellEventAction.view_show, new TidewellViewEvent { view_type = EventViewType });
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        lblTitle!.text = Tools.GetLocalString(LocalizationId.moreview_lbl_title);
        ScreenParts.SetLabel(btnBag!, LocalizationId.mainview_btn_bag);
        ScreenParts.SetLabel(btnBook!, LocalizationId.mainview_btn_book);
        ScreenParts.SetLabel(btnOption!, LocalizationId.moreview_btn_option);
        ScreenParts.SetLabel(btnDiscord!, LocalizationId.moreview_btn_discord);
        ScreenParts.SetLabel(btnDungeon!, LocalizationId.moreview_btn_dungeon);
        ScreenParts.SetLabel(btnCoupon!, LocalizationId.moreview_btn_code);
        ScreenParts.SetLabel(btnAccount!, LocalizationId.moreview_btn_account);
        lblUID!.text = "ID: " + (id.Length > 0 ? id : "Null");
        btnBag!.gameObject.SetActive(IsBuilt(ViewName.BagView));
        btnBook!.gameObject.SetActive(IsBuilt(ViewName.BookView));
        btnDungeon!.gameObject.SetActive(IsBuilt(ViewName.DungeonView));
        btnDiscord!.gameObject.SetActive(GroupPageURL.Length > 0);
        btnCopy!.gameObject.SetActive(id.Length > 0);
        FitToButtons();
    }

    /// <summary>Row height and spacing of the button column, and the panel's room above and below it.</summary>
    public const float RowStep = 142f, PanelFrame = 420f;

    /// <summary>The panel grows with the buttons this build shows, so no empty band is left under them.</summary>
    private void FitToButtons()
    {
        var column = btnOption!.transform.parent!;
        var shown = 0;
        for (var i = 0; i < column.childCount; i++)
            if (column.GetChild(i).gameObject.activeSelf) shown++;
        if (gameObject.Find("Content")?.rectTransform is { } content)
            content.sizeDelta = new System.Numerics.Vector2(content.sizeDelta.X, PanelFrame + shown * RowStep);
    }

    private static bool IsBuilt(string viewName) =>
        Tinloom.ResourceManager.Load<Template>(ViewManager.Instance.resPath + viewName) is not null;

    public void OnBtnCloseClick() => OnClose();

    public void OnBtnBagClick() => ScreenParts.OpenIfBuilt(ViewName.MoreView, ViewName.BagView, null!);

    public void OnBtnBookClick() => ScreenParts.OpenIfBuilt(ViewName.MoreView, ViewName.BookView, null!);

    public void OnBtnOptionClick() => ViewManager.Instance.OpenView<OptionView>(ViewName.OptionView);

    public void OnBtnDiscordClick() => SystemBrowser.Open(GroupPageURL);

    public void OnBtnDungeonClick()
    {
        OnClose();
        ScreenParts.OpenIfBuilt(ViewName.MoreView, ViewName.DungeonView, null!);
    }

    public void OnBtnCouponClick()
    {
        OnClose();
        ViewManager.Instance.OpenView<CouponView>(ViewName.CouponView);
    }

    public void OnBtnAccountClick()
    {
        OnClose();
        ViewManager.Instance.OpenView<AccountView>(ViewName.AccountView);
    }

    public void OnBtnCopyClick()
    {
        if (id.Length > 0) Tools.CopyTextToClipboard(id);
    }
}
