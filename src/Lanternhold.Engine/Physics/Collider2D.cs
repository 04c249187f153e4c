using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>
/// Base of the 2D colliders. A collider takes part in physics while it is enabled and its object is active; its
/// contacts are reported to the behaviours of the object that holds its <see cref="attachedRigidbody"/> (the
/// nearest body on its own object or an ancestor), or to its own object when it has no body.
/// The shape follows the transform: <see cref="offset"/> is in local space and sizes scale with the absolute
/// scale of the hierarchy.
/// </summary>
public abstract class Collider2D : Behaviour
{
    private bool triggerValue;
    private Vector2 offsetValue;

    /// <summary>A trigger reports enter/stay/exit but never pushes or is pushed.</summary>
    public bool isTrigger
    {
        get => triggerValue;
        set
        {
            if (triggerValue == value) return;
            triggerValue = value;
            world?.Unkeep(this);
        }
    }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector2 offset
    {
        get => offsetValue;
        set
        {
            if (offsetValue == value) return;
            offsetValue = value;
            world?.Unkeep(this);
        }
    }

    internal int id;
    internal PhysicsWorld? world;
    internal bool registered;
    internal int slot = -1;
    /// <summary>Counts registrations, so a query index taken before the collider left and came back is not trusted.</summary>
    internal int registration;
    internal int queryStamp;
    /// <summary>Which list of colliders joined since a step it was last put on, so it is put on each list once.</summary>
    internal int unindexedAt = -1;
    internal bool removalPending;
    internal Rigidbody2D? body;
    /// <summary>Whether <see cref="body"/> is current; cleared when a body joins or leaves above it or the hierarchy changes.</summary>
    internal bool bodyKnown;
    /// <summary>
    /// The first of the contacts this collider is part of, kept so that disabling it can end them without a search.
    /// They are chained through the records (<see cref="ContactRecord.Next"/>), so joining and leaving the chain takes
    /// no search and allocates nothing, however many contacts a collider gathers. The chain's order is not the order
    /// the contacts were made in; <see cref="ContactRecord.made"/> keeps that.
    /// </summary>
    internal ContactRecord? firstContact;
    /// <summary>How many contacts the chain holds (read every step without walking it).</summary>
    internal int contactCount;

    /// <summary>Puts a new contact at the head of this collider's chain.</summary>
    internal void AddContact(ContactRecord rec)
    {
        var head = firstContact;
        rec.Link(this, null, head);
        head?.SetPrevious(this, rec);
        firstContact = rec;
        if (contactCount++ == 0) world?.Unkeep(this);
    }

    /// <summary>Takes a contact out of this collider's chain (nothing happens for one not in it).</summary>
    internal void RemoveContact(ContactRecord rec)
    {
        var previous = rec.Previous(this);
        var next = rec.Next(this);
        if (previous is null)
        {
            if (!ReferenceEquals(firstContact, rec)) return;
            firstContact = next;
        }
        else previous.SetNext(this, next);
        next?.SetPrevious(this, previous);
        rec.Link(this, null, null);
        if (--contactCount == 0) world?.Unkeep(this);
    }

    internal List<Collider2D>? ignored;
    /// <summary>What the last step saw of it, so a step can tell a collider that has not changed since: a trigger pair
    /// of two such colliders touches as it did, and is not tested again.</summary>
    internal Shape2D lastShape;
    internal ColliderFlags lastFlags;
    internal int lastLayer;
    internal ContactEvent lastListens;
    internal GameObject? lastTarget;
    internal int lastStep = -1;

    /// <summary>The body this collider moves with: on its own object or the nearest ancestor, while that body is active.</summary>
    public Rigidbody2D? attachedRigidbody
    {
        get
        {
            var w = world ?? (EngineRuntime.HasCurrent ? EngineRuntime.Current.Physics : null);
            if (w is null) return FindBody();
            if (!bodyKnown)
            {
                body = FindBody();
                bodyKnown = true;
            }
            return body;
        }
    }

    private Rigidbody2D? FindBody()
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var comps = t.gameObject.Components;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is Rigidbody2D { registered: true } rb) return rb;
        }
        return null;
    }

    /// <summary>The rectangle the shape covers now, in world units.</summary>
    public Bounds bounds
    {
        get
        {
            ComputeShape(out var s);
            s.GetAabb(out var min, out var max);
            return Bounds.FromMinMax(min, max);
        }
    }

    /// <summary>Whether the world point lies inside the shape as it stands now.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        ComputeShape(out var s);
        return Narrow.ContainsPoint(s, point);
    }

    /// <summary>The world shape from the transform as it stands now.</summary>
    internal void ComputeShape(out Shape2D shape)
    {
        var m = transform.localToWorldMatrix;
        var offset = offsetValue;
        var center = new Vector2(offset.X * m.M11 + offset.Y * m.M21 + m.M41, offset.X * m.M12 + offset.Y * m.M22 + m.M42);
        var scaleX = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        var scaleY = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        var axisX = scaleX > 0f ? new Vector2(m.M11 / scaleX, m.M12 / scaleX) : Vector2.UnitX;
        ShapeAt(center, axisX, scaleX, scaleY, out shape);
    }

    /// <summary>
    /// The world shape of a collider whose transform's world matrix is its local one (no parent, or a parent whose
    /// world matrix is the identity), standing at <paramref name="position"/>: the same shape
    /// <see cref="ComputeShape"/> gives there, without working out the world matrix. That matrix is the turn and
    /// scale with the position added, so the turned and scaled axes are kept until the turn or scale changes; the
    /// physics step uses this for a body it has moved but not yet written back.
    /// </summary>
    internal void ComputeRootShape(Vector2 position, out Shape2D shape) => ComputeRootShape(position, out shape, out _);

    /// <summary>
    /// <see cref="ComputeRootShape(Vector2, out Shape2D)"/>, also giving the centre less <paramref name="position"/>
    /// (the offset turned and scaled), to which another position is added as here for the shape there.
    /// </summary>
    internal void ComputeRootShape(Vector2 position, out Shape2D shape, out Vector2 turn)
    {
        var t = transform;
        var rotation = t.localRotation;
        var scale = t.localScale;
        if (!frameKnown || rotation != frameRotation || scale != frameScale)
        {
            var m = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
            frameM11 = m.M11;
            frameM12 = m.M12;
            frameM21 = m.M21;
            frameM22 = m.M22;
            frameScaleX = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
            frameScaleY = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
            frameAxis = frameScaleX > 0f ? new Vector2(m.M11 / frameScaleX, m.M12 / frameScaleX) : Vector2.UnitX;
            frameRotation = rotation;
            frameScale = scale;
            frameKnown = true;
        }
        var offset = offsetValue;
        turn = new Vector2(offset.X * frameM11 + offset.Y * frameM21, offset.X * frameM12 + offset.Y * frameM22);
        var center = new Vector2(turn.X + position.X, turn.Y + position.Y);
        ShapeAt(center, frameAxis, frameScaleX, frameScaleY, out shape);
    }

    private bool frameKnown;
    private Quaternion frameRotation;
    private Vector3 frameScale;
    private float frameM11, frameM12, frameM21, frameM22, frameScaleX, frameScaleY;
    private Vector2 frameAxis;

    /// <summary>The shape for a frame: its centre, its turned x axis and the scales along its axes.</summary>
    private protected abstract void ShapeAt(Vector2 center, Vector2 axisX, float scaleX, float scaleY, out Shape2D shape);

    internal override void InternalActivated()
    {
        base.InternalActivated();
        world = EngineRuntime.Current.Physics;
        world.Request(this, add: true);
    }

    internal override void InternalDeactivated()
    {
        base.InternalDeactivated();
        world?.Request(this, add: false);
    }

    internal override void InternalDestroy()
    {
        base.InternalDestroy();
        world?.ForgetIgnores(this);
    }

    protected internal override void OnTransformHierarchyChanged()
    {
        bodyKnown = false;
        world?.Unkeep(this);
    }

    /// <summary>Takes the colliders of an object off the physics step's kept and held ones: its transform, layer or listeners changed.</summary>
    internal static void ObjectChanged(GameObject go)
    {
        var comps = go.ComponentList;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is Collider2D { world: { } w } c) w.Unkeep(c);
        // None of them is kept or held now, so later changes need not tell; keeping or holding one watches again.
        go.transform.physicsWatched = false;
        go.transform.physicsHeld = false;
    }
}
