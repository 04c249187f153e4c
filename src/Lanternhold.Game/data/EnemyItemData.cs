using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "ey.bytes".</summary>
public sealed class EnemyItemData : ItemDataBase
{
    public Enemy_Item Data { get; }

    public EnemyItemData(Enemy_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
