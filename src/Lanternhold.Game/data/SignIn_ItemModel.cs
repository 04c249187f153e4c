using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The rows of "sin.bytes" in file order.</summary>
public sealed class SignIn_ItemModel : LocalModel<SignIn_Item> {}
