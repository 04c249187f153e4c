using Lanternhold.Engine;
using Lanternhold.Game.State;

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

    /// <summary>
    /// Derives every quest's flag from the loaded quest document, after dropping the records of quests the table no
    /// longer holds; called with the other tables' once the documents are loaded.
    /// </summary>
    public void InitPrefs()
    {
        var doc = QuestDoc.Doc;
        var stale = doc.Data.QuestDict.Keys.Where(id => !listDict.ContainsKey(DecimalKey.Of(id))).ToList();
        foreach (var id in stale) doc.Data.QuestDict.Remove(id);
        if (stale.Count > 0)
        {
            Log.Warning($"dropped the records of quests {string.Join(", ", stale)}, which the quest table no longer holds");
            doc.Save();
        }
        foreach (var quest in listDict.Values) quest.InitPref();
    }
}
