/*
 * Builds the node trees for the challenge screen, the dungeon list and one dungeon entry, and
 * registers each as a factory under its path. The challenge screen repeats one card layout for
 * modes 1 to 3, and the mode number picks the card's name, tone, chest picture and reward icon.
 * The dungeon list has an empty scrolling grid whose cell size has to agree with the entry layout.
 * Most texts start empty here.
 */
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Challenge;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Selectors;
using Tinloom;
using C = Lanternhold.Game.Assets.UI.HeroScreenColors;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layouts of the challenges "Prefab/UI/UIView/ChallengeView" (three mode cards, "Content/1" to "Content/3", each
/// with its level pager, lock cover, entries left and start button) and of the dungeon list "…/DungeonView" with
/// its entry "Prefab/UI/UIItem/DungeonLevelItem".
/// </summary>
public static class ChallengeViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + ViewName.ChallengeView;
    public const string DungeonPath = ViewManager.DefaultResPath + ViewName.DungeonView;

    /// <summary>
    /// Accent of each card's name, indexed by mode - 1, so mode 1 gets C.Coin. It needs an entry
    /// for each mode passed to Card, or the lookup there throws.
    /// </summary>
    private static readonly Color[] modeTones = [C.Coin, new(0.62f, 0.48f, 0.88f), new(0.55f, 0.78f, 0.92f)];

    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        UiTemplates.Register(registry, DungeonPath, Dungeon);
        UiTemplates.Register(registry, DungeonView.EntryPath, DungeonEntry);
    }

    /// <summary>
    /// Cards are 500 high and start 540 apart, which leaves 40 between them; the third ends 1080 +
    /// 500 = 1580 below the top of Content. A change to the height in Card needs new offsets here.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(ViewName.ChallengeView).Fill().With<ChallengeView>().Add(
            UiNode.Make("bg").Fill().Image(new Color(0.10f, 0.09f, 0.13f)),
            UiNode.Make("lblTitle").TopBand(110f, 60f, 140f, 140f).Text("", 64, C.Gold, more: t => t.fontStyle = FontStyle.Bold),
            ForgeParts.Close().Anchor(1f, 1f).At(-40f, -60f, 100f, 100f),
            UiNode.Make("Content").Fill(0f, 0f, 0f, 200f).Add(Card(1, 0f), Card(2, 540f), Card(3, 1080f)));

    /// <summary>A mode card: name and level on top, the first-clear reward, entries left, the pager and the start.</summary>
    private static UiNode Card(int mode, float top)
    {
        // Modes count from 1 and the array from 0.
        var tone = modeTones[mode - 1];
        // The node name is the bare mode number, and the same number goes into the root's
        // Selector; lblRemain and Mask carry Selectors of their own. Offsets from the top anchor
        // are negative, so top = 540 becomes y = -540. The width of -80 is relative to the
        // stretched parent and leaves 40 on each side. Mask is added last so that it covers the
        // card, but its images take no raycasts, so it does not stop clicks by itself.
        return UiNode.Make(mode.ToString(CultureInfo.InvariantCulture)).Anchors(0f, 1f, 1f, 1f).Pivot(0.5f, 1f).Pos(0f, -top).Size(-80f, 500f)
            .With<Selector>(s => s.Value = mode).With<ChallengeViewItem>().Add(
                ForgeParts.Framed(UiNode.Make("Content").Fill()).Add(
                    UiNode.Make("picMode").Anchor(0f, 0.5f).At(40f, 20f, 240f, 240f).Image(Color.white, ShopArt.Chest(mode), Item.ItemsAtlas, raycastTarget: false),
                    UiNode.Make("lblName").TopBand(80f, 30f, 320f, 40f).Text("", 52, tone, TextAnchor.MiddleLeft, t => t.fontStyle = FontStyle.Bold),
                    UiNode.Make("lblLevel").TopBand(60f, 120f, 320f, 40f).Text("", 40, C.Ink, TextAnchor.MiddleLeft),
                    UiNode.Make("Item").TopBand(60f, 190f, 320f, 40f).Add(
                        UiNode.Make("picIcon").Anchor(0f, 0.5f).At(0f, 0f, 56f, 56f).Image(Color.white, mode == 1 ? "icon_coin" : "icon_gem1", Item.ItemsAtlas, raycastTarget: false),
                        UiNode.Make("lblCount").Fill(70f, 0f, 0f, 0f).Text("", 36, C.Ink, TextAnchor.MiddleLeft)),
                    UiNode.Make("lblRemain").TopBand(60f, 260f, 320f, 40f).With<Selector>().Text("", 36, C.Gold, TextAnchor.MiddleLeft),
                    UiNode.Make("PageButton").Fill().Add(
                        UiNode.Make("btnLeft").Anchor(0f, 0f).At(330f, 40f, 100f, 100f).Image(C.Row).Button().Add(UiNode.Make("lblName").Fill().Text("<", 56, C.Ink)),
                        UiNode.Make("btnRight").Anchor(0f, 0f).At(450f, 40f, 100f, 100f).Image(C.Row).Button().Add(UiNode.Make("lblName").Fill().Text(">", 56, C.Ink))),
                    UiNode.Make("btnStart").Anchor(1f, 0f).At(-40f, 40f, 340f, 130f).Image(C.Green).Button().Add(
                            UiNode.Make("lblName").Anchors(0f, 0.45f, 1f, 1f).Text("", 42, C.Ink, more: t => t.fontStyle = FontStyle.Bold),
                            UiNode.Make("picEnergy").Anchor(0.5f, 0f).At(-40f, 12f, 44f, 44f).Image(Color.white, "icon_energy", Item.ItemsAtlas, raycastTarget: false),
                            UiNode.Make("lblCosume").Anchor(0.5f, 0f).At(30f, 8f, 90f, 52f).Text("", 36, C.Ink)),
                    UiNode.Make("Mask").Fill(6f, 6f, 6f, 6f).With<Selector>().Image(new Color(0f, 0f, 0f, 0.6f), raycastTarget: false).Active(false).Add(
                        UiNode.Make("Image").Anchor(0.5f, 0.5f).At(0f, 0f, 700f, 140f).Image(C.Row, raycastTarget: false).Add(
                            UiNode.Make("LockText").Fill(20f, 0f, 20f, 0f).Text("", 36, C.Ink)))));
    }

    /// <summary>
    /// The title and close button stay outside the Scroll View, whose top inset of 170 clears them,
    /// so they hold still while the entries move.
    /// </summary>
    private static UiNode Dungeon() =>
        UiNode.Make(ViewName.DungeonView).Fill().With<DungeonView>().Add(
            UiNode.Make("bg").Fill().Image(ItemCellColors.Backdrop),
            ForgeParts.Framed(UiNode.Make("Content").Anchor(0.5f, 0.5f).At(0f, 0f, 960f, 1500f)).Add(
                UiNode.Make("lblTitle").TopBand(110f, 30f, 120f, 120f).Text("", 60, C.Gold, more: t => t.fontStyle = FontStyle.Bold),
                ForgeParts.Close().Anchor(1f, 1f).At(-30f, -30f, 96f, 96f),
                UiNode.Make("Scroll View").Fill(40f, 40f, 40f, 170f).With<ScrollRect>(s =>
                {
                    // Scrolling is vertical only, and Clamped stops it at the ends without
                    // overshoot. The nearly invisible image on this node gives drags something to
                    // hit in the gaps between entries.
                    s.horizontal = false;
                    s.movementType = ScrollRect.MovementType.Clamped;
                    // Both paths name children added further down the chain, so this callback
                    // depends on running after they exist. Renaming Viewport or Grid means
                    // changing these strings too, as a failed lookup leaves the field null.
                    s.viewport = s.transform.Find("Viewport") as RectTransform;
                    s.content = s.transform.Find("Viewport/Grid") as RectTransform;
                }).Image(new Color(0f, 0f, 0f, 0.01f)).Add(UiNode.Make("Viewport").Fill().With<RectMask2D>().Add(
                    UiNode.Make("Grid").TopBand(0f).With<GridLayoutGroup>(g =>
                    {
                        // Two columns take 2 * 400 + 40 = 840 of the 960 - 80 = 880 available, and
                        // the upper-centre alignment splits the remaining 40. The grid starts with
                        // no height and the ContentSizeFitter grows it with its rows: five entries
                        // make three rows, 3 * 200 + 2 * 30 = 660. The viewport is 1290 high, so
                        // scrolling begins with the sixth row, at 1350.
                        g.cellSize = new Vector2(400f, 200f);
                        g.spacing = new Vector2(40f, 30f);
                        g.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
                        g.constraintCount = 2;
                        g.childAlignment = TextAnchor.UpperCenter;
                    }).With<ContentSizeFitter>(f => f.verticalFit = ContentSizeFitter.FitMode.PreferredSize)))));

    /// <summary>
    /// Keep this size equal to the cellSize in Dungeon, because the grid imposes its own cell size
    /// on its children. The button sits on the child "Image", not on the root; the icon ends at 160
    /// and the name starts at 170.
    /// </summary>
    private static UiNode DungeonEntry() =>
        UiNode.Make("DungeonLevelItem").Size(400f, 200f).Add(
            UiNode.Make("Image").Fill().Image(C.Row).Button().Add(
                UiNode.Make("picIcon").Anchor(0f, 0.5f).At(20f, 0f, 140f, 140f).Image(Color.white, ShopArt.Chest(3), Item.ItemsAtlas, raycastTarget: false),
                UiNode.Make("lblName").Fill(170f, 0f, 10f, 0f).Text("", 40, C.Ink, TextAnchor.MiddleLeft, t => t.fontStyle = FontStyle.Bold)));
}
