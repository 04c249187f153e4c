using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "cpk.bytes".</summary>
public sealed class ChapterPackItemData : ItemDataBase
{
    public ChapterPack_Item Data { get; }

    public ChapterPackItemData(ChapterPack_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
