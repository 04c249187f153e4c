/*
 * Starts two embedded backends side by side in separate temporary folders, then points the game's
 * client at the first and logs a device in. The second server exists only to show that the chosen
 * ports differ.
 */
using Lanternhold.Backend.Tests.Support;
using Lanternhold.Game.Online;

namespace Lanternhold.Backend.Tests;

/// <summary>The in-process start the desktop uses.</summary>
public sealed class EmbeddedBackendTests
{
    [Fact]
    public async Task Port_zero_starts_on_a_free_loopback_port_and_a_device_logs_in()
    {
        var dir = Path.Combine(Path.GetTempPath(), "lanternhold-embedded-" + Guid.NewGuid().ToString("N"));
        var (first, firstServer) = await EmbeddedBackend.StartAsync(dir, new BackendServerSettings());
        // Started while the first still runs, so a fixed port would collide here.
        var (second, secondServer) = await EmbeddedBackend.StartAsync(dir + "-2", new BackendServerSettings());
        try
        {
            Assert.Equal("127.0.0.1", first.Host);
            Assert.NotEqual(first.Port, second.Port);
            KestruneProxy.Configure(new BackendSettings().AtAddress(first), new Lanternhold.Engine.MemoryPreferences(), () => "embedded-device");

            var res = await TestBackend.Callback(KestruneProxy.LoginDevice);

            Assert.Null(res.error);
            Assert.False(string.IsNullOrEmpty(res.user!.uid));
            Assert.True(File.Exists(Path.Combine(dir, "backend.sqlite")));
            // Owner-only access (mode 700) is checked just where Unix file modes exist.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(dir));
        }
        finally
        {
            // Stop both servers before deleting, because their database files live in these
            // folders.
            await firstServer.DisposeAsync();
            await secondServer.DisposeAsync();
            Directory.Delete(dir, true);
            Directory.Delete(dir + "-2", true);
        }
    }
}
