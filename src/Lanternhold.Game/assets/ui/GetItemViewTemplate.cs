/*
 * Registers two layouts: the reward popup and the cell for a single reward. The popup's tree holds
 * a scrolling grid that contains only the header, and the cell is registered separately under the
 * path GetItemView names. CellSide sizes both the grid's cells and the cell's own root, so the two
 * change together.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Rewards;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Layouts of the reward popup "Prefab/UI/UIView/GetItemView" and its cell "Prefab/UI/UIItem/RewardItemItem".</summary>
public static class GetItemViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + GetItemView.ViewName;
    public const float CellSide = 200f;
    public const int Columns = 4;
    public const float PanelWidth = 980f, PanelHeight = 1000f, HeaderHeight = 210f;

    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        UiTemplates.Register(registry, GetItemView.CellPath, Cell);
    }

    /// <summary>
    /// The pivot is on the panel's top edge, 40 + 500 = 540 above the screen's centre, so a change
    /// of height moves only the bottom edge. The header lies inside the grid and scrolls with it;
    /// ignoreLayout keeps the grid from placing it as if it were a reward. Four cells take 800 of
    /// the 920 left between the side insets.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(GetItemView.ViewName).Fill().With<GetItemView>().Add(
            UiNode.Make("picBg").Fill().Image(ItemCellColors.Backdrop).Button(),
            UiNode.Make("Content").Anchor(0.5f, 0.5f).Pivot(0.5f, 1f).At(0f, 40f + PanelHeight / 2f, PanelWidth, PanelHeight).With<CanvasGroup>().Add(
                UiNode.Make("panelEdge").Fill(-6f, -6f, -6f, -6f).Image(ItemCellColors.PanelEdge, raycastTarget: false),
                UiNode.Make("panel").Fill().Image(ItemCellColors.Panel, raycastTarget: false),
                LiveOpsLayout.ScrollGrid(UiNode.Make("ScrollView").Fill(30f, 30f, 30f, 24f), CellSide, 26f, Columns, (int)HeaderHeight, 20,
                    grid => grid.Add(
                        UiNode.Make("kuang").TopBand(HeaderHeight - 20f).With<LayoutElement>(l => l.ignoreLayout = true).Add(
                            UiNode.Make("lblTitle").TopBand(100f, 10f, 20f, 20f).Text("", 72, ItemCellColors.Title, more: t => t.fontStyle = FontStyle.Bold),
                            UiNode.Make("lblDes").TopBand(60f, 116f, 20f, 20f).Text("", 38, ItemCellColors.Dim))))));

    /// <summary>
    /// Later siblings draw over earlier ones, so the frame, rarity and amount lie above the icon.
    /// The insets (left, bottom, right, top) leave the icon a square of 132 by 132, shifted up to
    /// make room for the amount. "vfxS" reaches 14 beyond the cell on each side; it and "picS"
    /// start inactive.
    /// </summary>
    private static UiNode Cell() =>
        UiNode.Make(nameof(RewardItemItem)).Size(CellSide, CellSide).With<RewardItemItem>().Add(
            UiNode.Make("parent").Fill().Add(
                UiNode.Make("bg").Fill(6f, 6f, 6f, 6f).Image(ItemCellColors.Row, raycastTarget: false),
                UiNode.Make("vfxS").Fill(-14f, -14f, -14f, -14f).Image(Color.white, ItemArt.SGlow, Item.ItemsAtlas, raycastTarget: false).Active(false),
                UiNode.Make("picIcon").Fill(34f, 50f, 34f, 18f).Image(Color.white).Button(),
                UiNode.Make("pickuang").Fill().Image(Color.white, "zb_dikuang_white", Item.ItemsAtlas, raycastTarget: false),
                ItemCellParts.TopLeft(UiNode.Make("picRarity"), 6f, 6f, 60f, 60f).Image(Color.white, "item_rarity_white", Item.ItemsAtlas, raycastTarget: false),
                UiNode.Make("picS").Anchor(1f, 1f).At(-8f, -8f, 58f, 58f).Image(Color.white, ItemArt.SMark, Item.ItemsAtlas, raycastTarget: false).Active(false),
                ItemCellParts.BottomRight(UiNode.Make("lblAmount"), 18f, 10f, 170f, 46f)
                    .Text("", 36, ItemCellColors.Ink, TextAnchor.MiddleRight, t => t.fontStyle = FontStyle.Bold)));
}
