namespace Lanternhold.Game.Data;

/// <summary>
/// The table "qut.bytes", indexed by <c>id</c> written as decimal text. Quests 9 and below are the daily ones;
/// 100 to 199 and 300 to 499 are found by id only; all others are listed as achievements.
/// </summary>
public sealed class QuestModule : MapTableModule<string, Quest_Item, Quest_ItemModel, QuestItemData>
{
    private readonly List<QuestItemData> dailyList = new(), achieveList = new();

    public IReadOnlyList<QuestItemData> dailys => dailyList;
    public IReadOnlyList<QuestItemData> achieves => achieveList;

    public QuestModule() => LoadFile();

    public override string GetName() => DataName.QuestData;

    protected override string FileName => "qut.bytes";

    protected override string KeyColumn => nameof(Quest_Item.id);

    protected override string KeyOf(Quest_Item row) => DecimalKey.Of(row.id);

    protected override QuestItemData CreateData(Quest_Item row) => new(row);

    protected override void ClearIndexes()
    {
        dailyList.Clear();
        achieveList.Clear();
    }

    protected override void Index(QuestItemData data)
    {
        var id = data.Data.id;
        if (id <= 9) dailyList.Add(data);
        else if (!IsIdOnly(id)) achieveList.Add(data);
    }

    private static bool IsIdOnly(int id) => id is >= 100 and <= 199 or >= 300 and <= 499;

    public QuestItemData? GetDataById(QuestID questID) => GetDataById(DecimalKey.Of((int)questID));

    /// <summary>False for the quests found by id only (100 to 199 and 300 to 499), true for every other id.</summary>
    public bool ExcludeAchieve(int id) => !IsIdOnly(id);

    /// <summary>Derives every quest's flag; the game-scene root calls it with the other tables' once the documents are loaded.</summary>
    public void InitPrefs()
    {
        foreach (var quest in listDict.Values) quest.InitPref();
    }
}
