using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>One achievement of "avt.bytes" with its stages and the player's progress in the achievement document.</summary>
public sealed class AchieveItemData : ItemDataBase
{
    public Achieve_Item Data { get; }

    /// <summary>Stage k's rewards at index k; stages past the last "|" piece have none.</summary>
    public readonly AchieveRewardItem?[] rewards;

    /// <summary>The current stage is reached and not yet claimed; in memory only.</summary>
    public bool IsComplete { get; set; }

    public AchieveItemData(Achieve_Item data)
    {
        Data = data;
        StageRule.CheckStages(data.count, data.maxLv, nameof(data.count));
        rewards = new AchieveRewardItem?[data.maxLv];
        var pieces = string.IsNullOrEmpty(data.reward) ? [] : data.reward.Split('|');
        for (var k = 0; k < pieces.Length && k < data.maxLv; k++)
        {
            var stage = new AchieveRewardItem();
            stage.items.AddRange(RewardText.ParseList(pieces[k], nameof(data.reward)));
            rewards[k] = stage;
        }
    }

    private int maxLv => Data.maxLv;

    public AchieveSaveItem? SaveItem => AchieveDoc.Doc.GetItem(Data.id);

    public int NowCount
    {
        get => SaveItem?.C ?? 0;
        set
        {
            var (stored, complete) = StageRule.WriteCount(Data.count, maxLv, ReceiveIndex, value);
            if (complete) SetComplete();
            AchieveDoc.Doc.SetNowCount(Data.id, stored);
        }
    }

    /// <summary>The stage to be claimed next; <c>maxLv</c> once every stage is claimed.</summary>
    public int ReceiveIndex
    {
        get => Math.Max(SaveItem?.R ?? 0, 0);
        set
        {
            var (stored, complete) = StageRule.WriteReceiveIndex(Data.count, maxLv, NowCount, value);
            IsComplete = false;
            if (complete) SetComplete();
            AchieveDoc.Doc.SetReceiveIndex(Data.id, stored);
        }
    }

    public bool IsReceiveOver => ReceiveIndex >= maxLv;

    /// <summary>The current stage's goal; only while <see cref="IsReceiveOver"/> is false.</summary>
    public int Count => Data.count[ReceiveIndex];

    public float Progress => StageRule.Progress(Data.count, maxLv, ReceiveIndex, NowCount);

    private int ShownStage => IsReceiveOver ? maxLv - 1 : ReceiveIndex;

    public string Name => Entry(Data.name);
    public string Description => Entry(Data.description);
    public string IconName => Entry(Data.iconName);

    /// <summary>The current stage's rewards; only while <see cref="IsReceiveOver"/> is false.</summary>
    public AchieveRewardItem? Rewards => rewards[ReceiveIndex];

    public List<AcheveTipsSaveItem>? TipsList => SaveItem?.tips;

    public bool IsTipsFinish(int index) => NowCount >= Data.count[index];

    /// <summary>A reached stage whose announcement has not been shown yet.</summary>
    public bool Tips
    {
        get
        {
            var tips = TipsList;
            for (var i = 0; i < maxLv; i++)
                if (IsTipsFinish(i) && tips is not null && i < tips.Count && !tips[i].S) return true;
            return false;
        }
    }

    /// <summary>Derives the flag, and creates the document entry and its tips records when missing (without marking the document).</summary>
    public void InitPref()
    {
        IsComplete = !IsReceiveOver && NowCount >= Count;
        AchieveDoc.Doc.AchieveDict.TryAdd(Data.id, new AchieveSaveItem());
        InitTipsList();
    }

    public void InitTipsList()
    {
        if (TipsList is not { Count: 0 } tips) return;
        for (var i = 0; i < maxLv; i++) tips.Add(new AcheveTipsSaveItem { id = Data.id, i = i, S = false });
    }

    public void Clear()
    {
        IsComplete = false;
        NowCount = 0;
        ReceiveIndex = 0;
    }

    private void SetComplete()
    {
        IsComplete = true;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnShowAchieveNewIcon, true);
    }

    private string Entry(string[] texts) => ShownStage < texts.Length ? texts[ShownStage] : "";

    public override string ToString() => Data.ToString();
}
