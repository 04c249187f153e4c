using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "ml.bytes" in file order.</summary>
public sealed class MathLevel_ItemModel : LocalModel<MathLevel_Item> {}
