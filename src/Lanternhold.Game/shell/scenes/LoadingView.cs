using System.Collections;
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
/// manager, reads the data tables a few a frame and registers them in their fixed order, starts the save-document and
/// audio managers, waits for the window to have made those pictures, activates the login screen beside it and removes
/// itself. A table or save folder that cannot be loaded shows the fault panel instead.
/// The bar shows the work done: the preload (when there is a list), the tables read and the pictures made (when a
/// window makes them), each an equal share; it never goes back and is full only once everything is done.
/// </summary>
public sealed class LoadingView : Behaviour
{
    public const string LoginViewName = "LoginView";
    public const string LoadingDataTips = "Loading Game Data";
    public const float FadeInSeconds = 2.5f;
    public const float RetrySeconds = 2f;
    /// <summary>Tables read between two frames, so the bar moves while they are read.</summary>
    public const int TablesPerFrame = 4;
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
    private ArtWarmup? art;
    /// <summary>Tables read, counting their registration with the managers' start as one more.</summary>
    private int tableSteps;
    private bool done;

    /// <summary>The share of the loading work done, 0 to 1; it only grows, and is 1 only once the login screen may take over.</summary>
    public float Progress { get; private set; }

    protected override void Start()
    {
        // The window host makes the lobby's and the first battle's pictures a few a frame while this screen shows.
        art = ArtWarmup.For(EngineRuntime.Current);
        art.Request(GameArtLibrary.NextScreens);
        if (netErrorView is not null) netErrorView.onOK = () => Invoke(CheckNetwork, RetrySeconds);
        ScreenFade.FadeIn(Color.black, FadeInSeconds, CheckNetwork);
    }

    protected override void Update() => ShowProgress();

    /// <summary>Whether the window still has pictures of the next screens to make.</summary>
    private bool ArtWaiting => art is { Served: true, Pending: > 0 };

    private void ShowProgress()
    {
        var shares = 1;
        var sum = (float)tableSteps / (TableRegistration.Tables.Count + 1);
        if (warmLoader is not null)
        {
            shares++;
            sum += Math.Clamp(warmLoader.Progress, 0f, 1f);
        }
        if (art is { Served: true, Requested: > 0 } a)
        {
            shares++;
            sum += 1f - (float)a.Pending / a.Requested;
        }
        // Rounding must not show a full bar before the hand-over.
        var now = done ? 1f : Math.Min(sum / shares, 0.999f);
        Progress = Math.Max(Progress, now);
        if (progressBar is null) return;
        progressBar.fillAmount = Progress;
        if (heroDisplay is not null && progressBar.fillAmount > 0f)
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

    /// <summary>Makes the advertising manager, then loads the game over the next frames (<see cref="LoadOverFrames"/>).</summary>
    public void LoadGame()
    {
        if (EngineObject.FindObjectOfType<ADManager>(includeInactive: true) is null && SDK is not null)
            EngineObject.Instantiate(SDK).name = "ADManager";
        StartRoutine(LoadOverFrames());
    }

    /// <summary>
    /// Reads the tables a few a frame and registers them together once all are read (a damaged table registers none),
    /// starts the managers, waits for the window's pictures, shows the full bar for a frame and hands over to the
    /// login screen. A damaged table or a save folder that cannot be made stops here: the fault panel names the
    /// problem and the file, and the loading screen stays behind it.
    /// </summary>
    private IEnumerator LoadOverFrames()
    {
        if (tipsText is not null) tipsText.text = LoadingDataTips;
        var tables = TableRegistration.Tables;
        var modules = new List<DataModule>(tables.Count);
        for (var i = 0; i < tables.Count; i++)
        {
            try { modules.Add(tables[i].Create()); }
            catch (Exception e) when (StartFault.Of(e) is { } fault)
            {
                Main.ShowFault(faultView, fault);
                yield break;
            }
            tableSteps = i + 1;
            if (tableSteps % TablesPerFrame == 0) yield return null;
        }
        string? file = null;
        try
        {
            LoadGameDataModules(modules);
            file = SaveDocManager.SavePath;
            SaveDocManager.Instance.Initialize();
            file = null;
            AudioManager.Instance.Initialize();
        }
        catch (Exception e) when (StartFault.Of(e, file) is { } fault)
        {
            Main.ShowFault(faultView, fault);
            yield break;
        }
        tableSteps = tables.Count + 1;
        while (ArtWaiting) yield return null;
        done = true;
        ShowProgress();
        yield return null;
        if (transform.parent?.Find(LoginViewName) is { } login) login.gameObject.SetActive(true);
        else DebugTool.LogError("the loading screen found no login screen beside it");
        Destroy(gameObject);
    }

    /// <summary>Registers the tables read, in their fixed order, and points the readers that need them at them.</summary>
    public static void LoadGameDataModules(IReadOnlyList<DataModule> modules)
    {
        foreach (var module in modules) global::Tinloom.DataManager.Instance.RegisterData(module);
        ShopDoc.DailyOffers = Lanternhold.Game.Data.DataManager.GetShopData();
        // Sound cues name their clip in the config table; a key with no row or an empty value plays nothing.
        var config = Lanternhold.Game.Data.DataManager.GetConfigData();
        AudioManager.ConfigValues = key => config.GetDataById(key)?.Data.value;
    }
}
