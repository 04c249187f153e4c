/*
 * Builds the battle-pass screen and registers it together with the row its list uses. Tree stacks
 * the header, progress, timer and column titles from the top and puts the unlock button at the
 * bottom; LevelList fills the space between. The list's grid is built without rows. InfoPanel is a
 * hidden overlay beside "Content", not inside it, so the CanvasGroup on "Content" does not affect
 * it.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.LiveOps;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the battle-pass screen, "Prefab/UI/UIView/BattlePassView": titles, the level and its points, the
/// season's time left, the level list with its free and paid columns, the unlock button and the info panel.
/// </summary>
public static class BattlePassViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + BattlePassView.ViewName;

    /// <summary>Registers the screen and its row.</summary>
    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        // The row template has its own path, so registering the screen alone would leave the row
        // unknown to the registry.
        BattlePassLevelItemTemplate.Register(registry);
    }

    /// <summary>
    /// Offsets from the top must be kept in step: the progress band ends at 290 + 160 = 450, the
    /// timer runs from 462 to 522, the column titles from 540 to 596, and the list starts at 606.
    /// The free and paid titles take their fractions from the row template, so changing a column
    /// there moves its title too. InfoPanel comes last so that it is drawn over the rest.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(BattlePassView.ViewName).Fill().With<BattlePassView>().Add(
            UiNode.Make("Background").Fill().Image(LiveOpsColors.Panel),
            UiNode.Make("Content").Fill().With<CanvasGroup>().Add(
                UiNode.Make("lblBigTitle").TopBand(100f, 110f, 150f, 150f).Text("", 60, LiveOpsColors.Title),
                UiNode.Make("lblTitle").TopBand(56f, 210f, 150f, 150f).Text("", 36, LiveOpsColors.Soft),
                LiveOpsLayout.TopLeft(LiveOpsLayout.Button("btnInfo", "?", LiveOpsColors.Refresh, 52),
                    30f, 110f, 100f, 100f),
                LiveOpsLayout.TopRight(LiveOpsLayout.Button("btnClose", "X", LiveOpsColors.Close, 52),
                    30f, 110f, 100f, 100f),
                UiNode.Make("LevelProgress").TopBand(160f, 290f, 40f, 40f).Image(LiveOpsColors.Row, raycastTarget: false).Add(
                    UiNode.Make("Badge").Anchor(0f, 0.5f).At(20f, 0f, 130f, 130f).Image(LiveOpsColors.TabOn, raycastTarget: false),
                    UiNode.Make("lblLevel").Anchor(0f, 0.5f).At(20f, 0f, 130f, 130f).Text("0", 60, LiveOpsColors.Title),
                    UiNode.Make("lblDes").TopBand(56f, 18f, 175f, 40f).Text("", 34, LiveOpsColors.Ink, TextAnchor.MiddleLeft,
                        t => { t.resizeTextForBestFit = true; t.resizeTextMinSize = 26; t.resizeTextMaxSize = 34; }),
                    UiNode.Make("Bar").TopBand(40f, 94f, 175f, 250f).Image(LiveOpsColors.BarBack, raycastTarget: false).Add(
                        UiNode.Make("Top").Fill(3f, 3f, 3f, 3f).With<Image>(i =>
                        {
                            i.color = LiveOpsColors.BarFill;
                            i.raycastTarget = false;
                            // Only a Filled image obeys fillAmount; with another type the bar
                            // would stay at full length whatever the progress.
                            i.type = ImageType.Filled;
                            i.fillMethod = FillMethod.Horizontal;
                        })),
                    UiNode.Make("lblCount").Anchor(1f, 1f).At(-30f, -90f, 200f, 46f).Text("0/0", 34, LiveOpsColors.Title, TextAnchor.MiddleRight)),
                UiNode.Make("Timer").TopBand(60f, 462f, 40f, 40f).Add(
                    UiNode.Make("lblLeftTime").Fill().Text("", 38, LiveOpsColors.Ink)),
                UiNode.Make("lblLevelTitle").Anchor(0f, 1f).At(40f, -540f, 200f, 56f).Text("", 34, LiveOpsColors.Soft),
                UiNode.Make("lblFreeTitle").Anchors(BattlePassLevelItemTemplate.FreeColumn, 1f, BattlePassLevelItemTemplate.FreeColumn, 1f)
                    .Pivot(0.5f, 1f).Pos(0f, -540f).Size(250f, 56f).Text("", 34, LiveOpsColors.Soft),
                UiNode.Make("lblPayTitle").Anchors(BattlePassLevelItemTemplate.PayColumn, 1f, BattlePassLevelItemTemplate.PayColumn, 1f)
                    .Pivot(0.5f, 1f).Pos(0f, -540f).Size(250f, 56f).Text("", 34, LiveOpsColors.Soft),
                LevelList(),
                UiNode.Make("btnPay").Anchor(0.5f, 0f).At(0f, 70f, 640f, 130f).Image(LiveOpsColors.TabOn).Button().Add(
                        UiNode.Make("Text").Fill(10f, 6f, 10f, 6f).Text("", 44, LiveOpsColors.Title))),
            InfoPanel());

    /// <summary>
    /// The lower inset of 230 clears the unlock button, which ends at 70 + 130 = 200. The
    /// background image still takes raycasts, so a drag that starts between the reward buttons can
    /// scroll the list.
    /// </summary>
    private static UiNode LevelList() =>
        UiNode.Make("Scroll View").Fill(40f, 230f, 40f, 606f).Image(LiveOpsColors.Slot with { a = 0.4f }).With<ScrollRect>(s =>
        {
            s.horizontal = false;
            // Clamped stops the list dead at its ends instead of letting it spring past them.
            s.movementType = ScrollRect.MovementType.Clamped;
            // Both lookups go by name and name children added further down the chain, so they rely
            // on running once those exist. After a rename the cast would quietly give null.
            s.viewport = s.transform.Find("Viewport") as RectTransform;
            s.content = s.transform.Find("Viewport/Grid") as RectTransform;
        }).Add(
            UiNode.Make("Viewport").Fill().With<RectMask2D>().Add(
                UiNode.Make("Grid").TopBand(0f)
                    .With<VerticalLayoutGroup>(v =>
                    {
                        // Row height plus this spacing makes RowStep, so row i starts i * RowStep
                        // below the top of the grid.
                        v.spacing = BattlePassLevelItemTemplate.Spacing;
                        // Rows are built with width 0 and would not be visible unless the group
                        // set their width.
                        v.childControlWidth = true;
                        v.childForceExpandWidth = true;
                    })
                    .With<ContentSizeFitter>(f => f.verticalFit = ContentSizeFitter.FitMode.PreferredSize)));

    /// <summary>
    /// The full-screen dim image is itself a button: while the panel is open it catches taps meant
    /// for the screen below. The confirm button's top edge is at -155 and the text's lower edge at
    /// -110, so they stay 45 apart.
    /// </summary>
    private static UiNode InfoPanel() =>
        UiNode.Make("InfoView").Fill().Image(LiveOpsColors.Dim).Button().Active(false).Add(
            UiNode.Make("Frame").Anchor(0.5f, 0.5f).At(0f, 0f, 860f, 620f).Image(LiveOpsColors.Panel),
            UiNode.Make("lblDes").Anchor(0.5f, 0.5f).At(0f, 80f, 760f, 380f).Text("", 36, LiveOpsColors.Ink, TextAnchor.UpperLeft,
                t => { t.resizeTextForBestFit = true; t.resizeTextMinSize = 26; t.resizeTextMaxSize = 36; }),
            LiveOpsLayout.Button("btnConfirm", "OK", LiveOpsColors.Claim, 40)
                .Anchor(0.5f, 0.5f).At(0f, -210f, 320f, 110f));
}
