namespace Lanternhold.Game.Data;

/// <summary>One reward group of a gift pack.</summary>
public sealed class GiftRewardItem
{
    public readonly List<RewardItem> items = new();
}
