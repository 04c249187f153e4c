namespace Lanternhold.Engine;

/// <summary>
/// A solid contact as seen by one of the two objects: <see cref="collider"/> is the one it touched,
/// <see cref="otherCollider"/> its own. The engine reuses these objects from step to step; copy what you need
/// to keep beyond the callback.
/// </summary>
public sealed class Collision2D
{
    internal ContactRecord record = null!;
    internal bool sideA;

    /// <summary>The collider this object touched.</summary>
    public Collider2D collider { get; internal set; } = null!;

    /// <summary>This object's own collider in the contact.</summary>
    public Collider2D otherCollider { get; internal set; } = null!;

    public Rigidbody2D? rigidbody => collider.attachedRigidbody;
    public Rigidbody2D? otherRigidbody => otherCollider.attachedRigidbody;

    /// <summary>The object touched: the one holding the touched collider's body, else the collider's own.</summary>
    public GameObject gameObject => sideA ? record.targetB : record.targetA;
    public Transform transform => gameObject.transform;

    public int contactCount => 1;

    public ContactPoint2D GetContact(int index)
    {
        if (index != 0) throw new ArgumentOutOfRangeException(nameof(index));
        record.Geometry(out var point, out var normal, out var separation);
        return new ContactPoint2D(point, sideA ? -normal : normal, separation, collider, otherCollider);
    }

    /// <summary>Fills the buffer with the contact points and returns how many were written.</summary>
    public int GetContacts(ContactPoint2D[] buffer)
    {
        if (buffer.Length == 0) return 0;
        buffer[0] = GetContact(0);
        return 1;
    }
}
