using System.Collections;
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Shell.Scenes;

/// <summary>
/// The root of the game scene, loaded by the login and again after every battle. It builds the lobby (main
/// screen, music, the one-second game clock with its new-day test, the guide), regenerates energy, carries a
/// battle from the lobby's start to the first frame of play and from the hero's death or the win to the result
/// screens, pauses and resumes play, turns a refused login into a forced return to the login screen, and records
/// the pause and quit times that the next start's offline energy is computed from.
/// </summary>
public sealed class GameManager : Behaviour
{
    public const string GuideLevelId = "01001";
    public const string BankLevelId = "03001";
    public const string MoveJoystick = "Move";
    public const float ClockSeconds = 1f;
    public const float FadeSeconds = 2f;
    public const float MixerBlendSeconds = 0.01f;
    /// <summary>The touch-idle value raised while the screen is touched.</summary>
    public const float TouchedIdleValue = 0.1f;
    /// <summary>Status of a refused session, the only refusal the root handles.</summary>
    public const long SessionRefused = 401;

    private static readonly Action reset = () =>
    {
        Instance = null;
        quarterScreenSize = Vector2.Zero;
        IsInitFinished = false;
        FirstTime = true;
    };

    public static GameManager? Instance { get; private set; }

    /// <summary>Half the visible width and height of the main camera in world units, measured when the scene was made.</summary>
    public static Vector2 quarterScreenSize;

    /// <summary>True once the start-up routine finished; the result screens set it false before they reload the scene.</summary>
    public static bool IsInitFinished { get; set; }

    /// <summary>True until the first start-up of the process ran the player set-up; true again at quit.</summary>
    public static bool FirstTime { get; set; } = true;

    /// <summary>The screen root; its ray caster gates all touch input on screens.</summary>
    public Transform? uiRoot;
    public GameObject? loadingObject;
    /// <summary>Seconds counted by the game clock since this scene load.</summary>
    public int GameStartTime;
    public float touchTime;
    public long pauseTime;
    public long backTime;
    /// <summary>The radius of the hop of dropped pickups, read by the battle.</summary>
    public float DropItemRadius = 1f;
    /// <summary>The mixer presets of a paused and a running battle; the mixer's own unless the scene sets others.</summary>
    public AudioMixerSnapshot? pauseSnapshot;
    public AudioMixerSnapshot? unpauseSnapshot;
    /// <summary>Unscaled seconds since the last energy point was added.</summary>
    public float energyRecoveryTimer;
    /// <summary>The lobby's features in the order their unlock is presented; the scene fills it.</summary>
    public readonly List<FunctionUnLock> Functions = new();
    /// <summary>Between the pause of going to the background and the resume.</summary>
    public bool inBackground { get; private set; }

    private readonly EventHandler endBattle;
    private readonly Action<RequestFailure> tokenException;

    public GameManager()
    {
        endBattle = OnEndBattle;
        tokenException = OnTokenException;
    }

    /// <summary>The hero the next battle is fought with; the lobby sets it.</summary>
    public int BattleHeroId { get; set; }

    /// <summary>True while a battle is being played: from its begin until death or win, and again after a revive.</summary>
    public bool IsBattle { get; private set; }

    private static IBattleManager? Battle => BattleServices.Battle;

    protected override void Awake()
    {
        Instance = this;
        // A new load of the scene has not finished its start-up, whatever the last load reached: whoever waits for
        // this lobby (a result screen's shortcut) must not act on the one destroyed with the old scene.
        IsInitFinished = false;
        Singletons.Track(reset);
        quarterScreenSize = Utils.MainCameraView is null ? Vector2.Zero : Utils.QuarterMainCameraScreenSize();
        DebugTool.Log($"quarterScreenSize:{quarterScreenSize} w:{quarterScreenSize.X * 2f} h:{quarterScreenSize.Y * 2f}");
        loadingObject?.SetActive(FirstTime);
        var views = ViewManager.Instance;
        views.uiRoot = uiRoot;
        views.resPath = ViewManager.DefaultResPath;
        views.ClearView();
        // Ends the game clock of the previous load of this scene.
        CoroutineManager.DestroyAllCoroutine();
        InitDataPref();
    }

    protected override void OnEnable()
    {
        KestruneProxy.onException.Add(tokenException);
        EventDispatcher.Instance.AddListenerTrigger(EventName.EndBattle, endBattle);
    }

    protected override void OnDisable()
    {
        KestruneProxy.onException.Remove(tokenException);
        EventDispatcher.Instance.RemoveListenerTrigger(EventName.EndBattle, endBattle);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start() => StartRoutine(YieldInit());

    /// <summary>Lets the live-ops tables derive their in-memory flags from the loaded documents.</summary>
    public void InitDataPref() => DataPrefs.InitDataPref();

    /// <summary>The lobby's start-up, one frame between its steps.</summary>
    public IEnumerator YieldInit()
    {
        yield return null;
        SetJoystick(false);
        UserInfo.Instance.Init(FirstTime);
        FirstTime = false;
        yield return null;
        ViewManager.Instance.OpenView<ViewBase>(ViewName.MainView);
        CoroutineManager.CreateCoroutine(CoroutineManagerType.GameTimer, YiledGameTimer());
        SoundManager.Instance.PlayMusic(ConfigId.bgm_main, MusicGroup.Music);
        // On real time: the guide's battle starts under this fade, and a pause in that battle (a console, a tip, the
        // pause screen) must not hold the screen black until it ends.
        ScreenFade.FadeIn(Color.black, FadeSeconds, null, unscaled: true);
        TriggerBank();
        yield return new WaitForSeconds(0.1f);
        loadingObject?.SetActive(false);
        IsInitFinished = true;
        if (!StartGuideLevel()) GuideServices.Guide.OnEnterMainView();
    }

    /// <summary>
    /// The one-second game clock: from its second pass ends a no-ads time that ran out, raises the count each second
    /// and the new day at the server clock's midnight.
    /// </summary>
    public IEnumerator YiledGameTimer()
    {
        for (var pass = 0; ; pass++)
        {
            if (pass > 0) TaskUtils.CheckNoAds();
            GameStartTime++;
            EventDispatcher.Instance.InvokeTrigger(EventName.GameTimer, GameStartTime);
            var player = PlayerDoc.Doc;
            var now = ServerNow;
            var last = player.LoginTime;
            if (last.Year != now.Year || last.Month != now.Month || last.Day != now.Day)
            {
                player.LoginTime = now;
                EventDispatcher.Instance.InvokeTrigger(EventName.NewDay, null);
            }
            yield return new WaitForSeconds(ClockSeconds);
        }
    }

    protected override void Update()
    {
        if (Input.GetMouseButton())
        {
            touchTime = 0f;
            EventDispatcher.Instance.InvokeTrigger(EventName.NoTouchEvent, TouchedIdleValue);
        }
        else
        {
            touchTime += Time.deltaTime;
            EventDispatcher.Instance.InvokeTrigger(EventName.NoTouchEvent, touchTime);
        }

        // While the game is in the background the resume pays for the whole span at once (RecoveryEnergy), so the
        // frames the window keeps stepping meanwhile add nothing.
        if (!inBackground) energyRecoveryTimer += Time.unscaledDeltaTime;
        var player = PlayerDoc.Doc;
        // While energy is full the timer runs on, so the first point after a battle's cost may come at once.
        if (energyRecoveryTimer >= GameConfig.ENERGY_RECOVERY_TIME && player.Energy < GameConfig.MaxEnergy)
        {
            player.Energy += 1;
            energyRecoveryTimer = 0f;
            EventDispatcher.Instance.InvokeTrigger(EventName.RefreshMain, null);
        }
    }

    /// <summary>
    /// Adds the energy earned in <paramref name="timeSpan"/> seconds, one point per 360 with fractions kept, up to the
    /// maximum; full energy is left alone. A negative span (the clock went back) earns nothing rather than taking energy.
    /// </summary>
    public static void RecoveryEnergy(long timeSpan)
    {
        var player = PlayerDoc.Doc;
        if (player.Energy >= GameConfig.MaxEnergy) return;
        player.Energy = Math.Clamp(player.Energy + Math.Max(0L, timeSpan) / GameConfig.ENERGY_RECOVERY_TIME, 0f, GameConfig.MaxEnergy);
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshMain, null);
    }

    /// <summary>Starts a new bank period once level "03001" is finished and more than 96 hours passed since the last start.</summary>
    public static void TriggerBank()
    {
        if (!IsLevelFinished(BankLevelId) && !GameConfig.UnlockFunction) return;
        var bank = BankDoc.Doc;
        if ((DocClock.DeviceNow - bank.StartTime).TotalHours > GameConfig.BankInterval) bank.Start();
    }

    /// <summary>Starts the guide level straight into battle while it is not finished; false when it is (or the table lacks it).</summary>
    public bool StartGuideLevel()
    {
        var level = DataManager.GetLevelData().GetDataById(GuideLevelId);
        if (level is null)
        {
            DebugTool.LogError($"the level table has no guide level {GuideLevelId}");
            return false;
        }
        if (level.IsFinished) return false;
        if (BattleServices.LevelManager is not { } levels)
        {
            DebugTool.LogError("no level manager: the guide level cannot start");
            return false;
        }
        levels.CurLevelData = level;
        StartRoutine(LoadBattle(false));
        return true;
    }

    /// <summary>The lobby's start: fades out, then loads and begins a battle of the current level.</summary>
    public void StartGame() => ScreenFade.FadeOut(Color.black, FadeSeconds, () => StartRoutine(LoadBattle(true)));

    /// <summary>Loads the current level and opens the battle screen, one frame between steps.</summary>
    public IEnumerator LoadBattle(bool screenFadeIn)
    {
        if (BattleServices.LevelManager is not { } levels || Battle is not { } battle)
        {
            DebugTool.LogError("no battle or level manager: the battle cannot load");
            yield break;
        }
        // The hero as it stood when the battle was asked for: closing the lobby below puts the map's hero back to the
        // hero in use, which would undo a trial of another hero.
        var heroId = BattleHeroId;
        levels.Init();
        yield return null;

        DataManager.GetTaskConditionData().InitConditions();
        var views = ViewManager.Instance;
        views.CloseView(ViewName.MainView);
        views.CloseView(ViewName.ChallengeView);
        var battleView = views.OpenView<ViewBase>(ViewName.BattleView) as IBattleView;
        var level = levels.CurLevelData;
        DebugTool.Log("levelData:" + level?.Data.id);
        battle.StartBattle(heroId);
        battleView?.ShowDebuffInfo(battle.levelMathItemData?.Data.HardDebuff ?? []);
        yield return null;

        if (FindCameraFollow() is { } follow)
        {
            var range = level?.Data.rangeLimited ?? [];
            if (level?.Data.cameraLimited == 1 && range.Length >= 2) follow.LimitMove(true, range[0], range[1]);
            else follow.LimitMove(false, 0f, 0f);
            follow.target = GameObject.FindWithTag("Player");
        }
        yield return null;

        yield return new WaitForSeconds(0.5f);
        LoadBattleComplete(screenFadeIn);
        GuideServices.Guide.OnEnterBattle();
        if (level is { } l && l.Data.id.Length == 5 && l.Mode == BattleMode.Easy)
            AnalyticsEvent.SendEvent(string.Format(CultureInfo.InvariantCulture, "Level{0}_{1}_start", l.MapId, l.StageId));
    }

    public void LoadBattleComplete(bool useScreenFade)
    {
        if (!useScreenFade)
        {
            StartRoutine(BeginBattle());
            return;
        }
        ScreenFade.FadeIn(Color.black, FadeSeconds, () => StartRoutine(BeginBattle()));
    }

    /// <summary>Waits until the battle screen is ready (its debuff panel dismissed), then lets the battle run.</summary>
    public IEnumerator BeginBattle()
    {
        SetJoystick(true);
        var view = ViewManager.Instance.GetView<ViewBase>(ViewName.BattleView) as IBattleView;
        if (view is not null) yield return new WaitUntil(() => view.ReadyToStart);
        if (Battle is { } battle) battle.running = true;
        IsBattle = true;
        EventDispatcher.Instance.InvokeTrigger(EventName.StartBattle, null);
    }

    /// <summary>Freezes play (time scale 0, paused mix, no stick) or resumes it at the battle's time scale.</summary>
    public void PauseBattle(bool pause)
    {
        DebugTool.Log("pause:" + pause);
        var mixer = AudioManager.Instance.mixer;
        if (pause)
        {
            TimeScale.Freeze(TimeScale.PauseReason, true);
            (pauseSnapshot ?? mixer.paused).TransitionTo(MixerBlendSeconds);
        }
        else
        {
            TimeScale.Freeze(TimeScale.PauseReason, false);
            (unpauseSnapshot ?? mixer.normal).TransitionTo(MixerBlendSeconds);
        }
        SetJoystick(!pause);
    }

    /// <summary>The hero died: stops the battle clock, fades out and opens the revive screen once, else the lose screen.</summary>
    public void PlayerOnDead()
    {
        if (Battle is not { running: true } battle) return;
        IsBattle = false;
        SetJoystick(false);
        SetUIRaycaster(false);
        battle.pauseTime = true;
        var next = battle.battleTime.iElapsed < 0 || battle.DeadCount > 1 ? ViewName.LoseView : ViewName.ReviveView;
        // Without a revive screen in this build the first death is the end of the battle too.
        if (next == ViewName.ReviveView && !EngineRuntime.Current.Templates.Contains(ViewManager.Instance.resPath + next))
            next = ViewName.LoseView;
        ScreenFade.FadeOut(Color.black, FadeSeconds, () =>
        {
            SetUIRaycaster(true);
            ViewManager.Instance.OpenView<ViewBase>(next);
        });
    }

    public void PlayerOnRevive()
    {
        IsBattle = true;
        PauseBattle(false);
        if (Battle is { } battle) battle.pauseTime = false;
    }

    public void PlayerOnWin()
    {
        IsBattle = false;
        SetJoystick(false);
        SetUIRaycaster(false);
        ScreenFade.FadeOut(Color.black, FadeSeconds, () =>
        {
            SetUIRaycaster(true);
            ViewManager.Instance.OpenView<ViewBase>(ViewName.WinView);
        });
    }

    /// <summary>Switches all touch input on screens on or off.</summary>
    public void SetUIRaycaster(bool enable)
    {
        if (uiRoot?.gameObject.GetComponent<GraphicRaycaster>() is { } raycaster) raycaster.enabled = enable;
    }

    private void OnEndBattle(object? data)
    {
        if (Battle is { } battle) BattlePassDoc.Doc.AddCount(battle.battleDetail.killCount);
    }

    /// <summary>A refused session (401) freezes play behind a one-button dialog that leads back to the login screen.</summary>
    private void OnTokenException(RequestFailure e)
    {
        if (e.responseCode != SessionRefused) return;
        TimeScale.Freeze(TimeScale.SessionReason, true);
        var dialog = ViewManager.Instance.OpenView<ConfirmView>(ViewName.ConfirmView);
        dialog.ShowText(Tools.GetLocalString(LocalizationId.loginview_otherlogin1),
            Tools.GetLocalString(LocalizationId.loginview_otherlogin2, SaveDocManager.Instance.player_uid), "", "");
        dialog.onOK = BackToLogin;
        dialog.ShowButtons(true, false, false);
    }

    /// <summary>
    /// Leaves for the login screen: signs out of Google sign-in, forgets the session, tears down the guide, the
    /// documents and the battle, and loads the start scene at a running time scale (its fades run on game time).
    /// </summary>
    public static void BackToLogin()
    {
        SDKManager.Instance?.googleSignIn?.OnSignOut();
        KestruneProxy.DeleteToken();
        GuideServices.Guide.Destroy();
        SaveDocManager.Instance.Destroy();
        Battle?.Clear();
        TimeScale.Release();
        // A refusal during a paused battle leaves the paused mix; the login and the lobby play at the normal one.
        var mixer = AudioManager.Instance.mixer;
        (Instance?.unpauseSnapshot ?? mixer.normal).TransitionTo(0f);
        EngineRuntime.Current.Scenes.LoadScene(0);
    }

    protected override void OnApplicationPause(bool pause)
    {
        DebugTool.Log("pause:" + pause);
        var now = Tools.GetTimeStampForSecond();
        inBackground = pause;
        if (pause)
        {
            pauseTime = now;
            RecordLeaveTime(now);
        }
        else
        {
            backTime = now;
            if (backTime > 0 && pauseTime > 0) RecoveryEnergy(backTime - pauseTime);
        }
        EventDispatcher.Instance.InvokeTrigger(EventName.OnApplicationPause, pause);
    }

    protected override void OnApplicationQuit()
    {
        if (IsBattle && Battle is { } battle)
        {
            var gold = battle.battleDetail.getGold;
            PlayerDoc.Doc.Gold += gold;
            EventDispatcher.Instance.InvokeTrigger(EventName.OnAllGetGold, gold);
        }
        FirstTime = true;
        var now = Tools.GetTimeStampForSecond();
        DebugTool.Log("quit time:" + now.ToString(CultureInfo.InvariantCulture));
        RecordLeaveTime(now);
        EventDispatcher.Instance.InvokeTrigger(EventName.OnApplicationQuit, null);
    }

    private static void RecordLeaveTime(long now)
    {
        PlayerSaver.SaveData(PreferenceKeys.ApplicationQuitTime, now.ToString(CultureInfo.InvariantCulture));
        PlayerDoc.Doc.QuitTime = ServerNow;
    }

    /// <summary>The server clock in the device's time zone (the toolkit's clock, should no server clock stand).</summary>
    private static DateTime ServerNow => ServerTime.Instance?.serverTime ?? DocClock.ServerNow;

    private static void SetJoystick(bool enabled) => Input.GetJoystick(MoveJoystick).enabled = enabled;

    private static bool IsLevelFinished(string id) => DataManager.GetLevelData().GetDataById(id)?.IsFinished ?? false;

    private static ICameraFollow? FindCameraFollow()
    {
        foreach (var b in FindObjectsOfType<Behaviour>())
            if (b is ICameraFollow follow) return follow;
        return null;
    }
}
