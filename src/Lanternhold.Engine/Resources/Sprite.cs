namespace Lanternhold.Engine;

/// <summary>
/// A handle to a picture: the atlas it belongs to ("Atlas/Items") and its name in it. The engine only carries it;
/// the drawing host turns it into a texture (an unknown one draws as a visible placeholder).
/// </summary>
public sealed record Sprite(string atlas, string name)
{
    public override string ToString() => atlas + ":" + name;
}
