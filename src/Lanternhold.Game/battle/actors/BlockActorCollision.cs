using Lanternhold.Engine;

namespace Lanternhold.Game.Battle.Actors;

/// <summary>Keeps an actor's two circles from colliding with each other, the second always as large as the first.</summary>
public sealed class BlockActorCollision : Behaviour
{
    public CircleCollider2D? main;
    public CircleCollider2D? block;

    protected override void OnEnable()
    {
        if (main is not null && block is not null) Physics2D.IgnoreCollision(main, block, true);
    }

    protected override void Update()
    {
        if (main is not null && block is not null) block.radius = main.radius;
    }
}
