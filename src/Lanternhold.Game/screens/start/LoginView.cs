using System.Collections;
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Selectors;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.Start;

/// <summary>
/// The last screen of the start scene: signs in to the account backend (guest, Google or Apple), keeps the reply
/// as the login record, brings the save documents in line with the account's cloud copy, and loads the game
/// scene. With a stored login record it does all of this at start without showing the choices. A plain scene
/// component: it is placed in the start scene, never opened by name.
/// </summary>
public sealed class LoginView : ListeningPanel
{
    /// <summary>Choices shown, waiting for one.</summary>
    public const int StateChoose = 0;
    /// <summary>A Google or Apple sign-in is under way.</summary>
    public const int StateSigningIn = 1;
    /// <summary>The Google or Apple sign-in failed.</summary>
    public const int StateSignInFailed = 2;
    /// <summary>The backend login and the document steps are under way.</summary>
    public const int StateLoggingIn = 3;
    /// <summary>A step failed and is tried again; the failure code shows.</summary>
    public const int StateRetrying = 4;

    /// <summary>The backend refused the login request.</summary>
    public const int CodeLoginRefused = 1;
    /// <summary>Creating the account's first cloud set failed (also shown when the session is no longer known).</summary>
    public const int CodeDocuments = 2;
    /// <summary>Reading the cloud copy's "Version" entry failed.</summary>
    public const int CodeCloudVersion = 3;
    /// <summary>Downloading the account's cloud documents failed.</summary>
    public const int CodeCloudDownload = 4;
    /// <summary>The backend refused the request's signature: this device's clock is off from the server's.</summary>
    public const int CodeSignatureRefused = 5;

    /// <summary>Failed attempts in a row before the choices come back.</summary>
    public const int MaxRetries = 3;
    /// <summary>Real seconds between a failure and its retry, long enough to read the code.</summary>
    public const float RetryPauseSeconds = 1f;

    public const int StartSceneIndex = 0;
    public const int GameSceneIndex = 1;

    public Selector? selectorState;
    public Text? lblErrorCode;
    public Text? lblInfo;
    public Text? lblSubtitle;
    public GameObject? buttons;
    public Button? btnGuest;
    public Button? btnGoogle;
    public Button? btnApple;
    public Button? btnEnterDebug;
    /// <summary>The login attempt to run again after a failure; set by the choice made.</summary>
    public Action? loginAction;

    /// <summary>
    /// Starts the guide system once the documents are loaded; set by whoever builds the start scene. Without it the
    /// login goes on and says so in the log.
    /// </summary>
    public Action? initGuide;

    private readonly Action<RequestFailure> onKsException;
    private readonly Action<LoginRes> ksLoginResult;
    private int retries;
    private Routine? pendingRetry;
    private bool sessionRejected;
    private bool listening;
    private bool finished;

    public LoginView()
    {
        onKsException = OnKsException;
        ksLoginResult = KSLoginResult;
    }

    /// <summary>The current screen state (one of the <c>State</c> constants).</summary>
    public int state => selectorState?.Value ?? StateChoose;

    /// <summary>True once the login finished and the game scene is being loaded.</summary>
    public bool isFinished => finished;

    public override void Init()
    {
        base.Init();
        selectorState = gameObject.Need<Selector>("Content/LoginState");
        lblErrorCode = gameObject.Need<Text>("Content/LoginState/Text/lblErrorCode");
        lblInfo = gameObject.Need<Text>("Content/lblInfo");
        lblSubtitle = gameObject.Need<Text>("Content/lblSubtitle");
        buttons = gameObject.NeedObject("Content/Buttons");
        btnGuest = gameObject.Need<Button>("Content/Buttons/btnGuest");
        btnGoogle = gameObject.Need<Button>("Content/Buttons/btnGoogle");
        btnApple = gameObject.Need<Button>("Content/Buttons/btnApple");
        btnEnterDebug = gameObject.Need<Button>("Content/Debug/Enter");
        ShowState(StateChoose, false);
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnGuest!.onClick, OnBtnGuestClick, on);
        ScreenParts.Hook(btnGoogle!.onClick, OnBtnGoogleClick, on);
        ScreenParts.Hook(btnApple!.onClick, OnBtnAppleClick, on);
        ScreenParts.Hook(btnEnterDebug!.onClick, OnBtnEnterDebugClick, on);
    }

    protected override void Start()
    {
        RefreshText();
        KestruneProxy.onException.Add(onKsException);
        listening = true;
        btnGoogle!.gameObject.SetActive(true);
        if (!KestruneProxy.HasToken())
        {
            ShowState(StateChoose, true);
            return;
        }
        ShowState(StateLoggingIn, false);
        loginAction = RunLogin;
        loginAction();
    }

    protected override void OnDestroy() => StopListening();

    public void RefreshText()
    {
        ScreenParts.SetLabel(btnGuest!, LocalizationId.loginview_btn_guest);
        ScreenParts.SetLabel(btnGoogle!, LocalizationId.loginview_btn_google);
        ScreenParts.SetLabel(btnApple!, LocalizationId.loginview_btn_apple);
        if (lblSubtitle is not null) lblSubtitle.text = Tools.GetLocalString(LocalizationId.loginview_lbl_subtitle);
    }

    /// <summary>Selects the screen state and shows or hides the choice buttons.</summary>
    public void ShowState(int value, bool showButtons)
    {
        selectorState!.Select(value);
        buttons!.SetActive(showButtons);
    }

    public void OnBtnGuestClick()
    {
        NewSeries();
        ShowState(StateLoggingIn, false);
        loginAction = () => KestruneProxy.LoginDevice(ksLoginResult);
        loginAction();
    }

    public void OnBtnGoogleClick()
    {
        NewSeries();
        ShowState(StateSigningIn, false);
        NewSDKManager.GoogleSignIn(result =>
        {
            if (string.IsNullOrEmpty(result.IdToken))
            {
                SignInFailed(result);
                return;
            }
            var idToken = result.IdToken;
            loginAction = () => KestruneProxy.LoginGoogle(idToken, ksLoginResult);
            loginAction();
            ShowState(StateLoggingIn, false);
        }, SignInFailed);
    }

    public void OnBtnAppleClick()
    {
        NewSeries();
        ShowState(StateSigningIn, false);
        NewSDKManager.AppleSignIn(result =>
        {
            if (string.IsNullOrEmpty(result.UserId) || string.IsNullOrEmpty(result.IdToken))
            {
                SignInFailed(result);
                return;
            }
            string userId = result.UserId, authCode = result.AuthCode ?? "", idToken = result.IdToken;
            loginAction = () => KestruneProxy.LoginApple(userId, authCode, idToken, ksLoginResult);
            loginAction();
            ShowState(StateLoggingIn, false);
        }, SignInFailed);
    }

    public void OnBtnEnterDebugClick() { }

    /// <summary>The backend rejected the session (it has already deleted the login record): the player chooses again.</summary>
    public void OnKsException(RequestFailure e)
    {
        if (e.responseCode != 401) return;
        sessionRejected = true;
        ShowState(StateChoose, true);
    }

    /// <summary>The result of the three backend login requests.</summary>
    public void KSLoginResult(LoginRes res)
    {
        if (finished || IsDestroyed) return;
        if (res.error is not null)
        {
            LoginResult(KestruneErrors.IsSignatureRefusal(res.error.error_type) ? CodeSignatureRefused : CodeLoginRefused, true);
            return;
        }
        KestruneProxy.SetToken(res);
        RunLogin();
    }

    /// <summary>
    /// The outcome of a failed step: without retry, or once the session was rejected or the retry bound is reached,
    /// the choices come back; else the code shows and the current login action runs again after a short pause.
    /// </summary>
    public void LoginResult(int code, bool retry)
    {
        if (!retry || sessionRejected || retries >= MaxRetries)
        {
            ShowState(StateChoose, true);
            return;
        }
        retries++;
        ShowState(StateRetrying, false);
        lblErrorCode!.text = code.ToString(CultureInfo.InvariantCulture);
        pendingRetry = StartRoutine(RetryAfterPause());
    }

    /// <summary>
    /// The login chain: reads the login record, makes the documents belong to its account and brings them in line
    /// with the cloud copy, then finishes. Each awaited step resumes on the main loop.
    /// </summary>
    public async Task Login()
    {
        buttons!.SetActive(false);
        var record = KestruneProxy.GetToken();
        var uid = record?.user?.uid;
        if (string.IsNullOrEmpty(uid))
        {
            Log.Warning("login: no usable login record is stored; the player chooses again");
            ShowState(StateChoose, true);
            return;
        }
        Log.Info("<color=cyan>login success UID:</color> " + uid);
        lblInfo!.text = uid;
        string? platform = null;
        if (record!.user!.social_accounts is { Count: > 0 } accounts && accounts[0] is { } first)
        {
            platform = first.platform;
            Log.Info("<color=cyan>platform:</color> " + platform);
        }

        var outcome = await SaveDocManager.Instance.RestoreAtLogin(uid, platform);
        if (finished || IsDestroyed) return;
        switch (outcome)
        {
            case DocLoginOutcome.SessionInvalid:
                LoginResult(CodeDocuments, false);
                return;
            case DocLoginOutcome.Failed:
                LoginResult(SaveDocManager.Instance.loginStep switch
                {
                    DocLoginStep.ReadCloudVersion => CodeCloudVersion,
                    DocLoginStep.DownloadCloudCopy => CodeCloudDownload,
                    _ => CodeDocuments,
                }, true);
                return;
            default:
                FinishLogin(true);
                return;
        }
    }

    /// <summary>Ends the login and loads the game scene. The document steps have already loaded every document.</summary>
    public void FinishLogin(bool saveAll)
    {
        finished = true;
        retries = 0;
        pendingRetry = null;
        TidewellProxy.Init();
        StopListening();
        // The document steps have loaded every document already; marking all changed again costs nothing.
        if (saveAll) SaveDocManager.Instance.SaveAll();
        if (initGuide is null) Log.Warning("login: no guide system is set up; the game starts without it");
        else initGuide();
        StartRoutine(LoadScene(GameSceneIndex));
    }

    /// <summary>Loads the scene over the start scene, then unloads the start scene, one step a frame.</summary>
    public IEnumerator LoadScene(int scene)
    {
        yield return null;
        var scenes = EngineRuntime.Current.Scenes;
        if (!scenes.IsRegistered(scene))
        {
            Log.Error($"login: no scene is registered under index {scene.ToString(CultureInfo.InvariantCulture)}; the start scene stays");
            yield break;
        }
        scenes.LoadScene(scene, LoadSceneMode.Additive);
        // The load happens at the end of this frame.
        yield return null;
        yield return null;
        scenes.UnloadScene(StartSceneIndex);
    }

    private void RunLogin() => RunChain(Login());

    private async void RunChain(Task chain)
    {
        try { await chain; }
        catch (Exception e)
        {
            // A fault in the chain must not leave the screen without choices.
            Log.Exception(e, "login");
            if (!finished && !IsDestroyed) ShowState(StateChoose, true);
        }
    }

    private IEnumerator RetryAfterPause()
    {
        yield return new WaitForSecondsRealtime(RetryPauseSeconds);
        pendingRetry = null;
        if (finished || sessionRejected) yield break;
        loginAction?.Invoke();
    }

    private void SignInFailed(SignInResult result)
    {
        Log.Warning("login: the platform sign-in failed: " + (result.errorMsg ?? "no reason given"));
        ShowState(StateSignInFailed, true);
    }

    private void NewSeries()
    {
        // A retry still waiting belongs to the old series; the new choice replaces it.
        if (pendingRetry is not null) StopRoutine(pendingRetry);
        pendingRetry = null;
        retries = 0;
        sessionRejected = false;
    }

    private void StopListening()
    {
        if (!listening) return;
        KestruneProxy.onException.Remove(onKsException);
        listening = false;
    }
}
