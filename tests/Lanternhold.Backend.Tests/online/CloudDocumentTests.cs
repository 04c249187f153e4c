/*
 * Drives simulated game devices against a running local backend and compares three things: the
 * document files on disk, the cloud entries and the requests that left. Each test logs the client
 * in first, because DeviceGame.Login takes the account's uid and its downloads need the stored
 * session. KestruneProxy and SaveDocManager are used through static members, so the client setup,
 * the session and the current device are shared state, and the order of logins, network swaps and
 * device lifetimes matters. Upload timing is judged in game time, which advances only as frames
 * are stepped.
 */
using System.Security.Cryptography;
using Lanternhold.Backend.Tests.Support;
using Lanternhold.Engine;
using Lanternhold.Game.Online;
using Lanternhold.Game.State;

namespace Lanternhold.Backend.Tests.online;

/// <summary>
/// The save documents against the real local backend: the login's restore of a newer cloud copy between two
/// devices of one account, what a failed or unreadable download leaves, hostile keys, and the paced upload.
/// </summary>
public sealed class CloudDocumentTests
{
    /// <summary>
    /// Replaces the client's handler with one that can lose requests. From then on b.Recorder sees
    /// nothing, and traffic is read from the returned handler's Sent. Call it after a login, since
    /// GetToken loads the session that the login stored in b.Prefs.
    /// </summary>
    private static FaultyHandler UseFaultyNetwork(TestBackend b)
    {
        var handler = new FaultyHandler();
        KestruneProxy.Configure(TestBackend.FastClient.AtAddress(b.Address), b.Prefs, () => b.DeviceId, handler);
        KestruneProxy.GetToken();
        return handler;
    }

    /// <summary>
    /// Signs in through the Google account that the test provider issues tokens for, then stores
    /// and loads the session as LoginDeviceAsync does. It returns the uid, so a caller can check
    /// that it reached the account bound earlier.
    /// </summary>
    private static async Task<string> LoginGoogleAsync(TestBackend b)
    {
        var res = await TestBackend.Callback(cb => KestruneProxy.LoginGoogle(b.SignIn.IssueToken("google", b.SignIn.GoogleAccountId), cb));
        Assert.Null(res.error);
        KestruneProxy.SetToken(res);
        KestruneProxy.GetToken();
        return res.user!.uid!;
    }

    /// <summary>
    /// Reads the documents of whichever device is current, by way of the static SaveDocManager.
    /// </summary>
    private static Dictionary<string, string> LocalTexts() => DocumentKeys.All.ToDictionary(k => k, SaveDocManager.ReadFromFile);

    /// <summary>
    /// Only the listing carries per_page; a request for a single entry, such as storage/Version,
    /// has no query and still gets through.
    /// </summary>
    private static bool IsListing(HttpRequestMessage r) => r.Method == HttpMethod.Get && r.RequestUri!.Query.Contains("per_page", StringComparison.Ordinal);

    /// <summary>
    /// The stages build on each other: every login meets the cloud state that the previous device
    /// left, so moving or dropping one changes the outcomes expected later. The two devices differ
    /// by folder and device id but share one account.
    /// </summary>
    [Fact]
    public async Task Two_devices_on_one_account_restore_by_the_version_and_a_failed_or_hostile_download_changes_nothing_local()
    {
        await using var b = await TestBackend.StartAsync();
        var dirA = Path.Combine(b.DataDir, "device-A");
        var dirB = Path.Combine(b.DataDir, "device-B");
        var uid = (await b.LoginDeviceAsync()).user!.uid!;
        // Binding Google to the account that A's device login made is what lets B reach the same
        // uid later without A's device id.
        var bound = await TestBackend.Callback(cb => KestruneProxy.BindGoogle(b.SignIn.IssueToken("google", b.SignIn.GoogleAccountId), cb));
        Assert.Null(bound.error);

        // A plays first; its files are at least as new as the fresh cloud set, so they stay and are uploaded.
        using (var a = new DeviceGame(dirA))
        {
            Assert.Equal(DocLoginOutcome.LocalKept, a.Login(uid));
            a.Manager.Player.Gold = 100;
            a.Settle();
        }

        // B signs in with the account's Google link and takes A's progress.
        b.DeviceId = "device-B";
        // DeviceId alone would not lead B to A's account; the equal uid proves that the Google
        // link did.
        Assert.Equal(uid, await LoginGoogleAsync(b));
        using (var d = new DeviceGame(dirB))
        {
            Assert.Equal(DocLoginOutcome.CloudRestored, d.Login(uid));
            Assert.Equal(100f, d.Manager.Player.Gold);
            d.Settle();
        }

        // A, started again, finds B's upload newer (it only raised the version) and then plays on.
        b.DeviceId = "device-A";
        // A signs in again because B's login replaced the client's session.
        await b.LoginDeviceAsync();
        Dictionary<string, string> final;
        using (var a = new DeviceGame(dirA))
        {
            Assert.Equal(DocLoginOutcome.CloudRestored, a.Login(uid));
            a.Manager.Player.Gold = 999;
            // Changes in several documents show that a restore covers more than the player's.
            a.Manager.Inventory.AddEquipment(301, 4, true);
            a.Manager.Level.SetLevelBestScore("01003", 4200);
            a.Settle();
            final = LocalTexts();
        }
        // A good copy of the player text, kept because the cloud's entry is deliberately broken
        // further down and has to be put back.
        var cloudPlayer = final["Player"];

        b.DeviceId = "device-B";
        await LoginGoogleAsync(b);
        var net = UseFaultyNetwork(b);
        using (var d = new DeviceGame(dirB))
        {
            // Taken before any login in this block, so it holds B's files from its first session,
            // with Gold still 100.
            var before = d.Files();

            // The listing is lost on the way: the login fails and B's files stay exactly as they were.
            net.Lost = IsListing;
            Assert.Equal(DocLoginOutcome.Failed, d.Login(uid));
            // The step shows where the login stopped, so a failure for some other reason would not
            // pass as the lost listing.
            Assert.Equal(DocLoginStep.DownloadCloudCopy, d.Manager.loginStep);
            Assert.Equal(before, d.Files());
            // Confirms that the listing was really attempted and the failure did not come from
            // elsewhere.
            Assert.Contains(net.Sent, r => r.path.Contains("per_page", StringComparison.Ordinal));

            // The listing arrives but one entry is not a document: that entry is skipped and named, its local
            // document kept, and the rest of the newer copy restored.
            net.Lost = _ => false;
            // Cuts the JSON off after the key, so the entry is delivered intact but cannot be
            // parsed.
            await KestruneProxy.UpdateServerDoc([new StorageInfo { content_key = "Player", content_value = "{\"Gold\":" }]);
            b.LogLines.Clear();
            Assert.Equal(DocLoginOutcome.CloudRestored, d.Login(uid));
            // 100 is B's own older value: the broken entry must not clear it, and A's 999 is not
            // in the cloud at this moment. The score of 4200 below comes from the same restore,
            // which shows that one bad entry does not stop the others.
            Assert.Equal(100f, d.Manager.Player.Gold);
            Assert.Equal(before["Doc/Player"], d.Files()["Doc/Player"]);
            Assert.Equal(4200, d.Manager.Level.GetLevelItem("01003").BestScore);
            Assert.Contains(b.LogLines.Lines, l => l.level == LogLevel.Error && l.message.Contains("cloud entry Player", StringComparison.Ordinal));
        }
        // A version well above what B wrote meanwhile, so the next login restores.
        var cloudVersion = VersionOf((await KestruneProxy.DownloadDoc("Version")).storage!.content_value!);

        // A peer on the account stores entries under keys that name other files; the good copy comes back too.
        await KestruneProxy.UpdateServerDoc(
        [
            new StorageInfo { content_key = "Version", content_value = $"{{\"version\":{cloudVersion + 100}}}" },
            new StorageInfo { content_key = "Player", content_value = cloudPlayer },
            new StorageInfo { content_key = "...", content_value = "{\"hostile\":1}" },
            new StorageInfo { content_key = "Doc", content_value = "{\"hostile\":2}" },
            new StorageInfo { content_key = "Player.bak", content_value = "{\"hostile\":3}" },
            new StorageInfo { content_key = "Version.tmp", content_value = "{\"hostile\":4}" },
            new StorageInfo { content_key = "player", content_value = "{\"hostile\":5}" },
        ]);
        using (var d = new DeviceGame(dirB))
        {
            // The raised version makes this login restore, so the strange keys do pass through the
            // restore code rather than being skipped with the whole set.
            Assert.Equal(DocLoginOutcome.CloudRestored, d.Login(uid));
            Assert.Equal(999f, d.Manager.Player.Gold);
            Assert.Equal(4200, d.Manager.Level.GetLevelItem("01003").BestScore);
            d.Settle();

            var local = LocalTexts();
            // Texts are compared with what A last wrote. Version is left out because it moves on
            // with later uploads; the next check asks only that it has grown.
            foreach (var key in DocumentKeys.All.Where(k => k != "Version")) Assert.Equal(final[key], local[key]);
            Assert.True(VersionOf(local["Version"]) > VersionOf(final["Version"]));

            var files = d.Files();
            var mark = Path.Combine(SaveDocManager.DocFolderName, "Version.mark");
            // The complete set of file names a device may own: each document, its backup, and the
            // version mark. Any other name means that a cloud key was used as a file name.
            var allowed = DocumentKeys.All.SelectMany(k => new[] { k, k + SaveDocManager.BackupSuffix })
                .Select(n => Path.Combine(SaveDocManager.DocFolderName, n)).Append(mark).ToHashSet();
            Assert.All(files.Keys, f => Assert.Contains(f, allowed));
            // Names alone are not enough, since a backup's name is allowed; the contents must be
            // free of the planted text too. The mark is left out of this check.
            Assert.All(files.Where(f => f.Key != mark), f => Assert.DoesNotContain("hostile", Decrypt(f.Value), StringComparison.Ordinal));
        }
        // The server's folder holds only its own stores.
        Assert.DoesNotContain(Directory.GetFiles(b.DataDir), f => !Path.GetFileName(f).StartsWith("backend", StringComparison.Ordinal)
            && !Path.GetFileName(f).StartsWith(Lanternhold.Backend.EventLog.EventLogStore.FileName, StringComparison.Ordinal));
        Assert.Contains(b.LogLines.Lines, l => l.message.Contains("unknown keys ignored", StringComparison.Ordinal));
    }

    /// <summary>
    /// Tells an unknown session apart from an ordinary failure: the outcome must be SessionInvalid
    /// rather than Failed, and the files must be byte for byte what they were.
    /// </summary>
    [Fact]
    public async Task A_session_the_backend_no_longer_knows_ends_the_login_as_such_and_keeps_the_files()
    {
        await using var b = await TestBackend.StartAsync();
        var uid = (await b.LoginDeviceAsync()).user!.uid!;
        using var device = new DeviceGame(Path.Combine(b.DataDir, "device"));
        Assert.Equal(DocLoginOutcome.LocalKept, device.Login(uid));
        device.Manager.Player.Gold = 7;
        device.Settle();
        var before = device.Files();

        // Spoils only the token held in memory; the stored login is untouched, and no GetToken
        // call may follow, as it would load the good one again.
        KestruneProxy.loginRes!.user!.session!.session_token = "not-a-session";
        Assert.Equal(DocLoginOutcome.SessionInvalid, device.Login(uid));
        Assert.Equal(before, device.Files());
    }

    /// <summary>
    /// Changes arrive in every frame for 300 frames of 1/30 s, which is 10 s of game time, so an
    /// upload per change would give hundreds of requests where pacing gives about ten.
    /// </summary>
    [Fact]
    public async Task Uploads_go_out_at_most_once_a_game_second_under_a_stream_of_changes_and_the_cloud_ends_equal_to_the_files()
    {
        await using var b = await TestBackend.StartAsync();
        var uid = (await b.LoginDeviceAsync()).user!.uid!;
        var net = UseFaultyNetwork(b);
        using var device = new DeviceGame(Path.Combine(b.DataDir, "device"));
        Assert.Equal(DocLoginOutcome.LocalKept, device.Login(uid));

        const float frame = 1f / 30f;
        for (var i = 0; i < 300; i++)
        {
            device.Manager.Player.Gold += 1;
            // Other documents change at their own rhythm, at frames 0, 7, 14 and so on here and at
            // 0, 45, 90 below, so the queue holds varying sets of keys.
            if (i % 7 == 0) device.Manager.Inventory.AddEquipment(301, 1 + i % 12, true);
            if (i % 45 == 0) device.Manager.Guide.AddFinishStep(i);
            device.Host.Step(frame);
            // A real frame lasts longer than the writer needs for its files; passes skipped for pending writes would
            // also hold back the upload pacer, which counts only frames whose pass ran.
            Assert.True(SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(10)));
            // Stepped frames run much faster than real ones. While an upload is out, this gives
            // its reply up to 50 ms to reach the loop, so that game time does not race far ahead
            // of the socket.
            if (SaveDocManager.synchronizing)
                SpinWait.SpinUntil(() => device.Host.Runtime.MainLoop.PendingCount > 0, TimeSpan.FromMilliseconds(50));
        }
        device.Settle();

        // Resends would show up here as well, and would break the one-second spacing checked
        // below.
        var uploads = net.Sent.Where(r => r.method == "PUT" && r.path == KestruneProxy.TextStorageBulkPath).Select(r => r.gameTime).ToList();
        // Ten seconds at one upload a second gives about 10; the margin covers the start and the
        // final Settle.
        Assert.InRange(uploads.Count, 8, 12);
        for (var i = 1; i < uploads.Count; i++)
            Assert.True(uploads[i] - uploads[i - 1] >= 1f, $"uploads {i} and {i + 1} left {uploads[i] - uploads[i - 1]} s apart");

        var cloud = (await KestruneProxy.DownloadDoc()).storages!.ToDictionary(s => s.content_key!, s => s.content_value!);
        // The await may resume on another thread, so the device is made current again before its
        // documents are read through static calls.
        device.Host.Runtime.MakeCurrent();
        Assert.Equal(LocalTexts(), cloud);
        Assert.Equal(300f, device.Manager.Player.Gold);
    }

    /// <summary>
    /// Uploads fail for 480 frames, or 16 s of game time, while the player document keeps changing.
    /// The test checks the retry spacing, then the queue's content, and last that everything
    /// arrives once the network is back.
    /// </summary>
    [Fact]
    public async Task A_lost_upload_is_queued_again_behind_newer_texts_and_retried_after_growing_pauses()
    {
        await using var b = await TestBackend.StartAsync();
        var uid = (await b.LoginDeviceAsync()).user!.uid!;
        var net = UseFaultyNetwork(b);
        using var device = new DeviceGame(Path.Combine(b.DataDir, "device"));
        Assert.Equal(DocLoginOutcome.LocalKept, device.Login(uid));
        device.Settle();
        // Separates the uploads of the login and the first Settle, which succeeded, from the
        // failing ones counted below.
        var start = Time.time;

        // Loses only PUT requests, which carry the bulk updates; downloads still work.
        net.Lost = r => r.Method == HttpMethod.Put;
        device.Manager.Player.Gold = 1;
        device.Manager.Book.SetItem(20040, 1);
        for (var i = 0; i < 480; i++)
        {
            // Newer texts keep arriving while uploads fail; the failed ones must not replace them in the queue.
            if (i % 60 == 30) device.Manager.Player.Gold += 1;
            device.Host.Step(1f / 30f);
            Assert.True(SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(10)));
            if (SaveDocManager.synchronizing)
                SpinWait.SpinUntil(() => device.Host.Runtime.MainLoop.PendingCount > 0, TimeSpan.FromMilliseconds(50));
        }

        var series = new List<double>();
        // One upload can leave as several attempts, since FastClient resends up to three times
        // without a pause. Attempts within 0.5 s of a series' first one count as that series, so
        // the list holds one start time per queued retry.
        foreach (var (method, path, at) in net.Sent)
            if (method == "PUT" && at > start && (series.Count == 0 || at - series[^1] > 0.5)) series.Add(at);
        Assert.InRange(series.Count, 3, 4);
        var pauses = series.Zip(series.Skip(1), (x, y) => y - x).ToList();
        Assert.True(pauses[0] >= SaveDocManager.FirstUploadRetrySeconds, string.Join(", ", pauses));
        // Each pause must be more than 1.5 times the one before: 2 s followed by 4 s would pass, 2
        // s followed by 3 s would not. Three series give one such comparison, four give two.
        Assert.All(pauses.Zip(pauses.Skip(1)), p => Assert.True(p.Second > p.First * 1.5, string.Join(", ", pauses)));
        // The order counts too: the version comes first, and a requeued upload must leave one
        // entry per key.
        Assert.Equal(["Version", "Player", "Book"], device.Manager.toSync.Keys);
        // Gold was set to 1 and raised at frames 30, 90, 150, 210, 270, 330, 390 and 450, so the
        // newest text says 9. A smaller number would mean that a failed upload had overwritten a
        // newer text.
        Assert.Contains("\"Gold\":9", device.Manager.toSync["Player"]);

        net.Lost = _ => false;
        device.Settle();
        var cloud = (await KestruneProxy.DownloadDoc()).storages!.ToDictionary(s => s.content_key!, s => s.content_value!);
        device.Host.Runtime.MakeCurrent();
        Assert.Equal(LocalTexts(), cloud);
        Assert.Equal(9f, device.Manager.Player.Gold);
    }

    /// <summary>
    /// Parses with the game's own VersionDoc, so it serves for cloud and local texts alike.
    /// </summary>
    private static int VersionOf(string text)
    {
        var doc = new VersionDoc();
        doc.Deserialize(text);
        return doc.Version;
    }

    /// <summary>
    /// Turns a cryptographic failure into an empty text, so bytes that do not decrypt count as
    /// holding no planted text; other exceptions still end the test.
    /// </summary>
    private static string Decrypt(byte[] bytes)
    {
        try { return SaveDocManager.DecryptStringFromBytes_Aes(bytes, SaveDocManager.EncryptKey, SaveDocManager.EncryptIV); }
        catch (CryptographicException) { return ""; }
    }
}
