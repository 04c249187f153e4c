using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>
/// An axis-aligned rectangle given by its minimum corner and size. Window rectangles have y growing downwards
/// (the minimum corner is the top left); world rectangles have y growing upwards (the minimum corner is the bottom left).
/// </summary>
public readonly record struct ViewRect(float x, float y, float width, float height)
{
    public float xMin => x;
    public float yMin => y;
    public float xMax => x + width;
    public float yMax => y + height;
    public Vector2 min => new(x, y);
    public Vector2 max => new(x + width, y + height);
    public Vector2 size => new(width, height);
    public Vector2 center => new(x + width * 0.5f, y + height * 0.5f);

    public bool Contains(Vector2 point) => point.X >= x && point.X <= x + width && point.Y >= y && point.Y <= y + height;

    public bool Overlaps(ViewRect other) =>
        other.x <= x + width && other.x + other.width >= x && other.y <= y + height && other.y + other.height >= y;
}
