/*
 * Builds the shop tab as a fixed title above one scrolling column, with the chest panel hidden on
 * top, and registers it with the two layouts the chest panel is filled from. Tree calls List,
 * which stacks the chapter pack and what Chest and Section build; ChestInfo builds the panel. The
 * heights of the column's children decide where each section starts, so changing one shifts
 * everything below it and must be matched in ShopView.ListOffsets. The pack grids and the panel's
 * pool list start empty.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Shop;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Selectors;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;
using C = Lanternhold.Game.Assets.UI.HeroScreenColors;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the shop tab "Prefab/UI/UIView/ShopView": one scrolling column of the chapter packs, the three chests,
/// the gem and gold packs, the daily deals and the no-ads offer, and the chest panel over it; with the chest panel's
/// pool group and cell. Section heights put each list at the grid offsets <see cref="ShopView.ListOffsets"/> names.
/// </summary>
public static class ShopViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + ViewName.ShopView;
    /// <summary>
    /// ChapterHeight includes the column's top padding: 8 + 488 = 496, where the first chest
    /// starts. PackRowHeight equals one pack plus the grid's gap, 420 + 20.
    /// </summary>
    public const float Width = 1000f, ChapterHeight = 496f, PackRowHeight = 440f;

    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        UiTemplates.Register(registry, ShopView.PoolGroupPath, PoolGroup);
        // Sized to the 150-unit cells of the grid in PoolGroup.
        UiTemplates.Register(registry, ShopView.InfoItemPath, () => ItemSlotTemplate.ItemNode("ShopChestInfoItem").Size(150f, 150f));
    }

    /// <summary>
    /// The chest panel is the last child, so it draws over the shop once it is made active. The
    /// title bar ends 190 + 120 = 310 units down, 20 above the list.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(ViewName.ShopView).Fill().With<ShopView>().Add(
            UiNode.Make("Background").Fill().Image(new Color(0.10f, 0.09f, 0.13f)),
            UiNode.Make("Content").Fill().With<CanvasGroup>().Add(
                UiNode.Make("GroupWindows").Fill().Add(UiNode.Make("Windows").Fill().With<CanvasGroup>()),
                UiNode.Make("Shop").Fill().Add(
                    UiNode.Make("Windows").TopBand(120f, 190f, 40f, 40f).With<CanvasGroup>().Add(
                        UiNode.Make("Kuang").Fill().Image(C.PanelEdge, raycastTarget: false).Add(
                            UiNode.Make("face").Fill(5f, 5f, 5f, 5f).Image(C.Panel, raycastTarget: false),
                            UiNode.Make("lblTitle").Fill().Text("", 60, C.Gold, more: t => t.fontStyle = FontStyle.Bold))),
                    List()),
                ChestInfo().Active(false)));

    /// <summary>The scrolling column; its mask is below the lobby's top bar and above its tab row.</summary>
    private static UiNode List()
    {
        // Adding up the heights gives each start: Weapon 496, Equip 992, Gem 1489, gems list 1976,
        // gold list 2889, daily list 3449 and no-ads offer 4469, with the column ending at 4849.
        // The chapter pack is given its full path from the view's root, which its "Taken" mark
        // uses to reach the pack's Selector, so moving or renaming a node on that path means
        // changing the string too.
        var grid = UiNode.Make("Grid").TopBand(0f).With<VerticalLayoutGroup>(v =>
        {
            // Any spacing would be added between all the children and push the starts away from
            // the sums above.
            v.spacing = 0f;
            v.childAlignment = TextAnchor.UpperCenter;
            // The same 8 units are taken off the chapter pack's height below, so the chests do not
            // move.
            v.padding = new RectOffset { top = 8 };
        }).With<ContentSizeFitter>(f => f.verticalFit = ContentSizeFitter.FitMode.PreferredSize).Add(
            ShopEntryTemplates.Chapter("Chapter", "Content/Shop/List/Viewport/Grid/Chapter").Size(Width, ChapterHeight - 8f),
            Chest("Weapon", 496f), Chest("Equip", 497f), Chest("Gem", 487f),
            Section("ShopGemsList", 913f, 3, withDeals: false),
            Section("ShopGoldList", 560f, 3, withDeals: false),
            Section("ShopDailyList", 1020f, 3, withDeals: true),
            UiNode.Make("ShopRemoveAds").Size(Width, 380f).Add(UiNode.Make("Animation").Anchor(0.5f, 0.5f).At(0f, 0f, 1000f, 340f).With<CanvasGroup>()));
        // The almost clear image gives drags something to hit between the entries, and the
        // RectMask2D cuts the column off at the viewport. The list stops 230 units above the
        // bottom and 330 below the top.
        return UiNode.Make("List").Fill(0f, 230f, 0f, 330f).With<CanvasGroup>().With<ScrollRect>(s =>
        {
            s.horizontal = false;
            s.movementType = ScrollRect.MovementType.Clamped;
            // Both paths point at nodes added further on in the chain, so those must exist when
            // this runs. With a wrong path the cast yields null and raises no error here.
            s.viewport = s.transform.Find("Viewport") as RectTransform;
            s.content = s.transform.Find("Viewport/Grid") as RectTransform;
        }).Image(new Color(0f, 0f, 0f, 0.01f)).Add(UiNode.Make("Viewport").Fill().With<RectMask2D>().Add(grid));
    }

    /// <summary>A list of packs under a header; the daily deals' header also has its text and the refresh button.</summary>
    private static UiNode Section(string name, float height, int columns, bool withDeals)
    {
        // The title is held to the left 60 percent, 600 of 1000 units, which leaves the right side
        // free for the daily deals' refresh button, 260 wide and 20 from the edge.
        var header = UiNode.Make("Windows").TopBand(100f, 0f).With<CanvasGroup>().Add(
            UiNode.Make("lblTitle").Anchors(0f, 0f, 0.6f, 1f).Pivot(0f, 0.5f).Pos(20f, 0f).Size(-20f, 0f)
                .Text("", 46, C.Gold, TextAnchor.MiddleLeft, t => t.fontStyle = FontStyle.Bold));
        if (withDeals)
            header.Add(
                UiNode.Make("lblDes").Anchors(0f, 0f, 0.6f, 0f).Pivot(0f, 1f).Pos(22f, 10f).Size(-22f, 40f).Text("", 28, C.Ink, TextAnchor.MiddleLeft),
                ForgeParts.Button("btnRefresh", C.Green, 32).Anchor(1f, 0.5f).At(-20f, 0f, 260f, 80f));
        // "Scroll View" has no ScrollRect here, so the packs move only with the outer column. The
        // daily deals have room for two rows, 140 + 420 + 20 + 420 = 1000 of 1020, and the gold
        // list for one, 110 + 420 = 530 of 560.
        return UiNode.Make(name).Size(Width, height).Add(header,
            UiNode.Make("Scroll View").Fill(0f, 0f, 0f, withDeals ? 140f : 110f).With<CanvasGroup>().Add(
                UiNode.Make("Viewport").Fill().Add(
                    UiNode.Make("Grid").TopBand(0f).With<GridLayoutGroup>(g =>
                    {
                        g.cellSize = new Vector2(ShopEntryTemplates.PackWidth, ShopEntryTemplates.PackHeight);
                        g.spacing = new Vector2(20f, 20f);
                        g.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
                        g.constraintCount = columns;
                        g.childAlignment = TextAnchor.UpperCenter;
                    }).With<ContentSizeFitter>(f => f.verticalFit = ContentSizeFitter.FitMode.PreferredSize))));
    }

    /// <summary>A chest: its picture and name, its two countdowns, the information button and the three ways to open it.</summary>
    private static UiNode Chest(string name, float height) =>
        UiNode.Make(name).Size(Width, height).With<Selector>().With<ShopBillingItemChest>().Add(
            UiNode.Make("frame").Fill(0f, 14f, 0f, 14f).Image(C.PanelEdge, raycastTarget: false).Add(
                UiNode.Make("face").Fill(5f, 5f, 5f, 5f).Image(C.Panel, raycastTarget: false)),
            UiNode.Make("picChest").Anchor(0f, 1f).At(40f, -40f, 260f, 260f).Image(Color.white, ShopArt.Chest(2), Item.ItemsAtlas, raycastTarget: false),
            UiNode.Make("lblName").TopBand(80f, 30f, 330f, 90f).Text("", 48, C.Gold, TextAnchor.MiddleLeft, t => t.fontStyle = FontStyle.Bold),
            UiNode.Make("Remain").TopBand(150f, 120f, 330f, 40f).Add(
                UiNode.Make("Item1").TopBand(60f, 0f).Add(UiNode.Make("Label").Fill().Text("", 32, C.Ink, TextAnchor.MiddleLeft)),
                UiNode.Make("Item2").TopBand(60f, 66f).Add(UiNode.Make("Label").Fill().Text("", 32, C.Ink, TextAnchor.MiddleLeft))),
            UiNode.Make("btnInfo").Anchor(1f, 1f).At(-30f, -34f, 76f, 76f).Image(C.Row).Button()
                .Add(UiNode.Make("lblName").Fill().Text("i", 44, C.Ink, more: t => t.fontStyle = FontStyle.Bold)),
            UiNode.Make("Buttons").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 36f).Size(-60f, 120f).Add(
                OpenButton("Button1", -320f, C.Green).With<Selector>().Add(
                    UiNode.Make("Free").Fill().Text("", 34, C.Ink, TextAnchor.UpperCenter, t => t.fontStyle = FontStyle.Bold),
                    UiNode.Make("Count").Anchors(0f, 0f, 1f, 0.5f).Text("", 28, C.Ink),
                    UiNode.Make("Countdown").Anchors(0f, 0f, 1f, 0.5f).Text("", 28, C.Ink).Active(false),
                    ItemCellParts.Dot()),
                OpenButton("Button2", 0f, C.Row).With<Selector>().Add(
                    UiNode.Make("Label").Fill(0f, 0f, 0f, 0f).Text("", 34, C.Ink, TextAnchor.UpperCenter, t => t.fontStyle = FontStyle.Bold),
                    UiNode.Make("EnoughKey").Anchors(0f, 0f, 1f, 0.55f).Active(false).Add(
                        UiNode.Make("picKey").Anchor(0f, 0.5f).At(30f, 0f, 50f, 50f).Image(Color.white, "icon_key_weapon", Item.ItemsAtlas, raycastTarget: false),
                        UiNode.Make("KeyCount").Fill(80f, 0f, 10f, 0f).Text("", 30, C.Ink),
                        ItemCellParts.Dot()),
                    Price("Gems", ShopBillingItemChest.OneGems)),
                OpenButton("Button3", 320f, C.Row).Add(
                    UiNode.Make("Label").Fill().Text("", 34, C.Ink, TextAnchor.UpperCenter, t => t.fontStyle = FontStyle.Bold),
                    Price("Gems", ShopBillingItemChest.TenGems))));

    /// <summary>
    /// Placed from the centre of the button row: 290 wide at -320, 0 and 320 leaves 30 between
    /// buttons and ends at 465, inside the row's half width of 470.
    /// </summary>
    private static UiNode OpenButton(string name, float x, Color colour) =>
        UiNode.Make(name).Anchor(0.5f, 0.5f).At(x, 0f, 290f, 120f).Image(colour).Button();

    /// <summary>
    /// The amount is written when the tree is built, formatted independently of the device's
    /// culture. It takes the lower 55 percent of its button; in "Button2" it shares that place with
    /// "EnoughKey", which starts hidden.
    /// </summary>
    private static UiNode Price(string name, int gems) =>
        UiNode.Make(name).Anchors(0f, 0f, 1f, 0.55f).Add(
            UiNode.Make("picGem").Anchor(0f, 0.5f).At(50f, 0f, 46f, 46f).Image(Color.white, "icon_gem1", Item.ItemsAtlas, raycastTarget: false),
            UiNode.Make("lblPrice").Fill(90f, 0f, 10f, 0f).Text(gems.ToString(System.Globalization.CultureInfo.InvariantCulture), 32, C.Ink));

    /// <summary>The chest panel: a title, the pools in a scroll, and a close button.</summary>
    private static UiNode ChestInfo() =>
        UiNode.Make("ChestInfo").Fill().With<Selector>().Image(ItemCellColors.Backdrop).Add(
            ForgeParts.Framed(UiNode.Make("EquipInfo").Anchor(0.5f, 0.5f).At(0f, 0f, 960f, 1300f)).Add(
                ForgeParts.Title("lblTitle", 40f),
                UiNode.Make("Scroll View").Fill(30f, 40f, 30f, 150f).With<ScrollRect>(s =>
                {
                    // This panel scrolls on its own, up and down only. It shows 1300 - 40 - 150 =
                    // 1110 units, so two pools of 400 with their gap fit in 816, while three need
                    // 1232.
                    s.horizontal = false;
                    s.movementType = ScrollRect.MovementType.Clamped;
                    s.viewport = s.transform.Find("Viewport") as RectTransform;
                    s.content = s.transform.Find("Viewport/Content") as RectTransform;
                }).Image(new Color(0f, 0f, 0f, 0.01f)).Add(UiNode.Make("Viewport").Fill().With<RectMask2D>().Add(
                    UiNode.Make("Content").TopBand(0f).With<VerticalLayoutGroup>(v =>
                    {
                        v.spacing = 16f;
                        // PoolGroup is made with a width of 0, so the column has to give it one;
                        // without this the pools would have no width.
                        v.childControlWidth = v.childForceExpandWidth = true;
                    }).With<ContentSizeFitter>(f => f.verticalFit = ContentSizeFitter.FitMode.PreferredSize)))),
            ForgeParts.Close().Anchor(0.5f, 0.5f).At(420f, 590f, 90f, 90f));

    /// <summary>One pool of the chest panel: its name and a grid of the families it gives.</summary>
    private static UiNode PoolGroup() =>
        UiNode.Make("PoolGroup").Size(0f, 400f).Image(ItemCellColors.Row, raycastTarget: false).Add(
            UiNode.Make("Text").TopBand(60f, 6f, 20f, 20f).Text("", 36, C.Gold, TextAnchor.MiddleLeft),
            UiNode.Make("Container").Fill(10f, 10f, 10f, 70f).With<GridLayoutGroup>(g =>
            {
                // Five cells and four gaps make 5 x 150 + 4 x 12 = 798, within the 880 left of the
                // panel's 960 after insets of 30 and 10 on each side. The group's height of 400
                // leaves 320 for cells, enough for two rows at 312; no size fitter is set here, so
                // more rows need a taller group.
                g.cellSize = new Vector2(150f, 150f);
                g.spacing = new Vector2(12f, 12f);
                g.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
                g.constraintCount = 5;
                g.childAlignment = TextAnchor.UpperCenter;
            }));
}
