namespace Lanternhold.Game.Data;

/// <summary>The kind of a reward, written as its number in reward texts.</summary>
public enum RewardItemType
{
    Coin = 0,
    Gems = 1,
    Item = 2,
    Hero = 3,
    ResearchPoint = 4,
    Energy = 5,
}
