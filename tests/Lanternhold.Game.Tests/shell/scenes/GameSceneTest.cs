/*
 * Builds the state a game-scene test starts from and records the events raised while it runs. The
 * constructor works in a fixed order: tables are registered before the save documents load, and
 * the clock's date service and time zone are set before the ServerTime object exists to use them.
 * A derived test then adjusts Player or the level data, calls StartGameScene and reads what
 * arrived through Raised. Much of this state is process-wide, so Dispose puts a switch back and
 * removes the save folder for the next test.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;
using GameManager = Lanternhold.Game.Shell.Scenes.GameManager;

namespace Lanternhold.Game.Tests.Shell.Scenes;

/// <summary>A battle screen whose readiness a test sets.</summary>
public sealed class FakeBattleView : PlainView, IBattleView
{
    public bool ready = true;
    public IReadOnlyList<int>? debuffs;
    public bool ReadyToStart => ready;
    public void ShowDebuffInfo(IReadOnlyList<int> list) => debuffs = list;
}

/// <summary>
/// What the login leaves for the game scene: the tables registered, the documents loaded, the audio started and
/// the server clock received (UTC is the device's zone here); screens are plain stand-ins registered by name.
/// </summary>
public abstract class GameSceneTest : GameTest
{
    protected readonly DateService dates = new();
    protected readonly List<(EventName name, object? data)> raised = new();
    private readonly string folder;

    /// <param name="standInScreens">False leaves every screen to the game's own templates (a flow through the real screens).</param>
    protected GameSceneTest(string serverDate = "Sun, 01 Feb 2026 09:00:00 GMT", bool standInScreens = true)
    {
        // Kept now because Dispose deletes this folder after the base class has torn the host
        // down.
        folder = Application.persistentDataPath;
        ToolkitServices.ApplicationInfo = Host.Runtime.Services.application;
        DataReaderTool.Files = new FolderResourceFiles(Path.Combine(AppContext.BaseDirectory, "Resources"));
        global::Tinloom.DataManager.Instance.RegisterData(new LocalizationModule());
        TableRegistration.RegisterAll();
        var docs = SaveDocManager.Instance;
        docs.Initialize();
        docs.player_uid = "uid-7";
        docs.LoadAll();
        AudioManager.Instance.Initialize();
        // The header and the device clock below name the same moment, 1 February 2026 09:00 UTC,
        // so by default a test gets the same day from either.
        dates.date = serverDate;
        ServerTime.Configure("http://127.0.0.1:9/", dates);
        ServerTime.DeviceTimeZone = TimeZoneInfo.Utc;
        DocClock.Device = new FixedTimeProvider(new DateTimeOffset(2026, 2, 1, 9, 0, 0, TimeSpan.Zero));
        var clock = new GameObject("ServerTime").AddComponent<ServerTime>();
        // Runs frames until the date reply is in, so a derived test does not meet a clock that is
        // still waiting.
        Host.RunUntil(() => clock.dateReceived, 10);
        if (standInScreens)
        {
            foreach (var name in new[] { ViewName.MainView, ViewName.ChallengeView, ViewName.ReviveView, ViewName.LoseView, ViewName.WinView })
                PlainView.Register(Host.Runtime, name);
            Register<FakeBattleView>(ViewName.BattleView);
        }
        Lanternhold.Game.Assets.UI.CommonDialogTemplates.Register(Host.Runtime.Templates);
        // Listeners go on last, so raised holds nothing from the set-up above. An event missing
        // from this list is not recorded, and Raised would return an empty sequence for it.
        foreach (var e in new[] { EventName.GameTimer, EventName.NewDay, EventName.RefreshMain, EventName.StartBattle,
                     EventName.OnApplicationPause, EventName.OnAllGetGold, EventName.OnApplicationQuit })
            EventDispatcher.Instance.AddListenerTrigger(e, data => raised.Add((e, data)));
    }

    protected static PlayerDoc Player => PlayerDoc.Doc;

    protected IEnumerable<object?> Raised(EventName name) => raised.Where(r => r.name == name).Select(r => r.data);

    protected void Register<T>(string name) where T : ViewBase, new() =>
        Host.Runtime.Templates.Register(ViewManager.DefaultResPath + name, () =>
        {
            var go = GameObject.CreateUI(name);
            go.AddComponent<T>();
            return go;
        });

    /// <summary>
    /// Changes the row in the registered level table, so it works after the constructor has run; a
    /// missing guide level throws here.
    /// </summary>
    protected static void FinishGuideLevel() => DataManager.GetLevelData().GetDataById(GameManager.GuideLevelId)!.IsFinished = true;

    /// <summary>Makes the game scene's root the way the scene does and runs its start-up.</summary>
    protected GameManager StartGameScene()
    {
        var root = GameObject.CreateUI("UIRoot");
        root.AddComponent<Canvas>();
        root.AddComponent<GraphicRaycaster>();
        var manager = Lanternhold.Game.Assets.Scenes.GameScene.MakeRoot(root.transform, null);
        // Start-up spans several frames; the manager is handed back once its static finished flag
        // is set, or the wait ends after its limit of 30.
        Host.RunUntil(() => GameManager.IsInitFinished, 30);
        return manager;
    }

    public override void Dispose()
    {
        // Documents may still be on their way to disk; deleting the folder before they are written
        // could collide with an open file.
        SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(10));
        GameConfig.isNoAds = false;
        base.Dispose();
        try { if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }
}
