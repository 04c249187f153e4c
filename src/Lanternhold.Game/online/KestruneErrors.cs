namespace Lanternhold.Game.Online;

/// <summary>Error codes: those the backend sends and the game tests, and the client's own for operations that got no usable reply.</summary>
public static class KestruneErrors
{
    public const string InvalidSession = "account.invalid_session";
    public const string SpAuthFailed = "account.sp_auth_failed";
    public const string SpLinkedPlatform = "account.sp_linked_platform";
    public const string SpLinkedAnother = "account.sp_linked_another";
    public const string Forbidden = "forbidden";
    /// <summary>The signature's time lies outside the window the backend accepts: the signing clock is off.</summary>
    public const string StaleSignature = "auth.stale_signature";
    /// <summary>The signature is missing or does not match (wrong key settings).</summary>
    public const string BadSignature = "auth.bad_signature";

    /// <summary>A refusal of the request's signature, not of the session: the session stays valid.</summary>
    public static bool IsSignatureRefusal(string? errorType) => errorType is StaleSignature or BadSignature;

    /// <summary>A request that needs the session was made while none is loaded.</summary>
    public const string NoSession = "client.no_session";
    /// <summary>The reply was not JSON of the expected record.</summary>
    public const string BadReply = "client.bad_reply";
    /// <summary>The backend refused with a status and no body.</summary>
    public const string Refused = "client.refused";
    /// <summary>No usable reply came within the resend bound (network errors, time-outs, server errors).</summary>
    public const string Unreachable = "client.unreachable";
}
