using Lanternhold.Engine;

namespace Lanternhold.Game.Online;

/// <summary>
/// Where the game reports named analytics events. A named event goes to the app services once they are set up, and
/// to the game-analytics service always; a paired event first sends its attribution event by the name's own token.
/// The operations are class-wide; the component only keeps one instance alive across scene loads.
/// </summary>
public sealed class AnalyticsEvent : Behaviour
{
    private static readonly Action reset = () =>
    {
        Instance = null;
        tokens = new AnalyticsTokens();
    };

    static AnalyticsEvent() => Tinloom.Singletons.Track(reset);

    public static AnalyticsEvent? Instance { get; private set; }

    private static AnalyticsTokens tokens = new();

    /// <summary>The attribution tokens in use.</summary>
    public static AnalyticsTokens Tokens => tokens;

    /// <summary>Replaces the attribution tokens; tokens of the wrong form are refused.</summary>
    public static void Configure(AnalyticsTokens value)
    {
        value.Validate();
        tokens = value;
    }

    protected override void Awake()
    {
        if (Instance is { } live && !ReferenceEquals(live, this) && !live.IsDestroyed && !live.gameObject.IsDestroyPending)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    public static void SendEvent(string eventName)
    {
        if (AppServicesSDK.isInitialized) AppServicesStandIn.Instance.LogEvent(eventName);
        MetricsSDK.RepeatDesignEvent(eventName);
    }

    public static void AttributionSendEvent(string eventToken) => AttributionSDK.TrackEvent(eventToken);

    /// <summary>A paired event: the attribution event by the name's token, then the named event.</summary>
    public static void SendPairedEvent(string eventName)
    {
        if (tokens.TryGet(eventName, out var token)) AttributionSendEvent(token);
        else Log.WarningOnce("attribution-token-" + eventName, $"analytics: no attribution token for {eventName}");
        SendEvent(eventName);
    }
}
