/*
 * Defines two separate trees, the bag grid and the popup for a single item, and registers each
 * under its own path. Both share a pattern: a full-screen backdrop, then a framed Content box with
 * a title, a body and a close button. Texts start empty and the grid starts without cells, so the
 * views have to fill them.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Equipment;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Layouts of the bag "Prefab/UI/UIView/BagView" (a scrolling grid of items) and its item popup "…/BagInfoView".</summary>
public static class BagViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + BagView.ViewName;
    public const string InfoPath = ViewManager.DefaultResPath + BagInfoView.ViewName;

    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        UiTemplates.Register(registry, InfoPath, Info);
    }

    /// <summary>
    /// The close button is added last so that it lies over the frame and the grid. The grid's last
    /// inset of 160 keeps the cells below the title area.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(BagView.ViewName).Fill().With<BagView>().Add(
            UiNode.Make("bg").Fill().Image(ItemCellColors.Backdrop),
            ForgeParts.Framed(UiNode.Make("Content").Anchor(0.5f, 0.5f).At(0f, 0f, 1000f, 1500f)).Add(
                ForgeParts.Title("lblTitle", 40f),
                UiNode.Make("lblDes").Anchor(0.5f, 0.5f).At(0f, 0f, 800f, 200f).Text("", 42, ItemCellColors.Dim),
                LiveOpsLayout.ScrollGrid(UiNode.Make("ScrollView").Fill(22f, 40f, 22f, 160f), ItemCellParts.Side, 10f, 5, 12, 12),
                ForgeParts.Close().Anchor(1f, 1f).At(-56f, -56f, 90f, 90f)));

    /// <summary>
    /// In the Item band the icon is centred on its 220 plate: 26 + 168 + 26. The band is 860 - 120
    /// = 740 wide, and lblName ends exactly there (260 + 480), so widening it would run past the
    /// band. The band ends at 390 and the description runs from 420 to 720 in a box 760 high.
    /// </summary>
    private static UiNode Info() =>
        UiNode.Make(BagInfoView.ViewName).Fill().With<BagInfoView>().Add(
            UiNode.Make("bg").Fill().Image(ItemCellColors.Backdrop),
            ForgeParts.Framed(UiNode.Make("Content").Anchor(0.5f, 0.5f).At(0f, 0f, 860f, 760f)).Add(
                ForgeParts.Title("lblTitle", 40f),
                UiNode.Make("Item").TopBand(240f, 150f, 60f, 60f).Add(
                    ForgeParts.TopLeft("picdi", 0f, 10f, 220f, 220f).Image(Color.white, "zb_di_white", Item.ItemsAtlas, raycastTarget: false),
                    ForgeParts.TopLeft("picIcon", 26f, 36f, 168f, 168f).Image(Color.white, raycastTarget: false),
                    ForgeParts.TopLeft("lblName", 260f, 70f, 480f, 100f).Text("", 50, ItemCellColors.Ink, TextAnchor.MiddleLeft, t => t.fontStyle = FontStyle.Bold)),
                UiNode.Make("lblDes").TopBand(300f, 420f, 60f, 60f).Text("", 38, ItemCellColors.Ink, TextAnchor.UpperLeft),
                ForgeParts.Close().Anchor(1f, 1f).At(-56f, -56f, 90f, 90f)));
}
