using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Tinloom;

namespace Lanternhold.Game.Screens.Common;

/// <summary>
/// A canvas that screens are shown on outside the game's own scenes: the desktop's previews and the screen tests
/// stand their screens on it. It is the view manager's root, with the screens' resource path and no screen open;
/// screens open on it by name and start-scene panels are placed on it from their templates.
/// </summary>
public sealed class ScreenStage
{
    private ScreenStage(Transform root)
    {
        Root = root;
        var views = ViewManager.Instance;
        views.uiRoot = root;
        views.resPath = ViewManager.DefaultResPath;
        views.ClearView();
    }

    /// <summary>The canvas the screens are built under.</summary>
    public Transform Root { get; }

    /// <summary>A new canvas named <paramref name="name"/>, taking taps, as the stage.</summary>
    public static ScreenStage Build(string name = "UIRoot")
    {
        var root = GameObject.CreateUI(name);
        root.AddComponent<Canvas>();
        root.AddComponent<GraphicRaycaster>();
        return new ScreenStage(root.transform);
    }

    /// <summary>An existing canvas (a test host's) as the stage.</summary>
    public static ScreenStage On(Transform canvas) => new(canvas);

    /// <summary>Opens the screen of that name through the view manager.</summary>
    public T Open<T>(string viewName, object? data = null) where T : ViewBase => ViewManager.Instance.OpenView<T>(viewName, data);

    /// <summary>Builds the template at <paramref name="path"/> on the stage, as a scene places its panels.</summary>
    public GameObject Place(string path) =>
        EngineObject.Instantiate(ResourceManager.Load<Template>(path) ?? throw new InvalidOperationException($"no template at '{path}'"), Root);
}
