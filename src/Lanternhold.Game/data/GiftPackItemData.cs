using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "gpk.bytes".</summary>
public sealed class GiftPackItemData : ItemDataBase
{
    public GiftPack_Item Data { get; }

    public GiftPackItemData(GiftPack_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
