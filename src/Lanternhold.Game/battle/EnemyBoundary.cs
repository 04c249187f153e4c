using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;

namespace Lanternhold.Game.Battle;

/// <summary>
/// A trigger box around the visible area, grown by the offsets on every side: an enemy that leaves it vanishes
/// without reward, unless it is dead already or exempt (bosses, towers, gold mines).
/// </summary>
public sealed class EnemyBoundary : Behaviour
{
    public float xOffsetRange = 1f;
    public float yOffsetRange = 1f;
    public BoxCollider2D? collider2d;
    public Vector2 quarterScreenSize;

    protected override void Awake()
    {
        collider2d = GetComponent<BoxCollider2D>();
        quarterScreenSize = EnemySpawner.QuarterScreenSize();
    }

    protected override void Update()
    {
        if (collider2d is not null) collider2d.size = 2f * (quarterScreenSize + new Vector2(xOffsetRange, yOffsetRange));
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!other.CompareTag("Enemy")) return;
        var actor = other.GetComponent<NewActor>();
        if (actor is null || actor.isDead || actor.ignoreRecycleByBoundary) return;
        actor.Disappear();
    }
}
