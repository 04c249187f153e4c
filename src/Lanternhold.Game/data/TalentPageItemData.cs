using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "tltp.bytes".</summary>
public sealed class TalentPageItemData : ItemDataBase
{
    public TalentPage_Item Data { get; }

    public TalentPageItemData(TalentPage_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
