namespace Lanternhold.Game.State;

/// <summary>
/// The daily bonus ("BonusTask"): when it became available, the score gathered, the score rewards claimed and the
/// bonus tasks' progress (records made by the daily-bonus wrapper; the setters do nothing for an id without one).
/// </summary>
public sealed class BonusTaskDoc : SaveDoc<BonusTaskDoc.DocData>
{
    public sealed class DocData : CommonDocData
    {
        public long LastDate;
        public int Score;
        public List<int> IsGetItem = new();
        public Dictionary<int, BonusTaskDocSaveItem> BonusTaskDict = new();
    }

    public static BonusTaskDoc Doc => SaveDocManager.Instance.BonusTask;

    public bool IsGetItem(int index) => Data.IsGetItem.Contains(index);

    /// <summary>Records a claimed score reward (a copy may stand twice).</summary>
    public void SetIsGetItem(int index)
    {
        Data.IsGetItem.Add(index);
        Save();
    }

    public Dictionary<int, BonusTaskDocSaveItem> BonusTaskDict => Data.BonusTaskDict;

    public BonusTaskDocSaveItem? GetItem(int id) => Data.BonusTaskDict.GetValueOrDefault(id);

    public DateTime LastDate
    {
        get => DocValues.Date(Data.LastDate, "BonusTask.LastDate");
        set { Data.LastDate = value.Ticks; Save(); }
    }

    public int Score { get => Data.Score; set { Data.Score = value; Save(); } }

    public void SetNowCount(int id, int nowcount)
    {
        if (GetItem(id) is not { } item) return;
        item.Count = nowcount;
        Save();
    }

    public void SetReceive(int id, bool receive)
    {
        if (GetItem(id) is not { } item) return;
        item.Receive = receive;
        Save();
    }

    /// <summary>The daily bonus has been made available (its start was stamped).</summary>
    public bool IsUnlocked => Data.LastDate != 0;
}
