namespace Lanternhold.Game.Data;

/// <summary>The table "sin.bytes", indexed by a list in file order.</summary>
public sealed class SignInModule : ListTableModule<SignIn_Item, SignIn_ItemModel, SignInItemData>
{
    public SignInModule() => LoadFile();

    public override string GetName() => DataName.SignInData;

    protected override string FileName => "sin.bytes";

    protected override SignInItemData CreateData(SignIn_Item row) => new(row);

    /// <summary>The first row in file order whose <c>id</c>, written as decimal text, equals <paramref name="id"/>.</summary>
    public SignInItemData? GetDataById(string id)
    {
        if (!DecimalKey.TryParse(id, out var key)) return null;
        var list = itemList;
        for (var i = 0; i < list.Count; i++)
            if (list[i].Data.id == key) return list[i];
        return null;
    }
}
