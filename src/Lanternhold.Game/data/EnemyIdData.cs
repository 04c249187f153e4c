namespace Lanternhold.Game.Data;

/// <summary>An enemy id with its spawn weight.</summary>
public sealed class EnemyIdData
{
    public int id;
    public int weight;
}
