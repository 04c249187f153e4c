namespace Lanternhold.Game.Data;

/// <summary>The rewards of one achievement stage.</summary>
public sealed class AchieveRewardItem
{
    public readonly List<RewardItem> items = new();
}
