namespace Lanternhold.Game.Skills.Kinds;

/// <summary>The skill kinds that exist, by the template id a skill row names.</summary>
public static class SkillKinds
{
    public static void Fill(Dictionary<int, Func<SkillEntity>> creators)
    {
        creators[FireBallSkill.Template] = () => new FireBallSkill();
        creators[LightningStrikeSkill.Template] = () => new LightningStrikeSkill();
        creators[FrostExplosionSkill.Template] = () => new FrostExplosionSkill();
        creators[RotateAxeSkill.Template] = () => new RotateAxeSkill();
        creators[FireBallWithOutDirSkill.Template] = () => new FireBallWithOutDirSkill();
        creators[FireBallLaunchAtStartPosSkill.Template] = () => new FireBallLaunchAtStartPosSkill();
        creators[TraceArrowSkill.Template] = () => new TraceArrowSkill();
        creators[FireBallTowardSkill.Template] = () => new FireBallTowardSkill();
        creators[FrostExplosionWithRotateSkill.Template] = () => new FrostExplosionWithRotateSkill();
        creators[FrostExplosionBounce.Template] = () => new FrostExplosionBounce();
        creators[AutoArrowSkill.Template] = () => new AutoArrowSkill();
        creators[GuardElvesSkill.Template] = () => new GuardElvesSkill();
        creators[TrackArrowSkill.Template] = () => new TrackArrowSkill();
        creators[TrackArrowPushEnemySkill.Template] = () => new TrackArrowPushEnemySkill();
    }
}
