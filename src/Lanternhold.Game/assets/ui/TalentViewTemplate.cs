/*
 * Builds the talent screen and, for each talent page, a separate diagram of its nodes. Register
 * puts Tree under Path and one Diagram per page under that page's model name. Diagram asks
 * NodeCentre for each node's place, builds it with Node and joins it to the one before with a link
 * and an Arrow. Nodes are named by position, "node0" upwards, and the links find them by these
 * names. Node is also used for the info panel here and by the talent page board, so a change to it
 * shows in all of these places.
 */
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Talents;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;
using static Lanternhold.Game.Assets.UI.HeroScreenNodes;
using C = Lanternhold.Game.Assets.UI.HeroScreenColors;
using Lanternhold.Game.Assets.Animation;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the talent screen, "Prefab/UI/UIView/TalentView", and of each page's node diagram,
/// "Prefab/TalentNodes/" + the page's model name: the talents of a page in a winding path from the bottom up,
/// each talent leading to the next.
/// </summary>
public static class TalentViewTemplate
{
    /// <summary>
    /// Ends in the name that Tree gives the root node.
    /// </summary>
    public const string Path = ViewManager.DefaultResPath + ViewName.TalentView;
    /// <summary>
    /// The diagram's size is also that of the "Model" box in Tree, and NodeCentre spreads the nodes
    /// over it.
    /// </summary>
    public const float NodeSize = 150f, DiagramWidth = 900f, DiagramHeight = 820f;
    /// <summary>
    /// NodeCentre uses this for the row count, the turn at each row's end and the spacing, so the
    /// path stays joined if it changes.
    /// </summary>
    public const int Columns = 3;

    /// <summary>Registers the screen and one diagram per page of the talent-page table.</summary>
    public static void Register(TemplateRegistry registry, TalentPageModule pages)
    {
        // The page table has to be filled before this method runs, since the loop below registers
        // diagrams only for the pages it finds.
        UiTemplates.Register(registry, Path, Tree);
        foreach (var page in pages.itemList)
        {
            // The count is fixed here, while modelName is read again when the lambda runs. Page
            // and count belong to one pass of the loop, so each lambda keeps its own pair.
            var count = page.Data.talentFatherId.Length;
            UiTemplates.Register(registry, TalentView.TalentNodesPath + page.Data.modelName, () => Diagram(page.Data.modelName, count));
        }
    }

    /// <summary>
    /// The style pictures all start hidden, as do the nodes' glows and the success panel. In
    /// "Bottom" the three buttons share one line: "btnActivation" lies inside "Activation" at 550 +
    /// 110 = 660, the same top as "btnPoints" and "btnPages", and spans 280 to 720 between their 0
    /// to 250 and 750 to 1000. Moving "Activation" means moving the other two as well.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(ViewName.TalentView).Fill().With<TalentView>().Add(
            UiNode.Make("Background").Fill().Image(C.Backdrop),
            Group(UiNode.Make("Content").Fill()).Add(
                UiNode.Make("GroupPanel").Fill().Add(
                    Group(UiNode.Make("Talent").Fill()).Add(
                        UiNode.Make("Bground").Fill().Add(
                            StyleImage("bg_ice", Ice, 0.35f), StyleImage("bg_fire", Fire, 0.35f), StyleImage("bg_thunder", Thunder, 0.35f),
                            Box("btnInfoClose", 0f, 0f, 1080f, 10f).Image(C.Clear).Button()),
                        Box("TopTitle", 0f, 40f, 1080f, 170f).Add(
                            StyleImage("di_ice", Ice, 0.8f), StyleImage("di_fire", Fire, 0.8f), StyleImage("di_thunder", Thunder, 0.8f),
                            Label("lblTitle", 140f, 0f, 800f, 100f, 64, C.Gold),
                            Label("lblUnlockDes", 140f, 100f, 800f, 60f, 34, C.Dim)),
                        Group(Box("Model", 90f, 220f, DiagramWidth, DiagramHeight)).Image(C.Stage, raycastTarget: false),
                        Group(Box("Bottom", 40f, 1070f, 1000f, 820f)).Add(
                            Group(Box("TalentInfo", 0f, 0f, 1000f, 520f)).Image(C.Panel).Add(
                                TopLeft(Node("TalentItem"), 30f, 30f, NodeSize, NodeSize),
                                Label("lblName", 210f, 30f, 760f, 70f, 48, C.Ink, TextAnchor.MiddleLeft),
                                Label("lblDes", 210f, 110f, 760f, 390f, 32, C.Dim, TextAnchor.UpperLeft)),
                            Box("Activation", 0f, 550f, 1000f, 240f).Add(
                                Box("Coin", 40f, 10f, 440f, 80f).Image(C.Row).Add(
                                    Box("icon", 16f, 14f, 52f, 52f).Image(C.White, "icon_coin", Item.ItemsAtlas, raycastTarget: false),
                                    Label("lblValue", 84f, 0f, 340f, 80f, 40, C.Ink, TextAnchor.MiddleLeft)),
                                Box("Soul", 520f, 10f, 440f, 80f).Image(C.Row).Add(
                                    Box("icon", 16f, 14f, 52f, 52f).Image(C.White, "icon_soul", Item.ItemsAtlas, raycastTarget: false).Add(
                                        Label("lblValue", 68f, -14f, 340f, 80f, 40, C.Ink, TextAnchor.MiddleLeft))),
                                Button("btnActivation", 280f, 110f, 440f, 120f, C.Green, "", 52)),
                            // Talent points buy levels on the two boards.
                            Button("btnPoints", 0f, 660f, 250f, 120f, C.Violet, "", 44).Add(TalentPointMark()),
                            Button("btnPages", 750f, 660f, 250f, 120f, C.Violet, "", 44).Add(TalentPointMark()))),
                    Button("btnClose", 950f, 40f, 100f, 100f, C.Close, "X", 52),
                    Button("btnPrev", 30f, 60f, 100f, 100f, C.Blue, "<", 56),
                    Button("btnNext", 950f, 160f, 100f, 100f, C.Blue, ">", 56)),
                Box("TalentSuccess", 0f, 0f, 1080f, 1920f).Active(false).Add(
                    Box("picBg", 0f, 0f, 1080f, 1920f).Image(C.Shade).Button(),
                    Label("lblTitle", 0f, 800f, 1080f, 140f, 80, C.Gold),
                    Label("lblCloseDes", 0f, 960f, 1080f, 80f, 40, C.Ink))));

    /// <summary>The talent-point icon in the corner of a button that leads to talent points.</summary>
    private static UiNode TalentPointMark() =>
        Box("icon", 6f, 6f, 44f, 44f).Image(C.White, "icon_talentpoint", Item.ItemsAtlas, raycastTarget: false);

    /// <summary>The page styles' tints: the backdrop and the title plate of an ice, fire or thunder page.</summary>
    private static readonly Color Ice = new(0.05f, 0.55f, 0.62f), Fire = new(0.62f, 0.22f, 0.14f), Thunder = new(0.48f, 0.16f, 0.62f);

    /// <summary>A style's picture, hidden until the page shown has that style.</summary>
    private static UiNode StyleImage(string name, Color tint, float alpha) =>
        UiNode.Make(name).Fill().Image(tint.WithAlpha(alpha), raycastTarget: false).Active(false);

    /// <summary>A talent node: its unlocked face (icon, frame, level) and its locked face.</summary>
    public static UiNode Node(string name) =>
        UiNode.Make(name).Image(C.Clear).With<Toggle>(t =>
        {
            // The root's clear image takes the taps for the whole node, since the pictures of both
            // faces ignore them.
            t.targetGraphic = t.GetComponent<Image>();
            // The path names "Unlock" because both faces have a child "picKuanng"; the toggle
            // drives the one on the unlocked face. The callback needs that child to exist when it
            // runs, and a renamed part would make Find return null and the next access throw.
            t.graphic = t.transform.Find("Unlock/picKuanng")!.gameObject.GetComponent<Image>();
            t.isOn = false;
        }).With<TalentItem>().Add(
            UiNode.Make("Unlock").Fill().Add(
                UiNode.Make("picKuanng").Fill(-10f, -10f, -10f, -10f).Image(C.Chosen, raycastTarget: false),
                UiNode.Make("picBack").Fill().Image(C.Frame, raycastTarget: false),
                UiNode.Make("picIcon").Fill(10f, 10f, 10f, 10f).Image(C.IconSlot, raycastTarget: false),
                UiNode.Make("ui_xzdl_1").Fill().Image(C.StageGlow, raycastTarget: false).With<SkeletonAnimation>(v => v.skeletonData = WidgetEffects.TalentGlow).Active(false),
                UiNode.Make("ui_xzdl_2").Fill().Image(C.StageGlow, raycastTarget: false).With<SkeletonAnimation>(v => v.skeletonData = WidgetEffects.TalentGlow).Active(false),
                LevelTags(),
                UiNode.Make("lblLv").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Size(0f, 40f).Image(C.Shade, raycastTarget: false)
                    .Text("", 30, C.Ink)),
            UiNode.Make("Lock").Fill().Active(false).Add(
                UiNode.Make("picKuanng").Fill(-10f, -10f, -10f, -10f).Image(C.Chosen, raycastTarget: false),
                UiNode.Make("picBack").Fill().Image(C.Grey, raycastTarget: false),
                UiNode.Make("picIcon").Fill(10f, 10f, 10f, 10f).Image(C.IconSlot, raycastTarget: false),
                UiNode.Make("lblLock").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Size(0f, 40f).Image(C.Shade, raycastTarget: false)
                    .Text("LOCKED", 24, C.Ink, more: HeroScreenNodes.OneLine)));

    /// <summary>
    /// The largest number of levels that has a row of pips. Five pips of 18 with gaps of 6 take 114
    /// of the node's 150; a higher number needs room for 24 more each.
    /// </summary>
    public const int MostLevels = 5;

    /// <summary>One row of level pips per number of levels (1 to <see cref="MostLevels"/>), switched by name; all hidden at first.</summary>
    private static UiNode LevelTags()
    {
        var tags = UiNode.Make("LevelTags").Anchors(0f, 1f, 1f, 1f).Pivot(0.5f, 1f).Size(0f, 18f);
        for (var levels = 1; levels <= MostLevels; levels++)
        {
            // The row's name is its number of levels, counted from 1, while the pips in it are
            // named from 0: row "3" holds "0", "1" and "2".
            var row = UiNode.Make(levels.ToString(CultureInfo.InvariantCulture)).Fill().Active(false)
                .With<HorizontalLayoutGroup>(h =>
                {
                    // The layout group places the pips, centred and 6 apart, which is why they are
                    // given a size but no position.
                    h.spacing = 6f;
                    h.childAlignment = TextAnchor.MiddleCenter;
                });
            // Each pip is a dark square with a smaller gold one inside; the gold starts hidden, so
            // a pip is unlit at first.
            for (var i = 0; i < levels; i++)
                row.Add(UiNode.Make(i.ToString(CultureInfo.InvariantCulture)).Size(18f, 18f).Image(C.Shade, raycastTarget: false)
                    .With<TalentLevelTagItem>().Add(
                        UiNode.Make("picSelectedIcon").Fill(3f, 3f, 3f, 3f).Image(C.Gold, raycastTarget: false).Active(false)));
            tags.Add(row);
        }
        // Collects the rows in child order, so objects[0] is row "1" and objects[4] row "5". The
        // rows must already be children when this runs, and any other child added to "LevelTags"
        // would shift the indexes.
        return tags.With<MultipleObjectTool>(m =>
        {
            for (var i = 0; i < m.transform.childCount; i++) m.objects.Add(m.transform.GetChild(i).gameObject);
        });
    }

    /// <summary>Node centres in a winding path from the bottom left, three to a row.</summary>
    public static (float x, float y) NodeCentre(int i, int count)
    {
        // Division rounded up, so that a row begun counts in full: 7 nodes give (7 + 2) / 3 = 3
        // rows.
        var rows = (count + Columns - 1) / Columns;
        var row = i / Columns;
        var col = i % Columns;
        // Odd rows run from right to left, so the first node of a row stands straight above the
        // last of the row below: node 2 is in column 2, and node 3 goes from column 0 to 2. Arrow
        // relies on this to draw straight bars.
        if (row % 2 == 1) col = Columns - 1 - col;
        // The centres of the three columns: 150, 450 and 750.
        var x = DiagramWidth * (col + 0.5f) / Columns;
        // A single row has no step, and the test also avoids a division by zero. Otherwise the
        // rows share the height between one NodeSize from the top and one from the bottom, 820 -
        // 300 = 520: three rows are 260 apart. Four rows, or 12 nodes, are still 173 apart, while
        // five come to 130, less than a node's height.
        var stepY = rows <= 1 ? 0f : (DiagramHeight - 2f * NodeSize) / (rows - 1);
        // Row 0 is the lowest, at y = 670. With 7 nodes, node 4 falls in row 1, column 1, at (450,
        // 410), and node 6 in row 2 at (150, 150).
        var y = DiagramHeight - NodeSize - row * stepY; // from the top
        return (x, y);
    }

    /// <summary>
    /// Works from the count alone, so pages of equal length get the same shape; which talent a node
    /// stands for is not settled here.
    /// </summary>
    private static UiNode Diagram(string name, int count)
    {
        // With allowSwitchOff false, tapping the chosen node again does not switch it off.
        var nodes = UiNode.Make("Nodes").Fill().With<ToggleGroup>(g => g.allowSwitchOff = false);
        var arrows = UiNode.Make("Arrows").Fill();
        for (var i = 0; i < count; i++)
        {
            var (x, y) = NodeCentre(i, count);
            var node = TopLeft(Node("node" + i.ToString(CultureInfo.InvariantCulture)), x - NodeSize / 2f, y - NodeSize / 2f, NodeSize, NodeSize);
            // Makes the node before this one its parent, one parent per node, so the page forms a
            // single chain. The path starts at the diagram's root, and the group's name "Nodes" is
            // part of it.
            if (i > 0)
                node.Link<TalentItem, TalentItem>("Nodes/node" + (i - 1).ToString(CultureInfo.InvariantCulture),
                    (self, before) => self.parents.Add(before));
            nodes.Add(node);
            // The first node has no node before it, hence neither a link nor an arrow.
            if (i == 0) continue;
            var (px, py) = NodeCentre(i - 1, count);
            arrows.Add(Arrow(i, px, py, x, y));
        }
        // Arrows are added before the nodes, so that the nodes hide the ends of the bars, which
        // run from centre to centre.
        return UiNode.Make(name).Fill().With<TalentModelItem>().Add(arrows, nodes);
    }

    /// <summary>A bar from the centre of node i − 1 to that of node i, lit once node i − 1 is learnt.</summary>
    private static UiNode Arrow(int i, float x0, float y0, float x1, float y1)
    {
        // The box around both centres, grown by 8 on each side. Neighbours on the path share a row
        // or a column, so it comes out as a straight bar 16 thick. With 7 nodes, (150, 670) to
        // (450, 670) gives left 142, top 662 and 316 by 16, and the climb from (750, 670) to (750,
        // 410) gives 742, 402 and 16 by 276. Min and Abs make the direction of travel irrelevant.
        var left = MathF.Min(x0, x1) - 8f;
        var top = MathF.Min(y0, y1) - 8f;
        var width = MathF.Abs(x1 - x0) + 16f;
        var height = MathF.Abs(y1 - y0) + 16f;
        // The same path as the node's own link in Diagram; both must change if the nodes or their
        // group are renamed.
        var before = "Nodes/node" + (i - 1).ToString(CultureInfo.InvariantCulture);
        return Box("arrow" + i.ToString(CultureInfo.InvariantCulture), left, top, width, height).With<TalentArrow>()
            .Link<TalentArrow, TalentItem>(before, (arrow, node) => arrow.parent = node).Add(
                UiNode.Make("picLock").Fill().Image(C.Grey, raycastTarget: false),
                UiNode.Make("picUnLock").Fill().Image(C.Gold, raycastTarget: false).Active(false));
    }
}
