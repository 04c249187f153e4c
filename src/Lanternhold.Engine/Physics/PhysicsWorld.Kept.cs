namespace Lanternhold.Engine;

/// <summary>
/// The colliders with no body that the step keeps as they were (<see cref="ColliderFlags.Kept"/>): one read by a step
/// as it stood in the step before is kept, its data holds until something it is made of changes, which takes them off (<see cref="Unkeep"/>): a move
/// of their transform or one above it, their shape, trigger flag, layer, listeners, ignores, a contact made or lost
/// while they had none, a body joining above them, leaving the world, or a new contact margin.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Set when every kept collider must be read again (the contact margin changed).</summary>
    private bool refreshKept;

    /// <summary>
    /// Keeps a collider with no body just read by the step, unchanged since the step before, until something of it
    /// changes. Its transform is watched until then; the first change clears the watch
    /// (<see cref="Collider2D.ObjectChanged"/>), so a collider moved every step is never kept and its moves tell no one.
    /// </summary>
    private static void Keep(Transform t, ref ColliderData d)
    {
        // The world matrix is worked out now, so that a later move, of this transform or of one above it, makes it
        // stale and tells the world (a stale matrix has stale descendants, so marking reaches this one).
        _ = t.localToWorldMatrix;
        t.physicsWatched = true;
        d.flags |= ColliderFlags.Kept;
    }

    /// <summary>Takes a collider off the kept ones, so the next step reads it again.</summary>
    internal void Unkeep(Collider2D c)
    {
        var i = c.slot;
        if (!c.registered || (uint)i >= (uint)snapshotCount || !ReferenceEquals(snapshot[i], c)) return;
        ref var d = ref data[i];
        if ((d.flags & ColliderFlags.Held) != 0)
        {
            Release(c, ref d, readStep);
            return;
        }
        if ((d.flags & ColliderFlags.Kept) == 0) return;
        d.flags &= ~ColliderFlags.Kept;
        // It took part in every step it was kept for, the last one included.
        if (c.lastStep >= 0) c.lastStep = stepCount;
    }

    /// <summary>The step whose colliders were read last.</summary>
    private int readStep;

    /// <summary>
    /// Takes a collider off the held ones (<see cref="ColliderFlags.Held"/>): what the steps it was held for saw of
    /// it, which they kept in its data only, goes back to the collider, as if each had read it whole; the step after
    /// <paramref name="lastRead"/> reads it whole again.
    /// </summary>
    private static void Release(Collider2D c, ref ColliderData d, int lastRead)
    {
        d.flags &= ~ColliderFlags.Held;
        c.lastShape = d.shape;
        c.lastShape.center = d.readCenter;
        c.lastFlags = d.flags & (ColliderFlags.Trigger | ColliderFlags.Moving | ColliderFlags.Dynamic | ColliderFlags.HasIgnores);
        c.lastLayer = d.layer;
        c.lastListens = d.listens;
        c.lastTarget = d.target;
        c.lastStep = lastRead;
    }
}
