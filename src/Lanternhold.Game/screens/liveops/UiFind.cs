using Lanternhold.Engine;
using Lanternhold.Game.Screens.Common;

namespace Lanternhold.Game.Screens.LiveOps;

/// <summary>The live-ops screens' short forms of the shared widget look-ups.</summary>
internal static class UiFind
{
    /// <summary>The component at <paramref name="path"/> under <paramref name="root"/>; a template without it is a build fault.</summary>
    public static T Need<T>(this GameObject root, string path) where T : Component => ScreenParts.Find<T>(root, path);

    public static GameObject NeedObject(this GameObject root, string path) => ScreenParts.FindObject(root, path);
}
