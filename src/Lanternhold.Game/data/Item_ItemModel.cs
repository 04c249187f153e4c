using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "itm.bytes" in file order.</summary>
public sealed class Item_ItemModel : LocalModel<Item_Item> {}
