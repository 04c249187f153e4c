using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;

namespace Lanternhold.Game.Battle;

/// <summary>
/// A trigger box around the visible area: a pickup that leaves it, or drops outside it, is collected by the hero
/// instead of lying out of sight for the rest of the battle.
/// </summary>
public sealed class ItemBoundary : Behaviour
{
    /// <summary>The boundary of the running battle, while it is awake.</summary>
    public static ItemBoundary? Current { get; private set; }

    private BoxCollider2D? box;

    protected override void Awake() => box = GetComponent<BoxCollider2D>();

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (ReferenceEquals(Current, this)) Current = null;
    }

    /// <summary>Whether a point lies inside the box (true while it has none).</summary>
    public bool Contains(Vector3 p) => box is null || !box.enabled || box.OverlapPoint(new Vector2(p.X, p.Y));

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.CompareTag("ItemWorld")) other.GetComponent<NewSceneItem>()?.BoundPick();
    }
}
