namespace Lanternhold.Game.Battle;

/// <summary>One of the dungeon's four spawn lanes, with its own copy of every wave entry.</summary>
public sealed class DungeonEnemySpawnDataGroup
{
    public int index;
    public readonly List<EnemySpawnData> waves = new();
}
