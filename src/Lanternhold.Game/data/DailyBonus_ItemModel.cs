using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "sdb.bytes" in file order.</summary>
public sealed class DailyBonus_ItemModel : LocalModel<DailyBonus_Item> {}
