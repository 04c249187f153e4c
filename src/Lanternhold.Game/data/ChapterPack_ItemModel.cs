using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "cpk.bytes" in file order.</summary>
public sealed class ChapterPack_ItemModel : LocalModel<ChapterPack_Item> {}
