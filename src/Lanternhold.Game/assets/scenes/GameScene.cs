using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Shell.Scenes;
using Tinloom;

namespace Lanternhold.Game.Assets.Scenes;

/// <summary>
/// The game scene (build index 1), which the login loads and every battle's end loads again: the screen root, the
/// loading cover shown while the lobby builds on the first entry, and the root object <see cref="GameManager"/>.
/// The lobby's screens and the battle's objects come with their own parts.
/// </summary>
public static class GameScene
{
    public const int BuildIndex = 1;
    public const string Name = "Game";

    private static readonly Color Cover = new(0.07f, 0.08f, 0.12f);

    public static void Register(EngineRuntime runtime) => runtime.Scenes.Register(BuildIndex, Name, _ => Build());

    private static void Build()
    {
        var uiRoot = GameObject.CreateUI("UIRoot");
        uiRoot.AddComponent<Canvas>();
        uiRoot.AddComponent<GraphicRaycaster>();
        var cover = UiNode.Make("LoadingCover").Fill().Image(Cover).Build();
        cover.AddComponent<Canvas>().sortingOrder = ScreenFade.SortingOrder - 1;

        LobbyScreenTemplates.Register(EngineRuntime.Current.Templates);
        BattleScreenTemplates.Register(EngineRuntime.Current.Templates);

        // Made inactive so that every field is set before it wakes.
        var rootObject = new GameObject("GameManager");
        rootObject.SetActive(false);
        var root = rootObject.AddComponent<GameManager>();
        root.uiRoot = uiRoot.transform;
        root.loadingObject = cover;
        rootObject.SetActive(true);
    }
}
