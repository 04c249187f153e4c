/*
 * Holds the account data that LoginRes carries as user; reference members stay null when nothing
 * fills them.
 */
namespace Lanternhold.Game.Online;

public sealed class KsUserInfo
{
    public PhoneInfo? phone;
    public SessionInfo? session;
    public string? uid;
    public string? cuid;
    public string? email;
    public long create_time;
    public bool is_new_user;
    public string? name;
    public List<SocialAccountInfo>? social_accounts;
}
