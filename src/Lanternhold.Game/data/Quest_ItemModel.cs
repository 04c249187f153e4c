using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "qut.bytes" in file order.</summary>
public sealed class Quest_ItemModel : LocalModel<Quest_Item> {}
