using Lanternhold.Engine;

namespace Lanternhold.Game.Online;

/// <summary>
/// The long-lived object that holds the service wrappers. The first copy becomes <see cref="Instance"/>, survives
/// scene loads and starts the wrappers that are present, in a fixed order; a later copy destroys itself without
/// starting anything. It follows the app's pause state into the advertising service.
/// </summary>
public sealed class SDKManager : Behaviour
{
    private static readonly Action reset = () => Instance = null;

    public static SDKManager? Instance { get; private set; }

    public AdMediationSDK? adMediation;
    public MetricsSDK? metrics;
    public AppServicesSDK? appServices;
    public AttributionSDK? attribution;
    public GoogleSignInSDK? googleSignIn;
    public AppleSignInSDK? appleSignIn;
    public SocialNetworkSDK? socialNetwork;

    /// <summary>Whether a live SDK manager stands; a destroyed one no longer counts.</summary>
    public static bool HasInstance => Instance is { } i && !i.IsDestroyed && !i.IsDestroyPending && !i.gameObject.IsDestroyPending;

    private bool IsTheInstance => ReferenceEquals(Instance, this);

    protected override void Awake()
    {
        if (HasInstance && !IsTheInstance)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        Tinloom.Singletons.Track(reset);
        DontDestroyOnLoad(gameObject);
        InitSDK();
    }

    public void InitSDK()
    {
        adMediation?.InitAdMediation();
        metrics?.InitMetrics();
        appServices?.InitAppServices();
        attribution?.InitAttribution();
        googleSignIn?.InitGoogleSignIn();
        socialNetwork?.InitSocialNetwork();
    }

    protected override void OnEnable()
    {
        if (IsTheInstance) adMediation?.AddEvent();
    }

    protected override void OnDisable()
    {
        if (IsTheInstance) adMediation?.RemoveEvent();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!IsTheInstance) return;
        Log.Info($"SDK manager: application paused {paused}");
        adMediation?.service?.SetPaused(paused);
    }

    protected override void OnDestroy()
    {
        if (!IsTheInstance) return;
        appServices?.ClearDestroy();
        Instance = null;
    }
}
