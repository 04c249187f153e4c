using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "dtk.bytes" in file order.</summary>
public sealed class DailyTask_ItemModel : LocalModel<DailyTask_Item> {}
