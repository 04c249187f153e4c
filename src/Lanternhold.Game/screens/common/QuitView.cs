using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Screens.Common;

/// <summary>The quit confirmation the back key opens: yes ends the application, no closes the dialog.</summary>
public sealed class QuitView : ViewBase
{
    public Button? btnYes;
    public Button? btnNo;

    public override void InitView()
    {
        base.InitView();
        btnYes = gameObject.Need<Button>("Content/btnYes");
        btnNo = gameObject.Need<Button>("Content/btnNo");
    }

    public override void OnRegisterEvent()
    {
        base.OnRegisterEvent();
        btnYes!.onClick.AddListener(OnBtnYesClick);
        btnNo!.onClick.AddListener(OnBtnNoClick);
    }

    public override void OnCancelEvent()
    {
        base.OnCancelEvent();
        btnYes!.onClick.RemoveListener(OnBtnYesClick);
        btnNo!.onClick.RemoveListener(OnBtnNoClick);
    }

    public override void OnOpen() => base.OnOpen();

    public override string GetViewName() => ViewName.QuitView;

    public void OnBtnYesClick() => Application.Quit();

    public void OnBtnNoClick() => OnClose();
}
