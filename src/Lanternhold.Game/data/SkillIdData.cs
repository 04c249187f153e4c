namespace Lanternhold.Game.Data;

/// <summary>A skill number with its weight in a level-up pool.</summary>
public sealed class SkillIdData
{
    public int id;
    public int weight;
}
