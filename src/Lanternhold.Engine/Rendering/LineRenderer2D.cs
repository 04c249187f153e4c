using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>
/// An open line through a list of points (the link of a lightning chain, a tether), <see cref="width"/> world units
/// thick in one flat <see cref="color"/>. Points are world positions unless <see cref="useWorldSpace"/> is off, when
/// they move with the object. Points past <see cref="positionCount"/> are kept but not drawn; z is kept for callers
/// and ignored when drawing.
/// </summary>
public sealed class LineRenderer2D : Renderer2D
{
    private Vector3[] points = new Vector3[2];
    private int count;

    public float width = 0.1f;
    public Color color = Color.white;
    public bool useWorldSpace = true;

    public int positionCount
    {
        get => count;
        set
        {
            if (value < 0)
            {
                Log.Warning($"line '{name}': position count {value} ignored (needs 0 or more)");
                return;
            }
            if (value > points.Length) Array.Resize(ref points, Math.Max(value, points.Length * 2));
            count = value; // growing again shows the points set before, or the origin for ones never set
        }
    }

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)count)
        {
            Log.Warning($"line '{name}': point {index} is outside its {count} points; ignored");
            return;
        }
        points[index] = position;
    }

    public Vector3 GetPosition(int index)
    {
        if ((uint)index >= (uint)count) throw new ArgumentOutOfRangeException(nameof(index), $"the line has {count} points");
        return points[index];
    }

    /// <summary>Replaces every point; the count becomes the span's length.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        positionCount = positions.Length;
        positions.CopyTo(points);
    }

    /// <summary>The drawn points (as stored: world or local, see <see cref="useWorldSpace"/>).</summary>
    public ReadOnlySpan<Vector3> Positions => points.AsSpan(0, count);

    /// <summary>Point <paramref name="index"/> in world space.</summary>
    public Vector3 GetWorldPosition(int index)
    {
        var p = GetPosition(index);
        return useWorldSpace ? p : transform.TransformPoint(p);
    }
}
