using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "sin.bytes".</summary>
public sealed class SignInItemData : ItemDataBase
{
    public SignIn_Item Data { get; }

    public SignInItemData(SignIn_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
