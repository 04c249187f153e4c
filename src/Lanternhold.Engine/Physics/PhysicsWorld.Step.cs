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
            OpenContacts();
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
        plainParent = null;
        bodiesAlongside = false;
        if (colliders.Count >= partedFrom && n >= BodyParts)
        {
            IntegrateParted(n);
            return;
        }
        for (var k = 0; k < n; k++)
        {
            var b = bodies[k];
            bodySnapshot[k] = b;
            var t = b.transform;
            // A body below other bodies sees the moves of those that came before it, as when every move was
            // written at once.
            Move(k, b, t, AtTop(t), ref unwrittenCount);
        }
        bodyParentHint = plainParent;
    }

    /// <summary>Takes body k's place for the step and moves it by its velocity (a body not at the top is written at once).</summary>
    private void Move(int k, Rigidbody2D b, Transform t, bool root, ref int unwritten)
    {
        bodyRoot[k] = root;
        bodyUnwritten[k] = false;
        var p = root ? t.localPosition : t.position;
        var start = new Vector2(p.X, p.Y);
        bodyStart[k] = start;
        bodyDepth[k] = p.Z;
        var v = b.velocity;
        if (b.bodyType != RigidbodyType2D.Static && v != Vector2.Zero)
        {
            var step = v * lastDt;
            if (b.bodyType == RigidbodyType2D.Dynamic) step -= Held(b, step);
            p.X += step.X;
            p.Y += step.Y;
            if (root)
            {
                bodyUnwritten[k] = true;
                unwritten++;
            }
            else t.position = p;
        }
        else b.heldBack = Vector2.Zero;
        bodyPos[k] = new Vector2(p.X, p.Y);
        bodyMoved[k] = bodyPos[k];
        bodyMass[k] = b.mass;
    }

    /// <summary>A world that reads its colliders in parts takes its bodies' places in this many parts.</summary>
    private const int BodyParts = 8;

    /// <summary>
    /// The parent most bodies were found under in the last step, when it holds no body at or above it: checked again
    /// at the start of each parted step, its bodies' places are taken alongside each other.
    /// </summary>
    private Transform? bodyParentHint;
    /// <summary>Every body of the step was taken alongside the others: none has a body above it, so all are written in parts too.</summary>
    private bool bodiesAlongside;
    /// <summary>While the bodies left by the parts are moved in order, the first body whose unwritten move does not count yet.</summary>
    private int walkLimit = int.MaxValue;

    private BodyPart[] bodyParts = Array.Empty<BodyPart>();
    private BodyMoves? bodyMoves;
    private BodyWrites? bodyWrites;
    private Transform? sharedBodyParent;

    /// <summary>A range of bodies (and of colliders, for the write-back) taken in one part, and those of it left to be moved in order.</summary>
    private sealed class BodyPart
    {
        public int from, to, colliderFrom, colliderTo;
        public int[] left = new int[16];
        public int leftCount;
        public int unwritten;
        public bool bodies;

        public void Leave(int k)
        {
            if (leftCount == left.Length) Array.Resize(ref left, leftCount * 2);
            left[leftCount++] = k;
        }
    }

    private sealed class BodyMoves(PhysicsWorld world) : IPartedWork
    {
        public void RunPart(int part) => world.MovePart(world.bodyParts[part]);
    }

    private sealed class BodyWrites(PhysicsWorld world) : IPartedWork
    {
        public void RunPart(int part) => world.WritePart(world.bodyParts[part]);
    }

    /// <summary>
    /// The bodies at the top or under the parent of the last step's bodies are moved in parts at once (that reads
    /// their transforms and writes only their own places); the others after, in order, each seeing only the moves
    /// of the bodies before it, as when all are moved in order.
    /// </summary>
    private void IntegrateParted(int n)
    {
        if (bodyParts.Length < BodyParts)
        {
            bodyParts = new BodyPart[BodyParts];
            for (var p = 0; p < BodyParts; p++) bodyParts[p] = new BodyPart();
        }
        for (var p = 0; p < BodyParts; p++)
        {
            var part = bodyParts[p];
            part.from = (int)((long)n * p / BodyParts);
            part.to = (int)((long)n * (p + 1) / BodyParts);
            part.leftCount = 0;
            part.unwritten = 0;
        }
        KnowBodyParent();
        bodyMoves ??= new BodyMoves(this);
        bodyWrites ??= new BodyWrites(this);
        Run(bodyMoves, BodyParts);
        var left = 0;
        for (var p = 0; p < BodyParts; p++)
        {
            unwrittenCount += bodyParts[p].unwritten;
            left += bodyParts[p].leftCount;
        }
        if (sharedBodyParent is not null)
        {
            plainParent = sharedBodyParent;
            plainParentAtTop = true;
        }
        // The bodies are written in parts too when none has a body above it and all stand at the top.
        var alongside = true;
        for (var p = 0; p < BodyParts && left > 0; p++)
        {
            var part = bodyParts[p];
            for (var q = 0; q < part.leftCount; q++)
            {
                var k = part.left[q];
                var b = bodies[k];
                bodySnapshot[k] = b;
                var t = b.transform;
                walkLimit = k;
                try
                {
                    var root = AtTop(t);
                    // AtTop keeps a parent with no body at or above it.
                    alongside &= root && (t.parent is null || ReferenceEquals(t.parent, plainParent));
                    Move(k, b, t, root, ref unwrittenCount);
                }
                finally { walkLimit = int.MaxValue; }
            }
        }
        bodiesAlongside = alongside;
        // A body or two elsewhere (the hero) does not take the hint from the crowd.
        bodyParentHint = left * 2 > n || sharedBodyParent is null ? plainParent : sharedBodyParent;
        sharedBodyParent = null;
    }

    /// <summary>
    /// Whether the last step's parent of the bodies still has no body at or above it and stands at the top: then the
    /// bodies below it are at the top, as <see cref="AtTop"/> finds for each, and nothing in the step moves it.
    /// </summary>
    private void KnowBodyParent()
    {
        sharedBodyParent = null;
        var parent = bodyParentHint;
        if (parent is null) return;
        for (var up = parent; up is not null; up = up.parent)
        {
            var comps = up.gameObject.ComponentList;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is Rigidbody2D { registered: true }) return;
        }
        if (parent.localToWorldMatrix.IsIdentity) sharedBodyParent = parent;
    }

    private void MovePart(BodyPart part)
    {
        var shared = sharedBodyParent;
        var unwritten = 0;
        for (var k = part.from; k < part.to; k++)
        {
            var b = bodies[k];
            var t = b.transform;
            var parent = t.parent;
            if (parent is not null && !ReferenceEquals(parent, shared))
            {
                part.Leave(k);
                continue;
            }
            bodySnapshot[k] = b;
            Move(k, b, t, root: true, ref unwritten);
        }
        part.unwritten = unwritten;
    }

    /// <summary>Runs parted work on the shared helpers, or alone where the world is told to.</summary>
    private void Run(IPartedWork work, int parts)
    {
        if (helped) PhysicsWorkers.Run(work, parts);
        else PhysicsWorkers.RunAlone(work, parts);
    }

    /// <summary>Whether parted work may go to the shared helpers (tests turn it off to show the result is the same alone).</summary>
    internal bool helped = true;

    /// <summary>
    /// Whether a transform's world matrix is its local one: it has no parent, or its parent's world matrix is the
    /// identity (a plain container, as the battle keeps its enemies in). The moves of bodies above it are written
    /// first, so the answer is the one it would be had every move been written at once.
    /// </summary>
    private bool AtTop(Transform t)
    {
        var parent = t.parent;
        if (parent is null) return true;
        // The siblings of a crowd share the answer: nothing in the step moves a parent with no body at or above it.
        if (ReferenceEquals(parent, plainParent)) return plainParentAtTop;
        var plain = WalkAncestors(t);
        var top = parent.localToWorldMatrix.IsIdentity;
        if (plain)
        {
            plainParent = parent;
            plainParentAtTop = top;
        }
        return top;
    }

    /// <summary>The last parent found with no body at or above it in this step, and whether its world matrix is the identity.</summary>
    private Transform? plainParent;
    private bool plainParentAtTop;

    /// <summary>
    /// Writes the moves not yet written of the bodies on the ancestors of <paramref name="t"/>, so its world matrix
    /// is what it would be had every body's transform been moved at once.
    /// </summary>
    private void WriteAncestors(Transform t)
    {
        if (unwrittenCount > 0) WalkAncestors(t);
    }

    /// <summary><see cref="WriteAncestors"/>, answering whether no transform above <paramref name="t"/> holds a body.</summary>
    private bool WalkAncestors(Transform t)
    {
        var plain = true;
        for (var up = t.parent; up is not null; up = up.parent)
        {
            var comps = up.gameObject.ComponentList;
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not Rigidbody2D { registered: true } rb) continue;
                plain = false;
                var k = rb.slot;
                if (k < bodySnapshotCount && k < walkLimit && ReferenceEquals(bodySnapshot[k], rb) && bodyUnwritten[k]) WriteMove(k);
            }
        }
        return plain;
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


    /// <summary>
    /// A pair of dynamic bodies for the solver's passes, with what parting them needs taken out of the colliders' and
    /// bodies' data once, so the passes over a crowd read one small array. Two circles are parted from it alone: the
    /// offset of b's centre from a's beside their bodies' places, the sum of their radii and each body's share of a
    /// push. Any other pair is parted from its colliders' data (<see cref="bodyA"/> is then -1 - i, bodyB j).
    /// </summary>
    private struct MutualPair
    {
        public int bodyA, bodyB;
        public Vector2 offset;
        public float reach;
        public float shareA, shareB;
        public uint seed;
    }

    private MutualPair[] mutualPairs = new MutualPair[64];

    private void Resolve()
    {
        if (solidMutual.Count == 0 && solidFixed.Count == 0) return;
        var count = solidMutual.Count;
        if (mutualPairs.Length < count) mutualPairs = new MutualPair[Math.Max(count, mutualPairs.Length * 2)];
        var pairs = mutualPairs;
        var brief = briefs;
        for (var k = 0; k < count; k++)
        {
            var (i, j) = solidMutual[k];
            ref var a = ref brief[i];
            ref var b = ref brief[j];
            if (!a.circle || !b.circle)
            {
                pairs[k] = new MutualPair { bodyA = -1 - i, bodyB = j };
                continue;
            }
            var ma = bodyMass[a.body];
            var mb = bodyMass[b.body];
            var total = ma + mb;
            pairs[k] = new MutualPair
            {
                bodyA = a.body, bodyB = b.body, offset = b.rel - a.rel, reach = a.radius + b.radius,
                shareA = mb / total, shareB = ma / total, seed = PairSeed(a.id, b.id),
            };
        }
        // Each pass takes the pairs from the front and from the middle in turn: pairs found one after another mostly
        // share a body, so each would wait for the last one's push, while two from far apart mostly do not and are
        // worked out side by side. The order is fixed, so the result is the same on every run.
        var half = (count + 1) / 2;
        for (var pass = 0; pass < iterationsValue; pass++)
        {
            for (var k = 0; k < half; k++)
            {
                Part(ref pairs[k]);
                if (k + half < count) Part(ref pairs[k + half]);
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
        // Only a fixed solid can join, so the shoved colliders are looked for first, and looked up from only when
        // there is one (a crowd on open ground has none).
        var count = 0;
        var anyFixed = false;
        for (var i = 0; i < snapshotCount; i++)
        {
            ref var d = ref data[i];
            var kind = d.flags & (ColliderFlags.Dynamic | ColliderFlags.Trigger);
            if (kind == ColliderFlags.None) anyFixed = true;
            if (kind != ColliderFlags.Dynamic) continue;
            var moved = bodyPos[d.body] - bodyMoved[d.body];
            if (MathF.Abs(moved.X) <= pad && MathF.Abs(moved.Y) <= pad) continue;
            if (count == shoved.Length) Array.Resize(ref shoved, count * 2);
            shoved[count++] = i;
        }
        if (!anyFixed) return;
        for (var k = 0; k < count; k++)
        {
            var i = shoved[k];
            ref var d = ref data[i];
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

    /// <summary>The dynamic solids the solver moved by more than half the margin, in collider order.</summary>
    private int[] shoved = new int[64];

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

    private void Part(ref MutualPair p)
    {
        if (p.bodyA >= 0) SeparateCircles(ref p);
        else Separate(-1 - p.bodyA, p.bodyB);
    }

    /// <summary><see cref="Separate"/> for two dynamic circles, worked out as <see cref="Narrow.Separation"/> does.</summary>
    private void SeparateCircles(ref MutualPair p)
    {
        var pos = bodyPos;
        var d = pos[p.bodyB] - pos[p.bodyA] + p.offset;
        var len2 = d.LengthSquared();
        var reach = p.reach;
        // Most pairs of a crowd are apart after the first pass: no root is taken for them.
        if (len2 >= reach * reach) return;
        Vector2 push;
        if (len2 < 1e-12f) push = Narrow.FallbackDirection(p.seed) * reach;
        else
        {
            var len = MathF.Sqrt(len2);
            push = d * ((reach - len) / len);
        }
        pos[p.bodyA] -= push * p.shareA;
        pos[p.bodyB] += push * p.shareB;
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
        var n = snapshotCount;
        if (bodyWrites is null || n < partedFrom)
        {
            for (var k = 0; k < bodySnapshotCount; k++) Write(k);
            unwrittenCount = 0;
            FollowBodies(0, n);
            return;
        }
        // Written in order unless every body stood at the top beside the others; the colliders' shapes follow in parts.
        var alongside = bodiesAlongside;
        if (!alongside)
            for (var k = 0; k < bodySnapshotCount; k++) Write(k);
        for (var p = 0; p < BodyParts; p++)
        {
            var part = bodyParts[p];
            part.bodies = alongside;
            part.colliderFrom = (int)((long)n * p / BodyParts);
            part.colliderTo = (int)((long)n * (p + 1) / BodyParts);
        }
        Run(bodyWrites, BodyParts);
        unwrittenCount = 0;
    }

    /// <summary>Writes body k's place to its transform and keeps what held it back for the next step.</summary>
    private void Write(int k)
    {
        var body = bodySnapshot[k];
        bodySnapshot[k] = null!;
        if (body.bodyType == RigidbodyType2D.Dynamic) body.heldBack = HeldBack(bodyPos[k] - bodyStart[k], body.velocity * lastDt);
        var t = body.transform;
        if (bodyUnwritten[k])
        {
            // One write for the move and the solver's push together.
            bodyUnwritten[k] = false;
            if (bodyPos[k] != bodyStart[k]) t.localPosition = new Vector3(bodyPos[k], bodyDepth[k]);
            return;
        }
        if (bodyPos[k] == bodyMoved[k]) return;
        if (bodyRoot[k]) t.localPosition = new Vector3(bodyPos[k], bodyDepth[k]);
        else t.position = new Vector3(bodyPos[k], t.position.Z);
    }

    /// <summary>Moves the shapes of colliders from..to-1 with their bodies, for the queries between steps.</summary>
    private void FollowBodies(int from, int to)
    {
        for (var i = from; i < to; i++)
        {
            ref var d = ref data[i];
            if (d.body >= 0) d.shape.center = bodyPos[d.body] + d.rel;
        }
    }

    /// <summary>
    /// One part of the write-back: its bodies, when every body stood at the top beside the others (their transforms
    /// and those below them are then apart from every other part's), and its colliders.
    /// </summary>
    private void WritePart(BodyPart part)
    {
        if (part.bodies)
            for (var k = part.from; k < part.to; k++) Write(k);
        FollowBodies(part.colliderFrom, part.colliderTo);
    }
}
