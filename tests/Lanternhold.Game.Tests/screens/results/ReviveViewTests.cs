/*
 * Plays the revive popup in simulated time and checks its ways out: a gem or video revive that
 * raises OnBattleRevive, or the countdown and close button, which fade to the lose screen. Offer
 * opens the popup and runs it to the moment when the buttons work and the count is full, so the
 * times in the tests start there. The constructor listens for the three events that matter and
 * keeps them with their data in raised. LoseStandIn takes the lose screen's place and counts its
 * openings, which shows a second way out as a count of two.
 */
using Lanternhold.Game.Assets.Art;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Results;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Screens.LiveOps;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Results;

/// <summary>The revive popup over a battle: the gem and video revives, and the countdown or the close button to the lose screen.</summary>
public sealed class ReviveViewTests : LiveOpsScreenTest
{
    private const string Buttons = "Content/Window/BottomBtns/";

    /// <summary>The lose screen, counting how often it opens.</summary>
    public sealed class LoseStandIn : ViewBase
    {
        /// <summary>
        /// Static because the view manager makes the view from a template and the tests hold no
        /// instance; the constructor sets it to zero so that counts do not carry over between
        /// tests.
        /// </summary>
        public static int opened;

        public override string GetViewName() => ViewName.LoseView;

        public override void OnOpen()
        {
            base.OnOpen();
            opened++;
        }
    }

    private readonly RecordingTips tips = new();
    private readonly List<(EventName name, object? data)> raised = new();

    public ReviveViewTests()
    {
        LoseStandIn.opened = 0;
        ReviveViewTemplate.Register(Host.Runtime.Templates);
        UiTemplates.Register(Host.Runtime.Templates, ViewManager.DefaultResPath + ViewName.LoseView,
            () => UiNode.Make(ViewName.LoseView).Fill().With<LoseStandIn>());
        GameTools.TipsView = tips;
        // The value is dropped on purpose: reading the property is what has the battle manager in
        // place before the popup opens.
        _ = BattleManager.Instance;
        // Each pass has its own e, so every listener stores the name of its own event.
        foreach (var e in new[] { EventName.OnAllCostDiamonds, EventName.OnBattleRevive, EventName.OnShowVideoAds })
            EventDispatcher.Instance.AddListenerTrigger(e, d => raised.Add((e, d)));
    }

    /// <summary>
    /// The query reads the list when it is enumerated, so it includes events raised up to the
    /// check.
    /// </summary>
    private IEnumerable<object?> Raised(EventName name) => raised.Where(r => r.name == name).Select(r => r.data);

    /// <summary>The popup with its opening played: buttons usable and the countdown at 5.</summary>
    private ReviveView Offer()
    {
        var view = Open<ReviveView>(ReviveView.ViewName);
        Run(1.6f);
        Assert.True(view.btnGemRevive!.interactable);
        Assert.Equal(ReviveView.CountDownSeconds, view.countDown!.curTime);
        return view;
    }

    private static bool IsOpen(string name) => ViewManager.Instance.IsOpen(name);

    [Fact]
    public void The_revive_buttons_wait_for_the_opening_and_show_the_price_and_labels()
    {
        var view = Open<ReviveView>(ReviveView.ViewName);
        // A press during the entrance could spend gems or start a video before the offer is fully
        // shown, so both buttons start locked.
        Assert.False(view.btnGemRevive!.interactable);
        Assert.False(view.btnAdRevive!.interactable);
        Assert.False(view.countDown!.gameObject.activeSelf);
        // Once the ring has landed it shows the full count, before the buttons take presses.
        Run(1.1f);
        Assert.False(view.btnAdRevive.interactable);
        Assert.True(view.countDown.gameObject.activeSelf);
        Assert.Equal(ReviveView.CountDownSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture), view.countDown.lblCountDown!.text);
        Run(0.5f);
        Assert.True(view.btnAdRevive.interactable);
        // The countdown stands on its ring, faded in and at full size.
        Assert.Equal(ResultArt.ReviveRing, view.bg!.sprite?.name);
        Assert.Equal(1f, view.bg.color.a, 3);
        Assert.Equal(1f, view.bg.transform.localScale.X, 3);
        Assert.Equal("x20", view.lblGemCost!.text);
        Assert.Equal(GameTools.GetLocalString(LocalizationId.reviveview_coin_relive), TextAt(view, Buttons + "btnGemRevive/Text"));
        Assert.Equal(GameTools.GetLocalString(LocalizationId.reviveview_ad_relive), TextAt(view, Buttons + "btnAdRevive/Text"));
        AssertLabelsFit(view);
    }

    /// <summary>
    /// 20 is the exact price and leaves 0, 50 leaves 30, and 19 is one short, so the balance stays
    /// at 19.
    /// </summary>
    [Theory]
    [InlineData(20, true, 0)]
    [InlineData(50, true, 30)]
    [InlineData(19, false, 19)]
    public void Gems_revive_only_when_the_price_is_there(int gems, bool revives, int left)
    {
        PlayerDoc.Doc.Diamonds = gems;
        var view = Offer();
        Click(view, Buttons + "btnGemRevive");
        Assert.Equal(left, PlayerDoc.Doc.Diamonds);
        // A revive closes the popup at once, while a refusal leaves it open with a tip.
        Assert.Equal(!revives, IsOpen(ReviveView.ViewName));
        Assert.Equal(revives ? 1 : 0, Raised(EventName.OnBattleRevive).Count());
        Assert.Equal(revives ? new object?[] { 20 } : [], Raised(EventName.OnAllCostDiamonds));
        Assert.Equal(revives ? [] : [LocalizationId.tip_nomore_gem], tips.ids);
        if (revives) return;
        // The offer goes on after the tip, and still ends on the lose screen.
        Run(7.5f);
        // 7.5 seconds cover the five-second count and the fade after it, so the refused press did
        // not stop the countdown.
        Assert.Equal(1, LoseStandIn.opened);
    }

    [Fact]
    public void The_countdown_shows_close_from_three_and_at_zero_fades_to_one_lose_screen()
    {
        var view = Offer();
        // Time since Offer: at 1.0 the count is 4, at 1.8 it is still 4 and close is hidden, at
        // 2.1 it is 3 and close appears, and at 5.1 it has reached 0.
        Run(1f);
        Assert.Equal(4, view.countDown!.curTime);
        Assert.False(view.btnClose!.gameObject.activeSelf);
        Run(0.8f);
        Assert.False(view.btnClose.gameObject.activeSelf);
        Run(0.3f);
        Assert.Equal(3, view.countDown.curTime);
        Assert.True(view.btnClose.gameObject.activeSelf);
        Run(3f);
        // The popup is already marked as closing and its buttons are locked, but the lose screen
        // waits for the window to leave and the screen to darken.
        Assert.True(view.isClose);
        Assert.False(view.btnGemRevive!.interactable);
        Assert.Equal(0, LoseStandIn.opened);
        // The offer leaves first: no ring without its count and no buttons wait under the darkening screen.
        Run(ReviveView.WindowLeaveSeconds);
        Assert.Equal(0f, view.windowGroup!.alpha, 3);
        Assert.False(view.countDown.gameObject.activeSelf);
        // A tap where close was, during the fade, starts no second way out.
        view.btnClose.interactable = true;
        // The button was made usable by hand just before, so the tap is not stopped by the lock
        // and the closing state has to refuse it.
        Pointer.Tap(Host, view.btnClose.gameObject);
        Run(2.5f);
        Assert.Equal(1, LoseStandIn.opened);
        Assert.False(IsOpen(ReviveView.ViewName));
        Assert.Empty(Raised(EventName.OnBattleRevive));
        // More time passes to catch a late second opening from either the tap or the countdown.
        Run(3f);
        Assert.Equal(1, LoseStandIn.opened);
    }

    [Fact]
    public void A_watched_video_revives_once_and_counts_the_video()
    {
        StartAds();
        var videos = PlayerDoc.Doc.VideoCount;
        var view = Offer();
        Click(view, Buttons + "btnAdRevive");
        // Starting the video sets the count to 0 without the lose screen following, so the two
        // seconds of video below cannot end the offer.
        Assert.Equal(0, view.countDown!.curTime);
        Run(2f);
        FinishVideo(true);
        Host.Step();
        Assert.Equal(videos + 1, PlayerDoc.Doc.VideoCount);
        Assert.Single(Raised(EventName.OnBattleRevive));
        // The request carries the popup itself, which is how a result is matched to the one that
        // asked.
        Assert.Equal([view], Raised(EventName.OnShowVideoAds));
        Assert.False(IsOpen(ReviveView.ViewName));
        // A second delivery of the same result pays nothing more.
        EventDispatcher.Instance.InvokeTrigger(EventName.OnViewVideo, VideoCallBack.Reward);
        // Calling the closed view directly tests its own protection against a repeat, whether or
        // not it still listens for the event.
        view.OnViewVideoCallBack(VideoCallBack.Reward);
        Assert.Equal(videos + 1, PlayerDoc.Doc.VideoCount);
        Assert.Single(Raised(EventName.OnBattleRevive));
        // Longer than the whole countdown and fade, so a timer left running after the revive would
        // show up as a lose screen.
        Run(8f);
        Assert.Equal(0, LoseStandIn.opened);
    }

    [Fact]
    public void A_video_without_reward_grants_nothing_and_leaves_the_close_button_as_the_way_out()
    {
        StartAds();
        var view = Offer();
        Click(view, Buttons + "btnAdRevive");
        FinishVideo(false);
        // Eight seconds would be enough for a resumed countdown to finish. The popup is still
        // open, so the count stays ended after a video without reward.
        Run(8f);
        Assert.True(IsOpen(ReviveView.ViewName));
        Assert.Empty(Raised(EventName.OnBattleRevive));
        Click(view, "Content/Window/btnClose");
        // The close button takes the same fade, so the lose screen is counted after 2.5 seconds
        // and not straight after the click.
        Run(2.5f);
        Assert.Equal(1, LoseStandIn.opened);
    }

    [Fact]
    public void Without_a_ready_video_the_tip_shows_and_the_countdown_goes_on()
    {
        StartAds(videosReady: false);
        var view = Offer();
        Click(view, Buttons + "btnAdRevive");
        Assert.Equal([LocalizationId.tip_nomore_video], tips.ids);
        // Still at the full count: the count is cleared when a video starts, not when the button
        // is pressed, so the player can still choose gems.
        Assert.Equal(ReviveView.CountDownSeconds, view.countDown!.curTime);
        Assert.Empty(Raised(EventName.OnBattleRevive));
    }

    [Fact]
    public void With_videos_switched_off_the_video_button_revives_at_once_and_counts_a_video()
    {
        // Set before the popup opens. No video is started or finished in this test, so the revive,
        // the count and the closing must all come from the click.
        NoAds(true);
        var videos = PlayerDoc.Doc.VideoCount;
        var view = Offer();
        Click(view, Buttons + "btnAdRevive");
        Assert.Equal(videos + 1, PlayerDoc.Doc.VideoCount);
        Assert.Single(Raised(EventName.OnBattleRevive));
        Assert.False(IsOpen(ReviveView.ViewName));
    }
}
