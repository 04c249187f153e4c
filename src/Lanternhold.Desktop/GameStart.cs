using Lanternhold.Engine;
using Lanternhold.Game.Assets.Online;
using Lanternhold.Game.Assets.Scenes;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Screens.Start;

namespace Lanternhold.Desktop;

/// <summary>
/// The game's own start sequence as the executable opens it with --start-scene: consent, loading and the login screen,
/// with the server date and the login from the account backend the executable connected to, and the game scene with
/// the lobby that a finished login loads. A watcher reports the hand-over to the login screen (or that the consent
/// panel of a first start waits for a press) and, in a headless run without --frames, where nobody can press
/// anything, ends the run there.
/// </summary>
public static class GameStart
{
    public const string HandOverLine = "start: the loading screen handed over to the login screen";
    public const string ConsentLine = "start: the consent panel waits for the player";

    public static void Register(EngineRuntime runtime, LaunchOptions options)
    {
        StartScene.Register(runtime, new StartSceneParts { adManager = ADManagerTemplate.Create(Program.OnlineSettings(options)) });
        GameScene.Register(runtime);
        LobbyTemplates.Register(runtime.Templates);
        var watch = new GameObject("Hand-over watch");
        EngineObject.DontDestroyOnLoad(watch);
        watch.AddComponent<HandOverWatch>().quitWhenReached = options.headless && options.frames is null;
    }

    /// <summary>Says once that the login screen became active, and ends a headless run there when asked to.</summary>
    public sealed class HandOverWatch : Behaviour
    {
        public bool quitWhenReached;
        public bool reached { get; private set; }
        private bool consentSaid;

        protected override void Update()
        {
            if (reached) return;
            if (!consentSaid && EngineObject.FindObjectOfType<PrivacyView>() is { isActiveAndEnabled: true })
            {
                consentSaid = true;
                Console.WriteLine(ConsentLine);
                if (quitWhenReached) Application.Quit();
            }
            if (EngineObject.FindObjectOfType<LoginView>() is not { isActiveAndEnabled: true }) return;
            reached = true;
            Console.WriteLine(HandOverLine);
            if (quitWhenReached) Application.Quit();
        }
    }
}
