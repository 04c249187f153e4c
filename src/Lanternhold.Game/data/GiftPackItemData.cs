using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>One gift pack of "gpk.bytes": one reward group per non-empty reward column, in column order.</summary>
public sealed class GiftPackItemData : ItemDataBase
{
    public GiftPack_Item Data { get; }

    public readonly List<GiftRewardItem> rewards = new();

    public GiftPackItemData(GiftPack_Item data)
    {
        Data = data;
        foreach (var (column, text) in new[]
                 {
                     (nameof(data.reward1), data.reward1), (nameof(data.reward2), data.reward2), (nameof(data.reward3), data.reward3),
                 })
            if (!string.IsNullOrEmpty(text)) rewards.Add(Parse(text, column));
    }

    /// <summary>A reward group from rewards joined by ";"; the offer screens also use it on texts of their own.</summary>
    public static GiftRewardItem ParseReward(string data) => Parse(data, "reward");

    private static GiftRewardItem Parse(string text, string column)
    {
        var group = new GiftRewardItem();
        group.items.AddRange(RewardText.ParseList(text, column));
        return group;
    }

    public override string ToString() => Data.ToString();
}
