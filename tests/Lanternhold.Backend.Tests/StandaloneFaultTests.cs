/*
 * Runs the standalone program's `Main` inside the test process with a fault prepared on disk or on
 * a port, and reads its exit code and error output. A second test sends values of the wrong kind
 * to a running backend and checks that nothing stored has changed. Each test instance has its own
 * temporary folder, made in the constructor and removed in `Dispose`.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Lanternhold.Backend.Tests.Support;
using Lanternhold.Game.Online;

namespace Lanternhold.Backend.Tests;

/// <summary>The standalone server's start faults, and requests whose values are of the wrong kind.</summary>
public sealed class StandaloneFaultTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "lanternhold-standalone-" + Guid.NewGuid().ToString("N"));

    public StandaloneFaultTests() => Directory.CreateDirectory(folder);

    public void Dispose()
    {
        // Pooled connections can hold the database file open after use, which would stop the
        // folder from being deleted on Windows. If deletion still fails with an I/O error, the
        // folder is left behind and the test result stands.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }

    [Theory]
    [InlineData("data is a file", "a file stands where")]
    [InlineData("port in use", "already in use")]
    [InlineData("database is not a database", "database file")]
    public async Task A_start_fault_ends_with_one_clear_line_and_exit_code_2(string fault, string said)
    {
        var data = Path.Combine(folder, "data");
        // Port 0 lets the system pick a free one. Only the "port in use" case starts the listener,
        // which then holds its port until the method ends; the other cases pass 0 to the program.
        using var blocker = new TcpListener(IPAddress.Loopback, 0);
        var port = 0;
        switch (fault)
        {
            case "data is a file":
                File.WriteAllText(data, "not a folder");
                break;
            case "port in use":
                blocker.Start();
                port = ((IPEndPoint)blocker.LocalEndpoint).Port;
                break;
            default:
                Directory.CreateDirectory(data);
                File.WriteAllText(Path.Combine(data, "backend.sqlite"), "this is not a database file, just text that is long enough");
                break;
        }
        // `Console.Error` belongs to the whole process, so it is put back in the finally even when
        // `Main` throws or times out.
        var saved = Console.Error;
        var error = new StringWriter();
        int code;
        try
        {
            // A server that started in spite of the fault would go on running; the 30 second limit
            // turns that into a failure instead of a hang.
            Console.SetError(error);
            code = await Program.Main(["--data", data, "--port", port.ToString(System.Globalization.CultureInfo.InvariantCulture)]).WaitAsync(TimeSpan.FromSeconds(30));
        }
        finally
        {
            Console.SetError(saved);
        }

        Assert.Equal(2, code);
        var line = Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries), l => l.StartsWith("Lanternhold.Backend:", StringComparison.Ordinal));
        Assert.Contains(said, line);
        // This is how a stack trace line begins; the user should see the message only.
        Assert.DoesNotContain("   at ", error.ToString());
    }

    [Fact]
    public async Task Dot_keys_bad_query_values_and_an_unreadable_profile_form_are_refused_with_an_error_record()
    {
        await using var b = await TestBackend.StartAsync();
        await b.LoginDeviceAsync();
        await KestruneProxy.ModifyProfile("Wren", "keeper of the lamp");

        foreach (var key in new[] { ".", ".." })
        {
            // The doubled braces insert the key, while single braces stay as JSON.
            var put = await KestruneProxy.Put<StorageRes>(KestruneProxy.Domain + "/ks/user/me/text_storage/bulk",
                $$"""[{"content_key":"{{key}}","content_value":"{}"}]""");
            Assert.Equal("request.invalid", put.error?.error_type);
        }
        Assert.Equal(0, (await KestruneProxy.DownloadDoc()).total_count);

        // Twenty nines are more than a 64-bit integer holds, so overflow must be refused like
        // letters and fractions.
        foreach (var query in new[] { "?category=abc", "?page=1.5", "?per_page=" + new string('9', 20) })
        {
            var list = await KestruneProxy.Get<StorageRes>(KestruneProxy.Domain + KestruneProxy.StoragePath + query);
            Assert.Equal(400, b.Recorder.Last.Status);
            Assert.Equal("request.invalid", list.error?.error_type);
        }

        // A body that is no form of the two parts does not pass for an empty profile.
        var garbled = await KestruneProxy.Post<ProfileReq>(KestruneProxy.Domain + KestruneProxy.ProfilePath, "no parts here", true,
            Encoding.UTF8.GetBytes("----boundary"));
        Assert.Equal("request.invalid", garbled.error?.error_type);
        // Logging in again reads the name from the server, which shows that the refused form did
        // not blank it.
        Assert.Equal("Wren", (await TestBackend.Callback(KestruneProxy.LoginDevice)).user!.name);
    }
}
