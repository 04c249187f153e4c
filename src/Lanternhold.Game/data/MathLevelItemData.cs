using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "ml.bytes".</summary>
public sealed class MathLevelItemData : ItemDataBase
{
    public MathLevel_Item Data { get; }

    public MathLevelItemData(MathLevel_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
