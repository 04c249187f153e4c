using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Start;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Shell.Scenes;

/// <summary>
/// The start scene's root. At creation it sets the log switches, records the first-game and game-version
/// preferences, makes the objects that outlive every scene (the font registry and the server clock), points the
/// view manager at the scene's screen root and sets the frame rate; on its first frame it loads the text table
/// only and shows the privacy panel until consent was given, else the loading screen.
/// </summary>
public sealed class Main : Behaviour
{
    public const int FrameRate = 30;

    public bool debugLog;
    public Template? localTMPFontTool;
    public Template? serverTime;
    public LoadingView? loadingView;
    public PrivacyView? privacyView;
    /// <summary>Shown instead of everything else when the text table cannot be loaded.</summary>
    public StartFaultView? faultView;
    public Transform? uiRoot;

    protected override void Awake()
    {
        Log.enabled = debugLog;
        DebugTool.useLog = debugLog;
        GameConfig.DebugMode = debugLog;
        // The desktop exposes no graphics device type; the platform name stands for it.
        DebugTool.Log("graphics:" + Application.platform);
        // The JSON defaults (nulls and default values left out) live in the shared options every document and
        // backend record is written with, so there is nothing process-wide to switch here.
        ValidateFirstGame();
        ValidateGameVersion();
        if (localTMPFontTool is not null) Instantiate(localTMPFontTool);
        if (serverTime is not null) Instantiate(serverTime);
        var views = ViewManager.Instance;
        views.uiRoot = uiRoot;
        views.resPath = ViewManager.DefaultResPath;
        views.ClearView();
        // The desktop has no screen dimming to switch off; only the frame rate is set.
        Application.targetFrameRate = FrameRate;
    }

    protected override void Start()
    {
        try { LoadLocalDataModule(); }
        catch (TableDataException e)
        {
            ShowFault(faultView, StartFault.Of(e)!);
            return;
        }
        InitView(PlayerSaver.GetDataForInt(PreferenceKeys.IsConfirmPrivacy) != 1);
    }

    /// <summary>Reports a fault that stops the start and shows it on the fault panel, when the scene has one.</summary>
    public static void ShowFault(StartFaultView? panel, StartFault fault)
    {
        StartFault.Report(fault);
        if (panel is null) DebugTool.LogError("the start scene has no fault panel; the fault is only in the log");
        else panel.Show(fault);
    }

    /// <summary>Remembers whether this is the first start on this device, then records that the game has started.</summary>
    public static void ValidateFirstGame()
    {
        GameConfig.IsFirstGame = PlayerSaver.GetDataForInt(PreferenceKeys.IsFirstGame) == 0;
        PlayerSaver.SaveData(PreferenceKeys.IsFirstGame, 1);
    }

    /// <summary>Records the application version and the UTC date on which it was first started.</summary>
    public static void ValidateGameVersion()
    {
        var today = DocClock.Device.GetUtcNow().UtcDateTime;
        var date = string.Format(CultureInfo.InvariantCulture, PreferenceKeys.NowGameVersionTimeFormat, today.Year, today.Month, today.Day);
        var version = Application.version;
        if (PlayerSaver.HasKey(PreferenceKeys.NowGameVersion)
            && PlayerSaver.GetDataForString(PreferenceKeys.NowGameVersion, "") == version) return;
        PlayerSaver.SaveData(PreferenceKeys.NowGameVersion, version);
        PlayerSaver.SaveData(PreferenceKeys.NowGameVersionTime, date);
    }

    /// <summary>Only the text table is loaded here; the others wait for the loading screen.</summary>
    private static void LoadLocalDataModule()
    {
        DataReaderTool.DataPath = DataReaderTool.DefaultDataPath;
        DataReaderTool.IsStreaming = false;
        global::Tinloom.DataManager.Instance.RegisterData(new LocalizationModule());
    }

    private void InitView(bool privacy)
    {
        if (privacy && privacyView is null)
        {
            DebugTool.LogError("consent is not recorded but the start scene has no privacy panel; the loading screen shows");
            privacy = false;
        }
        loadingView?.gameObject.SetActive(!privacy);
        if (privacyView is null) return;
        privacyView.gameObject.SetActive(privacy);
        privacyView.onConfirm = ShowLoading;
    }

    private void ShowLoading() => loadingView?.gameObject.SetActive(true);
}
