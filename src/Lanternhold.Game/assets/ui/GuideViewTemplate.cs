using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Guide;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// The guide's overlay in the game scene, a canvas of its own above the screens: the dim with its hole, the touch
/// mask, the tips of the tip steps, the hint to continue and the pointing hand. A tip is a guide listener named by its
/// step's tag; the tips of steps that wait without the overlay sit in their screens (<see cref="Tip"/>).
/// </summary>
public static class GuideViewTemplate
{
    public const int OverlayOrder = ScreenFade.SortingOrder - 2;
    public const float HandSize = 120f;

    private static readonly Color TipPanel = new(0.1f, 0.11f, 0.17f, 0.92f);
    private static readonly Color TipEdge = new(1f, 0.82f, 0.3f);

    /// <summary>Builds the overlay, which hides itself until a step opens it.</summary>
    public static GuideView Place()
    {
        var overlay = UiNode.Make(nameof(GuideView)).Fill().Add(
            UiNode.Make("Image").Fill().With<HoleMask>(m =>
            {
                m.raycastTarget = false;
                m.softness = 24f;
            }),
            UiNode.Make("TouchMask").Fill().Image(new Color(0f, 0f, 0f, 0f)).With<GuideTouchMask>(),
            Tip("MoveTip", LocalizationId.guide_move, GuideView.TipAboveHero),
            // The guide's tower stands just above the hero; the experience tip moves to the side away from its gem.
            Tip("ExpTip", LocalizationId.guide_exp, GuideView.TipBelowHero),
            Tip("TowerTip1", LocalizationId.guide_tower1, GuideView.TipBelowHero),
            UiNode.Make("Continue").Anchor(0.5f, 0f).Pivot(0.5f, 0f).At(0f, 200f, 900f, 90f).Add(
                UiNode.Make("Text").Fill().Text("", 44, TipEdge)),
            UiNode.Make("GuideCursor").Pivot(0.08f, 0.96f).Size(HandSize, HandSize * 100f / 96f)
                .Image(Color.white, GuideArt.Hand, raycastTarget: false)).Build();
        overlay.AddComponent<Canvas>().sortingOrder = OverlayOrder;
        overlay.AddComponent<GraphicRaycaster>();
        return overlay.AddComponent<GuideView>();
    }

    /// <summary>A listener named <paramref name="tag"/> whose tip, a framed line of text <paramref name="y"/> from the centre, shows while that step is current.</summary>
    public static UiNode Tip(string tag, LocalizationId text, float y) =>
        UiNode.Make(tag).Fill().With<GuideListener>(listener =>
        {
            listener.target = listener.gameObject.Find("Tip");
            listener.Refresh();
        }).Add(
            UiNode.Make("Tip").At(0f, y, 900f, 150f).Image(TipEdge, raycastTarget: false).Active(false).Add(
                UiNode.Make("Inner").Fill(5f, 5f, 5f, 5f).Image(TipPanel, raycastTarget: false),
                UiNode.Make("Text").Fill(30f, 10f, 30f, 10f).Text(Tools.GetLocalString(text), 42, Color.white)));
}
