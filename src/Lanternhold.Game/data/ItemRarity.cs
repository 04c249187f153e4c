/*
 * Numbers the rarities that LevelItemData casts from its weapon and armor benefit texts.
 */
namespace Lanternhold.Game.Data;

public enum ItemRarity
{
    White = 1,
    Green = 2,
    Blue = 3,
    Purple = 4,
    Yellow = 5,
    Red = 6,
}
