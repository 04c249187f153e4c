namespace Lanternhold.Game.State;

/// <summary>
/// The daily and weekly tasks ("Task"): when each list was drawn, the drawn ids, their progress and the condition
/// entries. The task module fills and empties the collections directly; records are made there, so the setters do
/// nothing for an id without one.
/// </summary>
public sealed class TaskDoc : SaveDoc<TaskDoc.DocData>
{
    public sealed class DocData : CommonDocData
    {
        public long DailyLastDate;
        public long WeeklyLastData;
        public Dictionary<int, TaskDocSaveItem> TaskDict = new();
        public List<int> Dailylist = new();
        public List<int> Weeklylist = new();
        public List<TaskConditionSaveItem> DailyConditions = new();
        public List<TaskConditionSaveItem> WeeklyConditons = new();
    }

    public static TaskDoc Doc => SaveDocManager.Instance.Task;

    public Dictionary<int, TaskDocSaveItem> TaskDict => Data.TaskDict;
    public List<int> Dailylist => Data.Dailylist;
    public List<int> Weeklylist => Data.Weeklylist;
    public List<TaskConditionSaveItem> DailyConditions => Data.DailyConditions;
    public List<TaskConditionSaveItem> WeeklyConditions => Data.WeeklyConditons;

    public TaskDocSaveItem? GetItem(int id) => Data.TaskDict.GetValueOrDefault(id);

    /// <summary>When the daily list was drawn; never drawn reads as midnight of 1 January of year 1.</summary>
    public DateTime DailyLastDate
    {
        get => DocValues.Date(Data.DailyLastDate, "Task.DailyLastDate");
        set { Data.DailyLastDate = value.Ticks; Save(); }
    }

    public DateTime WeeklyLastData
    {
        get => DocValues.Date(Data.WeeklyLastData, "Task.WeeklyLastData");
        set { Data.WeeklyLastData = value.Ticks; Save(); }
    }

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
}
