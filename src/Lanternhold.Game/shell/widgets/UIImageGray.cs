using Lanternhold.Engine.UI;

namespace Lanternhold.Game.Shell.Widgets;

/// <summary>Greys images out and back: the window host draws a grey image through its shared grey shader.</summary>
public static class UIImageGray
{
    public static void SetGray(Image image) => image.grey = true;

    public static void SetDefault(Image image) => image.grey = false;
}
