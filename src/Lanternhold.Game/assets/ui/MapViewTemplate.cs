/*
 * Builds the node tree of the map screen and registers it together with its list widgets and
 * picture atlas. Tree stacks a backdrop, the main panel and the hero chooser; the panel is put
 * together from MapList, Title and Middle, and Middle takes in LevelList and LevelInfo. Vertical
 * positions are fixed numbers that must agree across these methods, because each block starts
 * where the one above ends. Several nodes occupy the same place and differ in their starting
 * visibility, so states are switched by activating nodes rather than by moving them. Scroll and
 * toggle callbacks find their children by name.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Screens.Map;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the map tab, "Prefab/UI/UIView/MapView": the map pages at the top, the map's title with the mode
/// switch or its lock text, then the level row, the level's information and the start button.
/// </summary>
public static class MapViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + MapView.ViewName;
    /// <summary>
    /// PageHeight also sets the height of the MapList band, so a change moves the end of that band
    /// towards the title: 150 + 560 = 710, with the title starting at 715.
    /// </summary>
    public const float PageWidth = 1080f, PageHeight = 560f;
    /// <summary>
    /// Keeps the row 10 units clear of the side columns. Five cards need 5 × 132 + 4 × 7 = 688
    /// units, so on a screen 1080 wide an inset above 196 per side would no longer show them all at
    /// once.
    /// </summary>
    public const float LevelRowInset = MainViewTemplate.SideReach + 10f;

    public static readonly Color Backdrop = new(0.11f, 0.10f, 0.12f);
    public static readonly Color HardTint = new(0.55f, 0.08f, 0.06f, 0.28f);
    public static readonly Color Start = new(0.85f, 0.55f, 0.16f);
    public static readonly Color Box = new(0.08f, 0.07f, 0.06f, 0.92f);
    public static readonly Color HeroFrame = new(0.80f, 0.66f, 0.36f);

    /// <summary>Registers the screen, its three list widgets and the map pictures.</summary>
    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        MapItemTemplates.Register(registry);
        MapArt.RegisterAtlas();
    }

    /// <summary>
    /// Sibling order is draw order: the tint lies under the list, title and level area, and the
    /// hero chooser comes last so that it covers the whole panel. The tint spans the screen, hence
    /// its raycasts are off.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(MapView.ViewName).Fill().With<MapView>().Add(
            UiNode.Make("Content").Fill().Add(
                UiNode.Make("GroupWindows").Fill().Add(UiNode.Make("Windows").Fill().Image(Backdrop)),
                UiNode.Make("GroupPanel").Fill().With<CanvasGroup>().Add(
                    UiNode.Make("picHard").Fill().Image(HardTint, raycastTarget: false).Active(false),
                    MapList(),
                    Title(),
                    Middle()),
                SelectHeroViewTemplate.Panel()));

    /// <summary>
    /// Grid is pinned to the left edge with its pivot there, so it grows to the right as the fitter
    /// sets its width from the layout group. The mask cuts off pages outside the band.
    /// </summary>
    private static UiNode MapList() =>
        UiNode.Make("MapList").TopBand(PageHeight, 150f)
            .With<PagedScroll>(s =>
            {
                s.horizontal = true;
                // Both steps of this lookup can yield null without an exception, so renaming
                // "Grid" would leave the scroll without content and raise no error here.
                s.content = s.transform.Find("Grid") as RectTransform;
            })
            .With<RectMask2D>()
            .Add(UiNode.Make("Grid").Anchors(0f, 0f, 0f, 1f).Pivot(0f, 0.5f).Pos(0f, 0f).Size(PageWidth, 0f)
                .With<HorizontalLayoutGroup>(h => h.childAlignment = TextAnchor.MiddleLeft)
                .With<ContentSizeFitter>(f => f.horizontalFit = ContentSizeFitter.FitMode.PreferredSize));

    /// <summary>
    /// Lock and Unlock fill the same area, 80 units below the top of the block to clear the 70-unit
    /// map name. Lock starts hidden and Unlock shown, and a switch between them has to change both.
    /// </summary>
    private static UiNode Title() =>
        UiNode.Make("WindowTitle").TopBand(190f, 715f, 40f, 40f).With<CanvasGroup>().Add(
            UiNode.Make("lblMapName").TopBand(70f).Text("", 54, LiveOpsColors.Title),
            UiNode.Make("Lock").Fill(0f, 0f, 0f, 80f).Active(false).Add(
                UiNode.Make("picLock").Anchor(0f, 0.5f).At(60f, 0f, 70f, 70f).Image(Color.white, MapArt.Lock, MapArt.Atlas, false),
                UiNode.Make("lblLockCondition").Fill(150f, 0f, 20f, 0f).Text("", 36, LiveOpsColors.Soft, TextAnchor.MiddleLeft, Wrap)),
            UiNode.Make("Unlock").Fill(0f, 0f, 0f, 80f).Add(
                UiNode.Make("Mode").Anchor(0.5f, 0.5f).At(0f, 0f, 560f, 90f).With<ToggleGroup>()
                    .With<HorizontalLayoutGroup>(h =>
                    {
                        h.spacing = 20f;
                        // The group sizes the toggles itself, which is why ModeToggle gives them
                        // no size. The two share the width equally: (560 - 20) / 2 = 270 each.
                        h.childControlWidth = h.childForceExpandWidth = true;
                        h.childControlHeight = h.childForceExpandHeight = true;
                    })
                    .Add(ModeToggle("toggleEasy", LiveOpsColors.TabOn, true), ModeToggle("toggleHard", new Color(0.70f, 0.18f, 0.12f), false))));

    /// <summary>
    /// The base image keeps the neutral tab colour and the Checkmark fill covers it with the mode's
    /// own colour while the toggle is on. The label is added after the fill so that it stays
    /// readable in both states.
    /// </summary>
    private static UiNode ModeToggle(string name, Color on, bool isOn) =>
        UiNode.Make(name).Image(LiveOpsColors.Tab).With<Toggle>(t =>
        {
            t.targetGraphic = t.GetComponent<Image>();
            t.graphic = t.transform.Find("Checkmark")!.gameObject.GetComponent<Image>();
            // Easy starts on and hard off; neither raises onValueChanged while the screen is being
            // built.
            t.SetIsOnWithoutNotify(isOn);
        }).Add(
            UiNode.Make("Checkmark").Fill().Image(on, raycastTarget: false),
            UiNode.Make("lblName").Fill(8f, 4f, 8f, 4f).Text("", 40, LiveOpsColors.Ink));

    /// <summary>
    /// Starts at 905, where the title ends (715 + 190). Inside, the level row takes 0 to 300, the
    /// level information 344 to 594, and both buttons 613 to 753, within the height of 820. The
    /// cost label's name, "lblCosume ", ends in a space, and a lookup by name must include it.
    /// </summary>
    private static UiNode Middle() =>
        UiNode.Make("Middle").Anchors(0f, 1f, 1f, 1f).Pivot(0.5f, 1f).Pos(0f, -905f).Size(0f, 820f).Add(
            LevelList(),
            LevelInfo(),
            // The hero the battle starts with, beside the start button: it opens the hero chooser.
            UiNode.Make("btnHero").Anchor(0.5f, 1f).Pivot(0.5f, 1f).At(-370f, -613f, 150f, 140f).Image(HeroFrame).Button().Add(
                UiNode.Make("picIcon").Fill(10f, 36f, 10f, 6f).With<Image>(i =>
                {
                    // Taps have to reach the button's frame image behind the icon.
                    i.raycastTarget = false;
                    // Portraits keep their proportions inside the 130 by 98 area left above the
                    // name strip.
                    i.preserveAspect = true;
                }),
                UiNode.Make("lblName").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 0f).Size(0f, 36f).Text("", 28, Backdrop)),
            UiNode.Make("btnStart").Anchor(0.5f, 1f).Pivot(0.5f, 1f).At(0f, -613f, 460f, 140f).Image(Start).Button().With<CanvasGroup>().Add(
                UiNode.Make("lblName").Fill(20f, 50f, 20f, 8f).Text("", 50, LiveOpsColors.Ink),
                UiNode.Make("picEnergy").Anchor(0.5f, 0f).At(-30f, 28f, 44f, 44f).Image(Color.white, "icon_energy", "Atlas/Items", false),
                UiNode.Make("lblCosume ").Anchor(0.5f, 0f).At(30f, 28f, 80f, 48f).Text("10", 36, LiveOpsColors.Ink, TextAnchor.MiddleLeft)));

    /// <summary>
    /// The level row: it lies between the lobby's side columns, which grow down over it as features unlock, so every
    /// level card of a map shows and takes its tap.
    /// </summary>
    private static UiNode LevelList() =>
        UiNode.Make("LevelList").TopBand(300f, 0f, LevelRowInset, LevelRowInset).With<CanvasGroup>()
            .With<ScrollRect>(s =>
            {
                s.vertical = false;
                // Clamped stops the row at its ends without an elastic overshoot.
                s.movementType = ScrollRect.MovementType.Clamped;
                // These paths follow the nodes added below. A wrong name gives null here, not an
                // exception.
                s.viewport = s.transform.Find("Viewport") as RectTransform;
                s.content = s.transform.Find("Viewport/Grid") as RectTransform;
            })
            .Add(UiNode.Make("Viewport").Fill().With<RectMask2D>().Add(
                UiNode.Make("Grid").Anchors(0.5f, 0f, 0.5f, 1f).Pivot(0.5f, 0.5f).Pos(0f, 0f).Size(0f, 0f)
                    .With<ToggleGroup>()
                    .With<HorizontalLayoutGroup>(h =>
                    {
                        // Grid is anchored and pivoted at the centre with zero width, and the
                        // fitter widens it evenly to both sides, so a map with fewer cards still
                        // sits in the middle.
                        h.spacing = MapItemTemplates.LevelSpacing;
                        h.childAlignment = TextAnchor.MiddleCenter;
                    })
                    .With<ContentSizeFitter>(f => f.horizontalFit = ContentSizeFitter.FitMode.PreferredSize)));

    /// <summary>
    /// Two pairs overlap on purpose of the layout numbers: HardDebuff (0 to 110) lies over
    /// lblLevelDes (0 to 100), and lblLevelLockTips (110 to 250) over Weakness (130 to 220). The
    /// later one of each pair starts hidden; showing it without hiding its partner would draw both
    /// at once.
    /// </summary>
    private static UiNode LevelInfo() =>
        UiNode.Make("LevelInfo").Anchor(0.5f, 1f).Pivot(0.5f, 1f).At(0f, -344f, 980f, 250f).With<CanvasGroup>().Add(
            UiNode.Make("lblLevelDes").TopBand(100f).Text("", 36, LiveOpsColors.Soft, more: Wrap),
            UiNode.Make("Weakness").TopBand(90f, 130f)
                .With<HorizontalLayoutGroup>(h =>
                {
                    h.spacing = 16f;
                    h.childAlignment = TextAnchor.MiddleCenter;
                    // The label is declared with zero width and gets its real width from its text
                    // through this setting. The hidden "template" icon takes no room, as layout
                    // groups skip inactive children.
                    h.childControlWidth = true;
                })
                .Add(
                    UiNode.Make("lblBossWeakness").Size(0f, 80f).Text("", 38, LiveOpsColors.Ink, more: t => t.horizontalOverflow = HorizontalWrapMode.Overflow),
                    UiNode.Make("template").Size(80f, 80f).Image(Color.white, raycastTarget: false).Active(false)),
            UiNode.Make("HardDebuff").TopBand(110f, 0f).With<ToggleGroup>(g => g.allowSwitchOff = true)
                .With<HorizontalLayoutGroup>(h =>
                {
                    // The "templateDebuff" text ignores layout, so it would not push the cells
                    // aside even when active.
                    h.spacing = 20f;
                    h.childAlignment = TextAnchor.MiddleCenter;
                })
                .Active(false)
                .Add(UiNode.Make("templateDebuff").Size(10f, 10f).Text("", 30, LiveOpsColors.Ink).With<LayoutElement>(e => e.ignoreLayout = true).Active(false)),
            UiNode.Make("lblLevelLockTips").TopBand(140f, 110f).Text("", 36, new Color(0.95f, 0.55f, 0.40f), more: Wrap).Active(false),
            UiNode.Make("TipsKuang").Anchor(0.5f, 1f).Pivot(0.5f, 1f).At(0f, 40f, 900f, 150f).Image(Box, raycastTarget: false).With<CanvasGroup>(c =>
            {
                // The tip box stays active but invisible, and with raycasts blocked off it does
                // not swallow taps meant for the nodes beneath it.
                c.alpha = 0f;
                c.blocksRaycasts = false;
            }).Add(UiNode.Make("lblTips").Fill(24f, 10f, 24f, 10f).Text("", 34, LiveOpsColors.Ink, more: Wrap)));

    /// <summary>
    /// Shared text setup, passed as the "more" callback. It reads the label's font size as the
    /// upper limit, so it must run after that size is set: a 36-point label shrinks between 36 and
    /// 28. A label given less than 28 would end up with its maximum below its minimum.
    /// </summary>
    private static void Wrap(Text t)
    {
        t.horizontalOverflow = HorizontalWrapMode.Wrap;
        t.resizeTextForBestFit = true;
        t.resizeTextMinSize = 28;
        t.resizeTextMaxSize = t.fontSize;
    }
}
