using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "ey.bytes" in file order.</summary>
public sealed class Enemy_ItemModel : LocalModel<Enemy_Item> {}
