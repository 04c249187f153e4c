namespace Lanternhold.Game.Shell.Config;

/// <summary>The battle's wave rule: its spawners in the order made and the current wave.</summary>
public interface IBattleRule
{
    IReadOnlyList<IEnemySpawnData> enemySpawnList { get; }
    int curWave { get; }

    /// <summary>Every enemy of the rule has been cleared.</summary>
    bool IsCleanAllEnemy();
}
