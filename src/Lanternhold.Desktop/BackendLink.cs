using Lanternhold.Backend;
using Lanternhold.Engine;
using Lanternhold.Game.Online;

namespace Lanternhold.Desktop;

/// <summary>
/// Connects the game's backend client: to the server named by --backend, or to an embedded server started in this
/// process on a free loopback port with its storage under the data folder. Both sides get the same signing settings and event-log key; the event log posts to the same server.
/// </summary>
public sealed class BackendLink : IAsyncDisposable
{
    private readonly IAsyncDisposable? embedded;

    private BackendLink(Uri address, IAsyncDisposable? embedded)
    {
        this.address = address;
        this.embedded = embedded;
    }

    public Uri address { get; }
    public bool isEmbedded => embedded is not null;

    public static async Task<BackendLink> ConnectAsync(LaunchOptions options, EngineServices services)
    {
        var settings = new BackendSettings();
        var eventLog = new TidewellSettings();
        IAsyncDisposable? server = null;
        var address = options.backendAddress;
        if (address is null)
        {
            var folder = Path.Combine(services.application.persistentDataPath, "Backend");
            var serverSettings = new BackendServerSettings
            {
                AppID = settings.AppID, KeyID = settings.KeyID, KeySecret = settings.KeySecret, EventLogKey = eventLog.EncryptKey,
            };
            (address, server) = await EmbeddedBackend.StartAsync(folder, serverSettings);
        }
        KestruneProxy.Configure(settings.AtAddress(address), services.preferences, () => services.application.deviceUniqueIdentifier);
        // The event log is served by the same server; its facts (the player uid among them) are the running game's.
        TidewellProxy.Configure(eventLog.AtAddress(address), new GameTidewellFacts());
        return new BackendLink(address, server);
    }

    public async ValueTask DisposeAsync()
    {
        if (embedded is not null) await embedded.DisposeAsync();
    }
}
