using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "bp.bytes".</summary>
public sealed class BillingPointItemData : ItemDataBase
{
    public BillingPoint_Item Data { get; }

    public BillingPointItemData(BillingPoint_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
