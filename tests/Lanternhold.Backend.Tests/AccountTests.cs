/*
 * Drives the static KestruneProxy client against a backend that nearly every test starts for
 * itself, and judges the outcome by comparing uids, session tokens and error types.
 * TestBackend.Callback turns the callback-style proxy calls into awaitable ones, and SignIn does
 * the same for the sign-in providers. The proxy keeps the current session between calls, so the
 * order of logins matters: a bind or profile change applies to the account that logged in last.
 * Changing b.DeviceId before a login switches to another account.
 */
using Lanternhold.Backend.Tests.Support;
using Lanternhold.Game.Online;

namespace Lanternhold.Backend.Tests;

/// <summary>Device and sign-in logins, account linking and unlinking, and what survives a server restart.</summary>
public sealed class AccountTests
{
    [Fact]
    public async Task Same_device_keeps_its_uid_and_session_across_a_server_restart()
    {
        await using var b = await TestBackend.StartAsync();
        var first = await b.LoginDeviceAsync();
        Assert.True(first.user!.is_new_user);
        // Stored under the first login's session and read back after the restart before any new
        // login, so the read passes only if both the session and the document survived.
        await KestruneProxy.UpdateServerDoc(new List<StorageInfo> { new() { content_key = "Player", content_value = "p" } });

        await b.RestartAsync();

        // The session from before the restart is still good.
        Assert.Equal("p", (await KestruneProxy.DownloadDoc("Player")).storage!.content_value);
        // A repeated device login finds the same account but issues a new session token, so uid is
        // the stable identity and the token is not.
        var again = await b.LoginDeviceAsync();
        Assert.Equal(first.user.uid, again.user!.uid);
        Assert.False(again.user.is_new_user);
        Assert.NotEqual(first.user.session!.session_token, again.user.session!.session_token);

        b.DeviceId = "device-B";
        Assert.NotEqual(first.user.uid, (await b.LoginDeviceAsync()).user!.uid);
    }

    [Fact]
    public async Task Google_login_with_a_test_token_makes_and_then_finds_its_account()
    {
        await using var b = await TestBackend.StartAsync();
        var result = await SignIn(b.SignIn.GoogleSignIn);

        var first = await TestBackend.Callback(cb => KestruneProxy.LoginGoogle(result.IdToken!, cb));
        // This token is issued separately for the same GoogleAccountId, so it must lead to the
        // account the first call made.
        var second = await TestBackend.Callback(cb => KestruneProxy.LoginGoogle(b.SignIn.IssueToken("google", b.SignIn.GoogleAccountId), cb));

        Assert.Null(first.error);
        Assert.True(first.user!.is_new_user);
        Assert.Equal(first.user.uid, second.user!.uid);
        Assert.Equal("google", first.user.social_accounts![0].platform);
        Assert.Equal(b.SignIn.GoogleAccountId, first.user.social_accounts[0].id);
    }

    [Fact]
    public async Task Binding_links_once_per_platform_and_never_to_two_accounts()
    {
        await using var b = await TestBackend.StartAsync();
        var guest = await b.LoginDeviceAsync();
        var google = await SignIn(b.SignIn.GoogleSignIn);

        var bound = await TestBackend.Callback(cb => KestruneProxy.BindGoogle(google.IdToken!, cb));
        Assert.Null(bound.error);
        Assert.Equal("google", bound.social_account!.platform);
        // Binding adds a link to the guest account and keeps its uid; it does not move the player
        // to a new account.
        Assert.Equal(guest.user!.uid, bound.user!.uid);
        // The binding reply is stored as the session record, so it carries the session on.
        Assert.Equal(guest.user.session!.session_token, bound.user.session!.session_token);

        // The guest already has a Google link, so even an unused Google id is refused, with
        // SpLinkedPlatform.
        b.SignIn.GoogleAccountId = "another-google";
        var secondGoogle = await TestBackend.Callback(cb => KestruneProxy.BindGoogle(b.SignIn.IssueToken("google", "another-google"), cb));
        Assert.Equal(KestruneErrors.SpLinkedPlatform, secondGoogle.error?.error_type);

        // Logging in as a second device makes a different account current. It has no Google link
        // of its own, so the refusal below can only come from the Google id already belonging to
        // the guest.
        b.DeviceId = "device-B";
        await b.LoginDeviceAsync();
        var taken = await TestBackend.Callback(cb => KestruneProxy.BindGoogle(google.IdToken!, cb));
        Assert.Equal(KestruneErrors.SpLinkedAnother, taken.error?.error_type);

        // The device-B session is current here, yet the Google login returns the guest's uid: the
        // refused bind left the link where it was.
        var viaGoogle = await TestBackend.Callback(cb => KestruneProxy.LoginGoogle(google.IdToken!, cb));
        Assert.Equal(guest.user.uid, viaGoogle.user!.uid);
    }

    [Fact]
    public async Task Apple_binding_and_login_reach_the_same_account_and_unbinding_removes_the_link()
    {
        await using var b = await TestBackend.StartAsync();
        var guest = await b.LoginDeviceAsync();
        var apple = await SignIn(b.SignIn.AppleSignIn);

        var bound = await TestBackend.Callback(cb => KestruneProxy.BindApple(apple.UserId!, apple.AuthCode, apple.IdToken!, cb));
        Assert.Null(bound.error);
        Assert.Equal("apple", bound.social_account!.platform);
        // Login passes no auth code where the binding passed the provider's, so the user id and id
        // token are enough to reach the account.
        var login = await TestBackend.Callback(cb => KestruneProxy.LoginApple(apple.UserId!, null, apple.IdToken!, cb));
        Assert.Equal(guest.user!.uid, login.user!.uid);

        // UnbindAccount takes no arguments and works from what the proxy holds, so the binding
        // reply, which carries the Apple link, is handed to the proxy first.
        KestruneProxy.SetToken(bound);
        KestruneProxy.GetToken();
        var unbound = await KestruneProxy.UnbindAccount();
        Assert.Null(unbound.error);
        Assert.Empty(unbound.user!.social_accounts!);
        // Check the recorded path before the next call, because the BindApple below sends another
        // request and would replace Recorder.Last.
        Assert.Equal("/ks/user/me/socialaccount/apple/" + apple.UserId, b.Recorder.Last.Uri.AbsolutePath);
        // The token was issued for apple.UserId, so presenting it with another user id must fail
        // even though the token itself is genuine.
        Assert.Equal(KestruneErrors.SpAuthFailed, (await TestBackend.Callback(cb => KestruneProxy.BindApple("someone-else", null, apple.IdToken!, cb))).error?.error_type);
    }

    [Theory]
    [InlineData("forged signature")]
    [InlineData("other platform")]
    [InlineData("expired")]
    [InlineData("other secret")]
    [InlineData("not a token")]
    public async Task Sign_in_tokens_the_server_cannot_verify_are_refused(string kind)
    {
        // The server and the token issuers share this clock, so a token's age is set by the test.
        // The one-day signature window is wider than the one-hour advance used below, which leaves
        // the token's own expiry as the reason for refusal.
        var clock = new ManualTime();
        await using var b = await TestBackend.StartAsync(s => s with { Time = clock, SignatureWindow = TimeSpan.FromDays(1) });
        var good = new TestSignInProvider(TestBackend.SignInSecret, clock).IssueToken("google", "g");
        // The forged case overwrites the last four characters with 0000, or with 1111 when they
        // already are 0000, so the token is sure to change. The expired case takes the default arm
        // and starts as a good token.
        var token = kind switch
        {
            "forged signature" => good[..^4] + (good.EndsWith("0000", StringComparison.Ordinal) ? "1111" : "0000"),
            "other platform" => new TestSignInProvider(TestBackend.SignInSecret, clock).IssueToken("apple", "g"),
            "other secret" => new TestSignInProvider("not-the-secret", clock).IssueToken("google", "g"),
            "not a token" => "eyJhbGciOi.payload.sig",
            _ => good,
        };
        // Must come after the token is issued, since a token made after the advance would be
        // fresh.
        if (kind == "expired") clock.Advance(TimeSpan.FromHours(1));

        var res = await TestBackend.Callback(cb => KestruneProxy.LoginGoogle(token, cb));

        Assert.Equal(KestruneErrors.SpAuthFailed, res.error?.error_type);
    }

    [Fact]
    public async Task Without_a_test_secret_the_server_accepts_no_sign_in_token()
    {
        await using var b = await TestBackend.StartAsync(s => s with { SignInTestSecret = null });

        var res = await TestBackend.Callback(cb => KestruneProxy.LoginGoogle(b.SignIn.IssueToken("google", "g"), cb));

        Assert.Equal(KestruneErrors.SpAuthFailed, res.error?.error_type);
    }

    [Fact]
    public void Desktop_sign_in_fails_at_once_for_both_platforms()
    {
        var provider = new DesktopSignInProvider();
        var failures = new List<SignInResult>();

        // The list is checked right after these calls with nothing awaited, so both failure
        // callbacks must run before the methods return.
        provider.GoogleSignIn(_ => Assert.Fail("no success on the desktop"), failures.Add);
        provider.AppleSignIn(_ => Assert.Fail("no success on the desktop"), failures.Add);

        Assert.Equal(2, failures.Count);
        Assert.All(failures, f => Assert.False(string.IsNullOrEmpty(f.errorMsg)));
    }

    [Fact]
    public async Task Profile_update_is_kept_with_the_account()
    {
        await using var b = await TestBackend.StartAsync();
        await b.LoginDeviceAsync();

        // The accented name must come back unchanged from a new login, which reads it from the
        // server and not from the update's reply.
        await KestruneProxy.ModifyProfile("Émile", "line one\r\nline two");
        var login = await TestBackend.Callback(KestruneProxy.LoginDevice);

        Assert.Equal("Émile", login.user!.name);
        var tooLong = await KestruneProxy.ModifyProfile(new string('n', 65), "");
        Assert.Equal("request.invalid", tooLong.error?.error_type);
    }

    /// <summary>
    /// Adapts a provider's success and failure callbacks to one task. A failure becomes an
    /// exception carrying errorMsg, so the awaiting test stops there and does not go on with an
    /// empty token.
    /// </summary>
    private static Task<SignInResult> SignIn(Action<Action<SignInResult>, Action<SignInResult>> signIn)
    {
        var done = new TaskCompletionSource<SignInResult>();
        signIn(done.SetResult, r => done.SetException(new InvalidOperationException(r.errorMsg)));
        return done.Task;
    }
}
