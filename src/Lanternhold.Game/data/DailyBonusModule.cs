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

    public DailyBonusItemData? GetDataById(BonusID id) => GetDataById((int)id);

    /// <summary>Creates every missing document entry and derives the flags; the game-scene root calls it after loading the documents.</summary>
    public void InitPrefs()
    {
        foreach (var task in itemList) task.InitPref();
    }

    /// <summary>The tasks of one event day (their <c>unlock</c>), in file order.</summary>
    public List<DailyBonusItemData> GetDayList(int day)
    {
        var list = new List<DailyBonusItemData>();
        foreach (var task in itemList)
            if (task.Data.unlock == day) list.Add(task);
        return list;
    }

    /// <summary>Some task of that day can be claimed.</summary>
    public bool IsTasksHaveFinished(int day)
    {
        foreach (var task in itemList)
            if (task.Data.unlock == day && task.IsComplete) return true;
        return false;
    }
}
