/*
 * Plays the sign-in calendar over a clock the tests move by hand: open the screen, claim a day or
 * tap a chest, move the date, then close and reopen to see the new state. MissionDoc holds the
 * progress, with SignInDayNum as the place in the seven-card calendar and SignInAllDay as the
 * running total that drives the bar and chests. Tests either reach a state by claiming or write
 * the total directly before opening. Chest taps open FakeSelectEquipView in place of the real
 * popup, so a test can see what was offered and send a pick back. Granted rewards are read from
 * the recorded Popup.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.SignIn;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Lanternhold.Game.Tests.Screens.LiveOps;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.SignIn;

/// <summary>The sign-in calendar and its milestone chests on the manual server clock, tapped by path.</summary>
public sealed class SignInViewTests : LiveOpsScreenTest
{
    /// <summary>
    /// Cards are addressed by day, 1 to 7, but chests by position, 0 to 2: chest 0 is the day 10
    /// chest in the first cycle and the day 40 chest in the second.
    /// </summary>
    private const string Cards = "Content/Rewards/Grid/";
    private const string Chests = "Content/TotalBonus/Items/";

    /// <summary>The choose-one popup as the sign-in screen sees it: what it was opened with, and the confirm switch.</summary>
    private sealed class FakeSelectEquipView : ViewBase, ISelectEquipView
    {
        public int[]? items;
        /// <summary>
        /// Null means that ActiveConfirm has not been called since the last opening, which keeps a
        /// missing call apart from a false one.
        /// </summary>
        public bool? confirm;
        public Action<Item>? OnSelectItem { get; set; }

        public override string GetViewName() => ViewName.SelectEquipView;

        /// <summary>
        /// Clearing the switch on each opening forces the screen to set it again after opening; a
        /// value from an earlier chest cannot satisfy a check.
        /// </summary>
        public override void OnOpen(object? data)
        {
            base.OnOpen(data);
            items = (int[]?)data;
            confirm = null;
        }

        public void ActiveConfirm(bool active) => confirm = active;

        /// <summary>
        /// Calls back without looking at `confirm`, so a test can send a pick that the greyed
        /// button would have stopped and check that the screen itself refuses to pay.
        /// </summary>
        public void Pick(int id) => OnSelectItem!(Items.GetItemById(id)!);
    }

    /// <summary>
    /// The fake is registered under the path ViewManager derives from the real popup's name, so the
    /// screen opens it without knowing the difference.
    /// </summary>
    public SignInViewTests()
    {
        SignInViewTemplate.Register(Host.Runtime.Templates);
        UiTemplates.Register(Host.Runtime.Templates, ViewManager.DefaultResPath + ViewName.SelectEquipView,
            () => UiNode.Make(ViewName.SelectEquipView).Fill().With<FakeSelectEquipView>());
    }

    private SignInView OpenSignIn() => Open<SignInView>(SignInView.ViewName);

    /// <summary>
    /// Reads the object's own switch; a hidden parent does not make this false.
    /// </summary>
    private static bool Shown(Component root, string path) => At(root, path).activeSelf;

    /// <summary>The cards whose claim button is shown, by day.</summary>
    private static string Offered(SignInView view) =>
        string.Join(" ", Enumerable.Range(1, 7).Where(d => Shown(view, Cards + d + "/btnSelect")));

    /// <summary>
    /// A card counts as covered when both its mask and its tick are on, so a card with just one of
    /// them is left out. After the first claim the result is "1".
    /// </summary>
    private static string Covered(SignInView view) =>
        string.Join(" ", Enumerable.Range(1, 7).Where(d => Shown(view, Cards + d + "/picMask") && Shown(view, Cards + d + "/picDui")));

    /// <summary>
    /// Moves the clock alone. The tests close and reopen the screen afterwards to have it read the
    /// new date.
    /// </summary>
    private void NextDays(int days) => Clock.Advance(TimeSpan.FromDays(days));

    private void ClaimDay(SignInView view, int day) => Click(view, Cards + day + "/btnSelect");

    /// <summary>
    /// The table is keyed by text, hence the conversion. Calendar days and chests share it: ids 1
    /// to 7 are the cards, 10 and up the chests.
    /// </summary>
    private static SignInItemData Row(int id) => Data.DataManager.GetSignInData().GetDataById(id.ToString())!;

    [Fact]
    public void A_new_player_sees_card_one_offered_and_pulsing_an_empty_bar_and_the_first_cycle_of_chests()
    {
        var view = OpenSignIn();
        Assert.Equal("1", Offered(view));
        Assert.Equal("", Covered(view));
        // The pulse belongs to the card on offer, so the other six must have no sequence.
        Assert.NotNull(view.rewardItems[0].sequence);
        Assert.All(view.rewardItems.Skip(1), c => Assert.Null(c.sequence));
        Assert.Equal(0f, At(view, "Content/TotalBonus/Bar/Top").GetComponent<Image>()!.fillAmount);
        Assert.Equal([10, 20, 30], view.bonusDays);
        Assert.Equal(["Day 10", "Day 20", "Day 30"], Enumerable.Range(0, 3).Select(i => TextAt(view, Chests + i + "/parent/lblValue")));
        Assert.Equal("Day 1", TextAt(view, Cards + "1/lblDay"));
        Assert.Equal("x2000", TextAt(view, Cards + "1/lblDes"));
        Assert.Equal("Gold", TextAt(view, Cards + "1/lblName"));
        Assert.Equal("x10", TextAt(view, Cards + "2/lblDes"));
        Assert.Equal(Tools.GetItemName(Items.GetItemById(20040)!), TextAt(view, Cards + "2/lblName"));
        Assert.Equal(Tools.GetLocalString(LocalizationId.signinview_day7_des1), TextAt(view, Cards + "7/lblName"));
        Assert.Equal(["Daily Sign-in", "Days Signed In"], new[] { TextAt(view, "Content/Windows/lblTitle"), TextAt(view, "Content/TotalBonus/lblTitle") });
        // The screen is given a second to fade in before its opacity is checked.
        Run(1f);
        Assert.Equal(1f, At(view, "Content/TotalBonus").GetComponent<CanvasGroup>()!.alpha);
        AssertLabelsFit(view);
    }

    [Fact]
    public void A_claim_grants_the_day_closes_the_calendar_until_the_date_moves_and_missed_days_are_skipped()
    {
        // Recording has to start before the claim, since the events are raised while it is
        // handled.
        using var events = new EventRecorder(EventName.OnAllSignInDays, EventName.OnShowSignInNewIcon);
        var view = OpenSignIn();
        ClaimDay(view, 1);
        Assert.Equal(Row(1).CurReward.ToString(), Popup.Last);
        Assert.Equal((1, 1), (MissionDoc.Doc.SignInDayNum, MissionDoc.Doc.SignInAllDay));
        Assert.Equal(Clock.Now.LocalDateTime, new DateTime(MissionDoc.Doc.SignInLastDate));
        Assert.Equal("", Offered(view));
        Assert.Equal("1", Covered(view));
        // The event carries the new total of days signed in, here 1.
        Assert.Equal([1], events.Of(EventName.OnAllSignInDays));
        Assert.False(events.LastBool(EventName.OnShowSignInNewIcon));

        // Just before midnight is still the same day; three days later the next card, not a later one.
        Clock.SetLocal(Clock.Now.LocalDateTime.Date.AddDays(1).AddSeconds(-1));
        Click(view, "Content/Windows/btnClose");
        view = OpenSignIn();
        Assert.Equal("", Offered(view));
        // The clock stood one second before midnight, so three days later three dates have passed
        // without a claim. Card 2 must still be next, as progress counts claims and not dates.
        NextDays(3);
        Click(view, "Content/Windows/btnClose");
        view = OpenSignIn();
        Assert.Equal("2", Offered(view));
        ClaimDay(view, 2);
        Assert.Equal(Row(2).CurReward.ToString(), Popup.Last);
        Assert.Equal((2, 2), (MissionDoc.Doc.SignInDayNum, MissionDoc.Doc.SignInAllDay));
        // Two claims, two popups: reopening the screen grants nothing.
        Assert.Equal(2, Popup.Shown.Count);
    }

    [Fact]
    public void After_the_seventh_card_the_calendar_stays_covered_that_day_and_restarts_the_next()
    {
        var view = OpenSignIn();
        // Day 1 is claimed on the screen already open; each later day needs a new date and a
        // reopened screen before its card is offered.
        for (var day = 1; day <= 7; day++)
        {
            if (day > 1)
            {
                NextDays(1);
                Click(view, "Content/Windows/btnClose");
                view = OpenSignIn();
            }
            Assert.Equal(day.ToString(), Offered(view));
            ClaimDay(view, day);
        }
        // The seventh row lists several rewards and the claim pays one of them, so the check is
        // for membership and not for a fixed reward.
        Assert.Contains(Popup.Last, Row(7).rewards.Select(r => r.ToString()));
        Click(view, "Content/Windows/btnClose");
        view = OpenSignIn();
        Assert.Equal("1 2 3 4 5 6 7", Covered(view));
        Assert.Equal("", Offered(view));

        // The restart shows on the first opening after the date moves: the place returns to 0,
        // while the total runs on, so the next claim gives 1 and 8.
        NextDays(1);
        Click(view, "Content/Windows/btnClose");
        view = OpenSignIn();
        Assert.Equal(0, MissionDoc.Doc.SignInDayNum);
        Assert.Equal("", Covered(view));
        Assert.Equal("1", Offered(view));
        ClaimDay(view, 1);
        Assert.Equal((1, 8), (MissionDoc.Doc.SignInDayNum, MissionDoc.Doc.SignInAllDay));
    }

    /// <summary>
    /// The bar moves by milestones, not by days: 19 still shows the fill of 10. A cycle ends on its
    /// thirtieth day, so the first milestone is 30 x ((days - 1) / 30) + 10 in whole numbers: 30
    /// gives 10, 31 gives 40 and 61 gives 70. Zero days belongs to the first cycle.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 10)]
    [InlineData(9, 0f, 10)]
    [InlineData(10, 0.15f, 10)]
    [InlineData(19, 0.15f, 10)]
    [InlineData(20, 0.485f, 10)]
    [InlineData(29, 0.485f, 10)]
    [InlineData(30, 1f, 10)]
    [InlineData(31, 0f, 40)]
    [InlineData(60, 1f, 40)]
    [InlineData(61, 0f, 70)]
    public void The_bar_and_milestones_follow_the_days_signed_in_in_cycles_of_thirty(int allDays, float fill, int first)
    {
        MissionDoc.Doc.SignInAllDay = allDays;
        var view = OpenSignIn();
        Assert.Equal(fill, At(view, "Content/TotalBonus/Bar/Top").GetComponent<Image>()!.fillAmount);
        Assert.Equal([first, first + 10, first + 20], view.bonusDays);
    }

    [Fact]
    public void A_chest_can_be_looked_into_before_its_day_and_taken_once_after_it()
    {
        MissionDoc.Doc.SignInAllDay = 9;
        var view = OpenSignIn();
        Assert.False(Shown(view, Chests + "0/parent/picH"));
        Click(view, Chests + "0/parent/picBox");
        var popup = ViewManager.Instance.GetView<FakeSelectEquipView>(ViewName.SelectEquipView)!;
        // The popup is handed the bare item ids, taken from the `param` of each reward in the
        // chest's row.
        Assert.Equal(Row(10).rewards.Select(r => int.Parse(r.param)), popup.items!);
        Assert.False(popup.confirm);
        popup.Pick(popup.items![0]); // a greyed confirm cannot pay
        Assert.Empty(Popup.Shown);
        Assert.False(MissionDoc.Doc.IsGetItem(10));

        MissionDoc.Doc.SignInAllDay = 10;
        Click(view, "Content/Windows/btnClose");
        view = OpenSignIn();
        Assert.True(Shown(view, Chests + "0/parent/picH"));
        Assert.False(Shown(view, Chests + "1/parent/picH"));
        Click(view, Chests + "0/parent/picBox");
        // `popup` was fetched before the sign-in screen was reopened; the check relies on the view
        // being reused, so that this reference sees the new opening.
        Assert.True(popup.confirm);
        popup.Pick(popup.items![1]);
        // The second item is picked, so paying the first by default would fail here.
        Assert.Equal("2," + popup.items[1], Popup.Last);
        Assert.True(MissionDoc.Doc.IsGetItem(10));
        Assert.True(Shown(view, Chests + "0/parent/picDui"));
        Assert.False(Shown(view, Chests + "0/parent/picH"));

        // Serves as a marker: had the tap opened the popup, OnOpen would have filled this again.
        popup.items = null;
        Click(view, Chests + "0/parent/picBox"); // taken: the tap does nothing
        Assert.Null(popup.items);
        Assert.Single(Popup.Shown);
    }

    [Fact]
    public void The_next_cycle_uses_the_fallback_chests_and_does_not_keep_the_last_cycles_ticks()
    {
        MissionDoc.Doc.SignInAllDay = 30;
        foreach (var day in new[] { 10, 20, 30 }) MissionDoc.Doc.SetIsGetItem(day);
        var view = OpenSignIn();
        Assert.All(Enumerable.Range(0, 3), i => Assert.True(Shown(view, Chests + i + "/parent/picDui")));

        MissionDoc.Doc.SignInAllDay = 31;
        // Refreshes the chests on the open screen, so ticks drawn for days 10 to 30 are still
        // there to be cleared.
        view.RefreshScoreItems();
        Assert.Equal([40, 50, 60], view.bonusDays);
        Assert.All(Enumerable.Range(0, 3), i => Assert.False(Shown(view, Chests + i + "/parent/picDui")));
        for (var i = 0; i < 3; i++)
        {
            Click(view, Chests + i + "/parent/picBox");
            var popup = ViewManager.Instance.GetView<FakeSelectEquipView>(ViewName.SelectEquipView)!;
            // Days 40, 50 and 60 take their contents from the rows in FallbackChestIds, matched by
            // position. Confirm stays off because day 31 is short of all three.
            Assert.Equal(Row(SignInView.FallbackChestIds[i]).rewards.Select(r => int.Parse(r.param)), popup.items!);
            Assert.False(popup.confirm);
        }
    }

    /// <summary>
    /// Guards the table behind the chests: each reward must be of type Item with a number as its
    /// `param`, since the chest tests above parse it as an item id. An unknown id, or an item that
    /// is neither weapon nor equipment, fails here.
    /// </summary>
    [Fact]
    public void Every_chest_offers_pieces_of_equipment_that_exist()
    {
        foreach (var id in new[] { 10, 20, 30, 70, 80, 90 })
        {
            var row = Row(id);
            Assert.NotEmpty(row.rewards);
            Assert.All(row.rewards, r =>
            {
                Assert.Equal(RewardItemType.Item, r.type);
                var item = Items.GetItemById(int.Parse(r.param));
                Assert.NotNull(item);
                Assert.Contains(item!.Type, new[] { ItemType.Weapon, ItemType.Equip });
            });
        }
    }
}
