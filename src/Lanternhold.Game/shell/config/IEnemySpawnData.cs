namespace Lanternhold.Game.Shell.Config;

/// <summary>One spawner of the battle's wave rule.</summary>
public interface IEnemySpawnData
{
    /// <summary>The spawner's total.</summary>
    int spawnNum { get; }

    /// <summary>Its enemies alive now; lowered when one of them dies.</summary>
    int curNum { get; }
}
