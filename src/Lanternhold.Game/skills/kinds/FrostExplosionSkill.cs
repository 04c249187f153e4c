using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Skills.Objects;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>
/// A carrier ball that flies off along the first launch direction and sheds bursts of shards all around it: one
/// burst every launch interval, <see cref="count2"/> shards each.
/// </summary>
public class FrostExplosionSkill : SkillEntity
{
    public const int Template = 1014;

    public int count1, count2;
    public SceneObject? ball;
    private int ballTake;
    /// <summary>Where the ball last was: shards still come from there once it has ended.</summary>
    private Vector2 ballPos;
    /// <summary>The shards' handler, bound once.</summary>
    protected readonly Func<SceneObject, Collider2D, bool> onEnterShard;

    public FrostExplosionSkill() => onEnterShard = OnEnter;

    protected Vector2 BallPos => ballPos;

    /// <summary>Starts following the ball just taken.</summary>
    protected void TrackBall()
    {
        if (ball is null) return;
        ballTake = ball.takeGeneration;
        var p = ball.transform.position;
        ballPos = new Vector2(p.X, p.Y);
    }

    /// <summary>Notes where the ball is while it is still this cast's; forgets it once it has ended.</summary>
    protected void FollowBall()
    {
        if (ball is not { } b) return;
        if (!b.pooled && b.takeGeneration == ballTake)
        {
            var p = b.transform.position;
            ballPos = new Vector2(p.X, p.Y);
        }
        else ball = null;
    }

    protected virtual bool TurnBall => false;

    protected override void OnLaunch()
    {
        interval.Run(LaunchInterval, float.MaxValue, false);
        GetLaunchDir(true, 1);
        var d = launchDir[0];
        ballPos = startPos;
        if (Model1 is { } model)
        {
            ball = RequestSceneObject(model, false);
            ball.movement.Move_Dir(startPos, d, Speed1, TurnBall);
            ball.lifeTime = LifeTime2;
            TrackBall();
        }
        count1 = Count2;
        count2 = Count1;
    }

    protected override void OnCreateNewObject(string name, SceneObject o) => o.EnableMovementProxy();

    protected override void OnUpdate()
    {
        FollowBall();
        if (!interval.Update(count1) || Model2 is not { } shard) return;
        var n = count2;
        for (var i = 0; i < n; i++)
        {
            var o = RequestBullet(shard, ballPos, true, 0f);
            var radian = (i - 1) * 360f / n * MathF.PI / 180f;
            o.movement.Move_Dir(ballPos, RadianToDir(radian), Speed2, true);
            o.cb = onEnterShard;
            o.lifeTime = LifeTime3;
        }
    }

    /// <summary>Pushes the touched actor away and gives it the row's buff; the bullet part deals the damage.</summary>
    public bool OnEnter(SceneObject so, Collider2D other)
    {
        if (other.GetComponent<NewActor>() is not { } a) return false;
        var p = so.transform.position;
        BattleTools.AddForce(a, new Vector2(p.X, p.Y), SkillData.force);
        AddBuff(a, null);
        return false;
    }

    protected override void OnRecycle() => ball = null;
}
