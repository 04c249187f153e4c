/*
 * Asks the player to confirm leaving the game. InitView looks up the two buttons, and Listen hooks
 * them when the screen registers its events and unhooks them when it cancels them. Yes goes
 * straight to Application.Quit without closing the dialog; no runs the inherited OnClose.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Screens.Common;

/// <summary>The quit confirmation the back key opens: yes ends the application, no closes the dialog.</summary>
public sealed class QuitView : ListeningView
{
    public Button? btnYes;
    public Button? btnNo;

    public override void InitView()
    {
        base.InitView();
        btnYes = gameObject.Need<Button>("Content/btnYes");
        btnNo = gameObject.Need<Button>("Content/btnNo");
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnYes!.onClick, OnBtnYesClick, on);
        ScreenParts.Hook(btnNo!.onClick, OnBtnNoClick, on);
    }

    public override void OnOpen() => base.OnOpen();

    public override string GetViewName() => ViewName.QuitView;

    public void OnBtnYesClick() => Application.Quit();

    public void OnBtnNoClick() => OnClose();
}
