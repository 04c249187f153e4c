using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Skills.Objects;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>
/// Pairs of arrows in lines toward each target: for each index one arrow along the direction and one against it,
/// each starting behind the launcher as seen along its own flight and offset to its own left.
/// </summary>
public class TrackArrowSkill : FireBallSkill
{
    public new const int Template = 1023;

    public int count3;

    protected override void OnLaunch()
    {
        base.OnLaunch();
        count3 = Count3;
    }

    protected override void OnUpdate()
    {
        if (!interval.Update(count1)) return;
        GetLaunchDir(false, count2);
        foreach (var d in launchDir)
            for (var index = 1; index <= count3; index++)
            {
                CreateObject(d, true, index);
                CreateObject(d, false, index);
            }
    }

    public SceneObject CreateObject(Vector2 d, bool inverse, int index)
    {
        var flight = inverse ? -d : d;
        var side = new Vector2(-flight.Y, flight.X);
        var p = launcherPos - flight * Range2 + side * (Range3 + Range4 * index);
        var o = RequestBullet(Model1 ?? "", p, true, 0f);
        o.cb = onEnter;
        o.movement.Move_Dir(p, flight, Speed1, true);
        return o;
    }

    public override bool OnEnter(SceneObject so, Collider2D other) => false;
}
