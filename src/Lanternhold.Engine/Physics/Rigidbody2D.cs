using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>
/// A physics body. Game code sets <see cref="velocity"/> (usually every fixed step); the physics step moves the
/// body by it and then pushes dynamic bodies out of solid colliders they overlap, heavier ones less.
/// The colliders on its object and on descendants without a body of their own move with it.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private float massValue = 1f;

    public RigidbodyType2D bodyType = RigidbodyType2D.Dynamic;

    /// <summary>World units per second.</summary>
    public Vector2 velocity;

    internal bool registered;
    internal int slot = -1;
    internal PhysicsWorld? world;
    /// <summary>How far the last step's solver moved the body off its own move (see the step's hold).</summary>
    internal Vector2 heldBack;

    public bool isKinematic
    {
        get => bodyType == RigidbodyType2D.Kinematic;
        set => bodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    /// <summary>Decides how two dynamic bodies share a separation; must be above 0.</summary>
    public float mass
    {
        get => massValue;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value))
            {
                Log.Warning(FormattableString.Invariant($"body on '{name}': mass {value} ignored"));
                return;
            }
            massValue = value;
        }
    }

    /// <summary>The body's place in the world plane (its object's position; depth kept).</summary>
    public Vector2 position
    {
        get
        {
            var p = transform.position;
            return new Vector2(p.X, p.Y);
        }
        set => transform.position = new Vector3(value, transform.position.Z);
    }

    internal override void InternalActivated()
    {
        base.InternalActivated();
        world = EngineRuntime.Current.Physics;
        world.AddBody(this);
    }

    internal override void InternalDeactivated()
    {
        base.InternalDeactivated();
        world?.RemoveBody(this);
    }

    internal override void InternalDestroy()
    {
        base.InternalDestroy();
        world?.RemoveBody(this);
    }
}
