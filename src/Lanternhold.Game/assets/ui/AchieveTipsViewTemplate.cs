/*
 * Lays out the achievement banner and registers the tree under the view's path. Tree puts a
 * full-screen button first and the banner holder after it, so the banner lies over the area that
 * takes the tap. The holder's CanvasGroup lets the banner be faded as one piece.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.LiveOps;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the achievement announcement, "Prefab/UI/UIView/AchieveTipsView": a banner near the top over a clear
/// full-screen background that takes the dismissing tap.
/// </summary>
public static class AchieveTipsViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + AchieveTipsView.ViewName;

    public static void Register(TemplateRegistry registry) => UiTemplates.Register(registry, Path, Tree);

    /// <summary>
    /// The AchieveTipsItem node starts inactive and has to be switched on before a banner shows.
    /// Its name follows the class through nameof, so renaming the class renames the node too. The
    /// text bands start 220 from the left, clear of the icon slot that ends at 190.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(AchieveTipsView.ViewName).Fill().With<AchieveTipsView>().Add(
            UiNode.Make("bg").Fill().Image(LiveOpsColors.Dim with { a = 0.25f }).Button(),
            UiNode.Make("Item").Anchor(0.5f, 1f).At(0f, -260f, 900f, 220f).With<CanvasGroup>().Add(
                UiNode.Make(nameof(AchieveTipsItem)).Fill().Image(LiveOpsColors.Panel, raycastTarget: false).With<AchieveTipsItem>().Active(false).Add(
                    UiNode.Make("Edge").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Size(0f, 8f).Image(LiveOpsColors.BarFill, raycastTarget: false),
                    UiNode.Make("IconSlot").Anchor(0f, 0.5f).At(30f, 0f, 160f, 160f).Image(LiveOpsColors.Slot, raycastTarget: false),
                    UiNode.Make("picIcon").Anchor(0f, 0.5f).At(45f, 0f, 130f, 130f).Image(LiveOpsColors.Ink, raycastTarget: false),
                    UiNode.Make("lblTitle").TopBand(70f, 30f, 220f, 30f).Text("", 40, LiveOpsColors.Soft, TextAnchor.MiddleLeft),
                    UiNode.Make("lblName").TopBand(80f, 104f, 220f, 30f).Text("", 48, LiveOpsColors.Title, TextAnchor.MiddleLeft))));
}
