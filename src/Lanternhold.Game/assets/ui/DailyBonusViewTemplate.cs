/*
 * Builds the daily-bonus screen and its two list cells, each registered as a factory under its own
 * path. Tree assembles the screen from Tabs, an empty task list, Bonus and ChestPanel, while
 * TaskRow and ChestCell are separate layouts for the list entries. Bonus uses one unit of width
 * per point of score, so the bar and the milestone columns share the same left edge and scale.
 * Hidden marks, such as ticks, dots and locks, are built up front and start inactive. Child names
 * matter, since callbacks find some children by path.
 */
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.DailyBonus;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layouts of the daily-bonus screen, "Prefab/UI/UIView/DailyBonusView": seven day tabs, the day's task list,
/// the score with its bar and the seven milestones standing at their thresholds along it, and the chest panel over
/// all (hidden until opened); and of its list cells "…/UIItem/DailyBonusItem" and "…/UIItem/MysteryChestItem".
/// </summary>
public static class DailyBonusViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + DailyBonusView.ViewName;
    public const string ItemPath = UIItemBase.ResPath + DailyBonusItem.ItemName;
    public const string ChestItemPath = UIItemBase.ResPath + MysteryChestItem.ItemName;
    /// <summary>
    /// TaskRow places its parts for this height: the description ends at 16 + 90 = 106, the bar
    /// runs from 122 to 156, and the reward, 150 high and centred, keeps 20 above and below.
    /// </summary>
    public const float TaskHeight = 190f;
    /// <summary>The bar is as wide as the top score, so a milestone's x is its threshold.</summary>
    public const float BarLeft = 150f;
    /// <summary>
    /// Width of a milestone column, from which the glow (104), claim button (92) and chest column
    /// (120) are derived. Columns are centred on their thresholds, so two thresholds less than 96
    /// apart would make plain columns overlap.
    /// </summary>
    public const float RowWidth = 96f;

    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        UiTemplates.Register(registry, ItemPath, TaskRow);
        UiTemplates.Register(registry, ChestItemPath, ChestCell);
    }

    /// <summary>
    /// The panel is 1720 high and its bands are stacked by hand: tabs from 136 to 246, tasks from
    /// 266 to 1306, and the bonus strip from 1720 - 40 - 350 = 1330. Changing one height means
    /// moving the others. ChestPanel follows Panel inside Content, so it is drawn over it and
    /// shares Content's CanvasGroup.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(DailyBonusView.ViewName).Fill().With<DailyBonusView>().Add(
            LiveOpsLayout.Backdrop("Background"),
            UiNode.Make("Content").Fill().With<CanvasGroup>().Add(
                UiNode.Make("Panel").Anchor(0.5f, 0.5f).At(0f, 0f, 1000f, 1720f).Image(LiveOpsColors.Panel).Add(
                    UiNode.Make("lblTitle").TopBand(100f, 20f, 140f, 140f).Text("", 56, LiveOpsColors.Title),
                    LiveOpsLayout.TopRight(LiveOpsLayout.Button("btnClose", "X", LiveOpsColors.Close, 52), 24f, 24f, 100f, 100f),
                    Tabs(),
                    LiveOpsLayout.ScrollList(UiNode.Make("TaskList").TopBand(1040f, 266f, 30f, 30f).With<CanvasGroup>(), 14f),
                    Bonus()),
                ChestPanel()));

    private static UiNode Tabs()
    {
        var tabs = UiNode.Make("Titles").TopBand(110f, 136f, 30f, 30f)
            .With<HorizontalLayoutGroup>(h =>
            {
                h.spacing = 10f;
                // Tabs have no size of their own, so the group must control and expand both
                // directions. With seven tabs, the row's 940 less six gaps of 10 leaves 880, about
                // 125.7 for each.
                h.childControlWidth = h.childForceExpandWidth = true;
                h.childControlHeight = h.childForceExpandHeight = true;
            })
            .With<ToggleGroup>().With<CanvasGroup>();
        // Days count from 1 up to and including DayCount, and the number becomes the tab's node
        // name.
        for (var day = 1; day <= DailyBonusView.DayCount; day++) tabs.Add(Tab(day));
        return tabs;
    }

    /// <summary>
    /// Checkmark is the first child so that the selected colour lies under the name and the marks.
    /// The name's bottom inset of 30 clears the lock strip, which spans 4 to 28.
    /// </summary>
    private static UiNode Tab(int day) =>
        UiNode.Make(day.ToString(CultureInfo.InvariantCulture)).Image(LiveOpsColors.Tab).With<Toggle>(t =>
        {
            t.targetGraphic = t.GetComponent<Image>();
            // The toggle shows this graphic just while it is on. Checkmark is added later in the
            // chain, so the callback needs the finished children; the "!" only quiets the
            // compiler, and a renamed child would throw here.
            t.graphic = t.transform.Find("Checkmark")!.gameObject.GetComponent<Image>();
            // Starts the tab unselected without raising the value-changed event, so building the
            // screen does not count as a tab change.
            t.SetIsOnWithoutNotify(false);
        }).Add(
            UiNode.Make("Checkmark").Fill().Image(LiveOpsColors.TabOn, raycastTarget: false),
            UiNode.Make("lblName").Fill(6f, 30f, 6f, 6f).Text("", 30, LiveOpsColors.Ink, more: HeroScreenNodes.OneLine),
            UiNode.Make("picLock").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 4f).Size(-20f, 24f)
                .Image(LiveOpsColors.Soft with { a = 0.6f }, raycastTarget: false).Active(false),
            UiNode.Make("picGou").Anchor(0.5f, 0f).At(0f, 2f, 34f, 34f).Image(Color.white, ItemArt.Tick, Item.ItemsAtlas, raycastTarget: false)
                .Active(false),
            UiNode.Make("picDot").Anchor(1f, 1f).At(-4f, -4f, 28f, 28f).Image(Color.white, ItemArt.Dot, Item.ItemsAtlas, raycastTarget: false)
                .Active(false));

    /// <summary>
    /// Heights within the strip, from its top: slots span 40 to 132, the bar 160 to 186, threshold
    /// labels 220 to 264 and claim buttons 276 to 336, all inside 350. Moving the bar or the rows
    /// alone would make them collide.
    /// </summary>
    private static UiNode Bonus()
    {
        // Same left edge and width as Bar below, which is what keeps a column's x in step with the
        // score. A threshold of 100 puts the column's centre 150 + 100 = 250 from the strip's left
        // edge. The strip is 1000 - 40 = 960 wide, so a larger top score has only 810 to grow
        // into, less half a chest column.
        var items = LiveOpsLayout.TopLeft(UiNode.Make("Items"), BarLeft, 0f, GameConfig.MaxDailyBonusScore, 330f);
        // The last threshold gets the chest and the earlier ones a single piece: with seven
        // thresholds, indexes 0 to 5 are pieces and 6 is the chest. Adding a threshold at the end
        // therefore moves the chest to it.
        for (var i = 0; i < GameConfig.BonusScores.Count; i++)
            items.Add(i == GameConfig.BonusScores.Count - 1 ? ChestRow(i) : EquipRow(i));
        // Items is added after the bar, so the milestones are drawn over it.
        return UiNode.Make("Bonus").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 40f).Size(-40f, 350f)
            .Image(LiveOpsColors.Row, raycastTarget: false).Add(
                UiNode.Make("Score").Anchor(0f, 0.5f).At(20f, 0f, 110f, 110f).Image(LiveOpsColors.TabOn, raycastTarget: false),
                UiNode.Make("lblScore").Anchor(0f, 0.5f).At(20f, 0f, 110f, 110f).Text("0", 40, LiveOpsColors.Title),
                LiveOpsLayout.TopLeft(UiNode.Make("Bar"), BarLeft, 160f, GameConfig.MaxDailyBonusScore, 26f)
                    .Image(LiveOpsColors.BarBack, raycastTarget: false).Add(
                        UiNode.Make("Top").Fill(3f, 3f, 3f, 3f).With<Image>(i =>
                        {
                            i.color = LiveOpsColors.BarFill;
                            i.raycastTarget = false;
                            // fillAmount works only on a Filled image: it is the fraction of the
                            // width shown, so 0.5 lights the bar to about half the top score. It
                            // starts at 0, an empty bar.
                            i.type = ImageType.Filled;
                            i.fillMethod = FillMethod.Horizontal;
                            i.fillAmount = 0f;
                        })),
                items);
    }

    /// <summary>A milestone of one piece: the cell above the bar, the threshold and claim button below it.</summary>
    private static UiNode EquipRow(int index) =>
        Row(index).With<DailyBonusEquipScoreItem>().Add(
            UiNode.Make("picH").Anchor(0.5f, 1f).At(0f, 4f, RowWidth + 8f, 110f).Image(LiveOpsColors.Glow, raycastTarget: false).Active(false),
            UiNode.Make("BonusSlot").Anchor(0.5f, 1f).At(0f, 0f, 92f, 92f).With<BonusSlot>().Add(SlotBody()),
            UiNode.Make("picDui").Anchor(0.5f, 1f).At(0f, -10f, 72f, 72f).Image(Color.white, ItemArt.Tick, Item.ItemsAtlas, raycastTarget: false)
                .Active(false),
            UiNode.Make("lblValue").Anchor(0.5f, 1f).At(0f, -180f, RowWidth, 44f).Text("", 28, LiveOpsColors.Ink),
            // A narrow button: its caption shrinks on one line rather than break a word.
            UiNode.Make("btnGet").Image(LiveOpsColors.Claim).Button()
                .Add(UiNode.Make("lblName").Fill(4f, 4f, 4f, 4f).Text("Get", 28, LiveOpsColors.Ink, more: HeroScreenNodes.OneLine))
                .Anchor(0.5f, 1f).At(0f, -236f, RowWidth - 4f, 60f).Active(false));

    /// <summary>
    /// One "parent" node holds the whole slot. Frame, icon and marks are layered in that order, and
    /// the images around picIcon take no raycasts, so clicks reach the icon's button. The S mark
    /// and the amount start hidden.
    /// </summary>
    private static UiNode[] SlotBody() =>
    [
        UiNode.Make("parent").Fill().Add(
            UiNode.Make("kuang").Fill().Image(Color.white, "zb_dikuang_white", Item.ItemsAtlas, raycastTarget: false),
            UiNode.Make("picIcon").Fill(10f, 10f, 10f, 10f).Image(Color.white).Button(),
            UiNode.Make("picRarity").Anchor(0f, 1f).At(4f, -4f, 26f, 26f).Image(Color.white, "item_rarity_white", Item.ItemsAtlas, raycastTarget: false),
            UiNode.Make("picS").Anchor(1f, 1f).At(-4f, -4f, 30f, 30f).Image(Color.white, ItemArt.SMark, Item.ItemsAtlas, raycastTarget: false)
                .Active(false),
            UiNode.Make("lblAmount").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 2f).Size(-8f, 30f).Text("", 28, LiveOpsColors.Ink,
                TextAnchor.LowerRight).Active(false)),
    ];

    /// <summary>The top milestone: a chest to pick one piece from, the chest being the claim button.</summary>
    private static UiNode ChestRow(int index) =>
        Row(index, RowWidth + 24f).With<DailyBonusChestScoreItem>(c => c.chestType = 1).Add(
            UiNode.Make("parent").Fill().Add(
                UiNode.Make("picBox").Anchor(0.5f, 1f).At(0f, -6f, 110f, 84f).Image(new Color(0.55f, 0.33f, 0.15f)).Button().Add(
                    UiNode.Make("Body").Fill(5f, 5f, 5f, 30f).Image(new Color(0.93f, 0.72f, 0.24f), raycastTarget: false),
                    UiNode.Make("Lid").Anchors(0f, 1f, 1f, 1f).Pivot(0.5f, 1f).Pos(0f, -5f).Size(-10f, 22f)
                        .Image(new Color(0.93f, 0.72f, 0.24f), raycastTarget: false),
                    UiNode.Make("Lock").Anchor(0.5f, 1f).At(0f, -20f, 20f, 26f).Image(LiveOpsColors.Title, raycastTarget: false)),
                UiNode.Make("picDui").Anchor(0.5f, 1f).At(0f, -10f, 72f, 72f).Image(Color.white, ItemArt.Tick, Item.ItemsAtlas, raycastTarget: false)
                    .Active(false),
                UiNode.Make("lblValue").Anchor(0.5f, 1f).At(0f, -180f, RowWidth + 24f, 44f).Text("", 28, LiveOpsColors.Ink)));

    /// <summary>A milestone's column, its centre at x = its threshold (the screen sets x; this only starts it there).</summary>
    private static UiNode Row(int index, float width = RowWidth) =>
        UiNode.Make(index.ToString(CultureInfo.InvariantCulture)).Anchor(0f, 1f).Pivot(0.5f, 1f)
            .At(GameConfig.BonusScores[index], -40f, width, 300f);

    /// <summary>
    /// The right-hand parts are placed from the right edge, so they keep their places when the
    /// row's width changes; the width of 0 here is only a start value. btnGet and picGou are both
    /// centred 90 from that edge, so the tick can stand where the button was. The description
    /// shrinks from 32 down to 22 before it runs out of room.
    /// </summary>
    private static UiNode TaskRow() =>
        UiNode.Make(DailyBonusItem.ItemName).Size(0f, TaskHeight).With<DailyBonusItem>().Add(
            UiNode.Make("Animation").Fill().Add(
                UiNode.Make("picbg").Fill().Image(LiveOpsColors.Row, raycastTarget: false),
                UiNode.Make("lblDes").Anchors(0f, 1f, 1f, 1f).Pivot(0f, 1f).Pos(24f, -16f).Size(-400f, 90f)
                    .Text("", 32, LiveOpsColors.Ink, TextAnchor.UpperLeft,
                        t => { t.resizeTextForBestFit = true; t.resizeTextMinSize = 22; t.resizeTextMaxSize = 32; }),
                LiveOpsLayout.TopLeft(UiNode.Make("Bar"), 24f, 122f, 480f, 34f).Image(LiveOpsColors.BarBack, raycastTarget: false).Add(
                    UiNode.Make("Top").Fill(3f, 3f, 3f, 3f).With<Image>(i =>
                    {
                        i.color = LiveOpsColors.BarFill;
                        i.raycastTarget = false;
                        // Filled for the same reason as the score bar, but no starting fraction is
                        // set here.
                        i.type = ImageType.Filled;
                        i.fillMethod = FillMethod.Horizontal;
                    })),
                UiNode.Make("Points").Anchor(1f, 0.5f).At(-330f, 0f, 90f, 90f).Image(LiveOpsColors.TabOn, raycastTarget: false),
                UiNode.Make("lblScore").Anchor(1f, 0.5f).At(-330f, 0f, 90f, 90f).Text("", 34, LiveOpsColors.Title),
                UiNode.Make("Reward").Anchor(1f, 0.5f).At(-225f, 0f, 110f, 150f).Add([
                    .. LiveOpsLayout.RewardSlot(4f, 90f),
                    UiNode.Make("lblAmount").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 4f).Size(30f, 48f).Text("", 30, LiveOpsColors.Ink)]),
                LiveOpsLayout.Button("btnGet", "Get", LiveOpsColors.Claim, 36).Anchor(1f, 0.5f).At(-20f, 0f, 140f, 84f),
                UiNode.Make("picGou").Anchor(1f, 0.5f).At(-40f, 0f, 100f, 100f).Image(Color.white, ItemArt.Tick, Item.ItemsAtlas, raycastTarget: false)
                    .Active(false)));

    /// <summary>
    /// The dim full-screen image is the root, so hiding this one node removes both the shade and
    /// the dialog. Unlike the decorative images it does not opt out of raycasts, which keeps clicks
    /// from reaching the screen beneath.
    /// </summary>
    private static UiNode ChestPanel() =>
        UiNode.Make("BonusChestView").Fill().Image(LiveOpsColors.Dim).With<DailyBonusChestView>().Active(false).Add(
            UiNode.Make("Content").Anchor(0.5f, 0.5f).At(0f, 0f, 940f, 760f).Image(LiveOpsColors.Panel).Add(
                UiNode.Make("lblTitle").TopBand(90f, 20f, 130f, 130f).Text("", 48, LiveOpsColors.Title),
                LiveOpsLayout.TopRight(LiveOpsLayout.Button("btnClose", "X", LiveOpsColors.Close, 48), 20f, 20f, 90f, 90f),
                UiNode.Make("lblDes").TopBand(80f, 120f, 40f, 40f).Text("", 32, LiveOpsColors.Soft,
                    more: t => { t.resizeTextForBestFit = true; t.resizeTextMinSize = 24; t.resizeTextMaxSize = 32; }),
                UiNode.Make("ScrollView").TopBand(220f, 230f, 30f, 30f).Image(LiveOpsColors.Slot with { a = 0.5f }, raycastTarget: false).Add(
                    UiNode.Make("Viewport").Fill(10f, 10f, 10f, 10f).With<RectMask2D>().Add(
                        UiNode.Make("Grid").Fill()
                            .With<HorizontalLayoutGroup>(h =>
                            {
                                // The viewport is 940 - 60 - 20 = 860 wide. Five cells of 150 with
                                // four gaps take 814 and fit, centred; a sixth would need 980 and
                                // be cut by the mask.
                                h.spacing = 16f;
                                h.childAlignment = TextAnchor.MiddleCenter;
                            })
                            .With<ToggleGroup>())),
                LiveOpsLayout.Button("btnConfirm", "Confirm", LiveOpsColors.Claim, 40).Anchor(0.5f, 0f).At(0f, 60f, 360f, 120f)));

    /// <summary>
    /// The root image is fully transparent, yet it is the cell's click area, because the images
    /// drawn over it take no raycasts. picSelect reaches 8 beyond the cell, so the frames of
    /// neighbours just meet across the 16 gap in ChestPanel.
    /// </summary>
    private static UiNode ChestCell() =>
        UiNode.Make(MysteryChestItem.ItemName).Size(150f, 150f).Image(Color.white with { a = 0f }).With<Toggle>(t =>
        {
            t.targetGraphic = t.GetComponent<Image>();
            // The selection frame follows the toggle's state through this link, so it needs no
            // Active(false). The path includes "parent" and must change with the nesting.
            t.graphic = t.transform.Find("parent/picSelect")!.gameObject.GetComponent<Image>();
            // Clears the choice silently, so creating a cell does not report a pick to listeners.
            t.SetIsOnWithoutNotify(false);
        }).With<MysteryChestItem>().Add(
            UiNode.Make("parent").Fill().Add(
                UiNode.Make("pickuang").Fill().Image(Color.white, "zb_dikuang_white", Item.ItemsAtlas, raycastTarget: false),
                UiNode.Make("picRarity").Anchor(0f, 1f).At(6f, -6f, 34f, 34f).Image(Color.white, "item_rarity_purple", Item.ItemsAtlas, raycastTarget: false),
                UiNode.Make("picIcon").Fill(18f, 18f, 18f, 18f).Image(Color.white, raycastTarget: false),
                UiNode.Make("vfxS").Fill(-6f, -6f, -6f, -6f).Image(Color.white, ItemArt.SGlow, Item.ItemsAtlas, raycastTarget: false).Active(false),
                UiNode.Make("picS").Anchor(1f, 1f).At(-6f, -6f, 40f, 40f).Image(Color.white, ItemArt.SMark, Item.ItemsAtlas, raycastTarget: false)
                    .Active(false),
                UiNode.Make("picSelect").Fill(-8f, -8f, -8f, -8f).Image(Color.white, ItemArt.Select, Item.ItemsAtlas, raycastTarget: false)));
}
