using Lanternhold.Engine;

namespace Lanternhold.Game.Online;

/// <summary>
/// The sign-in entry of the login and account screens. Every call answers through exactly one of its callbacks:
/// without a Google sign-in wrapper, and always for Apple sign-in (the desktop has none), it fails at once as
/// unavailable rather than leaving the screen waiting.
/// </summary>
public static class NewSDKManager
{
    public static void GoogleSignIn(Action<SignInResult>? onSuccess, Action<SignInResult>? onFail)
    {
        Log.Info(nameof(GoogleSignIn));
        var wrapper = SDKManager.HasInstance ? SDKManager.Instance!.googleSignIn : null;
        if (wrapper is null)
        {
            onFail?.Invoke(Unavailable("Google"));
            return;
        }
        wrapper.OnSignIn(
            user =>
            {
                Log.Info($"Google sign-in: {user.UserId} {user.DisplayName}");
                onSuccess?.Invoke(new SignInResult { IdToken = user.IdToken });
            },
            error =>
            {
                Log.Warning("Got Error: " + error.statusName + " " + error.Message);
                onFail?.Invoke(new SignInResult { error = error.status, errorMsg = error.Message });
            });
    }

    public static void AppleSignIn(Action<SignInResult>? onSuccess, Action<SignInResult>? onFail)
    {
        Log.Info(nameof(AppleSignIn));
        onFail?.Invoke(Unavailable("Apple"));
    }

    private static SignInResult Unavailable(string platform) =>
        new() { error = DesktopSignInProvider.NotAvailable, errorMsg = $"{platform} sign-in is not available on this platform" };
}
