using Lanternhold.Game.Data;

namespace Lanternhold.Game.Shell.Config;

/// <summary>An enemy of the battle as its events carry it: <c>data.Data.id</c> is its table id (none for a boss shield).</summary>
public interface IEnemyRecord
{
    EnemyItemData? data { get; }
}
