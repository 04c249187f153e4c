using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>
/// One task of "dtk.bytes" with the player's progress, kept in the task document while the task is in a current list.
/// </summary>
public sealed class DailyTaskItemData : ItemDataBase
{
    public DailyTask_Item Data { get; }

    /// <summary>The goal count, derived from the task's type and values.</summary>
    public int AllCount { get; }

    public readonly RewardItem? reward;

    /// <summary>"Goal reached", in memory only: derived at start, set by a count that reaches the goal, cleared by a draw.</summary>
    public bool IsComplete { get; set; }

    public DailyTaskItemData(DailyTask_Item data)
    {
        Data = data;
        AllCount = GoalOf(data);
        reward = RewardText.ParseOne(data.reward, nameof(data.reward));
    }

    /// <summary>The goal count of a row; a value the type needs but the row lacks is a data error.</summary>
    public static int GoalOf(DailyTask_Item row)
    {
        var index = row.type switch
        {
            1 or 4 or 81 or 83 or 84 => 0,
            2 or 3 or 5 or 6 or 82 => 1,
            8 => 2,
            7 or 80 or 85 => -1,
            _ => -2,
        };
        if (index == -1) return 1;
        if (index == -2) return 0;
        if (index >= row.value.Length)
            throw new RowDataException(nameof(row.value), $"a task of type {row.type} needs at least {index + 1} values");
        return row.value[index];
    }

    public TaskDocSaveItem? SaveItem => TaskDoc.Doc.GetItem(Data.id);

    public int NowCount
    {
        get => SaveItem?.Count ?? 0;
        set
        {
            if (!Receive && value >= AllCount)
            {
                IsComplete = true;
                EventDispatcher.Instance.InvokeTrigger(EventName.OnShowTaskNewIcon, true);
            }
            TaskDoc.Doc.SetNowCount(Data.id, Math.Min(value, AllCount));
        }
    }

    public bool Receive
    {
        get => SaveItem?.Receive ?? false;
        set => TaskDoc.Doc.SetReceive(Data.id, value);
    }

    public float Progress => Receive ? 1f : AllCount <= 0 ? 1f : Math.Min(1f, (float)NowCount / AllCount);

    public void InitPref() => IsComplete = SaveItem is not null && NowCount >= AllCount;

    public void Clear()
    {
        IsComplete = false;
        NowCount = 0;
        Receive = false;
    }

    public override string ToString() => Data.ToString();
}
