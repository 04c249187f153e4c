using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.Skills.Objects;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>
/// Lightning that jumps from the launcher to the nearest target, then on to the next nearest from there, at most
/// <see cref="SkillEntity.Count1"/> times, one jump each launch interval. A target is hit once per cast, and only
/// within <see cref="SkillEntity.Range1"/> of the launcher (not of the chain's end). Each jump leaves a short link
/// drawn between its two ends.
/// </summary>
public class LightningChainSkill : SkillEntity
{
    public const int Template = 1030;
    public const float DefaultObjectLife = 0.4f;

    public Vector2 curPos;
    public Transform? curTrans;
    public readonly List<GameObject> filterList = new();
    private readonly Func<GameObject, bool> checkFilter;

    public LightningChainSkill() => checkFilter = CheckFilter;

    /// <summary>True when the chain jumps among the launcher's foes.</summary>
    protected virtual bool HitEnemy => group == 0;

    protected virtual bool CheckActor(NewActor a) => true;

    protected virtual void HitActor(NewActor a)
    {
        MakeDamage(a);
        AddBuff(a, null);
    }

    public Transform Cur
    {
        set
        {
            curTrans = value;
            curPos = new Vector2(value.position.X, value.position.Y);
        }
    }

    protected override void OnLaunch()
    {
        filterList.Clear();
        interval.Run(LaunchInterval, float.MaxValue, false);
        if (launcher is not null) Cur = launcher.transform;
    }

    protected override void OnUpdate()
    {
        var max = Count1;
        if (!interval.Update(max)) return;
        if (!Next())
        {
            interval.count = max;
            return;
        }
        if (interval.count == 1)
        {
            if (Model1 is { } caster && launcher is not null)
            {
                var o = RequestSceneObject(caster, false);
                o.lifeTime = ObjectLife(o);
                o.movement.Move_Follow(launcher.transform, Vector2.Zero);
            }
        }
        else if (!string.IsNullOrEmpty(SkillData.sfx)) AudioManager.PlaySfx(SkillData.sfx, false);
    }

    /// <summary>One jump: false when no target is left in reach.</summary>
    public bool Next()
    {
        if (GetNearestTarget(curPos, HitEnemy, checkFilter) is not { } target) return false;
        filterList.Add(target);
        var fromPos = curPos;
        var fromTrans = curTrans;
        Cur = target.transform;
        if (Model2 is { } link)
        {
            var o = RequestSceneObject(link, false);
            o.lifeTime = ObjectLife(o);
            var line = o.EnableLineEffect();
            if (fromTrans.IsAlive()) line.Link(fromTrans!, target.transform);
            else line.Link(fromPos, target.transform);
        }
        if (target.GetComponent<NewActor>() is { } a) HitActor(a);
        return true;
    }

    public bool CheckFilter(GameObject o)
    {
        var p = o.transform.position;
        var range = Range1;
        return Vector2.DistanceSquared(new Vector2(p.X, p.Y), launcherPos) < range * range && !filterList.Contains(o)
            && o.GetComponent<NewActor>() is { } a && CheckActor(a);
    }

    protected override void OnCreateNewObject(string name, SceneObject o)
    {
        if (name == Model1) o.EnableMovementProxy();
        else o.EnableLineEffect();
    }

    protected override void OnRecycle() => filterList.Clear();

    public static float ObjectLife(SceneObject o) => o.customizedLifeTime is { } c ? c.lifeTime : DefaultObjectLife;
}
