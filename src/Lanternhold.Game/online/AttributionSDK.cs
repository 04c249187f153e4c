using Lanternhold.Engine;

namespace Lanternhold.Game.Online;

/// <summary>
/// The attribution wrapper: starts the attribution service with the game's app token, and tracks attribution events
/// by token and the revenue of shown advertisements.
/// </summary>
public sealed class AttributionSDK : BaseSDK
{
    public const string Service = "attribution";
    public const string Environment = "production";
    public const string LogLevel = "verbose";
    public const string RevenueCurrency = "USD";

    /// <summary>The template of the attribution service's own object.</summary>
    public Template? sdkTemplate;
    /// <summary>The game's app token at the attribution service: 12 lower-case letters and digits.</summary>
    public string APP_TOKEN = new OnlineServiceSettings().AttributionAppToken;

    public void InitAttribution()
    {
        if (PlatformServiceObject.Exists(Service)) return;
        if (sdkTemplate is not null) Instantiate(sdkTemplate);
        // The service's own log lines go to the game log; the recorder notes where they would be routed.
        ServiceRecorder.Instance.Record(Service, "initialize",
            ("app_token", APP_TOKEN), ("environment", Environment), ("log_level", LogLevel), ("log_to", "game_log"));
        Log.Info("attribution: service started");
    }

    /// <summary>Tracks the attribution event <paramref name="eventToken"/>.</summary>
    public static void TrackEvent(string eventToken) =>
        ServiceRecorder.Instance.Record(Service, "track_event", ("token", eventToken));

    /// <summary>Tracks the revenue of one impression at once, under the mediation service's source identifier.</summary>
    public void TrackAdRevenue(string source, AdImpression impression) =>
        ServiceRecorder.Instance.Record(Service, "track_ad_revenue",
            ("source", source), ("revenue", impression.revenue), ("currency", RevenueCurrency),
            ("ad_network", impression.adNetwork), ("ad_unit", impression.adUnit), ("placement", impression.placement));
}
