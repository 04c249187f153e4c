using Lanternhold.Engine;
using Lanternhold.Game.Assets.Online;
using Lanternhold.Game.Assets.Scenes;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Battle;
using Lanternhold.Game.Screens.Guide;
using Lanternhold.Game.Screens.Results;
using Lanternhold.Game.Screens.Start;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Tinloom;

namespace Lanternhold.Desktop;

/// <summary>
/// The game's own start sequence as the executable opens it with --start-scene: consent, loading and the login screen,
/// with the server date and the login from the account backend the executable connected to, and the game scene with
/// the lobby that a finished login loads. A watcher reports the hand-over to the login screen (or that the consent
/// panel of a first start waits for a press) and, in a headless run without --frames, where nobody can press
/// anything, ends the run there. With --press-through the watcher presses accept and guest itself and reports (and
/// ends such a run at) the lobby instead.
/// </summary>
public static class GameStart
{
    public const string HandOverLine = "start: the loading screen handed over to the login screen";
    public const string ConsentLine = "start: the consent panel waits for the player";
    public const string LobbyLine = "start: the game scene opened the lobby";
    public const string BattleLine = "start: a battle began";
    public const string ResultLine = "start: the battle ended on";
    public const string GuideLine = "start: the tutorial is at";

    public static void Register(EngineRuntime runtime, LaunchOptions options)
    {
        StartScene.Register(runtime, new StartSceneParts { adManager = ADManagerTemplate.Create(Program.OnlineSettings(options)) });
        GameScene.Register(runtime);
        if (options.developerTools) Lanternhold.Game.Screens.Dev.DeveloperConsoles.Install(runtime.Templates);
        LobbyTemplates.Register(runtime.Templates);
        var watch = new GameObject("Hand-over watch");
        EngineObject.DontDestroyOnLoad(watch);
        var watcher = watch.AddComponent<HandOverWatch>();
        watcher.quitWhenReached = options.headless && options.frames is null;
        watcher.pressThrough = options.pressThrough;
        // A headless run cannot show the fault panel; it ends with the fault's line in the log.
        if (options.headless) Lanternhold.Game.Shell.Scenes.StartFault.OnReported = _ => Application.Quit();
    }

    /// <summary>
    /// Says once that the login screen became active, and ends a headless run there when asked to. When pressing
    /// through, it taps what a player would tap to go on (accept, OK on the network-error panel, guest, the first
    /// level-up offer, the result screen's confirm), each through the event system at the button's centre once
    /// nothing covers it, and says when the lobby opened, when a battle began and how it ended.
    /// </summary>
    public sealed class HandOverWatch : Behaviour
    {
        public bool quitWhenReached;
        public bool pressThrough;
        public bool reached { get; private set; }
        public bool lobbyReached => lobbyOpenings > 0;
        /// <summary>How often the lobby opened: once at the first start-up, again after every battle.</summary>
        public int lobbyOpenings { get; private set; }
        /// <summary>Battles begun, and battles ended on a result screen, seen so far.</summary>
        public int battlesBegun { get; private set; }
        public int battlesEnded { get; private set; }
        private bool consentSaid, inLobby, inBattle, onResult;

        protected override void Update()
        {
            // The consent panel and the login screen belong to the start scene. A search for them runs over every
            // object, some milliseconds a frame in a crowded battle, so it runs only while the start scene is loaded.
            var inStart = StartSceneLoaded();
            var privacy = inStart ? EngineObject.FindObjectOfType<PrivacyView>() : null;
            if (privacy is { isActiveAndEnabled: true } && !consentSaid)
            {
                consentSaid = true;
                Console.WriteLine(ConsentLine);
                if (quitWhenReached && !pressThrough) Application.Quit();
            }
            var login = inStart ? EngineObject.FindObjectOfType<LoginView>() : null;
            if (!reached && login is { isActiveAndEnabled: true })
            {
                reached = true;
                Console.WriteLine(HandOverLine);
                if (quitWhenReached && !pressThrough) Application.Quit();
            }
            if (!pressThrough)
            {
                // Both lines are said once; nothing is left to watch.
                if (reached) enabled = false;
                return;
            }
            WatchGame();
            if (lobbyReached && quitWhenReached) return;
            if (GuideView.Instance is { IsOpen: true } guide)
            {
                // The guide's overlay takes every press: its copy of the control, or a touch that closes a tip.
                if (guide.cloneButton is { } copy) PressThrough.Tap(copy.GetComponent<Button>());
                else if (guide.bgTrigger is { entries.Count: > 0 } mask) PressThrough.Touch(mask.gameObject);
                return;
            }
            if (privacy is { isActiveAndEnabled: true }) PressThrough.Tap(privacy.btnConfirm);
            if (EngineObject.FindObjectOfType<NetErrorView>() is { isActiveAndEnabled: true } netError) PressThrough.Tap(netError.btnOK);
            if (login is { isActiveAndEnabled: true, state: LoginView.StateChoose }) PressThrough.Tap(login.btnGuest);
            if (!GameManager.IsInitFinished) return;
            if (OpenView<LevelUpView>(ViewName.LevelUpView) is { levelUpItems: [var offer, ..] }) PressThrough.Tap(offer.btnOK);
            if (ResultScreen() is { } result) PressThrough.Tap(result.btnConfirm);
        }

        private static bool StartSceneLoaded()
        {
            var scenes = EngineRuntime.Current.Scenes.LoadedScenes;
            for (var i = 0; i < scenes.Count; i++)
                if (scenes[i].buildIndex == StartScene.BuildIndex) return true;
            return false;
        }

        private string guideSaid = "";

        /// <summary>Says when the running guide moves to a further step.</summary>
        private void WatchGuide()
        {
            var now = GuideSystem.HasInstance && GuideSystem.Instance.curGuide is { curAction: { } step } guide
                ? $"guide {guide.id} step {step.id}{(step.tag is null ? "" : $" \"{step.tag}\"")}"
                : "";
            if (now == guideSaid) return;
            guideSaid = now;
            if (now.Length > 0) Console.WriteLine($"{GuideLine} {now} (frame {Time.frameCount})");
        }

        private void WatchGame()
        {
            WatchGuide();
            if (!GameManager.IsInitFinished) return;
            var lobby = ViewManager.Instance.IsOpen(ViewName.MainView);
            if (lobby && !inLobby)
            {
                lobbyOpenings++;
                Console.WriteLine($"{LobbyLine} (frame {Time.frameCount})");
                if (quitWhenReached) Application.Quit();
            }
            inLobby = lobby;
            var fighting = ViewManager.Instance.IsOpen(ViewName.BattleView) && BattleServices.Battle is { running: true };
            if (fighting && !inBattle)
            {
                battlesBegun++;
                Console.WriteLine($"{BattleLine} (level {BattleServices.LevelManager?.CurLevelData?.Data.id}, frame {Time.frameCount})");
            }
            inBattle = fighting;
            var result = ResultScreen();
            if (result is not null && !onResult)
            {
                battlesEnded++;
                Console.WriteLine($"{ResultLine} {result.GetViewName()} (frame {Time.frameCount})");
            }
            onResult = result is not null;
        }

        private static ResultViewBase? ResultScreen() => OpenView<WinView>(WinView.ViewName) ?? (ResultViewBase?)OpenView<LoseView>(LoseView.ViewName);

        private static T? OpenView<T>(string name) where T : ViewBase =>
            ViewManager.Instance.IsOpen(name) ? ViewManager.Instance.GetView<T>(name) : null;
    }
}
