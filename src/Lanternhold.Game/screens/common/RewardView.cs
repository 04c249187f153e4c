using Lanternhold.Engine.UI;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Screens.Common;

/// <summary>A named shell for its layout: a title and a close button in its title bar.</summary>
public sealed class RewardView : ListeningView
{
    public Button? btnClose;
    public Text? lblTitle;

    public override void InitView()
    {
        base.InitView();
        btnClose = gameObject.Need<Button>("Content/GroupTitle/Image/btnClose");
        lblTitle = gameObject.Need<Text>("Content/GroupTitle/Image/lblTitle");
    }

    protected override void Listen(bool on) => ScreenParts.Hook(btnClose!.onClick, OnClose, on);

    public override string GetViewName() => ViewName.RewardView;
}
