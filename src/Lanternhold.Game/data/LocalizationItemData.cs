using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "text_{0}.bytes".</summary>
public sealed class LocalizationItemData : ItemDataBase
{
    public Localization_Item Data { get; }

    public LocalizationItemData(Localization_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
