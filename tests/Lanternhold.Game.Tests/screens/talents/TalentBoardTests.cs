/*
 * Presses the two boards on which talents are levelled with points, and checks levels, points
 * left, gems and popups against the shared documents. The constructor registers the board
 * templates built from the tables and puts a recording popup into TaskUtils; Dispose takes the
 * popup out again. Tests set up PlayerDoc and First, open a board through ViewManager, press
 * buttons by path and read the result from both the labels and the documents. Points owned are
 * never reduced: what is left is the owned number less the cost of the levels taken with points.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Talents;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Lanternhold.Game.Tests.Screens.Heroes;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Talents;

/// <summary>The talent point screen and the talent page board over the committed talent table, pressed by path.</summary>
public sealed class TalentBoardTests : HeroScreenTest, IDisposable
{
    private const string Info2 = "Content/TalentInfo/Info/";
    private const string Info3 = "Content/TalentInfo/kuang/";

    /// <summary>
    /// Records each popup request instead of showing it, so a test can check how many came and what
    /// they held. The autoClose flag is dropped, as no test here looks at it.
    /// </summary>
    private sealed class ShownPopup : IRewardPopup
    {
        public readonly List<(RewardItem[] rewards, bool isReward)> shown = new();
        public void Show(RewardItem[] rewardItems, bool isReward, bool autoClose) => shown.Add((rewardItems, isReward));
    }

    private readonly ShownPopup popup = new();

    public TalentBoardTests()
    {
        // Must run before a board is opened, since the views come from these templates. The base
        // constructor has already run by now, so Host is there to register with.
        TalentBoardTemplates.Register(Host.Runtime.Templates, DataManager.GetTalentData(), DataManager.GetTalentPageData());
        TaskUtils.RewardPopup = popup;
    }

    /// <summary>
    /// TaskUtils.RewardPopup is static, so it is cleared before the base clean-up; otherwise a
    /// later test would reach this test's recorder. Naming IDisposable again on the class makes an
    /// interface call land on this hiding method.
    /// </summary>
    public new void Dispose()
    {
        TaskUtils.RewardPopup = null;
        base.Dispose();
    }

    private static TalentItemData First => DataManager.GetTalentData().itemList[0];

    /// <summary>
    /// The name picks the view and T is the type it is handed back as, so the two must agree.
    /// </summary>
    private T Open<T>(string name) where T : TalentBoardView
    {
        var view = ViewManager.Instance.OpenView<T>(name, null);
        for (var frame = 0; frame < 40; frame++) Host.Step(); // past the opening animation
        return view;
    }

    [Fact]
    public void Every_talent_of_the_table_has_its_node_on_both_boards()
    {
        var talents = DataManager.GetTalentData().itemList;
        var points = Open<TalentView2>(ViewName.TalentView2);
        // Compares sequences, not sets: the nodes must stand in the same order as the table's
        // rows, with none missing or extra.
        Assert.Equal(talents.Select(t => t.FatherID), points.talentItems.Select(n => n.data!.FatherID));
        // The guide finds a node by the last three digits of FatherID, written without leading
        // zeros: an ID of 12003 is looked up as "3".
        Assert.All(talents, t => Assert.NotNull(points.GetGuideTalentItem((t.FatherID % 1000).ToString())));
        var pages = Open<TalentView3>(ViewName.TalentView3);
        Assert.Equal(talents.Select(t => t.FatherID), pages.talentItems.Select(n => n.data!.FatherID));
        Assert.All(pages.talentItems, n => Assert.True(n.unlockObj!.activeSelf, "a board node is never shown locked"));
    }

    [Fact]
    public void Points_buy_levels_at_their_cost_a_level_they_cannot_cover_is_refused_and_lowering_gives_the_points_back()
    {
        // The first talent's levels cost 1, 2, 3, ... points.
        Assert.Equal([1, 2, 3], First.items.Take(3).Select(r => r.consumePoints));
        // Four points cover level one (1) and level two (2) and leave 1, which is short of the 3
        // that the third level costs.
        PlayerDoc.Doc.ResearchPoint = 4;
        var view = Open<TalentView2>(ViewName.TalentView2);
        Assert.Same(First, view.curTalentData);

        Press(view.gameObject, Info2 + "PointLevel/btnAddLevel");
        Press(view.gameObject, Info2 + "PointLevel/btnAddLevel");
        Assert.Equal(2, First.LevelCount);
        Assert.Equal("1", TextAt(view.gameObject, TalentBoardView.Top + "/CurPoint/lblLeftPoint"));
        Assert.Equal("x3", TextAt(view.gameObject, Info2 + "lblConsume"));
        // One point left does not pay a level of three: the button is grey, a tap on it changes nothing, and
        // neither does a press that still arrives (no tap reaches the handler of a grey button).
        Assert.False(Usable(view.gameObject, Info2 + "PointLevel/btnAddLevel"));
        Pointer.Tap(Host, At(view.gameObject, Info2 + "PointLevel/btnAddLevel"));
        Assert.Equal(2, First.LevelCount);
        // Calls the handler directly, past the grey button, to show that the handler checks the
        // points itself and does not rely on the button's state.
        view.OnBtnAddLevelClick();
        Assert.Equal(2, First.LevelCount);
        Assert.Equal(1, TalentPoints.Left);
        Assert.Equal(4, PlayerDoc.Doc.ResearchPoint); // points owned are never spent away

        // Lowering from level 2 returns what that level cost: 1 left + 2 back = 3.
        Press(view.gameObject, Info2 + "PointLevel/btnMinusLevel");
        Assert.Equal(1, First.LevelCount);
        Assert.Equal(3, TalentPoints.Left);
        Assert.Equal("lv.1", TextAt(view.gameObject, Info2 + "PointLevel/lblCurLv"));
    }

    [Fact]
    public void Levels_paid_with_gold_and_souls_cost_no_points_and_neither_lowering_nor_the_reset_takes_them()
    {
        // Sets the level without going through points, so PointLevels stays 0 and the one owned
        // point is still free. The minus button works on levels taken with points only, hence it
        // is grey although the level is 2.
        First.LevelCount = 2; // learnt on the talent screen
        PlayerDoc.Doc.ResearchPoint = 1;
        var view = Open<TalentView2>(ViewName.TalentView2);
        Assert.Equal(1, TalentPoints.Left);
        Assert.False(Usable(view.gameObject, Info2 + "PointLevel/btnMinusLevel"));
        Pointer.Tap(Host, At(view.gameObject, Info2 + "PointLevel/btnMinusLevel"));
        Assert.Equal(2, First.LevelCount);
        view.OnBtnMinusLevelClick(); // a press that still arrives: no tap reaches the handler of a grey button
        Assert.Equal(2, First.LevelCount);

        // The price follows the levels taken with points, not the total level: going from 2 to 3
        // costs 1 here, not 3. The reset then removes just that one level and frees its point,
        // which gives (2, 0, 1).
        Press(view.gameObject, Info2 + "PointLevel/btnAddLevel"); // the first level taken with points costs 1
        Assert.Equal((3, 1, 0), (First.LevelCount, First.PointLevels, TalentPoints.Left));
        Press(view.gameObject, TalentBoardView.Top + "/btnReset");
        Assert.Equal((2, 0, 1), (First.LevelCount, First.PointLevels, TalentPoints.Left));
        Assert.Empty(popup.shown); // the point screen shows no popup for a reset
    }

    [Theory]
    [InlineData(ViewName.TalentView2)]
    [InlineData(ViewName.TalentView3)]
    public void With_the_panel_hidden_a_tap_on_the_chosen_talent_shows_it_again(string board)
    {
        TalentBoardView view = board == ViewName.TalentView2 ? Open<TalentView2>(board) : Open<TalentView3>(board);
        // The two boards hold different node types; seen through ITalentNode, one tap helper
        // serves both.
        var nodes = view is TalentView2 points ? points.talentItems.Cast<ITalentNode>() : ((TalentView3)view).talentItems;
        Assert.Same(First, view.curTalentData);
        // The page board opens with the panel hidden; the point board's panel closes at a tap off it, in the margin.
        if (view.talentInfoView!.activeSelf) Pointer.TapAt(Host, new System.Numerics.Vector2(45f, 1000f));
        Assert.False(view.talentInfoView.activeSelf);

        // First is already the chosen talent, so this tap changes no choice. It shows that the
        // panel reopens on the tap itself and not on a change of talent.
        TalentNodes.Choose(Host, nodes, First);

        Assert.True(view.talentInfoView.activeSelf);
        Assert.Same(First, view.curTalentData);
    }

    [Fact]
    public void The_page_board_s_reset_shows_the_points_freed_without_granting_them_again()
    {
        PlayerDoc.Doc.ResearchPoint = 10;
        var view = Open<TalentView3>(ViewName.TalentView3);
        TalentNodes.Choose(Host, view.talentItems.Cast<ITalentNode>(), First);
        for (var i = 0; i < 3; i++) Press(view.gameObject, Info3 + "Bottom/PointLevel/btnAddLevel"); // 1 + 2 + 3 points
        // 10 owned less 6 spent. Only the points left go down; ResearchPoint stays at 10
        // throughout, so a reset that added the freed 6 to it would show as 16 below.
        Assert.Equal(4, TalentPoints.Left);

        Press(view.gameObject, TalentBoardView.Top + "/btnReset");
        Assert.Equal(0, First.LevelCount);
        Assert.Equal(10, TalentPoints.Left);
        Assert.Equal(10, PlayerDoc.Doc.ResearchPoint);
        var (rewards, isReward) = Assert.Single(popup.shown);
        Assert.False(isReward);
        // The second number is the 6 points freed, 1 + 2 + 3. The popup is told that this is no
        // reward, which fits the unchanged ResearchPoint.
        Assert.Equal("4,6", Assert.Single(rewards).ToString());

        Press(view.gameObject, TalentBoardView.Top + "/btnReset"); // nothing learnt: no popup
        Assert.Single(popup.shown);
    }

    /// <summary>
    /// The two cases sit on either side of the price: 199 gems are refused and stay at 199, while
    /// 200 are just enough and leave 0.
    /// </summary>
    [Theory]
    [InlineData(199, false)]
    [InlineData(200, true)]
    public void A_locked_page_is_bought_for_200_gems_and_becomes_the_page_in_use(int gems, bool bought)
    {
        First.LevelCount = 2; // on page 0
        PlayerDoc.Doc.Diamonds = gems;
        var view = Open<TalentView3>(ViewName.TalentView3);
        var dropdown = view.dropdown!;
        Assert.Equal(["Page 1", "Locked page", "Locked page"], dropdown.options.Select(o => o.text));

        // Pages count from 0, so option 2 is the third page, later labelled "Page 3". Picking it
        // while locked opens the purchase panel and does not switch the page.
        Pointer.Pick(Host, dropdown, 2);
        Assert.True(Shown(view.gameObject, "Content/BuyPage"));
        Assert.Equal("200", TextAt(view.gameObject, "Content/BuyPage/btnBuy/lblCostMoney"));
        Press(view.gameObject, "Content/BuyPage/btnBuy");

        Assert.Equal(bought ? 0 : gems, PlayerDoc.Doc.Diamonds);
        Assert.Equal(bought ? 2 : 0, TalentDoc.Doc.TalentPage);
        Assert.Equal(!bought, TalentDoc.Doc.IsPagelocked(2));
        Assert.Equal(!bought, ViewManager.Instance.IsOpen(ViewName.GemTipsView));
        // LevelCount reads the page in use. After a purchase that is the new, empty page, so 0;
        // after a refusal it is still page 0 with its 2 levels.
        Assert.Equal(bought ? 0 : 2, First.LevelCount); // a bought page starts empty
        if (!bought)
        {
            // A refusal leaves two things open, the gem tip and the purchase panel beneath it, so
            // the tip is closed first. Closing the panel must put the dropdown back on the page in
            // use, 0.
            ViewManager.Instance.CloseView(ViewName.GemTipsView);
            Press(view.gameObject, "Content/BuyPage/btnClose");
            Assert.Equal(0, dropdown.value);
            return;
        }
        Assert.Equal("Page 3", dropdown.options[2].text);
        Pointer.Pick(Host, dropdown, 0); // back to the first page: its levels are where they were
        Assert.Equal(0, TalentDoc.Doc.TalentPage);
        Assert.Equal(2, First.LevelCount);
    }

    [Fact]
    public void An_element_mark_opens_its_info_which_a_tap_closes()
    {
        var view = Open<TalentView3>(ViewName.TalentView3);
        Press(view.gameObject, "Content/GroupTalent/TalentList/Tags/Huo");
        Assert.True(Shown(view.gameObject, "Content/AttrIconInfo"));
        // Picture and name are checked apart, since both have to follow the mark that was tapped.
        Assert.Equal("talent_attribute_huo", At(view.gameObject, "Content/AttrIconInfo/kuang/Top/Image").GetComponent<Image>()!.sprite!.name);
        Assert.Equal("Fire", TextAt(view.gameObject, "Content/AttrIconInfo/kuang/lblName"));
        Press(view.gameObject, "Content/AttrIconInfo");
        Assert.False(Shown(view.gameObject, "Content/AttrIconInfo"));
    }
}
