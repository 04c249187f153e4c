/*
 * Sends the server requests it must turn down and checks the status, the error type and what the
 * client does next. Where the client would build a correct request by itself, a test uses a bare
 * `HttpClient` and signs by hand, so that one part can be wrong or absent. The other tests go
 * through `KestruneProxy`, whose login record and exception handlers are static, and so each logs
 * in afresh on its own backend. The recorder is cleared after the login wherever requests are
 * counted.
 */
using System.Globalization;
using System.Net;
using System.Text;
using System.Text.Json;
using Lanternhold.Backend.Tests.Support;
using Lanternhold.Game.Online;

namespace Lanternhold.Backend.Tests;

/// <summary>What the server refuses, how it says so, and what every reply carries.</summary>
public sealed class ServerRefusalTests
{
    /// <summary>
    /// Supplies the app id, key id and secret for requests signed by hand; they work because the
    /// test backend accepts these defaults, as the `None` case shows.
    /// </summary>
    private static readonly BackendServerSettings Defaults = new();

    /// <summary>
    /// Each value spoils one part of an otherwise correct login request; `None` is the control that
    /// must pass.
    /// </summary>
    public enum Tamper { None, WrongSecret, WrongKeyId, OldTime, FutureTime, OtherBody, Garbled, Missing }

    [Theory]
    [InlineData(Tamper.None, 200, null)]
    [InlineData(Tamper.WrongSecret, 401, "auth.bad_signature")]
    [InlineData(Tamper.WrongKeyId, 401, "auth.bad_signature")]
    [InlineData(Tamper.OldTime, 401, "auth.stale_signature")]
    [InlineData(Tamper.FutureTime, 401, "auth.stale_signature")]
    [InlineData(Tamper.OtherBody, 401, "auth.bad_signature")]
    [InlineData(Tamper.Garbled, 401, "auth.bad_signature")]
    [InlineData(Tamper.Missing, 401, "auth.bad_signature")]
    public async Task Signature_must_match_the_body_key_and_time(Tamper tamper, int status, string? errorType)
    {
        await using var b = await TestBackend.StartAsync();
        using var http = new HttpClient();
        const string body = """{"device":{"id":"d"},"login_device_id":"d"}""";
        var now = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        // Six minutes, or 360000 ms, is outside the default signature window in both directions,
        // so a client clock that runs ahead is refused just like one that lags.
        var ms = tamper switch { Tamper.OldTime => now - 6 * 60_000, Tamper.FutureTime => now + 6 * 60_000, _ => now };
        // The signature is made over device "e" while the request sends device "d", so the hash is
        // well formed but belongs to another body.
        var signed = tamper == Tamper.OtherBody ? body.Replace("\"d\"", "\"e\"") : body;
        var secret = tamper == Tamper.WrongSecret ? "00000000000000000000000000000000" : Defaults.KeySecret;
        var keyId = tamper == Tamper.WrongKeyId ? "0000000000000000" : Defaults.KeyID;
        // The hash covers app id, milliseconds and body joined in this order without separators.
        // The same milliseconds must go into the header, as the server needs them to work out the
        // hash again.
        var hash = KestruneProxy.ComputeSha256Hmac(secret, Defaults.AppID + ms.ToString(CultureInfo.InvariantCulture) + signed);
        var request = new HttpRequestMessage(HttpMethod.Post, new Uri(b.Address, "/ks/user/login")) { Content = new StringContent(body, Encoding.UTF8) };
        // The garbled header has two parts where three are expected (hash, time, key id).
        // `Missing` falls through both branches and sends no header.
        if (tamper == Tamper.Garbled) request.Headers.TryAddWithoutValidation("X-Kestrune-Sign", "abc,def");
        else if (tamper != Tamper.Missing) request.Headers.TryAddWithoutValidation("X-Kestrune-Sign", $"{hash},{ms},{keyId}");

        using var reply = await http.SendAsync(request);

        Assert.Equal(status, (int)reply.StatusCode);
        if (errorType is not null) Assert.Equal(errorType, ErrorTypeOf(await reply.Content.ReadAsStringAsync()));
    }

    [Fact]
    public async Task Session_must_be_present_known_and_live()
    {
        // The server runs on a clock the test can move. Moving it also ages signatures, so the
        // window is widened to 400 days; otherwise the stale signature could be reported in place
        // of the expired session. The session lifetime has to stay below that window.
        var clock = new ManualTime();
        await using var b = await TestBackend.StartAsync(s => s with { Time = clock, SignatureWindow = TimeSpan.FromDays(400) });
        var login = await b.LoginDeviceAsync();
        Assert.Null((await KestruneProxy.DownloadDoc()).error);

        KestruneProxy.loginRes!.user!.session!.session_token = "not-a-session";
        Assert.Equal(KestruneErrors.InvalidSession, (await KestruneProxy.DownloadDoc()).error?.error_type);

        KestruneProxy.loginRes.user.session.session_token = login.user!.session!.session_token;
        clock.Advance(b.ServerSettings.SessionLifetime + TimeSpan.FromMinutes(1));
        Assert.Equal(KestruneErrors.InvalidSession, (await KestruneProxy.DownloadDoc()).error?.error_type);

        // A bare client is used to leave out the session header altogether. The signature is
        // correct, made over an empty string because a GET has no body, so the 401 can only come
        // from the session check.
        using var http = new HttpClient();
        var request = new HttpRequestMessage(HttpMethod.Get, new Uri(b.Address, "/ks/gift_card"));
        request.Headers.TryAddWithoutValidation("X-Kestrune-Sign", KestruneProxy.Sign(Defaults.AppID, Defaults.KeyID, Defaults.KeySecret, ""));
        using var missing = await http.SendAsync(request);
        Assert.Equal(HttpStatusCode.Unauthorized, missing.StatusCode);
        Assert.Equal(KestruneErrors.InvalidSession, ErrorTypeOf(await missing.Content.ReadAsStringAsync()));
    }

    [Fact]
    public async Task A_refused_session_deletes_the_record_and_calls_each_handler_once()
    {
        await using var b = await TestBackend.StartAsync();
        await b.LoginDeviceAsync();
        var calls = 0;
        KestruneProxy.onException.Add(f => { calls++; Assert.Equal(401, f.responseCode); });
        KestruneProxy.loginRes!.user!.session!.session_token = "stale";
        // Drops the login's requests from the count, so that the single request asserted at the
        // end also shows that a 401 is not sent again.
        b.Recorder.Clear();

        var res = await KestruneProxy.CreateServerDoc(new List<StorageInfo> { new() { content_key = "Version", content_value = "{}" } });

        Assert.Equal(KestruneErrors.InvalidSession, res.error?.error_type);
        Assert.Equal(1, calls);
        Assert.False(KestruneProxy.HasToken());
        Assert.Single(b.Recorder.Requests);
    }

    [Fact]
    public async Task A_client_with_the_wrong_key_gets_an_error_callback_and_its_session_is_not_dropped()
    {
        await using var b = await TestBackend.StartAsync();
        await b.LoginDeviceAsync();
        // The key is changed only after a good login, so there is a session that could be lost.
        // The secret has the right form and the wrong value, which lets the request go out and be
        // refused by the server.
        b.ConfigureClient(TestBackend.FastClient with { KeySecret = "ffffffffffffffffffffffffffffffff" });
        var calls = 0;
        KestruneProxy.onException.Add(_ => calls++);

        var res = await TestBackend.Callback(KestruneProxy.LoginDevice);

        Assert.Equal("auth.bad_signature", res.error?.error_type);
        // This refusal is a 401 as well, yet it says nothing about the session: the error reaches
        // the caller's callback, while the session handlers stay silent and the token is kept.
        Assert.Equal(0, calls);
        Assert.True(KestruneProxy.HasToken());
    }

    [Theory]
    [InlineData("GET", "/ks/gift_card", true)]
    [InlineData("POST", "/ks/user/login", false)]
    [InlineData("GET", "/ks/no/such/path", false)]
    [InlineData("GET", "/elsewhere", false)]
    public async Task Every_reply_carries_a_date_header(string method, string path, bool signed)
    {
        await using var b = await TestBackend.StartAsync();
        using var http = new HttpClient();
        var request = new HttpRequestMessage(new HttpMethod(method), new Uri(b.Address, path));
        if (signed)
        {
            // The gift-card row needs both a signature and a live session to reach 200. The other
            // rows stay unsigned, so the date is checked on refusals and unknown paths as well.
            var login = await b.LoginDeviceAsync();
            request.Headers.TryAddWithoutValidation("X-Kestrune-Sign", KestruneProxy.Sign(Defaults.AppID, Defaults.KeyID, Defaults.KeySecret, ""));
            request.Headers.TryAddWithoutValidation("X-Kestrune-Session-Token", login.user!.session!.session_token);
        }

        using var reply = await http.SendAsync(request);

        Assert.NotNull(reply.Headers.Date);
        Assert.InRange(reply.Headers.Date!.Value, DateTimeOffset.UtcNow.AddMinutes(-1), DateTimeOffset.UtcNow.AddMinutes(1));
        if (signed) Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
    }

    [Fact]
    public async Task Bodies_over_the_limit_are_refused_with_a_json_error()
    {
        await using var b = await TestBackend.StartAsync(s => s with { MaxBodyBytes = 1024 });
        await b.LoginDeviceAsync();
        b.Recorder.Clear();

        // The value alone is 2000 characters against a limit of 1024 bytes, so the JSON around it
        // does not matter.
        var res = await KestruneProxy.UpdateServerDoc(new List<StorageInfo> { new() { content_key = "Player", content_value = new string('x', 2000) } });

        Assert.Equal("request.too_large", res.error?.error_type);
        // One recorded request means that the client takes 413 as final and does not resend the
        // body.
        Assert.Single(b.Recorder.Requests);
        Assert.Equal(413, b.Recorder.Last.Status);
    }

    [Fact]
    public async Task Server_listens_on_loopback_only()
    {
        await using var b = await TestBackend.StartAsync();

        Assert.Equal("127.0.0.1", b.Address.Host);
        // The address must carry the port really bound, as clients are pointed at it; a 0 would be
        // only the request for a free one.
        Assert.NotEqual(0, b.Address.Port);
    }

    [Fact]
    public async Task Malformed_login_bodies_are_refused_as_bad_requests()
    {
        await using var b = await TestBackend.StartAsync();
        // In order: no body, an array instead of an object, two device ids that disagree, an empty
        // id, two ways of signing in at once, no way at all, and an id of 200 characters.
        string[] bodies =
        [
            "",
            "[1,2]",
            """{"device":{"id":"a"},"login_device_id":"b"}""",
            """{"device":{"id":""}}""",
            """{"device":{"id":"a"},"google":{"id_token":"t"}}""",
            "{}",
            "{\"device\":{\"id\":\"" + new string('d', 200) + "\"}}",
        ];
        foreach (var body in bodies)
        {
            // Posting through the proxy gives each body a correct signature, so the refusal
            // concerns the body itself.
            var res = await KestruneProxy.Post<LoginRes>(KestruneProxy.Domain + KestruneProxy.LoginPath, body, false, null);
            Assert.Equal("request.invalid", res.error?.error_type);
        }
    }

    /// <summary>
    /// `GetProperty` throws when a name is absent, so a reply without the error record fails the
    /// test instead of passing as null.
    /// </summary>
    private static string? ErrorTypeOf(string json) =>
        JsonDocument.Parse(json).RootElement.GetProperty("error").GetProperty("error_type").GetString();
}
