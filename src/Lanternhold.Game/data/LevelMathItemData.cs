using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "lm.bytes".</summary>
public sealed class LevelMathItemData : ItemDataBase
{
    public LevelMath_Item Data { get; }

    public LevelMathItemData(LevelMath_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
