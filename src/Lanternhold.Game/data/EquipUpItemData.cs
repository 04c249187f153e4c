using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "epu.bytes".</summary>
public sealed class EquipUpItemData : ItemDataBase
{
    public EquipUp_Item Data { get; }

    public EquipUpItemData(EquipUp_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
