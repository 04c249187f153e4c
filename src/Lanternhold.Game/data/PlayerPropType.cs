namespace Lanternhold.Game.Data;

/// <summary>A battle value that special waves and end rules compare.</summary>
public enum PlayerPropType
{
    None = 0,
    Coins = 1,
    Kill = 2,
    Level = 3,
    SkillMax = 4,
}
