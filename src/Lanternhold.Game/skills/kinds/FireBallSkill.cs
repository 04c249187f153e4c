using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Skills.Objects;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>
/// Fan-shaped volleys of bullets toward the nearest target (or along the launcher's facing when none is found):
/// <see cref="SkillEntity.Count1"/> volleys of <see cref="SkillEntity.Count2"/> bullets spread over
/// <see cref="SkillEntity.Range1"/> degrees, one volley every launch interval.
/// </summary>
public class FireBallSkill : SkillEntity
{
    public const int Template = 1001;

    public int count1, count2;
    /// <summary>This kind's handler, bound once.</summary>
    protected readonly Func<SceneObject, Collider2D, bool> onEnter;

    public FireBallSkill() => onEnter = OnEnter;

    protected override void OnLaunch()
    {
        count1 = Count1;
        count2 = Count2;
        interval.Run(LaunchInterval, float.MaxValue, false);
    }

    protected override void OnUpdate()
    {
        if (!interval.Update(count1)) return;
        GetLaunchDir(false, 1);
        foreach (var d in launchDir) FlyToTarget(launcherPos, d, LifeTime1);
    }

    /// <summary>One volley: <see cref="count2"/> bullets spread evenly inside the fan, none on its edges.</summary>
    public void FlyToTarget(Vector2 p, Vector2 d, float lifeTime)
    {
        var spread = Range1;
        for (var i = 1; i <= count2; i++)
        {
            var angle = -spread / 2f + spread / (count2 + 1) * i;
            var o = CreateObject(RotatePoint(d, angle * MathF.PI / 180f), true);
            o.transform.position = new Vector3(p.X, p.Y, 0f);
            o.lifeTime = lifeTime;
        }
    }

    public virtual SceneObject CreateObject(Vector2 dir, bool syncDir)
    {
        var o = RequestBullet(Model1 ?? "", launcherPos, true, Range2);
        o.movement.Move_Dir(launcherPos, dir, Speed1, syncDir);
        o.cb = onEnter;
        if (LifeTime2 > 0f) o.movement.moveTime = LifeTime2;
        o.colliderProxy.EnableTriggerColliderInterval(SkillData.attackInterval);
        return o;
    }

    /// <summary>Pushes the touched actor away and gives it the row's buff; the bullet part deals the damage.</summary>
    public virtual bool OnEnter(SceneObject so, Collider2D other)
    {
        if (other.GetComponent<NewActor>() is not { } a) return false;
        var p = so.transform.position;
        BattleTools.AddForce(a, new Vector2(p.X, p.Y), SkillData.force);
        AddBuff(a, null);
        return false;
    }
}
