/*
 * Names quest numbers for use in code; each value equals the number in its member's name, as
 * Achieve_601 is 601, so change both together.
 */
namespace Lanternhold.Game.Data;

/// <summary>The quests the game addresses directly.</summary>
public enum QuestID
{
    Daily_1 = 1,
    Daily_2 = 2,
    Daily_3 = 3,
    Daily_4 = 4,
    Achieve_501 = 501,
    Achieve_502 = 502,
    Achieve_503 = 503,
    Achieve_504 = 504,
    Achieve_505 = 505,
    Achieve_506 = 506,
    Achieve_601 = 601,
    Achieve_602 = 602,
    Achieve_10001 = 10001,
    Achieve_10002 = 10002,
    Achieve_10003 = 10003,
}
