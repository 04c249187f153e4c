using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>An axis-aligned rectangle in world units, as a 2D collider occupies it.</summary>
public readonly record struct Bounds(Vector2 center, Vector2 size)
{
    public Vector2 extents => size * 0.5f;
    public Vector2 min => center - extents;
    public Vector2 max => center + extents;

    public static Bounds FromMinMax(Vector2 min, Vector2 max) => new((min + max) * 0.5f, max - min);

    /// <summary>Whether the point lies inside or on the edge.</summary>
    public bool Contains(Vector2 point)
    {
        var lo = min;
        var hi = max;
        return point.X >= lo.X && point.X <= hi.X && point.Y >= lo.Y && point.Y <= hi.Y;
    }

    /// <summary>Whether the point, seen from the screen (its depth ignored), lies inside or on the edge.</summary>
    public bool Contains(Vector3 point) => Contains(new Vector2(point.X, point.Y));

    public bool Intersects(Bounds other)
    {
        var a0 = min; var a1 = max; var b0 = other.min; var b1 = other.max;
        return a0.X <= b1.X && b0.X <= a1.X && a0.Y <= b1.Y && b0.Y <= a1.Y;
    }
}
