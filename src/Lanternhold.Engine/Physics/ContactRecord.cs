using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>
/// One live contact between two colliders (a has the smaller id). It begins when they overlap and ends only when
/// they are apart by more than the world's contact margin, so a pair kept at touching distance does not flicker.
/// A record belongs to its world for good, at its <see cref="id"/>: once its exit is told the id is free and the
/// record, with its <see cref="Collision2D"/> views, serves the next contact made there.
/// </summary>
internal sealed class ContactRecord
{
    public ulong key;
    public Collider2D a = null!;
    public Collider2D b = null!;
    public bool trigger;
    public bool alive;
    /// <summary>Its enter was told; an exit is told only for contacts whose enter was.</summary>
    public bool entered;
    /// <summary>Its place in the world's records, for its whole life and the lives of contacts after it.</summary>
    public int id;
    /// <summary>Its neighbours in the contact chains of a and of b (see <see cref="Collider2D.firstContact"/>).</summary>
    private ContactRecord? previousA, nextA, previousB, nextB;
    /// <summary>When it was made (the world's count of contacts made), which orders a leaving collider's exits.</summary>
    public long made;
    /// <summary>The world whose contact list holds this contact's geometry while it is live.</summary>
    public PhysicsWorld world = null!;
    /// <summary>Where and how deep a solid pair touched when the step last saw it, kept here once the contact ends.</summary>
    private Vector2 normal;
    private Vector2 point;
    private float separation;
    /// <summary>
    /// The objects that hear this contact, as of the last step that saw it. Exits use these, so a contact ended by
    /// switching an object off still reaches the object that held the body, even if the body left first.
    /// </summary>
    public GameObject targetA = null!;
    public GameObject targetB = null!;
    /// <summary>The views of the two sides, made with the record (records are made at a few peaks, so these are too).</summary>
    private readonly Collision2D forA, forB;

    public ContactRecord()
    {
        forA = new Collision2D { record = this, sideA = true };
        forB = new Collision2D { record = this, sideA = false };
    }

    /// <summary>Where and how deep a solid pair touched (normal from a to b) when the step last saw it.</summary>
    public void Geometry(out Vector2 at, out Vector2 towardB, out float depth)
    {
        if (alive)
        {
            world.ContactGeometry(id, out at, out towardB, out depth);
            return;
        }
        at = point;
        towardB = normal;
        depth = separation;
    }

    /// <summary>Keeps the geometry of a contact that ends (its place in the contact list goes).</summary>
    public void KeepGeometry(Vector2 at, Vector2 towardB, float depth)
    {
        point = at;
        normal = towardB;
        separation = depth;
    }

    /// <summary>The contact after this one in the chain of <paramref name="side"/> (a or b).</summary>
    public ContactRecord? Next(Collider2D side) => ReferenceEquals(side, a) ? nextA : nextB;

    public ContactRecord? Previous(Collider2D side) => ReferenceEquals(side, a) ? previousA : previousB;

    public void SetNext(Collider2D side, ContactRecord? next)
    {
        if (ReferenceEquals(side, a)) nextA = next;
        else nextB = next;
    }

    public void SetPrevious(Collider2D side, ContactRecord? previous)
    {
        if (ReferenceEquals(side, a)) previousA = previous;
        else previousB = previous;
    }

    public void Link(Collider2D side, ContactRecord? previous, ContactRecord? next)
    {
        if (ReferenceEquals(side, a))
        {
            previousA = previous;
            nextA = next;
        }
        else
        {
            previousB = previous;
            nextB = next;
        }
    }

    public Collision2D ForA()
    {
        forA.collider = b;
        forA.otherCollider = a;
        return forA;
    }

    public Collision2D ForB()
    {
        forB.collider = a;
        forB.otherCollider = b;
        return forB;
    }
}
