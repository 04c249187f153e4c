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
    /// <summary>A trigger reports enter/stay/exit but never pushes or is pushed.</summary>
    public bool isTrigger;

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector2 offset;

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
    /// <summary>The contacts this collider is part of; kept so that disabling it can end them without a search.</summary>
    internal List<ContactRecord>? contacts;
    internal List<Collider2D>? ignored;
    /// <summary>What the last step saw of it, so a step can tell a collider that has not changed since: a trigger pair
    /// of two such colliders touches as it did, and is not tested again.</summary>
    internal Shape2D lastShape;
    internal ColliderFlags lastFlags;
    internal int lastLayer;
    internal ContactEvent lastListens;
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
    internal abstract void ComputeShape(out Shape2D shape);

    /// <summary>Centre and axis scales of the shape from the object's world matrix (skew ignored, as in 2D).</summary>
    internal void WorldFrame(out Vector2 center, out Vector2 axisX, out float scaleX, out float scaleY)
    {
        var m = transform.localToWorldMatrix;
        center = new Vector2(offset.X * m.M11 + offset.Y * m.M21 + m.M41, offset.X * m.M12 + offset.Y * m.M22 + m.M42);
        scaleX = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        scaleY = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        axisX = scaleX > 0f ? new Vector2(m.M11 / scaleX, m.M12 / scaleX) : Vector2.UnitX;
    }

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

    protected internal override void OnTransformHierarchyChanged() => bodyKnown = false;
}
