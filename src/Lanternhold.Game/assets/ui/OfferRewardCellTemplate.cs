/*
 * Builds the offer reward cell in two layers: Cell is the registered template, a fixed square
 * carrying the GiftPackItemRewardItem component, and Body is the drawn content inside it. Body
 * fills whatever node it is added to, so other layouts can reuse it at their own size.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Shop;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Layout of the offer reward cell "Prefab/UI/UIItem/GiftPackItemRewardItem".</summary>
public static class OfferRewardCellTemplate
{
    /// <summary>
    /// Side of the registered cell only. Body's insets are fixed units, so at 170 the icon is 170 -
    /// 26 - 26 = 118 wide, and in a smaller holder it shrinks faster than the cell.
    /// </summary>
    public const float CellSide = 170f;

    public static void Register(TemplateRegistry registry) =>
        UiTemplates.Register(registry, GiftPackItemRewardItem.CellPath, Cell);

    /// <summary>
    /// Only this wrapper adds the component; Body alone brings none.
    /// </summary>
    private static UiNode Cell() =>
        UiNode.Make(nameof(GiftPackItemRewardItem)).Size(CellSide, CellSide).With<GiftPackItemRewardItem>().Add(Body());

    /// <summary>The cell's body under "parent", for layouts that hold a cell of their own.</summary>
    public static UiNode Body() =>
            UiNode.Make("parent").Fill().Add(
                UiNode.Make("bg").Fill(6f, 6f, 6f, 6f).Image(ItemCellColors.Row, raycastTarget: false),
                UiNode.Make("vfxS").Fill(-12f, -12f, -12f, -12f).Image(Color.white, ItemArt.SGlow, Item.ItemsAtlas, raycastTarget: false).Active(false),
                UiNode.Make("picIcon").Fill(26f, 40f, 26f, 14f).Image(Color.white).Button(),
                UiNode.Make("pickuang").Fill().Image(Color.white, "zb_dikuang_white", Item.ItemsAtlas, raycastTarget: false),
                UiNode.Make("picS").Anchor(1f, 1f).At(-8f, -8f, 50f, 50f).Image(Color.white, ItemArt.SMark, Item.ItemsAtlas, raycastTarget: false).Active(false),
                ItemCellParts.BottomRight(UiNode.Make("lblAmount"), 14f, 8f, 150f, 40f)
                    .Text("", 32, ItemCellColors.Ink, TextAnchor.MiddleRight, t => t.fontStyle = FontStyle.Bold));
}
