using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Skills.Objects;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>Track arrows that carry the actors they touch along with them for the rest of their flight.</summary>
public sealed class TrackArrowPushEnemySkill : TrackArrowSkill
{
    public new const int Template = 1024;

    public override bool OnEnter(SceneObject so, Collider2D other)
    {
        if (other.GetComponent<NewActor>() is { } a)
            a.AddConstantForce(so.movement.dir * Speed1, so.lifeTime - so.elapsed);
        return false;
    }
}
