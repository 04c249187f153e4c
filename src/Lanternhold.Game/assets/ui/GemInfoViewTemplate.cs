/*
 * Registers the gem popup's layout and builds it as one tree with GemInfoView on the root. Labels
 * start empty and the gem and bonus icons without a sprite, so the tree fixes only places, sizes
 * and styles. The content is a fixed 900 by 980 box in the middle of a backdrop that fills the
 * screen.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Equipment;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Layout of the gem popup "Prefab/UI/UIView/GemInfoView": the gem with its name and level, its bonus and description, and the actions.</summary>
public static class GemInfoViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + GemInfoView.ViewName;

    public static void Register(TemplateRegistry registry) => UiTemplates.Register(registry, Path, Tree);

    /// <summary>
    /// In TopBand the numbers are height, distance from the top, then left and right insets: "Item"
    /// covers 150 to 410 and "lblDes" 440 to 660, its left inset of 250 clearing the bonus icon.
    /// "btnMosaic" starts inactive. As placed it spans x -360 to -40 and "btnMerge" -180 to 180, so
    /// showing both requires moving one.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(GemInfoView.ViewName).Fill().With<GemInfoView>().Add(
            UiNode.Make("bg").Fill().Image(ItemCellColors.Backdrop),
            ForgeParts.Framed(UiNode.Make("Content").Anchor(0.5f, 0.5f).At(0f, 0f, 900f, 980f)).Add(
                ForgeParts.Title("lblTitle", 40f),
                UiNode.Make("Item").TopBand(260f, 150f, 60f, 60f).Add(
                    ForgeParts.TopLeft("picdi", 0f, 10f, 240f, 240f).Image(Color.white, "zb_di_blue", Item.ItemsAtlas, raycastTarget: false),
                    ForgeParts.TopLeft("picIcon", 30f, 40f, 180f, 180f).Image(Color.white, raycastTarget: false),
                    ForgeParts.TopLeft("lblName", 280f, 50f, 500f, 90f).Text("", 52, ItemCellColors.Ink, TextAnchor.MiddleLeft, t => t.fontStyle = FontStyle.Bold),
                    ForgeParts.TopLeft("lblLv", 280f, 150f, 500f, 70f).Text("", 42, ItemCellColors.Dim, TextAnchor.MiddleLeft)),
                UiNode.Make("picAddIcon").Anchor(0f, 1f).At(120f, -500f, 100f, 100f).Image(Color.white, raycastTarget: false),
                UiNode.Make("lblDes").TopBand(220f, 440f, 250f, 60f).Text("", 38, ItemCellColors.Ink, TextAnchor.MiddleLeft),
                UiNode.Make("BottomBtns").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 60f).Size(0f, 120f).Add(
                    ForgeParts.Button("btnMosaic", ForgeParts.Action).Anchor(0.5f, 0.5f).At(-200f, 0f, 320f, 110f).Active(false),
                    ForgeParts.Button("btnMerge", ForgeParts.Merge).Anchor(0.5f, 0.5f).At(0f, 0f, 360f, 110f)),
                ForgeParts.Close().Anchor(1f, 1f).At(-56f, -56f, 90f, 90f)));
}
