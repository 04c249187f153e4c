using Lanternhold.Engine;

namespace Lanternhold.Game.Online;

/// <summary>
/// The game-analytics wrapper. It makes the analytics service's object from its template and starts the service:
/// at once on every platform but iOS, where the service starts once the player has answered the tracking request,
/// whatever the answer. Design events go to the service every time they are sent.
/// </summary>
public sealed class MetricsSDK : BaseSDK
{
    public const string Service = "game_analytics";
    public const string IosPlatform = "iOS";

    /// <summary>The template of the analytics service's own object.</summary>
    public Template? sdkTemplate;

    public void InitMetrics()
    {
        if (PlatformServiceObject.Exists(Service)) return;
        if (sdkTemplate is not null) Instantiate(sdkTemplate);
        if (Application.platform == IosPlatform)
        {
            ServiceRecorder.Instance.Record(Service, "request_tracking_authorization");
            return;
        }
        StartService();
    }

    /// <summary>The player's answer to the tracking request; every answer starts the service.</summary>
    public void OnTrackingAuthorization(TrackingAuthorization answer)
    {
        Log.Info($"game analytics: tracking authorisation {answer}");
        StartService();
    }

    /// <summary>Sends one design event named <paramref name="eventName"/>.</summary>
    public static void RepeatDesignEvent(string eventName) =>
        ServiceRecorder.Instance.Record(Service, "design_event", ("name", eventName));

    private static void StartService() => ServiceRecorder.Instance.Record(Service, "initialize");
}
