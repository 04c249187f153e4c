using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "bps.bytes" in file order.</summary>
public sealed class BattlePass_ItemModel : LocalModel<BattlePass_Item> {}
