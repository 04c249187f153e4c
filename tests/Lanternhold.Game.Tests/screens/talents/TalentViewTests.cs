/*
 * Drives the talent screen where levels are bought with gold and souls, one page of talents at a
 * time. Open must come first in each test, because it sets the view that Root, Choose and Learn
 * work on. Rich fills the purse, Choose taps a node and Learn presses the activation button; the
 * results are read from the talent data, the player's documents and the objects on screen.
 * Expected values come mostly from the tables through Page and TalentAt, so many checks follow a
 * change of the table data.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Talents;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Lanternhold.Game.Tests.Screens.Heroes;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Talents;

/// <summary>The talent screen over the committed talent tables, driven by its buttons' paths.</summary>
public sealed class TalentViewTests : HeroScreenTest
{
    private const string Talent = "Content/GroupPanel/Talent/";
    private const string Activation = Talent + "Bottom/Activation/";

    /// <summary>
    /// Null until Open runs, and replaced each time it runs, so a test that closes and reopens the
    /// screen works on the new view.
    /// </summary>
    private TalentView view = null!;

    private GameObject Root => view.gameObject;

    private TalentView Open()
    {
        view = ViewManager.Instance.OpenView<TalentView>(ViewName.TalentView, null);
        Host.Step();
        return view;
    }

    private void Choose(TalentItemData talent) => TalentNodes.Choose(Host, view.nodesModel!.talentItems, talent);

    private static TalentPageItemData Page(int id) => DataManager.GetTalentPageData().GetDataById(id)!;

    /// <summary>
    /// Page IDs count from 1 while k counts from 0, so TalentAt(1, 0) is the first talent of the
    /// first page. The view's own curPage counts from 0: page ID 1 is curPage 0.
    /// </summary>
    private static TalentItemData TalentAt(int page, int k) => DataManager.GetTalentData().GetDataById(Page(page).Data.talentFatherId[k])!;

    /// <summary>
    /// Amounts large enough that no test stops for want of gold or souls. A test of the shortage
    /// sets its own small amounts instead.
    /// </summary>
    private void Rich()
    {
        PlayerDoc.Doc.Gold = 10_000_000;
        InventoryDoc.Doc.AddItem(TalentView.SoulItemId, 1_000_000, true);
    }

    /// <summary>
    /// One press buys one level of whichever talent is chosen at that moment. The press that
    /// reaches the top level moves the choice to the next talent, so further presses would go to
    /// that one.
    /// </summary>
    private void Learn(int times)
    {
        for (var i = 0; i < times; i++) Press(Root, Activation + "btnActivation");
    }

    [Fact]
    public void With_only_the_first_page_open_the_screen_shows_it_with_both_arrows_off_and_its_first_talent_chosen()
    {
        Open();
        Assert.Equal(0, view.curPage);
        Assert.Equal(0, view.maxPage);
        Assert.False(Usable(Root, "Content/GroupPanel/btnPrev"));
        Assert.False(Usable(Root, "Content/GroupPanel/btnNext"));
        Assert.Equal(Page(1).Data.talentFatherId[0], view.curTalentData!.FatherID);
        Assert.True(Shown(Root, Activation + "btnActivation"));
        Assert.Equal(Page(1).Data.talentFatherId.Length, view.nodesModel!.talentItems.Count);
        var next = Page(2).Data.locked;
        // The lock text is cut at fixed places: two characters, one separator, two characters.
        // Parsing drops leading zeros, so parts of 01 and 05 are shown as "Clear stage 1-5".
        Assert.Equal($"Clear stage {int.Parse(next[..2])}-{int.Parse(next[3..5])} to unlock", TextAt(Root, Talent + "TopTitle/lblUnlockDes"));
    }

    [Fact]
    public void A_talent_whose_predecessor_is_not_at_its_top_level_shows_no_cost_or_button()
    {
        Open();
        var second = TalentAt(1, 1);
        Choose(second);
        Assert.False(Shown(Root, Talent + "Bottom/Activation"));

        Rich();
        Choose(TalentAt(1, 0));
        // Taking the first talent to its top level is what opens the second; one level short of it
        // would leave the cost and button hidden.
        Learn(TalentAt(1, 0).MaxLevel);
        Choose(second);
        Assert.True(Shown(Root, Talent + "Bottom/Activation"));
    }

    [Fact]
    public void Learning_spends_gold_and_souls_level_by_level_then_moves_to_the_next_talent()
    {
        Rich();
        Open();
        var first = TalentAt(1, 0);
        // Made after Open, so that only events raised by learning are counted.
        using var events = new EventRecorder(EventName.RefreshMain);
        var gold = PlayerDoc.Doc.Gold;
        var cost = first.Data.consumeGold;

        Learn(1);

        Assert.Equal(1, first.LevelCount);
        Assert.Equal(gold - cost, PlayerDoc.Doc.Gold);
        Assert.True(view.nodesModel!.GetTalentItem(first)!.startUnlock); // the first-learning flash plays
        Assert.Single(events.Of(EventName.RefreshMain));
        Assert.True(Usable(Root, Activation + "btnActivation")); // more levels to learn

        // One level is already learnt, so MaxLevel - 1 presses reach the top exactly. One more
        // would be spent on the next talent.
        Learn(first.MaxLevel - 1);

        Assert.True(first.IsMaxLevel);
        Assert.Equal(TalentAt(1, 1).FatherID, view.curTalentData!.FatherID);
        Assert.True(view.nodesModel!.arrowItems[0].picUnLock!.activeSelf);
    }

    [Fact]
    public void Reopening_after_learning_a_talent_part_way_keeps_it_chosen_with_its_button_and_its_successor_locked()
    {
        Rich();
        Open();
        Learn(1);
        ViewManager.Instance.CloseView(ViewName.TalentView);
        Host.Step();

        Open();
        Assert.Equal(TalentAt(1, 0).FatherID, view.curTalentData!.FatherID);
        Assert.True(Shown(Root, Activation + "btnActivation"));
        // One level is not enough to open the successor; its predecessor must be at the top level,
        // and that must still hold when the screen is built anew.
        Assert.True(view.nodesModel!.GetTalentItem(TalentAt(1, 1))!.lockObj!.activeSelf);
    }

    [Fact]
    public void The_page_shows_its_element_style_and_each_level_line_names_its_own_amount()
    {
        Open();
        Assert.True(Shown(Root, Talent + "Bground/bg_ice"));
        Assert.True(Shown(Root, Talent + "TopTitle/di_ice"));
        Assert.False(Shown(Root, Talent + "Bground/bg_fire"));
        Assert.NotEqual(Color.white, At(Root, Talent + "TopTitle/lblTitle").GetComponent<Lanternhold.Engine.UI.Text>()!.color);

        var lines = TextAt(Root, Talent + "Bottom/TalentInfo/lblDes").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(TalentAt(1, 0).MaxLevel, lines.Length);
        // Distinct lines show that each level states its own amount; a text that repeated one
        // level's value would pass the count above but fail here.
        Assert.Equal(lines.Length, lines.Distinct().Count());
        Assert.Contains("4%", lines[0]);
    }

    [Fact]
    public void Without_the_gold_nothing_is_learnt()
    {
        PlayerDoc.Doc.Gold = 0;
        InventoryDoc.Doc.AddItem(TalentView.SoulItemId, 1000, true);
        Open();
        Learn(1);
        Assert.Equal(0, TalentAt(1, 0).LevelCount);
        // Souls alone would have allowed some learning, so the unchanged 1000 shows that a refusal
        // for gold takes no souls either.
        Assert.Equal(1000, InventoryDoc.Doc.GetItemCount(TalentView.SoulItemId));
    }

    [Fact]
    public void Gold_shows_as_a_short_amount_against_the_cost()
    {
        PlayerDoc.Doc.Gold = 12_345;
        Open();
        var cost = TalentAt(1, 0).Data.consumeGold;
        // The cost comes from the table, so the colour is worked out here: one for too little
        // gold, the other for enough, with an amount equal to the cost counting as enough. 12,345
        // is shown with two decimals as 12.34K.
        var colour = 12_345 < cost ? "#ff2d3d" : "#21bf31";
        Assert.Equal($"<color={colour}>12.34K</color><color=#b7ad9a>/{cost}</color>", TextAt(Root, Activation + "Coin/lblValue"));
    }

    [Fact]
    public void Mastering_the_page_s_last_talent_shows_the_success_panel_and_closing_it_stays_while_the_next_page_is_locked()
    {
        Rich();
        Open();
        // The talents must be taken in the page's order, because each one offers its button only
        // when the one before it is at its top level.
        foreach (var father in Page(1).Data.talentFatherId)
        {
            var talent = DataManager.GetTalentData().GetDataById(father)!;
            Choose(talent);
            Learn(talent.MaxLevel);
        }
        Assert.True(Shown(Root, "Content/TalentSuccess"));
        Assert.Equal("Page mastered!", TextAt(Root, "Content/TalentSuccess/lblTitle"));

        Press(Root, "Content/TalentSuccess/picBg");

        Assert.False(Shown(Root, "Content/TalentSuccess"));
        // The next page's lock is decided by the game's progress, not by mastering this page, so
        // the screen moves on to page 1 only if it is already open and otherwise stays on 0.
        Assert.Equal(Page(2).IsUnlock ? 1 : 0, view.curPage);
    }

    [Fact]
    public void Closing_recomputes_the_lobby_talent_dot()
    {
        GameConfig.UnlockTalentFunction = true;
        Open();
        // Recording starts after the screen is open, so the single event counted comes from
        // closing it.
        using var events = new EventRecorder(EventName.OnShowTalentDotIcon);
        Press(Root, "Content/GroupPanel/btnClose");
        Assert.False(ViewManager.Instance.IsOpen(ViewName.TalentView));
        Assert.Single(events.Of(EventName.OnShowTalentDotIcon));
    }

    [Fact]
    public void Level_pips_show_the_row_for_the_talent_s_levels_and_light_the_learnt_ones()
    {
        Rich();
        Open();
        Learn(2);
        var first = TalentAt(1, 0);
        var node = view.nodesModel!.GetTalentItem(first)!;

        node.UpdateLevelTags();

        Assert.Equal(first.MaxLevel, node.levelTagItems.Count);
        // With two levels learnt, the pips at 0 and 1 are lit and the rest, up to MaxLevel, are
        // dark.
        Assert.Equal(Enumerable.Range(0, first.MaxLevel).Select(i => i < 2).ToArray(), node.levelTagItems.Select(p => p.picSelectedIcon!.activeSelf).ToArray());
        // The pip rows are children named by their number of pips, so a talent with five levels
        // uses the row "5".
        Assert.True(At(node.gameObject, "Unlock/LevelTags/" + first.MaxLevel).activeSelf);
    }
}
