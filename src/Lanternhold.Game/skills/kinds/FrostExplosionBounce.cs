using System.Numerics;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>
/// A frost ball that bounces in a box around the launcher and sheds spirals: every attack interval a cycle of
/// <see cref="count"/> shards, one every launch interval, each turned one step further.
/// </summary>
public sealed class FrostExplosionBounce : FrostExplosionSkill
{
    public new const int Template = 1019;
    /// <summary>The ball's start direction, 35 degrees above +x.</summary>
    public static readonly Vector2 StartDir = new(0.8192319f, 0.5734623f);
    public static readonly Vector2 BoxHalfSize = new(2f, 2f);

    public int count;
    public float offset1;
    public readonly IntervalRunner attackInterval = new();

    protected override void OnLaunch()
    {
        attackInterval.Run(SkillData.attackInterval, float.MaxValue, false);
        if (Model1 is { } model && launcher is { } a)
        {
            ball = RequestSceneObject(model, false);
            ball.movement.Move_Bounce(a.transform, BoxHalfSize, StartDir, Speed1);
            ball.lifeTime = LifeTime1;
            TrackBall();
        }
        count = Count1;
        offset1 = count > 0 ? 2f * MathF.PI / count : 0f;
        interval.count = count;
    }

    protected override void OnUpdate()
    {
        FollowBall();
        if (attackInterval.Update(int.MaxValue)) interval.Run(LaunchInterval, float.MaxValue, false);
        if (!interval.Update(count) || Model2 is not { } shard) return;
        var o = RequestBullet(shard, BallPos, true, 0f);
        o.lifeTime = LifeTime1;
        o.cb = onEnterShard;
        o.movement.Move_Dir(BallPos, RadianToDir(offset1 * interval.count), Speed2, true);
    }
}
