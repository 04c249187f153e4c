using System.Globalization;
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Lanternhold.Engine;

namespace Lanternhold.Game.Online;

/// <summary>
/// The account backend client: its settings, the logged-in session, the handlers of a rejected session, and the one
/// request routine every backend operation goes through. Requests are awaited without blocking; called on the main
/// loop, every continuation (parsing, handlers, callbacks) runs on the main loop.
/// </summary>
public static partial class KestruneProxy
{
    public const string SessionTokenKey = "KS_SESSION_TOKEN";
    public const string SignHeader = "X-Kestrune-Sign";
    public const string SessionHeader = "X-Kestrune-Session-Token";

    /// <summary>The in-memory session; set only by <see cref="GetToken"/>.</summary>
    public static LoginRes? loginRes;

    /// <summary>Called, in the order added, with every attempt refused with status 401.</summary>
    public static readonly List<Action<RequestFailure>> onException = new();

    private static BackendSettings settings = new();
    private static IPreferences? preferences;
    private static Func<string>? deviceIdentifier;
    private static HttpClient? http;
    private static long lastSignMs;

    public static BackendSettings Settings => settings;
    public static string Domain => settings.Domain;

    /// <summary>
    /// Sets the backend, the preference store of the session record and the device id source, and forgets any
    /// earlier session and handlers. <paramref name="handler"/> replaces the network stack (tests, proxies).
    /// </summary>
    public static void Configure(BackendSettings backend, IPreferences prefs, Func<string> deviceId, HttpMessageHandler? handler = null)
    {
        backend.Validate();
        http?.Dispose();
        settings = backend;
        preferences = prefs;
        deviceIdentifier = deviceId;
        // The per-attempt time-out is ours; the client's own would cut a resend series short.
        http = handler is null ? new HttpClient() : new HttpClient(handler, disposeHandler: true);
        http.Timeout = Timeout.InfiniteTimeSpan;
        loginRes = null;
        onException.Clear();
    }

    // ---------------------------------------------------------------- session record

    public static bool HasToken() => Prefs.HasKey(SessionTokenKey);

    /// <summary>Loads the stored session into <see cref="loginRes"/>; answers null (and leaves it) when none is stored or it cannot be read.</summary>
    public static LoginRes? GetToken()
    {
        var text = Prefs.GetString(SessionTokenKey, "");
        if (string.IsNullOrEmpty(text)) return null;
        LoginRes? record;
        try { record = WireJson.Read<LoginRes>(text); }
        catch (JsonException)
        {
            Log.Warning("the stored backend session is unreadable and is dropped");
            DeleteToken();
            return null;
        }
        if (record is null) return null;
        loginRes = record;
        return record;
    }

    /// <summary>Stores a login or binding reply (as JSON text) as the session record; see <see cref="SetToken(LoginRes)"/>.</summary>
    public static void SetToken(string text)
    {
        var record = WireJson.Read<LoginRes>(text) ?? throw new ArgumentException("a session record must be a JSON object", nameof(text));
        SetToken(record);
    }

    /// <summary>
    /// Stores the session record. Only what the game reads is kept: the uid, the session token and the linked
    /// accounts' platform and id; access and auth tokens are not written to the preferences.
    /// Does not change <see cref="loginRes"/>.
    /// </summary>
    public static void SetToken(LoginRes res)
    {
        var kept = new LoginRes
        {
            user = res.user is null ? null : new KsUserInfo
            {
                uid = res.user.uid,
                session = res.user.session is null ? null : new SessionInfo { session_token = res.user.session.session_token },
                social_accounts = res.user.social_accounts?
                    .Where(a => a is not null)
                    .Select(a => new SocialAccountInfo { platform = a.platform, id = a.id })
                    .ToList(),
            },
        };
        Prefs.SetString(SessionTokenKey, WireJson.Write(kept));
        Prefs.Save();
    }

    /// <summary>Removes the session record; <see cref="loginRes"/> keeps its value.</summary>
    public static void DeleteToken()
    {
        Prefs.DeleteKey(SessionTokenKey);
        Prefs.Save();
    }

    // ---------------------------------------------------------------- request routines

    public static Task<T> Get<T>(string uri) where T : KSResBase, new() => Send<T>(uri, "", "GET", true, null);
    public static Task<T> Delete<T>(string uri) where T : KSResBase, new() => Send<T>(uri, "", "DELETE", true, null);
    public static Task<T> Put<T>(string uri, string data) where T : KSResBase, new() => Send<T>(uri, data, "PUT", true, null);

    public static Task<T> Post<T>(string uri, string data, bool withToken, byte[]? boundary) where T : KSResBase, new() =>
        Send<T>(uri, data, "POST", withToken, boundary);

    /// <summary>
    /// Sends one operation: signs each attempt afresh, reads the session anew at each attempt, and completes with
    /// the reply record. A reply with an error status is still a record (its <c>error</c> says so). Network errors,
    /// time-outs, server errors and empty non-200 replies are sent again, a bounded number of times with growing
    /// pauses; a 401 or other 4xx is never sent again. Fails with <see cref="KestruneException"/> when no record came.
    /// </summary>
    public static async Task<T> Send<T>(string uri, string data, string methord, bool withToken, byte[]? boundary) where T : KSResBase, new()
    {
        var client = http ?? throw new InvalidOperationException("the backend client is not configured");
        var current = settings;
        // The masked texts are built only while the debug log is on: parsing every upload for nothing would be waste.
        if (Log.enabled) Log.Info($"{methord}: {RequestLogMask.Mask(data)}");
        var body = Encoding.UTF8.GetBytes(data);

        RequestFailure? last = null;
        T? lastRecord = null;
        for (var attempt = 1; attempt <= current.MaxAttempts; attempt++)
        {
            if (attempt > 1)
            {
                var pause = current.ResendPause(attempt - 1);
                if (pause > TimeSpan.Zero) await OutsideWork.OfCurrent(Task.Delay(pause));
            }

            Reply reply;
            using (var request = BuildRequest(uri, methord, data, body, withToken, boundary))
            {
                if (Log.enabled) Log.Info($"KS>>>>>> {uri}");
                reply = await OutsideWork.OfCurrent(Transfer(client, request, current.RequestTimeout));
            }
            if (Log.enabled) Log.Info($"KS<<<<<< {reply.Status} {RequestLogMask.Mask(reply.Text)}");
            last = new RequestFailure(reply.Status, reply.Error, reply.Text);

            T? record = null;
            var unreadable = false;
            if (reply.Text.Length > 0)
            {
                try { record = WireJson.Read<T>(reply.Text); }
                catch (JsonException) { unreadable = true; }
            }
            else if (reply.Status == 200) record = new T();

            if (reply.Status == 401)
            {
                // A refused signature says nothing about the session, which stays stored and loaded.
                if (KestruneErrors.IsSignatureRefusal(record?.error?.error_type))
                    Log.Warning($"backend {methord} {PathOf(uri)}: the request signature was refused ({record!.error!.error_type}); "
                        + "the clock it was signed with is off from the server's, or the signing settings differ");
                else RejectSession(last);
            }

            var resend = reply.Status == 0 || reply.Status >= 500 || (record is null && !unreadable && reply.Status < 400);
            if (!resend)
            {
                if (record is not null) return record;
                if (unreadable) throw new KestruneException(KestruneErrors.BadReply, $"{methord} {PathOf(uri)}: the reply is not a {typeof(T).Name}", last);
                throw new KestruneException(KestruneErrors.Refused, $"{methord} {PathOf(uri)}: refused with status {reply.Status}", last);
            }
            lastRecord = record;
        }

        // A server error that still explained itself is handed on like any other error reply.
        if (lastRecord is not null) return lastRecord;
        throw new KestruneException(KestruneErrors.Unreachable,
            $"{methord} {PathOf(uri)}: no usable reply after {current.MaxAttempts} attempts (last status {last?.responseCode})", last);
    }

    private static HttpRequestMessage BuildRequest(string uri, string methord, string data, byte[] body, bool withToken, byte[]? boundary)
    {
        var request = new HttpRequestMessage(new HttpMethod(methord), uri);
        if (body.Length > 0 || methord is "POST" or "PUT")
        {
            var content = new ByteArrayContent(body);
            if (boundary is not null)
            {
                var type = new MediaTypeHeaderValue("multipart/form-data");
                type.Parameters.Add(new NameValueHeaderValue("boundary", "\"" + Encoding.UTF8.GetString(boundary) + "\""));
                content.Headers.ContentType = type;
            }
            else content.Headers.ContentType = new MediaTypeHeaderValue("application/json") { CharSet = "utf-8" };
            request.Content = content;
        }
        request.Headers.TryAddWithoutValidation(SignHeader, Sign(settings.AppID, settings.KeyID, settings.KeySecret, data));
        if (withToken)
        {
            var token = loginRes?.user?.session?.session_token;
            if (string.IsNullOrEmpty(token))
            {
                request.Dispose();
                throw new KestruneException(KestruneErrors.NoSession, $"{methord} {PathOf(uri)} needs a session and none is loaded");
            }
            request.Headers.TryAddWithoutValidation(SessionHeader, token);
        }
        return request;
    }

    private readonly record struct Reply(long Status, string Text, string? Error);

    // Runs off the main loop from the first await on; only its result comes back to the caller's context.
    private static async Task<Reply> Transfer(HttpClient client, HttpRequestMessage request, TimeSpan timeout)
    {
        using var cts = new CancellationTokenSource(timeout);
        try
        {
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseContentRead, cts.Token).ConfigureAwait(false);
            var text = await response.Content.ReadAsStringAsync(cts.Token).ConfigureAwait(false);
            var status = (long)response.StatusCode;
            var error = response.IsSuccessStatusCode ? null : $"HTTP/{response.Version} {status} {response.ReasonPhrase}";
            if (error is not null && status != 401) Log.Warning($"backend {request.Method} {request.RequestUri?.AbsolutePath}: {error}");
            return new Reply(status, text, error);
        }
        catch (OperationCanceledException)
        {
            Log.Warning($"backend {request.Method} {request.RequestUri?.AbsolutePath}: no reply within {timeout.TotalSeconds.ToString(CultureInfo.InvariantCulture)} s");
            return new Reply(0, "", "timed out");
        }
        catch (Exception e) when (e is HttpRequestException or ObjectDisposedException)
        {
            Log.Warning($"backend {request.Method} {request.RequestUri?.AbsolutePath}: {e.Message}");
            return new Reply(0, "", e.Message);
        }
    }

    private static void RejectSession(RequestFailure failure)
    {
        DeleteToken();
        // A snapshot: handlers may remove themselves (the login screen does when it finishes).
        foreach (var handler in onException.ToArray())
        {
            try { handler(failure); }
            catch (Exception e) { Log.Exception(e, "backend session handler"); }
        }
    }

    private static string PathOf(string uri) => Uri.TryCreate(uri, UriKind.Absolute, out var u) ? u.AbsolutePath : uri;

    private static IPreferences Prefs => preferences ?? throw new InvalidOperationException("the backend client is not configured");

    // ---------------------------------------------------------------- signature

    /// <summary>"hash,ms,keyId": the HMAC of app id, milliseconds and body, the same milliseconds, and the key id.</summary>
    public static string Sign(string appId, string keyId, string keySecret, string data) => Sign(appId, keyId, keySecret, data, NextSignMs());

    internal static string Sign(string appId, string keyId, string keySecret, string data, long ms)
    {
        var msText = ms.ToString(CultureInfo.InvariantCulture);
        return ComputeSha256Hmac(keySecret, appId + msText + data) + "," + msText + "," + keyId;
    }

    /// <summary>HMAC-SHA256 of the UTF-8 bytes of <paramref name="data"/> under those of <paramref name="key"/>, as 64 lower-case hex digits.</summary>
    public static string ComputeSha256Hmac(string key, string data) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(data)));

    /// <summary>
    /// The clock requests are signed with: the game's server-corrected clock (the toolkit's time source, which the
    /// start scene points at the server's date), so a device clock that is off does not make every request stale.
    /// </summary>
    public static TimeProvider SignClock => Tinloom.DateTimeUtils.TimeSource;

    // Never the same millisecond twice, so that two attempts of one operation always carry different signatures;
    // a clock set back by more than a second (the server's date arriving) is followed at once.
    private static long NextSignMs()
    {
        var now = SignClock.GetUtcNow().ToUnixTimeMilliseconds();
        while (true)
        {
            var last = Interlocked.Read(ref lastSignMs);
            var next = now > last || last - now > 1000 ? now : last + 1;
            if (Interlocked.CompareExchange(ref lastSignMs, next, last) == last) return next;
        }
    }
}
