using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "ho.bytes" in file order.</summary>
public sealed class Hero_ItemModel : LocalModel<Hero_Item> {}
