using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "lvl.bytes" in file order.</summary>
public sealed class Level_ItemModel : LocalModel<Level_Item> {}
