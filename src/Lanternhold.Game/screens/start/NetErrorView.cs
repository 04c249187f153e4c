using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Screens.Start;

/// <summary>
/// The loading screen's network-error panel: hidden until the loader's check fails; either button hides it and
/// runs <see cref="onOK"/>, the loader's retry.
/// </summary>
public sealed class NetErrorView : ListeningPanel
{
    public Text? lblTitle;
    public Text? lblDes;
    public Button? btnClose;
    public Button? btnOK;
    /// <summary>Set by the loading screen: runs the network check again after 2 s.</summary>
    public Action? onOK;

    public override void Init()
    {
        base.Init();
        lblTitle = gameObject.Need<Text>("lblTitle");
        lblDes = gameObject.Need<Text>("lblDes");
        btnClose = gameObject.Need<Button>("btnClose");
        btnOK = gameObject.Need<Button>("btnOK");
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnClose!.onClick, OnBtnCloseClick, on);
        ScreenParts.Hook(btnOK!.onClick, OnBtnOKClick, on);
    }

    /// <summary>Shows the panel with its texts.</summary>
    public void OnOpen()
    {
        gameObject.SetActive(true);
        EnsureInit();
        lblTitle!.text = Tools.GetLocalString(LocalizationId.neterrorview_lbl_title);
        lblDes!.text = Tools.GetLocalString(LocalizationId.neterrorview_lbl_des);
        if (ScreenParts.Label(btnOK!) is { } label) label.text = Tools.GetLocalString(LocalizationId.neterrorview_btn_ok);
    }

    public void OnBtnCloseClick() => OnBtnOKClick();

    public void OnBtnOKClick()
    {
        gameObject.SetActive(false);
        onOK?.Invoke();
    }
}
