using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>End type 3: the battle ends when its wave rule reports every enemy cleared.</summary>
public sealed class KillBossBehaviour : LevelEndBehaviour
{
    public KillBossBehaviour(ItemDataBase data, string? param) : base(data, param) {}

    public override bool End() => Battle?.rule is { } rule && rule.IsCleanAllEnemy();
}
