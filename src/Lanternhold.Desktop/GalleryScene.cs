using Lanternhold.Engine;
using Lanternhold.Game.Assets.Scenes;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Gallery;

namespace Lanternhold.Desktop;

/// <summary>
/// The widget gallery as the whole start scene (--gallery): a stage as the screens' root and the gallery opened on
/// it through the view manager, as a scene root opens its first screen.
/// </summary>
public static class GalleryScene
{
    public const int BuildIndex = 0;
    public const string Name = "Gallery";

    public static void Register(EngineRuntime runtime)
    {
        // The gallery's widgets play sounds, which read the sound settings from the preferences.
        StartScene.UseEngineServices(runtime.Services);
        UIGalleryViewTemplate.Register(runtime.Templates);
        runtime.Scenes.Register(BuildIndex, Name, _ => ScreenStage.Build().Open<UIGalleryView>(UIGalleryView.ViewName));
    }
}
