namespace Lanternhold.Game.State;

/// <summary>The 30-day battle-pass season ("BattlePass") on the server clock: level, points, premium track and claims.</summary>
public sealed class BattlePassDoc : SaveDoc<BattlePassDoc.DocData>
{
    public const int SeasonDays = 30;

    public sealed class DocData : CommonDocData
    {
        public bool IsOpen;
        public DateTime StartTime;
        public int Level;
        public int AllCount;
        public bool IsPay;
        public List<int> FreeGetItem = new();
        public List<int> PayGetItem = new();
    }

    public static BattlePassDoc Doc => SaveDocManager.Instance.BattlePass;

    public bool IsOpen { get => Data.IsOpen; set { Data.IsOpen = value; Save(); } }
    public DateTime StartTime { get => DocValues.Date(Data.StartTime, "BattlePass.StartTime"); set { Data.StartTime = value; Save(); } }
    public int Level { get => Data.Level; set { Data.Level = value; Save(); } }
    public int AllCount { get => Data.AllCount; set { Data.AllCount = value; Save(); } }
    public bool IsPay { get => Data.IsPay; set { Data.IsPay = value; Save(); } }

    /// <summary>A new season: open, started now, level and points 0, no premium track, no claims.</summary>
    public void Start()
    {
        IsOpen = true;
        StartTime = DocClock.ServerNow;
        Level = 0;
        AllCount = 0;
        IsPay = false;
        Data.FreeGetItem.Clear();
        Data.PayGetItem.Clear();
        Save();
    }

    public void Finish() => IsOpen = false;

    public void AddCount(int count)
    {
        if (Data.IsOpen) AllCount = AllCount + count;
    }

    public bool FreeGetItem(int level) => Data.FreeGetItem.Contains(level);

    public bool PayGetItem(int level) => Data.PayGetItem.Contains(level);

    public void SetFreeGetItem(int level)
    {
        Data.FreeGetItem.Add(level);
        Save();
    }

    public void SetPayGetItem(int level)
    {
        Data.PayGetItem.Add(level);
        Save();
    }

    /// <summary>Time left in the running season, negative once it is over; zero when closed.</summary>
    public TimeSpan GetRemainTime() =>
        Data.IsOpen ? StartTime.AddDays(SeasonDays) - DocClock.ServerNow : TimeSpan.Zero;
}
