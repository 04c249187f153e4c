namespace Lanternhold.Game.Online;

/// <summary>What a platform sign-in hands back: the tokens on success, a status code and message on failure.</summary>
public sealed class SignInResult
{
    public int error;
    public string? errorMsg;
    public string? IdToken;
    public string? UserId;
    public string? AuthCode;
}
