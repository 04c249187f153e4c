using Lanternhold.Engine;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.Online;

/// <summary>
/// The advertising facade of the screens. It shows rewarded videos and turns their outcome into the game event
/// <see cref="EventName.OnViewVideo"/> with a boxed <see cref="VideoCallBack"/>. Several screens may listen at once;
/// a listener pays its reward only when <see cref="TakeVideoReward"/> says the result is its own, so the screen that
/// asked for the video is paid once and no other open screen is. When it is created and no SDK manager stands yet,
/// it makes one from <see cref="sdkManager"/>.
/// </summary>
public sealed class ADManager : Behaviour
{
    public const string SDKManagerObjectName = "SDKManager";

    private static readonly Action reset = () => Instance = null;

    public static ADManager? Instance { get; private set; }

    /// <summary>The template of the SDK manager's object.</summary>
    public Template? sdkManager;

    // Who asked for the video that is showing; null when it was asked for without naming a screen.
    private object? videoRequester;
    // The result being delivered while OnViewVideo is raised, and whether a listener has taken it.
    private Delivery? delivery;

    private sealed class Delivery(object? requester, VideoCallBack result)
    {
        public readonly object? requester = requester;
        public readonly VideoCallBack result = result;
        public bool taken;
    }

    protected override void Awake()
    {
        if (Instance is { } live && !ReferenceEquals(live, this) && !live.IsDestroyed && !live.gameObject.IsDestroyPending)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        Tinloom.Singletons.Track(reset);
        DontDestroyOnLoad(gameObject);
        if (!SDKManager.HasInstance && FindObjectOfType<SDKManager>(includeInactive: true) is null && sdkManager is not null)
            Instantiate(sdkManager).name = SDKManagerObjectName;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    private static AdMediationSDK? Mediation => SDKManager.HasInstance ? SDKManager.Instance!.adMediation : null;

    public bool IsReadyVideoAd() => Mediation?.IsRewardedVideoReady() ?? false;

    public bool CheckIsReadyVideoAd() => IsReadyVideoAd();

    /// <summary>Shows a rewarded video for <paramref name="requester"/> (the screen that offers the reward).</summary>
    public void ShowVideoAD(object? requester = null)
    {
        var mediation = Mediation;
        if (mediation is null)
        {
            Log.Warning("advertising: no advertising wrapper; the video is not shown");
            return;
        }
        // A request made while a video is showing is refused by the wrapper and leaves the first requester in place.
        var previous = videoRequester;
        videoRequester = requester;
        if (!mediation.ShowRewardedVideo(OnVideoFinished)) videoRequester = previous;
    }

    public void OnVideoFinished(bool reward)
    {
        var result = reward ? VideoCallBack.Reward : VideoCallBack.Fail;
        var outer = delivery;
        delivery = new Delivery(videoRequester, result);
        videoRequester = null;
        try { EventDispatcher.Instance.InvokeTrigger(EventName.OnViewVideo, result); }
        finally { delivery = outer; }
    }

    /// <summary>
    /// Called by a listener of <see cref="EventName.OnViewVideo"/> with itself and the event's data: true when the
    /// data is <see cref="VideoCallBack.Reward"/>, the video was asked for by <paramref name="screen"/> (or by no one
    /// named, in which case the first listener to ask takes it) and nobody has taken it yet. True at most once per video.
    /// </summary>
    public static bool TakeVideoReward(object screen, object? data)
    {
        var d = Instance?.delivery;
        if (d is null || d.taken || data is not VideoCallBack value || value != VideoCallBack.Reward || d.result != VideoCallBack.Reward) return false;
        if (d.requester is not null && !ReferenceEquals(d.requester, screen)) return false;
        d.taken = true;
        return true;
    }

    public bool IsReadyInterstitialAd() => (Mediation?.IsInterstitialReady() ?? false) && !GameConfig.isNoAds;

    public void ShowInterstitialAD() => Mediation?.ShowInterstitial(null);
}
