using Lanternhold.Engine;

namespace Lanternhold.Game.Online;

/// <summary>
/// The wrapper of the advertising-mediation service: starts it with the app key, loads and shows rewarded videos,
/// interstitials and banners, listens to its events, reports ad revenue to the attribution service and sends the
/// analytics of watched advertisements. Under the no-ads state no interstitial is loaded or shown and a loaded
/// banner is destroyed instead of shown (an interstitial asked for then answers false at once). A stored dismissal
/// callback is called once: a later close event of the same kind finds it cleared, so an earlier requester is never
/// paid twice, and a rewarded-video close without a show behind it counts no watched video.
/// </summary>
public sealed class AdMediationSDK : BaseSDK, IAdEvents
{
    public string APP_KEY = new OnlineServiceSettings().AdAppKey;
    public string revenueSource = new OnlineServiceSettings().AdRevenueSource;
    public bool EnableAdapterDebug;
    public bool EnableIntegrationHelper;
    public bool LoadTestSuite;

    public bool isInitialized;
    public bool isRewarded = true;
    public Action<bool>? onInterstitialDismissed;
    public Action<bool>? onRewardVideoDismissed;

    /// <summary>The mediation service; set where the SDK manager's object is built.</summary>
    public IAdPresenter? service;

    private bool startedFirstFrame;
    // From a show until its failure or close: a second show meanwhile would take over the first one's callback.
    private bool videoInProgress;
    // From a show until its close: a close without a show behind it (a stray or repeated event) pays and counts nothing.
    private bool videoAwaitingClose;

    // Screens call through here and must never fail: without a service every call is logged once and does nothing.
    private IAdPresenter? Service
    {
        get
        {
            if (service is null) Log.WarningOnce("ad-mediation-no-service", "advertising: the wrapper has no mediation service; advertising calls do nothing");
            return service;
        }
    }

    public void InitAdMediation()
    {
        if (Service is not { } s) return;
        s.SetMetaData("is_deviceid_optout", "true");
        s.SetMetaData("is_child_directed", "true");
        if (LoadTestSuite) s.SetMetaData("is_test_suite", "enable");
        s.Init(APP_KEY);
        if (EnableAdapterDebug) s.SetAdaptersDebug(true);
        if (EnableIntegrationHelper) s.ValidateIntegration();
        Log.Info("advertising: starting the mediation service");
    }

    protected override void Update()
    {
        if (startedFirstFrame) return;
        startedFirstFrame = true;
        Log.Info("advertising: first frame");
        OnInitializedEvent();
    }

    public void OnInitializedEvent()
    {
        isInitialized = true;
        if (!SDKConst.isNoAds) LoadInterstitial();
    }

    public void AddEvent()
    {
        if (service is not null) service.listener = this;
    }

    public void RemoveEvent()
    {
        if (service is not null && ReferenceEquals(service.listener, this)) service.listener = null;
    }

    public void LoadInterstitial() => Service?.LoadInterstitial();
    public void LoadBanner() => Service?.LoadBanner();

    public void ShowBanner(bool show)
    {
        if (show && SDKConst.isNoAds) return;
        if (show) Service?.DisplayBanner();
        else Service?.HideBanner();
    }

    public void DestroyBanner() => Service?.DestroyBanner();

    public bool IsRewardedVideoReady() => service?.IsRewardedVideoAvailable() ?? false;

    /// <summary>Shows a rewarded video whose close hands <paramref name="callback"/> the outcome; false when one is already showing.</summary>
    public bool ShowRewardedVideo(Action<bool>? callback)
    {
        if (Service is not { } s) return false;
        if (videoInProgress)
        {
            Log.Warning("advertising: a rewarded video is already showing; the new request is ignored");
            return false;
        }
        videoInProgress = true;
        videoAwaitingClose = true;
        onRewardVideoDismissed = callback;
        isRewarded = true;
        s.ShowRewardedVideo();
        return true;
    }

    public bool IsInterstitialReady() => service?.IsInterstitialReady() ?? false;

    public void ShowInterstitial(Action<bool>? callback)
    {
        if (SDKConst.isNoAds)
        {
            Log.Info("advertising: no interstitial under the no-ads state");
            callback?.Invoke(false);
            return;
        }
        if (Service is not { } s)
        {
            callback?.Invoke(false);
            return;
        }
        onInterstitialDismissed = callback;
        s.ShowInterstitial();
    }

    // ---------------------------------------------------------------- service events

    public void SdkInitializationCompletedEvent()
    {
        Log.Info("advertising: the mediation service has started");
        if (LoadTestSuite) Service?.LaunchTestSuite();
        OnInitializedEvent();
    }

    public void ImpressionDataReadyEvent(AdImpression impression) =>
        SDKManager.Instance?.attribution?.TrackAdRevenue(revenueSource, impression);

    public void BannerOnAdLoadedEvent(string info)
    {
        Log.Info($"advertising: banner loaded: {info}");
        Log.Info($"SDKConst.isNoAds:{SDKConst.isNoAds}");
        if (SDKConst.isNoAds) DestroyBanner();
        else ShowBanner(true);
    }

    public void BannerOnAdLoadFailedEvent(string error) => Log.Info($"advertising: banner failed to load: {error}");
    public void InterstitialOnAdReadyEvent(string info) => Log.Info($"advertising: interstitial ready: {info}");
    public void InterstitialOnAdLoadFailed(string error) => Log.Info($"advertising: interstitial failed to load: {error}");
    public void InterstitialOnAdShowSucceededEvent(string info) => Log.Info($"advertising: interstitial showing: {info}");

    public void InterstitialOnAdShowFailedEvent(string error)
    {
        Log.Info($"advertising: interstitial failed to show: {error}");
        TakeInterstitialCallback()?.Invoke(false);
    }

    public void InterstitialOnAdClosedEvent(string info)
    {
        Log.Info($"advertising: interstitial closed: {info}");
        AnalyticsEvent.SendPairedEvent(AnalyticsPointName.Interstitial_Ads);
        TakeInterstitialCallback()?.Invoke(true);
        if (!SDKConst.isNoAds) LoadInterstitial();
    }

    public void ReardedVideoOnAdAvailable(string info) => Log.Info($"advertising: rewarded video available: {info}");

    public void ReardedVideoOnAdShowFailedEvent(string error)
    {
        Log.Info($"advertising: rewarded video failed to show: {error}");
        isRewarded = false;
        videoInProgress = false;
    }

    public void ReardedVideoOnAdRewardedEvent(string info) => Log.Info($"advertising: rewarded video granted its reward: {info}");

    public void ReardedVideoOnAdClosedEvent(string info)
    {
        Log.Info($"advertising: rewarded video closed: {info}");
        videoInProgress = false;
        if (!videoAwaitingClose) return;
        videoAwaitingClose = false;
        var callback = onRewardVideoDismissed;
        onRewardVideoDismissed = null;
        var watched = isRewarded;
        callback?.Invoke(watched);
        if (watched) AnalyticsEvent.SendPairedEvent(AnalyticsPointName.Reward_Ads);
    }

    private Action<bool>? TakeInterstitialCallback()
    {
        var callback = onInterstitialDismissed;
        onInterstitialDismissed = null;
        return callback;
    }
}
