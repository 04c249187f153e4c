/*
 * Builds the victory screen's node tree in code and registers it, with its two cell templates,
 * under their resource paths. Register is the entry: it hands the registry builder functions, and
 * Tree joins the banner, Rewards, Details, Skills and Buttons inside the shared result frame. The
 * sections stand at fixed offsets from the middle, apart from the buttons, which stand on the
 * bottom edge, so resizing one section means checking its neighbours. RewardCell and SkillCell
 * serve both as registered templates and as the inactive ItemTemplate in each row, so a change to
 * a cell reaches both.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Screens.Results;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the victory screen, "Prefab/UI/UIView/WinView": the banner, the rewards row under the gold earned,
/// the battle's figures, the skills that reached level 5, and the confirm and double buttons; and its reward and
/// skill cells under "Prefab/UI/UIItem/".
/// </summary>
public static class WinViewTemplate
{
    /// <summary>
    /// Joined from the view manager's prefix and the view's own name, so the registered key follows
    /// a change to either.
    /// </summary>
    public const string Path = ViewManager.DefaultResPath + WinView.ViewName;
    public const float CellWidth = 130f, CellHeight = 176f;

    public static readonly Color Badge = new(0.85f, 0.30f, 0.18f);

    public static void Register(TemplateRegistry registry)
    {
        // Trees are passed as functions, not finished nodes.
        UiTemplates.Register(registry, Path, Tree);
        UiTemplates.Register(registry, WinView.RewardCellPath, () => RewardCell("EndRewardItem"));
        UiTemplates.Register(registry, WinView.SkillCellPath, () => SkillCell("EndSkillItem"));
        ResultArt.RegisterAtlas();
    }

    private static UiNode Tree() =>
        ResultViewParts.Frame<WinView>(WinView.ViewName, "fx_ui_win", ResultArt.WinBanner, Rewards(), Details(), Skills(), Buttons());

    /// <summary>
    /// The pivot is the bottom edge, so the section rises from 124 to 484 above the middle, clear
    /// of Details, which is centred on -15 and ends at 100. Earned and lblNone share the row's node
    /// with the cells and set ignoreLayout, so the row does not place them as cells.
    /// </summary>
    internal static UiNode Rewards() =>
        UiNode.Make("Rewards").Anchor(0.5f, 0.5f).Pivot(0.5f, 0f).At(0f, 124f, 900f, 360f).With<CanvasGroup>().Add(
            UiNode.Make("lblRewardsTitle").TopBand(60f).Text("", 44, LiveOpsColors.Title),
            UiNode.Make("Results").Fill(0f, 0f, 0f, 70f)
                .With<HorizontalLayoutGroup>(h =>
                {
                    // At their set width six cells need 6 * 130 + 5 * 10 = 830 of the 900 units; a
                    // seventh would bring that to 970.
                    h.spacing = 10f;
                    h.childAlignment = TextAnchor.LowerCenter;
                    // Lifts the bottom-aligned cells 10 units off the row's lower edge.
                    h.padding = new RectOffset { bottom = 10 };
                })
                .Add(
                    UiNode.Make("Earned").TopBand(70f).With<LayoutElement>(e => e.ignoreLayout = true).Add(
                        UiNode.Make("Title").Anchor(0.5f, 0.5f).At(-60f, 0f, 60f, 60f).Text("", 32, LiveOpsColors.Soft).Add(
                            UiNode.Make("picCoin").Fill().Image(Color.white, "icon_coin", "Atlas/Items", false)),
                        UiNode.Make("Value").Anchor(0.5f, 0.5f).Pivot(0f, 0.5f).At(-20f, 0f, 300f, 60f).Text("", 42, LiveOpsColors.Title, TextAnchor.MiddleLeft)),
                    UiNode.Make("lblNone").Fill(0f, 0f, 0f, 0f).Text("", 40, LiveOpsColors.Soft).With<LayoutElement>(e => e.ignoreLayout = true).Active(false),
                    RewardCell("ItemTemplate").Active(false)));

    /// <summary>
    /// Index 0 of a Figure result is the label and index 1 the value, so both have to be listed for
    /// a complete column.
    /// </summary>
    internal static UiNode Details() =>
        UiNode.Make("Details").Anchor(0.5f, 0.5f).At(0f, -15f, 900f, 230f).Image(LiveOpsColors.Row, raycastTarget: false).With<CanvasGroup>().Add(
            UiNode.Make("lblDetailsTitle").TopBand(56f, 8f, 30f, 30f).Text("", 38, LiveOpsColors.Title, TextAnchor.MiddleLeft),
            Figure("lblKilled", 0)[0], Figure("lblKilled", 0)[1], Figure("lblTower", 1)[0], Figure("lblTower", 1)[1],
            Figure("lblHeroLv", 2)[0], Figure("lblHeroLv", 2)[1],
            LiveOpsLayout.Button("btnDetails", "...", LiveOpsColors.Refresh, 36)
                .Anchor(1f, 1f).At(-20f, -10f, 90f, 56f));

    /// <summary>A figure's label and, under it, its value, in one of three columns.</summary>
    private static UiNode[] Figure(string name, int column)
    {
        // Columns start at 30, 320 and 610. Each is 260 wide, so neighbours stand 30 apart and the
        // last ends at 870, 30 short of the panel's 900.
        var x = 30f + column * 290f;
        return
        [
            UiNode.Make(name).Anchor(0f, 0f).Pivot(0f, 0f).At(x, 100f, 260f, 56f).Text("", 32, LiveOpsColors.Soft),
            UiNode.Make(name + "Value").Anchor(0f, 0f).Pivot(0f, 0f).At(x, 20f, 260f, 76f).Text("", 52, LiveOpsColors.Ink),
        ];
    }

    /// <summary>
    /// The pivot is the top edge, so the section hangs from 220 to 500 below the middle. Its
    /// lblNone starts active, unlike the one in Rewards.
    /// </summary>
    private static UiNode Skills() =>
        UiNode.Make("FullSkills").Anchor(0.5f, 0.5f).Pivot(0.5f, 1f).At(0f, -220f, 900f, 280f).With<CanvasGroup>().Add(
            UiNode.Make("lblSkillsTitle").TopBand(60f).Text("", 40, LiveOpsColors.Title),
            UiNode.Make("Skills").Fill(0f, 0f, 0f, 70f)
                .With<HorizontalLayoutGroup>(h =>
                {
                    h.spacing = 14f;
                    h.childAlignment = TextAnchor.MiddleCenter;
                })
                .Add(
                    UiNode.Make("lblNone").Fill().Text("", 38, LiveOpsColors.Soft).With<LayoutElement>(e => e.ignoreLayout = true),
                    SkillCell("ItemTemplate").Active(false)));

    /// <summary>
    /// Child order is the order from left to right, so btnAds stands left of btnConfirm. The pair
    /// takes 360 + 40 + 360 = 760 units, centred in 900.
    /// </summary>
    private static UiNode Buttons() =>
        UiNode.Make("Buttons").Anchor(0.5f, 0f).Pivot(0.5f, 0f).At(0f, 60f, 900f, 130f).With<CanvasGroup>()
            .With<HorizontalLayoutGroup>(h =>
            {
                h.spacing = 40f;
                h.childAlignment = TextAnchor.MiddleCenter;
            })
            .Add(
                LiveOpsLayout.Button("btnAds", "", LiveOpsColors.Refresh, 44).Size(360f, 120f).Add(
                    UiNode.Make("picVideo").Anchor(0f, 0.5f).At(20f, 0f, 56f, 56f).Image(Color.white, ResultArt.Video, ResultArt.Atlas, false)),
                LiveOpsLayout.Button("btnConfirm", "", LiveOpsColors.Claim, 44).Size(360f, 120f));

    /// <summary>
    /// Of the 176 units of height the background takes the top 130 and the amount the bottom 44,
    /// leaving 2 between them. The ribbon ends 10 below the top edge and the icon starts at 12, so
    /// moving either by more than 2 makes them overlap.
    /// </summary>
    public static UiNode RewardCell(string name) =>
        UiNode.Make(name).Size(CellWidth, CellHeight).With<EndRewardItem>().Add(
            UiNode.Make("bg").TopBand(CellWidth).Image(LiveOpsColors.Slot, raycastTarget: false),
            UiNode.Make("picIcon").Anchor(0.5f, 1f).Pivot(0.5f, 1f).At(0f, -12f, 104f, 104f).Image(Color.white, raycastTarget: false),
            UiNode.Make("lblValue").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 0f).Size(0f, 44f).Text("", 32, LiveOpsColors.Ink, more: t =>
            {
                // A long amount shrinks from 32 down to 22 to stay within the cell.
                t.resizeTextForBestFit = true;
                t.resizeTextMinSize = 22;
                t.resizeTextMaxSize = 32;
            }),
            // The first-clear ribbon stands on the cell's top edge, above the icon, which it leaves whole.
            UiNode.Make("First").Anchor(0.5f, 1f).Pivot(0.5f, 0f).At(0f, -10f, 126f, 40f).Image(Badge, raycastTarget: false).Active(false).Add(
                UiNode.Make("lblFirst").Fill(4f, 2f, 4f, 2f).Text("", 28, LiveOpsColors.Ink, more: t =>
                {
                    t.resizeTextForBestFit = true;
                    t.resizeTextMinSize = 18;
                    t.resizeTextMaxSize = 28;
                })));

    /// <summary>
    /// The inset of 8 on each side leaves the icon 104 by 104, the size of a reward's icon.
    /// </summary>
    public static UiNode SkillCell(string name) =>
        UiNode.Make(name).Size(120f, 120f).Image(LiveOpsColors.Slot, raycastTarget: false).Add(
            UiNode.Make("picIcon").Fill(8f, 8f, 8f, 8f).Image(Color.white, raycastTarget: false));
}
