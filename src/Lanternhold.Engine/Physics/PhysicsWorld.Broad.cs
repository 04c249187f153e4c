using System.Numerics;

namespace Lanternhold.Engine;

public sealed partial class PhysicsWorld
{
    private void Prepare()
    {
        var n = colliders.Count;
        if (data.Length < n)
        {
            var size = Math.Max(n, data.Length * 2);
            // Grown with their contents: the kept colliders' data lives on.
            Array.Resize(ref data, size);
            Array.Resize(ref snapshot, size);
            Array.Resize(ref heldBody, size);
            Array.Resize(ref heldTransform, size);
        }
        for (var i = n; i < snapshotCount; i++)
        {
            snapshot[i] = null!;
            data[i].target = null!;
            data[i].flags = ColliderFlags.None;
        }
        readStep = stepCount;
        readPad = marginValue * 0.5f;
        readKeep = !retestAll && !refreshKept;
        // The step's grids share one cell size, so each collider's cells are worked out once, here.
        readGrid = broadPhase == BroadPhaseMode.Grid;
        refreshKept = false;
        var heard = false;
        if (n >= partedFrom)
        {
            // The colliders of bodies that stand at the top are read in parts at once; the others (whose reading
            // may work out world matrices or write bodies' moves) after, in order, as before.
            for (var p = 0; p < ReadParts; p++) ReadPart(p).Clear((int)((long)n * p / ReadParts), (int)((long)n * (p + 1) / ReadParts));
            KnowSharedParent();
            colliderReads ??= new ColliderReads(this);
            PhysicsWorkers.Run(colliderReads, ReadParts);
            for (var p = 0; p < ReadParts; p++)
            {
                var part = readParts[p];
                heard |= part.heard;
                for (var k = 0; k < part.leftCount; k++)
                {
                    var i = part.left[k];
                    // Read alongside, it only waits to be kept.
                    if (i < 0) Keep(colliders[~i].transform, ref data[~i]);
                    else Read(i, alone: true, ref heard);
                }
            }
            sharedParent = null;
        }
        else
            for (var i = 0; i < n; i++) Read(i, alone: true, ref heard);
        restingHeard = heard;
        snapshotCount = n;
        retestAll = false;
        if (readGrid)
        {
            // Each grid only reads the data, so a big world counts the three at once, then fills them in ranges of
            // buckets at once.
            gridBuilds ??= new GridBuilds(this);
            if (n >= partedFrom)
            {
                gridBuilds.counting = true;
                PhysicsWorkers.Run(gridBuilds, 3);
                gridBuilds.counting = false;
                var parts = 0;
                for (var g = 0; g < 3; g++)
                {
                    var grid = Grid(g);
                    var k = Math.Clamp(grid.entryCount / FillEntriesPerPart, 1, MaxFillParts);
                    for (var p = 0; p < k; p++)
                        gridBuilds.Add(parts++, grid, (int)((long)grid.TableSize * p / k), (int)((long)grid.TableSize * (p + 1) / k));
                }
                PhysicsWorkers.Run(gridBuilds, parts);
            }
            else
                for (var g = 0; g < 3; g++)
                {
                    CountGrid(g);
                    Grid(g).Fill(data, 0, Grid(g).TableSize);
                }
        }
    }

    private UniformGrid Grid(int which) => which switch { 0 => movingGrid, 1 => quietGrid, _ => restingGrid };

    private void CountGrid(int which)
    {
        var n = snapshotCount;
        switch (which)
        {
            case 0: movingGrid.Count(data, n, ColliderFlags.Moving | ColliderFlags.Quiet, ColliderFlags.Moving); break;
            case 1: quietGrid.Count(data, n, ColliderFlags.Moving | ColliderFlags.Quiet, ColliderFlags.Moving | ColliderFlags.Quiet); break;
            default: restingGrid.Count(data, n, ColliderFlags.Moving, ColliderFlags.None); break;
        }
    }

    /// <summary>A grid fill is split into ranges of buckets of about this many entries, at most <see cref="MaxFillParts"/>.</summary>
    private const int FillEntriesPerPart = 1024;
    private const int MaxFillParts = 4;

    private GridBuilds? gridBuilds;

    /// <summary>The grid builds of a big world: the three counts, then the fills of their ranges of buckets.</summary>
    private sealed class GridBuilds(PhysicsWorld world) : IPartedWork
    {
        public bool counting;
        private readonly UniformGrid[] grids = new UniformGrid[3 * MaxFillParts];
        private readonly int[] from = new int[3 * MaxFillParts], to = new int[3 * MaxFillParts];

        public void Add(int part, UniformGrid grid, int from, int to)
        {
            grids[part] = grid;
            this.from[part] = from;
            this.to[part] = to;
        }

        public void RunPart(int part)
        {
            if (counting) world.CountGrid(part);
            else grids[part].Fill(world.data, from[part], to[part]);
        }
    }

    private float readPad;
    private bool readKeep, readGrid;

    /// <summary>A world of <see cref="partedFrom"/> colliders or more reads them in this many parts.</summary>
    private const int ReadParts = 8;

    private ReadPartState[] readParts = Array.Empty<ReadPartState>();
    private ColliderReads? colliderReads;

    /// <summary>A range of colliders read at once with others, and those of it left to be read alone.</summary>
    private sealed class ReadPartState
    {
        public int from, to;
        public int[] left = new int[64];
        public int leftCount;
        public bool heard;

        public void Clear(int from, int to)
        {
            this.from = from;
            this.to = to;
            leftCount = 0;
            heard = false;
        }

        public void Leave(int i)
        {
            if (leftCount == left.Length) Array.Resize(ref left, leftCount * 2);
            left[leftCount++] = i;
        }
    }

    private ReadPartState ReadPart(int p)
    {
        if (readParts.Length <= p)
        {
            var grown = new ReadPartState[ReadParts];
            for (var k = 0; k < grown.Length; k++) grown[k] = k < readParts.Length ? readParts[k] : new ReadPartState();
            readParts = grown;
        }
        return readParts[p];
    }

    private sealed class ColliderReads(PhysicsWorld world) : IPartedWork
    {
        public void RunPart(int part)
        {
            var state = world.readParts[part];
            var heard = false;
            for (var i = state.from; i < state.to; i++)
            {
                var r = world.Read(i, alone: false, ref heard);
                // Left whole, or read and left to be kept (noted as ~i).
                if (r != Reading.Done) state.Leave(r == Reading.Left ? i : ~i);
            }
            state.heard = heard;
        }
    }

    /// <summary>
    /// Takes collider i's data for the step; sets <paramref name="heard"/> when it is a resting one whose object
    /// takes trigger callbacks. Read with others (<paramref name="alone"/> false), it takes only those whose reading
    /// writes nothing but their own collider and data (see <see cref="ReadsAlongside"/>), leaves any other
    /// unchanged, and leaves keeping one to the caller.
    /// </summary>
    private Reading Read(int i, bool alone, ref bool heard)
    {
        var c = colliders[i];
        ref var d = ref data[i];
        var pad = readPad;
        // A collider kept from an earlier step is not read at all (thousands of pickups lie still): only what a
        // step changes of its data is written. Whatever would change the rest takes it off the kept ones.
        if ((d.flags & ColliderFlags.Kept) != 0)
        {
            if (readKeep && ReferenceEquals(snapshot[i], c))
            {
                d.flags = (d.flags | ColliderFlags.Unchanged) & ~ColliderFlags.NewTarget;
                d.SetBox(pad); // queries between steps box the data without the margin
                if (readGrid) movingGrid.Place(ref d);
                if ((d.flags & ColliderFlags.Quiet) == 0 && (d.listens & ContactEvent.AnyTrigger) != 0) heard = true;
                return Reading.Done;
            }
            if (!alone) return Reading.Left;
            d.flags &= ~ColliderFlags.Kept;
            // It took part in the steps it was kept for (a place taken over by another collider holds nothing of this one).
            if (ReferenceEquals(snapshot[i], c) && c.lastStep >= 0) c.lastStep = stepCount - 1;
        }
        if ((d.flags & ColliderFlags.Held) != 0 && ReferenceEquals(snapshot[i], c))
        {
            if (d.body >= 0 ? Holds(i, ref d) : MoveHeldFree(i, ref d, alone, pad))
            {
                if (d.body >= 0) MoveHeld(ref d, pad);
                if ((d.flags & ColliderFlags.Moving) == 0 && (d.listens & ContactEvent.AnyTrigger) != 0) heard = true;
                return Reading.Done;
            }
            // Its body changed its place in the list or its kind, it stands below a moved parent now, or (one with no
            // body) it stood still, so that it is read whole and kept.
            Release(c, ref d, stepCount - 1);
        }
        if (!alone && !ReadsAlongside(c)) return Reading.Left;
        // A collider with no body read alongside others is kept after them: keeping works out its world matrix.
        var keepLater = !alone;
        if (!ReferenceEquals(snapshot[i], c)) snapshot[i] = c; // most stay put between steps; a store costs a type check
        var rb = c.attachedRigidbody;
        var t = c.transform;
        var flags = c.isTrigger ? ColliderFlags.Trigger : ColliderFlags.None;
        GameObject target;
        var hold = false;
        if (rb is not null && rb.registered)
        {
            var k = rb.slot;
            if (bodyRoot[k] && ReferenceEquals(t, rb.transform))
            {
                c.ComputeRootShape(bodyMoved[k], out d.shape, out d.turn);
                hold = true;
                heldBody[i] = rb;
            }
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
            var parent = t.parent;
            if (alone) lastFreeParent = parent;
            if (alone ? AtTop(t) : parent is null || sharedParentTop)
            {
                var p = t.localPosition;
                c.ComputeRootShape(new Vector2(p.X, p.Y), out d.shape, out d.turn);
                hold = true;
                heldTransform[i] = t;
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
        var hears = (listens & ContactEvent.AnyTrigger) != 0;
        if ((flags & ColliderFlags.Trigger) != 0 && !hears && !d.inContact) flags |= ColliderFlags.Quiet;
        else if ((flags & ColliderFlags.Moving) == 0 && hears) heard = true;
        c.lastLayer = layer;
        c.lastStep = stepCount;
        // Held from here on, until something it is made of changes (which tells it, see Unkeep) or its body moves
        // in the list; one with no body that stood still is kept instead; a layer out of range is read whole each time.
        if (hold && (uint)c.gameObject.layer < 32u && (d.body >= 0 || (flags & ColliderFlags.Unchanged) == 0))
        {
            d.readCenter = d.shape.center;
            flags |= ColliderFlags.Held;
            t.physicsHeld = true;
        }
        d.flags = flags;
        d.layer = layer;
        d.id = c.id;
        d.registration = c.registration;
        d.SetBox(pad);
        if (readGrid) movingGrid.Place(ref d);
        // Only one that stood as it did in the step before is kept: a trigger its transform moves every step
        // (a flying object) would be unkept by its very next move, so keeping it would only cost.
        if (d.body < 0 && (flags & ColliderFlags.Unchanged) != 0)
        {
            if (!keepLater) Keep(t, ref d);
            else return Reading.ToKeep;
        }
        return Reading.Done;
    }

    /// <summary>Whether held collider i still holds: its body is where it was in the list, of the same kind, at the top.</summary>
    private bool Holds(int i, ref ColliderData d)
    {
        if (retestAll) return false;
        var k = d.body;
        if ((uint)k >= (uint)bodySnapshotCount) return false;
        var rb = bodySnapshot[k];
        if (!ReferenceEquals(rb, heldBody[i]) || !bodyRoot[k]) return false;
        return (d.flags & (ColliderFlags.Moving | ColliderFlags.Dynamic)) == rb.bodyType switch
        {
            RigidbodyType2D.Dynamic => ColliderFlags.Moving | ColliderFlags.Dynamic,
            RigidbodyType2D.Kinematic => ColliderFlags.Moving,
            _ => ColliderFlags.None,
        };
    }

    /// <summary>
    /// A held collider's data for this step: its shape moved with its body, the rest as the last step left it, and
    /// unchanged when its body stood still (what a whole read would give).
    /// </summary>
    private void MoveHeld(ref ColliderData d, float pad)
    {
        var k = d.body;
        var p = bodyMoved[k];
        var center = new Vector2(d.turn.X + p.X, d.turn.Y + p.Y);
        var flags = d.flags & ~(ColliderFlags.Unchanged | ColliderFlags.NewTarget);
        if (center == d.readCenter) flags |= ColliderFlags.Unchanged;
        d.shape.center = center;
        d.readCenter = center;
        d.rel = center - bodyPos[k];
        d.flags = flags;
        d.SetBox(pad);
        if (readGrid) movingGrid.Place(ref d);
    }

    /// <summary>
    /// A held collider with no body (a flying object): moved to where its transform stands now, when that still
    /// stands at the top (as a whole read would find it) and has moved; false when it must be read whole.
    /// </summary>
    private bool MoveHeldFree(int i, ref ColliderData d, bool alone, float pad)
    {
        if (retestAll) return false;
        var t = heldTransform[i];
        var parent = t.parent;
        if (alone) lastFreeParent = parent;
        if (parent is not null && !(alone ? AtTop(t) : ReferenceEquals(parent, sharedParent) && sharedParentTop)) return false;
        var p = t.localPosition;
        var center = new Vector2(d.turn.X + p.X, d.turn.Y + p.Y);
        // One that stood still since the last step is read whole, which keeps it.
        if (center == d.readCenter) return false;
        d.shape.center = center;
        d.readCenter = center;
        d.flags &= ~(ColliderFlags.Unchanged | ColliderFlags.NewTarget);
        d.SetBox(pad);
        if (readGrid) movingGrid.Place(ref d);
        return true;
    }

    private Rigidbody2D[] heldBody = new Rigidbody2D[64];
    private Transform[] heldTransform = new Transform[64];

    private enum Reading : byte
    {
        Done,
        /// <summary>Not read: it must be read alone.</summary>
        Left,
        /// <summary>Read, and to be kept once the colliders read alongside it are done.</summary>
        ToKeep,
    }

    /// <summary>
    /// The parent of the last collider with no body read alone: most such colliders (flying objects) share one, so
    /// the next step works out for them once what each would work out alone (which parent it is changes no result).
    /// </summary>
    private Transform? lastFreeParent;
    /// <summary>
    /// While colliders are read alongside others, a parent whose world matrix is worked out and the identity, with no
    /// body's move above it left to write, so the colliders with no body below it stand at the top.
    /// </summary>
    private Transform? sharedParent;
    private bool sharedParentTop;

    /// <summary>
    /// Works out, before colliders are read alongside others, whether the colliders with no body under last step's
    /// common parent stand at the top, as <see cref="AtTop"/> would for each of them; none is known when a body
    /// above it has a move not yet written (each of those colliders then writes it, read alone).
    /// </summary>
    private void KnowSharedParent()
    {
        sharedParent = null;
        sharedParentTop = false;
        var parent = lastFreeParent;
        if (parent is null) return;
        for (var up = parent; up is not null; up = up.parent)
        {
            var comps = up.gameObject.ComponentList;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is Rigidbody2D { registered: true } rb && rb.slot < bodySnapshotCount &&
                    ReferenceEquals(bodySnapshot[rb.slot], rb) && bodyUnwritten[rb.slot])
                    return;
        }
        sharedParentTop = parent.localToWorldMatrix.IsIdentity;
        sharedParent = parent;
    }

    /// <summary>
    /// Whether a collider can be read while others are: its body, object and layer are known without working
    /// anything out, and its shape needs no world matrix: it is on a body that stands at the top, or has no body and
    /// stands at the top itself or below <see cref="sharedParent"/>.
    /// </summary>
    private bool ReadsAlongside(Collider2D c)
    {
        if (c.world is null || !c.bodyKnown) return false;
        var t = c.transform;
        if (c.body is { registered: true } rb)
        {
            if (!bodyRoot[rb.slot] || !ReferenceEquals(t, rb.transform) || t.physicsWatched) return false;
            return rb.gameObject.contactReceiversKnown && (uint)c.gameObject.layer < 32u;
        }
        // Below any other parent its shape needs world matrices.
        var parent = t.parent;
        if (parent is not null && (!sharedParentTop || !ReferenceEquals(parent, sharedParent))) return false;
        var go = c.gameObject;
        return go.contactReceiversKnown && (uint)go.layer < 32u;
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
}
