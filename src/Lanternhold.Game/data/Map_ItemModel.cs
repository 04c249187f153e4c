using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "mp.bytes" in file order.</summary>
public sealed class Map_ItemModel : LocalModel<Map_Item> {}
