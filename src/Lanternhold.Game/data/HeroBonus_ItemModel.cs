using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "hbs.bytes" in file order.</summary>
public sealed class HeroBonus_ItemModel : LocalModel<HeroBonus_Item> {}
