namespace Lanternhold.Game.Skills.Kinds;

/// <summary>One bullet straight at each of up to <see cref="FireBallSkill.count2"/> targets; a fan along the facing when none is found.</summary>
public sealed class TraceArrowSkill : FireBallSkill
{
    public new const int Template = 1005;

    protected override void OnUpdate()
    {
        if (!interval.Update(count1)) return;
        if (!GetLaunchDir(false, count2))
        {
            FlyToTarget(launcherPos, launcherDir, LifeTime1);
            return;
        }
        foreach (var d in launchDir) CreateObject(d, true).lifeTime = LifeTime1;
    }
}
