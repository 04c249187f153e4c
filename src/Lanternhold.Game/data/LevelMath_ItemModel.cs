using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "lm.bytes" in file order.</summary>
public sealed class LevelMath_ItemModel : LocalModel<LevelMath_Item> {}
