namespace Lanternhold.Game.Online;

/// <summary>The desktop has no Google or Apple sign-in: every call fails at once.</summary>
public sealed class DesktopSignInProvider : ISignInProvider
{
    public const int NotAvailable = 10;

    public void GoogleSignIn(Action<SignInResult> onSuccess, Action<SignInResult> onFail) =>
        onFail(new SignInResult { error = NotAvailable, errorMsg = "Google sign-in is not available on this platform" });

    public void AppleSignIn(Action<SignInResult> onSuccess, Action<SignInResult> onFail) =>
        onFail(new SignInResult { error = NotAvailable, errorMsg = "Apple sign-in is not available on this platform" });
}
