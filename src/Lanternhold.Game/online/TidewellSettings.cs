using System.Text;
using System.Text.RegularExpressions;

namespace Lanternhold.Game.Online;

/// <summary>
/// Where the event log is, its cipher key, and how its sender behaves when the service does not answer. The
/// defaults match the local backend's, so the embedded server and the game agree unconfigured. The key is never
/// printed: the record's text form leaves it out.
/// </summary>
public sealed partial record TidewellSettings
{
    public const string EventsPath = "/tidewell/datalog/events";

    /// <summary>Scheme and host (and port) without a trailing slash; the desktop replaces it with the embedded server's address.</summary>
    public string Domain { get; init; } = "http://127.0.0.1:47810";
    /// <summary>The AES-128 key as text: 16 lower-case letters and digits, shared with the service.</summary>
    public string EncryptKey { get; init; } = "tw4k9m2q7x1c8v5b";
    /// <summary>Longest wait for one post; a post that gets no answer in time is tried again later.</summary>
    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromSeconds(15);
    /// <summary>Pause after the first failed attempt; each further failure in a row doubles it, up to <see cref="MaxRetryPause"/>.</summary>
    public TimeSpan FirstRetryPause { get; init; } = TimeSpan.FromSeconds(1);
    public TimeSpan MaxRetryPause { get; init; } = TimeSpan.FromSeconds(60);
    /// <summary>Events a worker keeps; when a new one comes to a full queue the oldest is dropped.</summary>
    public int MaxQueuedEvents { get; init; } = 500;

    /// <summary>These settings aimed at a running server (the embedded one answers its address with a trailing slash).</summary>
    public TidewellSettings AtAddress(Uri address) => this with { Domain = address.GetLeftPart(UriPartial.Authority) };

    /// <summary>The pause after <paramref name="failures"/> failed attempts in a row (1 for the first).</summary>
    public TimeSpan RetryPause(int failures)
    {
        if (failures <= 0) return TimeSpan.Zero;
        var ticks = FirstRetryPause.Ticks;
        for (var i = 1; i < failures && ticks < MaxRetryPause.Ticks; i++) ticks *= 2;
        return TimeSpan.FromTicks(Math.Min(ticks, MaxRetryPause.Ticks));
    }

    /// <summary>Fails loudly on a malformed setting, so a bad configuration stops the start, not the first post.</summary>
    public void Validate()
    {
        if (!Uri.TryCreate(Domain, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
            || Domain.EndsWith('/') || uri.PathAndQuery != "/")
            throw new ArgumentException($"event-log Domain must be an http(s) address without a path or trailing slash: '{Domain}'");
        if (!KeyForm().IsMatch(EncryptKey)) throw new ArgumentException("event-log EncryptKey must be 16 lower-case letters and digits");
        if (RequestTimeout <= TimeSpan.Zero) throw new ArgumentException("event-log RequestTimeout must be positive");
        if (FirstRetryPause <= TimeSpan.Zero || MaxRetryPause < FirstRetryPause)
            throw new ArgumentException("event-log retry pauses must be positive, the longest no shorter than the first");
        if (MaxQueuedEvents < 1) throw new ArgumentException("event-log MaxQueuedEvents must be at least 1");
    }

    private bool PrintMembers(StringBuilder builder)
    {
        builder.Append("Domain = ").Append(Domain).Append(", EncryptKey = ***, RequestTimeout = ").Append(RequestTimeout)
            .Append(", FirstRetryPause = ").Append(FirstRetryPause).Append(", MaxRetryPause = ").Append(MaxRetryPause)
            .Append(", MaxQueuedEvents = ").Append(MaxQueuedEvents);
        return true;
    }

    [GeneratedRegex("^[a-z0-9]{16}$")] private static partial Regex KeyForm();
}
