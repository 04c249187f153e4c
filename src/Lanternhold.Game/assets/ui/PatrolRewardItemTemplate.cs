/*
 * Builds the cell that shows one patrol reward, a framed icon over an amount, and registers it
 * under Path; PatrolViewTemplate's grids take their cell size from its Width and Height.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.LiveOps;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Layout of a patrol reward cell, "Prefab/UI/UIItem/PatrolRewardItem".</summary>
public static class PatrolRewardItemTemplate
{
    public const string Path = UIItemBase.ResPath + PatrolItemCells.ItemName;
    public const float Width = 170f, Height = 200f;

    public static void Register(TemplateRegistry registry) => UiTemplates.Register(registry, Path, Tree);

    /// <summary>
    /// The icon is centred in the 150 frame (20 + 110 + 20), and the 200 high cell leaves 50 below
    /// the frame for the 46 high amount.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(PatrolItemCells.ItemName).Size(Width, Height).With<PatrolRewardItem>().Add(
            UiNode.Make("parent").Fill().Add(
                UiNode.Make("pickuang").Anchor(0.5f, 1f).At(0f, 0f, 150f, 150f).Image(LiveOpsColors.Slot, raycastTarget: false),
                UiNode.Make("picIcon").Anchor(0.5f, 1f).At(0f, -20f, 110f, 110f).Image(LiveOpsColors.Ink, raycastTarget: false),
                UiNode.Make("lblAmount").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 0f).Size(0f, 46f)
                    .Text("0", 34, LiveOpsColors.Ink)));
}
