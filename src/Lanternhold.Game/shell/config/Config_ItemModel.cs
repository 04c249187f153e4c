using Tinloom;

namespace Lanternhold.Game.Shell.Config;

/// <summary>The rows of "config.bytes" in file order.</summary>
public sealed class Config_ItemModel : LocalModel<Config_Item> {}
