using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Start;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Shell.Scenes;

/// <summary>
/// The loading screen of the start scene. It fades in, insists on a network connection and a received server
/// date (else the network-error panel, whose OK checks again two seconds later), asks the window host to make the
/// next screens' pictures ahead of their first draw, preloads, makes the advertising
/// manager, registers the data tables in their fixed order, starts the save-document and audio managers, activates
/// the login screen beside it and removes itself. A table or save folder that cannot be loaded shows the fault panel instead.
/// </summary>
public sealed class LoadingView : Behaviour
{
    public const string LoginViewName = "LoginView";
    public const string LoadingDataTips = "Loading Game Data";
    public const float FadeInSeconds = 2.5f;
    public const float RetrySeconds = 2f;
    /// <summary>How far the hero figure runs along the bar at full progress, in the bar's units.</summary>
    public const float HeroRunLength = 830f;

    public Image? progressBar;
    public Text? tipsText;
    public GameObject? heroDisplay;
    public NetErrorView? netErrorView;
    public GameWarmLoader? warmLoader;
    /// <summary>The advertising manager's template, made when no advertising manager exists yet.</summary>
    public Template? SDK;
    /// <summary>Shown, and the start stopped, when the tables or the save folder cannot be loaded.</summary>
    public StartFaultView? faultView;

    private bool loading;

    protected override void Start()
    {
        // The window host makes the lobby's and the first battle's pictures a few a frame while this screen shows.
        ArtWarmup.For(EngineRuntime.Current).Request(GameArtLibrary.NextScreens);
        if (netErrorView is not null) netErrorView.onOK = () => Invoke(CheckNetwork, RetrySeconds);
        ScreenFade.FadeIn(Color.black, FadeInSeconds, CheckNetwork);
    }

    protected override void Update()
    {
        if (warmLoader is not null && progressBar is not null) progressBar.fillAmount = warmLoader.Progress;
        if (heroDisplay is not null && progressBar is not null && progressBar.fillAmount > 0f)
            heroDisplay.transform.localPosition = new Vector3(progressBar.fillAmount * HeroRunLength, 0f, 0f);
    }

    /// <summary>Goes on when the device reports a connection and the server date has arrived; otherwise shows the network-error panel.</summary>
    public void CheckNetwork()
    {
        if (IsDestroyed || loading) return;
        var reachable = Application.internetReachability != NetworkReachability.NotReachable;
        var dated = ServerTime.Instance is { dateReceived: true };
        if (reachable && dated)
        {
            InitLoader();
            return;
        }
        DebugTool.Log($"loading waits: reachable={reachable} serverDate={dated}");
        if (netErrorView is not null)
        {
            netErrorView.OnOpen();
            return;
        }
        // Without a panel nobody could press OK; checking again keeps the start from hanging for good.
        DebugTool.LogError("the loading screen has no network-error panel; checking again shortly");
        Invoke(CheckNetwork, RetrySeconds);
    }

    public void InitLoader()
    {
        loading = true;
        if (warmLoader is null)
        {
            LoadGame();
            return;
        }
        warmLoader.Init(tipsText?.text ?? "", _ => LoadGame());
    }

    /// <summary>
    /// Makes the advertising manager, loads the tables and starts the managers, then hands over to the login screen.
    /// A damaged table or a save folder that cannot be made stops here: the fault panel names the problem and the
    /// file, and the loading screen stays behind it.
    /// </summary>
    public void LoadGame()
    {
        if (EngineObject.FindObjectOfType<ADManager>(includeInactive: true) is null && SDK is not null)
            EngineObject.Instantiate(SDK).name = "ADManager";
        string? file = null;
        try
        {
            LoadGameDataModules();
            file = SaveDocManager.SavePath;
            SaveDocManager.Instance.Initialize();
            file = null;
            AudioManager.Instance.Initialize();
        }
        catch (Exception e) when (StartFault.Of(e, file) is { } fault)
        {
            Main.ShowFault(faultView, fault);
            return;
        }
        if (transform.parent?.Find(LoginViewName) is { } login) login.gameObject.SetActive(true);
        else DebugTool.LogError("the loading screen found no login screen beside it");
        Destroy(gameObject);
    }

    /// <summary>Registers the 31 tables in their fixed order; each reads its file as it is made.</summary>
    public void LoadGameDataModules()
    {
        if (tipsText is not null) tipsText.text = LoadingDataTips;
        TableRegistration.RegisterAll();
        ShopDoc.DailyOffers = Lanternhold.Game.Data.DataManager.GetShopData();
        // Sound cues name their clip in the config table; a key with no row or an empty value plays nothing.
        var config = Lanternhold.Game.Data.DataManager.GetConfigData();
        AudioManager.ConfigValues = key => config.GetDataById(key)?.Data.value;
    }
}
