using Lanternhold.Engine;

namespace Lanternhold.Game.Screens.Common;

/// <summary>
/// The widget lookups by path every screen and cell uses: <see cref="Need{T}"/> for what the layout must hold (a
/// layout without it is a build fault and fails loudly with the object's name and the path), <see cref="Find{T}"/>
/// for what a layout may leave out.
/// </summary>
public static class WidgetLookup
{
    public static GameObject NeedObject(this GameObject root, string path) =>
        root.Find(path) ?? throw new InvalidOperationException($"'{root.name}' has no object at '{path}'");

    public static T Need<T>(this GameObject root, string path) where T : Component =>
        root.NeedObject(path).GetComponent<T>()
        ?? throw new InvalidOperationException($"'{root.name}' has no {typeof(T).Name} at '{path}'");

    /// <summary>The component at <paramref name="path"/>, or null when the layout has no such object or it has no such component.</summary>
    public static T? Find<T>(this GameObject root, string path) where T : Component => root.Find(path)?.GetComponent<T>();
}
