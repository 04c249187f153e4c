namespace Lanternhold.Game.Online;

/// <summary>
/// Google and Apple sign-in as the login and account screens use them. Every call answers through exactly one of
/// its two callbacks, so no screen waits for ever.
/// </summary>
public interface ISignInProvider
{
    void GoogleSignIn(Action<SignInResult> onSuccess, Action<SignInResult> onFail);
    void AppleSignIn(Action<SignInResult> onSuccess, Action<SignInResult> onFail);
}
