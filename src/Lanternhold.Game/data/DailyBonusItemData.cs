using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>
/// One task of the daily-bonus event ("sdb.bytes") with the player's progress in the bonus-task document. Unlike a
/// daily task, a claimed task is not complete: claiming clears the flag and <see cref="InitPref"/> leaves it clear.
/// </summary>
public sealed class DailyBonusItemData : ItemDataBase
{
    public DailyBonus_Item Data { get; }

    public readonly RewardItem? reward;

    /// <summary>The goal is reached and the reward not claimed; in memory only.</summary>
    public bool IsComplete { get; set; }

    public DailyBonusItemData(DailyBonus_Item data)
    {
        Data = data;
        reward = RewardText.ParseOne(data.reward, nameof(data.reward));
    }

    public BonusTaskDocSaveItem? SaveItem => BonusTaskDoc.Doc.GetItem(Data.id);

    public int AllCount => Data.count;

    public int NowCount
    {
        get => SaveItem?.Count ?? 0;
        set
        {
            if (!Receive && value >= Data.count)
            {
                IsComplete = true;
                EventDispatcher.Instance.InvokeTrigger(EventName.OnShowBonusTaskNewIcon, true);
            }
            BonusTaskDoc.Doc.SetNowCount(Data.id, Math.Min(value, Data.count));
        }
    }

    public bool Receive
    {
        get => SaveItem?.Receive ?? false;
        set
        {
            if (value) IsComplete = false;
            BonusTaskDoc.Doc.SetReceive(Data.id, value);
        }
    }

    public float Progress => Receive ? 1f : Data.count <= 0 ? 1f : Math.Min(1f, (float)NowCount / Data.count);

    /// <summary>Creates the document entry when missing (without marking the document), then derives the flag.</summary>
    public void InitPref()
    {
        BonusTaskDoc.Doc.BonusTaskDict.TryAdd(Data.id, new BonusTaskDocSaveItem());
        IsComplete = NowCount >= Data.count && !Receive;
    }

    public void Clear()
    {
        IsComplete = false;
        NowCount = 0;
        Receive = false;
    }

    public override string ToString() => Data.ToString();
}
