using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "plr.bytes" in file order.</summary>
public sealed class Player_ItemModel : LocalModel<Player_Item> {}
