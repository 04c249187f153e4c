using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "tlt.bytes" in file order.</summary>
public sealed class Talent_ItemModel : LocalModel<Talent_Item> {}
