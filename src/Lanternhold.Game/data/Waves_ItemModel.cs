using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "wvs.bytes" in file order.</summary>
public sealed class Waves_ItemModel : LocalModel<Waves_Item> {}
