using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>
/// End type 3: the battle ends when its wave rule reports every enemy cleared. A rule without spawners (a level
/// whose wave key names no rows) has cleared nothing, so it never ends the battle at its first frame.
/// </summary>
public sealed class KillBossBehaviour : LevelEndBehaviour
{
    public KillBossBehaviour(ItemDataBase data, string? param) : base(data, param) {}

    public override bool End() => Battle?.rule is { } rule && rule.enemySpawnList.Count > 0 && rule.IsCleanAllEnemy();
}
