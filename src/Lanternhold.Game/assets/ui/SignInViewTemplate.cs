/*
 * Builds the sign-in screen as a tree of UiNode calls and registers it under Path. Register hands
 * over Tree, which lays the window, the card grid and the milestone track as siblings, so the
 * later ones lie over the window. Cards computes each card's place and calls Day or Day7, and both
 * end with Marks so that the cover, tick and claim button lie over the card's content. Chest takes
 * its place from SignInView.BarFills, and ChestPicture draws the chest for both Chest and Day7.
 * The class keeps no state between calls beyond constants and a colour table.
 */
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.SignIn;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the sign-in screen, "Prefab/UI/UIView/SignInView": the window with its title and close button, the
/// seven day cards (four over three, the seventh twice as wide), and the milestone track with its bar and three
/// chests under it, each standing where the bar's fill reaches for its milestone.
/// </summary>
public static class SignInViewTemplate
{
    /// <summary>
    /// Ends in the same SignInView.ViewName that Tree gives its root node, so path and root name
    /// change together.
    /// </summary>
    public const string Path = ViewManager.DefaultResPath + SignInView.ViewName;
    /// <summary>
    /// These must fit the 920 by 640 "Rewards" box in Tree: four cards and three gaps are 4 × 210 +
    /// 3 × 20 = 900 wide, and two rows are 2 × 300 + 20 = 620 high, which leaves the margin of 10
    /// on each side that Cards adds.
    /// </summary>
    public const float CardWidth = 210f, CardHeight = 300f, CardGap = 20f;
    /// <summary>
    /// Shared by the bar in Tree and by Chest, so that moving or resizing the bar moves the chests
    /// with it. A chest at fill 1 would span 715 to 885, still inside the 920 of "TotalBonus".
    /// </summary>
    public const float BarLeft = 60f, BarWidth = 740f;

    /// <summary>
    /// Passes the Tree method itself, not a finished tree; this line builds no nodes.
    /// </summary>
    public static void Register(TemplateRegistry registry) => UiTemplates.Register(registry, Path, Tree);

    /// <summary>
    /// The three blocks are placed from the screen's centre with y upwards, and their heights have
    /// to agree: the window spans -710 to 730, the cards -70 to 570 and the milestone track -630 to
    /// -210. "Inner" is inset by 6 inside "Edge", which leaves a border 6 wide.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(SignInView.ViewName).Fill().With<SignInView>().Add(
            LiveOpsLayout.Backdrop("Background"),
            UiNode.Make("Content").Fill().With<CanvasGroup>().Add(
                UiNode.Make("Windows").Anchor(0.5f, 0.5f).At(0f, 10f, 980f, 1440f).Image(LiveOpsColors.Panel).With<CanvasGroup>().Add(
                    UiNode.Make("Edge").Fill(0f, 0f, 0f, 0f).Image(LiveOpsColors.PanelEdge, raycastTarget: false).Add(
                        UiNode.Make("Inner").Fill(6f, 6f, 6f, 6f).Image(LiveOpsColors.Panel, raycastTarget: false)),
                    UiNode.Make("lblTitle").TopBand(110f, 24f, 140f, 140f).Text("", 56, LiveOpsColors.Title),
                    LiveOpsLayout.TopRight(LiveOpsLayout.Button("btnClose", "X", LiveOpsColors.Close, 52), 24f, 24f, 100f, 100f)),
                UiNode.Make("Rewards").Anchor(0.5f, 0.5f).At(0f, 250f, 920f, 640f).With<CanvasGroup>().Add(Cards()),
                UiNode.Make("TotalBonus").Anchor(0.5f, 0.5f).At(0f, -420f, 920f, 420f).Image(LiveOpsColors.Row, raycastTarget: false)
                    .With<CanvasGroup>().Add(
                        UiNode.Make("lblTitle").TopBand(70f, 16f, 30f, 30f).Text("", 44, LiveOpsColors.Title),
                        LiveOpsLayout.TopLeft(UiNode.Make("Bar"), BarLeft, 116f, BarWidth, 36f).Image(LiveOpsColors.BarBack, raycastTarget: false).Add(
                            UiNode.Make("Top").Fill(3f, 3f, 3f, 3f).With<Image>(i =>
                            {
                                // The fill is drawn by amount rather than by resizing: with the
                                // Filled type and the horizontal method, fillAmount from 0 to 1
                                // sets how much of the picture shows. It starts at 0, an empty
                                // bar.
                                i.color = LiveOpsColors.BarFill;
                                i.raycastTarget = false;
                                i.type = ImageType.Filled;
                                i.fillMethod = FillMethod.Horizontal;
                                i.fillAmount = 0f;
                            })),
                        UiNode.Make("Items").Fill().Add(
                            Chest(0, SignInView.BarFills[0]), Chest(1, SignInView.BarFills[1]), Chest(2, SignInView.BarFills[2])))));

    private static UiNode Cards()
    {
        var grid = UiNode.Make("Grid").Fill();
        // Days count from 1 because the number is also the name of the card's node.
        for (var day = 1; day <= SignInView.DayCount; day++)
        {
            // Days 1 to 4 take columns 0 to 3 of the upper row, and day 5 starts again at column 0
            // of the lower one. Day 6 gives row 1, column 1, so left = 10 + 230 = 240 and top = 10
            // + 320 = 330.
            var row = day <= 4 ? 0 : 1;
            var column = day <= 4 ? day - 1 : day - 5;
            var left = 10f + column * (CardWidth + CardGap);
            var top = 10f + row * (CardHeight + CardGap);
            // The last card covers two columns and the gap between them, 2 × 210 + 20 = 440. From
            // left 470 it ends at 910, level with the right edge of day 4 (700 + 210).
            var width = day == SignInView.DayCount ? CardWidth * 2f + CardGap : CardWidth;
            grid.Add(LiveOpsLayout.TopLeft(day == SignInView.DayCount ? Day7() : Day(day), left, top, width, CardHeight));
        }
        return grid;
    }

    /// <summary>
    /// The claim button from Marks has insets of -8, so its frame reaches 8 past each edge of the
    /// card; with a CardGap of 20, the frames of two neighbours stay 4 apart. A smaller gap would
    /// make them overlap.
    /// </summary>
    private static UiNode Day(int day) =>
        UiNode.Make(day.ToString(CultureInfo.InvariantCulture)).With<SignInItem>().Image(LiveOpsColors.Slot, raycastTarget: false).Add(
            UiNode.Make("lblDay").TopBand(48f, 8f, 6f, 6f).Text("", 32, LiveOpsColors.Title),
            UiNode.Make("picIcon").Anchor(0.5f, 0.5f).At(0f, 14f, 110f, 110f).Image(Color.white, raycastTarget: false),
            UiNode.Make("lblName").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 54f).Size(-12f, 40f).Text("", 28, LiveOpsColors.Soft,
                more: t => { t.resizeTextForBestFit = true; t.resizeTextMinSize = 20; t.resizeTextMaxSize = 28; }),
            UiNode.Make("lblDes").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 8f).Size(-12f, 46f).Text("", 34, LiveOpsColors.Ink))
        .Add(Marks());

    /// <summary>
    /// Carries SignInItem7 where the other cards carry SignInItem, and a chest picture in place of
    /// the icon. Rank 2 picks the last, gold tone, and the picture ignores taps because it is no
    /// button here, unlike the one in Chest.
    /// </summary>
    private static UiNode Day7() =>
        UiNode.Make("7").With<SignInItem7>().Image(LiveOpsColors.Slot, raycastTarget: false).Add(
            UiNode.Make("lblDay").TopBand(48f, 8f, 6f, 6f).Text("", 32, LiveOpsColors.Title),
            ChestPicture(UiNode.Make("picChest").Anchor(0.5f, 0.5f).At(0f, 16f, 150f, 110f), 2, raycast: false),
            UiNode.Make("lblName").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 54f).Size(-16f, 40f).Text("", 30, LiveOpsColors.Soft,
                more: t => { t.resizeTextForBestFit = true; t.resizeTextMinSize = 20; t.resizeTextMaxSize = 30; }),
            UiNode.Make("lblDes").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 8f).Size(-16f, 46f).Text("", 32, LiveOpsColors.Ink,
                more: t => { t.resizeTextForBestFit = true; t.resizeTextMinSize = 20; t.resizeTextMaxSize = 32; }))
        .Add(Marks());

    /// <summary>The claimed cover and tick, and over all the claim button, whose image is the pulsing frame.</summary>
    private static UiNode[] Marks() =>
        [
            UiNode.Make("picMask").Fill().Image(LiveOpsColors.Dim, raycastTarget: false).Active(false),
            UiNode.Make("picDui").Anchor(0.5f, 0.5f).At(0f, 10f, 110f, 110f).Image(Color.white, ItemArt.Tick, Item.ItemsAtlas, raycastTarget: false)
                .Active(false),
            UiNode.Make("btnSelect").Fill(-8f, -8f, -8f, -8f).Image(Color.white, ItemArt.Select, Item.ItemsAtlas).Button().Active(false),
        ];

    /// <summary>A milestone chest under the bar, centred where the bar's fill stands at its milestone.</summary>
    private static UiNode Chest(int row, float fill) =>
        LiveOpsLayout.TopLeft(UiNode.Make(row.ToString(CultureInfo.InvariantCulture)), BarLeft + BarWidth * fill - 85f, 170f, 170f, 230f)
            .With<SignInBonusChestScoreItem>(c => c.chestType = row + 1).Add(
                UiNode.Make("parent").Fill().Add(
                    UiNode.Make("picH").Anchor(0.5f, 1f).At(0f, -10f, 170f, 150f).Image(LiveOpsColors.Glow, raycastTarget: false).Active(false),
                    ChestPicture(UiNode.Make("picBox").Anchor(0.5f, 1f).At(0f, -30f, 140f, 110f), row, raycast: true).Button(),
                    UiNode.Make("lblValue").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 8f).Size(0f, 50f).Text("", 34, LiveOpsColors.Ink),
                    UiNode.Make("picDui").Anchor(0.5f, 1f).At(0f, -40f, 90f, 90f).Image(Color.white, ItemArt.Tick, Item.ItemsAtlas, raycastTarget: false)
                        .Active(false)));

    /// <summary>
    /// Indexed by rank from 0. Chest passes its row, so the order here is the order of the chests
    /// along the bar, while chestType is the row plus one.
    /// </summary>
    private static readonly Color[] ChestTones = [new(0.62f, 0.40f, 0.22f), new(0.66f, 0.70f, 0.76f), new(0.93f, 0.72f, 0.24f)];

    /// <summary>A chest drawn from boxes: body, lid, band and lock, in the tone of its rank (bronze, silver, gold).</summary>
    private static UiNode ChestPicture(UiNode node, int rank, bool raycast)
    {
        // A rank outside the table takes the nearest end: -1 gives the first tone and 5 the last.
        var tone = ChestTones[Math.Clamp(rank, 0, ChestTones.Length - 1)];
        // The shade is derived from the tone, so a new tone needs no second colour; 0.62 red
        // becomes about 0.34.
        var dark = new Color(tone.r * 0.55f, tone.g * 0.55f, tone.b * 0.55f);
        // The dark root shows as the outline around the inset parts. Measured from the top, the
        // lid runs from 6 to 40 and the band from 40 to 48, and the lock is added last so that it
        // lies over both.
        return node.Image(dark, raycastTarget: raycast).Add(
            UiNode.Make("Body").Fill(6f, 6f, 6f, 44f).Image(tone, raycastTarget: false),
            UiNode.Make("Lid").Anchors(0f, 1f, 1f, 1f).Pivot(0.5f, 1f).Pos(0f, -6f).Size(-12f, 34f).Image(tone, raycastTarget: false),
            UiNode.Make("Band").Anchors(0f, 1f, 1f, 1f).Pivot(0.5f, 1f).Pos(0f, -40f).Size(0f, 8f).Image(dark, raycastTarget: false),
            UiNode.Make("Lock").Anchor(0.5f, 1f).At(0f, -30f, 26f, 32f).Image(LiveOpsColors.Title, raycastTarget: false));
    }
}
