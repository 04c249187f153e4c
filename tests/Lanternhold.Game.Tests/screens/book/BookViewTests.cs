/*
 * Drives the collection book inside a running game scene and compares what it shows with the
 * loaded tables. The scene tests go through OpenFromLobby, which finishes the guide level, starts
 * the scene, clears the lobby and taps the Book button, so the route into the book is tested too.
 * Cells are read by tab index: 0 holds the skills, 2 the items and 3 the artifacts. The learnt
 * state lives in BookDoc, outside the view, so a test that changes it has to show the tab again
 * before looking at the cells.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Book;
using Lanternhold.Game.Screens.Lobby;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Lanternhold.Game.Tests.Shell.Scenes;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Book;

/// <summary>The collection book as the lobby's Book button opens it, over the committed tables and the book records.</summary>
public sealed class BookViewTests : GameSceneTest
{
    public BookViewTests()
    {
        // Registered before a test body runs, so that the templates are in the runtime when
        // StartGameScene builds the lobby.
        LobbyScreenTemplates.Register(Host.Runtime.Templates);
        MainViewTemplate.Register(Host.Runtime.Templates);
    }

    private BookView OpenFromLobby()
    {
        FinishGuideLevel();
        var scene = StartGameScene();
        Host.RunFrames(3);
        // Every feature counts as presented, so no presentation lies over the lobby; the scene's fade-in ends.
        foreach (var record in scene.Functions) record.UnlockedAnimation = true;
        ViewManager.Instance.CloseView(ViewName.FunctionUnlockView);
        var book = ViewManager.Instance.GetView<MainView>(ViewName.MainView)!.btnBook!.gameObject;
        // Waits, for at most 300 frames, until a tap at the button would really land on it; an
        // earlier tap would hit whatever still covers the lobby.
        Host.RunUntil(() => Pointer.Reaches(Host, book), 300);
        Pointer.Tap(Host, book);
        Host.Step();
        Assert.True(ViewManager.Instance.IsOpen(ViewName.BookView));
        return ViewManager.Instance.GetView<BookView>(ViewName.BookView)!;
    }

    /// <summary>
    /// A cell is greyed by a material on its icon; no material means plain colour.
    /// </summary>
    private static bool Grey(BookCell cell) => cell.picIcon!.material is not null;

    [Fact]
    public void The_lobby_s_book_lists_the_book_skills_grey_until_one_is_learnt_in_battle_and_then_in_colour()
    {
        var book = OpenFromLobby();
        // Skills whose book value is -1 are left out of the expected list.
        var listed = DataManager.GetNewSkillData().MagicItems.Where(s => s.Data.book != -1).ToList();
        var shown = book.cells[0].Where(c => c.gameObject.activeSelf).ToList();
        Assert.Equal(listed.Select(s => s.Data.id), shown.Select(c => c.entry!.id));
        Assert.All(shown, c => Assert.True(Grey(c)));
        Assert.Equal(listed[0].Data.id, book.current[0]!.id);
        Assert.True(shown[0].picSelect!.activeSelf);

        // What the battle records when the hero learns a skill.
        BookDoc.Doc.SetSkill(listed[1].Data.id, 1);
        // Leaving the tab and coming back redraws its cells from BookDoc.
        book.ShowTab(1);
        book.ShowTab(0);
        Assert.False(Grey(book.cells[0][1]));
        Assert.True(Grey(book.cells[0][0]));
    }

    [Fact]
    public void Artifacts_are_all_listed_none_is_chosen_first_and_a_chosen_one_fills_the_info_panel()
    {
        var book = OpenFromLobby();
        book.ShowTab(3);
        Assert.Equal(DataManager.GetItemData().artifactItems.Count, book.cells[3].Count(c => c.gameObject.activeSelf));
        Assert.Equal("", book.lblInfoName!.text);

        Pointer.TapWhenClear(Host, book.cells[3][1].btnClick!.gameObject);
        var artifact = DataManager.GetItemData().artifactItems[1];
        Assert.Equal(Tools.GetItemName(artifact), book.lblInfoName.text);
        // Builds the expected marks by position: false, true, false and so on, so a second
        // selected cell would fail too.
        Assert.Equal(book.cells[3].Select((_, i) => i == 1), book.cells[3].Select(c => c.picSelect!.activeSelf));
        // Items always show in colour.
        book.ShowTab(2);
        Assert.All(book.cells[2].Where(c => c.gameObject.activeSelf), c => Assert.False(Grey(c)));
    }

    /// <summary>
    /// The index counts from zero: 16 cells fill page 0, the 17th starts page 1 and the 33rd page
    /// 2. An empty list still gives 0, not -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(16, 0)]
    [InlineData(17, 1)]
    [InlineData(32, 1)]
    [InlineData(33, 2)]
    public void The_last_page_index_counts_sixteen_cells_a_page(int cells, int last) =>
        Assert.Equal(last, BookView.GetAllPage(cells));

    [Fact]
    public void Paging_stays_within_the_pages_and_greys_the_arrows_at_the_ends()
    {
        var book = OpenFromLobby();
        Pointer.Tap(Host, book.btnNext!.gameObject);
        Pointer.Tap(Host, book.btnPrev!.gameObject);
        Assert.Equal(0, book.CurPage);
        // Both arrows being grey at page 0 means that the opening tab fits on one page.
        Assert.False(book.btnPrev!.interactable);
        Assert.False(book.btnNext!.interactable);
    }
}
