namespace Lanternhold.Game.Skills.Kinds;

/// <summary>Hands the row to the launcher's boss AI, which queues and performs the move the row's action names.</summary>
public sealed class BossActionSkill : SkillEntity
{
    public const int Template = 3001;

    protected override void OnLaunch() => launcher?.onBossAction?.Invoke(SkillData.id);
}
