namespace Lanternhold.Game.Data;

/// <summary>
/// The stage rule shared by achievements and quests: one running count per row, never above the last stage's goal;
/// a count that reaches the current stage's goal makes it claimable; claiming moves on to the next stage and checks
/// its goal against the same count at once, so a count that already reaches it makes that stage claimable too.
/// </summary>
public static class StageRule
{
    /// <summary>The count to store for a written <paramref name="value"/>, and whether the current stage became claimable.</summary>
    public static (int stored, bool complete) WriteCount(int[] goals, int maxLv, int receiveIndex, int value)
    {
        var stored = Math.Min(value, goals[maxLv - 1]);
        var over = receiveIndex >= maxLv;
        return (stored, !over && stored >= goals[Math.Max(receiveIndex, 0)]);
    }

    /// <summary>The receive index to store for a written <paramref name="value"/>, and whether the new stage is claimable.</summary>
    public static (int stored, bool complete) WriteReceiveIndex(int[] goals, int maxLv, int nowCount, int value)
    {
        if (value >= maxLv) return (maxLv, false);
        var index = Math.Max(value, 0);
        return (index, nowCount >= goals[index]);
    }

    public static float Progress(int[] goals, int maxLv, int receiveIndex, int nowCount)
    {
        if (receiveIndex >= maxLv) return 1f;
        var goal = goals[Math.Max(receiveIndex, 0)];
        return goal <= 0 ? 1f : Math.Min(1f, (float)nowCount / goal);
    }

    /// <summary>Refuses a row whose goals do not cover its stages; every rule above indexes them by stage.</summary>
    public static void CheckStages(int[] goals, int maxLv, string column)
    {
        if (maxLv < 1) throw new RowDataException("maxLv", "a staged row needs at least one stage");
        if (goals.Length < maxLv) throw new RowDataException(column, $"needs {maxLv} stage goals, has {goals.Length}");
    }
}
