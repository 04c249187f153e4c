using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "mp.bytes".</summary>
public sealed class MapItemData : ItemDataBase
{
    public Map_Item Data { get; }

    public MapItemData(Map_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
