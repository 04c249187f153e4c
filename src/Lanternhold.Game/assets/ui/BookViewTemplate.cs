/*
 * Registers two layouts by resource path: the whole book screen and the single cell for its grids.
 * BookView.Tabs drives both the tab buttons and the panels, so a name added there yields one of
 * each, paired by name: the button is called tab and the panel "panel_" + tab. The grids are built
 * empty and their panels start hidden.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Book;
using Lanternhold.Game.Shell.Config;
using Tinloom;
using static Lanternhold.Game.Assets.UI.HeroScreenNodes;
using C = Lanternhold.Game.Assets.UI.HeroScreenColors;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the collection book, "Prefab/UI/UIView/BookView": the four tab buttons, one grid of four by four
/// cells per tab, and the info panel with the chosen entry's name and description between the page arrows.
/// </summary>
public static class BookViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + ViewName.BookView;
    public const float CellSize = 200f, Gap = 30f;

    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        UiTemplates.Register(registry, UIItemBase.ResPath + BookView.CellName, Cell);
    }

    /// <summary>
    /// TitlePanels comes before GroupPanel, so the buttons and the info panel are drawn over the
    /// grids. Tab buttons step by 252 for a width of 240, leaving gaps of 12; the fourth ends at 3
    /// * 252 + 240 = 996 in a row 1000 wide, so a fifth would not fit.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make(ViewName.BookView).Fill().With<BookView>().Add(
            UiNode.Make("Background").Fill().Image(C.Backdrop),
            Group(UiNode.Make("Content").Fill()).Add(
                UiNode.Make("TitlePanels").Fill().Add(BookView.Tabs.Select(Grid).ToArray()),
                UiNode.Make("GroupPanel").Fill().Add(
                    Label("lblTitle", 0f, 40f, 1080f, 110f, 68, C.Gold, text: "Book"),
                    Button("btnClose", 950f, 40f, 100f, 100f, C.Close, "X", 52),
                    Box("ToggleTitles", 40f, 170f, 1000f, 110f).Add(
                        BookView.Tabs.Select((tab, i) => Button(tab, i * 252f, 0f, 240f, 110f, BookView.Off, "", 40)).ToArray()),
                    Box("Info", 40f, 1380f, 1000f, 420f).Image(C.Panel).Add(
                        Label("lblInfoName", 140f, 20f, 720f, 80f, 50, C.Gold),
                        Label("lblInfoDes", 140f, 110f, 720f, 280f, 36, C.Ink, TextAnchor.UpperCenter),
                        Button("btnPrev", 20f, 160f, 100f, 100f, C.Blue, "<", 56),
                        Button("btnNext", 880f, 160f, 100f, 100f, C.Blue, ">", 56)))));

    /// <summary>A tab's panel with its grid of four columns.</summary>
    private static UiNode Grid(string tab) =>
        Box("panel_" + tab, 40f, 310f, 1000f, 1040f).Image(C.Stage).Active(false).Add(
            Box("Grid", 40f, 40f, 920f, 960f).With<GridLayoutGroup>(g =>
            {
                // Four cells and three gaps take 4 * 200 + 3 * 30 = 890, which fits both the 920
                // width and the 960 height of Grid.
                g.cellSize = new System.Numerics.Vector2(CellSize, CellSize);
                g.spacing = new System.Numerics.Vector2(Gap, Gap);
                g.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
                g.constraintCount = 4;
            }));

    /// <summary>
    /// picSelect lies over picIcon, so it takes no raycasts; otherwise the tint of a chosen cell
    /// would swallow clicks meant for the icon's button.
    /// </summary>
    private static UiNode Cell() =>
        UiNode.Make(BookView.CellName).Size(CellSize, CellSize).With<BookCell>().Add(
            UiNode.Make("Frame").Fill().Image(C.Row, raycastTarget: false),
            UiNode.Make("picIcon").Fill(20f, 20f, 20f, 20f).Image(C.White).Button(),
            UiNode.Make("picSelect").Fill().Image(C.Chosen.WithAlpha(0.35f), raycastTarget: false).Active(false));
}
