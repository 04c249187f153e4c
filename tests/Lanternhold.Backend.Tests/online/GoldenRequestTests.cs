/*
 * Pins down what the client sends: method, path with query, body text, session header and
 * signature. The table of cases pairs a client call with its expected request, and the theory
 * sends each one through a RecordingHandler to a fresh backend. Signatures are checked by the
 * server's own RequestSignature, by recomputing the HMAC, and by the status of the real reply.
 * Separate facts cover the HMAC function, the multipart profile form and the resending of failed
 * requests.
 */
using System.Text;
using System.Text.RegularExpressions;
using Lanternhold.Backend.Ks;
using Lanternhold.Backend.Tests.Support;
using Lanternhold.Game.Online;

namespace Lanternhold.Backend.Tests.online;

/// <summary>The exact requests the client puts on the wire, each accepted by the server's own signature check.</summary>
public sealed class GoldenRequestTests
{
    /// <summary>
    /// Three parts with commas between: 64 lower-case hex digits of the HMAC, a 13-digit time in
    /// milliseconds, and a fixed text.
    /// </summary>
    private static readonly Regex SignForm = new("^[0-9a-f]{64},[0-9]{13},5f3a9c1e7b2d4086$");

    /// <summary>
    /// Send is a delegate, so building the table sends nothing; the call runs once the test has
    /// configured the client. WithSession says whether the session header must be present or
    /// absent.
    /// </summary>
    public sealed record Golden(string Name, Func<Task> Send, string Method, string PathAndQuery, string Body, bool WithSession)
    {
        /// <summary>
        /// Gives the case a short, readable name in place of the record's full printout.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Bodies are compared as exact text, so property order, escaping and left-out nulls are part
    /// of the contract: an Apple login with a null code must have no "code" property at all. An
    /// empty key must give the same listing as no key. Replies may be errors, since tokens such as
    /// "tok-g" are made up; only the request is under test.
    /// </summary>
    public static TheoryData<Golden> Cases() => new()
    {
        new Golden("device login", () => TestBackend.Callback(KestruneProxy.LoginDevice),
            "POST", "/ks/user/login", """{"device":{"id":"device-A"},"login_device_id":"device-A"}""", false),
        new Golden("google login", () => TestBackend.Callback(cb => KestruneProxy.LoginGoogle("tok-g", cb)),
            "POST", "/ks/user/login", """{"google":{"id_token":"tok-g"}}""", false),
        new Golden("apple login without code", () => TestBackend.Callback(cb => KestruneProxy.LoginApple("apple-1", null, "tok-a", cb)),
            "POST", "/ks/user/login", """{"apple":{"id":"apple-1","identity_token":"tok-a"}}""", false),
        new Golden("google binding", () => TestBackend.Callback(cb => KestruneProxy.BindGoogle("tok-g", cb)),
            "POST", "/ks/user/me/socialaccount", """{"google":{"id_token":"tok-g"}}""", true),
        new Golden("apple binding", () => TestBackend.Callback(cb => KestruneProxy.BindApple("apple-1", "c0de", "tok-a", cb)),
            "POST", "/ks/user/me/socialaccount", """{"apple":{"id":"apple-1","code":"c0de","identity_token":"tok-a"}}""", true),
        new Golden("storage listing", () => KestruneProxy.DownloadDoc(),
            "GET", "/ks/user/me/storage?category=1&page=1&per_page=99", "", true),
        new Golden("storage listing for an empty key", () => KestruneProxy.DownloadDoc(""),
            "GET", "/ks/user/me/storage?category=1&page=1&per_page=99", "", true),
        new Golden("one storage entry", () => KestruneProxy.DownloadDoc("Version"),
            "GET", "/ks/user/me/storage/Version", "", true),
        new Golden("bulk create", () => KestruneProxy.CreateServerDoc(new List<StorageInfo>
            {
                new() { content_key = "Version", content_value = """{"version":3}""" },
                new() { content_key = "Player", content_value = "" },
            }),
            "POST", "/ks/user/me/text_storage/bulk", """[{"content_key":"Version","content_value":"{\"version\":3}"},{"content_key":"Player","content_value":""}]""", true),
        new Golden("empty bulk update", () => KestruneProxy.UpdateServerDoc(new List<StorageInfo>()),
            "PUT", "/ks/user/me/text_storage/bulk", "[]", true),
        new Golden("storage deletion", () => KestruneProxy.DeleteAllStorage(),
            "DELETE", "/ks/user/me/storage", "", true),
        new Golden("gift-card claim", () => KestruneProxy.ClaimGiftCard("LANTERNHOLD"),
            "POST", "/ks/gift_card/claim", """{"gift_id":"LANTERNHOLD"}""", true),
        new Golden("gift-card list", () => KestruneProxy.GetGiftCard(),
            "GET", "/ks/gift_card", "", true),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task Request_has_the_exact_method_path_body_and_headers_and_the_server_accepts_its_signature(Golden golden)
    {
        await using var b = await TestBackend.StartAsync();
        var login = await b.LoginDeviceAsync();
        // Drops the login's own request; otherwise the single-request check below would find two.
        b.Recorder.Clear();

        await golden.Send();

        var r = Assert.Single(b.Recorder.Requests);
        Assert.Equal(golden.Method, r.Method);
        Assert.Equal(golden.PathAndQuery, r.Uri.PathAndQuery);
        Assert.Equal(golden.Body, r.BodyText);
        // The login happens for all cases, so a case without a session proves that the header is
        // withheld even when a token is at hand.
        Assert.Equal(golden.WithSession ? login.user!.session!.session_token : null, r.Session);
        Assert.Matches(SignForm, r.Sign!);
        // Checks the raw bytes as captured, with the server's code.
        Assert.Equal(SignatureCheck.Valid, new RequestSignature(b.ServerSettings).Check(r.Sign, r.Body));
        var ms = r.Sign!.Split(',')[1];
        // The signed text is the app id, the milliseconds and the body joined without separators;
        // for a GET the body is empty, so only the first two count.
        Assert.Equal(KestruneProxy.ComputeSha256Hmac(b.ServerSettings.KeySecret, b.ServerSettings.AppID + ms + golden.Body), r.Sign.Split(',')[0]);
        // The server recomputed the signature as well: it did not refuse the request.
        Assert.NotEqual(401, r.Status);
    }

    [Fact]
    public void Hmac_is_lower_case_hex_of_hmac_sha256()
    {
        // RFC 4231 test case 2.
        Assert.Equal("5bdcc146bf60754e6a042426089575c75a003f089d2739839dec58b964ec3843",
            KestruneProxy.ComputeSha256Hmac("Jefe", "what do ya want for nothing?"));
    }

    /// <summary>
    /// The form's boundary differs from request to request, so this body cannot be a fixed text in
    /// the table and is checked by its structure.
    /// </summary>
    [Fact]
    public async Task Profile_form_names_its_quoted_boundary_and_the_signature_covers_the_form()
    {
        await using var b = await TestBackend.StartAsync();
        await b.LoginDeviceAsync();
        b.Recorder.Clear();

        var res = await KestruneProxy.ModifyProfile("Wren", "keeper of the lamp");

        Assert.Null(res.error);
        Assert.Equal("Wren", res.user_name);
        Assert.Equal("keeper of the lamp", res.introduction);
        var r = Assert.Single(b.Recorder.Requests);
        // If the boundary is missing or unquoted, the pattern does not match, the group is empty
        // and the next check fails.
        var boundary = Regex.Match(r.ContentType!, "^multipart/form-data; boundary=\"([^\"]+)\"$").Groups[1].Value;
        Assert.NotEmpty(boundary);
        var text = r.BodyText;
        Assert.True(text.IndexOf("name=\"user_name\"", StringComparison.Ordinal) < text.IndexOf("name=\"introduction\"", StringComparison.Ordinal));
        // The closing delimiter must use the boundary named in the header, or a server could not
        // find the end of the form.
        Assert.EndsWith("--" + boundary + "--\r\n", text);
        // The text is encoded to UTF-8 again for the check, which gives the sent bytes back
        // because the form holds only text.
        Assert.Equal(SignatureCheck.Valid, new RequestSignature(b.ServerSettings).Check(r.Sign, Encoding.UTF8.GetBytes(text)));
    }

    /// <summary>
    /// The script answers 500 twice and then 200, which uses exactly the three attempts that
    /// FastClient allows.
    /// </summary>
    [Fact]
    public async Task Resent_attempts_carry_the_same_body_with_fresh_signatures()
    {
        var script = new ScriptedReplies();
        await using var b = await TestBackend.StartAsync(modules: script);
        script.Play("500", "500", "200:{}");

        await KestruneProxy.Post<KSResBase>(KestruneProxy.Domain + ScriptedReplies.Path, """{"a":1}""", false, null);

        var attempts = b.Recorder.Requests;
        Assert.Equal(3, attempts.Count);
        Assert.All(attempts, a => Assert.Equal("""{"a":1}""", a.BodyText));
        // Compares the time part of the signatures. The resends have no pause between them, yet
        // the three times must still differ.
        Assert.Equal(3, attempts.Select(a => a.Sign!.Split(',')[1]).Distinct().Count());
    }
}
