/*
 * Builds a screen that shows the widgets side by side: a scrolling list, a paged scroll, tabs, a
 * text field, a countdown, a hold button and a dot icon. One tree method places the sections, and
 * helpers build the larger ones. Components are wired in setup callbacks that find their children
 * by node name, while the tabs reach their shared selector through a path link. Node names are
 * therefore part of the wiring and must change together with the strings that look them up.
 */
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Gallery;
using Lanternhold.Game.Shell.Selectors;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Layout of the widget gallery, "Prefab/UI/UIView/UIGalleryView". Positions are from the canvas's top left.</summary>
public static class UIGalleryViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + UIGalleryView.ViewName;
    public const int PageCount = 4;
    /// <summary>
    /// The list covers 170 to 930, and the status line starts at 945, so a taller list would run
    /// into it.
    /// </summary>
    public const float ListTop = 170f, ListHeight = 760f;
    public const float SelectedTabScale = 1.2f;

    /// <summary>Registers the gallery and its row.</summary>
    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        UIGalleryRowTemplate.Register(registry);
    }

    /// <summary>
    /// Sections sit at absolute offsets: status 945 to 1015, pages 1030 to 1290, arrows 1310 to
    /// 1390, tabs 1410 to 1520, then button rows at 1550 and 1700. Resizing one doesn't move those
    /// below it.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(UIGalleryView.ViewName).Fill().With<UIGalleryView>().Add(
            UiNode.Make("Background").Fill().Image(GalleryColors.Backdrop),
            UiNode.Make("Content").Fill().Add(
                UiNode.Make("lblTitle").TopBand(100f, 40f, 40f, 180f).Text("UI Gallery", 64, GalleryColors.Ink, TextAnchor.MiddleLeft),
                Button("btnClose", 940f, 30f, 110f, 110f, "X", GalleryColors.Close, 56),
                List(),
                UiNode.Make("lblStatus").TopBand(70f, 945f, 40f, 40f).Text("", 40, GalleryColors.Gold),
                Pages(),
                Button("btnPrev", 40f, 1310f, 160f, 80f, "<"),
                UiNode.Make("lblPage").TopBand(80f, 1310f, 220f, 220f).Text("", 40, GalleryColors.Ink),
                Button("btnNext", 880f, 1310f, 160f, 80f, ">"),
                Tabs(),
                Field(),
                Button("btnCountDown", 620f, 1550f, 200f, 120f, "Count"),
                TopLeft(UiNode.Make("CountDown"), 840f, 1550f, 200f, 120f).Image(GalleryColors.Panel, raycastTarget: false)
                    .Text("", 72, GalleryColors.Gold).With<UICountDown>(c => c.lblCountDown = c.GetComponent<Text>()).Active(false),
                Button("btnHold", 40f, 1700f, 460f, 140f, "Hold +", more: b => b.With<LongPressButton>(p => p.interval = 0.3f))
                    .Add(UiNode.Make("lblHolds").Anchors(1f, 0f, 1f, 1f).Pivot(1f, 0.5f).Pos(-24f, 0f).Size(120f, 0f)
                        .Text("0", 44, GalleryColors.Gold, TextAnchor.MiddleRight)),
                Button("btnMail", 540f, 1700f, 260f, 140f, "Mail")
                    .Add(UiNode.Make("DotIconItem").Anchor(1f, 1f).At(12f, 12f, 44f, 44f).Image(GalleryColors.Dot, raycastTarget: false).With<DotIconItem>()),
                Button("btnDot", 820f, 1700f, 220f, 140f, "Dot")));

    /// <summary>The long list: a clipping viewport over a column of rows, with a scrollbar at the right.</summary>
    private static UiNode List() =>
        UiNode.Make("List").TopBand(ListHeight, ListTop, 40f, 40f).Image(GalleryColors.Panel)
            .With<ScrollRect>(s =>
            {
                s.horizontal = false;
                // Clamped stops the content at its ends instead of letting it be dragged past
                // them.
                s.movementType = ScrollRect.MovementType.Clamped;
                // Viewport, its Content and Scrollbar are added further down the chain, so this
                // setup relies on running after the children are built.
                s.viewport = s.transform.Find("Viewport") as RectTransform;
                s.content = s.transform.Find("Viewport/Content") as RectTransform;
                s.verticalScrollbar = s.transform.Find("Scrollbar")!.gameObject.GetComponent<Scrollbar>();
            }).Add(
                UiNode.Make("Viewport").Fill(12f, 12f, 52f, 12f).With<RectMask2D>().Add(
                    UiNode.Make("Content").TopBand(0f)
                        .With<VerticalLayoutGroup>(v =>
                        {
                            // Content starts with height 0 and the fitter grows it to its rows:
                            // ten rows of 96 with nine gaps of 8 need 1032, more than the
                            // viewport's 760 - 24 = 736, so the list scrolls.
                            v.spacing = 8f;
                            v.childControlWidth = true;
                            v.childForceExpandWidth = true;
                        })
                        .With<ContentSizeFitter>(f => f.verticalFit = ContentSizeFitter.FitMode.PreferredSize)),
                UiNode.Make("Scrollbar").Anchors(1f, 0f, 1f, 1f).Pivot(1f, 0.5f).Pos(-12f, 0f).Size(28f, -24f).Image(GalleryColors.Backdrop)
                    .With<Scrollbar>(b =>
                    {
                        // Puts the scrollbar's value 1 at the top, matching a vertical scroll
                        // position that is 1 at the start of the list.
                        b.direction = SliderDirection.BottomToTop;
                        b.handleRect = b.transform.Find("Handle") as RectTransform;
                    }).Add(UiNode.Make("Handle").Fill().Image(GalleryColors.Dim)));

    /// <summary>A paged scroll of <see cref="PageCount"/> pages, each the viewport's size.</summary>
    private static UiNode Pages()
    {
        // Anchor and pivot are at the left edge, so the content grows to the right as the fitter
        // widens it; four pages of 1000 make 4000.
        var content = UiNode.Make("Content").Anchors(0f, 0.5f, 0f, 0.5f).Pivot(0f, 0.5f).Size(0f, 260f)
            .With<HorizontalLayoutGroup>()
            .With<ContentSizeFitter>(f => f.horizontalFit = ContentSizeFitter.FitMode.PreferredSize);
        for (var i = 0; i < PageCount; i++)
        {
            // Node names and titles count from 1, so index 0 gives "page1" and "Page 1".
            var n = (i + 1).ToString(CultureInfo.InvariantCulture);
            // The remainder wraps the colours round, so a page count above the palette's length
            // stays in range. The width of 1000 equals the viewport's only on a canvas 1080 wide,
            // after insets of 40 on each side.
            content.Add(UiNode.Make("page" + n).Size(1000f, 260f).Image(GalleryColors.Pages[i % GalleryColors.Pages.Length]).Add(
                UiNode.Make("lblTitle").TopBand(110f, 40f).Text("Page " + n, 60, GalleryColors.Ink),
                UiNode.Make("lblHint").TopBand(60f, 160f).Text("Swipe sideways or use the arrows", 34, GalleryColors.Ink)));
        }
        return UiNode.Make("Pages").TopBand(260f, 1030f, 40f, 40f).Image(GalleryColors.Panel).With<PagedScroll>(p =>
        {
            p.viewport = p.transform.Find("Viewport") as RectTransform;
            p.content = p.transform.Find("Viewport/Content") as RectTransform;
        }).Add(UiNode.Make("Viewport").Fill().With<RectMask2D>().Add(content));
    }

    /// <summary>
    /// Three tabs in a toggle group; the selected one shows its bar. Each tab also selects its number on the tabs'
    /// selector, and each label grows while its tab is the selected state.
    /// </summary>
    private static UiNode Tabs()
    {
        // Runs from the view's root through its Content node to this strip; renaming either node
        // breaks the links of the connectors and the label scales.
        const string tabsPath = "Content/Tabs";
        var tabs = UiNode.Make("Tabs").TopBand(110f, 1410f, 40f, 40f)
            .With<HorizontalLayoutGroup>(h =>
            {
                h.spacing = 20f;
                h.childControlWidth = h.childForceExpandWidth = true;
                h.childControlHeight = h.childForceExpandHeight = true;
            })
            .With<ToggleGroup>()
            .With<Selector>();
        // Order matters: a name's index is the state its tab selects.
        var names = new[] { "Sword", "Bow", "Staff" };
        for (var i = 0; i < names.Length; i++)
        {
            // A copy for each pass, because the callbacks capture the variable and all closures
            // would share i. Run after the loop, they would see 3, leaving no tab on and indexing
            // past the scale list.
            var state = i;
            tabs.Add(UiNode.Make("tab" + names[i]).Image(GalleryColors.Row).With<Toggle>(t =>
            {
                t.targetGraphic = t.GetComponent<Image>();
                t.graphic = t.transform.Find("Checkmark")!.gameObject.GetComponent<Image>();
                // Taken from the parent, so the tab must already be attached to the strip when
                // this runs.
                t.group = t.transform.parent!.gameObject.GetComponent<ToggleGroup>();
                // Starts the first tab on and the others off.
                t.isOn = state == 0;
            }).With<Connector>(c => c.value = state).Link<Connector, Selector>(tabsPath, (c, s) => c.selector = s).Add(
                UiNode.Make("lblName").Fill().Text(names[i], 40, GalleryColors.Ink)
                    .With<SelectScale>(s =>
                    {
                        // Key lists the states and Value the scale at the same index. For "Bow",
                        // state 1, the scales become 1, 1.2, 1. Both lists are written for three
                        // tabs, so another name needs another entry in each.
                        s.Key = new() { 0, 1, 2 };
                        s.Value = new() { 1f, 1f, 1f };
                        s.Value[state] = SelectedTabScale;
                    }).Link<SelectScale, Selector>(tabsPath, (l, s) => l.selector = s),
                UiNode.Make("Checkmark").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Size(0f, 12f).Image(GalleryColors.Selected, raycastTarget: false)));
        }
        return tabs;
    }

    private static UiNode Field() =>
        TopLeft(UiNode.Make("inputName"), 40f, 1550f, 560f, 120f).Image(GalleryColors.Field).With<InputField>(f =>
        {
            // The field edits the Text child and shows Placeholder as its hint; both are found by
            // name among the nodes added below.
            f.targetGraphic = f.GetComponent<Image>();
            f.textComponent = f.transform.Find("Text")!.gameObject.GetComponent<Text>();
            f.placeholder = f.transform.Find("Placeholder")!.gameObject.GetComponent<Text>();
            f.characterLimit = 16;
        }).Add(
            UiNode.Make("Placeholder").Fill(24f, 0f, 24f, 0f).Text("Type a name", 40, GalleryColors.Hint, TextAnchor.MiddleLeft),
            UiNode.Make("Text").Fill(24f, 0f, 24f, 0f).Text("", 40, GalleryColors.FieldInk, TextAnchor.MiddleLeft));

    /// <summary>
    /// Places the button by its top left corner; a null colour falls back to the gallery's button
    /// colour.
    /// </summary>
    private static UiNode Button(string name, float left, float top, float width, float height, string label,
        Engine.Color? color = null, int fontSize = 44, Func<UiNode, UiNode>? more = null)
    {
        var node = TopLeft(UiNode.Make(name), left, top, width, height).Image(color ?? GalleryColors.Button).Button();
        // Runs before the label is added, and its result replaces the node, so the callback must
        // return the node that is to carry the label. Children the caller adds afterwards, such as
        // the hold counter, come after the label and draw over it.
        if (more is not null) node = more(node);
        return node.Add(UiNode.Make("lblName").Fill().Text(label, fontSize, GalleryColors.Ink));
    }

    /// <summary>Placed by its top left corner, measured from the parent's top left.</summary>
    private static UiNode TopLeft(UiNode node, float left, float top, float width, float height) =>
        node.Anchor(0f, 1f).At(left, -top, width, height);
}
