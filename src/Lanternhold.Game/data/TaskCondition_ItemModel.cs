using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "tcn.bytes" in file order.</summary>
public sealed class TaskCondition_ItemModel : LocalModel<TaskCondition_Item> {}
