/*
 * Checks the two offers of the energy dialog, one paid in gems and one by a daily video, against
 * the player's balance, the day's remaining counts and the rewards recorded by Popup. Each test
 * puts the player and advertisement state in place first, opens the dialog and clicks. Video tests
 * then end the video themselves with FinishVideo and step the host once before they look for a
 * reward. A new day is made by calling OnNewDay on BuyEnergyDoc.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Tinloom;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Offers;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Widgets;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Lanternhold.Game.Tests.Screens.LiveOps;

namespace Lanternhold.Game.Tests.Screens.Offers;

/// <summary>The energy dialog: gem purchases and the daily video within their limits, and the full-energy refusal.</summary>
public sealed class BuyEnergyViewTests : LiveOpsScreenTest
{
    private const string Buy = "Content/Group1/btnBuy";
    private const string Ads = "Content/Group2/btnAds";

    public BuyEnergyViewTests()
    {
        OfferDialogTemplates.Register(Host.Runtime.Templates);
        CurrencyTipsTemplate.Register(Host.Runtime.Templates);
    }

    private BuyEnergyView OpenDialog() => Open<BuyEnergyView>(BuyEnergyView.ViewName);

    private static Button ButtonAt(Component root, string path) => At(root, path).GetComponent<Button>()!;

    /// <summary>
    /// The energy held before the purchase decides, not the sum after it: 95 is accepted although
    /// 95 + 30 passes 100, while exactly 100 is already refused.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(95f, true)]
    [InlineData(100f, false)]
    [InlineData(130f, false)]
    public void Gems_buy_thirty_energy_unless_the_energy_is_full(float energy, bool sold)
    {
        using var events = new EventRecorder(EventName.OnAllCostDiamonds);
        PlayerDoc.Doc.Energy = energy;
        PlayerDoc.Doc.Diamonds = 450;
        var view = OpenDialog();
        Click(view, Buy);
        // One purchase costs 200 gems, so 450 becomes 250, and a refusal takes nothing.
        Assert.Equal(sold ? 250 : 450, PlayerDoc.Doc.Diamonds);
        // Each reward popup becomes one string, so this also fails if a purchase shows two popups
        // or a refusal shows one.
        Assert.Equal(sold ? ["5,30"] : [], Popup.Shown.Select(r => string.Join(" ", r.Select(x => x.ToString()))));
        Assert.Equal(sold ? [200] : [], events.Of(EventName.OnAllCostDiamonds));
        Assert.Equal(sold ? 2 : 3, BuyEnergyDoc.Doc.BuyRemain);
        Assert.Equal(sold ? "Left today: 2/3" : "Left today: 3/3", TextAt(view, "Content/Group1/lblRemain"));
    }

    [Fact]
    public void Three_purchases_lock_the_gem_offer_until_the_next_day_and_too_few_gems_open_the_shortage_dialog()
    {
        // Three purchases at 200 use 600 and leave 100, which is too little for the fourth try
        // after the day has changed.
        PlayerDoc.Doc.Diamonds = 700;
        var view = OpenDialog();
        for (var i = 0; i < 3; i++) Click(view, Buy);
        Assert.Equal(100, PlayerDoc.Doc.Diamonds);
        var buy = ButtonAt(view, Buy);
        Assert.False(buy.interactable);
        Assert.Equal(UIImageGray.GetGrayMat(), buy.GetComponent<Image>()!.material);
        Pointer.Tap(Host, buy.gameObject); // a tap on the locked button
        Assert.Equal(100, PlayerDoc.Doc.Diamonds);
        Assert.Equal(3, Popup.Shown.Count);

        // The dialog is closed and opened again after the reset, so the button state checked next
        // is the one set up by a fresh opening.
        BuyEnergyDoc.Doc.OnNewDay();
        Click(view, "Content/btnClose");
        view = OpenDialog();
        Assert.True(ButtonAt(view, Buy).interactable);
        Assert.Null(ButtonAt(view, Buy).GetComponent<Image>()!.material);
        // The offer is unlocked again, but 100 gems do not cover 200, so the click leads to the
        // shortage dialog and the balance stays.
        Click(view, Buy);
        Assert.True(ViewManager.Instance.IsOpen(ViewName.GemTipsView));
        Assert.Equal(100, PlayerDoc.Doc.Diamonds);
        Assert.Equal(3, Popup.Shown.Count);
        AssertLabelsFit(view);
    }

    [Fact]
    public void Without_advertisements_the_video_offer_pays_at_once_and_is_used_for_the_day()
    {
        NoAds(true);
        var view = OpenDialog();
        Click(view, Ads);
        // No video is finished and no frame is stepped by the test before this: the reward is
        // there when the click returns.
        Assert.Equal("5,30", Popup.Last);
        Assert.Equal(0, BuyEnergyDoc.Doc.AdsRemain);
        // The claim counts as a video although none was played.
        Assert.Equal(1, PlayerDoc.Doc.VideoCount);
        Assert.False(ButtonAt(view, Ads).interactable);
        Assert.Equal("Left today: 0/1", TextAt(view, "Content/Group2/lblRemain"));
    }

    [Fact]
    public void A_watched_video_pays_this_dialog_once_and_a_video_for_another_screen_pays_nothing()
    {
        StartAds();
        var view = OpenDialog();
        // The argument names who asked for the video. A bare object is not this dialog, so the
        // dialog must ignore the result even while it is open.
        ADManager.Instance!.ShowVideoAD(new object());
        FinishVideo(true);
        Host.Step();
        Assert.Empty(Popup.Shown);

        Click(view, Ads);
        // Starting the video pays nothing yet; the reward waits for its result.
        Assert.Empty(Popup.Shown);
        FinishVideo(true);
        Host.Step();
        Assert.Equal("5,30", Popup.Last);
        Assert.Single(Popup.Shown);
        Assert.Equal(0, BuyEnergyDoc.Doc.AdsRemain);
    }

    [Fact]
    public void A_skipped_video_pays_nothing_and_keeps_the_offer()
    {
        StartAds();
        var view = OpenDialog();
        Click(view, Ads);
        FinishVideo(false);
        Host.Step();
        Assert.Empty(Popup.Shown);
        // The day's single video is used up by a reward, not by the attempt, so the button stays
        // usable.
        Assert.Equal(1, BuyEnergyDoc.Doc.AdsRemain);
        Assert.True(ButtonAt(view, Ads).interactable);
    }
}
