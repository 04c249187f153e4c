using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Online;
using Lanternhold.Game.Online;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.Tests.Online;

/// <summary>Rewarded videos, interstitials and banners through the facade, the mediation wrapper and the desktop stand-in.</summary>
public sealed class AdvertisingTests : OnlineServicesTest
{
    /// <summary>A screen that offers a reward for a video, as the game's screens do, and counts what it was given.</summary>
    private sealed class OfferScreen : IDisposable
    {
        private readonly Tinloom.EventHandler listener;
        /// <summary>
        /// Rewards granted, and requests turned down because no video was ready. The results list
        /// below keeps every payload heard, also those of another screen's video.
        /// </summary>
        public int paid, tips;
        public readonly List<object?> results = new();

        public OfferScreen()
        {
            listener = OnViewVideoCallBack;
            EventDispatcher.Instance.AddListenerTrigger(EventName.OnViewVideo, listener);
        }

        /// <summary>What a screen's video button runs; this stand-in has no button.</summary>
        public void AskForVideo()
        {
            // The no-ads state is tested before readiness, so the reward is paid at once, with no
            // show and no event, even when no video is loaded.
            if (GameConfig.isNoAds) { paid++; return; }
            if (ADManager.Instance!.IsReadyVideoAd()) ADManager.Instance.ShowVideoAD(this);
            else tips++;
        }

        private void OnViewVideoCallBack(object? data)
        {
            results.Add(data);
            // The event is broadcast, so a screen cannot tell from the payload alone whether the
            // video was its own. TakeVideoReward settles that: a bystander, or an asker whose
            // video failed, gets false.
            if (ADManager.TakeVideoReward(this, data)) paid++;
        }

        public void Dispose() => EventDispatcher.Instance.RemoveListenerTrigger(EventName.OnViewVideo, listener);
    }

    /// <summary>
    /// Both flags are set before the manager is created, because the first frame already acts on
    /// them when it decides whether to load an interstitial. The countdown is set to one second.
    /// </summary>
    private void StartAds(bool videosReady = true, bool noAds = false)
    {
        SDKConst.isNoAds = noAds;
        GameConfig.isNoAds = noAds;
        EngineObject.Instantiate(ADManagerTemplate.Create(new OnlineServiceSettings { VideosReady = videosReady, AdCountdownSeconds = 1f }));
        Host.Step();
    }

    /// <summary>A click in window pixels at the centre of a canvas rectangle (the headless window is 540×960).</summary>
    private void ClickOnCanvas(ViewRect canvasRect)
    {
        // The pointer works in window pixels, so the rectangle's centre is converted through the
        // same letterbox that fits the canvas into the window.
        var box = CanvasLetterbox.Fit(Host.Runtime.Input.screenSize);
        var point = box.CanvasToWindow(new Vector2(canvasRect.x + canvasRect.width / 2f, canvasRect.y + canvasRect.height / 2f));
        // Press and release both come before the step, so a single frame sees the whole click.
        Host.Runtime.Input.PressPointer(point);
        Host.Runtime.Input.ReleasePointer(point);
        Host.Step();
    }

    /// <summary>
    /// Compares the whole text that Calls builds, so a call with data has to be given with its
    /// first value, as in "init:3f9a1c7e2"; the bare name matches only a call without data.
    /// </summary>
    private static int Count(string service, string call) => Calls(service).Count(c => c == call);

    [Theory]
    //          ready  noAds  ending             asker paid  other paid  tips  shown  results  reward event
    [InlineData(true,  false, "watch",           1,          0,          0,    1,     "Reward", 1)]
    [InlineData(true,  false, "fail_then_close", 0,          0,          0,    1,     "Fail",   0)]
    [InlineData(true,  false, "leave_open",      0,          0,          0,    1,     "",       0)]
    [InlineData(false, false, "watch",           0,          0,          1,    0,     "",       0)]
    [InlineData(true,  true,  "watch",           1,          0,          0,    0,     "",       0)]
    [InlineData(false, true,  "watch",           1,          0,          0,    0,     "",       0)]
    public void A_rewarded_video_pays_only_the_screen_that_asked_and_only_when_watched(
        bool ready, bool noAds, string ending, int askerPaid, int otherPaid, int tips, int shown, string result, int rewardEvents)
    {
        StartAds(ready, noAds);
        using var asker = new OfferScreen();
        using var other = new OfferScreen();

        asker.AskForVideo();
        if (shown > 0)
        {
            // The failure arrives while the video still shows and answers nobody yet. The close
            // that follows delivers Fail to both screens, with no payment and no reward event.
            if (ending == "fail_then_close") SDKManager.Instance!.adMediation!.ReardedVideoOnAdShowFailedEvent("the service could not show it");
            // A click during the countdown is ignored, so the countdown has to run out before the
            // close button is of use.
            RunCountdown();
            if (ending != "leave_open") ClickOnCanvas(AdStandIn.CloseButtonRect);
        }
        // A few more frames give a late event the chance to arrive, so that an empty result really
        // means none was sent.
        Host.RunFrames(3);

        Assert.Equal((askerPaid, otherPaid, tips), (asker.paid, other.paid, asker.tips));
        Assert.Equal(shown, Count(AdStandIn.Service, "show_rewarded_video"));
        // An empty text stands for no event at all, which is not the same as one event carrying
        // Fail.
        var expected = result == "" ? Array.Empty<object?>() : new object?[] { Enum.Parse<VideoCallBack>(result) };
        Assert.Equal(expected, asker.results);
        Assert.Equal(expected, other.results);
        // Attribution is given the event's token and not its name, so the expected text is looked
        // up in the default tokens; game analytics is given the name itself.
        Assert.Equal(rewardEvents, Count(AttributionSDK.Service, "track_event:" + AnalyticsTokens.Defaults[AnalyticsPointName.Reward_Ads]));
        Assert.Equal(rewardEvents, Count(MetricsSDK.Service, "design_event:Reward_Ads"));
    }

    [Theory]
    // The service's events after a show, and what the stored callback receives.
    [InlineData("closed", "True")]
    [InlineData("rewarded closed", "True")]          // the close decides, the reward event adds nothing
    [InlineData("failed closed", "False")]
    [InlineData("closed closed", "True")]            // a second close finds no callback
    [InlineData("failed", "")]                       // a failure alone answers nothing; the screen may try again
    [InlineData("rewarded", "")]
    public void The_close_hands_the_callback_the_outcome_once(string events, string expected)
    {
        var ads = StartSdk().adMediation!;
        var outcomes = new List<bool>();
        // True says only that the show was accepted. The callback is held until a close arrives,
        // and the outcome is passed to it then.
        Assert.True(ads.ShowRewardedVideo(outcomes.Add));

        foreach (var e in events.Split(' '))
        {
            if (e == "closed") ads.ReardedVideoOnAdClosedEvent("video");
            else if (e == "failed") ads.ReardedVideoOnAdShowFailedEvent("error");
            else ads.ReardedVideoOnAdRewardedEvent("video");
        }

        Assert.Equal(expected, string.Join(" ", outcomes));
        // The analytics event goes with a true answer, so a reward event that no close follows
        // sends nothing.
        Assert.Equal(outcomes.Count(o => o), Count(MetricsSDK.Service, "design_event:Reward_Ads"));
    }

    [Fact]
    public void A_later_video_pays_its_own_requester_and_never_an_earlier_one_again()
    {
        StartAds();
        using var first = new OfferScreen();
        using var second = new OfferScreen();

        first.AskForVideo();
        second.AskForVideo();            // refused while the first video shows: the first keeps its claim
        RunCountdown();
        ClickOnCanvas(AdStandIn.CloseButtonRect);
        second.AskForVideo();
        RunCountdown();
        ClickOnCanvas(AdStandIn.CloseButtonRect);
        // Both claims are used up by now, so this close must find no requester; otherwise the
        // second screen would be paid twice.
        SDKManager.Instance!.adMediation!.ReardedVideoOnAdClosedEvent("a stray close");

        Assert.Equal((1, 1), (first.paid, second.paid));
        Assert.Equal(2, Count(AdStandIn.Service, "show_rewarded_video"));
        // The first screen heard its own result and the second screen's as well, yet it was paid
        // only once.
        Assert.Equal(2, first.results.Count);
    }

    [Fact]
    public void The_close_button_is_there_only_after_the_countdown_and_only_its_own_area_closes()
    {
        StartAds();
        using var screen = new OfferScreen();
        screen.AskForVideo();

        ClickOnCanvas(AdStandIn.CloseButtonRect);   // the countdown is still running
        Assert.Equal(AdKind.RewardedVideo, StandIn.showing);
        Assert.Equal("1", StandIn.CountdownText);

        RunCountdown();
        // The countdown is over, so only the position of the click can be what keeps the video
        // open.
        ClickOnCanvas(new ViewRect(40f, 40f, 100f, 100f));
        Assert.Equal(AdKind.RewardedVideo, StandIn.showing);

        Host.Runtime.Input.PressKey(Key.Escape);     // the back key is a close as well
        Host.Step();
        Host.Runtime.Input.ReleaseKey(Key.Escape);
        Host.Step();
        Assert.Equal(AdKind.None, StandIn.showing);
        Assert.Equal(1, screen.paid);
    }

    [Fact]
    public void The_countdown_runs_in_real_time_while_the_game_is_paused()
    {
        StartAds();
        using var screen = new OfferScreen();
        // Scaled time stands still at 0, so the close button would never appear if the countdown
        // used it.
        Time.timeScale = 0f;
        screen.AskForVideo();
        RunCountdown();
        ClickOnCanvas(AdStandIn.CloseButtonRect);
        Assert.Equal(1, screen.paid);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_no_ads_state_keeps_interstitials_unloaded_and_destroys_a_loaded_banner(bool noAds)
    {
        StartSdk(noAds: noAds);
        var ads = SDKManager.Instance!.adMediation!;
        // A bare ADManager is added beside the SDK manager that StartSdk has just made, so that
        // the facade can be asked about interstitials too.
        EngineObject.Instantiate(new Template("Prefab/SDK/ADManager", () => { var g = new GameObject("ADManager"); g.AddComponent<ADManager>(); return g; }));
        Host.Step();

        // The same call has two endings: it displays the banner normally, and in the no-ads state
        // it destroys it instead.
        ads.LoadBanner();

        Assert.Equal(noAds ? 0 : 2, Count(AdStandIn.Service, "load_interstitial"));   // first frame and service start
        Assert.Equal(!noAds, ADManager.Instance!.IsReadyInterstitialAd());
        Assert.Equal(noAds ? 1 : 0, Count(AdStandIn.Service, "destroy_banner"));
        Assert.Equal(noAds ? 0 : 1, Count(AdStandIn.Service, "display_banner"));
        Assert.Equal(!noAds, StandIn.bannerVisible);
        Assert.Contains($"SDKConst.isNoAds:{noAds}", Lines(LogLevel.Info));
        if (!noAds) return;
        var answers = new List<bool>();
        // A refused show still answers, and does so with false before returning, so a caller that
        // waits for the callback can go on.
        ads.ShowInterstitial(answers.Add);
        Assert.Equal([false], answers);
        Assert.Equal(0, Count(AdStandIn.Service, "show_interstitial"));
    }

    [Fact]
    public void A_closed_interstitial_sends_its_paired_event_answers_once_and_loads_the_next()
    {
        var ads = StartSdk().adMediation!;
        var answers = new List<bool>();
        // Drops the start-up calls, so the lists compared below begin with the show.
        Recorder.Clear();

        ads.ShowInterstitial(answers.Add);
        RunCountdown();
        Assert.True(StandIn.Close());
        ads.InterstitialOnAdClosedEvent("a stray close");

        Assert.Equal([true], answers);
        // The real close and the stray one each load the next interstitial, hence two loads at the
        // end, while the callback was answered only once.
        Assert.Equal(
            ["show_interstitial", "closed:Interstitial", "load_interstitial", "load_interstitial"],
            Calls(AdStandIn.Service));
        // App services and the ad service are filtered out. A paired event is a token for
        // attribution followed by a name for game analytics, so the five entries are one revenue
        // report and two such pairs.
        var order = Recorder.Entries.Where(e => e.service is AttributionSDK.Service or MetricsSDK.Service)
            .Select(e => e.service + ":" + e.call).ToList();
        Assert.Equal(["attribution:track_ad_revenue", "attribution:track_event", "game_analytics:design_event",
            "attribution:track_event", "game_analytics:design_event"], order);
        Assert.Equal("in7ads", Recorder.Of(AttributionSDK.Service).Last().data["token"]);
    }

    [Fact]
    public void An_interstitial_that_fails_to_show_answers_false()
    {
        // With no interstitial ready the show cannot start; the caller still gets its one answer
        // and nothing is left on screen.
        var ads = StartSdk(new OnlineServiceSettings { InterstitialsReady = false }).adMediation!;
        var answers = new List<bool>();
        ads.ShowInterstitial(answers.Add);
        Assert.Equal([false], answers);
        Assert.Equal(AdKind.None, StandIn.showing);
    }

    [Fact]
    public void Each_impression_reports_its_revenue_in_dollars_under_the_mediation_source()
    {
        StartAds();
        using var screen = new OfferScreen();
        screen.AskForVideo();

        // Revenue is reported by the show itself, so neither the countdown nor a close is needed
        // before reading it.
        var revenue = Assert.Single(Recorder.Of(AttributionSDK.Service), e => e.call == "track_ad_revenue");
        Assert.Equal("ad_mediation", revenue.data["source"]);
        Assert.Equal("USD", revenue.data["currency"]);
        Assert.Equal("rewarded_video", revenue.data["ad_unit"]);
        Assert.Equal("DefaultPlacement", revenue.data["placement"]);
    }

    [Theory]
    [InlineData(false, new[] { "set_meta_data:is_deviceid_optout", "set_meta_data:is_child_directed", "init:3f9a1c7e2" })]
    [InlineData(true, new[] { "set_meta_data:is_deviceid_optout", "set_meta_data:is_child_directed", "set_meta_data:is_test_suite",
        "init:3f9a1c7e2", "set_adapters_debug:True", "validate_integration", "launch_test_suite" })]
    public void Starting_the_mediation_service_sets_its_metadata_first_then_the_optional_steps(bool flags, string[] expected)
    {
        var ads = StartSdk().adMediation!;
        // StartSdk has already started the service once. Clearing here leaves only the second
        // start below, made with the chosen flags.
        Recorder.Clear();
        ads.EnableAdapterDebug = ads.EnableIntegrationHelper = ads.LoadTestSuite = flags;

        ads.InitAdMediation();
        ads.SdkInitializationCompletedEvent();

        Assert.Equal(expected.Append("load_interstitial"), Calls(AdStandIn.Service));
        // Calls prints just the first datum, which for metadata is the key, so the value has to be
        // read from the entry.
        Assert.Equal("true", Recorder.Entries[0].data["value"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_advertising_manager_stays_single_and_makes_an_sdk_manager_only_when_none_stands(bool sdkFirst)
    {
        if (sdkFirst) StartSdk();
        // Two rounds of StartAds make a surplus manager whichever way the test began, and the
        // extra step lets the copies go before anything is counted.
        StartAds();
        StartAds();
        Host.Step();

        Assert.Single(EngineObject.FindObjectsOfType<ADManager>());
        var sdk = Assert.Single(EngineObject.FindObjectsOfType<SDKManager>());
        Assert.Same(SDKManager.Instance, sdk);
        Assert.Equal("SDKManager", sdk.name);
        // One init for all these starts proves that a copy did not start the service again before
        // it was destroyed.
        Assert.Equal(1, Count(AdStandIn.Service, "init:3f9a1c7e2"));
    }

    [Fact]
    public void Without_an_sdk_manager_no_video_is_ready_and_a_show_asks_nothing()
    {
        // The template holds nothing but the ADManager component, so no SDK manager comes into
        // being with it.
        EngineObject.Instantiate(new Template("Prefab/SDK/ADManager", () => { var g = new GameObject("ADManager"); g.AddComponent<ADManager>(); return g; }));
        Host.Step();
        using var screen = new OfferScreen();

        screen.AskForVideo();
        // AskForVideo stopped at the readiness check and counted a tip. This call skips that check
        // and must still neither pay nor reach a service.
        ADManager.Instance!.ShowVideoAD(screen);

        Assert.Equal((0, 1), (screen.paid, screen.tips));
        Assert.False(ADManager.Instance.IsReadyInterstitialAd());
        Assert.Empty(Recorder.Entries);
    }

    [Fact]
    public void A_wrapper_without_its_service_answers_no_and_never_throws()
    {
        // The component stands on an object of its own with no service behind it, so each call
        // below has to end early by itself.
        var ads = new GameObject("Bare").AddComponent<AdMediationSDK>();
        var answers = new List<bool>();

        ads.InitAdMediation();
        ads.LoadInterstitial();
        ads.LoadBanner();
        ads.ShowBanner(true);
        ads.DestroyBanner();
        ads.ShowInterstitial(answers.Add);
        Host.Step();

        Assert.False(ads.ShowRewardedVideo(answers.Add));
        Assert.False(ads.IsRewardedVideoReady());
        // Only the interstitial answered through the callback. The refused video reports by its
        // return value and leaves the callback alone, which is why the list holds a single false.
        Assert.Equal([false], answers);
        // Many calls found no service, but the warning is written once and not for each of them.
        Assert.Single(Lines(LogLevel.Warning), l => l.Contains("no mediation service", StringComparison.Ordinal));
    }
}
