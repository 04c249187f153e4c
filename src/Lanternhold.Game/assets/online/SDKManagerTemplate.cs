using Lanternhold.Engine;
using Lanternhold.Game.Online;

namespace Lanternhold.Game.Assets.Online;

/// <summary>
/// The SDK manager's object: the manager with every service wrapper on it, the advertising wrapper over the desktop's
/// advertising stand-in, and the analytics and attribution wrappers with the templates of their services' objects.
/// The analytics component rides along. The identifiers and the stand-in's behaviour come from <see cref="OnlineServiceSettings"/>.
/// </summary>
public static class SDKManagerTemplate
{
    public const string Path = "Prefab/SDK/SDKManager";

    public static Template Create(OnlineServiceSettings settings)
    {
        settings.Validate();
        return new Template(Path, () => Build(settings));
    }

    private static GameObject Build(OnlineServiceSettings settings)
    {
        var go = new GameObject("SDKManager");
        var manager = go.AddComponent<SDKManager>();

        var standIn = go.AddComponent<AdStandIn>();
        standIn.Apply(settings);
        var ads = go.AddComponent<AdMediationSDK>();
        ads.APP_KEY = settings.AdAppKey;
        ads.revenueSource = settings.AdRevenueSource;
        ads.service = standIn;
        manager.adMediation = ads;

        var metrics = go.AddComponent<MetricsSDK>();
        metrics.sdkTemplate = PlatformServiceObject.TemplateFor(MetricsSDK.Service, "GameAnalytics");
        manager.metrics = metrics;

        manager.appServices = go.AddComponent<AppServicesSDK>();

        var attribution = go.AddComponent<AttributionSDK>();
        attribution.sdkTemplate = PlatformServiceObject.TemplateFor(AttributionSDK.Service, "Attribution");
        attribution.APP_TOKEN = settings.AttributionAppToken;
        manager.attribution = attribution;

        var google = go.AddComponent<GoogleSignInSDK>();
        google.webClientId = settings.GoogleWebClientId;
        manager.googleSignIn = google;

        manager.appleSignIn = go.AddComponent<AppleSignInSDK>();
        manager.socialNetwork = go.AddComponent<SocialNetworkSDK>();
        // The analytics operations are class-wide; its instance lives as long as the services it reports to.
        go.AddComponent<AnalyticsEvent>();
        return go;
    }
}
