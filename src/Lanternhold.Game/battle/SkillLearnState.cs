using Lanternhold.Game.Data;

namespace Lanternhold.Game.Battle;

/// <summary>The three candidate pools of one skill offer, each skill with its weight.</summary>
public sealed class SkillLearnState
{
    /// <summary>Learned skills one level below their top.</summary>
    public readonly Dictionary<SkillIdData, int> maxDict = new();
    /// <summary>Learned skills at any other level below the top.</summary>
    public readonly Dictionary<SkillIdData, int> learnedDict = new();
    /// <summary>Skills not learned yet.</summary>
    public readonly Dictionary<SkillIdData, int> newDict = new();
}
