namespace Lanternhold.Game.Online;

/// <summary>The record of a daily or weekly task claim.</summary>
public sealed class TidewellDailyWeeklyTaskEvent
{
    public int task_id;
    /// <summary>The fifth listed task's id when it is complete, else 0.</summary>
    public int task_5_id;
    public int complete_count;
}
