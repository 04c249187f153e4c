using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.Battle;

/// <summary>
/// The registry entry of one enemy: its table row (none for a boss shield) and its actor. The events that carry an
/// attacker (a blow on the hero) hand this entry to the trackers, which read its row.
/// </summary>
public sealed class Enemy : IEnemyRecord
{
    public EnemyItemData? data;
    public NewActor actor = null!;

    // Only enemies with a row attack; a shield never raises an attacker's event.
    EnemyItemData IEnemyRecord.data => data ?? throw new InvalidOperationException("a boss shield has no enemy row");
}
