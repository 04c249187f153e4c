/*
 * Registers the layouts of the gift pack list and the first-recharge popup. Unlike a fixed layout,
 * the list depends on data: Register reads the pack ids from the module, and Tree later adds one
 * Card per id to a column that grows with its content. Card picks the component by id, then lays
 * out texts, reward area and buy button. Reward grids start empty in both layouts, and texts are
 * blank.
 */
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Offers;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;
using C = Lanternhold.Game.Assets.UI.HeroScreenColors;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layouts of the gift packs "Prefab/UI/UIView/GiftPackView" (a scrolling column with one card per pack of the
/// gift-pack table, each named by its pack id; pack 0 is the free daily pack) and of the first-recharge gift
/// "…/FirstRechargeView".
/// </summary>
public static class GiftPackViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + ViewName.GiftPackView;
    public const string FirstRechargePath = ViewManager.DefaultResPath + ViewName.FirstRechargeView;
    public const float CardHeight = 420f;

    public static void Register(TemplateRegistry registry, GiftPackModule packs)
    {
        ArgumentNullException.ThrowIfNull(packs);
        // ToList takes the ids at this moment, so the module's itemList must be filled before
        // Register runs; a pack added afterwards gets no card. Cards follow the list's order, and
        // an empty list gives an empty column.
        var ids = packs.itemList.Select(p => p.Data.id).ToList();
        UiTemplates.Register(registry, Path, () => Tree(ids));
        UiTemplates.Register(registry, FirstRechargePath, FirstRecharge);
    }

    private static UiNode Tree(IReadOnlyList<int> ids)
    {
        // The band starts with no height, and the fitter stretches it to what the cards need. With
        // cards 420 high and gaps of 20, three need 1300 and fit the list's 1700 - 150 = 1550;
        // four need 1740 and scroll.
        var grid = UiNode.Make("Grid").TopBand(0f).With<VerticalLayoutGroup>(v =>
        {
            v.spacing = 20f;
            v.childAlignment = TextAnchor.UpperCenter;
        }).With<ContentSizeFitter>(f => f.verticalFit = ContentSizeFitter.FitMode.PreferredSize);
        foreach (var id in ids) grid.Add(Card(id));
        return UiNode.Make(ViewName.GiftPackView).Fill().With<GiftPackView>().Add(
            UiNode.Make("bg").Fill().Image(ItemCellColors.Backdrop),
            UiNode.Make("Content").Fill().With<CanvasGroup>().Add(
                UiNode.Make("GroupPanel").Anchor(0.5f, 0.5f).At(0f, 0f, 1040f, 1700f).Add(
                    ForgeParts.Framed(UiNode.Make("pickuang").TopBand(130f, 0f)).Add(
                        UiNode.Make("lblTitle").Fill().Text("", 60, C.Gold, more: t => t.fontStyle = FontStyle.Bold),
                        ForgeParts.Close().Anchor(1f, 0.5f).At(-20f, 0f, 96f, 96f)),
                    UiNode.Make("List").Fill(0f, 0f, 0f, 150f).With<CanvasGroup>().With<ScrollRect>(s =>
                    {
                        s.horizontal = false;
                        s.movementType = ScrollRect.MovementType.Clamped;
                        // Both lookups go by node name, so renaming "Viewport" or "Grid" below
                        // would leave these references null without an error. They also count on
                        // the children being in place when this callback runs, although Add comes
                        // later in the chain.
                        s.viewport = s.transform.Find("Viewport") as RectTransform;
                        s.content = s.transform.Find("Viewport/Grid") as RectTransform;
                    }).Image(new Color(0f, 0f, 0f, 0.01f)).Add(UiNode.Make("Viewport").Fill().With<RectMask2D>().Add(grid)))));
    }

    /// <summary>A pack card: name and text on the left over its reward cells, the claim area on the right.</summary>
    private static UiNode Card(int id)
    {
        // The free pack differs only in its component; its nodes are the same as those of a paid
        // pack, so a layout change here affects both kinds.
        var free = id == GiftPackView.FreePackId;
        var card = UiNode.Make(id.ToString(CultureInfo.InvariantCulture)).Size(1000f, CardHeight);
        card = free ? card.With<GiftPackDailyItem>() : card.With<GiftPackItem>();
        // Stretched between the card's top and bottom, so the height of -40 means 40 less than the
        // parent: 380 in a card of 420. Its 280 width plus the 20 margin take 300 on the right,
        // which is why the texts and rewards keep a right inset of 320.
        var right = UiNode.Make("GroupR").Anchors(1f, 0f, 1f, 1f).Pivot(1f, 0.5f).Pos(-20f, 0f).Size(280f, -40f).Add(
            UiNode.Make("lblOneTime").TopBand(60f, 30f).Text("", 32, C.Gold),
            UiNode.Make("lblCount").TopBand(60f, 100f).Text("", 36, C.Ink),
            UiNode.Make("btnBuy").Anchor(0.5f, 0f).At(0f, 30f, 260f, 110f).Image(C.Green).Button().Add(
                UiNode.Make("lblName").Fill().Text("", 40, C.Ink, more: t => t.fontStyle = FontStyle.Bold),
                ItemCellParts.Dot()));
        // Measured from the top, the name ends at 84, the description runs from 80 to 160 and the
        // reward area starts at 160. "picStamp" is added after the right column so that it draws
        // over it, and it starts inactive.
        return card.Add(ForgeParts.Framed(UiNode.Make("Animation").Fill()).Add(
            UiNode.Make("lblName").TopBand(64f, 20f, 30f, 320f).Text("", 44, C.Gold, TextAnchor.MiddleLeft, t => t.fontStyle = FontStyle.Bold),
            UiNode.Make("lblDes").TopBand(80f, 80f, 30f, 320f).Text("", 28, C.Ink, TextAnchor.UpperLeft),
            UiNode.Make("ScrollView").Fill(20f, 20f, 320f, 160f).Add(UiNode.Make("Viewport").Fill().Add(
                UiNode.Make("Grid").Fill().With<HorizontalLayoutGroup>(h =>
                {
                    h.spacing = 16f;
                    h.childAlignment = TextAnchor.MiddleLeft;
                }))),
            right,
            UiNode.Make("picStamp").Anchor(1f, 0.5f).At(-60f, 0f, 160f, 160f).Image(Color.white, ItemArt.Tick, Item.ItemsAtlas, raycastTarget: false).Active(false)));
    }

    /// <summary>
    /// Rewards are centred here, so any number of them stays balanced under the text, whereas a
    /// pack card lines them up from the left.
    /// </summary>
    private static UiNode FirstRecharge() =>
        UiNode.Make(ViewName.FirstRechargeView).Fill().With<FirstRechargeView>().Add(
            UiNode.Make("bg").Fill().Image(ItemCellColors.Backdrop),
            ForgeParts.Framed(UiNode.Make("Content").Anchor(0.5f, 0.5f).At(0f, 0f, 960f, 1000f)).With<CanvasGroup>().Add(
                UiNode.Make("lblTitle").TopBand(100f, 40f, 120f, 120f).Text("", 60, C.Gold, more: t => t.fontStyle = FontStyle.Bold),
                UiNode.Make("lblDes").TopBand(120f, 150f, 60f, 60f).Text("", 36, C.Ink),
                UiNode.Make("ScrollView").TopBand(240f, 320f, 60f, 60f).Add(UiNode.Make("Viewport").Fill().Add(
                    UiNode.Make("Grid").Fill().With<HorizontalLayoutGroup>(h =>
                    {
                        h.spacing = 40f;
                        h.childAlignment = TextAnchor.MiddleCenter;
                    }))),
                ForgeParts.Button("btnReceive", C.Green, 46).Anchor(0.5f, 0f).At(0f, 90f, 420f, 130f),
                ForgeParts.Close().Anchor(1f, 1f).At(-30f, -30f, 96f, 96f)));
}
