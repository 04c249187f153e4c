using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "avt.bytes".</summary>
public sealed class AchieveItemData : ItemDataBase
{
    public Achieve_Item Data { get; }

    public AchieveItemData(Achieve_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
