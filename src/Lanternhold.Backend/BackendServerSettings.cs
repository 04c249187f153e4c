using System.Text;

namespace Lanternhold.Backend;

/// <summary>
/// How the local account backend checks and limits requests. The signing values default to the game client's
/// defaults so that an embedded server and the client agree without configuration. Secrets never appear in the text form.
/// </summary>
public sealed record BackendServerSettings
{
    public string AppID { get; init; } = "LH7Q2K9D4X1AN3TB";
    public string KeyID { get; init; } = "5f3a9c1e7b2d4086";
    public string KeySecret { get; init; } = "c4e1b7a9053d28f6e9a1c37b50d2f48e";
    /// <summary>Loopback port to listen on; 0 picks a free one.</summary>
    public int Port { get; init; }
    /// <summary>How far a signature's time may lie from the server's clock, either way.</summary>
    public TimeSpan SignatureWindow { get; init; } = TimeSpan.FromMinutes(5);
    public TimeSpan SessionLifetime { get; init; } = TimeSpan.FromDays(30);
    public long MaxBodyBytes { get; init; } = 4 * 1024 * 1024;
    public int MaxEntriesPerRequest { get; init; } = 64;
    public int MaxEntriesPerAccount { get; init; } = 256;
    /// <summary>Key of the test sign-in tokens for Google and Apple; without one every sign-in token is refused.</summary>
    public string? SignInTestSecret { get; init; }
    /// <summary>Gift-card seed file; when absent, "giftcards.json" in the data folder if it exists, else the shipped default.</summary>
    public string? GiftCardSeedPath { get; init; }
    /// <summary>The event log's AES-128 key as text (16 lower-case letters and digits); the game client's default.</summary>
    public string EventLogKey { get; init; } = "tw4k9m2q7x1c8v5b";
    /// <summary>Largest event-log post; an envelope holds one small record, so this is far below <see cref="MaxBodyBytes"/>.</summary>
    public long MaxEventBodyBytes { get; init; } = 64 * 1024;
    public TimeProvider Time { get; init; } = TimeProvider.System;
    /// <summary>Receives the server's warnings and errors (never request bodies or headers).</summary>
    public Action<string>? Log { get; init; }

    private bool PrintMembers(StringBuilder builder)
    {
        builder.Append("AppID = ").Append(AppID).Append(", KeyID = ").Append(KeyID).Append(", KeySecret = ***, Port = ").Append(Port)
            .Append(", SignatureWindow = ").Append(SignatureWindow).Append(", SessionLifetime = ").Append(SessionLifetime)
            .Append(", MaxBodyBytes = ").Append(MaxBodyBytes).Append(", MaxEntriesPerRequest = ").Append(MaxEntriesPerRequest)
            .Append(", MaxEntriesPerAccount = ").Append(MaxEntriesPerAccount)
            .Append(", SignInTestSecret = ").Append(SignInTestSecret is null ? "none" : "***")
            .Append(", GiftCardSeedPath = ").Append(GiftCardSeedPath)
            .Append(", EventLogKey = ***, MaxEventBodyBytes = ").Append(MaxEventBodyBytes);
        return true;
    }
}
