using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "lvl.bytes".</summary>
public sealed class LevelItemData : ItemDataBase
{
    public Level_Item Data { get; }

    public LevelItemData(Level_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
