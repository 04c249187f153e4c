using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "bsr.bytes" in file order.</summary>
public sealed class BossRandom_ItemModel : LocalModel<BossRandom_Item> {}
