namespace Lanternhold.Game.State;

/// <summary>Patrol keys of one type (0, 1 or 2).</summary>
public sealed class PatrolKey
{
    public int type;
    public int Amount;
}
