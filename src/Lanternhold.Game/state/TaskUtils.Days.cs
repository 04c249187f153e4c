namespace Lanternhold.Game.State;

public static partial class TaskUtils
{
    /// <summary>The daily-bonus period lasts 8 days.</summary>
    public const int DailyBonusDays = 8;

    /// <summary>A new sign-in day: the calendar day of now is later than the day of the last sign-in.</summary>
    public static bool IsSignInNewDay() => DocClock.ServerNow.Date > DocValues.Date(MissionDoc.Doc.SignInLastDate, "Mission.SignInLastDate").Date;

    /// <summary>The day of the daily-bonus period, from 0; 0 while the daily bonus has not begun.</summary>
    public static int GetDailyBonusCurDay()
    {
        var doc = BonusTaskDoc.Doc;
        if (!doc.IsUnlocked) return 0;
        return (int)(DocClock.ServerNow - doc.LastDate.Date).TotalDays;
    }

    /// <summary>Ticks until the daily-bonus period ends; negative once it is over.</summary>
    public static long GetDailyBonusLeftTime() => (BonusTaskDoc.Doc.LastDate.AddDays(DailyBonusDays) - DocClock.ServerNow).Ticks;
}
