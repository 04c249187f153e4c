/*
 * Tells whether a patrol reward line is a resource, equipment pieces or keys.
 */
namespace Lanternhold.Game.State;

public enum PatrolRewardItemType
{
    Coin = 0,
    MiYin = 1,
    Soul = 2,
    Weapon = 3,
    Equip = 4,
    Key = 5,
}
