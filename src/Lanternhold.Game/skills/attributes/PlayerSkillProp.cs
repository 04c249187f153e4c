namespace Lanternhold.Game.Skills.Attributes;

/// <summary>Skill property ids of the tables' skill-stat records.</summary>
public enum PlayerSkillProp
{
    DamageAmount = 1,
    CDInterval = 2,
    AliveTime = 3,
    Size = 4,
    Speed = 5,
    Count = 6,
    Factor = 7,
    TriggerParam = 8,
    BuffParam = 9,
    Range = 10,
    LaunchInterval = 11,
    MaxProp = 12,
}
