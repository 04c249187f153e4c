using System.Numerics;

namespace Lanternhold.Engine;

public sealed partial class PhysicsWorld
{
    private readonly UniformGrid grid = new();
    private readonly UniformGrid movingGrid = new();
    private readonly UniformGrid restingGrid = new();
    /// <summary>The moving <see cref="ColliderFlags.Quiet"/> triggers, looked up only from colliders whose objects take trigger callbacks.</summary>
    private readonly UniformGrid quietGrid = new();
    /// <summary>Some resting collider's object takes trigger callbacks (quiet triggers then look them up).</summary>
    private bool restingHeard;
    private ColliderData[] data = new ColliderData[64];
    private Collider2D[] snapshot = new Collider2D[64];
    private int snapshotCount;

    private Rigidbody2D[] bodySnapshot = new Rigidbody2D[64];
    private Vector2[] bodyPos = new Vector2[64];
    private Vector2[] bodyMoved = new Vector2[64];
    private Vector2[] bodyStart = new Vector2[64];
    private float lastDt;
    private float[] bodyMass = new float[64];
    /// <summary>
    /// Per body, whether its transform stands at the top (see <see cref="AtTop"/>), so its position is read and
    /// written without the world matrix and its move is written once, after the solver (<see cref="bodyUnwritten"/>).
    /// </summary>
    private bool[] bodyRoot = new bool[64];
    /// <summary>A root body moved by its velocity whose transform does not show the move yet.</summary>
    private bool[] bodyUnwritten = new bool[64];
    private float[] bodyDepth = new float[64];
    private int unwrittenCount;
    private int bodySnapshotCount;

    private readonly List<(int a, int b)> solidMutual = new();
    private readonly List<(int a, int b)> solidFixed = new();

    private readonly ContactTable contacts = new();
    private readonly List<ContactRecord> active = new();
    /// <summary>Per place in <see cref="active"/>, the last step that saw the contact there.</summary>
    private int[] activeSeen = new int[64];
    private readonly Stack<ContactRecord> recordPool = new();
    private readonly List<ContactRecord> ended = new();
    private ContactRecord[] deliverBuffer = new ContactRecord[64];
    private readonly List<ContactRecord> leaving = new();
    /// <summary>The contacts made in this step, whose enter is yet to be told.</summary>
    private readonly List<ContactRecord> entering = new();

    /// <summary>
    /// Runs one physics step of <paramref name="dt"/> seconds: moves bodies by their velocity, finds contacts,
    /// parts overlapping solids, then reports enter/stay/exit. The engine calls it in every fixed step.
    /// </summary>
    public void Step(float dt)
    {
        if (busy)
        {
            Log.Error("physics: a step was asked for from inside a physics callback; ignored");
            return;
        }
        busy = true;
        try
        {
            stepCount++;
            FlushPending();
            Integrate(dt);
            Prepare();
            FindContacts();
            Resolve();
            WriteBack();
            queryIndexStale = true;
            unindexed.Clear();
            unindexedGeneration++;
            CollectEnded();
            Deliver();
            FlushPending();
        }
        finally { busy = false; }
    }

    private void Integrate(float dt)
    {
        lastDt = dt;
        var n = bodies.Count;
        if (bodySnapshot.Length < n)
        {
            var size = Math.Max(n, bodySnapshot.Length * 2);
            bodySnapshot = new Rigidbody2D[size];
            bodyPos = new Vector2[size];
            bodyMoved = new Vector2[size];
            bodyStart = new Vector2[size];
            bodyMass = new float[size];
            bodyRoot = new bool[size];
            bodyUnwritten = new bool[size];
            bodyDepth = new float[size];
        }
        unwrittenCount = 0;
        bodySnapshotCount = n;
        for (var k = 0; k < n; k++)
        {
            var b = bodies[k];
            bodySnapshot[k] = b;
            var t = b.transform;
            // A body below other bodies sees the moves of those that came before it, as when every move was
            // written at once.
            var root = AtTop(t);
            bodyRoot[k] = root;
            bodyUnwritten[k] = false;
            var p = root ? t.localPosition : t.position;
            var start = new Vector2(p.X, p.Y);
            bodyStart[k] = start;
            bodyDepth[k] = p.Z;
            var v = b.velocity;
            if (b.bodyType != RigidbodyType2D.Static && v != Vector2.Zero)
            {
                var step = v * dt;
                if (b.bodyType == RigidbodyType2D.Dynamic) step -= Held(b, step);
                p.X += step.X;
                p.Y += step.Y;
                if (root)
                {
                    bodyUnwritten[k] = true;
                    unwrittenCount++;
                }
                else t.position = p;
            }
            else b.heldBack = Vector2.Zero;
            bodyPos[k] = new Vector2(p.X, p.Y);
            bodyMoved[k] = bodyPos[k];
            bodyMass[k] = b.mass;
        }
    }

    /// <summary>
    /// Whether a transform's world matrix is its local one: it has no parent, or its parent's world matrix is the
    /// identity (a plain container, as the battle keeps its enemies in). The moves of bodies above it are written
    /// first, so the answer is the one it would be had every move been written at once.
    /// </summary>
    private bool AtTop(Transform t)
    {
        var parent = t.parent;
        if (parent is null) return true;
        WriteAncestors(t);
        return parent.localToWorldMatrix.IsIdentity;
    }

    /// <summary>
    /// Writes the moves not yet written of the bodies on the ancestors of <paramref name="t"/>, so its world matrix
    /// is what it would be had every body's transform been moved at once.
    /// </summary>
    private void WriteAncestors(Transform t)
    {
        if (unwrittenCount == 0) return;
        for (var up = t.parent; up is not null; up = up.parent)
        {
            var comps = up.gameObject.ComponentList;
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not Rigidbody2D { registered: true } rb) continue;
                var k = rb.slot;
                if (k < bodySnapshotCount && ReferenceEquals(bodySnapshot[k], rb) && bodyUnwritten[k]) WriteMove(k);
            }
        }
    }

    private void WriteMove(int k)
    {
        bodyUnwritten[k] = false;
        unwrittenCount--;
        bodySnapshot[k].transform.localPosition = new Vector3(bodyMoved[k], bodyDepth[k]);
    }

    /// <summary>
    /// How much of this step's move a dynamic body is held back by what held it back in the last step: the part of
    /// the last step's push against its move, as long as it still moves that way, a share of it and never more than
    /// the move. A crowd pressing on one point thus keeps its pressure from step to step instead of being pushed
    /// apart afresh each step (and squeezed into itself where the solver's passes do not reach); a body whose way
    /// has cleared is free again within a few steps.
    /// </summary>
    private static Vector2 Held(Rigidbody2D b, Vector2 step)
    {
        var push = b.heldBack;
        if (push == Vector2.Zero) return Vector2.Zero;
        var length = step.Length();
        var along = step / length;
        var against = -Vector2.Dot(push, along);
        if (!(against > 0f)) return Vector2.Zero;
        return along * MathF.Min(against * HoldShare, length);
    }

    /// <summary>
    /// What the solver and the hold took off a body's move this step, kept for the next step's hold only when the
    /// body got less than half its way: a body stuck in a crowd stays held, one that pushes through (a heavy hero
    /// parting enemies) is not slowed further.
    /// </summary>
    private static Vector2 HeldBack(Vector2 moved, Vector2 step)
    {
        var length2 = step.LengthSquared();
        if (length2 == 0f) return Vector2.Zero;
        var progress = Vector2.Dot(moved, step) / length2;
        return progress < StuckProgress ? moved - step : Vector2.Zero;
    }

    private const float StuckProgress = 0.5f;

    private const float HoldShare = 0.9f;

    private void Prepare()
    {
        var n = colliders.Count;
        if (data.Length < n)
        {
            var size = Math.Max(n, data.Length * 2);
            // Grown with their contents: the kept colliders' data lives on.
            Array.Resize(ref data, size);
            Array.Resize(ref snapshot, size);
        }
        for (var i = n; i < snapshotCount; i++)
        {
            snapshot[i] = null!;
            data[i].target = null!;
            data[i].flags = ColliderFlags.None;
        }
        var pad = marginValue * 0.5f;
        restingHeard = false;
        var keep = !retestAll && !refreshKept;
        refreshKept = false;
        for (var i = 0; i < n; i++)
        {
            var c = colliders[i];
            ref var d = ref data[i];
            // A collider kept from an earlier step is not read at all (thousands of pickups lie still): only what a
            // step changes of its data is written. Whatever would change the rest takes it off the kept ones.
            if ((d.flags & ColliderFlags.Kept) != 0)
            {
                if (keep && ReferenceEquals(snapshot[i], c))
                {
                    d.flags = (d.flags | ColliderFlags.Unchanged) & ~ColliderFlags.NewTarget;
                    d.SetBox(pad); // queries between steps box the data without the margin
                    if ((d.flags & ColliderFlags.Quiet) == 0 && (d.listens & ContactEvent.AnyTrigger) != 0) restingHeard = true;
                    continue;
                }
                d.flags &= ~ColliderFlags.Kept;
                // It took part in the steps it was kept for (a place taken over by another collider holds nothing of this one).
                if (ReferenceEquals(snapshot[i], c) && c.lastStep >= 0) c.lastStep = stepCount - 1;
            }
            if (!ReferenceEquals(snapshot[i], c)) snapshot[i] = c; // most stay put between steps; a store costs a type check
            var rb = c.attachedRigidbody;
            var t = c.transform;
            var flags = c.isTrigger ? ColliderFlags.Trigger : ColliderFlags.None;
            GameObject target;
            if (rb is not null && rb.registered)
            {
                var k = rb.slot;
                if (bodyRoot[k] && ReferenceEquals(t, rb.transform)) c.ComputeRootShape(bodyMoved[k], out d.shape);
                else
                {
                    WriteAncestors(t);
                    c.ComputeShape(out d.shape);
                }
                target = rb.gameObject;
                if (t.physicsWatched) t.physicsWatched = false;
                d.body = k;
                d.rel = d.shape.center - bodyPos[k];
                if (rb.bodyType == RigidbodyType2D.Dynamic) flags |= ColliderFlags.Moving | ColliderFlags.Dynamic;
                else if (rb.bodyType == RigidbodyType2D.Kinematic) flags |= ColliderFlags.Moving;
            }
            else
            {
                if (AtTop(t))
                {
                    var p = t.localPosition;
                    c.ComputeRootShape(new Vector2(p.X, p.Y), out d.shape);
                }
                else
                {
                    WriteAncestors(t);
                    c.ComputeShape(out d.shape);
                }
                target = c.gameObject;
                d.body = -1;
                d.rel = Vector2.Zero;
            }
            d.target = target;
            var listens = target.ContactReceivers;
            d.listens = listens;
            d.inContact = c.contactCount > 0;
            if (c.ignored is { Count: > 0 }) flags |= ColliderFlags.HasIgnores;
            var layer = LayerOf(c);
            // Whether anyone hears it counts too: a pair no one heard has no contact to keep, and is looked at again
            // once someone does.
            var sameTarget = c.lastStep == stepCount - 1 && ReferenceEquals(c.lastTarget, target);
            if (sameTarget && !retestAll && c.lastFlags == flags && c.lastLayer == layer && c.lastListens == listens &&
                SameShape(c.lastShape, d.shape))
                flags |= ColliderFlags.Unchanged;
            c.lastListens = listens;
            c.lastShape = d.shape;
            c.lastFlags = flags & ~ColliderFlags.Unchanged;
            if (!sameTarget)
            {
                flags |= ColliderFlags.NewTarget;
                c.lastTarget = target;
            }
            var heard = (listens & ContactEvent.AnyTrigger) != 0;
            if ((flags & ColliderFlags.Trigger) != 0 && !heard && !d.inContact) flags |= ColliderFlags.Quiet;
            else if ((flags & ColliderFlags.Moving) == 0 && heard) restingHeard = true;
            c.lastLayer = layer;
            c.lastStep = stepCount;
            d.flags = flags;
            d.layer = layer;
            d.id = c.id;
            d.registration = c.registration;
            d.SetBox(pad);
            if (d.body < 0) Keep(t, ref d);
        }
        snapshotCount = n;
        retestAll = false;
        if (broadPhase == BroadPhaseMode.Grid)
        {
            movingGrid.Build(data, n, ColliderFlags.Moving | ColliderFlags.Quiet, ColliderFlags.Moving);
            quietGrid.Build(data, n, ColliderFlags.Moving | ColliderFlags.Quiet, ColliderFlags.Moving | ColliderFlags.Quiet);
            restingGrid.Build(data, n, ColliderFlags.Moving, ColliderFlags.None);
        }
    }

    private static bool SameShape(in Shape2D a, in Shape2D b) =>
        a.kind == b.kind && a.center == b.center && a.radius == b.radius && a.half == b.half && a.axis == b.axis;

    /// <summary>Set when the layer matrix changes: no collider counts as unchanged in the next step.</summary>
    private bool retestAll;

    private static int LayerOf(Collider2D c)
    {
        var layer = c.gameObject.layer;
        if ((uint)layer < 32u) return layer;
        Log.WarningOnce("physics-layer:" + layer, $"physics: object '{c.name}' has layer {layer}, outside 0..31; treated as 0");
        return 0;
    }

    private void FindContacts()
    {
        FindTouching();
        FlushTouching();
    }

    private void FindTouching()
    {
        solidMutual.Clear();
        solidFixed.Clear();
        var n = snapshotCount;
        if (broadPhase == BroadPhaseMode.AllPairs)
        {
            for (var i = 0; i < n; i++)
                for (var j = i + 1; j < n; j++) TestPair(i, j);
            return;
        }

        // Pairs where both sides rest are never tested, so resting colliders (pickups lying in heaps, fences) are
        // kept in a grid of their own and only looked up from the cells of moving ones.
        var moving = movingGrid;
        var starts = moving.bucketStart;
        var index = moving.entryIndex;
        var boxes = moving.entryBox;
        for (var h = 0; h < moving.TableSize; h++)
        {
            var end = starts[h + 1];
            for (var e = starts[h]; e < end; e++)
            {
                var i = index[e];
                ref var a = ref boxes[e];
                var cx = a.cx;
                var cy = a.cy;
                var meets = layerMatrix[a.layer];
                for (var f = e + 1; f < end; f++)
                {
                    ref var b = ref boxes[f];
                    if (b.cx != cx || b.cy != cy) continue;
                    // A pair that shares several cells is tested only in the first cell of its overlap. The pairs
                    // TestPair would drop at once are dropped here, from the entries alone, without reading both
                    // colliders' data; so are triggers that no one hears and that had no contact.
                    if (Math.Max(a.cx0, b.cx0) != cx || Math.Max(a.cy0, b.cy0) != cy) continue;
                    if (!MayMeet(a, b, meets)) continue;
                    if ((a.trigger || b.trigger) && a.quietTrigger && b.quietTrigger && !(a.inContact && b.inContact)) continue;
                    TestEntries(i, index[f], a, b);
                }
                TestIn(restingGrid, i, ref a, meets);
                if (!a.quietTrigger) TestIn(quietGrid, i, ref a, meets);
            }
        }
        // The quiet triggers against resting colliders, when any of those is heard.
        if (restingHeard)
        {
            var quiet = quietGrid;
            for (var e = 0; e < quiet.entryCount; e++)
            {
                ref var a = ref quiet.entryBox[e];
                TestIn(restingGrid, quiet.entryIndex[e], ref a, layerMatrix[a.layer]);
            }
        }
        for (var pass = 0; pass < 3; pass++)
        {
            var big = pass switch { 0 => moving.oversized, 1 => quietGrid.oversized, _ => restingGrid.oversized };
            for (var k = 0; k < big.Count; k++)
            {
                var o = big[k];
                for (var j = 0; j < n; j++)
                {
                    if (j == o) continue;
                    // Two oversized colliders meet once, from the one listed first.
                    if ((data[j].flags & ColliderFlags.Oversized) != 0 && j < o) continue;
                    TestPair(o, j);
                }
            }
        }
    }

    /// <summary>
    /// The colliders of <paramref name="rest"/> in the cell of moving collider i's entry <paramref name="a"/> against
    /// it, each pair in the first cell they share.
    /// </summary>
    private void TestIn(UniformGrid rest, int i, ref EntryBox a, int meets)
    {
        var cx = a.cx;
        var cy = a.cy;
        var h = rest.Hash(cx, cy);
        if ((meets & rest.bucketLayers[h]) == 0) return;
        var end = rest.bucketStart[h + 1];
        var boxes = rest.entryBox;
        for (var f = rest.bucketStart[h]; f < end; f++)
        {
            ref var b = ref boxes[f];
            if (b.cx != cx || b.cy != cy) continue;
            if (Math.Max(a.cx0, b.cx0) != cx || Math.Max(a.cy0, b.cy0) != cy) continue;
            if (!MayMeet(a, b, meets)) continue;
            TestEntries(i, rest.entryIndex[f], a, b);
        }
    }

    /// <summary>
    /// The first filters of <see cref="TestPair"/>, from two grid entries alone (<paramref name="meets"/> is the
    /// layer mask of a's layer): false for a pair it would drop before reading either collider's data.
    /// </summary>
    private static bool MayMeet(in EntryBox a, in EntryBox b, int meets)
    {
        var both = a.flags | b.flags;
        if ((both & ColliderFlags.Moving) == 0 || (meets & (1 << b.layer)) == 0) return false;
        var trigger = (both & ColliderFlags.Trigger) != 0;
        if (!trigger && (both & ColliderFlags.Dynamic) == 0) return false;
        if (a.body >= 0 && a.body == b.body) return false;
        if (a.maxX < b.minX || b.maxX < a.minX || a.maxY < b.minY || b.maxY < a.minY) return false;
        return !(trigger && (a.flags & b.flags & ColliderFlags.Unchanged) != 0 && (both & ColliderFlags.HasIgnores) == 0);
    }

    private void TestPair(int i, int j)
    {
        ref var a = ref data[i];
        ref var b = ref data[j];
        // The cheap filters first: most pairs a grid cell offers are of layers that never meet, or both at rest.
        var both = a.flags | b.flags;
        if ((both & ColliderFlags.Moving) == 0) return;
        if ((layerMatrix[a.layer] & (1 << b.layer)) == 0) return;
        var trigger = (both & ColliderFlags.Trigger) != 0;
        if (!trigger && (both & ColliderFlags.Dynamic) == 0) return;
        if (a.body >= 0 && a.body == b.body) return;
        if (a.maxX < b.minX || b.maxX < a.minX || a.maxY < b.minY || b.maxY < a.minY) return;
        // Two unchanged triggers touch as they did (their contact, if any, is kept in CollectEnded).
        if (trigger && (a.flags & b.flags & ColliderFlags.Unchanged) != 0 && (both & ColliderFlags.HasIgnores) == 0) return;
        if ((both & ColliderFlags.HasIgnores) != 0 && GetIgnoreCollision(snapshot[i], snapshot[j])) return;
        if (a.id < b.id) Meet(i, j, a.shape, b.shape, a.id, b.id, a.flags, b.flags, a.listens | b.listens, a.inContact && b.inContact);
        else Meet(j, i, b.shape, a.shape, b.id, a.id, b.flags, a.flags, a.listens | b.listens, a.inContact && b.inContact);
    }

    /// <summary>
    /// <see cref="TestPair"/> for a pair of grid entries that passed <see cref="MayMeet"/>: the rest from the entries,
    /// so a pair that goes on touching reads neither collider's data.
    /// </summary>
    private void TestEntries(int i, int j, in EntryBox a, in EntryBox b)
    {
        if (((a.flags | b.flags) & ColliderFlags.HasIgnores) != 0 && GetIgnoreCollision(snapshot[i], snapshot[j])) return;
        if (a.id < b.id) Meet(i, j, a.shape, b.shape, a.id, b.id, a.flags, b.flags, a.listens | b.listens, a.inContact && b.inContact);
        else Meet(j, i, b.shape, a.shape, b.id, a.id, b.flags, a.flags, a.listens | b.listens, a.inContact && b.inContact);
    }

    /// <summary>
    /// A pair that passed the filters, x (collider i) having the smaller id: queued for the solver when solid, then
    /// its contact made, kept or left to end.
    /// </summary>
    private void Meet(int i, int j, in Shape2D xShape, in Shape2D yShape, int xId, int yId, ColliderFlags xFlags, ColliderFlags yFlags,
        ContactEvent listens, bool bothInContact)
    {
        var trigger = ((xFlags | yFlags) & ColliderFlags.Trigger) != 0;
        if (!trigger)
        {
            if ((xFlags & yFlags & ColliderFlags.Dynamic) != 0) solidMutual.Add((i, j));
            else solidFixed.Add((i, j));
        }
        // A contact no behaviour of either side takes is not tracked (a crowd's own triggers touching each other):
        // unless the pair has a record from before, which is kept until it ends. Should a side start listening,
        // the pair's next step makes its contact and tells its enter.
        if ((listens & (trigger ? ContactEvent.AnyTrigger : ContactEvent.AnyCollision)) == 0 && !bothInContact) return;
        var sep = Narrow.Separation(xShape, yShape, PairSeed(xId, yId), out var normal);
        if (sep > marginValue) return;

        var key = ((ulong)(uint)xId << 32) | (uint)yId | (trigger ? 1UL << 63 : 0UL);
        if (touchingCount == touching.Length) FlushTouching();
        touching[touchingCount++] = new Touching
        {
            key = key, i = i, j = j, separation = sep, normal = normal, newTarget = ((xFlags | yFlags) & ColliderFlags.NewTarget) != 0,
            point = trigger ? default : Narrow.ContactPoint(xShape, yShape, sep, normal),
        };
    }

    /// <summary>A pair found touching, waiting in <see cref="touching"/> for its contact to be made or kept.</summary>
    private struct Touching
    {
        public ulong key;
        public int i, j;
        public float separation;
        public Vector2 normal, point;
        public bool newTarget;
    }

    /// <summary>
    /// The pairs found touching and not yet looked up in the contact table. They are looked up in batches, in the
    /// order they were found, after a first pass that only reads each one's place in the table: those reads do not
    /// wait on each other, so a crowd's many lookups, each likely to miss the cache, overlap instead of queueing.
    /// </summary>
    private readonly Touching[] touching = new Touching[64];
    private int touchingCount;
    internal ulong touchingWarm;

    private void FlushTouching()
    {
        var n = touchingCount;
        touchingCount = 0;
        var warm = 0UL;
        for (var k = 0; k < n; k++) warm ^= contacts.HomeKey(touching[k].key);
        touchingWarm = warm;
        for (var k = 0; k < n; k++) Keep(ref touching[k]);
    }

    /// <summary>Makes or keeps the contact of a pair found touching.</summary>
    private void Keep(ref Touching t)
    {
        var key = t.key;
        var i = t.i;
        var j = t.j;
        var trigger = (key & (1UL << 63)) != 0;
        var found = contacts.Find(key);
        if (found < 0)
        {
            if (t.separation > 0f) return;
            var rec = recordPool.Count > 0 ? recordPool.Pop() : new ContactRecord();
            rec.key = key;
            rec.table = contacts;
            rec.a = snapshot[i];
            rec.b = snapshot[j];
            rec.trigger = trigger;
            rec.alive = true;
            rec.entered = false;
            rec.targetA = data[i].target;
            rec.targetB = data[j].target;
            rec.activeSlot = active.Count;
            active.Add(rec);
            if (activeSeen.Length < active.Count) Array.Resize(ref activeSeen, activeSeen.Length * 2);
            entering.Add(rec);
            found = contacts.Add(key, rec);
            contacts.At(found).slot = rec.activeSlot;
            rec.made = ++contactsMade;
            rec.a.AddContact(rec);
            rec.b.AddContact(rec);
        }
        else if (t.newTarget)
        {
            var rec = contacts.At(found).rec!;
            rec.targetA = data[i].target;
            rec.targetB = data[j].target;
        }
        // A contact that goes on is written to its table entry only: the record stays untouched.
        ref var entry = ref contacts.At(found);
        activeSeen[entry.slot] = stepCount;
        // Where and how deep two triggers touch is told to no one (their callbacks get the other collider only).
        if (trigger) return;
        entry.separation = t.separation;
        entry.normal = t.normal;
        entry.point = t.point;
    }

    private static uint PairSeed(int idA, int idB) => (uint)idA * 2654435761u + (uint)idB;

    /// <summary>
    /// A pair of dynamic bodies for the solver's passes, with what parting them needs taken out of the colliders'
    /// data once, so the passes over a crowd read one small array. Pairs of two circles are parted from it alone.
    /// </summary>
    private struct MutualPair
    {
        public int i, j;
        public int bodyA, bodyB;
        public Vector2 relA, relB;
        public float radiusA, radiusB;
        public uint seed;
        public bool circles;
    }

    private MutualPair[] mutualPairs = new MutualPair[64];

    private void Resolve()
    {
        if (solidMutual.Count == 0 && solidFixed.Count == 0) return;
        var count = solidMutual.Count;
        if (mutualPairs.Length < count) mutualPairs = new MutualPair[Math.Max(count, mutualPairs.Length * 2)];
        for (var k = 0; k < count; k++)
        {
            var (i, j) = solidMutual[k];
            ref var a = ref data[i];
            ref var b = ref data[j];
            mutualPairs[k] = new MutualPair
            {
                i = i, j = j, bodyA = a.body, bodyB = b.body, relA = a.rel, relB = b.rel,
                radiusA = a.shape.radius, radiusB = b.shape.radius, seed = PairSeed(a.id, b.id),
                circles = a.shape.kind == ShapeKind.Circle && b.shape.kind == ShapeKind.Circle,
            };
        }
        for (var pass = 0; pass < iterationsValue; pass++)
        {
            for (var k = 0; k < count; k++)
            {
                ref var p = ref mutualPairs[k];
                if (p.circles) SeparateCircles(ref p);
                else Separate(p.i, p.j);
            }
            foreach (var (i, j) in solidFixed) Separate(i, j);
        }
        // Fences and other fixed solids have the last word, so a crowd cannot squeeze a body through them; that
        // includes bodies the crowd shoved next to a fence they were not near when the step began.
        if (solidMutual.Count > 0) AddShovedPairs();
        foreach (var (i, j) in solidFixed) Separate(i, j);
    }

    private void AddShovedPairs()
    {
        var pad = marginValue * 0.5f;
        for (var i = 0; i < snapshotCount; i++)
        {
            ref var d = ref data[i];
            if ((d.flags & (ColliderFlags.Dynamic | ColliderFlags.Trigger)) != ColliderFlags.Dynamic) continue;
            var moved = bodyPos[d.body] - bodyMoved[d.body];
            if (MathF.Abs(moved.X) <= pad && MathF.Abs(moved.Y) <= pad) continue;
            var shape = d.shape;
            shape.center = bodyPos[d.body] + d.rel;
            shape.GetAabb(out var min, out var max);
            min -= new Vector2(pad);
            max += new Vector2(pad);
            if (broadPhase == BroadPhaseMode.Grid && movingGrid.CellRange(min, max, out var cx0, out var cy0, out var cx1, out var cy1))
            {
                for (var pass = 0; pass < 2; pass++)
                {
                    var g = pass == 0 ? movingGrid : restingGrid;
                    for (var cy = cy0; cy <= cy1; cy++)
                        for (var cx = cx0; cx <= cx1; cx++)
                        {
                            var h = g.Hash(cx, cy);
                            var end = g.bucketStart[h + 1];
                            for (var e = g.bucketStart[h]; e < end; e++)
                                if (g.entryCx[e] == cx && g.entryCy[e] == cy) AddShovedPair(i, g.entryIndex[e], min, max);
                        }
                    foreach (var j in g.oversized) AddShovedPair(i, j, min, max);
                }
            }
            else
            {
                for (var j = 0; j < snapshotCount; j++) AddShovedPair(i, j, min, max);
            }
        }
    }

    private void AddShovedPair(int i, int j, Vector2 min, Vector2 max)
    {
        ref var b = ref data[j];
        if ((b.flags & (ColliderFlags.Dynamic | ColliderFlags.Trigger)) != 0) return;
        if (max.X < b.minX || b.maxX < min.X || max.Y < b.minY || b.maxY < min.Y) return;
        ref var a = ref data[i];
        if (a.body == b.body) return;
        if ((layerMatrix[a.layer] & (1 << b.layer)) == 0) return;
        if (((a.flags | b.flags) & ColliderFlags.HasIgnores) != 0 && GetIgnoreCollision(snapshot[i], snapshot[j])) return;
        solidFixed.Add(a.id < b.id ? (i, j) : (j, i));
    }

    /// <summary><see cref="Separate"/> for two dynamic circles, worked out as <see cref="Narrow.Separation"/> does.</summary>
    private void SeparateCircles(ref MutualPair p)
    {
        var ca = bodyPos[p.bodyA] + p.relA;
        var cb = bodyPos[p.bodyB] + p.relB;
        var d = cb - ca;
        var len2 = d.LengthSquared();
        Vector2 n;
        float sep;
        if (len2 < 1e-12f)
        {
            n = Narrow.FallbackDirection(p.seed);
            sep = -(p.radiusA + p.radiusB);
        }
        else
        {
            var len = MathF.Sqrt(len2);
            n = d / len;
            sep = len - p.radiusA - p.radiusB;
        }
        if (sep >= 0f) return;
        var depth = -sep;
        var ma = bodyMass[p.bodyA];
        var mb = bodyMass[p.bodyB];
        var total = ma + mb;
        bodyPos[p.bodyA] -= n * (depth * mb / total);
        bodyPos[p.bodyB] += n * (depth * ma / total);
    }

    private void Separate(int i, int j)
    {
        ref var a = ref data[i];
        ref var b = ref data[j];
        var sa = a.shape;
        var sb = b.shape;
        if (a.body >= 0) sa.center = bodyPos[a.body] + a.rel;
        if (b.body >= 0) sb.center = bodyPos[b.body] + b.rel;
        var sep = Narrow.Separation(sa, sb, PairSeed(a.id, b.id), out var n);
        if (sep >= 0f) return;
        var depth = -sep;
        var aDynamic = (a.flags & ColliderFlags.Dynamic) != 0;
        var bDynamic = (b.flags & ColliderFlags.Dynamic) != 0;
        if (aDynamic && bDynamic)
        {
            var ma = bodyMass[a.body];
            var mb = bodyMass[b.body];
            var total = ma + mb;
            bodyPos[a.body] -= n * (depth * mb / total);
            bodyPos[b.body] += n * (depth * ma / total);
        }
        else if (aDynamic) bodyPos[a.body] -= n * depth;
        else if (bDynamic) bodyPos[b.body] += n * depth;
    }

    private void WriteBack()
    {
        for (var k = 0; k < bodySnapshotCount; k++)
        {
            var body = bodySnapshot[k];
            if (body.bodyType == RigidbodyType2D.Dynamic) body.heldBack = HeldBack(bodyPos[k] - bodyStart[k], body.velocity * lastDt);
            var t = body.transform;
            if (bodyUnwritten[k])
            {
                // One write for the move and the solver's push together.
                bodyUnwritten[k] = false;
                if (bodyPos[k] != bodyStart[k]) t.localPosition = new Vector3(bodyPos[k], bodyDepth[k]);
                continue;
            }
            if (bodyPos[k] == bodyMoved[k]) continue;
            if (bodyRoot[k]) t.localPosition = new Vector3(bodyPos[k], bodyDepth[k]);
            else t.position = new Vector3(bodyPos[k], t.position.Z);
        }
        unwrittenCount = 0;
        for (var i = 0; i < snapshotCount; i++)
        {
            ref var d = ref data[i];
            if (d.body >= 0) d.shape.center = bodyPos[d.body] + d.rel;
        }
        for (var k = 0; k < bodySnapshotCount; k++) bodySnapshot[k] = null!;
    }

    // ---------------------------------------------------------------- contact events

    private void CollectEnded()
    {
        ended.Clear();
        var seen = activeSeen;
        for (var k = active.Count - 1; k >= 0; k--)
        {
            if (seen[k] == stepCount) continue;
            var rec = active[k];
            if (rec.trigger && Unchanged(rec.a) && Unchanged(rec.b))
            {
                seen[k] = stepCount;
                continue;
            }
            RemoveRecord(rec);
            ended.Add(rec);
        }
    }

    private bool Unchanged(Collider2D c) =>
        c.registered && c.slot < snapshotCount && ReferenceEquals(snapshot[c.slot], c) &&
        (data[c.slot].flags & (ColliderFlags.Unchanged | ColliderFlags.HasIgnores)) == ColliderFlags.Unchanged;

    private void RemoveRecord(ContactRecord rec)
    {
        rec.alive = false;
        var found = contacts.Find(rec.key);
        rec.KeepGeometry(contacts.At(found));
        contacts.RemoveAt(found);
        var last = active.Count - 1;
        if (rec.activeSlot != last)
        {
            var moved = active[last];
            active[rec.activeSlot] = moved;
            moved.activeSlot = rec.activeSlot;
            activeSeen[rec.activeSlot] = activeSeen[last];
            contacts.At(contacts.Find(moved.key)).slot = rec.activeSlot;
        }
        active.RemoveAt(last);
        rec.a.RemoveContact(rec);
        rec.b.RemoveContact(rec);
    }

    private void Recycle(ContactRecord rec)
    {
        rec.a = null!;
        rec.b = null!;
        rec.targetA = null!;
        rec.targetB = null!;
        recordPool.Push(rec);
    }

    private void Deliver()
    {
        // With no stay listened to anywhere, only the contacts made in this step have something to tell, so the
        // rest are not walked; they go out in the order of the full walk, which is the order of the active list.
        var all = runtime.HasStayListeners(true) || runtime.HasStayListeners(false);
        var source = all ? active : entering;
        var n = source.Count;
        if (deliverBuffer.Length < n) deliverBuffer = new ContactRecord[Math.Max(n, deliverBuffer.Length * 2)];
        source.CopyTo(deliverBuffer);
        entering.Clear();
        if (!all && n > 1) deliverBuffer.AsSpan(0, n).Sort(ActiveOrder);
        for (var k = 0; k < n; k++)
        {
            var rec = deliverBuffer[k];
            deliverBuffer[k] = null!;
            if (!rec.alive || rec.a.removalPending || rec.b.removalPending) continue;
            var first = !rec.entered;
            rec.entered = true;
            // A stay goes out only while some behaviour anywhere takes it.
            if (!first && !runtime.HasStayListeners(rec.trigger)) continue;
            if (rec.trigger) Dispatch(rec, first ? ContactEvent.TriggerEnter : ContactEvent.TriggerStay);
            else Dispatch(rec, first ? ContactEvent.CollisionEnter : ContactEvent.CollisionStay);
        }
        foreach (var rec in ended)
        {
            if (rec.entered) Dispatch(rec, rec.trigger ? ContactEvent.TriggerExit : ContactEvent.CollisionExit);
            Recycle(rec);
        }
        ended.Clear();
    }

    // One delegate for every step (a comparer object would be wrapped in a new delegate at each sort).
    private static readonly Comparison<ContactRecord> MadeOrder = (x, y) => x.made.CompareTo(y.made);
    private long contactsMade;
    private static readonly Comparison<ContactRecord> ActiveOrder = (x, y) => x.activeSlot.CompareTo(y.activeSlot);

    /// <summary>Ends every contact of a collider that leaves the world, telling both sides.</summary>
    private void EndContacts(Collider2D c)
    {
        var list = c.contacts;
        if (list is null || list.Count == 0) return;
        leaving.Clear();
        leaving.AddRange(list);
        // Exits go out in the order the contacts were made, whatever order removals left the list in.
        if (leaving.Count > 1) leaving.Sort(MadeOrder);
        foreach (var rec in leaving) if (rec.alive) RemoveRecord(rec);
        foreach (var rec in leaving)
        {
            if (rec.entered) Dispatch(rec, rec.trigger ? ContactEvent.TriggerExit : ContactEvent.CollisionExit);
            Recycle(rec);
        }
        leaving.Clear();
    }

    private void Dispatch(ContactRecord rec, ContactEvent ev)
    {
        var a = rec.a;
        var b = rec.b;
        var ta = rec.targetA;
        var tb = rec.targetB;
        if (rec.trigger)
        {
            Send(ta, ev, b, null);
            Send(tb, ev, a, null);
        }
        else
        {
            Send(ta, ev, b, rec.ForA());
            Send(tb, ev, a, rec.ForB());
        }
    }

    private Component[][] sendBuffers = { new Component[8] };
    private int sendDepth;

    /// <summary>
    /// Calls the contact callback on the woken behaviours of <paramref name="target"/>, enabled or not, so that an
    /// object being switched off still hears the exits of its own colliders whatever its component order.
    /// </summary>
    private void Send(GameObject target, ContactEvent ev, Collider2D other, Collision2D? collision)
    {
        if (target.IsDestroyed) return;
        var comps = target.Components;
        if ((target.ContactReceivers & ev) == 0) return;
        var n = comps.Count;
        if (sendDepth == sendBuffers.Length) Array.Resize(ref sendBuffers, sendBuffers.Length + 1);
        ref var buffer = ref sendBuffers[sendDepth];
        if (buffer is null || buffer.Length < n) buffer = new Component[Math.Max(n, 8)];
        var local = buffer;
        for (var i = 0; i < n; i++) local[i] = comps[i];
        sendDepth++;
        try
        {
            for (var i = 0; i < n; i++)
            {
                if (local[i] is not Behaviour bh || bh is Collider2D || !bh.awakened || bh.IsDestroyed) continue;
                if ((ContactHandlers.Of(bh.GetType()) & ev) == 0) continue;
                try
                {
                    switch (ev)
                    {
                        case ContactEvent.TriggerEnter: bh.OnTriggerEnter2D(other); break;
                        case ContactEvent.TriggerStay: bh.OnTriggerStay2D(other); break;
                        case ContactEvent.TriggerExit: bh.OnTriggerExit2D(other); break;
                        case ContactEvent.CollisionEnter: bh.OnCollisionEnter2D(collision!); break;
                        case ContactEvent.CollisionStay: bh.OnCollisionStay2D(collision!); break;
                        case ContactEvent.CollisionExit: bh.OnCollisionExit2D(collision!); break;
                    }
                }
                catch (Exception e) { runtime.ReportCallbackError(e, $"{bh.GetType().Name}.{ev} on '{target.name}'"); }
            }
        }
        finally
        {
            sendDepth--;
            Array.Clear(local, 0, n);
        }
    }
}
