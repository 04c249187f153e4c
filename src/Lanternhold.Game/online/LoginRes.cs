namespace Lanternhold.Game.Online;

/// <summary>The reply of logins, bindings, unbinding and storage deletion; also the stored session record.</summary>
public sealed class LoginRes : KSResBase
{
    public KsAuthInfo? ks_auth;
    public KsUserInfo? user;
    /// <summary>In a binding reply, the sign-in account just linked.</summary>
    public SocialAccountInfo? social_account;
}
