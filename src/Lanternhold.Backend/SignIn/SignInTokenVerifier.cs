using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Lanternhold.Backend.SignIn;

/// <summary>
/// Accepts the test sign-in tokens of the game's test provider:
/// "lhsi1.{platform}.{account id, base64url}.{expiry, unix seconds}.{HMAC-SHA256 hex of the rest}" under the
/// server's sign-in test secret. Without a secret no token is accepted. No real provider is reachable from here.
/// </summary>
internal sealed class SignInTokenVerifier
{
    private const string Prefix = "lhsi1";
    private readonly byte[]? secret;
    private readonly TimeProvider time;

    public SignInTokenVerifier(string? secret, TimeProvider time)
    {
        this.secret = string.IsNullOrEmpty(secret) ? null : Encoding.UTF8.GetBytes(secret);
        this.time = time;
    }

    /// <summary>The account id at <paramref name="platform"/> that the token vouches for, or null.</summary>
    public string? Verify(string platform, string? token)
    {
        if (secret is null || string.IsNullOrEmpty(token) || token.Length > 2048) return null;
        var parts = token.Split('.');
        if (parts.Length != 5 || parts[0] != Prefix || parts[1] != platform) return null;
        var unsigned = token[..token.LastIndexOf('.')];
        var expected = Encoding.ASCII.GetBytes(Convert.ToHexStringLower(HMACSHA256.HashData(secret, Encoding.UTF8.GetBytes(unsigned))));
        if (!CryptographicOperations.FixedTimeEquals(expected, Encoding.ASCII.GetBytes(parts[4]))) return null;
        if (!long.TryParse(parts[3], NumberStyles.None, CultureInfo.InvariantCulture, out var expiry)) return null;
        if (time.GetUtcNow().ToUnixTimeSeconds() >= expiry) return null;
        try
        {
            var b64 = parts[2].Replace('-', '+').Replace('_', '/');
            b64 = b64.PadRight(b64.Length + (4 - b64.Length % 4) % 4, '=');
            var account = Encoding.UTF8.GetString(Convert.FromBase64String(b64));
            return account.Length is > 0 and <= 256 ? account : null;
        }
        catch (FormatException) { return null; }
    }
}
