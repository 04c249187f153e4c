namespace Lanternhold.Engine;

[Flags]
internal enum ColliderFlags : ushort
{
    None = 0,
    Trigger = 1,
    /// <summary>Moves with a dynamic or kinematic body; pairs where neither side moves are never tested.</summary>
    Moving = 2,
    Dynamic = 4,
    /// <summary>Covers too many grid cells; tested against everything instead of being put in cells.</summary>
    Oversized = 8,
    HasIgnores = 16,
    /// <summary>Shape, layer and kind as in the last step (and it took part in it).</summary>
    Unchanged = 64,
    /// <summary>
    /// A trigger whose object takes no trigger callback and that has no live contact: its pairs matter only against
    /// colliders whose objects do take them, so the step keeps it out of the pair walk of the moving grid.
    /// </summary>
    Quiet = 128,
    /// <summary>The object that hears its contacts is not the one of the last step, so its live contacts take the new one.</summary>
    NewTarget = 256,
    /// <summary>
    /// A collider with no body whose data still holds: nothing it is made of has changed since it was taken (its
    /// transform and those above it, its shape, layer, listeners, contacts or ignores), so the step keeps it as is.
    /// </summary>
    Kept = 512,
    /// <summary>
    /// A collider that stands at the top, on a body's own transform or with no body, whose data still holds but for
    /// its place: its turn and scale, shape, trigger flag, layer, listeners, contacts, ignores and body kind are as
    /// they were when it was last read whole, so a step moves its shape with its body or transform without reading
    /// the collider.
    /// </summary>
    Held = 1024,
}

/// <summary>What one physics step knows of a collider: its world shape, box, body and filters.</summary>
internal struct ColliderData
{
    public Shape2D shape;
    /// <summary>Centre relative to its body's position, so the solver can move the shape with the body.</summary>
    public System.Numerics.Vector2 rel;
    /// <summary>For a <see cref="ColliderFlags.Held"/> one: its centre less its body's or transform's place, turned and scaled with it.</summary>
    public System.Numerics.Vector2 turn;
    /// <summary>For a held one: its centre as read (the solver moves <see cref="shape"/> on with the body after).</summary>
    public System.Numerics.Vector2 readCenter;
    public float minX, minY, maxX, maxY;
    public int cx0, cy0, cx1, cy1;
    public int body;
    public int layer;
    public int id;
    /// <summary>The collider's registration count when this was taken; a mismatch means it left and came back since.</summary>
    public int registration;
    public ColliderFlags flags;
    /// <summary>The object that hears this collider's contacts (its body's, or its own) and the callbacks it takes.</summary>
    public GameObject target;
    public ContactEvent listens;
    /// <summary>It had a live contact when the step began, so a pair of it may have a record to keep.</summary>
    public bool inContact;

    public void SetBox(float pad)
    {
        shape.GetAabb(out var min, out var max);
        minX = min.X - pad;
        minY = min.Y - pad;
        maxX = max.X + pad;
        maxY = max.Y + pad;
    }
}
