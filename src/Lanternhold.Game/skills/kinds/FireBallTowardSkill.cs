using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Skills.Objects;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>
/// A fire ball that pierces ordinary enemies (its bullet part still hurts them, without push or buff) and blows up
/// on the first boss it touches, hurting everything of the opposing side around the boss, the boss included.
/// </summary>
public sealed class FireBallTowardSkill : FireBallSkill
{
    public new const int Template = 1034;

    public override bool OnEnter(SceneObject so, Collider2D other)
    {
        if (other.GetComponent<NewActor>() is not { } a || !a.IsBoss()) return false;
        var p = a.transform.position;
        // Copied: a death inside the damage may run other area queries on the shared result list.
        foreach (var o in OverlapCircle(new Vector2(p.X, p.Y), Range2 * Size, group == 0).ToArray())
            if (o.GetComponent<NewActor>() is { } hit) MakeDamage(hit);
        return true;
    }
}
