using Lanternhold.Game.Battle;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>The row's buff on the launcher, ending with the battle's current 30-second term.</summary>
public sealed class TermBuffSkill : SkillEntity
{
    public const int Template = 2006;

    protected override void OnLaunch()
    {
        if (launcher is not { } a || !AddBuff(a, null) || !BattleManager.HasInstance) return;
        if (a.buffContainer?.GetBuff(SkillData.skill) is { } buff)
            buff.lifeTime.Run(BattleManager.Instance.GetRemainTimeToNextTerm(), 0f, false);
    }
}
