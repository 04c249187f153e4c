using Lanternhold.Engine;

namespace Lanternhold.Game.Online;

/// <summary>
/// The Google sign-in wrapper. The platform's sign-in sits behind <see cref="signIn"/>; on the desktop there is none,
/// and every sign-in fails at once as unavailable. Every interactive or silent sign-in answers through exactly one
/// of its two callbacks: a cancelled sign-in, or one that fails without a sign-in error, is reported as a failure,
/// so a screen that waits for the answer is never left waiting.
/// </summary>
public sealed class GoogleSignInSDK : BaseSDK
{
    public const string Service = "google_sign_in";

    /// <summary>The web client id registered for the game with Google sign-in.</summary>
    public string webClientId = new OnlineServiceSettings().GoogleWebClientId;
    public GoogleSignInConfiguration? configuration;
    public Action<GoogleSignInUser>? OnLogin;
    public Action<GoogleSignInException>? OnFailed;

    /// <summary>The platform's sign-in: given the configuration and whether it is silent, it answers the account.</summary>
    public Func<GoogleSignInConfiguration, bool, Task<GoogleSignInUser>> signIn = Unavailable;

    private GoogleSignInConfiguration Configuration => configuration ??= new GoogleSignInConfiguration(webClientId, RequestIdToken: true);

    public void InitGoogleSignIn()
    {
        configuration = new GoogleSignInConfiguration(webClientId, RequestIdToken: true);
        ServiceRecorder.Instance.Record(Service, "configure", ("web_client_id", webClientId), ("request_id_token", true));
    }

    public void OnSignIn(Action<GoogleSignInUser>? onLogin, Action<GoogleSignInException>? onFailed) =>
        Begin(silent: false, onLogin, onFailed);

    public void OnSignInSilently(Action<GoogleSignInUser>? onLogin, Action<GoogleSignInException>? onFailed)
    {
        Log.Info("Calling SignIn Silently");
        Begin(silent: true, onLogin, onFailed);
    }

    public void OnGamesSignIn()
    {
        var games = Configuration with { UseGameSignIn = true, RequestIdToken = false };
        Log.Info("Calling Games SignIn");
        ServiceRecorder.Instance.Record(Service, "games_sign_in");
        Finish(StartSignIn(games, silent: false));
    }

    public void OnSignOut() => ServiceRecorder.Instance.Record(Service, "sign_out");
    public void OnDisconnect() => ServiceRecorder.Instance.Record(Service, "disconnect");

    private void Begin(bool silent, Action<GoogleSignInUser>? onLogin, Action<GoogleSignInException>? onFailed)
    {
        var config = Configuration with { UseGameSignIn = false, RequestIdToken = true };
        OnLogin = onLogin;
        OnFailed = onFailed;
        ServiceRecorder.Instance.Record(Service, silent ? "sign_in_silently" : "sign_in", ("web_client_id", config.WebClientId));
        Finish(StartSignIn(config, silent));
    }

    private Task<GoogleSignInUser> StartSignIn(GoogleSignInConfiguration config, bool silent)
    {
        try { return signIn(config, silent); }
        catch (Exception e) { return Task.FromException<GoogleSignInUser>(e); }
    }

    private async void Finish(Task<GoogleSignInUser> task)
    {
        try { await task; } catch { /* OnAuthenticationFinished reads the outcome from the task */ }
        OnAuthenticationFinished(task);
    }

    public void OnAuthenticationFinished(Task<GoogleSignInUser> task)
    {
        if (task.IsFaulted)
        {
            var error = task.Exception!.Flatten().InnerExceptions.OfType<GoogleSignInException>().FirstOrDefault();
            if (error is null)
            {
                Log.Warning($"Got Unexpected Exception?!? {task.Exception!.GetBaseException().Message}");
                error = new GoogleSignInException(GoogleSignInException.DeveloperError, "InternalError", task.Exception.GetBaseException().Message);
            }
            else Log.Info("Got Error: " + error.statusName + " " + error.Message);
            OnFailed?.Invoke(error);
        }
        else if (task.IsCanceled)
        {
            Log.Info("Canceled");
            OnFailed?.Invoke(new GoogleSignInException(GoogleSignInException.Canceled, "Canceled", "the sign-in was cancelled"));
        }
        else
        {
            var user = task.Result;
            Log.Info("Welcome: " + user.DisplayName + "!");
            OnLogin?.Invoke(user);
        }
    }

    private static Task<GoogleSignInUser> Unavailable(GoogleSignInConfiguration config, bool silent) =>
        Task.FromException<GoogleSignInUser>(new GoogleSignInException(
            GoogleSignInException.DeveloperError, "DeveloperError", "Google sign-in is not available on this platform"));
}
