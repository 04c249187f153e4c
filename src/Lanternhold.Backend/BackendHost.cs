using System.Net;
using Lanternhold.Backend.Accounts;
using Lanternhold.Backend.Data;
using Lanternhold.Backend.EventLog;
using Lanternhold.Backend.GiftCards;
using Lanternhold.Backend.Ks;
using Lanternhold.Backend.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Lanternhold.Backend;

/// <summary>A running local backend: its loopback address; disposing it stops the server and closes its store.</summary>
public sealed class BackendHost : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly BackendStore store;
    private readonly EventLogStore eventLog;
    private int disposed;

    private BackendHost(WebApplication app, BackendStore store, EventLogStore eventLog, Uri address)
    {
        this.app = app;
        this.store = store;
        this.eventLog = eventLog;
        Address = address;
    }

    public Uri Address { get; }

    /// <summary>The events the event-log service has accepted, oldest first.</summary>
    public IReadOnlyList<StoredEvent> StoredEvents() => eventLog.All();

    /// <summary>Starts on 127.0.0.1 only; the data folder is created owner-only when missing.</summary>
    public static async Task<BackendHost> StartAsync(string dataDir, BackendServerSettings settings, IEnumerable<IBackendModule>? extraModules = null)
    {
        if (settings.Port is < 0 or > 65535) throw new ArgumentOutOfRangeException(nameof(settings), "the port must be 0..65535");
        dataDir = Path.GetFullPath(dataDir);
        if (File.Exists(dataDir)) throw new BackendStoreException($"a file stands where the backend's data folder {dataDir} belongs", dataDir);
        if (!Directory.Exists(dataDir))
        {
            try
            {
                if (OperatingSystem.IsWindows()) Directory.CreateDirectory(dataDir);
                else Directory.CreateDirectory(dataDir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new BackendStoreException($"the backend's data folder {dataDir} cannot be made ({e.Message})", dataDir, e);
            }
        }

        var giftCards = GiftCardCatalog.Load(settings.GiftCardSeedPath, dataDir);
        if (!System.Text.RegularExpressions.Regex.IsMatch(settings.EventLogKey, "^[a-z0-9]{16}$"))
            throw new ArgumentException("the event-log key must be 16 lower-case letters and digits", nameof(settings));
        var store = new BackendStore(dataDir);
        EventLogStore? eventLog = null;
        try
        {
            eventLog = new EventLogStore(dataDir);
            var context = new BackendContext(settings, dataDir, store, giftCards, eventLog);
            store.DropExpiredSessions(context.NowMs);

            var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions
            {
                Args = Array.Empty<string>(),
                ContentRootPath = AppContext.BaseDirectory,
                EnvironmentName = Environments.Production,
            });
            // The server must not take over the process's Ctrl+C and SIGTERM: in the game it lives as long as the
            // game, and the standalone program handles the signals itself.
            builder.Services.AddSingleton<IHostLifetime, NoSignalLifetime>();
            builder.Logging.ClearProviders();
            if (settings.Log is not null) builder.Logging.AddProvider(new ForwardingLoggerProvider(settings.Log));
            builder.WebHost.ConfigureKestrel(k =>
            {
                k.AddServerHeader = false;
                k.Limits.MaxRequestBodySize = settings.MaxBodyBytes;
                k.Listen(IPAddress.Loopback, settings.Port);
            });

            var app = builder.Build();
            app.Use(async (http, next) =>
            {
                try { await next(http); }
                catch (Exception e) when (!http.Response.HasStarted && !http.RequestAborted.IsCancellationRequested)
                {
                    context.Warn($"backend: {http.Request.Method} {http.Request.Path} failed: {e.GetType().Name}: {e.Message}");
                    http.Response.Clear();
                    await KsResults.WriteError(http, StatusCodes.Status500InternalServerError, ErrorTypes.Internal, "the server failed on this request");
                    return;
                }
                // A request the framework refused before any endpoint ran (a route or query value of the wrong
                // kind) answers 400 with nothing in it; every refusal carries an error record.
                if (http.Response.StatusCode == StatusCodes.Status400BadRequest && !http.Response.HasStarted)
                    await KsResults.WriteError(http, StatusCodes.Status400BadRequest, ErrorTypes.BadRequest, "a value of the request is not of the kind expected");
            });
            app.UseKsChecks(context);
            IBackendModule[] modules = [new AccountEndpoints(), new StorageEndpoints(), new GiftCardEndpoints(), new EventLogEndpoints()];
            foreach (var module in modules.Concat(extraModules ?? Array.Empty<IBackendModule>())) module.Map(app, context);
            app.MapFallback("/ks/{**rest}", () => KsResults.Error(StatusCodes.Status404NotFound, ErrorTypes.NotFound, "no such endpoint"));

            await app.StartAsync();
            var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
            return new BackendHost(app, store, eventLog, new Uri(address.Replace("[::1]", "127.0.0.1", StringComparison.Ordinal)));
        }
        catch
        {
            eventLog?.Dispose();
            store.Dispose();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref disposed, 1) != 0) return;
        try
        {
            await app.StopAsync();
            await app.DisposeAsync();
        }
        finally
        {
            eventLog.Dispose();
            store.Dispose();
        }
    }

    private sealed class NoSignalLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;
        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }

    private sealed class ForwardingLoggerProvider(Action<string> sink) : ILoggerProvider
    {
        public ILogger CreateLogger(string categoryName) => new Forwarding(sink, categoryName);
        public void Dispose() { }

        private sealed class Forwarding(Action<string> sink, string category) : ILogger
        {
            public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
            public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

            public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
            {
                if (!IsEnabled(logLevel)) return;
                sink($"backend {logLevel} {category}: {formatter(state, exception)}");
            }
        }
    }
}
