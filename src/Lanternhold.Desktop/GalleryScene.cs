using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Screens.Gallery;
using Tinloom;

namespace Lanternhold.Desktop;

/// <summary>
/// The widget gallery as the whole start scene (--gallery): a canvas as the screens' root and the gallery opened
/// on it through the view manager, as a scene root opens its first screen.
/// </summary>
public static class GalleryScene
{
    public const int BuildIndex = 0;
    public const string Name = "Gallery";

    public static void Register(EngineRuntime runtime, string? sample = null)
    {
        // The gallery's widgets play sounds, which read the sound settings from the preferences.
        ToolkitServices.Preferences = runtime.Services.preferences;
        ToolkitServices.ResourceFiles = runtime.Services.resources;
        ToolkitServices.ApplicationInfo = runtime.Services.application;
        UIGalleryViewTemplate.Register(runtime.Templates);
        if (sample is not null) GallerySamples.Register(runtime.Templates);
        runtime.Scenes.Register(BuildIndex, Name, _ => Build(sample));
    }

    private static void Build(string? sample)
    {
        var root = GameObject.CreateUI("UIRoot");
        root.AddComponent<Canvas>();
        var views = ViewManager.Instance;
        views.uiRoot = root.transform;
        views.resPath = ViewManager.DefaultResPath;
        views.ClearView();
        if (sample is not null) GallerySamples.Open(sample, root.transform);
        else views.OpenView<UIGalleryView>(UIGalleryView.ViewName, null);
    }
}
