/*
 * Builds two talent screens from one arrangement of the talents. Register calls Places once, and
 * PointsTree and PagesTree both read the resulting list, so a talent stands in the same column and
 * row on both boards. Centre turns column and row into board coordinates and Node sets a node
 * there. Each tree then passes its top bar, board and panels to Screen, which fixes the layering
 * that the two share. Because the arrangement is taken at registration, the talent and page tables
 * have to be filled before Register is called.
 */
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Talents;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;
using static Lanternhold.Game.Assets.UI.HeroScreenNodes;
using C = Lanternhold.Game.Assets.UI.HeroScreenColors;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layouts of the two talent-point screens, "Prefab/UI/UIView/TalentView2" (the talent point screen) and
/// ".../TalentView3" (the talent page board): a window with the top bar (reset, points left, close), the board of
/// every talent in three columns, one per talent page (ice, fire, thunder), top to bottom in the page's learning order,
/// and the chosen talent's panel under it with the lower and raise buttons.
/// </summary>
public static class TalentBoardTemplates
{
    /// <summary>
    /// Each path ends in the same ViewName constant that its tree passes to Screen as the root's
    /// name.
    /// </summary>
    public const string PointsPath = ViewManager.DefaultResPath + ViewName.TalentView2;
    public const string PagesPath = ViewManager.DefaultResPath + ViewName.TalentView3;
    /// <summary>
    /// Rows are 110 apart and nodes 92 high, which leaves 18 between them. The last row that fits
    /// the board's height of 1000 is row 7, ending at 110 + 7 × 110 + 92 = 972, so a column holds
    /// eight talents; a longer one needs a smaller RowStep or a higher board. FirstRow keeps the
    /// space above the first nodes free for the element marks.
    /// </summary>
    public const float BoardWidth = 960f, BoardHeight = 1000f, NodeSize = 92f, RowStep = 110f, FirstRow = 110f;
    /// <summary>
    /// Path from the screen's root to the nodes of the page board, used by the arrows to find the
    /// talent above. It must follow the names given in Screen ("Content", "GroupTalent") and in
    /// PagesTree ("TalentList", "Items"); renaming any of these breaks the links.
    /// </summary>
    private const string Items = "Content/GroupTalent/TalentList/Items/";

    /// <summary>The element marks over the three columns, by column.</summary>
    private static readonly (string name, string sprite)[] Tags =
        [("Bing", "talent_attribute_bing"), ("Huo", "talent_attribute_huo"), ("Lei", "talent_attribute_shandian")];

    /// <summary>
    /// Takes the two config modules only to work out the places; the trees themselves do not read
    /// the tables.
    /// </summary>
    public static void Register(TemplateRegistry registry, TalentModule talents, TalentPageModule pages)
    {
        // Both lambdas capture this one list, so it must not be changed afterwards: the boards
        // would follow the change.
        var places = Places(talents, pages);
        UiTemplates.Register(registry, PointsPath, () => PointsTree(places));
        UiTemplates.Register(registry, PagesPath, () => PagesTree(places));
    }

    /// <summary>Each talent's column (its page, in page order) and row (its place in the page); a talent on no page goes under the shortest column.</summary>
    public static List<(int fatherId, int column, int row)> Places(TalentModule talents, TalentPageModule pages)
    {
        // In each column the rows run from 0 without a gap, since a row number is handed out only
        // when a talent is added. PagesTree relies on this when it looks up the talent one row
        // above.
        var places = new List<(int fatherId, int column, int row)>();
        // The number of talents in each column so far, which is also the next free row.
        var heights = new int[3];
        for (var p = 0; p < pages.itemList.Count; p++)
        {
            // Pages beyond the third share the last column: page index 3 gives Min(3, 2) = 2, and
            // its talents continue below those of page index 2. An id without talent data, or one
            // already placed, is skipped and uses up no row, so a talent listed on two pages stays
            // where it came first.
            var column = Math.Min(p, heights.Length - 1);
            foreach (var father in pages.itemList[p].Data.talentFatherId)
                if (talents.GetDataById(father) is not null && places.All(x => x.fatherId != father))
                    places.Add((father, column, heights[column]++));
        }
        // Second pass, for talents that no page lists. It has to come after the pages, so that
        // these go below the learning order and do not break into it.
        foreach (var talent in talents.itemList)
        {
            // Also drops further entries with the same FatherID, so a talent gets one node however
            // many entries share that id.
            if (places.Any(x => x.fatherId == talent.FatherID)) continue;
            // On a tie IndexOf finds the leftmost column. Heights of 5, 4, 4 put the next talent
            // in column 1 at row 4, and the one after it in column 2 at row 4.
            var column = Array.IndexOf(heights, heights.Min());
            places.Add((talent.FatherID, column, heights[column]++));
        }
        return places;
    }

    /// <summary>
    /// Measured from the board's top left corner, y downwards. The columns are 320 wide, so their
    /// centres are at x = 160, 480 and 800; column 1, row 2 gives (480, 110 + 46 + 220) = (480,
    /// 376).
    /// </summary>
    private static (float x, float y) Centre(int column, int row) =>
        (BoardWidth * (column + 0.5f) / 3f, FirstRow + NodeSize / 2f + row * RowStep);

    /// <summary>
    /// Sets the size as well as the place, so a node built for another screen takes this board's 92
    /// by 92.
    /// </summary>
    private static UiNode Node(UiNode node, int column, int row)
    {
        // TopLeft wants the corner, hence half a node is taken off the centre: column 0, row 0 has
        // its centre at (160, 156) and its corner at (114, 110).
        var (x, y) = Centre(column, row);
        return TopLeft(node, x - NodeSize / 2f, y - NodeSize / 2f, NodeSize, NodeSize);
    }

    // ---------------------------------------------------------------- the talent point screen

    private static UiNode PointsTree(List<(int fatherId, int column, int row)> places)
    {
        // With allowSwitchOff false, the chosen talent cannot be switched off by tapping it again.
        var board = Group(Box("TalentList", 60f, 240f, BoardWidth, BoardHeight)).Image(C.Stage, raycastTarget: false)
            .With<ToggleGroup>(g => g.allowSwitchOff = false);
        // Added before the nodes so that the bands lie behind them.
        board.Add(ColumnBands());
        // Nodes here are named by the last three digits of the id without leading zeros, so 12003
        // becomes "3"; the page board uses the full id. The two naming schemes are not
        // interchangeable in a path.
        foreach (var (father, column, row) in places)
            board.Add(Node(PointNode((father % 1000).ToString(CultureInfo.InvariantCulture)), column, row));
        // The info panel reuses PointNode at 150 by 150; that works because the node's parts are
        // set by insets and anchors and stretch with it. BuyPoints comes last, so that it covers
        // the board and the panel when shown.
        return Screen<TalentView2>(ViewName.TalentView2, withInfoClose: true,
            [
                Top(Box("CurPoint", 40f, 15f, 360f, 100f).Add(
                    Box("picIcon", 0f, 10f, 80f, 80f).Image(C.White, "icon_talentpoint", Item.ItemsAtlas, raycastTarget: false),
                    Label("lblLeftPoint", 90f, 0f, 170f, 100f, 56, C.Gold),
                    Button("btnAddPoint", 270f, 10f, 80f, 80f, C.Green, "+", 52))),
                board,
            ],
            Group(Box("TalentInfo", 60f, 1270f, BoardWidth, 600f)).Image(C.Panel).Add(
                UiNode.Make("Info").Fill().Add(
                    TopLeft(PointNode("TalentItem"), 30f, 30f, 150f, 150f),
                    Label("lblName", 210f, 30f, 720f, 70f, 48, C.Ink, TextAnchor.MiddleLeft),
                    Label("lblDes", 210f, 110f, 720f, 200f, 34, C.Dim, TextAnchor.UpperLeft),
                    LevelRow(210f, 360f),
                    Consume(730f, 360f))),
            BuyPoints());
    }

    /// <summary>A node of the point board: its chosen frame, icon and level.</summary>
    private static UiNode PointNode(string name) =>
        UiNode.Make(name).Image(C.Clear).With<Toggle>(t =>
        {
            // The root's clear image is the target for taps, as the pictures inside ignore them.
            t.targetGraphic = t.GetComponent<Image>();
            // The toggle shows this frame while the node is chosen. The child is added further
            // down the chain, so this callback depends on running once the children exist; if
            // "picKuang" were renamed without changing the path here, Find would return null and
            // the next access would throw.
            t.graphic = t.transform.Find("picKuang")!.gameObject.GetComponent<Image>();
            t.isOn = false;
        }).With<TalentItem2>().Add(
            UiNode.Make("picKuang").Fill(-8f, -8f, -8f, -8f).Image(C.Chosen, raycastTarget: false),
            UiNode.Make("picBack").Fill().Image(C.Frame, raycastTarget: false),
            UiNode.Make("picIcon").Fill(8f, 8f, 8f, 8f).Image(C.IconSlot, raycastTarget: false),
            UiNode.Make("LevelTags").Anchors(0f, 1f, 1f, 1f).Pivot(0.5f, 1f).Size(0f, 16f),
            UiNode.Make("lblLv").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Size(0f, 34f).Image(C.Shade, raycastTarget: false)
                .Text("", 26, C.Ink));

    /// <summary>The points panel: points owned and left; talent points are not sold, so its buy button stays grey.</summary>
    private static UiNode BuyPoints() =>
        Box("BuyPoints", 0f, 0f, 1080f, 1920f).Active(false).Add(
            UiNode.Make("picBg").Fill().Image(C.Shade),
            Box("panel", 140f, 640f, 800f, 640f).Image(C.Panel),
            Label("lblTitle", 140f, 670f, 800f, 90f, 52, C.Gold),
            Box("Point", 190f, 790f, 700f, 200f).Add(
                PointBox("leftIcon", 0f, "lblCurPoint"),
                PointBox("rightIcon", 380f, "lblNextPoint")),
            Box("btnBuy", 240f, 1030f, 600f, 200f).Image(C.Grey).Button().Add(
                Label("lblCostMoney", 20f, 0f, 560f, 200f, 34, C.Ink)),
            Button("btnClose", 830f, 650f, 100f, 100f, C.Close, "X", 52));

    /// <summary>
    /// The value label's name is a parameter because the two boxes otherwise hold the same names.
    /// At left 0 and 380 with a width of 320, they fill the 700 of "Point" with 60 between them.
    /// </summary>
    private static UiNode PointBox(string name, float left, string value) =>
        Box(name, left, 0f, 320f, 200f).Image(C.Row).Add(
            Box("icon", 20f, 60f, 80f, 80f).Image(C.White, "icon_talentpoint", Item.ItemsAtlas, raycastTarget: false),
            Label("lblCaption", 110f, 20f, 200f, 60f, 34, C.Dim),
            Label(value, 110f, 80f, 200f, 100f, 60, C.Gold));

    // ---------------------------------------------------------------- the talent page board

    private static UiNode PagesTree(List<(int fatherId, int column, int row)> places)
    {
        // Nodes, arrows and marks are gathered in groups of their own, so the order in which
        // "TalentList" takes them decides what lies over what: bands, marks, arrows, then nodes.
        var nodes = UiNode.Make("Items").Fill().With<ToggleGroup>(g => g.allowSwitchOff = false);
        var arrows = UiNode.Make("Arrows").Fill();
        var tags = UiNode.Make("Tags").Fill();
        // Uses the same column formula as Centre, less half the mark's width of 72, so each mark
        // stands over the middle of its column (124 to 196 for the first). From 18 to 90 down, it
        // ends above FirstRow.
        for (var c = 0; c < Tags.Length; c++)
            tags.Add(Box(Tags[c].name, BoardWidth * (c + 0.5f) / 3f - 36f, 18f, 72f, 72f)
                .Image(C.White, Tags[c].sprite, Item.ItemsAtlas).Button());
        foreach (var (father, column, row) in places)
        {
            // The full id, because the arrows look their node up by this name under Items.
            var name = father.ToString(CultureInfo.InvariantCulture);
            nodes.Add(Node(TalentViewTemplate.Node(name), column, row));
            // The top talent of a column has nothing above it to lead from.
            if (row == 0) continue;
            // First cannot fail here, as Places leaves no gaps in a column. The talent above is
            // the neighbour in the column, whether it came from a page or from the second pass.
            var above = places.First(p => p.column == column && p.row == row - 1);
            var (x, y) = Centre(column, row);
            // The bar runs from the centre of the node above to the centre of this one: for column
            // 0, row 1 it is 10 wide from x = 155 and reaches from y = 156 to 266. The nodes lie
            // over both ends, so only the 18 between them is seen. Link resolves the path to the
            // TalentItem above and makes it the arrow's parent.
            arrows.Add(Box("arrow" + name, x - 5f, y - RowStep, 10f, RowStep).With<TalentArrow>()
                .Link<TalentArrow, TalentItem>(Items + above.fatherId.ToString(CultureInfo.InvariantCulture), (arrow, node) => arrow.parent = node).Add(
                    UiNode.Make("picLock").Fill().Image(C.Grey, raycastTarget: false),
                    UiNode.Make("picUnLock").Fill().Image(C.Gold, raycastTarget: false).Active(false)));
        }
        // This screen goes without the window-wide close button; its info panel has a "btnClose"
        // of its own.
        return Screen<TalentView3>(ViewName.TalentView3, withInfoClose: false,
            [
            Top(
                Box("Dropdown", 20f, 15f, 280f, 100f).Image(C.Blue).With<Dropdown>(d =>
                {
                    // As with the toggles, the callback needs "Label" and "picShown" to exist when
                    // it runs, though they are added after it in the chain, and it throws if
                    // either is renamed.
                    d.targetGraphic = d.GetComponent<Image>();
                    d.captionText = d.transform.Find("Label")!.gameObject.GetComponent<Text>();
                    d.captionImage = d.transform.Find("picShown")!.gameObject.GetComponent<Image>();
                }).Add(
                    Box("picShown", 14f, 26f, 48f, 48f).Image(C.White, raycastTarget: false),
                    Label("Label", 70f, 0f, 205f, 100f, 30, C.Ink, TextAnchor.MiddleLeft),
                    Box("picUnlock", 0f, 0f, 1f, 1f).Image(C.White, ItemArt.Tick, Item.ItemsAtlas, raycastTarget: false).Active(false),
                    Box("piclock", 0f, 0f, 1f, 1f).Image(C.White, LobbyIconArt.Lock, LobbyIconArt.Atlas, raycastTarget: false).Active(false)),
                Box("Pages", 0f, 0f, 1f, 1f)),
            Group(Box("CurPoint", 380f, 240f, 320f, 90f)).Image(C.Row).Add(
                Box("picIcon", 10f, 5f, 80f, 80f).Image(C.White, "icon_talentpoint", Item.ItemsAtlas).Button(),
                Label("lblLeftPoint", 100f, 0f, 200f, 90f, 52, C.Gold)),
            Group(Box("TalentList", 60f, 340f, BoardWidth, BoardHeight)).Image(C.Stage, raycastTarget: false).Add(ColumnBands(), tags, arrows, nodes),
            ],
            Group(Box("TalentInfo", 60f, 1350f, BoardWidth, 540f)).Image(C.Panel).Add(
                UiNode.Make("kuang").Fill().Add(
                    Button("btnClose", 850f, 10f, 90f, 90f, C.Close, "X", 48),
                    Box("Top", 30f, 30f, 150f, 150f).Add(TalentViewTemplate.Node("TalentItem").Fill()),
                    Label("lblName", 210f, 20f, 620f, 70f, 48, C.Ink, TextAnchor.MiddleLeft),
                    Label("lblDes", 210f, 95f, 720f, 290f, 30, C.Dim, TextAnchor.UpperLeft),
                    Box("Bottom", 0f, 400f, BoardWidth, 120f).Add(LevelRow(210f, 5f), Consume(730f, 5f)))),
            BuyPage(),
            InfoPopup("TalentIconInfo", Label("lblName", 0f, 20f, 800f, 80f, 48, C.Gold), Label("lblDes", 40f, 110f, 720f, 150f, 34, C.Ink),
                Label("lblSrc", 40f, 270f, 720f, 120f, 34, C.Dim)),
            InfoPopup("AttrIconInfo", Box("Top", 340f, 20f, 120f, 120f).Add(UiNode.Make("Image").Fill().Image(C.White, raycastTarget: false)),
                Label("lblName", 0f, 150f, 800f, 70f, 44, C.Gold), Label("lblDes", 40f, 230f, 720f, 170f, 34, C.Ink)));
    }

    /// <summary>
    /// Starts hidden and covers the whole 1080 by 1920. The caption, gem and price are children of
    /// the buy button and move with it; they take 20 to 260, 270 to 330 and 340 to 490 of its 500,
    /// so a wider caption would need the other two shifted.
    /// </summary>
    private static UiNode BuyPage() =>
        Box("BuyPage", 0f, 0f, 1080f, 1920f).Active(false).Add(
            UiNode.Make("picBg").Fill().Image(C.Shade),
            Box("panel", 140f, 660f, 800f, 600f).Image(C.Panel),
            Label("lblTitle", 140f, 690f, 800f, 90f, 52, C.Gold),
            Label("lblDes", 190f, 800f, 700f, 200f, 36, C.Ink),
            Box("btnBuy", 290f, 1060f, 500f, 140f).Image(C.Green).Button().Add(
                Label("Text", 20f, 0f, 240f, 140f, 44, C.Ink),
                Box("icon", 270f, 40f, 60f, 60f).Image(C.White, "icon_gem1", Item.ItemsAtlas, raycastTarget: false),
                Label("lblCostMoney", 340f, 0f, 150f, 140f, 44, C.Ink, TextAnchor.MiddleLeft)),
            Button("btnClose", 830f, 670f, 100f, 100f, C.Close, "X", 52));

    /// <summary>A small popup over a shade; a tap anywhere closes it.</summary>
    private static UiNode InfoPopup(string name, params UiNode[] content) =>
        UiNode.Make(name).Fill().Image(C.Shade).Button().Active(false).Add(
            Box("kuang", 140f, 700f, 800f, 420f).Image(C.Panel, raycastTarget: false).Add(content));

    // ---------------------------------------------------------------- shared pieces

    /// <summary>The screen: the shade, the window, the top bar, the board and the rest over them.</summary>
    private static UiNode Screen<T>(string name, bool withInfoClose, UiNode[] talent, params UiNode[] overlays) where T : Component, new()
    {
        // The window's backdrop is a group of its own below "GroupTalent", not the parent of the
        // board, so the positions of the bar, board and panels count from the screen and not from
        // the window.
        var window = Group(Box("Windows", 30f, 50f, 1020f, 1840f)).Image(C.Backdrop);
        // An unseen button across the window. It lies under "GroupTalent" and the overlays, so it
        // only gets the taps that nothing above it takes.
        if (withInfoClose) window.Add(UiNode.Make("btnInfoClose").Fill().Image(C.Clear).Button());
        // The overlays are added to "Content" after both groups, which puts the info panel and
        // popups over the board. The caller's order within the overlays decides which of them lies
        // on top.
        return UiNode.Make(name).Fill().With<T>().Add(
            UiNode.Make("Background").Fill().Image(C.Shade),
            Group(UiNode.Make("Content").Fill()).Add(
                UiNode.Make("GroupWindows").Fill().Add(window),
                UiNode.Make("GroupTalent").Fill().Add(talent)).Add(overlays));
    }

    /// <summary>The top bar: reset at the left, close at the right, and what the screen adds.</summary>
    private static UiNode Top(params UiNode[] middle) =>
        Group(Box("Top", 60f, 80f, BoardWidth, 130f)).Image(C.Row).Add(middle).Add(
            Button("btnReset", 640f, 15f, 200f, 100f, C.Orange, "", 40),
            Button("btnClose", 850f, 15f, 100f, 100f, C.Close, "X", 52));

    /// <summary>Faint bands behind the three columns.</summary>
    private static UiNode ColumnBands()
    {
        var bands = UiNode.Make("Bands").Fill();
        for (var c = 0; c < 3; c++)
            bands.Add(Box("band" + c.ToString(CultureInfo.InvariantCulture), BoardWidth * c / 3f + 20f, 10f, BoardWidth / 3f - 40f, BoardHeight - 20f)
                .Image(C.StageFloor, raycastTarget: false));
        return bands;
    }

    /// <summary>The lower button, the level and the raise button.</summary>
    private static UiNode LevelRow(float left, float top) =>
        Box("PointLevel", left, top, 480f, 110f).Add(
            Button("btnMinusLevel", 0f, 0f, 110f, 110f, C.Blue, "-", 64),
            Label("lblCurLv", 120f, 0f, 240f, 110f, 48, C.Ink),
            Button("btnAddLevel", 370f, 0f, 110f, 110f, C.Green, "+", 64));

    /// <summary>The points the next level costs, with the talent-point icon.</summary>
    private static UiNode Consume(float left, float top) =>
        Box("lblConsume", left, top, 200f, 110f).Text("", 48, C.Ink, TextAnchor.MiddleRight).Add(
            Box("icon", 0f, 25f, 60f, 60f).Image(C.White, "icon_talentpoint", Item.ItemsAtlas, raycastTarget: false));
}
