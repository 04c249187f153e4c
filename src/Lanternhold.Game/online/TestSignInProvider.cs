using System.Security.Cryptography;
using System.Text;

namespace Lanternhold.Game.Online;

/// <summary>
/// A sign-in that succeeds at once with identity tokens the local backend accepts when it is started with the same
/// test secret: "lhsi1.{platform}.{account id, base64url}.{expiry, unix seconds}.{HMAC-SHA256 hex of the rest}".
/// Lets tests and headless runs go through the Google and Apple login and binding paths.
/// </summary>
public sealed class TestSignInProvider : ISignInProvider
{
    public const string TokenPrefix = "lhsi1";
    private readonly string secret;
    private readonly TimeProvider time;

    public TestSignInProvider(string secret, TimeProvider? time = null)
    {
        if (string.IsNullOrEmpty(secret)) throw new ArgumentException("a test sign-in secret is required", nameof(secret));
        this.secret = secret;
        this.time = time ?? TimeProvider.System;
    }

    /// <summary>The Google account the next sign-ins return.</summary>
    public string GoogleAccountId { get; set; } = "google-test-account";
    /// <summary>The Apple account the next sign-ins return.</summary>
    public string AppleAccountId { get; set; } = "apple-test-account";
    public TimeSpan TokenLifetime { get; set; } = TimeSpan.FromMinutes(10);

    public void GoogleSignIn(Action<SignInResult> onSuccess, Action<SignInResult> onFail) =>
        onSuccess(new SignInResult { IdToken = IssueToken("google", GoogleAccountId) });

    public void AppleSignIn(Action<SignInResult> onSuccess, Action<SignInResult> onFail) =>
        onSuccess(new SignInResult
        {
            IdToken = IssueToken("apple", AppleAccountId),
            UserId = AppleAccountId,
            AuthCode = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(8)),
        });

    public string IssueToken(string platform, string accountId)
    {
        var expiry = time.GetUtcNow().Add(TokenLifetime).ToUnixTimeSeconds();
        var account = Convert.ToBase64String(Encoding.UTF8.GetBytes(accountId)).TrimEnd('=').Replace('+', '-').Replace('/', '_');
        var unsigned = $"{TokenPrefix}.{platform}.{account}.{expiry.ToString(System.Globalization.CultureInfo.InvariantCulture)}";
        var mac = HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(unsigned));
        return unsigned + "." + Convert.ToHexStringLower(mac);
    }
}
