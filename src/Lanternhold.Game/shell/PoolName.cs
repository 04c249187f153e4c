namespace Lanternhold.Game.Shell;

/// <summary>The game's object pools; a pool is named by the value's name.</summary>
public enum PoolName
{
    /// <summary>Visual effects, off-screen indicators and the revive effect.</summary>
    Effect = 0,
    /// <summary>Reserved for enemies.</summary>
    Enemy = 1,
    /// <summary>Pickups lying in the battle world.</summary>
    ItemWorld = 2,
    /// <summary>Traps such as the blue and red holes.</summary>
    Trap = 3,
    /// <summary>Reserved.</summary>
    Special = 4,
}
