using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "ns.bytes" in file order.</summary>
public sealed class NewSkill_ItemModel : LocalModel<NewSkill_Item> {}
