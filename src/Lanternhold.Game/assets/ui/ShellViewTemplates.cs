/*
 * Builds three page layouts and registers each under a path that ends in its view's name. Rank and
 * Reward share a dimmed backdrop and a 960 by 1400 panel but place the title and close button
 * differently, while the notice is a bare full-size root with its behaviour. Register only hands
 * over delegates, and the titles start empty.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layouts of the three named shells, "Prefab/UI/UIView/RankView", ".../RewardView" and ".../AnimTipsView": a
/// framed page with its title and close button where the screens look for them; the animated notice is empty.
/// </summary>
public static class ShellViewTemplates
{
    public const string RankPath = ViewManager.DefaultResPath + ViewName.RankView;
    public const string RewardPath = ViewManager.DefaultResPath + ViewName.RewardView;
    public const string AnimTipsPath = ViewManager.DefaultResPath + ViewName.AnimTipsView;
    private const float Width = 960f, Height = 1400f;

    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, RankPath, Rank);
        UiTemplates.Register(registry, RewardPath, Reward);
        UiTemplates.Register(registry, AnimTipsPath, () => UiNode.Make(ViewName.AnimTipsView).Fill().With<AnimTipsView>());
    }

    /// <summary>
    /// Positions count from the panel's centre, so the close button lands at (416, 636), 64 units
    /// in from the right and top edges. The title, 700 wide, ends at 350, short of that point.
    /// </summary>
    private static UiNode Rank() =>
        UiNode.Make(ViewName.RankView).Fill().With<RankView>().Add(
            DialogParts.Dim(),
            DialogParts.Panel("Content", 0f, Width, Height).Add(
                DialogParts.CloseButton("btnClose", Width * 0.5f - 64f, Height * 0.5f - 64f),
                UiNode.Make("GroupTitle").At(0f, Height * 0.5f - 80f, 700f, 120f).Add(
                    UiNode.Make("lblTitle").Fill().Text("", DialogParts.TitleSize, DialogColors.Gold))));

    /// <summary>
    /// The close button is a child of the title bar, made at (0, 0) and then re-anchored to the
    /// bar's right edge, so it follows the bar. The title keeps 120 units free on both sides, which
    /// leaves room for the button without pushing the text off centre.
    /// </summary>
    private static UiNode Reward() =>
        UiNode.Make(ViewName.RewardView).Fill().With<RewardView>().Add(
            DialogParts.Dim(),
            DialogParts.Panel("Content", 0f, Width, Height).Add(
                UiNode.Make("GroupTitle").TopBand(150f, 6f, 6f, 6f).Add(
                    UiNode.Make("Image").Fill().Image(DialogColors.TitleBar, raycastTarget: false).Add(
                        UiNode.Make("lblTitle").Fill(120f, 0f, 120f, 0f).Text("", DialogParts.TitleSize, DialogColors.Gold),
                        DialogParts.CloseButton("btnClose", 0f, 0f).Anchor(1f, 0.5f).Pos(-24f, 0f)))));
}
