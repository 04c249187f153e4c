/*
 * Builds both currency-shortage dialogs from one generic tree, so they differ just in view
 * component, root name and badge colour. The title, description and purchase caption start empty.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Shell.Config;
using Tinloom;
using static Lanternhold.Game.Assets.UI.HeroScreenNodes;
using C = Lanternhold.Game.Assets.UI.HeroScreenColors;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Layout of the two currency-shortage dialogs, "Prefab/UI/UIView/GemTipsView" and ".../GoldTipsView".</summary>
public static class CurrencyTipsTemplate
{
    /// <summary>
    /// The tree derives its positions from these: the badge starts at (860 - 140) / 2 = 360 and the
    /// purchase button at (860 - 420) / 2 = 220, both centred, while the close button starts at 750
    /// and leaves 20 on its right.
    /// </summary>
    public const float Width = 860f, Height = 640f;

    public static void Register(TemplateRegistry registry)
    {
        // The lambda delays building and binds the view type, which a plain method group without
        // parameters could not carry along with the name and colour.
        UiTemplates.Register(registry, ViewManager.DefaultResPath + ViewName.GemTipsView, () => Tree<GemTipsView>(ViewName.GemTipsView, C.Gem));
        UiTemplates.Register(registry, ViewManager.DefaultResPath + ViewName.GoldTipsView, () => Tree<GoldTipsView>(ViewName.GoldTipsView, C.Coin));
    }

    private static UiNode Tree<T>(string name, Engine.Color accent) where T : CurrencyTipsView, new() =>
        UiNode.Make(name).Fill().With<T>().Add(
            UiNode.Make("Shade").Fill().Image(C.Shade),
            UiNode.Make("Panel").Anchor(0.5f, 0.5f).Size(Width, Height).Image(C.PanelEdge).Add(
                UiNode.Make("Inner").Fill(6f, 6f, 6f, 6f).Image(C.Panel, raycastTarget: false),
                Box("Badge", (Width - 140f) / 2f, 40f, 140f, 140f).Image(accent, raycastTarget: false),
                Label("lblTitle", 40f, 200f, Width - 80f, 90f, 60, C.Gold),
                Label("lblDes", 60f, 290f, Width - 120f, 150f, 40, C.Ink),
                Button("btnPurchase", (Width - 420f) / 2f, 470f, 420f, 120f, C.Green, "", 48),
                Button("btnClose", Width - 110f, 20f, 90f, 90f, C.Close, "X", 48)));
}
