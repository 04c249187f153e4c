using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "lvlbf.bytes" in file order.</summary>
public sealed class LevelBuff_ItemModel : LocalModel<LevelBuff_Item> {}
