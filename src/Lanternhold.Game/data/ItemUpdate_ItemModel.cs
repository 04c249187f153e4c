using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "iu.bytes" in file order.</summary>
public sealed class ItemUpdate_ItemModel : LocalModel<ItemUpdate_Item> {}
