/*
 * Decides whether a request's signature header fits its body, using the key secret, app id, key id
 * and time window copied from the settings. Check goes from the cheap tests of form, key id and
 * age to the HMAC, so the result names the first test that failed.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Lanternhold.Backend.Ks;

internal enum SignatureCheck { Valid, Malformed, UnknownKey, Stale, Mismatch }

/// <summary>
/// Checks "X-Kestrune-Sign" = hash "," ms "," keyId, where hash is the lower-case hex HMAC-SHA256 under the key
/// secret of the app id, the milliseconds and the body bytes. The hash is compared in constant time.
/// </summary>
internal sealed class RequestSignature
{
    private readonly byte[] secret;
    private readonly string appId;
    private readonly string keyId;
    private readonly TimeSpan window;
    private readonly TimeProvider time;

    public RequestSignature(BackendServerSettings settings)
    {
        secret = Encoding.UTF8.GetBytes(settings.KeySecret);
        appId = settings.AppID;
        keyId = settings.KeyID;
        window = settings.SignatureWindow;
        time = settings.Time;
    }

    public SignatureCheck Check(string? header, ReadOnlySpan<byte> body)
    {
        if (string.IsNullOrEmpty(header)) return SignatureCheck.Malformed;
        var parts = header.Split(',');
        if (parts.Length != 3 || parts[0].Length != 64) return SignatureCheck.Malformed;
        // Digits alone are accepted, without sign or spaces, so ms cannot be negative and the
        // subtraction below cannot overflow.
        if (!long.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var ms)) return SignatureCheck.Malformed;
        if (parts[2] != keyId) return SignatureCheck.UnknownKey;
        var now = time.GetUtcNow().ToUnixTimeMilliseconds();
        // The window reaches both ways: a timestamp ahead of the server's clock is tolerated as
        // far as one behind it.
        if (Math.Abs(now - ms) > (long)window.TotalMilliseconds) return SignatureCheck.Stale;

        using var mac = IncrementalHash.CreateHMAC(HashAlgorithmName.SHA256, secret);
        // The header's own text is hashed, not a reprint of ms: "007" and "7" parse alike but give
        // different hashes.
        mac.AppendData(Encoding.UTF8.GetBytes(appId + parts[1]));
        mac.AppendData(body);
        var expected = Encoding.ASCII.GetBytes(Convert.ToHexStringLower(mac.GetHashAndReset()));
        var given = Encoding.ASCII.GetBytes(parts[0]);
        return CryptographicOperations.FixedTimeEquals(expected, given) ? SignatureCheck.Valid : SignatureCheck.Mismatch;
    }
}
