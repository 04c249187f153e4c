namespace Lanternhold.Game.Skills.Kinds;

/// <summary>A skill that does nothing when it launches; its row only marks the death it belongs to.</summary>
public sealed class DeathSnapSkill : SkillEntity
{
    public const int Template = 2008;
}
