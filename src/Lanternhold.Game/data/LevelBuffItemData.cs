using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "lvlbf.bytes".</summary>
public sealed class LevelBuffItemData : ItemDataBase
{
    public LevelBuff_Item Data { get; }

    public LevelBuffItemData(LevelBuff_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
