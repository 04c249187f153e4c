using System.Buffers;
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
            // The shared result list is copied first (into a borrowed array): a death inside Attack may run other
            // area queries.
            var found = SkillEntity.OverlapCircle(new Vector2(p.X, p.Y), explodeRange, launchData.group == 0);
            var count = found.Count;
            var inside = ArrayPool<GameObject>.Shared.Rent(Math.Max(count, 1));
            found.CopyTo(inside);
            try
            {
                for (var i = 0; i < count; i++)
                    if (inside[i].GetComponent<NewActor>() is { } a && Attack(a)) hit = true;
            }
            finally
            {
                Array.Clear(inside, 0, count);
                ArrayPool<GameObject>.Shared.Return(inside);
            }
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
