using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>Splits a simple polygon (convex or not, either winding) into triangles by ear clipping.</summary>
public static class PolygonTriangulator
{
    /// <summary>
    /// Answers vertex indices, three per triangle. A polygon that is not simple (it crosses itself) cannot be
    /// clipped fully; what is left is closed as a fan so that something is still drawn.
    /// </summary>
    public static int[] Triangulate(ReadOnlySpan<Vector2> points)
    {
        var n = points.Length;
        if (n < 3) return Array.Empty<int>();
        var remaining = new List<int>(n);
        for (var i = 0; i < n; i++) remaining.Add(i);
        var result = new List<int>((n - 2) * 3);
        var ccw = SignedArea(points) > 0f;

        var guard = 0;
        while (remaining.Count > 3 && guard++ < n * n)
        {
            var clipped = false;
            for (var i = 0; i < remaining.Count; i++)
            {
                var ia = remaining[(i + remaining.Count - 1) % remaining.Count];
                var ib = remaining[i];
                var ic = remaining[(i + 1) % remaining.Count];
                if (!IsEar(points, remaining, ia, ib, ic, ccw)) continue;
                result.Add(ia);
                result.Add(ib);
                result.Add(ic);
                remaining.RemoveAt(i);
                clipped = true;
                break;
            }
            if (!clipped) break;
        }
        for (var i = 1; i + 1 < remaining.Count; i++)
        {
            result.Add(remaining[0]);
            result.Add(remaining[i]);
            result.Add(remaining[i + 1]);
        }
        return result.ToArray();
    }

    /// <summary>Twice the area with sign: positive when the points turn counter-clockwise (with y upwards).</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> points)
    {
        var sum = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum;
    }

    private static bool IsEar(ReadOnlySpan<Vector2> p, List<int> remaining, int ia, int ib, int ic, bool ccw)
    {
        var a = p[ia];
        var b = p[ib];
        var c = p[ic];
        var cross = Cross(b - a, c - b);
        if (ccw ? cross <= 0f : cross >= 0f) return false; // a reflex or flat corner is not an ear
        foreach (var j in remaining)
        {
            if (j == ia || j == ib || j == ic) continue;
            if (InTriangle(p[j], a, b, c)) return false;
        }
        return true;
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    private static bool InTriangle(Vector2 q, Vector2 a, Vector2 b, Vector2 c)
    {
        var d1 = Cross(b - a, q - a);
        var d2 = Cross(c - b, q - b);
        var d3 = Cross(a - c, q - c);
        var hasNeg = d1 < 0f || d2 < 0f || d3 < 0f;
        var hasPos = d1 > 0f || d2 > 0f || d3 > 0f;
        return !(hasNeg && hasPos);
    }
}
