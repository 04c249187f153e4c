namespace Lanternhold.Game.Data;

/// <summary>A skill's group: the thousands digit of its skill number.</summary>
public enum SkillGroup
{
    Magic = 1,
    Skill = 2,
}
