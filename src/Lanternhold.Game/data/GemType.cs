namespace Lanternhold.Game.Data;

/// <summary>The gem kinds, as the gem rows' <c>FatherID</c> writes them.</summary>
public enum GemType
{
    Fire = 101,
    Ice = 102,
    Thunder = 103,
    AD = 104,
    HP = 105,
    ATK = 106,
    ReduceDMG = 107,
    Crit = 108,
}
