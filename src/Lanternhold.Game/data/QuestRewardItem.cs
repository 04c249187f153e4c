namespace Lanternhold.Game.Data;

/// <summary>The rewards of one quest stage.</summary>
public sealed class QuestRewardItem
{
    public readonly List<RewardItem> items = new();
}
