/*
 * Holds the token and expiry that LoginRes carries as ks_auth.
 */
namespace Lanternhold.Game.Online;

public sealed class KsAuthInfo
{
    public string? ks_auth_token;
    public long expire_at_ms;
}
