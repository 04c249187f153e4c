using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "avt.bytes" in file order.</summary>
public sealed class Achieve_ItemModel : LocalModel<Achieve_Item> {}
