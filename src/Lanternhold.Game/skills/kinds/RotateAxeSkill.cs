using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Skills.Objects;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>
/// Thrown axes that slow down, turn back and return to the launcher, faster and faster, and go back to their pool
/// when they reach it.
/// </summary>
public sealed class RotateAxeSkill : SkillEntity
{
    public const int Template = 1027;
    /// <summary>How fast a thrown axe loses speed, in units per second each second.</summary>
    public const float Deceleration = 20f;

    public readonly List<SceneObject> axe = new();
    public readonly List<SceneObject> toRemove = new();
    public int count1, count2;
    /// <summary>The take of each axe in <see cref="axe"/>: one that ended by itself and was taken again is not ours.</summary>
    private readonly Dictionary<SceneObject, int> takes = new();

    protected override void OnLaunch()
    {
        count1 = Count1;
        count2 = Count2;
        interval.Run(LaunchInterval, float.MaxValue, false);
    }

    protected override void OnUpdate()
    {
        if (interval.Update(count1))
        {
            GetLaunchDir(false, 1);
            var d = launchDir[0];
            for (var i = 1; i <= count2; i++)
            {
                var angle = -Range1 / 2f + Range1 / (count2 + 1) * i;
                var o = CreateObject(RotatePoint(d, angle * MathF.PI / 180f));
                axe.Add(o);
                takes[o] = o.takeGeneration;
            }
        }

        var dt = Time.deltaTime;
        foreach (var o in axe)
        {
            if (o.pooled || takes[o] != o.takeGeneration)
            {
                // Its lifetime ended before it came back; it is already in its pool.
                toRemove.Add(o);
                continue;
            }
            var m = o.movement;
            m.speed -= Deceleration * dt;
            if (m.speed >= 0f) continue;
            var p = o.transform.position;
            var away = new Vector2(p.X, p.Y) - launcherPos;
            var length = away.Length();
            m.dir = length <= 1e-5f ? Vector2.Zero : away / length;
            if (away.LengthSquared() < m.speed * dt * (m.speed * dt))
            {
                o.Destroy();
                toRemove.Add(o);
            }
        }

        foreach (var o in toRemove)
        {
            axe.Remove(o);
            takes.Remove(o);
        }
        toRemove.Clear();
    }

    public SceneObject CreateObject(Vector2 dir)
    {
        var o = RequestBullet(Model1 ?? "", launcherPos, true, 0f);
        o.movement.Move_Dir(launcherPos, dir, Speed1, true);
        return o;
    }

    protected override void OnRecycle()
    {
        axe.Clear();
        toRemove.Clear();
        takes.Clear();
    }
}
