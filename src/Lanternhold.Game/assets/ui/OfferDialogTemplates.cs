/*
 * Builds the node trees of the energy dialog and the no-ads dialog, and of the text line the
 * latter repeats. Register stores the building methods under paths made from the view classes' own
 * names, which also name the root nodes. EnergyTree makes its two offers with EnergyGroup, and
 * AdsTree its three columns with Offer. DesLine serves twice: as a hidden line inside the no-ads
 * list and as a template of its own, so both have the same structure. Prices, counts and
 * descriptions start empty.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Offers;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layouts of the energy dialog, "Prefab/UI/UIView/BuyEnergyView" (a gem offer and a video offer side by side),
/// and of the no-ads dialog, "Prefab/UI/UIView/BuyAdsView" (three offers, the time left and what the state gives).
/// </summary>
public static class OfferDialogTemplates
{
    public const string EnergyPath = ViewManager.DefaultResPath + BuyEnergyView.ViewName;
    /// <summary>
    /// Built from the same constant that names the root node in AdsTree, so renaming the view
    /// changes both together.
    /// </summary>
    public const string AdsPath = ViewManager.DefaultResPath + BuyAdsView.ViewName;
    /// <summary>The description line the no-ads dialog copies past the one placed in its list.</summary>
    public const string TextItemPath = UIItemBase.ResPath + BuyAdsView.TextItemName;

    /// <summary>
    /// Passes the methods rather than finished trees. The three entries do not depend on each
    /// other, so their order is free.
    /// </summary>
    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, EnergyPath, EnergyTree);
        UiTemplates.Register(registry, AdsPath, AdsTree);
        // The same method also builds the line inside the no-ads list, so a change to DesLine
        // reaches both the placed line and the copies.
        UiTemplates.Register(registry, TextItemPath, DesLine);
    }

    /// <summary>
    /// The groups are 410 wide and centred at -225 and 225, which leaves 40 between them and 40 to
    /// either edge of the 940-unit panel. They differ in the names of their button and label: the
    /// first has btnBuy and lblPrice with a gem, the second btnAds and lblFree without one.
    /// </summary>
    private static UiNode EnergyTree() =>
        UiNode.Make(BuyEnergyView.ViewName).Fill().With<BuyEnergyView>().Add(
            LiveOpsLayout.Backdrop("Background"),
            UiNode.Make("Content").Anchor(0.5f, 0.5f).At(0f, 0f, 940f, 760f).Image(LiveOpsColors.Panel).Add(
                UiNode.Make("lblTitle").TopBand(100f, 24f, 130f, 130f).Text("", 54, LiveOpsColors.Title),
                LiveOpsLayout.TopRight(LiveOpsLayout.Button("btnClose", "X", LiveOpsColors.Close, 52), 24f, 24f, 100f, 100f),
                EnergyGroup("Group1", -225f, "btnBuy", LiveOpsColors.Claim, "lblPrice", withGem: true),
                EnergyGroup("Group2", 225f, "btnAds", LiveOpsColors.Refresh, "lblFree", withGem: false)));

    /// <summary>One offer: the energy icon and amount, its remaining count, and the button with the price or "free" label over it.</summary>
    private static UiNode EnergyGroup(string name, float x, string button, Color color, string label, bool withGem)
    {
        // The button comes last in this list, and the gem and label are added to the group after
        // it, so they are drawn over it. They are the button's siblings, not its children.
        var group = UiNode.Make(name).Anchor(0.5f, 0.5f).At(x, -60f, 410f, 520f).Image(LiveOpsColors.Row, raycastTarget: false).Add(
            UiNode.Make("picIcon").Anchor(0.5f, 1f).At(0f, -40f, 150f, 150f).Image(Color.white, "icon_energy", Item.ItemsAtlas, raycastTarget: false),
            UiNode.Make("lblValue").Anchor(0.5f, 1f).At(0f, -200f, 360f, 64f).Text("", 48, LiveOpsColors.Ink),
            UiNode.Make("lblRemain").Anchor(0.5f, 1f).At(0f, -262f, 380f, 50f).Text("", 32, LiveOpsColors.Soft),
            UiNode.Make(button).Anchor(0.5f, 0f).At(0f, 50f, 340f, 120f).Image(color).Button());
        // The gem ignores raycasts: it lies over the button without being its child, so it would
        // otherwise swallow taps meant for it.
        if (withGem)
            group.Add(UiNode.Make("picGem").Anchor(0.5f, 0f).At(-80f, 78f, 64f, 64f).Image(Color.white, "icon_gem1", Item.ItemsAtlas, raycastTarget: false));
        // With a gem the label shrinks from 320 to 200 units and moves 30 to the right, making
        // room for the icon on the left; without one it is centred on the 340-unit button. The
        // text scales between 28 and 42 to fit a long price. Its raycastTarget is off for the same
        // reason as the gem's.
        return group.Add(UiNode.Make(label).Anchor(0.5f, 0f).At(withGem ? 30f : 0f, 70f, withGem ? 200f : 320f, 80f)
            .Text("", 42, LiveOpsColors.Ink, more: t => { t.resizeTextForBestFit = true; t.resizeTextMinSize = 28; t.resizeTextMaxSize = 42; t.raycastTarget = false; }));
    }

    /// <summary>
    /// The button band is 920 wide: 980 less 30 on each side. Offer uses column * 0.5 as both
    /// anchor and pivot, so column 0 sits against the left edge, 1 in the middle and 2 against the
    /// right edge. At 290 units each they cover 0 to 290, 315 to 605 and 630 to 920; a fourth
    /// column would need another formula. Each offer's button has the same name as its column, as
    /// in "Seven/Seven". The timer, the disabled covers, the highlights and the first list line
    /// start hidden.
    /// </summary>
    private static UiNode AdsTree() =>
        UiNode.Make(BuyAdsView.ViewName).Fill().With<BuyAdsView>().Add(
            LiveOpsLayout.Backdrop("Background"),
            UiNode.Make("Content").Fill().With<CanvasGroup>().Add(
                UiNode.Make("GroupPanel").Anchor(0.5f, 0.5f).At(0f, 0f, 980f, 1420f).Image(LiveOpsColors.Panel).Add(
                    UiNode.Make("lblTitle").TopBand(100f, 24f, 130f, 130f).Text("", 54, LiveOpsColors.Title),
                    LiveOpsLayout.TopRight(LiveOpsLayout.Button("btnClose", "X", LiveOpsColors.Close, 52), 24f, 24f, 100f, 100f),
                    UiNode.Make("Timer").TopBand(70f, 140f, 200f, 200f).Image(LiveOpsColors.Row, raycastTarget: false).Active(false).Add(
                        UiNode.Make("lblCountDown").Fill(10f, 0f, 10f, 0f).Text("", 38, LiveOpsColors.Done)),
                    UiNode.Make("Buttons").TopBand(460f, 240f, 30f, 30f).Add(
                        Offer("Seven", 0, LiveOpsColors.Refresh), Offer("Thirty", 1, LiveOpsColors.Claim), Offer("Forever", 2, LiveOpsColors.TabOn)),
                    UiNode.Make("lblItemTitle").TopBand(70f, 730f, 40f, 40f).Text("", 42, LiveOpsColors.Title),
                    UiNode.Make("Scroll View").TopBand(560f, 820f, 50f, 50f).Image(LiveOpsColors.Slot with { a = 0.5f }, raycastTarget: false).Add(
                        UiNode.Make("Viewport").Fill(16f, 16f, 16f, 16f).With<RectMask2D>().Add(
                            UiNode.Make("Grid").TopBand(0f)
                                .With<VerticalLayoutGroup>(v =>
                                {
                                    v.spacing = 8f;
                                    // DesLine gives its lines a width of 0 and relies on the group
                                    // to set it. Without this the lines would have no width to
                                    // show their text in.
                                    v.childControlWidth = true;
                                    // Lines take the full width of the grid even when their text
                                    // is short, so the bands behind them line up.
                                    v.childForceExpandWidth = true;
                                })
                                .With<ContentSizeFitter>(f => f.verticalFit = ContentSizeFitter.FitMode.PreferredSize)
                                .Add(DesLine().Active(false)))))));

    /// <summary>One line of what the no-ads state gives: its text over a band that every other line shows.</summary>
    private static UiNode DesLine() =>
        UiNode.Make(BuyAdsView.TextItemName).Size(0f, 64f).Add(
            UiNode.Make("Image").Fill().Image(LiveOpsColors.Row, raycastTarget: false),
            UiNode.Make("lblText").Fill(20f, 0f, 20f, 0f).Text("", 32, LiveOpsColors.Ink, TextAnchor.MiddleLeft));

    /// <summary>One offer column: the button with its period, the "disabled" cover and highlight, and its description.</summary>
    private static UiNode Offer(string name, int column, Color color) =>
        UiNode.Make(name).Anchor(column * 0.5f, 1f).Pivot(column * 0.5f, 1f).At(0f, 0f, 290f, 460f).Add(
            UiNode.Make(name).Anchor(0.5f, 1f).At(0f, 0f, 280f, 260f).Image(color).Button().Add(
                UiNode.Make("picIcon").Anchor(0.5f, 1f).At(0f, -24f, 130f, 110f).Image(LiveOpsColors.Slot, raycastTarget: false).Add(
                    UiNode.Make("lblAd").Fill().Text("AD", 56, LiveOpsColors.Title),
                    UiNode.Make("Strike").Anchor(0.5f, 0.5f).At(0f, 0f, 150f, 12f).Image(LiveOpsColors.Close, raycastTarget: false)),
                UiNode.Make("lblName").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 14f).Size(-20f, 90f).Text("", 40, LiveOpsColors.Ink,
                    more: t => { t.resizeTextForBestFit = true; t.resizeTextMinSize = 28; t.resizeTextMaxSize = 40; }),
                UiNode.Make("picDisable").Fill().Image(LiveOpsColors.Dim, raycastTarget: false).Active(false),
                UiNode.Make("picHight").Fill(-8f, -8f, -8f, -8f).Image(LiveOpsColors.Glow, raycastTarget: false).Active(false)),
            UiNode.Make("lblDes").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 0f).Size(-10f, 180f).Text("", 30, LiveOpsColors.Soft,
                TextAnchor.UpperCenter, t => { t.resizeTextForBestFit = true; t.resizeTextMinSize = 22; t.resizeTextMaxSize = 30; t.horizontalOverflow = HorizontalWrapMode.Wrap; }));
}
