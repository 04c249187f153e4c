using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.Tests.Doubles;

/// <summary>An enemy as the battle events carry it: the enemy table's entry of that id.</summary>
public sealed class FakeEnemy(int tableId) : IEnemyRecord
{
    public EnemyItemData data { get; } =
        Lanternhold.Game.Data.DataManager.GetEnemyData().GetDataById(tableId) ?? throw new ArgumentException("no enemy " + tableId);
}
