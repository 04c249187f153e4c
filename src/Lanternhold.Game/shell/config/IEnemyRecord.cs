using Lanternhold.Game.Data;

namespace Lanternhold.Game.Shell.Config;

/// <summary>
/// An enemy of the battle as its events carry it (the battle's <c>Enemy</c> entry): <c>data.Data.id</c> is its table id;
/// a boss shield has no row.
/// </summary>
public interface IEnemyRecord
{
    EnemyItemData? data { get; }
}
