/*
 * Builds the node tree for one achievement row and registers it under a resource path, so the row
 * can be made by path. Register hands over Tree as a method without running it here. The tree sets
 * places, colours and starting visibility, while texts start empty and must be filled by other
 * code. Node names are plain strings, so a rename here must be matched wherever a node is looked
 * up by name.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.LiveOps;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Layout of an achievement row, "Prefab/UI/UIItem/AchieveItem".</summary>
public static class AchieveItemTemplate
{
    public const string Path = UIItemBase.ResPath + AchieveItem.ItemName;
    /// <summary>
    /// Tree gives the row this height and a width of 0, so its width has to come from whatever
    /// holds it.
    /// </summary>
    public const float Height = 200f;

    public static void Register(TemplateRegistry registry) => UiTemplates.Register(registry, Path, Tree);

    /// <summary>
    /// The bands stack without overlap: name 16 to 70, description 72 to 114, bar 126 to 172,
    /// inside the 200 height. Their right inset of 330 clears Reward, which reaches 316 in from the
    /// right edge. btnGet and picGou share a centre 105 from that edge and both start inactive, so
    /// only one should be switched on at a time.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(AchieveItem.ItemName).Size(0f, Height).With<AchieveItem>().Add(
            UiNode.Make("Animation").Fill().Image(LiveOpsColors.Row, raycastTarget: false).Add(
                UiNode.Make("IconSlot").Anchor(0f, 0.5f).At(20f, 0f, 150f, 150f).Image(LiveOpsColors.Slot, raycastTarget: false),
                UiNode.Make("picIcon").Anchor(0f, 0.5f).At(35f, 0f, 120f, 120f).Image(LiveOpsColors.Ink, raycastTarget: false),
                UiNode.Make("lblName").TopBand(54f, 16f, 190f, 330f).Text("", 38, LiveOpsColors.Title, TextAnchor.MiddleLeft, t =>
                {
                    // The maximum equals the normal size of 38, so a long name shrinks towards 26
                    // but a short one is not enlarged.
                    t.resizeTextForBestFit = true;
                    t.resizeTextMinSize = 26;
                    t.resizeTextMaxSize = 38;
                }),
                UiNode.Make("lblIndex").TopBand(40f, 20f, 190f, 330f).Text("", 30, LiveOpsColors.Soft, TextAnchor.MiddleRight).Active(false),
                // What the stage asks, between the name and the bar.
                UiNode.Make("lblDes").TopBand(42f, 72f, 190f, 330f).Text("", 28, LiveOpsColors.Soft, TextAnchor.MiddleLeft, t =>
                {
                    t.resizeTextForBestFit = true;
                    t.resizeTextMinSize = 20;
                    t.resizeTextMaxSize = 28;
                }),
                LiveOpsLayout.Bar(UiNode.Make("Bar").TopBand(46f, 126f, 190f, 330f), 32),
                UiNode.Make("Reward").Anchor(1f, 0.5f).At(-200f, 0f, 116f, 170f).Add([
                    .. LiveOpsLayout.RewardSlot(4f, 100f),
                    // The claimable reward (shown instead of the slot's icon): its icon over a glow.
                    UiNode.Make("vfxIcon").Anchor(0.5f, 1f).At(0f, 6f, 120f, 120f).Image(LiveOpsColors.Glow, raycastTarget: false).Active(false).Add(
                        UiNode.Make("picIcon").Anchor(0.5f, 1f).At(0f, -33f, 46f, 46f).Image(LiveOpsColors.Ink, raycastTarget: false)),
                    UiNode.Make("lblAmount").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 8f).Size(40f, 52f)
                        .Text("", 34, LiveOpsColors.Ink)]),
                LiveOpsLayout.Button("btnGet", "Claim", LiveOpsColors.Claim, 38)
                    .Anchor(1f, 0.5f).At(-20f, 0f, 170f, 86f).Active(false),
                UiNode.Make("picGou").Anchor(1f, 0.5f).At(-55f, 0f, 100f, 100f).Image(LiveOpsColors.Done, raycastTarget: false).Active(false)));
}
