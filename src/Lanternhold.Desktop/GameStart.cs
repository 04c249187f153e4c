using Lanternhold.Engine;
using Lanternhold.Game.Assets.Online;
using Lanternhold.Game.Assets.Scenes;
using Lanternhold.Game.Assets.UI;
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

    public static void Register(EngineRuntime runtime, LaunchOptions options)
    {
        StartScene.Register(runtime, new StartSceneParts { adManager = ADManagerTemplate.Create(Program.OnlineSettings(options)) });
        GameScene.Register(runtime);
        LobbyTemplates.Register(runtime.Templates);
        var watch = new GameObject("Hand-over watch");
        EngineObject.DontDestroyOnLoad(watch);
        var watcher = watch.AddComponent<HandOverWatch>();
        watcher.quitWhenReached = options.headless && options.frames is null;
        watcher.pressThrough = options.pressThrough;
    }

    /// <summary>
    /// Says once that the login screen became active, and ends a headless run there when asked to; when pressing
    /// through, presses accept and guest once each and waits for the lobby instead.
    /// </summary>
    public sealed class HandOverWatch : Behaviour
    {
        public bool quitWhenReached;
        public bool pressThrough;
        public bool reached { get; private set; }
        public bool lobbyReached { get; private set; }
        private bool consentSaid, consentPressed, guestPressed;

        protected override void Update()
        {
            if (lobbyReached) return;
            if (EngineObject.FindObjectOfType<PrivacyView>() is { isActiveAndEnabled: true } privacy)
            {
                if (!consentSaid)
                {
                    consentSaid = true;
                    Console.WriteLine(ConsentLine);
                    if (quitWhenReached && !pressThrough) Application.Quit();
                }
                if (pressThrough && !consentPressed && privacy.btnConfirm is { interactable: true })
                {
                    consentPressed = true;
                    privacy.OnBtnConfirmClick();
                }
            }
            if (!reached && EngineObject.FindObjectOfType<LoginView>() is { isActiveAndEnabled: true })
            {
                reached = true;
                Console.WriteLine(HandOverLine);
                if (quitWhenReached && !pressThrough) Application.Quit();
            }
            if (!pressThrough) return;
            if (!guestPressed && EngineObject.FindObjectOfType<LoginView>() is { isActiveAndEnabled: true, state: LoginView.StateChoose } login
                && login.btnGuest is { gameObject.activeInHierarchy: true })
            {
                guestPressed = true;
                login.OnBtnGuestClick();
            }
            if (!GameManager.IsInitFinished || !ViewManager.Instance.IsOpen(ViewName.MainView)) return;
            lobbyReached = true;
            Console.WriteLine(LobbyLine);
            if (quitWhenReached) Application.Quit();
        }
    }
}
