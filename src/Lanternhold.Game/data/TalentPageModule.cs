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

    /// <summary>
    /// The furthest page the player may open: the page before the first locked one (the first page when the first or
    /// second is locked); the last page when every page is unlocked.
    /// </summary>
    public TalentPageItemData? GetCurrentMaxPageData()
    {
        var list = itemList;
        for (var i = 0; i < list.Count; i++)
            if (!list[i].IsUnlock) return i <= 1 ? list[0] : list[i - 1];
        return list.Count > 0 ? list[^1] : null;
    }
}
