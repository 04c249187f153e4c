using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "gpk.bytes" in file order.</summary>
public sealed class GiftPack_ItemModel : LocalModel<GiftPack_Item> {}
