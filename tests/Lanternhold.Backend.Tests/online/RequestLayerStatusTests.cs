/*
 * Drives the static KestruneProxy request layer against a test backend and checks what the caller
 * gets back, how many requests were sent, and what happens to the stored session. ScriptedReplies
 * is handed to TestBackend as a module, then told what to answer through Play, and the calls go to
 * its path. Run turns a thrown KestruneException into a value, so records and failures can be
 * asserted side by side. Failures without any HTTP reply, a timeout and a refused connection, have
 * tests of their own, as does the order of the exception handlers.
 */
using System.Net;
using System.Net.Sockets;
using Lanternhold.Backend.Tests.Support;
using Lanternhold.Game.Online;

namespace Lanternhold.Backend.Tests.online;

/// <summary>What the request layer makes of each kind of reply, and how often it sends (the test client allows 3 attempts).</summary>
public sealed class RequestLayerStatusTests
{
    /// <summary>
    /// Stored before each scripted row, so that a surviving key means the session was kept and a
    /// missing one means it was deleted. Without it the check for a kept session could not pass.
    /// </summary>
    private const string Session = """{"user":{"uid":"u1","session":{"session_token":"s1"}}}""";

    /// <param name="script">The server's replies in order; the last repeats.</param>
    /// <param name="attempts">Requests the server saw.</param>
    /// <param name="outcome">"ok" (record without error), "error:TYPE" (record with that error), or "fail:CLIENT_CODE".</param>
    /// <param name="rejected">Whether the 401 path ran: session record deleted and handlers called once.</param>
    [Theory]
    [InlineData("200 empty is a record of defaults", new[] { "200" }, 1, "ok", false)]
    [InlineData("200 with a record", new[] { """200:{"error":null,"extra":[1,2]}""" }, 1, "ok", false)]
    [InlineData("204 is sent again up to the bound", new[] { "204" }, 3, "fail:client.unreachable", false)]
    [InlineData("JSON null is sent again up to the bound", new[] { "200:null" }, 3, "fail:client.unreachable", false)]
    [InlineData("401 with a body hands the record on", new[] { """401:{"error":{"error_type":"account.invalid_session"}}""" }, 1, "error:account.invalid_session", true)]
    [InlineData("401 without a body fails at once", new[] { "401" }, 1, "fail:client.refused", true)]
    [InlineData("401 refusing the signature keeps the session", new[] { """401:{"error":{"error_type":"auth.stale_signature"}}""" }, 1, "error:auth.stale_signature", false)]
    [InlineData("other 4xx with a body is the backend's error", new[] { """403:{"error":{"error_type":"forbidden"}}""" }, 1, "error:forbidden", false)]
    [InlineData("other 4xx without a body is never resent", new[] { "404" }, 1, "fail:client.refused", false)]
    [InlineData("500 without a body is resent then fails", new[] { "500" }, 3, "fail:client.unreachable", false)]
    [InlineData("500 then a reply succeeds", new[] { "500", "502", "200:{}" }, 3, "ok", false)]
    [InlineData("500 with an error body is resent, then that record is handed on", new[] { """500:{"error":{"error_type":"server.internal"}}""" }, 3, "error:server.internal", false)]
    [InlineData("a reply that is not JSON fails without resending", new[] { "200:<html>oops</html>" }, 1, "fail:client.bad_reply", false)]
    [InlineData("a server error page that is not JSON is resent", new[] { "503:<html>busy</html>", "200:{}" }, 2, "ok", false)]
    public async Task Reply_kinds_give_records_failures_and_bounded_resends(string name, string[] script, int attempts, string outcome, bool rejected)
    {
        _ = name;
        // Created before the backend because it is passed in as a module; the replies themselves
        // are set later by Play, just before the request.
        var scripted = new ScriptedReplies();
        await using var b = await TestBackend.StartAsync(modules: scripted);
        b.Prefs.SetString(KestruneProxy.SessionTokenKey, Session);
        var rejections = new List<RequestFailure>();
        KestruneProxy.onException.Add(rejections.Add);
        scripted.Play(script);

        // StorageRes is used because it has fields beyond the error, which lets the "ok" rows
        // check that absent ones read as defaults.
        var (record, failure) = await Run(() => KestruneProxy.Post<StorageRes>(KestruneProxy.Domain + ScriptedReplies.Path, "{}", false, null));

        // A one-entry script repeats, so "204" is served three times before the client gives up,
        // while "500", "502", "200:{}" reaches its good reply on the third and last attempt.
        Assert.Equal(attempts, scripted.Hits);
        if (outcome == "ok")
        {
            Assert.Null(failure);
            Assert.Null(record!.error);
            // These defaults hold for an empty body as well as for the row whose JSON carries the
            // unknown member "extra", which must not upset reading.
            Assert.Null(record.storage);
            Assert.Equal(0, record.total_count);
        }
        else if (outcome.StartsWith("error:", StringComparison.Ordinal))
        {
            Assert.Null(failure);
            // The range cuts off the prefix: "error:forbidden" leaves "forbidden" to compare with
            // the record's error type. The failure is null here, since a backend error arrives as
            // a record and not as an exception.
            Assert.Equal(outcome["error:".Length..], record!.error?.error_type);
        }
        else
        {
            Assert.Null(record);
            Assert.Equal(outcome["fail:".Length..], failure!.ErrorType);
        }
        // Exactly one call is expected when the session is rejected, whether the 401 had a body or
        // not. A stale signature is also a 401 but must leave both the handlers and the key alone.
        Assert.Equal(rejected ? 1 : 0, rejections.Count);
        Assert.Equal(!rejected, b.Prefs.HasKey(KestruneProxy.SessionTokenKey));
        if (rejected) Assert.Equal(401, rejections[0].responseCode);
    }

    [Fact]
    public async Task Each_attempt_times_out_and_the_operation_fails_after_the_bound()
    {
        var scripted = new ScriptedReplies();
        // The bound is lowered to 2, unlike the usual 3, so the hit count also proves that this
        // setting is the one in force. The short timeout applies per attempt, so the waiting adds
        // up to about 400 ms.
        await using var b = await TestBackend.StartAsync(modules: scripted,
            client: TestBackend.FastClient with { RequestTimeout = TimeSpan.FromMilliseconds(200), MaxAttempts = 2 });
        scripted.Play("hang");

        var (_, failure) = await Run(() => KestruneProxy.Post<KSResBase>(KestruneProxy.Domain + ScriptedReplies.Path, "{}", false, null));

        Assert.Equal(KestruneErrors.Unreachable, failure!.ErrorType);
        // No status line ever arrived, so the response code stays 0 instead of holding an HTTP
        // status.
        Assert.Equal(0, failure.Failure!.responseCode);
        Assert.Equal(2, scripted.Hits);
    }

    [Fact]
    public async Task A_refused_connection_is_resent_then_fails()
    {
        await using var b = await TestBackend.StartAsync();
        // Port 0 lets the system pick a free port. Stopping the listener once the number is known
        // leaves an address where nothing listens, so connecting is refused.
        var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        var port = ((IPEndPoint)closed.LocalEndpoint).Port;
        closed.Stop();

        var (_, failure) = await Run(() => KestruneProxy.Post<KSResBase>($"http://127.0.0.1:{port}/ks/user/login", "{}", false, null));

        Assert.Equal(KestruneErrors.Unreachable, failure!.ErrorType);
        // Nothing reaches a server here, so the attempts are counted by the recorder, which logs a
        // request without a reply as status 0.
        Assert.Equal(3, b.Recorder.Requests.Count);
        Assert.All(b.Recorder.Requests, r => Assert.Equal(0, r.Status));
    }

    [Fact]
    public async Task Handlers_run_in_order_and_a_failing_handler_does_not_stop_the_others()
    {
        var scripted = new ScriptedReplies();
        await using var b = await TestBackend.StartAsync(modules: scripted);
        var calls = new List<string>();
        KestruneProxy.onException.Add(_ => calls.Add("first"));
        // Placed between two working handlers: if its exception escaped, "third" would be missing
        // and the awaited Post below would throw.
        KestruneProxy.onException.Add(_ => throw new InvalidOperationException("handler bug"));
        KestruneProxy.onException.Add(_ => calls.Add("third"));
        scripted.Play("""401:{"error":{"error_type":"account.invalid_session"}}""");

        await KestruneProxy.Post<KSResBase>(KestruneProxy.Domain + ScriptedReplies.Path, "{}", false, null);

        Assert.Equal(new[] { "first", "third" }, calls);
        Assert.Contains(b.LogLines.Lines, l => l.message.Contains("handler bug", StringComparison.Ordinal));
    }

    /// <summary>
    /// Exactly one half of the pair is set when the operation returns a record or throws
    /// KestruneException. Any other exception passes through and fails the test. The class
    /// constraint lets null stand for "no record".
    /// </summary>
    private static async Task<(T? record, KestruneException? failure)> Run<T>(Func<Task<T>> operation) where T : class
    {
        try { return (await operation(), null); }
        catch (KestruneException e) { return (null, e); }
    }
}
