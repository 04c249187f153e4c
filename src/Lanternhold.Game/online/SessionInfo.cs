/*
 * Holds a session token in a public field, null until assigned.
 */
namespace Lanternhold.Game.Online;

public sealed class SessionInfo
{
    public string? session_token;
}
