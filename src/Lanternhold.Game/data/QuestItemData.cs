using System.Globalization;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>
/// One quest of "qut.bytes": its stage icons, goals and rewards, and the player's progress in the quest document.
/// Reading progress never creates a record (the table is made before the documents are loaded); the first write
/// does. The flag is derived by <see cref="InitPref"/> once the documents are loaded.
/// </summary>
public sealed class QuestItemData : ItemDataBase
{
    public Quest_Item Data { get; }

    public readonly string?[] iconNames;
    public readonly int[] counts;
    public readonly QuestRewardItem?[] rewards;

    public bool IsComplete { get; set; }

    public QuestItemData(Quest_Item data)
    {
        Data = data;
        if (data.maxLv < 1) throw new RowDataException(nameof(data.maxLv), "a quest needs at least one stage");
        iconNames = new string?[data.maxLv];
        counts = new int[data.maxLv];
        rewards = new QuestRewardItem?[data.maxLv];
        var icons = string.IsNullOrEmpty(data.iconName) ? [] : data.iconName.Split(';');
        for (var k = 0; k < icons.Length && k < data.maxLv; k++) iconNames[k] = icons[k];
        var goals = string.IsNullOrEmpty(data.count) ? [] : data.count.Split(';');
        if (goals.Length < data.maxLv) throw new RowDataException(nameof(data.count), $"needs {data.maxLv} stage goals, has {goals.Length}");
        for (var k = 0; k < data.maxLv; k++)
            if (!int.TryParse(goals[k], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out counts[k]))
                throw new RowDataException(nameof(data.count), $"stage goal \"{goals[k]}\" is not a whole number");
        var pieces = string.IsNullOrEmpty(data.reward) ? [] : data.reward.Split('|');
        for (var k = 0; k < pieces.Length && k < data.maxLv; k++)
        {
            var stage = new QuestRewardItem();
            stage.items.AddRange(RewardText.ParseList(pieces[k], nameof(data.reward)));
            rewards[k] = stage;
        }
    }

    private int maxLv => Data.maxLv;

    private QuestSaveItem? Record => QuestDoc.Doc.Data.QuestDict.GetValueOrDefault(Data.id);

    public int NowCount
    {
        get => Record?.NowCount ?? 0;
        set
        {
            var (stored, complete) = StageRule.WriteCount(counts, maxLv, ReceiveIndex, value);
            if (complete) SetComplete();
            QuestDoc.Doc.SetNowCount(Data.id, stored);
        }
    }

    public int ReceiveIndex
    {
        get => Math.Max(Record?.ReceiveIndex ?? 0, 0);
        set
        {
            var (stored, complete) = StageRule.WriteReceiveIndex(counts, maxLv, NowCount, value);
            IsComplete = false;
            if (complete) SetComplete();
            QuestDoc.Doc.SetReceiveIndex(Data.id, stored);
        }
    }

    public bool IsReceiveOver => ReceiveIndex >= maxLv;

    public float Progress => StageRule.Progress(counts, maxLv, ReceiveIndex, NowCount);

    /// <summary>The current stage's goal; only while <see cref="IsReceiveOver"/> is false.</summary>
    public int CountAmount => counts[ReceiveIndex];

    public string? CurIconName => iconNames[IsReceiveOver ? maxLv - 1 : ReceiveIndex];

    /// <summary>The current stage's rewards; only while <see cref="IsReceiveOver"/> is false.</summary>
    public QuestRewardItem? CurRewards => rewards[ReceiveIndex];

    /// <summary>Derives the flag from the loaded quest document.</summary>
    public void InitPref() => IsComplete = !IsReceiveOver && NowCount >= CountAmount;

    public void Clear()
    {
        IsComplete = false;
        NowCount = 0;
        ReceiveIndex = 0;
    }

    private void SetComplete()
    {
        IsComplete = true;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnShowQuestNewIcon, true);
    }

    public override string ToString() => Data.ToString();
}
