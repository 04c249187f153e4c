using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Heroes;
using Tinloom;
using static Lanternhold.Game.Assets.UI.HeroScreenNodes;
using C = Lanternhold.Game.Assets.UI.HeroScreenColors;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the hero trial popup, the hero screen's child "Content/TrailView": the window with the hero's name and
/// lock conditions, the hero on a stage, the buy button with the price and its currency, and the trial button for a
/// video, each with its tip line. It fits between the lobby's bars and starts hidden.
/// </summary>
public static class HeroTrailViewTemplate
{
    public const float ModelSide = 700f;

    public static UiNode Panel() =>
        UiNode.Make("TrailView").Fill().With<HeroTrailView>().Active(false).Add(
            UiNode.Make("Shade").Fill().Image(C.Shade),
            Group(Box("Windows", 80f, 300f, 920f, 1370f)).Image(C.PanelEdge).Add(
                UiNode.Make("Inner").Fill(6f, 6f, 6f, 6f).Image(C.Panel, raycastTarget: false),
                Label("lblTitle", 0f, 24f, 920f, 90f, 60, C.Gold),
                Button("btnClose", 800f, 20f, 100f, 100f, C.Close, "X", 52),
                Label("lblCondition", 40f, 110f, 840f, 80f, 34, C.Dim, more: Wrap)),
            // Anchored at the popup's centre: the model stands on its bottom edge, the buy button is centred.
            UiNode.Make("HeroModel").Anchor(0.5f, 0.5f).Pivot(0.5f, 0f).Pos(0f, -248f).Size(ModelSide, ModelSide)
                .Image(C.Stage, raycastTarget: false).With<CanvasGroup>().Add(
                    UiNode.Make("Floor").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Size(0f, 180f).Image(C.StageFloor, raycastTarget: false)),
            UiNode.Make("btnBuy").Anchor(0.5f, 0.5f).Pivot(0.5f, 0.5f).Pos(0f, -376f).Size(520f, 150f)
                .Image(C.Orange).Button().With<CanvasGroup>().Add(
                    Label("lblName", 0f, 10f, 520f, 70f, 50, C.Ink),
                    Box("picMoneyIcon", 150f, 88f, 50f, 50f).Image(C.White, "icon_gem1", Item.ItemsAtlas, raycastTarget: false),
                    Label("lblGemAmount", 210f, 84f, 260f, 56f, 40, C.Ink, TextAnchor.MiddleLeft)),
            Label("lblBuyTips", 110f, 1414f, 860f, 50f, 30, C.Dim, more: Wrap),
            Box("btnAds", 280f, 1470f, 520f, 130f).Image(C.Blue).Button().Add(
                UiNode.Make("lblName").Fill(10f, 0f, 10f, 0f).Text("", 44, C.Ink)),
            Label("lblAdsTips", 110f, 1604f, 860f, 60f, 30, C.Dim, more: Wrap));
}
