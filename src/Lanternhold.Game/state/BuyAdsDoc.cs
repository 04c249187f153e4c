namespace Lanternhold.Game.State;

/// <summary>
/// The advert-free state ("BuyAds"): for ever, or while <c>TotalTime</c> seconds counted from <c>AllTime</c> have
/// not run out on the server clock. The live-ops rules compute and switch it.
/// </summary>
public sealed class BuyAdsDoc : SaveDoc<BuyAdsDoc.DocData>
{
    public sealed class DocData : CommonDocData
    {
        public DateTime SevenTime;
        public DateTime ThirtyTime;
        public bool IsForever;
        public double TotalTime;
        public DateTime AllTime;
    }

    public static BuyAdsDoc Doc => SaveDocManager.Instance.BuyAds;

    public bool GetIsForever() => Data.IsForever;

    public void SetIsForever(bool b)
    {
        Data.IsForever = b;
        Save();
    }

    public double GetTotalTime() => Data.TotalTime;

    /// <summary>Stores the seconds and restarts their count at the server's now.</summary>
    public void SetTotalTime(double time)
    {
        Data.TotalTime = time;
        Data.AllTime = DocClock.ServerNow;
        Save();
    }

    public DateTime GetAllime() => Data.AllTime;

    public void SetAllTime(DateTime t)
    {
        Data.AllTime = t;
        Save();
    }
}
