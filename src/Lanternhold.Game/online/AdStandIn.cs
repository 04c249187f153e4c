using System.Globalization;
using Lanternhold.Engine;

namespace Lanternhold.Game.Online;

/// <summary>
/// The desktop's advertising-mediation service: an advertisement is a full-screen view that counts down in real
/// time (it runs while the game is paused) and then offers a close button; a rewarded video reports its reward when
/// the countdown ends and its close when the button is pressed. Readiness is a setting and can be switched off
/// (<see cref="videosReady"/>, <see cref="interstitialsReady"/>) so that the "no video" paths are reachable.
/// Every call is noted by the <see cref="ServiceRecorder"/> under "ad_mediation". The window draws the view from
/// <see cref="showing"/>, <see cref="remainingSeconds"/> and <see cref="canClose"/>; a click on <see cref="CloseButtonRect"/>
/// or the back key closes it once the close button is there.
/// </summary>
public sealed class AdStandIn : Behaviour, IAdPresenter
{
    public const string Service = "ad_mediation";

    /// <summary>Where the close button sits on the canvas (1080×1920, origin top left); it is there once the countdown has run out.</summary>
    public static readonly ViewRect CloseButtonRect = new(340f, 1560f, 400f, 140f);

    public bool videosReady = true;
    public bool interstitialsReady = true;
    public float countdownSeconds = 5f;

    public IAdEvents? listener { get; set; }

    public AdKind showing { get; private set; }
    public float remainingSeconds { get; private set; }
    public bool canClose => showing != AdKind.None && remainingSeconds <= 0f;
    public bool started { get; private set; }
    public bool paused { get; private set; }
    public bool interstitialLoaded { get; private set; }
    public bool bannerLoaded { get; private set; }
    public bool bannerVisible { get; private set; }

    private bool initPending;
    private bool rewardReported;

    public void Apply(OnlineServiceSettings settings)
    {
        videosReady = settings.VideosReady;
        interstitialsReady = settings.InterstitialsReady;
        countdownSeconds = settings.AdCountdownSeconds;
    }

    private static void Note(string call, params (string, object?)[] data) => ServiceRecorder.Instance.Record(Service, call, data);

    public void SetMetaData(string key, string value) => Note("set_meta_data", ("key", key), ("value", value));

    public void Init(string appKey)
    {
        Note("init", ("app_key", appKey));
        started = true;
        initPending = true;
    }

    public void SetAdaptersDebug(bool enabled) => Note("set_adapters_debug", ("enabled", enabled));
    public void ValidateIntegration() => Note("validate_integration");
    public void LaunchTestSuite() => Note("launch_test_suite");

    public void SetPaused(bool isPaused)
    {
        paused = isPaused;
        Note("set_paused", ("paused", isPaused));
    }

    public bool IsRewardedVideoAvailable() => started && videosReady && showing == AdKind.None;

    public void ShowRewardedVideo()
    {
        Note("show_rewarded_video");
        if (!IsRewardedVideoAvailable())
        {
            listener?.ReardedVideoOnAdShowFailedEvent(showing == AdKind.None ? "no rewarded video is available" : "an advertisement is already showing");
            return;
        }
        Begin(AdKind.RewardedVideo);
    }

    public void LoadInterstitial()
    {
        Note("load_interstitial");
        if (started && interstitialsReady)
        {
            interstitialLoaded = true;
            listener?.InterstitialOnAdReadyEvent("stand-in interstitial");
        }
        else listener?.InterstitialOnAdLoadFailed("no interstitial is available");
    }

    public bool IsInterstitialReady() => interstitialLoaded && showing == AdKind.None;

    public void ShowInterstitial()
    {
        Note("show_interstitial");
        if (!IsInterstitialReady())
        {
            listener?.InterstitialOnAdShowFailedEvent("no interstitial is loaded");
            return;
        }
        interstitialLoaded = false;
        Begin(AdKind.Interstitial);
        listener?.InterstitialOnAdShowSucceededEvent("stand-in interstitial");
    }

    public void LoadBanner()
    {
        Note("load_banner", ("size", "banner"), ("position", "bottom"));
        bannerLoaded = true;
        listener?.BannerOnAdLoadedEvent("stand-in banner");
    }

    public void DisplayBanner()
    {
        Note("display_banner");
        bannerVisible = bannerLoaded;
    }

    public void HideBanner()
    {
        Note("hide_banner");
        bannerVisible = false;
    }

    public void DestroyBanner()
    {
        Note("destroy_banner");
        bannerLoaded = false;
        bannerVisible = false;
    }

    /// <summary>The close button: ends the advertisement once its countdown has run out; before that it is not there.</summary>
    public bool Close()
    {
        if (!canClose) return false;
        var kind = showing;
        showing = AdKind.None;
        Note("closed", ("kind", kind.ToString()));
        if (kind == AdKind.RewardedVideo) listener?.ReardedVideoOnAdClosedEvent("stand-in rewarded video");
        else listener?.InterstitialOnAdClosedEvent("stand-in interstitial");
        return true;
    }

    /// <summary>The countdown text the view shows.</summary>
    public string CountdownText => string.Create(CultureInfo.InvariantCulture, $"{Math.Ceiling(Math.Max(0f, remainingSeconds)):0}");

    private void Begin(AdKind kind)
    {
        showing = kind;
        remainingSeconds = countdownSeconds;
        rewardReported = false;
        listener?.ImpressionDataReadyEvent(new AdImpression(0.01, "stand-in", kind == AdKind.RewardedVideo ? "rewarded_video" : "interstitial", "DefaultPlacement"));
        if (remainingSeconds <= 0f) Finish();
    }

    protected override void Update()
    {
        if (initPending)
        {
            initPending = false;
            listener?.SdkInitializationCompletedEvent();
            if (videosReady) listener?.ReardedVideoOnAdAvailable("stand-in rewarded video");
        }
        if (showing == AdKind.None) return;
        if (remainingSeconds > 0f)
        {
            remainingSeconds -= Time.unscaledDeltaTime;
            if (remainingSeconds <= 0f) Finish();
            return;
        }
        if (Input.backPressed || Input.GetMouseButtonUp() && CloseButtonRect.Contains(PointerOnCanvas())) Close();
    }

    private static System.Numerics.Vector2 PointerOnCanvas() =>
        CanvasLetterbox.Fit(EngineRuntime.Current.Input.screenSize).WindowToCanvas(Input.mousePosition);

    private void Finish()
    {
        remainingSeconds = 0f;
        if (showing != AdKind.RewardedVideo || rewardReported) return;
        rewardReported = true;
        listener?.ReardedVideoOnAdRewardedEvent("stand-in rewarded video");
    }
}
