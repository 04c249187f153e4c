using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "shp.bytes" in file order.</summary>
public sealed class Shop_ItemModel : LocalModel<Shop_Item> {}
