using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>
/// One live contact between two colliders (a has the smaller id). It begins when they overlap and ends only when
/// they are apart by more than the world's contact margin, so a pair kept at touching distance does not flicker.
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
    public int activeSlot;
    /// <summary>Its place in the <see cref="Collider2D.contacts"/> list of a and of b, so it leaves each in O(1).</summary>
    public int slotInA, slotInB;
    /// <summary>When it was made (the world's count of contacts made), which orders a leaving collider's exits.</summary>
    public long made;
    /// <summary>The table that holds this contact's geometry while it is live.</summary>
    public ContactTable table = null!;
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
    private Collision2D? forA, forB;

    /// <summary>Where and how deep a solid pair touched (normal from a to b) when the step last saw it.</summary>
    public void Geometry(out Vector2 at, out Vector2 towardB, out float depth)
    {
        var i = alive ? table.Find(key) : -1;
        if (i < 0)
        {
            at = point;
            towardB = normal;
            depth = separation;
            return;
        }
        ref var e = ref table.At(i);
        at = e.point;
        towardB = e.normal;
        depth = e.separation;
    }

    /// <summary>Keeps the geometry of a contact that ends (its table entry goes).</summary>
    public void KeepGeometry(in ContactTable.Entry e)
    {
        point = e.point;
        normal = e.normal;
        separation = e.separation;
    }

    public Collision2D ForA()
    {
        forA ??= new Collision2D { record = this, sideA = true };
        forA.collider = b;
        forA.otherCollider = a;
        return forA;
    }

    public Collision2D ForB()
    {
        forB ??= new Collision2D { record = this, sideA = false };
        forB.collider = a;
        forB.otherCollider = b;
        return forB;
    }
}
