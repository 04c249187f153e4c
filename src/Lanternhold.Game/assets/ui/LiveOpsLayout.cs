using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Layout pieces the live-ops templates share: placed boxes, labelled buttons and scrolling row lists.</summary>
internal static class LiveOpsLayout
{
    /// <summary>Placed by its top left corner, measured from the parent's top left.</summary>
    public static UiNode TopLeft(UiNode node, float left, float top, float width, float height) =>
        node.Anchor(0f, 1f).At(left, -top, width, height);

    /// <summary>Placed by its top right corner, measured from the parent's top right.</summary>
    public static UiNode TopRight(UiNode node, float right, float top, float width, float height) =>
        node.Anchor(1f, 1f).At(-right, -top, width, height);

    /// <summary>A button with its label "lblName"; the behaviour attaches its listener.</summary>
    public static UiNode Button(string name, string label, Color color, int fontSize) =>
        UiNode.Make(name).Image(color).Button().Add(UiNode.Make("lblName").Fill(8f, 4f, 8f, 4f).Text(label, fontSize, LiveOpsColors.Ink,
            more: t => { t.resizeTextForBestFit = true; t.resizeTextMinSize = 24; t.resizeTextMaxSize = fontSize; }));

    /// <summary>The dimmed full-screen backdrop behind a popup; it swallows taps.</summary>
    public static UiNode Backdrop(string name = "bg") => UiNode.Make(name).Fill().Image(LiveOpsColors.Dim);

    /// <summary>
    /// A vertical scroll list: the node holds the scroll, "Viewport" clips, and "Viewport/Grid" stacks its rows
    /// <paramref name="rowSpacing"/> apart.
    /// </summary>
    public static UiNode ScrollList(UiNode node, float rowSpacing) =>
        Scroll(node, UiNode.Make("Grid").TopBand(0f)
            .With<VerticalLayoutGroup>(v =>
            {
                v.spacing = rowSpacing;
                v.childControlWidth = true;
                v.childForceExpandWidth = true;
            })
            .With<ContentSizeFitter>(f => f.verticalFit = ContentSizeFitter.FitMode.PreferredSize));

    /// <summary>
    /// A vertical scroll of square cells: "Viewport/Grid" lays them <paramref name="columns"/> to a row,
    /// <paramref name="spacing"/> apart, centred, with the given top and bottom padding and grows with them;
    /// <paramref name="grid"/> adds what a screen puts on the grid itself.
    /// </summary>
    public static UiNode ScrollGrid(UiNode node, float cellSide, float spacing, int columns, int padTop, int padBottom,
        Func<UiNode, UiNode>? grid = null)
    {
        var cells = UiNode.Make("Grid").TopBand(0f)
            .With<GridLayoutGroup>(g =>
            {
                g.cellSize = new System.Numerics.Vector2(cellSide, cellSide);
                g.spacing = new System.Numerics.Vector2(spacing, spacing);
                g.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
                g.constraintCount = columns;
                g.childAlignment = TextAnchor.UpperCenter;
                g.padding = new RectOffset { top = padTop, bottom = padBottom };
            })
            .With<ContentSizeFitter>(f => f.verticalFit = ContentSizeFitter.FitMode.PreferredSize);
        return Scroll(node, grid is null ? cells : grid(cells));
    }

    /// <summary>The node scrolls vertically over "Viewport", which clips <paramref name="content"/>.</summary>
    private static UiNode Scroll(UiNode node, UiNode content) =>
        node.With<ScrollRect>(s =>
        {
            s.horizontal = false;
            s.movementType = ScrollRect.MovementType.Clamped;
            s.viewport = s.transform.Find("Viewport") as RectTransform;
            s.content = s.transform.Find("Viewport/Grid") as RectTransform;
        }).Add(UiNode.Make("Viewport").Fill().With<RectMask2D>().Add(content));

    /// <summary>How much larger than its set size a row's reward icon is drawn in its slot.</summary>
    public const float RewardIconScale = 1.6f;

    /// <summary>
    /// A row's reward slot and the icon "picIcon" centred on it. The row sets the icon's size by the reward's kind
    /// (a currency smaller than an item); those sizes would leave a currency's icon a speck in the slot, so the
    /// icon is drawn <see cref="RewardIconScale"/> times its size about the slot's centre.
    /// </summary>
    public static UiNode[] RewardSlot(float top, float side) =>
    [
        UiNode.Make("Slot").Anchor(0.5f, 1f).At(0f, -top, side, side).Image(LiveOpsColors.Slot, raycastTarget: false),
        UiNode.Make("picIcon").Anchor(0.5f, 1f).Pivot(0.5f, 0.5f).At(0f, -top - side / 2f, 46f, 46f).With<Image>(i =>
        {
            i.color = LiveOpsColors.Ink;
            i.raycastTarget = false;
            i.rectTransform.localScale = new System.Numerics.Vector3(RewardIconScale, RewardIconScale, 1f);
        }),
    ];

    /// <summary>A progress bar: a dark back, the filled image "Top" and the label "lblTip" over both.</summary>
    public static UiNode Bar(UiNode node, int fontSize) =>
        node.Image(LiveOpsColors.BarBack, raycastTarget: false).Add(
            UiNode.Make("Top").Fill(3f, 3f, 3f, 3f).With<Image>(i =>
            {
                i.color = LiveOpsColors.BarFill;
                i.raycastTarget = false;
                i.type = ImageType.Filled;
                i.fillMethod = FillMethod.Horizontal;
            }),
            UiNode.Make("lblTip").Fill().Text("0/0", fontSize, LiveOpsColors.Ink));
}
