namespace Lanternhold.Game.Data;

/// <summary>The table "bps.bytes", indexed by a list in file order.</summary>
public sealed class BattlePassModule : ListTableModule<BattlePass_Item, BattlePass_ItemModel, BattlePassItemData>
{
    public BattlePassModule() => LoadFile();

    public override string GetName() => DataName.BattlePassData;

    protected override string FileName => "bps.bytes";

    protected override BattlePassItemData CreateData(BattlePass_Item row) => new(row);

    /// <summary>The first row in file order whose <c>level</c> equals <paramref name="level"/>.</summary>
    public BattlePassItemData? GetDataById(int level)
    {
        var list = itemList;
        for (var i = 0; i < list.Count; i++)
            if (list[i].Data.level == level) return list[i];
        return null;
    }
}
