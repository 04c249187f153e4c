/*
 * Describes the daily and weekly task rows as node trees and registers a factory for each under
 * its resource path. One generic builder makes both, so a change to it alters both kinds of row.
 * The type argument picks the component on the root, and the flag decides the claim button's
 * height and whether a refresh button is added.
 */
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Engine;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Layouts of the task rows, "Prefab/UI/UIItem/TaskItemDaily" and "Prefab/UI/UIItem/TaskItemWeekly".</summary>
public static class TaskItemTemplate
{
    /// <summary>
    /// The same name constant ends the path and names the root node, so the two change together.
    /// </summary>
    public const string DailyPath = UIItemBase.ResPath + TaskView.DailyItemName;
    public const string WeeklyPath = UIItemBase.ResPath + TaskView.WeeklyItemName;
    /// <summary>
    /// Groups loses 14 at top and bottom, leaving 232; its bar starts at 184 and is 46 high, ending
    /// at 230, so a lower row would push the bar out.
    /// </summary>
    public const float Height = 260f;

    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, DailyPath, () => Row<TaskItemDaily>(TaskView.DailyItemName, daily: true));
        UiTemplates.Register(registry, WeeklyPath, () => Row<TaskItemWeekly>(TaskView.WeeklyItemName, daily: false));
    }

    private static UiNode Row<T>(string name, bool daily) where T : TaskItem, new()
    {
        // The right inset of 330 keeps the texts off the reward, whose far edge lies 200 + 116 =
        // 316 from the row's right side.
        var animation = UiNode.Make("Animation").Fill().Image(LiveOpsColors.Row, raycastTarget: false).Add(
            UiNode.Make("Groups").Fill(24f, 14f, 330f, 14f).Add(
                UiNode.Make("lblName").TopBand(50f).Text("", 38, LiveOpsColors.Title, TextAnchor.MiddleLeft),
                UiNode.Make("lblDes").TopBand(126f, 50f).Text("", 32, LiveOpsColors.Soft, TextAnchor.UpperLeft, t =>
                {
                    // A condition task's text with its conditions may run to four lines.
                    t.resizeTextForBestFit = true;
                    // Best fit shrinks long text from 32 down to 24 and no further.
                    t.resizeTextMinSize = 24;
                    t.resizeTextMaxSize = 32;
                }),
                UiNode.Make("CondDes").TopBand(46f, 130f).Active(false).Add(
                    UiNode.Make("lblDes1").Fill(0f, 0f, 280f, 0f).Text("", 30, LiveOpsColors.Soft, TextAnchor.MiddleLeft),
                    UiNode.Make("lblDes2").Fill(280f, 0f, 0f, 0f).Text("", 30, LiveOpsColors.Soft, TextAnchor.MiddleLeft)),
                LiveOpsLayout.Bar(UiNode.Make("Bar").TopBand(46f, 184f), 32)),
            UiNode.Make("Reward").Anchor(1f, 0.5f).At(-200f, 0f, 116f, 170f).Add([
                .. LiveOpsLayout.RewardSlot(4f, 100f),
                UiNode.Make("lblAmount").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 8f).Size(40f, 52f)
                    .Text("", 34, LiveOpsColors.Ink)]),
            LiveOpsLayout.Button("btnGet", "Get", LiveOpsColors.Claim, 38)
                .Anchor(1f, 0.5f).At(-20f, daily ? 44f : 0f, 170f, 86f),
            UiNode.Make("picGou").Anchor(1f, 0.5f).At(-55f, 0f, 100f, 100f).Image(LiveOpsColors.Done, raycastTarget: false).Active(false)
                .Add(UiNode.Make("lblMark").Fill().Text("\u2605", 60, LiveOpsColors.Title)));
        // In a daily row the claim button spans 1 to 87 above the middle and this one 16 to 88
        // below it, so they don't overlap.
        if (daily)
            animation.Add(LiveOpsLayout.Button("btnRefresh", "Refresh", LiveOpsColors.Refresh, 32)
                .Anchor(1f, 0.5f).At(-20f, -52f, 170f, 72f));
        return UiNode.Make(name).Size(0f, Height).With<T>().Add(animation);
    }
}
