namespace Lanternhold.Engine;

/// <summary>
/// The 2D physics of one engine runtime: the registered colliders and bodies, the layer table and collision
/// matrix, the contacts, and the step that runs after every fixed step's FixedUpdate. Reached through
/// <see cref="EngineRuntime.Physics"/> or the <see cref="Physics2D"/> facade.
/// Colliders join and leave as they are enabled and disabled; while a step or its callbacks run, joining and
/// leaving wait until the callbacks are done, so callbacks may create, destroy and toggle objects freely.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly EngineRuntime runtime;
    private float cellSizeValue = 1.5f;
    private float marginValue = 0.05f;
    private int iterationsValue = 4;

    private BroadPhaseMode broadPhaseValue = BroadPhaseMode.Grid;

    /// <summary>The grid, or the all-pairs baseline for measurements.</summary>
    public BroadPhaseMode broadPhase
    {
        get => broadPhaseValue;
        set
        {
            broadPhaseValue = value;
            queryIndexStale = true;
        }
    }

    /// <summary>Whether queries and rays report trigger colliders.</summary>
    public bool queriesHitTriggers = true;

    private readonly string?[] layerNames = new string?[32];
    private readonly int[] layerMatrix = new int[32];

    private readonly List<Collider2D> colliders = new();
    private readonly List<Rigidbody2D> bodies = new();
    private readonly List<(Collider2D collider, bool add)> pending = new();
    private int nextColliderId = 1;
    private int stepCount;
    private bool busy;

    internal PhysicsWorld(EngineRuntime runtime)
    {
        this.runtime = runtime;
        layerNames[0] = "Default";
        Array.Fill(layerMatrix, -1);
        grid.CellSize = movingGrid.CellSize = restingGrid.CellSize = cellSizeValue;
        runtime.AddPhaseHandler(FramePhase.FixedStep, OnFixedStep);
    }

    /// <summary>Side of a grid cell in world units; about the size of the common colliders works best.</summary>
    public float cellSize
    {
        get => cellSizeValue;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value)) throw new ArgumentOutOfRangeException(nameof(value), "cell size must be above 0");
            cellSizeValue = value;
            grid.CellSize = movingGrid.CellSize = restingGrid.CellSize = value;
            queryIndexStale = true;
        }
    }

    /// <summary>How far apart two colliders must get before a contact between them ends.</summary>
    public float contactMargin
    {
        get => marginValue;
        set
        {
            if (!(value >= 0f) || float.IsInfinity(value)) throw new ArgumentOutOfRangeException(nameof(value), "contact margin must be 0 or more");
            marginValue = value;
            refreshKept = true;
        }
    }

    /// <summary>Relaxation passes over the solid contacts per step.</summary>
    public int solverIterations
    {
        get => iterationsValue;
        set
        {
            if (value < 1) throw new ArgumentOutOfRangeException(nameof(value), "at least one solver pass is needed");
            iterationsValue = value;
        }
    }

    public int colliderCount => colliders.Count;
    public int bodyCount => bodies.Count;
    public int contactCount => contacts.Count;
    public int stepNumber => stepCount;

    private void OnFixedStep() => Step(runtime.TimeState.fixedDeltaTime);

    // ---------------------------------------------------------------- layers and filters

    public int NameToLayer(string name)
    {
        for (var i = 0; i < layerNames.Length; i++)
            if (layerNames[i] == name) return i;
        return -1;
    }

    public string LayerToName(int layer) => (uint)layer < 32u ? layerNames[layer] ?? "" : "";

    public void SetLayerName(int layer, string name)
    {
        CheckLayer(layer);
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("a layer name must not be empty", nameof(name));
        var existing = NameToLayer(name);
        if (existing >= 0 && existing != layer) throw new ArgumentException($"layer name '{name}' is already layer {existing}");
        layerNames[layer] = name;
    }

    public int GetMask(params string[] names)
    {
        var mask = 0;
        foreach (var n in names)
        {
            var layer = NameToLayer(n);
            if (layer < 0) Log.WarningOnce("layer-mask:" + n, $"layer mask: no layer is named '{n}'");
            else mask |= 1 << layer;
        }
        return mask;
    }

    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        if (ignore)
        {
            layerMatrix[layerA] &= ~(1 << layerB);
            layerMatrix[layerB] &= ~(1 << layerA);
        }
        else
        {
            layerMatrix[layerA] |= 1 << layerB;
            layerMatrix[layerB] |= 1 << layerA;
        }
        retestAll = true;
    }

    public bool GetIgnoreLayerCollision(int layerA, int layerB)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        return (layerMatrix[layerA] & (1 << layerB)) == 0;
    }

    private static void CheckLayer(int layer)
    {
        if ((uint)layer >= 32u) throw new ArgumentOutOfRangeException(nameof(layer), $"layer {layer} is not in 0..31");
    }

    /// <summary>Makes two colliders pass through each other (and end a contact they have) or meet again.</summary>
    public void IgnoreCollision(Collider2D a, Collider2D b, bool ignore = true)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        if (a == b) return;
        if (ignore)
        {
            if (a.IsDestroyed || b.IsDestroyed) return;
            if (GetIgnoreCollision(a, b)) return;
            Unkeep(a);
            Unkeep(b);
            (a.ignored ??= new List<Collider2D>()).Add(b);
            (b.ignored ??= new List<Collider2D>()).Add(a);
        }
        else
        {
            Unkeep(a);
            Unkeep(b);
            a.ignored?.Remove(b);
            b.ignored?.Remove(a);
            // Meeting again: both are tested in the next step even where nothing else changed.
            a.lastStep = -1;
            b.lastStep = -1;
        }
    }

    public bool GetIgnoreCollision(Collider2D a, Collider2D b) => a.ignored is not null && a.ignored.Contains(b);

    internal void ForgetIgnores(Collider2D c)
    {
        if (c.ignored is null) return;
        foreach (var other in c.ignored)
        {
            Unkeep(other);
            other.ignored?.Remove(c);
        }
        c.ignored = null;
    }

    // ---------------------------------------------------------------- membership

    internal void Request(Collider2D c, bool add)
    {
        if (!add) c.removalPending = true;
        pending.Add((c, add));
        if (busy) return;
        busy = true;
        try { FlushPending(); }
        finally { busy = false; }
    }

    /// <summary>Applies joins and leaves in the order they were asked for; leaves end contacts with exit callbacks.</summary>
    private void FlushPending()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            if (i > 1_000_000)
            {
                Log.Error("physics: colliders keep toggling each other from their callbacks; the rest is dropped");
                break;
            }
            var (c, add) = pending[i];
            if (add)
            {
                if (!c.registered && c.live && !c.IsDestroyed) AddCollider(c);
            }
            else if (c.registered) RemoveCollider(c);
            else c.removalPending = false;
        }
        pending.Clear();
    }

    private void AddCollider(Collider2D c)
    {
        if (c.id == 0) c.id = nextColliderId++;
        c.registered = true;
        c.registration++;
        c.bodyKnown = false;
        c.lastStep = -1;
        c.slot = colliders.Count;
        // What a collider that left this place kept is not this one's.
        if (c.slot < data.Length) data[c.slot].flags &= ~ColliderFlags.Kept;
        colliders.Add(c);
        if (contactsAt.Length < 2 * colliders.Count) Array.Resize(ref contactsAt, Math.Max(2 * colliders.Count, contactsAt.Length * 2));
        contactsAt[2 * c.slot] = 0;
        contactsAt[2 * c.slot + 1] = 0;
        if (c.unindexedAt != unindexedGeneration)
        {
            c.unindexedAt = unindexedGeneration;
            unindexed.Add(c);
        }
    }

    private void RemoveCollider(Collider2D c)
    {
        Unkeep(c);
        var last = colliders.Count - 1;
        if (c.slot != last)
        {
            var moved = colliders[last];
            // Its data stays behind at the place it leaves, so it is read again at the new one.
            Unkeep(moved);
            colliders[c.slot] = moved;
            contactsAt[2 * c.slot] = contactsAt[2 * last];
            contactsAt[2 * c.slot + 1] = contactsAt[2 * last + 1];
            moved.slot = c.slot;
        }
        colliders.RemoveAt(last);
        c.slot = -1;
        c.registered = false;
        c.removalPending = false;
        EndContacts(c);
    }

    internal void AddBody(Rigidbody2D b)
    {
        if (b.registered) return;
        b.registered = true;
        // A body that joins (again, as a pooled object does) is held back by nothing from an earlier life.
        b.heldBack = default;
        b.slot = bodies.Count;
        bodies.Add(b);
        ForgetBodies(b.gameObject);
    }

    internal void RemoveBody(Rigidbody2D b)
    {
        if (!b.registered) return;
        var last = bodies.Count - 1;
        if (b.slot != last)
        {
            var moved = bodies[last];
            bodies[b.slot] = moved;
            moved.slot = b.slot;
        }
        bodies.RemoveAt(last);
        b.slot = -1;
        b.registered = false;
        ForgetBodies(b.gameObject);
    }

    /// <summary>The colliders at and below a body that joined or left look their body up again.</summary>
    private static void ForgetBodies(GameObject go)
    {
        var comps = go.ComponentList;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is Collider2D c)
            {
                c.bodyKnown = false;
                c.world?.Unkeep(c);
            }
        var children = go.transform.ChildList;
        for (var i = 0; i < children.Count; i++) ForgetBodies(children[i].gameObject);
    }
}
