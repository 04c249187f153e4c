using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>
/// End type 5: no enemy is alive and every spawner has spawned and lost all its members. A rule without spawners
/// has cleared nothing, so it does not end the battle.
/// </summary>
public sealed class DungeonKillAllEnemyBehaviour : LevelEndBehaviour
{
    public DungeonKillAllEnemyBehaviour(ItemDataBase data, string? param) : base(data, param) {}

    public override bool End()
    {
        if (Battle is not { } b || b.enemyCount > 0 || b.rule is not { } rule) return false;
        var spawners = rule.enemySpawnList;
        if (spawners.Count == 0) return false;
        for (var i = 0; i < spawners.Count; i++)
            if (spawners[i].spawnNum == 0 || spawners[i].curNum > 0) return false;
        return true;
    }
}
