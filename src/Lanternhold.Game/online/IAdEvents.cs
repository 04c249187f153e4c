namespace Lanternhold.Game.Online;

/// <summary>The events of the advertising-mediation service, each with the service's description of the advertisement or error.</summary>
public interface IAdEvents
{
    void SdkInitializationCompletedEvent();
    void ImpressionDataReadyEvent(AdImpression impression);
    void BannerOnAdLoadedEvent(string info);
    void BannerOnAdLoadFailedEvent(string error);
    void InterstitialOnAdReadyEvent(string info);
    void InterstitialOnAdLoadFailed(string error);
    void InterstitialOnAdShowSucceededEvent(string info);
    void InterstitialOnAdShowFailedEvent(string error);
    void InterstitialOnAdClosedEvent(string info);
    void ReardedVideoOnAdAvailable(string info);
    void ReardedVideoOnAdShowFailedEvent(string error);
    void ReardedVideoOnAdRewardedEvent(string info);
    void ReardedVideoOnAdClosedEvent(string info);
}
