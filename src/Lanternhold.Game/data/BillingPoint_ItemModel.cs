using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "bp.bytes" in file order.</summary>
public sealed class BillingPoint_ItemModel : LocalModel<BillingPoint_Item> {}
