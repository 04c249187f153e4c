namespace Lanternhold.Game.Data;

/// <summary>What a reward gives.</summary>
public enum RewardItemType
{
    Coin = 0,
    Gems = 1,
    Item = 2,
    Hero = 3,
    ResearchPoint = 4,
    Energy = 5,
}
