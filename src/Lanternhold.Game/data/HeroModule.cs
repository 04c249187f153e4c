namespace Lanternhold.Game.Data;

/// <summary>The table "ho.bytes", indexed by a list in file order.</summary>
public sealed class HeroModule : ListTableModule<Hero_Item, Hero_ItemModel, HeroItemData>
{
    public HeroModule() => LoadFile();

    public override string GetName() => DataName.HeroData;

    protected override string FileName => "ho.bytes";

    protected override HeroItemData CreateData(Hero_Item row) => new(row);

    /// <summary>The first row in file order whose <c>id</c>, written as decimal text, equals <paramref name="id"/>.</summary>
    public HeroItemData? GetDataById(string id)
    {
        if (!DecimalKey.TryParse(id, out var key)) return null;
        var list = itemList;
        for (var i = 0; i < list.Count; i++)
            if (list[i].Data.id == key) return list[i];
        return null;
    }
}
