namespace Lanternhold.Game.Data;

/// <summary>The kinds of reward a reward text names, by their number in the text.</summary>
public enum RewardItemType
{
    Coin = 0,
    Gems = 1,
    Item = 2,
    Hero = 3,
    ResearchPoint = 4,
    Energy = 5,
}
