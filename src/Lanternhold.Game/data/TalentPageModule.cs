namespace Lanternhold.Game.Data;

/// <summary>The table "tltp.bytes", indexed by a list in file order.</summary>
public sealed class TalentPageModule : ListTableModule<TalentPage_Item, TalentPage_ItemModel, TalentPageItemData>
{
    public TalentPageModule() => LoadFile();

    public override string GetName() => DataName.TalentPageData;

    protected override string FileName => "tltp.bytes";

    protected override TalentPageItemData CreateData(TalentPage_Item row) => new(row);

    /// <summary>The first row in file order whose <c>id</c> equals <paramref name="id"/>.</summary>
    public TalentPageItemData? GetDataById(int id)
    {
        var list = itemList;
        for (var i = 0; i < list.Count; i++)
            if (list[i].Data.id == id) return list[i];
        return null;
    }
}
