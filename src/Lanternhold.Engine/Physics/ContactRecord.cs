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
    public int seen;
    public int activeSlot;
    /// <summary>From a to b.</summary>
    public Vector2 normal;
    public Vector2 point;
    public float separation;
    /// <summary>
    /// The objects that hear this contact, as of the last step that saw it. Exits use these, so a contact ended by
    /// switching an object off still reaches the object that held the body, even if the body left first.
    /// </summary>
    public GameObject targetA = null!;
    public GameObject targetB = null!;
    private Collision2D? forA, forB;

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
