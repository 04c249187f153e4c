/*
 * Plain data shapes that ServerJson writes to and reads from JSON. They use public fields, which
 * its options include, and each field name is the JSON name, so renaming one changes the protocol.
 * Null and default values are left out when writing, so a reader must take a missing member as
 * null, zero or false.
 */
namespace Lanternhold.Backend.Ks;

// The server's view of the wire records: only the members it reads or writes. Field names are the wire's names.

internal class ErrorReply
{
    public ErrorBody? error;
}

internal sealed class ErrorBody
{
    public string? error_type;
    public string? message;
}

internal sealed class LoginBody
{
    public IdBody? device;
    public string? login_device_id;
    public GoogleBody? google;
    public AppleBody? apple;
}

internal sealed class IdBody
{
    public string? id;
}

internal sealed class GoogleBody
{
    public string? id_token;
}

internal sealed class AppleBody
{
    public string? id;
    public string? code;
    public string? identity_token;
}

internal sealed class LoginReply
{
    public UserReply? user;
    public SocialReply? social_account;
}

internal sealed class UserReply
{
    public SessionReply? session;
    public string? uid;
    public long create_time;
    /// <summary>
    /// Appears in the JSON only when true.
    /// </summary>
    public bool is_new_user;
    public string? name;
    public List<SocialReply>? social_accounts;
}

internal sealed class SessionReply
{
    public string? session_token;
}

internal sealed class SocialReply
{
    public string? platform;
    public string? id;
}

internal sealed class ProfileReply
{
    public string? user_name;
    public string? introduction;
}

internal sealed class StorageEntry
{
    public int category;
    public string? content_key;
    /// <summary>
    /// Left null in the reply to a bulk write, which names the entries without repeating their
    /// values.
    /// </summary>
    public string? content_value;
    public string? created_time;
    public string? updated_time;
}

internal sealed class StorageReply
{
    /// <summary>
    /// A reply for one entry fills this and a reply for several fills storages; the one left null
    /// is not written.
    /// </summary>
    public StorageEntry? storage;
    public List<StorageEntry>? storages;
    /// <summary>
    /// Counted from 1 in a listing. A bulk reply leaves the paging fields at 0, so they are absent
    /// there.
    /// </summary>
    public int page;
    public int per_page;
    public int total_count;
    public int total_pages;
}

internal sealed class GiftClaimBody
{
    public string? gift_id;
}

internal sealed class GiftListReply
{
    public List<CardReply>? gift_cards;
}

internal sealed class CardReply
{
    public string? gift_id;
    public string? description;
    public string? detail;
    public string? quota;
    public string? claimed_count;
    public string? expired_time;
}
