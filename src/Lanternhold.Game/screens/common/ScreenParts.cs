using Lanternhold.Engine;
using Lanternhold.Engine.UI;

namespace Lanternhold.Game.Screens.Common;

/// <summary>
/// Widget lookups by path for the screens: a path their layout must hold fails loudly with the screen's name, as
/// broken layout data should.
/// </summary>
public static class ScreenParts
{
    /// <summary>The child name of a button's label in every layout.</summary>
    public const string LabelName = "Text";

    public static GameObject FindObject(GameObject root, string path) =>
        root.Find(path) ?? throw new InvalidOperationException($"'{root.name}' has no object at '{path}'");

    public static T Find<T>(GameObject root, string path) where T : Component =>
        FindObject(root, path).GetComponent<T>()
        ?? throw new InvalidOperationException($"'{root.name}' has no {typeof(T).Name} at '{path}'");

    /// <summary>The label of a button (its child "Text"), or null when the layout gives it none.</summary>
    public static Text? Label(Button button) => button.gameObject.Find(LabelName)?.GetComponent<Text>();
}
