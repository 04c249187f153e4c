using Lanternhold.Engine;
using Lanternhold.Game.Assets.Online;
using Lanternhold.Game.Assets.Scenes;

namespace Lanternhold.Desktop;

/// <summary>
/// The game's own start scene as the executable opens it with --start-scene. The privacy, network-error and login
/// screens are not built yet, so the scene has none of them except a stand-in login screen that reports the
/// hand-over; the server date comes from the account backend the executable connected to. A headless run without
/// --frames ends at the hand-over.
/// </summary>
public static class GameStart
{
    public const string HandOverLine = "start: the loading screen handed over to the login screen";

    public static void Register(EngineRuntime runtime, LaunchOptions options)
    {
        StartScene.Register(runtime, new StartSceneParts
        {
            adManager = ADManagerTemplate.Create(Program.OnlineSettings(options)),
            loginScreen = parent =>
            {
                var login = GameObject.CreateUI("LoginView", parent);
                login.AddComponent<HandOverReport>().quitWhenReached = options.headless && options.frames is null;
                return login;
            },
        });
    }

    /// <summary>
    /// Stands where the login screen will be: says that it was activated and, in a headless run without a frame
    /// count, ends the run there, since nothing follows yet.
    /// </summary>
    public sealed class HandOverReport : Behaviour
    {
        public bool quitWhenReached;
        public bool reached { get; private set; }

        protected override void OnEnable()
        {
            reached = true;
            Console.WriteLine(HandOverLine);
            if (quitWhenReached) Application.Quit();
        }
    }
}
