using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "text_{0}.bytes" in file order.</summary>
public sealed class Localization_ItemModel : LocalModel<Localization_Item> {}
