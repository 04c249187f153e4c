/*
 * Runs the seven-day bonus event from a start date set against the manual clock. OpenOnDay writes
 * that date to BonusTaskDoc and then opens the view; score and task progress are likewise put into
 * the shared records. The view does not follow such direct writes by itself, so a test that makes
 * them while it is open calls RefreshTaskList or RefreshScoreItems before clicking. Claims are
 * checked on three sides: the record, the reward popup and the marks on rows, tabs and milestones.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.DailyBonus;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Widgets;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Lanternhold.Game.Tests.Screens.LiveOps;

namespace Lanternhold.Game.Tests.Screens.DailyBonus;

/// <summary>The daily-bonus screen, its milestone rows and chest panel, on the manual server clock.</summary>
public sealed class DailyBonusViewTests : LiveOpsScreenTest
{
    /// <summary>
    /// Tabs under Panel are numbered from 1, but the milestones under Rows from 0, so Rows + "2/"
    /// is the third milestone.
    /// </summary>
    private const string Panel = "Content/Panel/";
    private const string Rows = Panel + "Bonus/Items/";
    private const string Chest = "Content/BonusChestView/Content/";

    public DailyBonusViewTests()
    {
        DailyBonusViewTemplate.Register(Host.Runtime.Templates);
        Lanternhold.Game.Assets.Art.ItemAtlas.Register(DataManager.GetItemData());
    }

    /// <summary>Opens the screen on day index <paramref name="dayIndex"/> of the event.</summary>
    private DailyBonusView OpenOnDay(int dayIndex, double extraHours = 1)
    {
        // Takes midnight of the clock's current day, goes back dayIndex days and adds the hours:
        // index 3 with the default hour gives 01:00 three days ago.
        BonusTaskDoc.Doc.LastDate = Clock.Now.LocalDateTime.Date.AddDays(-dayIndex).AddHours(extraHours);
        return Open<DailyBonusView>(DailyBonusView.ViewName, false);
    }

    private static Toggle Tab(DailyBonusView view, int day) => At(view, Panel + "Titles/" + day).GetComponent<Toggle>()!;

    private static bool Shown(Component root, string path) => At(root, path).activeSelf;

    /// <summary>
    /// Row objects stay in the list when unused, so the inactive ones are filtered out before
    /// comparing with the data.
    /// </summary>
    private static List<DailyBonusItem> ShownRows(DailyBonusView view) => view.taskItems.Where(r => r.gameObject.activeSelf).ToList();

    private static List<DailyBonusItemData> Day(int day) => DataManager.GetDailyBonusData().GetDayList(day);

    /// <summary>
    /// The day index counts from 0 and the tabs from 1, so index 3 selects tab 4. There are seven
    /// tabs, so indexes 7 and 12 both stay on the last.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(6, 7)]
    [InlineData(7, 7)]
    [InlineData(12, 7)]
    public void The_tab_of_the_event_day_is_chosen_later_tabs_are_locked_and_its_tasks_are_listed(int dayIndex, int shownDay)
    {
        var view = OpenOnDay(dayIndex);
        // The view keeps the uncapped index; the limit of seven applies to the chosen tab.
        Assert.Equal(dayIndex, view.curDay);
        for (var day = 1; day <= 7; day++)
        {
            Assert.Equal(day == shownDay, Tab(view, day).isOn);
            // At index 3, tabs 1 to 4 can be chosen and 5 to 7 are locked.
            Assert.Equal(day - 1 <= dayIndex, Tab(view, day).interactable);
            Assert.Equal(day - 1 > dayIndex, Shown(view, Panel + "Titles/" + day + "/picLock"));
        }
        Assert.Equal(Day(shownDay).Select(t => t.Data.id), ShownRows(view).Select(r => r.data!.Data.id));
        Assert.Equal("Day 3", TextAt(view, Panel + "Titles/3/lblName"));
    }

    [Fact]
    public void A_second_opening_on_the_same_day_lists_the_day_again_though_its_tab_stayed_on()
    {
        var view = OpenOnDay(0);
        Assert.Equal(Day(1).Count, ShownRows(view).Count);
        Click(view, "Content/Panel/btnClose");
        // Empties the list by hand, so the rows found below must come from the second opening. The
        // tab is already on then, so the listing cannot depend on its toggle changing.
        view.CloseTaskAllItem();
        view = OpenOnDay(0);
        Assert.True(Tab(view, 1).isOn);
        Assert.Equal(Day(1).Select(t => t.Data.id), ShownRows(view).Select(r => r.data!.Data.id));
    }

    /// <summary>
    /// The top is 750 points: 375 fills half, and 900 stays at a full bar while the label still
    /// shows 900.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(375, 0.5f)]
    [InlineData(750, 1f)]
    [InlineData(900, 1f)]
    public void The_bar_fills_by_the_score_up_to_its_top(int score, float fill)
    {
        BonusTaskDoc.Doc.Score = score;
        var view = OpenOnDay(0);
        Assert.Equal(fill, At(view, Panel + "Bonus/Bar/Top").GetComponent<Image>()!.fillAmount, 3);
        Assert.Equal(score.ToString(), TextAt(view, Panel + "Bonus/lblScore"));
    }

    [Fact]
    public void Claiming_a_finished_task_adds_its_points_grants_it_and_updates_the_tab_marks()
    {
        using var events = new EventRecorder(EventName.OnShowBonusTaskNewIcon);
        var tasks = Day(1);
        // One task is claimed and another has to stay unfinished beside it, so the day needs at
        // least two.
        Assert.True(tasks.Count >= 2);
        tasks[0].NowCount = tasks[0].AllCount;
        // Just short of the first milestone, so that this one claim carries the score over it.
        BonusTaskDoc.Doc.Score = 90;
        var view = OpenOnDay(0);
        // The dot marks a reward waiting on that day; picGou appears once the day's tasks have all
        // been claimed.
        Assert.True(Shown(view, Panel + "Titles/1/picDot"));
        Assert.False(Shown(view, Panel + "Titles/1/picGou"));
        var row = ShownRows(view)[0];
        Assert.False(ShownRows(view)[1].btnGet!.interactable);
        Assert.False(Shown(view, Rows + "0/btnGet"));

        Click(row, "Animation/btnGet");
        Assert.Equal(90 + tasks[0].Data.score, BonusTaskDoc.Doc.Score);
        Assert.Equal(tasks[0].reward!.ToString(), Popup.Last);
        Assert.True(tasks[0].Receive);
        Assert.False(row.btnGet!.gameObject.activeSelf);
        Assert.True(row.picGou!.gameObject.activeSelf);
        Assert.False(Shown(view, Panel + "Titles/1/picDot"));
        // The event carries false because nothing is left to claim after this one.
        Assert.False(events.LastBool(EventName.OnShowBonusTaskNewIcon));
        Assert.True(Shown(view, Rows + "0/btnGet")); // 110 points reach the first milestone

        foreach (var task in tasks.Skip(1)) task.NowCount = task.AllCount;
        // The counts were changed behind the view, so the rows must be redrawn before their
        // buttons accept a click.
        view.RefreshTaskList(1);
        // ShownRows returns a new list, so redrawing during a claim does not disturb this loop.
        foreach (var r in ShownRows(view).Skip(1)) Click(r, "Animation/btnGet");
        Assert.True(Shown(view, Panel + "Titles/1/picGou"));
        Run(1f);
        AssertLabelsFit(view);
    }

    [Fact]
    public void In_the_last_day_of_the_event_rows_are_grey_but_still_claim()
    {
        // Index 7 is past the seventh tab but still inside the event, with less than a day left.
        var view = OpenOnDay(7, extraHours: 2);
        Assert.True(TimeSpan.FromTicks(TaskUtils.GetDailyBonusLeftTime()).TotalDays < 1);
        var rows = ShownRows(view);
        Assert.NotEmpty(rows);
        Assert.All(rows, r => Assert.Equal(UIImageGray.GetGrayMat(), r.picbg!.material));
        rows[0].data!.NowCount = rows[0].data!.AllCount;
        // Day 7 is passed because that is the tab listed at index 7.
        view.RefreshTaskList(7);
        Click(rows[0], "Animation/btnGet");
        Assert.True(rows[0].data!.Receive);

        Click(view, "Content/Panel/btnClose");
        // Reopening early in the event checks that the grey material is taken off again.
        view = OpenOnDay(1);
        Assert.All(ShownRows(view), r => Assert.Null(r.picbg!.material));
    }

    [Fact]
    public void An_equipment_milestone_is_ready_at_its_threshold_and_taken_once()
    {
        // One point short of the third milestone's 300. None of the three state marks may show
        // yet, but the reward itself is already visible.
        BonusTaskDoc.Doc.Score = 299;
        var view = OpenOnDay(0);
        const string third = Rows + "2/";
        Assert.Equal("300", TextAt(view, third + "lblValue"));
        Assert.False(Shown(view, third + "picDui") || Shown(view, third + "picH") || Shown(view, third + "btnGet"));
        Assert.True(Shown(view, third + "BonusSlot/parent"));
        var slot = At(view, third + "BonusSlot").GetComponent<BonusSlot>()!;
        Assert.Equal(GameConfig.BonusScoreItems[2], slot.Data!.Id);

        BonusTaskDoc.Doc.Score = 300;
        view.RefreshScoreItems();
        // Ready shows picH and the button; once taken, both give way to picDui.
        Assert.True(Shown(view, third + "picH") && Shown(view, third + "btnGet"));
        Assert.False(Shown(view, third + "picDui"));
        Click(view, third + "btnGet");
        Assert.Equal("2," + GameConfig.BonusScoreItems[2], Popup.Last);
        Assert.True(BonusTaskDoc.Doc.IsGetItem(2));
        Assert.True(Shown(view, third + "picDui"));
        Assert.False(Shown(view, third + "picH") || Shown(view, third + "btnGet"));

        Pointer.Tap(Host, At(view, third + "btnGet")); // a tap where the taken milestone's button was
        // Still the one popup of the first claim, so the reward was not granted twice.
        Assert.Single(Popup.Shown);

        // Without an item to show, the slot's content is hidden, not left with the previous piece.
        view.scoreitems[0].OnRefresh(null, 100, 0);
        Assert.False(Shown(view, Rows + "0/BonusSlot/parent"));
    }

    [Fact]
    public void The_chest_opens_its_five_pieces_and_confirming_grants_the_chosen_one_once()
    {
        // Below the chest's 750 points the box does not react.
        BonusTaskDoc.Doc.Score = 700;
        var view = OpenOnDay(0);
        var box = At(view, Rows + "6/parent/picBox").GetComponent<Button>()!;
        Assert.False(box.interactable);

        BonusTaskDoc.Doc.Score = 750;
        view.RefreshScoreItems();
        Click(view, Rows + "6/parent/picBox");
        Assert.True(Shown(view, "Content/BonusChestView"));
        var cells = view.chestView!.chestItems.Where(c => c.gameObject.activeSelf).ToList();
        Assert.Equal(GameConfig.BonusChestItems, cells.Select(c => c.data!.Id));
        // The first piece is chosen on opening, so confirming at once has something to grant.
        Assert.Equal(GameConfig.BonusChestItems[0], view.chestView.curItem!.Id);
        Pointer.TapWhenClear(Host, cells[3].toggle!.gameObject);
        // Gives the toggles a frame to settle before the choice is read.
        Host.Step();
        Assert.Equal(GameConfig.BonusChestItems[3], view.chestView.curItem!.Id);
        Assert.False(cells[0].toggle!.isOn);

        Click(view, Chest + "btnConfirm");
        Assert.Equal("2," + GameConfig.BonusChestItems[3], Popup.Last);
        Assert.True(BonusTaskDoc.Doc.IsGetItem(6));
        Assert.False(Shown(view, "Content/BonusChestView"));
        Assert.True(Shown(view, Rows + "6/parent/picDui"));
        // The box stays interactable after the claim, so it is the click handler that has to
        // refuse a second opening.
        Assert.True(box.interactable);

        Click(view, Rows + "6/parent/picBox"); // taken: nothing opens
        Assert.False(Shown(view, "Content/BonusChestView"));
        Assert.Single(Popup.Shown);
        Assert.Equal("Mystery Chest", TextAt(view, Chest + "lblTitle"));
    }

    [Fact]
    public void Closing_the_chest_panel_takes_nothing()
    {
        // 800 is above the threshold, so the chest opens; leaving it without confirming must keep
        // the reward unclaimed.
        BonusTaskDoc.Doc.Score = 800;
        var view = OpenOnDay(0);
        Click(view, Rows + "6/parent/picBox");
        Click(view, Chest + "btnClose");
        Assert.False(Shown(view, "Content/BonusChestView"));
        Assert.False(BonusTaskDoc.Doc.IsGetItem(6));
        Assert.Empty(Popup.Shown);
    }
}
