/*
 * Registers the hero popup's layout and builds it from the shared pieces in HeroScreenNodes, with
 * HeroInfoView on the root. Positions run from the parent's top left with y downwards, and most
 * are worked out from Width, so resizing the card carries its contents along. Texts start empty.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Heroes;
using Lanternhold.Game.Shell.Config;
using Tinloom;
using static Lanternhold.Game.Assets.UI.HeroScreenNodes;
using C = Lanternhold.Game.Assets.UI.HeroScreenColors;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the hero information popup, "Prefab/UI/UIView/HeroInfoView": a framed card over a shade with the
/// hero's portrait, name, level, description and level bonus, and a close button.
/// </summary>
public static class HeroInfoViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + ViewName.HeroInfoView;
    public const float Width = 860f, Height = 820f;

    public static void Register(TemplateRegistry registry) => UiTemplates.Register(registry, Path, Tree);

    /// <summary>
    /// The card's left edge is (1080 - 860) / 2 = 110, which centres it only in a parent 1080 wide.
    /// "BonusRow" comes before "lblBonus" because the two are siblings and the strip must draw
    /// beneath its text. Wrap lets long descriptions shrink from 38 down to 24 before they
    /// overflow.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(ViewName.HeroInfoView).Fill().With<HeroInfoView>().Add(
            UiNode.Make("bg").Fill().Image(C.Shade),
            Box("kuang", (1080f - Width) / 2f, 520f, Width, Height).Image(C.PanelEdge).Add(
                UiNode.Make("Inner").Fill(6f, 6f, 6f, 6f).Image(C.Panel, raycastTarget: false),
                Box("Face", (Width - 280f) / 2f, 50f, 280f, 280f).Image(C.Frame, raycastTarget: false).Add(
                    UiNode.Make("picIcon").Fill(10f, 10f, 10f, 10f).Image(C.IconSlot, raycastTarget: false)),
                Label("lblName", 40f, 350f, Width - 80f, 80f, 58, C.Gold),
                Label("lblLv", 40f, 430f, Width - 80f, 60f, 40, C.Ink),
                Label("lblDes", 60f, 500f, Width - 120f, 150f, 38, C.Dim, more: Wrap),
                Box("BonusRow", 60f, 670f, Width - 120f, 90f).Image(C.Row, raycastTarget: false),
                Label("lblBonus", 80f, 670f, Width - 160f, 90f, 38, C.Gold, more: Wrap),
                Button("btnClose", Width - 120f, 20f, 100f, 100f, C.Close, "X", 52)));
}
