/*
 * Sends three game actions through a headless host connected to a backend, then reads them back
 * from an SQLite event log. The test pumps the frames itself until the worker's event list is
 * empty, and opens the database only after the runtime and the link are shut down. Host, backend
 * and final query all use the same scratch folder.
 */
using Lanternhold.Desktop;
using Lanternhold.Game.Online;
using Microsoft.Data.Sqlite;

namespace Lanternhold.Desktop.Tests;

/// <summary>A headless run composed as the executable composes it: its game actions reach the embedded backend's event store.</summary>
public sealed class HeadlessRunEventLogTests : IDisposable
{
    private readonly ScratchDataFolder scratch = new("lh-headless-");
    private string folder => scratch.Path;

    public void Dispose()
    {
        scratch.Dispose();
    }

    [Fact]
    public async Task Game_actions_queued_in_a_headless_run_arrive_deciphered_and_in_order_in_the_event_store()
    {
        var options = new LaunchOptions { dataDirectory = folder, seed = 7, headless = true, firstScene = FirstScene.Sandbox };
        DataFolder.Prepare(folder);
        var services = Program.CreateServices(options, null);
        var loop = new HeadlessHost(services);
        var link = await BackendLink.ConnectAsync(options, services);
        try
        {
            loop.Runtime.MakeCurrent();
            Program.OpenStartScene(loop.Runtime, options, withBackend: true);
            TidewellProxy.Init();
            TidewellProxy.SendEvent(TidewellEventAction.view_show, new TidewellViewEvent { view_type = 2 });
            TidewellProxy.SendEvent(TidewellEventAction.sign_in, null);
            TidewellProxy.SendEvent(TidewellEventAction.hero_unlock, new TidewellHeroEvent { id = 3 });

            // The cap turns a stalled delivery into a failed assertion instead of a hang: 600
            // frames at up to 50 ms each is about 30 seconds of waiting.
            for (var frame = 0; frame < 600 && TidewellProxy.worker!.eventList.Count > 0; frame++)
            {
                loop.Runtime.Frame();
                // Returns early once main loop work is pending, so the next frame can run it.
                SpinWait.SpinUntil(() => loop.Runtime.MainLoop.PendingCount > 0, TimeSpan.FromMilliseconds(50));
            }
            Assert.Empty(TidewellProxy.worker!.eventList);
        }
        finally
        {
            loop.Runtime.Shutdown();
            await link.DisposeAsync();
        }

        var stored = new List<string>();
        // Without pooling, disposing the connection really closes the file, so no handle outlives
        // the query when the scratch folder is disposed.
        await using (var db = new SqliteConnection($"Data Source={Path.Combine(folder, "Backend", "eventlog.sqlite")};Pooling=False"))
        {
            db.Open();
            using var cmd = db.CreateCommand();
            cmd.CommandText = "SELECT action, events FROM events ORDER BY seq";
            using var reader = cmd.ExecuteReader();
            while (reader.Read()) stored.Add(reader.GetString(0) + " " + reader.GetString(1));
        }
        // A null payload is stored as an empty array, and the level left unset is written as 0.
        Assert.Equal(["view_show [{\"view_type\":2}]", "sign_in []", "hero_unlock [{\"id\":3,\"level\":0}]"], stored);
    }
}
