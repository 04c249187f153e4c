using Lanternhold.Engine;

namespace Lanternhold.Game.Online;

/// <summary>
/// The app-services wrapper (event analytics and push messaging). It sets the services up only after their
/// dependency check reports every dependency available; until then <see cref="isInitialized"/> stays off and
/// analytics events reach only the game-analytics service.
/// </summary>
public sealed class AppServicesSDK : BaseSDK
{
    public const string SignUpMethodProperty = "sign_up_method";

    private static readonly Action reset = () => isInitialized = false;

    static AppServicesSDK() => Tinloom.Singletons.Track(reset);

    /// <summary>Set once the services are set up; the analytics events read it.</summary>
    public static bool isInitialized;

    /// <summary>The push topic every installation subscribes to.</summary>
    public string topic = "AllTopic";
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    private static AppServicesStandIn Services => AppServicesStandIn.Instance;

    public async void InitAppServices()
    {
        Log.Info("app services: checking dependencies");
        try
        {
            dependencyStatus = await Services.CheckAndFixDependenciesAsync();
        }
        catch (Exception e)
        {
            Log.Error($"app services: the dependency check failed: {e.Message}");
            return;
        }
        if (dependencyStatus == DependencyStatus.Available) InitializeAppServices();
        else Log.Error($"Could not resolve all app-service dependencies: {dependencyStatus}");
    }

    private void InitializeAppServices()
    {
        Log.Info("Enabling data collection.");
        Services.SetAnalyticsCollectionEnabled(true);
        Services.SetUserProperty(SignUpMethodProperty, "Google");
        Services.MessageReceived += OnMessageReceived;
        Services.TokenReceived += OnTokenReceived;
        Report(Services.SubscribeAsync(topic), "SubscribeAsync");
        Log.Info("app services: messaging set up");
        Report(Services.RequestPermissionAsync(), "RequestPermissionAsync");
        isInitialized = true;
    }

    // The two requests answer later; setting up does not wait for them.
    private static async void Report(Task task, string operation)
    {
        try { await task; } catch { /* reported by LogTaskCompletion below */ }
        LogTaskCompletion(task, operation);
    }

    public void OnMessageReceived(object sender, PushMessage message)
    {
        Log.Info("Received a new message");
        if (message.notification is { } n)
        {
            Log.Info("title: " + n.title);
            Log.Info("body: " + n.body);
        }
        if (!string.IsNullOrEmpty(message.from)) Log.Info("from: " + message.from);
        if (!string.IsNullOrEmpty(message.link)) Log.Info("link: " + message.link);
        if (message.data is { Count: > 0 } data)
        {
            Log.Info("data:");
            foreach (var (key, value) in data) Log.Info("  " + key + ": " + value);
        }
    }

    public void OnTokenReceived(object sender, string token) => Log.Info("app services: a registration token arrived");

    /// <summary>Logs how <paramref name="task"/> ended; true only when it completed.</summary>
    public static bool LogTaskCompletion(Task task, string operation)
    {
        if (task.IsCanceled)
        {
            Log.Info(operation + " canceled.");
            return false;
        }
        if (task.IsFaulted)
        {
            Log.Info(operation + " encounted an error.");
            foreach (var e in task.Exception!.Flatten().InnerExceptions)
            {
                var prefix = e is MessagingException m ? $"Error.{m.errorName}: " : "";
                Log.Info(prefix + e.Message);
            }
            return false;
        }
        if (!task.IsCompleted) return false;
        Log.Info(operation + " completed");
        return true;
    }

    public void ClearDestroy()
    {
        Services.MessageReceived -= OnMessageReceived;
        Services.TokenReceived -= OnTokenReceived;
    }
}
