using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "epu.bytes" in file order.</summary>
public sealed class EquipUp_ItemModel : LocalModel<EquipUp_Item> {}
