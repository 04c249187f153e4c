using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "wvs.bytes".</summary>
public sealed class WavesItemData : ItemDataBase
{
    public Waves_Item Data { get; }

    public WavesItemData(Waves_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
