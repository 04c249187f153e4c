using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "tltp.bytes" in file order.</summary>
public sealed class TalentPage_ItemModel : LocalModel<TalentPage_Item> {}
