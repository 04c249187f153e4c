using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Screens.Results;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>The frame the victory and defeat screens share: backdrop, content group, window with its banner effect, and title.</summary>
public static class ResultViewParts
{
    /// <summary>The banner effect's clips: it pops in once, then breathes.</summary>
    public static readonly SkeletonData BannerEffect = new SkeletonData("result_banner")
        .Add("ani_appear", 0.5f, AnimationPose.Pop).Add("ani_idle", 2f, AnimationPose.Bob);

    /// <summary>
    /// The screen's root carrying its behaviour, over "Content/GroupPanel" with "Windows" (holding the effect
    /// named <paramref name="vfxName"/>), "picTitle" showing <paramref name="banner"/> with the title "lblTitle" on it, then the screen's own parts.
    /// </summary>
    public static UiNode Frame<TView>(string viewName, string vfxName, string banner, params UiNode[] parts)
        where TView : ResultViewBase, new() =>
        UiNode.Make(viewName).Fill().With<TView>().Add(
            LiveOpsLayout.Backdrop("Background"),
            UiNode.Make("Content").Fill().With<CanvasGroup>().Add(
                UiNode.Make("GroupPanel").Anchor(0.5f, 0.5f).At(0f, 0f, 980f, 1500f).Add(
                    [
                        UiNode.Make("Windows").Fill().Image(LiveOpsColors.Panel).With<CanvasGroup>().Add(
                            UiNode.Make(vfxName).Anchor(0.5f, 1f).At(0f, -10f, 10f, 10f)
                                .With<SkeletonAnimation>(v => v.skeletonData = BannerEffect)),
                        UiNode.Make("picTitle").Anchor(0.5f, 0.5f).At(0f, 620f, 640f, 200f)
                            .Image(Color.white, banner, ResultArt.Atlas, false).With<CanvasGroup>().Add(
                                // On the banner's ribbon band, under its crest.
                                UiNode.Make("lblTitle").Anchor(0.5f, 0.5f).At(0f, -28f, 480f, 76f).Text("", 52, LiveOpsColors.Ink, more: t =>
                                {
                                    t.resizeTextForBestFit = true;
                                    t.resizeTextMinSize = 30;
                                    t.resizeTextMaxSize = 52;
                                    t.raycastTarget = false;
                                })),
                        .. parts,
                    ])));
}
