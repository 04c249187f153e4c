namespace Lanternhold.Game.Skills.Kinds;

/// <summary>A fire ball whose volleys all leave from where, and along where, the launcher faced at launch.</summary>
public sealed class FireBallLaunchAtStartPosSkill : FireBallSkill
{
    public new const int Template = 1011;

    protected override void OnUpdate()
    {
        if (interval.Update(count1)) FlyToTarget(startPos, startDir, LifeTime1);
    }
}
