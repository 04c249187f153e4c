/*
 * Checks how KestruneProxy keeps a login: SetToken writes a reduced record to the preferences,
 * GetToken reads it back into loginRes, and requests use that loaded session. Further tests cover
 * calls made with no session, an unreachable backend, an unreadable record, the debug log and the
 * JSON defaults. Most start a TestBackend, whose Recorder shows what was sent and with which
 * session. The clock source and the log switch are static, so the tests that change them put them
 * back in a finally block.
 */
using Lanternhold.Backend.Tests.Support;
using Lanternhold.Engine;
using Lanternhold.Game.Online;

namespace Lanternhold.Backend.Tests.online;

/// <summary>The stored session record, the in-memory session, and operations made without one.</summary>
public sealed class SessionRecordTests
{
    [Fact]
    public async Task Stored_record_keeps_uid_session_token_and_linked_accounts_only()
    {
        await using var b = await TestBackend.StartAsync();
        // The reply mixes what must be stored with what must not: the auth token, profile fields,
        // the provider's access token and an unknown member.
        var reply = WireJson.Read<LoginRes>("""
            {"ks_auth":{"ks_auth_token":"AUTH","expire_at_ms":99},
             "user":{"uid":"u7","session":{"session_token":"S7"},"name":"Wren","create_time":5,"is_new_user":true,"email":"w@x",
                     "social_accounts":[{"platform":"google","id":"g1","access_token":"ACCESS","expiration_date":7}],"unknown":1}}
            """)!;

        KestruneProxy.SetToken(reply);

        var stored = b.Prefs.GetString(KestruneProxy.SessionTokenKey);
        // The text is compared whole, so a newly stored field, or a change in the order in which
        // the fields are written, breaks this test.
        Assert.Equal("""{"user":{"session":{"session_token":"S7"},"uid":"u7","social_accounts":[{"platform":"google","id":"g1"}]}}""", stored);
        // SetToken touches the preferences and not the session in memory; it takes GetToken to
        // fill loginRes, with the very object it returns.
        Assert.Null(KestruneProxy.loginRes);
        var loaded = KestruneProxy.GetToken();
        Assert.Same(loaded, KestruneProxy.loginRes);
        Assert.Equal("u7", loaded!.user!.uid);
        Assert.Equal("google", loaded.user.social_accounts![0].platform);
    }

    [Fact]
    public async Task Requests_are_signed_with_the_server_corrected_clock_and_a_refused_signature_keeps_the_session()
    {
        // The device clock is 20 minutes behind the server's, well outside the signature window.
        var server = new ManualTime();
        server.Advance(TimeSpan.FromMinutes(20));
        // Gives the backend the clock that runs ahead, while the client signs with whatever
        // DateTimeUtils.TimeSource holds at the time.
        await using var b = await TestBackend.StartAsync(s => s with { Time = server });
        var saved = Tinloom.DateTimeUtils.TimeSource;
        var rejected = new List<RequestFailure>();
        try
        {
            // Once the server's date has arrived, the game's clock is the server's: the login goes through.
            Tinloom.DateTimeUtils.TimeSource = server;
            var uid = (await b.LoginDeviceAsync()).user!.uid;
            KestruneProxy.onException.Add(rejected.Add);

            // Signed with the device clock, the request is refused as a signature, and the session survives it.
            Tinloom.DateTimeUtils.TimeSource = TimeProvider.System;
            // The refusal comes back as a record with an error, not as an exception, so the call
            // can be awaited plainly.
            var refused = await KestruneProxy.Get<StorageRes>(KestruneProxy.Domain + KestruneProxy.StoragePath + "/Version");
            Assert.Equal(KestruneErrors.StaleSignature, refused.error?.error_type);
            Assert.True(KestruneProxy.HasToken());
            Assert.Empty(rejected);
            Assert.Contains(b.LogLines.Lines, l => l.level == LogLevel.Warning && l.message.Contains("signature was refused", StringComparison.Ordinal));

            Tinloom.DateTimeUtils.TimeSource = server;
            // With the clock right again the same session is accepted and no new login was made,
            // which shows that the refusal concerned the signature and not the session.
            var again = await KestruneProxy.Get<StorageRes>(KestruneProxy.Domain + KestruneProxy.StoragePath + "?category=1&page=1&per_page=99");
            Assert.Null(again.error);
            Assert.Equal(uid, KestruneProxy.GetToken()!.user!.uid);
        }
        finally
        {
            Tinloom.DateTimeUtils.TimeSource = saved;
        }
    }

    [Fact]
    public async Task Requests_use_the_loaded_session_until_the_next_load()
    {
        await using var b = await TestBackend.StartAsync();
        var first = await b.LoginDeviceAsync();
        b.DeviceId = "device-B";
        var second = await TestBackend.Callback(KestruneProxy.LoginDevice);
        // The preferences now hold the second session while memory still holds the first, and this
        // is the gap the next two downloads examine.
        KestruneProxy.SetToken(second);
        b.Recorder.Clear();

        await KestruneProxy.DownloadDoc("Version");
        Assert.Equal(first.user!.session!.session_token, b.Recorder.Last.Session);

        // Called for its side effect: it reloads loginRes from the preferences, so the next
        // request carries the second token.
        KestruneProxy.GetToken();
        await KestruneProxy.DownloadDoc("Version");
        Assert.Equal(second.user!.session!.session_token, b.Recorder.Last.Session);
    }

    [Fact]
    public async Task Without_a_stored_record_nothing_loads_and_session_requests_fail_before_sending()
    {
        await using var b = await TestBackend.StartAsync();

        Assert.False(KestruneProxy.HasToken());
        Assert.Null(KestruneProxy.GetToken());
        Assert.Null(KestruneProxy.loginRes);

        var e = await Assert.ThrowsAsync<KestruneException>(() => KestruneProxy.DownloadDoc());
        Assert.Equal(KestruneErrors.NoSession, e.ErrorType);
        // ThrowsAsync accepts the exact type and no subclass, so unbinding without a session must
        // raise InvalidOperationException itself, unlike the KestruneException from the download.
        await Assert.ThrowsAsync<InvalidOperationException>(() => KestruneProxy.UnbindAccount());
        Assert.Empty(b.Recorder.Requests);
    }

    [Fact]
    public async Task Binding_without_a_session_calls_back_with_an_error_instead_of_staying_silent()
    {
        await using var b = await TestBackend.StartAsync();

        // Callback awaits the reply handed to cb, so a bind that returned without calling back
        // would leave this line waiting.
        var google = await TestBackend.Callback(cb => KestruneProxy.BindGoogle("t", cb));
        var apple = await TestBackend.Callback(cb => KestruneProxy.BindApple("a", "c", "t", cb));

        Assert.Equal(KestruneErrors.NoSession, google.error?.error_type);
        Assert.Equal(KestruneErrors.NoSession, apple.error?.error_type);
        Assert.Empty(b.Recorder.Requests);
    }

    [Fact]
    public async Task Login_to_an_unreachable_backend_calls_back_with_an_error()
    {
        await using var b = await TestBackend.StartAsync();
        // Stopping the host after StartAsync leaves the client configured for an address that no
        // longer answers.
        await b.Host.DisposeAsync();

        var res = await TestBackend.Callback(KestruneProxy.LoginDevice);

        Assert.Equal(KestruneErrors.Unreachable, res.error?.error_type);
        // The callback comes after the full number of attempts, and the recorder sees them because
        // it sits on the client's side.
        Assert.Equal(TestBackend.FastClient.MaxAttempts, b.Recorder.Requests.Count);
    }

    [Fact]
    public async Task An_unreadable_stored_record_is_dropped()
    {
        await using var b = await TestBackend.StartAsync();
        b.Prefs.SetString(KestruneProxy.SessionTokenKey, "{not json");

        // The read comes first because it is what finds the bad JSON; HasToken then shows that the
        // stored key is gone too, not just that null was returned.
        Assert.Null(KestruneProxy.GetToken());
        Assert.False(KestruneProxy.HasToken());
    }

    [Fact]
    public async Task Debug_log_never_carries_tokens_codes_or_signatures()
    {
        await using var b = await TestBackend.StartAsync();
        Log.enabled = true;
        try
        {
            var login = await b.LoginDeviceAsync();
            var token = b.SignIn.IssueToken("google", "g-1");
            await TestBackend.Callback(cb => KestruneProxy.BindGoogle(token, cb));
            await KestruneProxy.ClaimGiftCard("LANTERNHOLD");

            var text = string.Join("\n", b.LogLines.Lines.Select(l => l.message));
            // Both markers must be present, or the absence checks below would pass on an empty
            // log.
            Assert.Contains("KS>>>>>>", text);
            Assert.Contains("KS<<<<<<", text);
            Assert.DoesNotContain(login.user!.session!.session_token!, text);
            Assert.DoesNotContain(token, text);
            Assert.DoesNotContain("LANTERNHOLD", text);
            Assert.DoesNotContain(b.ServerSettings.KeySecret, text);
            // Looks for the part of Sign before its first comma, for every request that was
            // recorded, so a line that quotes the signature without the rest is caught as well.
            Assert.All(b.Recorder.Requests, r => Assert.DoesNotContain(r.Sign!.Split(',')[0], text));
        }
        finally { Log.enabled = false; }
    }

    [Fact]
    public void Reply_records_read_nulls_as_defaults_and_write_without_defaults()
    {
        // The explicit nulls target a number, a flag and a list. The first two cannot hold null,
        // so the reader must turn them into 0 and false.
        var res = WireJson.Read<LoginRes>("""{"user":{"uid":"u","create_time":null,"is_new_user":null,"social_accounts":null}}""")!;

        Assert.Equal(0, res.user!.create_time);
        Assert.False(res.user.is_new_user);
        // Zero, false and null members are left out on writing, so of the five members read just
        // uid comes back within user.
        Assert.Equal("""{"user":{"uid":"u"}}""", WireJson.Write(res));
        Assert.Null(WireJson.Read<KSResBase>("{}")!.error);
    }
}
