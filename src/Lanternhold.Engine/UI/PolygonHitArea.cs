using System.Numerics;

namespace Lanternhold.Engine.UI;

/// <summary>
/// A polygon on a UI object, in the object's own units (the same space as its rectangle, pivot at the origin),
/// that hit tests use to give a widget a shape other than its rectangle. Physics does not see it.
/// </summary>
public sealed class PolygonHitArea : Behaviour
{
    private Vector2[] pointsValue = Array.Empty<Vector2>();

    /// <summary>Moves the whole polygon.</summary>
    public Vector2 offset;

    /// <summary>The corners in order (either winding); fewer than three contain nothing.</summary>
    public Vector2[] points
    {
        get => pointsValue;
        set => pointsValue = value ?? Array.Empty<Vector2>();
    }

    /// <summary>True when the local point lies inside the polygon (even-odd rule; points on an edge may go either way).</summary>
    public bool OverlapLocalPoint(Vector2 local)
    {
        var pts = pointsValue;
        if (pts.Length < 3) return false;
        var p = local - offset;
        var inside = false;
        for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
        {
            var a = pts[i];
            var b = pts[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    /// <summary>True when the canvas point lies inside the polygon as the object is placed now.</summary>
    public bool OverlapCanvasPoint(Vector2 canvasPoint) =>
        transform is RectTransform rt && rt.CanvasToLocal(canvasPoint, out var local) && OverlapLocalPoint(local);
}
