using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "tse.bytes" in file order.</summary>
public sealed class Treasure_ItemModel : LocalModel<Treasure_Item> {}
