using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Screens.Common;

/// <summary>
/// The generic dialog: a title, a text, OK, Cancel and Close buttons and an optional full-screen mask. Its opener
/// sets the texts and the OK action; the OK and mask actions run after the dialog has closed.
/// </summary>
public sealed class ConfirmView : ListeningView
{
    public Text? lblTitle;
    public Text? lblDes;
    public GameObject? topMask;
    public Button? btnClose;
    public Button? btnOK;
    public Button? btnCancel;
    private Button? btnTopMask;
    /// <summary>Kept for the layout; no code reads it.</summary>
    public bool enableClickTopMask;
    public Action? onOK;
    private Action? onTopMask;
    private Text? lblOK;
    private Text? lblCancel;

    public override void InitView()
    {
        base.InitView();
        lblTitle = gameObject.Need<Text>("lblTitle");
        lblDes = gameObject.Need<Text>("lblDes");
        topMask = gameObject.NeedObject("TopMask");
        btnClose = gameObject.Need<Button>("btnClose");
        btnOK = gameObject.Need<Button>("ButtonGroup/btnOK");
        btnCancel = gameObject.Need<Button>("ButtonGroup/btnCancel");
        lblOK = ScreenParts.Label(btnOK);
        lblCancel = ScreenParts.Label(btnCancel);
        btnTopMask = gameObject.Need<Button>("TopMask");
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnClose!.onClick, OnClose, on);
        ScreenParts.Hook(btnCancel!.onClick, OnClose, on);
        ScreenParts.Hook(btnTopMask!.onClick, OnTopMaskClick, on);
        ScreenParts.Hook(btnOK!.onClick, OnBtnOKClick, on);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        topMask!.SetActive(false);
        btnOK!.gameObject.SetActive(true);
        btnClose!.gameObject.SetActive(true);
        if (lblOK is not null) lblOK.text = Tools.GetLocalString(LocalizationId.neterrorview_btn_ok);
        if (lblCancel is not null) lblCancel.text = Tools.GetLocalString(LocalizationId.loginview_account_delete3);
    }

    public override string GetViewName() => ViewName.ConfirmView;

    /// <summary>Sets the title and the text; an empty button text keeps the label the opening gave.</summary>
    public void ShowText(string title, string des, string okText, string cancelText)
    {
        lblTitle!.text = title;
        lblDes!.text = des;
        if (!string.IsNullOrEmpty(okText) && lblOK is not null) lblOK.text = okText;
        if (!string.IsNullOrEmpty(cancelText) && lblCancel is not null) lblCancel.text = cancelText;
    }

    public void SetContent(string des) => lblDes!.text = des;

    public void ShowButtons(bool ok, bool cancel, bool close)
    {
        btnOK!.gameObject.SetActive(ok);
        btnCancel!.gameObject.SetActive(cancel);
        btnClose!.gameObject.SetActive(close);
    }

    /// <summary>Shows the full-screen mask; a press on it closes the dialog and then runs <paramref name="onClick"/> (when given).</summary>
    public void EnableClickTopMask(Action? onClick)
    {
        topMask!.SetActive(true);
        onTopMask = onClick;
    }

    public void OnTopMaskClick()
    {
        OnClose();
        onTopMask?.Invoke();
    }

    public void OnBtnOKClick()
    {
        OnClose();
        onOK?.Invoke();
    }
}
