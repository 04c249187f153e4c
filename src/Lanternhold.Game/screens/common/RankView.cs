/*
 * Shows a screen that does nothing beyond closing itself: InitView must find the close button
 * before Listen hooks the inherited OnClose to it, and the title keeps whatever text the layout
 * gives it.
 */
using Lanternhold.Engine.UI;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Screens.Common;

/// <summary>A named shell for its layout: a title and a close button.</summary>
public sealed class RankView : ListeningView
{
    public Button? btnClose;
    public Text? lblTitle;

    public override void InitView()
    {
        base.InitView();
        btnClose = gameObject.Need<Button>("Content/btnClose");
        lblTitle = gameObject.Need<Text>("Content/GroupTitle/lblTitle");
    }

    protected override void Listen(bool on) => ScreenParts.Hook(btnClose!.onClick, OnClose, on);

    public override string GetViewName() => ViewName.RankView;
}
