/*
 * Builds one row of the battle-pass level list and registers it as an item of its own, apart from
 * the screen that shows it. Tree lays out the badge and calls Reward twice, for the free and the
 * paid cell, which differ in name, column and lock. Highlights, masks and done marks are built
 * switched off, so a new row shows its plain state.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.LiveOps;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Layout of a battle-pass level row, "Prefab/UI/UIItem/BattlePassLevelItem": badge, free reward, paid reward.</summary>
public static class BattlePassLevelItemTemplate
{
    public const string Path = UIItemBase.ResPath + BattlePassLevelItem.ItemName;
    /// <summary>The row's height; with the list's spacing one row is <see cref="BattlePassView.RowStep"/> tall.</summary>
    public const float Height = 175f, Spacing = BattlePassView.RowStep - Height;
    /// <summary>Where the free and the paid column sit across the row (fractions of its width).</summary>
    public const float FreeColumn = 0.46f, PayColumn = 0.8f;

    public static void Register(TemplateRegistry registry) => UiTemplates.Register(registry, Path, Tree);

    /// <summary>
    /// The width is 0 because the list's layout group sets it; only the height is fixed here. The
    /// bar picLvH hangs 6 under the badge and is 10 high, which still fits: the badge ends (175 -
    /// 130) / 2 = 22.5 above the row's lower edge.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(BattlePassLevelItem.ItemName).Size(0f, Height).With<BattlePassLevelItem>().Add(
            UiNode.Make("Back").Fill().Image(LiveOpsColors.Row, raycastTarget: false),
            UiNode.Make("picAllHighlight").Fill(-4f, -4f, -4f, -4f).Image(LiveOpsColors.Glow, raycastTarget: false).Active(false),
            UiNode.Make("picLvbg").Anchor(0f, 0.5f).At(40f, 0f, 130f, 130f).Image(LiveOpsColors.TabOn, raycastTarget: false).Add(
                UiNode.Make("lblLv").Fill().Text("1", 56, BattlePassLevelItem.ReachedLevelColor),
                UiNode.Make("picLvH").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 1f).Pos(0f, -6f).Size(0f, 10f)
                    .Image(LiveOpsColors.BarFill, raycastTarget: false).Active(false)),
            Reward("btnFree", FreeColumn, locked: false),
            Reward("btnPay", PayColumn, locked: true));

    /// <summary>
    /// The column is a fraction of the row's width and marks the cell's centre. In a row 1000 wide,
    /// the free cell spans 335 to 585 and the paid one 675 to 925.
    /// </summary>
    private static UiNode Reward(string name, float column, bool locked)
    {
        // The cell's own image is the tap target, so the children take no raycasts. picGou comes
        // after picMask so that the done mark is drawn over the dimming.
        var node = UiNode.Make(name).Anchor(column, 0.5f).Pivot(0.5f, 0.5f).At(0f, 0f, 250f, 155f).Image(LiveOpsColors.Slot).Button().Add(
            UiNode.Make("picH").Fill(-6f, -6f, -6f, -6f).Image(LiveOpsColors.BarFill with { a = 0.5f }, raycastTarget: false).Active(false),
            UiNode.Make("Inner").Fill(4f, 4f, 4f, 4f).Image(LiveOpsColors.Slot, raycastTarget: false),
            UiNode.Make("picIcon").Anchor(0.5f, 1f).At(0f, -12f, 90f, 90f).Image(LiveOpsColors.Ink, raycastTarget: false),
            UiNode.Make("lblDes").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 4f).Size(0f, 46f).Text("", 34, LiveOpsColors.Ink),
            UiNode.Make("picMask").Fill().Image(LiveOpsColors.Dim, raycastTarget: false).Active(false),
            UiNode.Make("picGou").Anchor(0.5f, 0.5f).At(0f, 0f, 80f, 80f).Image(LiveOpsColors.Done, raycastTarget: false).Active(false)
                .Add(UiNode.Make("lblMark").Fill().Text("\u2605", 52, LiveOpsColors.Title)));
        // The padlock is made of plain rectangles. The slot-coloured Hole turns the Shackle into
        // an arch, 6 thick at the sides and 8 at the top, and Body is added last to cover its
        // lower end.
        if (locked)
            node.Add(UiNode.Make("picLock").Anchor(1f, 1f).At(-6f, -6f, 44f, 52f).Image(LiveOpsColors.Slot with { a = 0f }, raycastTarget: false).Add(
                UiNode.Make("Shackle").Anchor(0.5f, 1f).At(0f, 0f, 28f, 30f).Image(LiveOpsColors.Title, raycastTarget: false).Add(
                    UiNode.Make("Hole").Anchor(0.5f, 0f).At(0f, 0f, 16f, 22f).Image(LiveOpsColors.Slot, raycastTarget: false)),
                UiNode.Make("Body").Anchor(0.5f, 0f).At(0f, 0f, 44f, 32f).Image(LiveOpsColors.Title, raycastTarget: false)));
        return node;
    }
}
