using System.Numerics;
using System.Runtime.InteropServices;

namespace Lanternhold.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>Colliders that joined since the last step; queries test them where they stand now.</summary>
    private readonly List<Collider2D> unindexed = new();
    private int unindexedGeneration;
    private bool queryIndexStale = true;
    private Vector2 indexMin, indexMax;
    private int queryStamp;
    private readonly List<QueryHit> hits = new();
    private readonly Collider2D[] single = new Collider2D[1];

    private struct QueryHit
    {
        public Collider2D collider;
        public float key;
        public Vector2 center;
        public float size;
        public int kind;
        public int layer;
        public string name;
        public int id;
        public Vector2 normal;
    }

    /// <summary>
    /// The order of query results: nearest first, then by place, shape, layer and object name; only colliders alike
    /// in all of that (two pooled copies on one spot) fall back to the order they were first registered.
    /// </summary>
    private sealed class HitOrder : IComparer<QueryHit>
    {
        public static readonly HitOrder Instance = new();
        /// <summary>
        /// The order as one delegate made once: a sort given the comparer itself makes a delegate of it at every
        /// call, which a query run every frame should not.
        /// </summary>
        public static readonly Comparison<QueryHit> Comparison = Instance.Compare;

        public int Compare(QueryHit x, QueryHit y)
        {
            var c = x.key.CompareTo(y.key);
            if (c != 0) return c;
            c = x.center.X.CompareTo(y.center.X);
            if (c != 0) return c;
            c = x.center.Y.CompareTo(y.center.Y);
            if (c != 0) return c;
            c = x.kind.CompareTo(y.kind);
            if (c != 0) return c;
            c = x.size.CompareTo(y.size);
            if (c != 0) return c;
            c = x.layer.CompareTo(y.layer);
            if (c != 0) return c;
            c = string.CompareOrdinal(x.name, y.name);
            return c != 0 ? c : x.id.CompareTo(y.id);
        }
    }

    /// <summary>
    /// Queries see colliders where the last step left them, and colliders enabled since then where they stand now
    /// (a collider moved by hand between steps is found at its new place after the next step).
    /// </summary>
    private void EnsureQueryIndex()
    {
        if (!queryIndexStale) return;
        queryIndexStale = false;
        indexMin = new Vector2(float.PositiveInfinity);
        indexMax = new Vector2(float.NegativeInfinity);
        for (var i = 0; i < snapshotCount; i++)
        {
            ref var d = ref data[i];
            d.SetBox(0f);
            indexMin = Vector2.Min(indexMin, new Vector2(d.minX, d.minY));
            indexMax = Vector2.Max(indexMax, new Vector2(d.maxX, d.maxY));
        }
        if (broadPhase == BroadPhaseMode.Grid) grid.Build(data, snapshotCount);
    }

    private int NextStamp()
    {
        if (++queryStamp == int.MaxValue)
        {
            queryStamp = 1;
            foreach (var c in colliders) c.queryStamp = 0;
            for (var i = 0; i < snapshotCount; i++) snapshot[i].queryStamp = 0;
        }
        return queryStamp;
    }

    public int OverlapCircle(Vector2 point, float radius, Collider2D[] results, int layerMask = Physics2D.AllLayers) =>
        Overlap(Shape2D.Circle(point, MathF.Max(0f, radius)), point, results, layerMask);

    public int OverlapBox(Vector2 point, Vector2 size, float angle, Collider2D[] results, int layerMask = Physics2D.AllLayers) =>
        Overlap(Shape2D.Box(point, size, angle), point, results, layerMask);

    /// <summary>The first collider (in query order) that contains the point, or null.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = Physics2D.AllLayers)
    {
        var n = Overlap(Shape2D.Circle(point, 0f), point, single, layerMask);
        var hit = n > 0 ? single[0] : null;
        single[0] = null!;
        return hit;
    }

    private int Overlap(in Shape2D query, Vector2 origin, Collider2D[] results, int mask)
    {
        ArgumentNullException.ThrowIfNull(results);
        EnsureQueryIndex();
        hits.Clear();
        var stamp = NextStamp();
        query.GetAabb(out var qmin, out var qmax);

        if (broadPhase == BroadPhaseMode.Grid && grid.CellRange(qmin, qmax, out var cx0, out var cy0, out var cx1, out var cy1))
        {
            for (var cy = cy0; cy <= cy1; cy++)
                for (var cx = cx0; cx <= cx1; cx++)
                {
                    var h = grid.Hash(cx, cy);
                    var end = grid.bucketStart[h + 1];
                    for (var e = grid.bucketStart[h]; e < end; e++)
                        if (grid.entryCx[e] == cx && grid.entryCy[e] == cy)
                            OverlapIndexed(grid.entryIndex[e], query, origin, qmin, qmax, mask, stamp);
                }
            foreach (var k in grid.oversized) OverlapIndexed(k, query, origin, qmin, qmax, mask, stamp);
        }
        else
        {
            for (var k = 0; k < snapshotCount; k++) OverlapIndexed(k, query, origin, qmin, qmax, mask, stamp);
        }
        foreach (var c in unindexed)
        {
            if (!Admit(c, mask, stamp)) continue;
            c.ComputeShape(out var s);
            OverlapShape(c, s, query, origin, qmin, qmax);
        }

        CollectionsMarshal.AsSpan(hits).Sort(HitOrder.Comparison);
        var count = Math.Min(hits.Count, results.Length);
        for (var i = 0; i < count; i++) results[i] = hits[i].collider;
        hits.Clear();
        return count;
    }

    private void OverlapIndexed(int k, in Shape2D query, Vector2 origin, Vector2 qmin, Vector2 qmax, int mask, int stamp)
    {
        var c = snapshot[k];
        if (c.registration != data[k].registration) return;
        if (!Admit(c, mask, stamp)) return;
        OverlapShape(c, data[k].shape, query, origin, qmin, qmax);
    }

    /// <summary>Registered, not yet seen by this query, on a wanted layer, and a trigger only when triggers count.</summary>
    private bool Admit(Collider2D c, int mask, int stamp)
    {
        if (!c.registered || c.queryStamp == stamp) return false;
        c.queryStamp = stamp;
        if (c.isTrigger && !queriesHitTriggers) return false;
        var layer = c.gameObject.layer;
        return (uint)layer < 32u && (mask & (1 << layer)) != 0;
    }

    private void OverlapShape(Collider2D c, in Shape2D s, in Shape2D query, Vector2 origin, Vector2 qmin, Vector2 qmax)
    {
        s.GetAabb(out var smin, out var smax);
        if (smax.X < qmin.X || qmax.X < smin.X || smax.Y < qmin.Y || qmax.Y < smin.Y) return;
        if (Narrow.Separation(query, s, 0, out _) > 0f) return;
        hits.Add(MakeHit(c, s, Vector2.DistanceSquared(origin, s.center), default));
    }

    private static QueryHit MakeHit(Collider2D c, in Shape2D s, float key, Vector2 normal) => new()
    {
        collider = c,
        key = key,
        center = s.center,
        size = s.SizeKey,
        kind = (int)s.kind,
        layer = c.gameObject.layer,
        name = c.gameObject.name,
        id = c.id,
        normal = normal,
    };

    private bool rayFound;
    private QueryHit rayBest;
    private Vector2 rayOrigin, rayDir;

    /// <summary>
    /// The first collider a segment from <paramref name="origin"/> along <paramref name="direction"/> meets within
    /// <paramref name="distance"/>; a ray that starts inside a collider hits it at distance 0.
    /// </summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = Physics2D.AllLayers)
    {
        var len = direction.Length();
        if (!(len > 1e-12f) || !(distance >= 0f)) return default;
        rayOrigin = origin;
        rayDir = direction / len;
        rayFound = false;
        rayBest = default;
        EnsureQueryIndex();
        var stamp = NextStamp();

        foreach (var c in unindexed)
        {
            if (!Admit(c, layerMask, stamp)) continue;
            c.ComputeShape(out var s);
            ConsiderRay(c, s, distance);
        }
        if (broadPhase == BroadPhaseMode.AllPairs)
        {
            for (var k = 0; k < snapshotCount; k++) ConsiderIndexedRay(k, distance, layerMask, stamp);
        }
        else
        {
            foreach (var k in grid.oversized) ConsiderIndexedRay(k, distance, layerMask, stamp);
            WalkCells(distance, layerMask, stamp);
        }

        var best = rayBest;
        var found = rayFound;
        rayBest = default;
        if (!found) return default;
        var fraction = float.IsPositiveInfinity(distance) || distance == 0f ? 0f : best.key / distance;
        return new RaycastHit2D(best.collider, origin + rayDir * best.key, best.normal, best.key, fraction);
    }

    private void ConsiderIndexedRay(int k, float distance, int mask, int stamp)
    {
        var c = snapshot[k];
        if (c.registration != data[k].registration || !Admit(c, mask, stamp)) return;
        ConsiderRay(c, data[k].shape, distance);
    }

    private void ConsiderRay(Collider2D c, in Shape2D s, float maxDistance)
    {
        if (!Narrow.Raycast(s, rayOrigin, rayDir, maxDistance, out var t, out var n)) return;
        var hit = MakeHit(c, s, t, n);
        if (!rayFound || HitOrder.Instance.Compare(hit, rayBest) < 0)
        {
            rayBest = hit;
            rayFound = true;
        }
    }

    /// <summary>Visits the grid cells along the ray in order and stops once the best hit lies before the next cell.</summary>
    private void WalkCells(float distance, int mask, int stamp)
    {
        if (snapshotCount == 0 || indexMin.X > indexMax.X) return;
        var origin = rayOrigin;
        var dir = rayDir;
        // Clip the ray to the box of all indexed colliders, so that an endless ray walks a bounded number of cells.
        var t0 = 0f;
        var t1 = distance;
        for (var axis = 0; axis < 2; axis++)
        {
            var o = axis == 0 ? origin.X : origin.Y;
            var d = axis == 0 ? dir.X : dir.Y;
            var lo = axis == 0 ? indexMin.X : indexMin.Y;
            var hi = axis == 0 ? indexMax.X : indexMax.Y;
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < lo || o > hi) return;
                continue;
            }
            var a = (lo - o) / d;
            var b = (hi - o) / d;
            if (a > b) (a, b) = (b, a);
            t0 = MathF.Max(t0, a);
            t1 = MathF.Min(t1, b);
            if (t0 > t1) return;
        }

        var size = cellSizeValue;
        var start = origin + dir * t0;
        var cx = grid.Cell(start.X);
        var cy = grid.Cell(start.Y);
        var stepX = dir.X > 0f ? 1 : -1;
        var stepY = dir.Y > 0f ? 1 : -1;
        var flatX = MathF.Abs(dir.X) < 1e-12f;
        var flatY = MathF.Abs(dir.Y) < 1e-12f;
        var nextX = flatX ? float.PositiveInfinity : ((cx + (stepX > 0 ? 1 : 0)) * size - origin.X) / dir.X;
        var nextY = flatY ? float.PositiveInfinity : ((cy + (stepY > 0 ? 1 : 0)) * size - origin.Y) / dir.Y;
        var deltaX = flatX ? float.PositiveInfinity : size / MathF.Abs(dir.X);
        var deltaY = flatY ? float.PositiveInfinity : size / MathF.Abs(dir.Y);
        var guard = (int)Math.Min(1_000_000f, (t1 - t0) / size * 2f + 4f);
        while (guard-- > 0)
        {
            var h = grid.Hash(cx, cy);
            var end = grid.bucketStart[h + 1];
            for (var e = grid.bucketStart[h]; e < end; e++)
                if (grid.entryCx[e] == cx && grid.entryCy[e] == cy) ConsiderIndexedRay(grid.entryIndex[e], distance, mask, stamp);
            var cellExit = MathF.Min(nextX, nextY);
            if (rayFound && rayBest.key <= cellExit) return;
            if (cellExit > t1) return;
            if (nextX < nextY)
            {
                cx += stepX;
                nextX += deltaX;
            }
            else
            {
                cy += stepY;
                nextY += deltaY;
            }
        }
    }
}
