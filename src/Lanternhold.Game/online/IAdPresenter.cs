namespace Lanternhold.Game.Online;

/// <summary>
/// The advertising-mediation service as the game reaches it: it starts with the game's app key, loads and presents
/// rewarded videos, interstitials and banners, and reports what happened to its <see cref="listener"/>. A platform
/// build puts the real service behind it; the desktop has <see cref="AdStandIn"/>.
/// </summary>
public interface IAdPresenter
{
    /// <summary>Receives the service's events; null while nobody listens.</summary>
    IAdEvents? listener { get; set; }

    void SetMetaData(string key, string value);
    void Init(string appKey);
    void SetAdaptersDebug(bool enabled);
    void ValidateIntegration();
    void LaunchTestSuite();
    void SetPaused(bool paused);

    bool IsRewardedVideoAvailable();
    void ShowRewardedVideo();

    void LoadInterstitial();
    bool IsInterstitialReady();
    void ShowInterstitial();

    /// <summary>Loads a banner of the standard size at the bottom of the screen.</summary>
    void LoadBanner();
    void DisplayBanner();
    void HideBanner();
    void DestroyBanner();
}
