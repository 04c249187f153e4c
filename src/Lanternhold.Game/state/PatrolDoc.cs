namespace Lanternhold.Game.State;

/// <summary>The patrol ("Patrol"): when its reward was last collected, and the quick patrols taken today.</summary>
public sealed class PatrolDoc : SaveDoc<PatrolDoc.DocData>
{
    public const int FastAllowance = 1;

    public sealed class DocData : CommonDocData
    {
        public long LastPatrolDate;
        public int FastCount;
    }

    public static PatrolDoc Doc => SaveDocManager.Instance.Patrol;

    /// <summary>When the reward was last collected; never collected reads as midnight of 1 January of year 1.</summary>
    public DateTime LastPatrolDate
    {
        get => DocValues.Date(Data.LastPatrolDate, "Patrol.LastPatrolDate");
        set { Data.LastPatrolDate = value.Ticks; Save(); }
    }

    public int FastRemain
    {
        get => FastAllowance - Data.FastCount;
        set { Data.FastCount = FastAllowance - Math.Max(value, 0); Save(); }
    }

    public void OnNewDay()
    {
        Data.FastCount = 0;
        Save();
    }
}
