namespace Lanternhold.Game.State;

/// <summary>The quests' progress ("Quest"), by quest id; a record is made on first access and then only grows.</summary>
public sealed class QuestDoc : SaveDoc<QuestDoc.DocData>
{
    public sealed class DocData : CommonDocData
    {
        public Dictionary<int, QuestSaveItem> QuestDict = new();
    }

    public static QuestDoc Doc => SaveDocManager.Instance.Quest;

    /// <summary>The quest's record; one is created and stored for a quest without one, without marking the document dirty.</summary>
    public QuestSaveItem GetQuestItem(int id)
    {
        if (Data.QuestDict.TryGetValue(id, out var item)) return item;
        item = new QuestSaveItem();
        Data.QuestDict[id] = item;
        return item;
    }

    public void SetNowCount(int id, int nowcount)
    {
        GetQuestItem(id).NowCount = nowcount;
        Save();
    }

    public void SetReceiveIndex(int id, int receiveIndex)
    {
        GetQuestItem(id).ReceiveIndex = receiveIndex;
        Save();
    }
}
