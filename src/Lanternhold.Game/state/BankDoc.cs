namespace Lanternhold.Game.State;

/// <summary>
/// The bank ("Bank"), a savings offer that runs for a limited period on the device's own clock: whether a period
/// runs, when it started, how many were started, the period's counter and how often the offer was shown.
/// </summary>
public sealed class BankDoc : SaveDoc<BankDoc.DocData>
{
    public sealed class DocData : CommonDocData
    {
        public bool IsOpen;
        public DateTime StartTime;
        public int StartCount;
        public int Count;
        public int ShowCount;
    }

    public static BankDoc Doc => SaveDocManager.Instance.Bank;

    public bool IsOpen { get => Data.IsOpen; set { Data.IsOpen = value; Save(); } }
    public DateTime StartTime { get => DocValues.Date(Data.StartTime, "Bank.StartTime"); set { Data.StartTime = value; Save(); } }
    public int StartCount { get => Data.StartCount; set { Data.StartCount = value; Save(); } }
    public int Count { get => Data.Count; set { Data.Count = value; Save(); } }
    public int ShowCount { get => Data.ShowCount; set { Data.ShowCount = value; Save(); } }

    public void Start()
    {
        IsOpen = true;
        StartTime = DocClock.DeviceNow;
        StartCount = StartCount + 1;
        Count = 0;
        ShowCount = 0;
    }

    public void Finish() => IsOpen = false;

    /// <summary>Counts one more while a period runs; a closed bank is left untouched.</summary>
    public void AddCount()
    {
        if (Data.IsOpen) Count = Count + 1;
    }

    public bool HasRedPoint() => Data.IsOpen && Data.Count > 4;

    /// <summary>The period's length in hours: 48 while the counter is below 3, else 72.</summary>
    public int GetTotalTime() => Data.Count < 3 ? 48 : 72;

    /// <summary>Time left in the running period, negative once it has run out; zero when closed.</summary>
    public TimeSpan GetRemainTime() =>
        Data.IsOpen ? StartTime.AddHours(GetTotalTime()) - DocClock.DeviceNow : TimeSpan.Zero;
}
