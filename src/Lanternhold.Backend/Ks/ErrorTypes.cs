namespace Lanternhold.Backend.Ks;

/// <summary>The error codes this backend answers with; the first five are the ones the game tells apart.</summary>
internal static class ErrorTypes
{
    public const string InvalidSession = "account.invalid_session";
    public const string SpAuthFailed = "account.sp_auth_failed";
    public const string SpLinkedPlatform = "account.sp_linked_platform";
    public const string SpLinkedAnother = "account.sp_linked_another";
    public const string Forbidden = "forbidden";

    public const string BadSignature = "auth.bad_signature";
    public const string StaleSignature = "auth.stale_signature";
    public const string BadRequest = "request.invalid";
    public const string TooLarge = "request.too_large";
    public const string NotFound = "request.not_found";
    public const string Internal = "server.internal";
    public const string SpNotLinked = "account.sp_not_linked";
    public const string StorageNotFound = "storage.not_found";
    public const string TooManyEntries = "storage.too_many_entries";
    public const string GiftNotFound = "gift_card.not_found";
    public const string GiftExpired = "gift_card.expired";
    public const string GiftQuotaExhausted = "gift_card.quota_exhausted";
}
