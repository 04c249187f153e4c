using System.Numerics;

namespace Lanternhold.Engine.UI;

/// <summary>
/// A sprite as UI widgets name it: an atlas ("Atlas/Items") and a sprite name in it. The window host resolves it
/// to a texture through the art library; headless runs only keep the names.
/// </summary>
/// <param name="border">For sliced images: the fixed edges left, bottom, right, top, in sprite pixels.</param>
/// <param name="size">The sprite's size in pixels when known (zero when not): native size and aspect.</param>
public sealed record UiSprite(string atlas, string name, Vector4 border = default, Vector2 size = default)
{
    public override string ToString() => string.IsNullOrEmpty(atlas) ? name : $"{atlas}/{name}";
}
