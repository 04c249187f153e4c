/*
 * Exercises the text storage through the client's own calls, each test on a fresh backend with a
 * logged-in device. Create and update differ in what they do to a key that exists, and the tests
 * read the storage back after writing to tell them apart. `DownloadDoc` filters out keys that are
 * not document keys, so tests with made-up keys read the list with a plain `Get` instead.
 */
using Lanternhold.Backend.Tests.Support;
using Lanternhold.Game.Online;

namespace Lanternhold.Backend.Tests;

/// <summary>The account's text storage as the login and the save upload rely on it.</summary>
public sealed class StorageSemanticsTests
{
    private static List<StorageInfo> Entries(params (string key, string value)[] entries) =>
        entries.Select(e => new StorageInfo { content_key = e.key, content_value = e.value }).ToList();

    [Fact]
    public async Task Bulk_create_adds_only_missing_keys_and_bulk_update_replaces()
    {
        await using var b = await TestBackend.StartAsync();
        await b.LoginDeviceAsync();

        await KestruneProxy.CreateServerDoc(Entries(("Version", "v1"), ("Player", "p1")));
        // "Version" exists and keeps "v1"; the reply names only what was really added, here "Map".
        var created = await KestruneProxy.CreateServerDoc(Entries(("Version", "v-default"), ("Map", "m-default")));
        Assert.Null(created.error);
        Assert.Equal(new[] { "Map" }, created.storages!.Select(s => s.content_key));

        await KestruneProxy.UpdateServerDoc(Entries(("Player", "p2"), ("Guide", "g2")));

        var all = await KestruneProxy.DownloadDoc();
        // The list keeps the order in which keys were first stored: updating "Player" changes its
        // value and not its place, and "Guide", added by the update, comes last.
        Assert.Equal(new[] { ("Version", "v1"), ("Player", "p2"), ("Map", "m-default"), ("Guide", "g2") },
            all.storages!.Select(s => (s.content_key!, s.content_value!)));
        Assert.All(all.storages!, s => Assert.Equal(1, s.category));
        Assert.Equal(4, all.total_count);
        Assert.Equal("v1", (await KestruneProxy.DownloadDoc("Version")).storage!.content_value);
    }

    [Fact]
    public async Task Repeated_keys_in_one_request_keep_the_first_on_create_and_the_last_on_update()
    {
        await using var b = await TestBackend.StartAsync();
        await b.LoginDeviceAsync();

        // Create skips a key that is already there, and that holds within one request: "first" is
        // stored and "second" finds the key taken. Update overwrites in turn, so there the last
        // one stays.
        await KestruneProxy.CreateServerDoc(Entries(("Player", "first"), ("Player", "second")));
        Assert.Equal("first", (await KestruneProxy.DownloadDoc("Player")).storage!.content_value);

        await KestruneProxy.UpdateServerDoc(Entries(("Player", "third"), ("Player", "fourth")));
        Assert.Equal("fourth", (await KestruneProxy.DownloadDoc("Player")).storage!.content_value);
    }

    [Fact]
    public async Task An_empty_text_is_stored_as_empty_and_an_absent_text_is_refused()
    {
        await using var b = await TestBackend.StartAsync();
        await b.LoginDeviceAsync();

        await KestruneProxy.UpdateServerDoc(Entries(("Player", "")));
        Assert.Equal("", (await KestruneProxy.DownloadDoc("Player")).storage!.content_value);

        // `content_value` is left null here, which differs from the empty text accepted above.
        var refused = await KestruneProxy.UpdateServerDoc(new List<StorageInfo> { new() { content_key = "Map" } });
        Assert.Equal("request.invalid", refused.error?.error_type);
    }

    [Fact]
    public async Task Accounts_do_not_see_each_others_storage()
    {
        await using var b = await TestBackend.StartAsync();
        await b.LoginDeviceAsync();
        await KestruneProxy.UpdateServerDoc(Entries(("Player", "mine")));

        b.DeviceId = "device-B";
        await b.LoginDeviceAsync();

        Assert.Empty((await KestruneProxy.DownloadDoc()).storages!);
        // "Player" exists for the other account, yet the answer is the same as for a key that was
        // never stored.
        Assert.Equal("storage.not_found", (await KestruneProxy.DownloadDoc("Player")).error?.error_type);
    }

    [Fact]
    public async Task Listing_returns_the_first_page_of_99_of_more_entries()
    {
        await using var b = await TestBackend.StartAsync();
        await b.LoginDeviceAsync();
        // Two batches of 60 give k000 to k119. The three-digit form makes the order by name equal
        // to the order of storing.
        for (var batch = 0; batch < 2; batch++)
            await KestruneProxy.UpdateServerDoc(Enumerable.Range(batch * 60, 60).Select(i => new StorageInfo { content_key = $"k{i:D3}", content_value = "x" }).ToList());

        var page = await KestruneProxy.Get<StorageRes>(KestruneProxy.Domain + KestruneProxy.StoragePath + KestruneProxy.StorageListQuery);

        Assert.Equal(99, page.storages!.Count);
        Assert.Equal("k000", page.storages[0].content_key);
        // The total counts all entries and not just those on the page: 120 entries at 99 a page
        // make 2 pages.
        Assert.Equal(120, page.total_count);
        Assert.Equal(2, page.total_pages);
    }

    [Fact]
    public async Task Entry_limits_refuse_the_whole_request()
    {
        await using var b = await TestBackend.StartAsync(s => s with { MaxEntriesPerRequest = 4, MaxEntriesPerAccount = 5 });
        await b.LoginDeviceAsync();

        // Five entries break the limit of 4 for a request, though they would fit the account's
        // limit of 5.
        var tooMany = await KestruneProxy.UpdateServerDoc(Entries(("a", "1"), ("b", "1"), ("c", "1"), ("d", "1"), ("e", "1")));
        Assert.Equal("storage.too_many_entries", tooMany.error?.error_type);

        Assert.Null((await KestruneProxy.UpdateServerDoc(Entries(("a", "1"), ("b", "1"), ("c", "1"), ("d", "1")))).error);
        // Two entries pass the request limit, but 4 + 2 = 6 exceeds the account's 5. "e" alone
        // would have fitted, so the total of 4 below proves that nothing is stored in part.
        var overAccount = await KestruneProxy.UpdateServerDoc(Entries(("e", "1"), ("f", "1")));
        Assert.Equal("storage.too_many_entries", overAccount.error?.error_type);
        Assert.Equal(4, (await KestruneProxy.Get<StorageRes>(KestruneProxy.Domain + KestruneProxy.StoragePath)).total_count);
    }

    [Fact]
    public async Task Deleting_the_storage_empties_it_and_keeps_the_account()
    {
        await using var b = await TestBackend.StartAsync();
        var login = await b.LoginDeviceAsync();
        await KestruneProxy.UpdateServerDoc(Entries(("Version", "1"), ("Player", "p")));

        var deleted = await KestruneProxy.DeleteAllStorage();

        Assert.Null(deleted.error);
        Assert.Empty((await KestruneProxy.DownloadDoc()).storages!);
        // The same uid on a new login shows that the account itself outlived its storage.
        Assert.Equal(login.user!.uid, (await b.LoginDeviceAsync()).user!.uid);
    }

    [Fact]
    public async Task Cloud_entries_with_keys_that_are_not_document_keys_are_dropped_by_the_client()
    {
        await using var b = await TestBackend.StartAsync();
        await b.LoginDeviceAsync();
        // The server accepts all five keys; the client drops three on reading. "player" goes
        // because the match is by exact case, and "Player.bak" because a known beginning is not
        // enough.
        await KestruneProxy.UpdateServerDoc(Entries(("Version", "1"), ("...", "x"), ("player", "x"), ("Player.bak", "x"), ("Player", "p")));

        var list = await KestruneProxy.DownloadDoc();

        Assert.Equal(new[] { "Version", "Player" }, list.storages!.Select(s => s.content_key));
        Assert.Contains(b.LogLines.Lines, l => l.message.Contains("3 entries with unknown keys", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("a/b")]
    [InlineData("../Player")]
    [InlineData("Version?x=1")]
    [InlineData("%2e%2e")]
    public async Task A_key_asked_for_is_escaped_into_one_path_segment(string key)
    {
        await using var b = await TestBackend.StartAsync();
        await b.LoginDeviceAsync();
        // These entries are the bait: sent unescaped, "Version?x=1" would be read as key "Version"
        // with a query and would find a value.
        await KestruneProxy.UpdateServerDoc(Entries(("Player", "p"), ("Version", "v")));
        b.Recorder.Clear();

        var res = await KestruneProxy.DownloadDoc(key);

        Assert.Null(res.storage);
        Assert.Equal("storage.not_found", res.error?.error_type);
        // The recorded path shows the escaping: "a/b" goes out as "a%2Fb", and "%2e%2e" as
        // "%252e%252e", so decoding it once gives back the key as asked and not "..".
        Assert.Equal("/ks/user/me/storage/" + Uri.EscapeDataString(key), b.Recorder.Last.Uri.AbsolutePath);
    }
}
