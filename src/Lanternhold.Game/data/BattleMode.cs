namespace Lanternhold.Game.Data;

/// <summary>The line of a map's levels: the third digit of a level id.</summary>
public enum BattleMode
{
    Easy = 0,
    Hard = 1,
}
