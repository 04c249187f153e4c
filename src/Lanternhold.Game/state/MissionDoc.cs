namespace Lanternhold.Game.State;

/// <summary>The sign-in calendar ("Mission"): the day reached, the last sign-in, the days signed in and the score rewards claimed.</summary>
public sealed class MissionDoc : SaveDoc<MissionDoc.DocData>
{
    public sealed class DocData : CommonDocData
    {
        public int SignInDayNum;
        public long SignInLastDate;
        public int SignInAllDay;
        public List<int> IsGetItem = new();
        public Dictionary<int, MissionSaveItem> Missions = new();
    }

    public static MissionDoc Doc => SaveDocManager.Instance.Mission;

    public int SignInDayNum { get => Data.SignInDayNum; set { Data.SignInDayNum = value; Save(); } }
    public int SignInAllDay { get => Data.SignInAllDay; set { Data.SignInAllDay = value; Save(); } }

    /// <summary>Raw ticks of the last sign-in; the user facade converts them.</summary>
    public long SignInLastDate { get => Data.SignInLastDate; set { Data.SignInLastDate = value; Save(); } }

    public bool IsGetItem(int index) => Data.IsGetItem.Contains(index);

    public void SetIsGetItem(int index)
    {
        Data.IsGetItem.Add(index);
        Save();
    }
}
