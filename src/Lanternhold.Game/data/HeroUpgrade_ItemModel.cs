using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "hug.bytes" in file order.</summary>
public sealed class HeroUpgrade_ItemModel : LocalModel<HeroUpgrade_Item> {}
