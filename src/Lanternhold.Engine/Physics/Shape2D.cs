using System.Numerics;

namespace Lanternhold.Engine;

internal enum ShapeKind : byte { Circle, Box }

/// <summary>A collider's shape in world space: a circle, or a box turned about the screen axis.</summary>
internal struct Shape2D
{
    public ShapeKind kind;
    public Vector2 center;
    public float radius;
    /// <summary>Half width and half height of a box.</summary>
    public Vector2 half;
    /// <summary>The box's local x axis in the world (unit length); its y axis is this turned by +90 degrees.</summary>
    public Vector2 axis;

    public static Shape2D Circle(Vector2 center, float radius) =>
        new() { kind = ShapeKind.Circle, center = center, radius = radius, axis = Vector2.UnitX };

    public static Shape2D Box(Vector2 center, Vector2 size, float angleDegrees)
    {
        var a = angleDegrees * Mathf.Deg2Rad;
        return Box(center, new Vector2(MathF.Abs(size.X) * 0.5f, MathF.Abs(size.Y) * 0.5f), new Vector2(MathF.Cos(a), MathF.Sin(a)));
    }

    public static Shape2D Box(Vector2 center, Vector2 half, Vector2 axis) =>
        new() { kind = ShapeKind.Box, center = center, half = half, axis = axis };

    public readonly Vector2 AxisY => new(-axis.Y, axis.X);

    public readonly void GetAabb(out Vector2 min, out Vector2 max)
    {
        Vector2 e;
        if (kind == ShapeKind.Circle) e = new Vector2(radius, radius);
        else
        {
            var ax = MathF.Abs(axis.X);
            var ay = MathF.Abs(axis.Y);
            e = new Vector2(ax * half.X + ay * half.Y, ay * half.X + ax * half.Y);
        }
        min = center - e;
        max = center + e;
    }

    /// <summary>One number that grows with the shape's size; orders otherwise equal query hits.</summary>
    public readonly float SizeKey => kind == ShapeKind.Circle ? radius : half.X + half.Y;
}

/// <summary>
/// Distances between shapes. Separation is negative by the depth when they overlap and positive by (at least)
/// the gap when they do not; normals point from the first shape to the second.
/// </summary>
internal static class Narrow
{
    public static float Separation(in Shape2D a, in Shape2D b, uint seed, out Vector2 normal)
    {
        if (a.kind == ShapeKind.Circle)
        {
            if (b.kind == ShapeKind.Circle) return CircleCircle(a, b, seed, out normal);
            var s = CircleBox(a, b, out normal);
            return s;
        }
        if (b.kind == ShapeKind.Circle)
        {
            var s = CircleBox(b, a, out normal);
            normal = -normal;
            return s;
        }
        return BoxBox(a, b, out normal);
    }

    /// <summary>Where two shapes meet: halfway through the overlap along the normal (a → b).</summary>
    public static Vector2 ContactPoint(in Shape2D a, in Shape2D b, float separation, Vector2 normal)
    {
        if (a.kind == ShapeKind.Circle) return a.center + normal * (a.radius + separation * 0.5f);
        if (b.kind == ShapeKind.Circle) return b.center - normal * (b.radius + separation * 0.5f);
        a.GetAabb(out var amin, out var amax);
        b.GetAabb(out var bmin, out var bmax);
        return (Vector2.Max(amin, bmin) + Vector2.Min(amax, bmax)) * 0.5f;
    }

    private static float CircleCircle(in Shape2D a, in Shape2D b, uint seed, out Vector2 normal)
    {
        var d = b.center - a.center;
        var len2 = d.LengthSquared();
        if (len2 < 1e-12f)
        {
            // Two bodies on the same spot have no direction to part in; a direction drawn from the pair keeps a
            // crowd spawned on one point from staying stacked, and gives the same result on every run.
            normal = FallbackDirection(seed);
            return -(a.radius + b.radius);
        }
        var len = MathF.Sqrt(len2);
        normal = d / len;
        return len - a.radius - b.radius;
    }

    /// <summary>Circle a against box b; the normal points from the circle to the box.</summary>
    private static float CircleBox(in Shape2D c, in Shape2D box, out Vector2 normal)
    {
        var u = box.axis;
        var v = box.AxisY;
        var d = c.center - box.center;
        var px = Vector2.Dot(d, u);
        var py = Vector2.Dot(d, v);
        var qx = Math.Clamp(px, -box.half.X, box.half.X);
        var qy = Math.Clamp(py, -box.half.Y, box.half.Y);
        float nx, ny, sep;
        if (px != qx || py != qy)
        {
            var ex = px - qx;
            var ey = py - qy;
            var dist = MathF.Sqrt(ex * ex + ey * ey);
            nx = -ex / dist;
            ny = -ey / dist;
            sep = dist - c.radius;
        }
        else
        {
            // The centre is inside the box: leave by the nearest face.
            var dx = box.half.X - MathF.Abs(px);
            var dy = box.half.Y - MathF.Abs(py);
            if (dx <= dy)
            {
                nx = px < 0f ? 1f : -1f;
                ny = 0f;
                sep = -(dx + c.radius);
            }
            else
            {
                nx = 0f;
                ny = py < 0f ? 1f : -1f;
                sep = -(dy + c.radius);
            }
        }
        normal = u * nx + v * ny;
        return sep;
    }

    private static float BoxBox(in Shape2D a, in Shape2D b, out Vector2 normal)
    {
        var d = b.center - a.center;
        var best = float.NegativeInfinity;
        normal = Vector2.UnitX;
        Span<Vector2> axes = stackalloc Vector2[4] { a.axis, a.AxisY, b.axis, b.AxisY };
        for (var i = 0; i < 4; i++)
        {
            var n = axes[i];
            var ra = Project(a, n);
            var rb = Project(b, n);
            var dist = Vector2.Dot(d, n);
            var s = MathF.Abs(dist) - ra - rb;
            if (s > best)
            {
                best = s;
                normal = dist >= 0f ? n : -n;
            }
        }
        return best;
    }

    private static float Project(in Shape2D box, Vector2 n) =>
        box.half.X * MathF.Abs(Vector2.Dot(box.axis, n)) + box.half.Y * MathF.Abs(Vector2.Dot(box.AxisY, n));

    public static bool ContainsPoint(in Shape2D s, Vector2 p)
    {
        if (s.kind == ShapeKind.Circle) return Vector2.DistanceSquared(p, s.center) <= s.radius * s.radius;
        var d = p - s.center;
        return MathF.Abs(Vector2.Dot(d, s.axis)) <= s.half.X && MathF.Abs(Vector2.Dot(d, s.AxisY)) <= s.half.Y;
    }

    /// <summary>
    /// Where a ray (unit direction) first meets the shape within <paramref name="maxDistance"/>. A ray that starts
    /// inside hits at distance 0 with the normal facing back along the ray.
    /// </summary>
    public static bool Raycast(in Shape2D s, Vector2 origin, Vector2 dir, float maxDistance, out float t, out Vector2 normal)
    {
        t = 0f;
        normal = -dir;
        if (s.kind == ShapeKind.Circle)
        {
            var m = origin - s.center;
            var c = m.LengthSquared() - s.radius * s.radius;
            if (c <= 0f) return true;
            var b = Vector2.Dot(m, dir);
            if (b > 0f) return false;
            var disc = b * b - c;
            if (disc < 0f) return false;
            t = -b - MathF.Sqrt(disc);
            if (t > maxDistance) return false;
            var hit = origin + dir * t - s.center;
            var len = hit.Length();
            normal = len > 0f ? hit / len : -dir;
            return true;
        }

        var u = s.axis;
        var v = s.AxisY;
        var rel = origin - s.center;
        Span<float> o = stackalloc float[2] { Vector2.Dot(rel, u), Vector2.Dot(rel, v) };
        Span<float> d = stackalloc float[2] { Vector2.Dot(dir, u), Vector2.Dot(dir, v) };
        Span<float> h = stackalloc float[2] { s.half.X, s.half.Y };
        var tNear = float.NegativeInfinity;
        var tFar = float.PositiveInfinity;
        var nearAxis = -1;
        for (var i = 0; i < 2; i++)
        {
            if (MathF.Abs(d[i]) < 1e-12f)
            {
                if (o[i] < -h[i] || o[i] > h[i]) return false;
                continue;
            }
            var t1 = (-h[i] - o[i]) / d[i];
            var t2 = (h[i] - o[i]) / d[i];
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > tNear) { tNear = t1; nearAxis = i; }
            if (t2 < tFar) tFar = t2;
            if (tNear > tFar) return false;
        }
        if (tFar < 0f) return false;
        if (tNear <= 0f) return true; // started inside
        if (tNear > maxDistance) return false;
        t = tNear;
        var axisWorld = nearAxis == 0 ? u : v;
        normal = d[nearAxis] > 0f ? -axisWorld : axisWorld;
        return true;
    }

    /// <summary>A unit direction drawn from a number (golden-angle steps, so neighbouring numbers spread apart).</summary>
    public static Vector2 FallbackDirection(uint seed)
    {
        var angle = (seed * 0.61803398875f % 1f) * MathF.Tau;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }
}
