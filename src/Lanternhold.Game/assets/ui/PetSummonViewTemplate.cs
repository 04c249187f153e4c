using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Heroes;
using Tinloom;
using static Lanternhold.Game.Assets.UI.HeroScreenNodes;
using C = Lanternhold.Game.Assets.UI.HeroScreenColors;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the pet summon panel, the pet screen's child "Content/SummonView": the egg on a glow, a line on what
/// it hatches, the free summon with its count left today and the summon for essence with the essence held and
/// needed. It starts hidden.
/// </summary>
public static class PetSummonViewTemplate
{
    public const float Width = 920f, Height = 1060f;

    public static UiNode Panel() =>
        UiNode.Make("SummonView").Fill().With<PetSummonView>().Active(false).Add(
            UiNode.Make("Shade").Fill().Image(C.Shade),
            Group(Box("Panel", 80f, 360f, Width, Height)).Image(C.PanelEdge).Add(
                UiNode.Make("Inner").Fill(6f, 6f, 6f, 6f).Image(C.Panel, raycastTarget: false),
                Label("lblTitle", 0f, 24f, Width, 90f, 60, C.Gold),
                Button("btnClose", Width - 120f, 20f, 100f, 100f, C.Close, "X", 52),
                Box("Egg", (Width - 520f) / 2f, 140f, 520f, 520f).Image(C.Stage, raycastTarget: false).Add(
                    UiNode.Make("picEgg").Fill(60f, 60f, 60f, 60f)
                        .Image(C.White, PetSummonView.EggSprite, Item.ItemsAtlas, raycastTarget: false)),
                Label("lblHint", 40f, 690f, Width - 80f, 70f, 38, C.Dim),
                Box("Buttons", 40f, 800f, Width - 80f, 200f).Add(
                    Box("btnAds", 0f, 0f, 400f, 200f).Image(C.Blue).Button().Add(
                        Label("lblName", 0f, 20f, 400f, 80f, 46, C.Ink),
                        Label("lblCount", 0f, 110f, 400f, 60f, 40, C.Ink)),
                    Box("btnBuy", Width - 80f - 400f, 0f, 400f, 200f).Image(C.Green).Button().Add(
                        Label("lblName", 0f, 20f, 400f, 80f, 46, C.Ink),
                        Label("lblValue", 60f, 110f, 320f, 60f, 38, C.Ink).Add(
                            Box("icon", -20f, 2f, 56f, 56f).Image(C.White, "icon_pet_essence", Item.ItemsAtlas, raycastTarget: false))))));
}
