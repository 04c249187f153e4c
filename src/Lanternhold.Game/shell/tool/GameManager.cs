/*
 * Drives a scene from its lifecycle hooks. Awake publishes the instance and gives ViewManager its
 * root, then Start loads the sound switches and runs StartUp, which prepares UserInfo over several
 * frames before it starts the clock and the music. From then on the clock, Update and the pause
 * hook report through EventDispatcher. FirstTime is static, so it carries over from one instance
 * to the next.
 */
using System.Collections;
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.Shell.Sound;
using Tinloom;

namespace Lanternhold.Game.Shell.Tool;

/// <summary>
/// A reduced scene root for a developer's scene: the view root, a start-up that sets up the player, a one-second
/// clock without the new-day test, the back key, the idle timer and the pause and quit times. It grants no energy.
/// No game scene carries it; the game scene's root is <see cref="Scenes.GameManager"/>.
/// </summary>
public sealed class GameManager : Behaviour
{
    private static readonly Action reset = () =>
    {
        Instance = null;
        FirstTime = true;
    };

    public static GameManager? Instance { get; private set; }
    /// <summary>
    /// Stays true until a StartUp runs to its end; later instances then pass false to
    /// UserInfo.Init, until reset restores it.
    /// </summary>
    public static bool FirstTime { get; set; } = true;

    public Transform? uiRoot;
    public GameObject? loadingObject;
    /// <summary>
    /// A tick count, not a time stamp: the first GameTimer event carries 1.
    /// </summary>
    public int GameStartTime;
    public float touchTime;
    public long pauseTime;
    public long backTime;

    protected override void Awake()
    {
        Instance = this;
        Singletons.Track(reset);
        var views = ViewManager.Instance;
        views.uiRoot = uiRoot;
        views.resPath = ViewManager.DefaultResPath;
    }

    protected override void OnDestroy()
    {
        // A newer instance may already have replaced this one in Awake, and its registration must
        // survive.
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        SoundManager.Instance.Init();
        StartRoutine(StartUp());
    }

    private IEnumerator StartUp()
    {
        yield return null;
        UserInfo.Instance.Init(FirstTime);
        yield return null;
        yield return null;
        loadingObject?.SetActive(false);
        CoroutineManager.CreateCoroutine(CoroutineManagerType.GameTimer, Clock());
        SoundManager.Instance.PlayMusic(ConfigId.bgm_main, MusicGroup.Music);
        FirstTime = false;
    }

    private IEnumerator Clock()
    {
        while (true)
        {
            GameStartTime++;
            EventDispatcher.Instance.InvokeTrigger(EventName.GameTimer, GameStartTime);
            yield return new WaitForSeconds(1f);
        }
    }

    protected override void Update()
    {
        if (Input.backPressed) ViewManager.Instance.OpenView<ViewBase>(ViewName.QuitView);
        if (Input.GetMouseButton())
        {
            // Restarts the idle count while held; with 0.02 s frames, the first two frames after
            // release send 0.02 and 0.04.
            touchTime = 0f;
            EventDispatcher.Instance.InvokeTrigger(EventName.NoTouchEvent, Scenes.GameManager.TouchedIdleValue);
        }
        else
        {
            touchTime += Time.deltaTime;
            EventDispatcher.Instance.InvokeTrigger(EventName.NoTouchEvent, touchTime);
        }
    }

    protected override void OnApplicationPause(bool pause)
    {
        var now = DateTimeUtils.GetTimeStampForSecond();
        if (pause)
        {
            // Saved under the quit key too, so a process killed while paused still leaves a time.
            // Resuming keeps pauseTime: 1000 and a backTime of 1090 mean 90 seconds away.
            pauseTime = now;
            PlayerPrefsTool.SaveData(PreferenceKeys.ApplicationQuitTime, now.ToString(CultureInfo.InvariantCulture));
        }
        else backTime = now;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnApplicationPause, pause);
    }

    protected override void OnApplicationQuit() =>
        PlayerPrefsTool.SaveData(PreferenceKeys.ApplicationQuitTime, DateTimeUtils.GetTimeStampForSecond().ToString(CultureInfo.InvariantCulture));
}
