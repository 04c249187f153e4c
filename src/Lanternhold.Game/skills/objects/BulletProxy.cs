using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;

namespace Lanternhold.Game.Skills.Objects;

/// <summary>The damage part of a launched object: the launcher's values taken at launch, and whether it explodes.</summary>
public sealed class BulletProxy
{
    public LaunchData launchData;
    /// <summary>Above 0 the bullet explodes with this radius; else it pierces.</summary>
    public float explodeRange;

    /// <summary>True when the object is used up: an explosion that damaged someone. A piercing bullet never is.</summary>
    public bool OnEnter(SceneObject so, Collider2D other)
    {
        if (explodeRange > 0f)
        {
            var p = other.transform.position;
            var hit = false;
            // The shared result list is copied first: a death inside Attack may run other area queries.
            var inside = SkillEntity.OverlapCircle(new Vector2(p.X, p.Y), explodeRange, launchData.group == 0).ToArray();
            foreach (var o in inside)
                if (o.GetComponent<NewActor>() is { } a && Attack(a)) hit = true;
            return hit;
        }
        if (other.GetComponent<NewActor>() is { } target) Attack(target);
        return false;
    }

    public bool Attack(NewActor a)
    {
        if (a.hp == 0f) return false;
        SkillEntity.MakeDamage(launchData, a);
        return true;
    }
}
