/*
 * Drives the no-ads dialog through its buttons and checks both the shared state behind it and the
 * nodes it shows. The tests set or buy a period with TaskUtils, move the test clock, then open the
 * dialog, since a period that has run out is switched off at opening. After a click they raise the
 * one-second game timer by hand before they read the countdown. GameConfig.isNoAds and
 * TaskUtils.AllLeftTime are the state that the clicks change.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Offers;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Lanternhold.Game.Tests.Screens.LiveOps;

namespace Lanternhold.Game.Tests.Screens.Offers;

/// <summary>The no-ads dialog: the three periods, the time left on the server clock, and the lifetime lock.</summary>
public sealed class BuyAdsViewTests : LiveOpsScreenTest
{
    private const string Group = "Content/GroupPanel/";
    /// <summary>
    /// Each name occurs twice in a button's path, as the holder and as the button in it, for
    /// example Buttons/Seven/Seven.
    /// </summary>
    private static readonly string[] Offers = ["Seven", "Thirty", "Forever"];

    public BuyAdsViewTests() => OfferDialogTemplates.Register(Host.Runtime.Templates);

    private BuyAdsView OpenDialog() => Open<BuyAdsView>(BuyAdsView.ViewName);

    /// <summary>
    /// Stands in for the running game timer, so the countdown text is refreshed at a known point of
    /// the test.
    /// </summary>
    private static void Tick() => EventDispatcher.Instance.InvokeTrigger(EventName.GameTimer, 1);

    [Fact]
    public void Thirty_days_taken_with_two_days_left_leave_thirty_two()
    {
        using var events = new EventRecorder(EventName.RechargeSucess);
        TaskUtils.SetNoAds(NoAdsType.Seven);
        // Seven days less five leave two, which is 172800 seconds on the label.
        Clock.Advance(TimeSpan.FromDays(5));
        var view = OpenDialog();
        Assert.True(At(view, Group + "Timer").activeSelf);
        Assert.Equal(Tools.FormatSecondsToDays(2 * 86400), TextAt(view, Group + "Timer/lblCountDown"));

        Click(view, Group + "Buttons/Thirty/Thirty");
        Assert.Single(events.Of(EventName.RechargeSucess));
        // The new period is added to what is left and does not replace it: 2 + 30 = 32 days, or
        // 2764800 seconds.
        Assert.Equal(32 * 86400d, TaskUtils.AllLeftTime(), 3);
        Assert.True(GameConfig.isNoAds);
        Tick();
        Assert.Equal(Tools.FormatSecondsToDays(32 * 86400), TextAt(view, Group + "Timer/lblCountDown"));
    }

    [Fact]
    public void A_run_out_period_turns_the_state_off_at_opening_and_hides_the_timer_until_an_offer_is_taken()
    {
        TaskUtils.SetNoAds(NoAdsType.Seven);
        // One second past the end keeps the test off the exact boundary.
        Clock.Advance(TimeSpan.FromDays(7) + TimeSpan.FromSeconds(1));
        var view = OpenDialog();
        Assert.False(GameConfig.isNoAds);
        Assert.False(At(view, Group + "Timer").activeSelf);

        Click(view, Group + "Buttons/Seven/Seven");
        Assert.True(GameConfig.isNoAds);
        Tick();
        Assert.True(At(view, Group + "Timer").activeSelf);
        // The overdue second is not charged to the new period, which has its full 604800 seconds.
        Assert.Equal(7 * 86400d, TaskUtils.AllLeftTime(), 3);
        Run(1f);
        AssertLabelsFit(view);
    }

    [Fact]
    public void The_lifetime_state_locks_every_offer_and_shows_it_is_held()
    {
        var view = OpenDialog();
        // Checked before the purchase, so that the marks found later must come from it.
        Assert.All(Offers, o => Assert.False(At(view, Group + "Buttons/" + o + "/" + o + "/picDisable").activeSelf));
        Click(view, Group + "Buttons/Forever/Forever");
        Tick();
        foreach (var offer in Offers)
        {
            var button = At(view, Group + "Buttons/" + offer + "/" + offer);
            Assert.False(button.GetComponent<Button>()!.interactable);
            Assert.False(button.GetComponent<Image>()!.enabled);
            Assert.True(At(view, Group + "Buttons/" + offer + "/" + offer + "/picDisable").activeSelf);
        }
        Assert.True(At(view, Group + "Buttons/Forever/Forever/picHight").activeSelf);
        Assert.False(At(view, Group + "Buttons/Seven/Seven/picHight").activeSelf);
        Assert.True(At(view, Group + "Timer").activeSelf);
        Assert.Equal(Tools.GetLocalString(LocalizationId.buyadsview_btn_forever_bought), TextAt(view, Group + "Timer/lblCountDown"));
        // 400 days outlast both timed periods, and the reopening runs the check that ends an
        // expired one.
        Clock.Advance(TimeSpan.FromDays(400));
        Click(view, Group + "btnClose");
        OpenDialog();
        Assert.True(GameConfig.isNoAds);
    }

    [Fact]
    public void Every_line_of_the_list_is_shown_with_a_band_on_every_other_line_and_reopening_reuses_them()
    {
        var lines = Tools.GetLocalString(LocalizationId.buyadsview_item_list).Split('\n');
        Assert.True(lines.Length >= 3);
        var view = OpenDialog();
        // The second opening is what tests reuse: if it added its lines again, three lines would
        // become six.
        Click(view, Group + "btnClose");
        view = OpenDialog();
        Assert.Equal(lines.Length, view.desList.Count);
        for (var i = 0; i < lines.Length; i++)
        {
            var line = view.desList[i];
            Assert.True(line.activeSelf);
            Assert.Equal(lines[i], line.GetComponentInChildren<Text>()!.text);
            Assert.Equal(i % 2 == 0, line.Find("Image")!.activeSelf);
        }
        Assert.False(At(view, Group + "Scroll View/Viewport/Grid/TemplateTextItem").activeSelf);
    }
}
