using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.Battle;

/// <summary>The registry entry of one enemy: its table row (none for a boss shield) and its actor.</summary>
public sealed class Enemy : IEnemyRecord
{
    public EnemyItemData? data;
    public NewActor actor = null!;

    EnemyItemData? IEnemyRecord.data => data;
}
