namespace Lanternhold.Game.Data;

/// <summary>The table "sdb.bytes", indexed by a list in file order.</summary>
public sealed class DailyBonusModule : ListTableModule<DailyBonus_Item, DailyBonus_ItemModel, DailyBonusItemData>
{
    public DailyBonusModule() => LoadFile();

    public override string GetName() => DataName.DailyBonusData;

    protected override string FileName => "sdb.bytes";

    protected override DailyBonusItemData CreateData(DailyBonus_Item row) => new(row);

    /// <summary>The first row in file order whose <c>id</c> equals <paramref name="id"/>.</summary>
    public DailyBonusItemData? GetDataById(int id)
    {
        var list = itemList;
        for (var i = 0; i < list.Count; i++)
            if (list[i].Data.id == id) return list[i];
        return null;
    }
}
