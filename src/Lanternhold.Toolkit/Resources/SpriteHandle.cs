namespace Tinloom;

/// <summary>
/// A sprite of an atlas, by name. The drawing host turns the name into pixels (the art library holds one
/// recipe per sprite name); game code only passes handles around.
/// </summary>
public sealed record SpriteHandle(string atlas, string name)
{
    public override string ToString() => $"{atlas}:{name}";
}
