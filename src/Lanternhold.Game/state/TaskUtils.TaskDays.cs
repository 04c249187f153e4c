namespace Lanternhold.Game.State;

public static partial class TaskUtils
{
    /// <summary>A new daily-task day: midnight of now is later than the last daily draw (so a draw lasts until midnight).</summary>
    public static bool IsDailyTaskNewDay() => IsDailyTaskNewDay(DocClock.ServerNow, TaskDoc.Doc.DailyLastDate);

    public static bool IsDailyTaskNewDay(DateTime now, DateTime lastDraw) => now.Date > lastDraw;

    /// <summary>A new task week: never drawn, or now is at or after midnight of the first Monday strictly after the last draw.</summary>
    public static bool IsWeeklyTaskNewDay() => IsWeeklyTaskNewDay(DocClock.ServerNow, TaskDoc.Doc.WeeklyLastData);

    public static bool IsWeeklyTaskNewDay(DateTime now, DateTime lastDraw)
    {
        if (lastDraw.Ticks == 0) return true;
        var days = (8 - (int)lastDraw.DayOfWeek) % 7;
        if (days == 0) days = 7;
        return now >= lastDraw.Date.AddDays(days);
    }
}
