/*
 * Covers the battle-pass screen: the level reached from points, the scrolled list and progress
 * bar, free and paid claims, the season timer, the info panel and the zoom on opening. The
 * constructor starts a season, and OpenPass stores the points before it opens the view, which
 * draws itself from them. Most point totals are built from the table rows, so they follow the
 * data. Claims are checked both in the recording popup and in BattlePassDoc.
 */
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.LiveOps;

/// <summary>The battle-pass screen over a season started on the manual clock.</summary>
public sealed class BattlePassViewTests : LiveOpsScreenTest
{
    /// <summary>
    /// Start comes after the base constructor has loaded the tables and set up the documents. The
    /// season begins at the manual clock's current time, from which the timer test counts.
    /// </summary>
    public BattlePassViewTests()
    {
        BattlePassViewTemplate.Register(Host.Runtime.Templates);
        BattlePassDoc.Doc.Start();
    }

    /// <summary>
    /// Zero-based and in level order: Rows[1] is level 2, so its count is the number of points at
    /// which level 2 is reached.
    /// </summary>
    private static IReadOnlyList<BattlePassItemData> Rows => DataManager.GetBattlePassData().itemList;

    private BattlePassView OpenPass(int points, bool zoom = false)
    {
        // Must be set before the view opens, because the level, the bar and the scroll position
        // are worked out from it then.
        BattlePassDoc.Doc.AllCount = points;
        return Open<BattlePassView>(BattlePassView.ViewName, zoom);
    }

    private static BattlePassLevelItem Row(BattlePassView view, int level) => view.levelList.Single(r => r.data!.Data.level == level);

    /// <summary>
    /// An offset of -1 stands for one point short of the first row, 0 for no points, and n for
    /// exactly the count of row n. Meeting a count is enough to reach the level, while one point
    /// less is not.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(4, 4)]
    public void Points_equal_to_a_rows_count_reach_that_level(int levelOffset, int expected)
    {
        var points = levelOffset < 0 ? Rows[0].Data.count - 1 : levelOffset == 0 ? 0 : Rows[levelOffset - 1].Data.count;
        var view = OpenPass(points);
        Assert.Equal(expected, BattlePassDoc.Doc.Level);
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), view.lblLevel!.text);
        Assert.Equal(Rows.Count, view.levelList.Count);
    }

    /// <summary>
    /// Levels 0 and 1 both leave the list at the top; only later levels move it, level 5 by 740.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 0f)]
    [InlineData(5, 740f)]
    public void The_list_scrolls_to_the_level_reached(int level, float y)
    {
        var view = OpenPass(level == 0 ? 0 : Rows[level - 1].Data.count);
        Assert.Equal(y, view.levelParent!.anchoredPosition.Y, 3);
        // Comparing the two conditions also fails a row beyond the level that wears the reached
        // colour.
        Assert.All(view.levelList, row =>
            Assert.Equal(row.data!.Data.level <= level, row.lblLv!.color == BattlePassLevelItem.ReachedLevelColor));
    }

    [Fact]
    public void The_bar_shows_the_points_from_the_last_level_towards_the_next()
    {
        // 40 points past level 3. The bar counts from that level's own total, so it reads 40 out
        // of the gap to level 4 and not the whole sum. The gap must stay above 40 for this to
        // hold.
        var view = OpenPass(Rows[2].Data.count + 40);
        var span = Rows[3].Data.count - Rows[2].Data.count;
        Assert.Equal("40/" + span, view.lblLevelCount!.text);
        Assert.Equal(40f / span, view.picLevelBarTop!.fillAmount, 3);
        Run(1f);
        AssertLabelsFit(view);
    }

    [Fact]
    public void A_free_reward_of_a_reached_level_goes_to_the_popup_once_and_an_unreached_one_shows_a_tip()
    {
        // Exactly enough points for level 2, so row 2 can be claimed and row 3 cannot.
        var view = OpenPass(Rows[1].Data.count);
        var current = Row(view, 2);
        Assert.True(current.picAllHighlight!.gameObject.activeSelf);
        Assert.True(current.picFreeH!.gameObject.activeSelf);

        Click(current, "btnFree");
        Assert.Equal(Rows[1].CurFreeReward.ToString(), Popup.Last);
        Assert.True(BattlePassDoc.Doc.FreeGetItem(2));
        Assert.False(current.btnFree!.interactable);
        Assert.True(current.picFreeGou!.gameObject.activeSelf);
        Assert.False(current.picAllHighlight.gameObject.activeSelf);

        // A refused claim leaves the popup count at one and stores nothing. Its tip is found in
        // the warning log by the name of its text id.
        Click(Row(view, 3), "btnFree");
        Assert.Single(Popup.Shown);
        Assert.False(BattlePassDoc.Doc.FreeGetItem(3));
        Assert.Contains(Lines(Lanternhold.Engine.LogLevel.Warning), l => l.Contains(nameof(LocalizationId.battlepassview_tips_unlock)));
    }

    [Fact]
    public void Paid_rewards_wait_for_the_unlock_which_removes_the_locks_the_button_and_the_offset()
    {
        using var recharge = new EventRecorder(EventName.RechargeSucess);
        var view = OpenPass(Rows[1].Data.count);
        Assert.All(view.levelList, r => Assert.True(r.picPayLock!.gameObject.activeSelf));
        Assert.Equal(BattlePassView.LockedContentOffset, ((Lanternhold.Engine.RectTransform)view.contentCG!.transform).anchoredPosition.Y);
        // Level 1 is reached, so the missing payment alone is what refuses this claim.
        Click(Row(view, 1), "btnPay");
        Assert.Empty(Popup.Shown);
        Assert.Contains(Lines(Lanternhold.Engine.LogLevel.Warning), l => l.Contains(nameof(LocalizationId.battlepassview_tips_unlockpay)));

        Click(view, "Content/btnPay");
        Assert.True(BattlePassDoc.Doc.IsPay);
        Assert.Single(recharge.Of(EventName.RechargeSucess));
        Assert.False(view.btnPay!.gameObject.activeSelf);
        Assert.All(view.levelList, r => Assert.False(r.picPayLock!.gameObject.activeSelf));
        Assert.Equal(0f, ((Lanternhold.Engine.RectTransform)view.contentCG.transform).anchoredPosition.Y);

        Click(Row(view, 1), "btnPay");
        Assert.Equal(Rows[0].CurPayReward.ToString(), Popup.Last);
        Assert.True(BattlePassDoc.Doc.PayGetItem(1));
        // Paying lifts the lock but not the level rule: level 3 is still unreached, so no second
        // popup appears.
        Click(Row(view, 3), "btnPay");
        Assert.Single(Popup.Shown);
    }

    /// <summary>
    /// The amounts sit on both sides of two limits, and the limit itself belongs to the smaller
    /// pile: 500 and 501 differ, as do 1500 and 1501. The sprite numbers do not rise with the
    /// amount.
    /// </summary>
    [Theory]
    [InlineData("1,500", "icon_shop_gems4")]
    [InlineData("1,501", "icon_shop_gems5")]
    [InlineData("1,1500", "icon_shop_gems2")]
    [InlineData("1,1501", "icon_shop_gems3")]
    public void Gems_show_a_pile_by_amount(string reward, string sprite) =>
        Assert.Equal(sprite, BattlePassLevelItem.GetItemIcon(Tools.ParseRewardItem(reward))!.name);

    [Fact]
    public void The_timer_counts_the_seasons_last_day_in_hours_and_closing_recomputes_the_red_dot()
    {
        // Recording starts before the view opens, so the single event at the end also shows that
        // opening and ticking raise none.
        using var dot = new EventRecorder(EventName.OnShowBattlePassNewIcon);
        // Moves the clock to 11109 seconds before the season's end, which is 3 h, 5 min and 9 s.
        Clock.Advance(TimeSpan.FromDays(BattlePassDoc.SeasonDays) - TimeSpan.FromSeconds(3 * 3600 + 5 * 60 + 9));
        var view = OpenPass(0);
        Assert.Equal("03:05:09", view.lblLeftTime!.text);
        Clock.Advance(TimeSpan.FromSeconds(1));
        // Raises the timer event by hand after moving the clock; the label is redrawn in answer to
        // it.
        Lanternhold.Game.Shell.EventDispatcher.Instance.InvokeTrigger(EventName.GameTimer, 1);
        Assert.Equal("03:05:08", view.lblLeftTime.text);
        Click(view, "Content/btnClose");
        Assert.Single(dot.Of(EventName.OnShowBattlePassNewIcon));
    }

    [Fact]
    public void The_info_panel_opens_with_its_text_and_its_confirm_closes_it()
    {
        var view = OpenPass(0);
        Click(view, "Content/btnInfo");
        Assert.True(view.infoView!.activeSelf);
        Assert.Equal(Tools.GetLocalString(LocalizationId.battlepassview_info_des), TextAt(view, "InfoView/lblDes"));
        Click(view, "InfoView/btnConfirm");
        Assert.False(view.infoView.activeSelf);
    }

    [Fact]
    public void Opening_with_true_zooms_the_content_in()
    {
        // Opened without OpenPass, whose Open steps a frame: the starting scale and alpha of 0
        // have to be seen before the zoom moves.
        var view = ViewManager.Instance.OpenView<BattlePassView>(BattlePassView.ViewName, true);
        Assert.Equal(0f, view.contentCG!.transform.localScale.X);
        Assert.Equal(0f, view.contentCG.alpha);
        Run(1f);
        Assert.Equal(1f, view.contentCG.transform.localScale.X, 3);
        Assert.Equal(1f, view.contentCG.alpha, 3);
    }
}
