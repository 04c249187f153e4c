namespace Lanternhold.Backend;

/// <summary>The backend started inside the game's process: a free loopback port when <see cref="BackendServerSettings.Port"/> is 0.</summary>
public static class EmbeddedBackend
{
    public static async Task<(Uri address, IAsyncDisposable server)> StartAsync(string dataDir, BackendServerSettings settings)
    {
        var host = await BackendHost.StartAsync(dataDir, settings);
        return (host.Address, host);
    }
}
