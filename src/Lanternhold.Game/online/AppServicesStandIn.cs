namespace Lanternhold.Game.Online;

/// <summary>
/// The desktop's app services (event analytics and push messaging): calls are noted by the <see cref="ServiceRecorder"/>
/// under "app_services" and answer at once. The dependency check answers <see cref="dependencyAnswer"/>, so the
/// path where the services cannot be set up is reachable; <see cref="Deliver"/> hands a push message to the listeners.
/// </summary>
public sealed class AppServicesStandIn : Tinloom.Singleton<AppServicesStandIn>
{
    public const string Service = "app_services";

    public DependencyStatus dependencyAnswer = DependencyStatus.Available;

    public event Action<object, PushMessage>? MessageReceived;
    public event Action<object, string>? TokenReceived;

    public int MessageListenerCount => MessageReceived?.GetInvocationList().Length ?? 0;
    public int TokenListenerCount => TokenReceived?.GetInvocationList().Length ?? 0;

    private static void Note(string call, params (string, object?)[] data) => ServiceRecorder.Instance.Record(Service, call, data);

    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        Note("check_dependencies", ("answer", dependencyAnswer.ToString()));
        return Task.FromResult(dependencyAnswer);
    }

    public void SetAnalyticsCollectionEnabled(bool enabled) => Note("set_analytics_collection_enabled", ("enabled", enabled));
    public void SetUserProperty(string name, string value) => Note("set_user_property", ("name", name), ("value", value));
    public void LogEvent(string name) => Note("log_event", ("name", name));

    public Task SubscribeAsync(string topic)
    {
        Note("subscribe", ("topic", topic));
        return Task.CompletedTask;
    }

    public Task RequestPermissionAsync()
    {
        Note("request_permission");
        return Task.CompletedTask;
    }

    public void Deliver(PushMessage message) => MessageReceived?.Invoke(this, message);
    public void DeliverToken(string token) => TokenReceived?.Invoke(this, token);
}
