using System.Text;
using System.Text.RegularExpressions;

namespace Lanternhold.Game.Online;

/// <summary>
/// Where the account backend is and how requests to it are signed, plus the request time-out and resend bound.
/// The key secret is never printed: the record's text form leaves it out.
/// </summary>
public sealed partial record BackendSettings
{
    /// <summary>Scheme and host (and port) without a trailing slash; the desktop replaces it with the embedded server's address.</summary>
    public string Domain { get; init; } = "http://127.0.0.1:47810";
    /// <summary>Mixed into every signature: 16 upper-case letters and digits.</summary>
    public string AppID { get; init; } = "LH7Q2K9D4X1AN3TB";
    /// <summary>Sent in clear at the end of the signature: 16 lower-case hexadecimal digits.</summary>
    public string KeyID { get; init; } = "5f3a9c1e7b2d4086";
    /// <summary>The HMAC key: 32 lower-case hexadecimal digits, never sent.</summary>
    public string KeySecret { get; init; } = "c4e1b7a9053d28f6e9a1c37b50d2f48e";
    /// <summary>Longest wait for one attempt, reply text included.</summary>
    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromSeconds(15);
    /// <summary>Attempts per operation, the first included.</summary>
    public int MaxAttempts { get; init; } = 4;
    /// <summary>Pause before the first resend; each later resend waits twice as long as the one before.</summary>
    public TimeSpan FirstResendPause { get; init; } = TimeSpan.FromMilliseconds(500);

    /// <summary>These settings aimed at a running server (the embedded one answers its address with a trailing slash).</summary>
    public BackendSettings AtAddress(Uri address) => this with { Domain = address.GetLeftPart(UriPartial.Authority) };

    /// <summary>The pause before resend number <paramref name="resend"/> (1 for the first resend).</summary>
    public TimeSpan ResendPause(int resend) =>
        TimeSpan.FromTicks(FirstResendPause.Ticks * (1L << Math.Clamp(resend - 1, 0, 16)));

    /// <summary>Fails loudly on a malformed setting, so a bad configuration stops the start, not the first request.</summary>
    public void Validate()
    {
        if (!Uri.TryCreate(Domain, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
            || Domain.EndsWith('/') || uri.PathAndQuery != "/")
            throw new ArgumentException($"backend Domain must be an http(s) address without a path or trailing slash: '{Domain}'");
        if (!AppIdForm().IsMatch(AppID)) throw new ArgumentException("backend AppID must be 16 upper-case letters and digits");
        if (!KeyIdForm().IsMatch(KeyID)) throw new ArgumentException("backend KeyID must be 16 lower-case hexadecimal digits");
        if (!KeySecretForm().IsMatch(KeySecret)) throw new ArgumentException("backend KeySecret must be 32 lower-case hexadecimal digits");
        if (RequestTimeout <= TimeSpan.Zero) throw new ArgumentException("backend RequestTimeout must be positive");
        if (MaxAttempts < 1) throw new ArgumentException("backend MaxAttempts must be at least 1");
        if (FirstResendPause < TimeSpan.Zero) throw new ArgumentException("backend FirstResendPause must not be negative");
    }

    private bool PrintMembers(StringBuilder builder)
    {
        builder.Append("Domain = ").Append(Domain).Append(", AppID = ").Append(AppID).Append(", KeyID = ").Append(KeyID)
            .Append(", KeySecret = ***, RequestTimeout = ").Append(RequestTimeout).Append(", MaxAttempts = ").Append(MaxAttempts)
            .Append(", FirstResendPause = ").Append(FirstResendPause);
        return true;
    }

    [GeneratedRegex("^[A-Z0-9]{16}$")] private static partial Regex AppIdForm();
    [GeneratedRegex("^[0-9a-f]{16}$")] private static partial Regex KeyIdForm();
    [GeneratedRegex("^[0-9a-f]{32}$")] private static partial Regex KeySecretForm();
}
