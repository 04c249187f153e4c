using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Battle;

/// <summary>The registry entry of one enemy: its table row (none for a boss shield) and its actor.</summary>
public sealed class Enemy
{
    public EnemyItemData? data;
    public NewActor actor = null!;
}
