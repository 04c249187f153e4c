using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>
/// One level of the battle-pass ladder "bps.bytes". A level grants the first reward of each track; further rewards of
/// a text are parsed but not granted. An empty track is refused at load: every level needs a reward on both.
/// </summary>
public sealed class BattlePassItemData : ItemDataBase
{
    public BattlePass_Item Data { get; }

    public readonly List<RewardItem> freeRewards;
    public readonly List<RewardItem> payRewards;

    public BattlePassItemData(BattlePass_Item data)
    {
        Data = data;
        freeRewards = RewardText.ParseList(data.freeReward, nameof(data.freeReward));
        payRewards = RewardText.ParseList(data.payReward, nameof(data.payReward));
        if (freeRewards.Count == 0) throw new RowDataException(nameof(data.freeReward), "a battle-pass level needs a free reward");
        if (payRewards.Count == 0) throw new RowDataException(nameof(data.payReward), "a battle-pass level needs a paid reward");
    }

    public RewardItem CurFreeReward => freeRewards[0];

    public RewardItem CurPayReward => payRewards[0];

    public override string ToString() => Data.ToString();
}
