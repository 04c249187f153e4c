/*
 * Builds two layouts for choosing one item from a grid: the popup and the cell its grid is filled
 * with. Register stores each under its own path as a delegate, and Tree itself adds no cells. The
 * choice rests on two settings that work together: the grid carries a ToggleGroup that does not
 * allow switching off, and each cell is a Toggle that starts off.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Shop;
using Lanternhold.Game.Shell.Config;
using Tinloom;
using C = Lanternhold.Game.Assets.UI.ItemCellColors;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Layouts of the choose-one popup "Prefab/UI/UIView/SelectEquipView" and its cell "Prefab/UI/UIItem/SelectItemItem".</summary>
public static class SelectEquipViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + ViewName.SelectEquipView;
    /// <summary>
    /// Five cells take 5 x 164 = 820 of the 900 units left by the scroll's 40-unit side insets,
    /// leaving 80 for the gaps. Raising CellSide also makes the scroll taller, as its height is two
    /// cells plus 30, now 358.
    /// </summary>
    public const float PanelWidth = 980f, PanelHeight = 760f, CellSide = 164f;
    public const int Columns = 5;

    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        UiTemplates.Register(registry, SelectItemItem.CellPath, Cell);
    }

    private static UiNode Tree() =>
        UiNode.Make(ViewName.SelectEquipView).Fill().With<SelectEquipView>().Add(
            UiNode.Make("picBg").Fill().Image(C.Backdrop),
            UiNode.Make("Content").Anchor(0.5f, 0.5f).Size(PanelWidth, PanelHeight).Add(
                UiNode.Make("panelEdge").Fill(-6f, -6f, -6f, -6f).Image(C.PanelEdge, raycastTarget: false),
                UiNode.Make("panel").Fill().Image(C.Panel, raycastTarget: false),
                UiNode.Make("lblTitle").TopBand(100f, 30f, 120f, 120f).Text("", 64, C.Title, more: t => t.fontStyle = FontStyle.Bold),
                UiNode.Make("lblDes").TopBand(110f, 140f, 60f, 60f).Text("", 38, C.Dim),
                LiveOpsLayout.ScrollGrid(UiNode.Make("ScrollView").TopBand(CellSide * 2f + 30f, 270f, 40f, 40f), CellSide, 18f, Columns, 10, 10,
                    grid => grid.With<ToggleGroup>(g => g.allowSwitchOff = false)),
                UiNode.Make("btnConfirm").Anchor(0.5f, 0f).Pivot(0.5f, 0f).Pos(0f, 40f).Size(400f, 120f)
                    .Image(HeroScreenColors.Green).Button().Add(
                        UiNode.Make("lblName").Fill().Text("", 48, C.Ink, more: t => t.fontStyle = FontStyle.Bold)),
                UiNode.Make("btnClose").Anchor(1f, 1f).Pivot(1f, 1f).Pos(-20f, -20f).Size(90f, 90f).Image(C.Close).Button().Add(
                    UiNode.Make("lblName").Fill().Text("X", 48, C.Ink))));

    /// <summary>
    /// The root's own image is clear: it draws nothing but gives the Toggle something to be pressed
    /// on, since the pictures inside refuse raycasts. The glow, rarity and S marks start hidden.
    /// </summary>
    private static UiNode Cell() =>
        UiNode.Make(nameof(SelectItemItem)).Size(CellSide, CellSide).Image(Color.clear)
            .With<Toggle>(t =>
            {
                t.targetGraphic = t.GetComponent<Image>();
                // The mark is found by its path under the cell, though it is added further down
                // the chain, so this has to run after the children exist. Renaming "parent" or
                // "picSelect" makes the lookup fail here. As the toggle's graphic, the mark shows
                // only while the toggle is on.
                t.graphic = t.transform.Find("parent/picSelect")!.gameObject.GetComponent<Image>();
                t.isOn = false;
            })
            .With<SelectItemItem>().Add(
                UiNode.Make("parent").Fill().Add(
                    UiNode.Make("bg").Fill(6f, 6f, 6f, 6f).Image(C.Row, raycastTarget: false),
                    UiNode.Make("vfxS").Fill(-12f, -12f, -12f, -12f).Image(Color.white, ItemArt.SGlow, Item.ItemsAtlas, raycastTarget: false).Active(false),
                    UiNode.Make("picIcon").Fill(22f, 22f, 22f, 22f).Image(Color.white, raycastTarget: false),
                    UiNode.Make("pickuang").Fill().Image(Color.white, "zb_dikuang_white", Item.ItemsAtlas, raycastTarget: false),
                    ItemCellParts.TopLeft(UiNode.Make("picRarity"), 6f, 6f, 50f, 50f).Image(Color.white, "item_rarity_white", Item.ItemsAtlas, raycastTarget: false).Active(false),
                    UiNode.Make("picS").Anchor(1f, 1f).At(-8f, -8f, 50f, 50f).Image(Color.white, ItemArt.SMark, Item.ItemsAtlas, raycastTarget: false).Active(false),
                    UiNode.Make("picSelect").Fill(-8f, -8f, -8f, -8f).Image(Color.white, ItemArt.Select, Item.ItemsAtlas, raycastTarget: false)));
}
