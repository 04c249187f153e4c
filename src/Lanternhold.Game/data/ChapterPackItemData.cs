/*
 * Parses a pack's four reward texts once, at construction, and keeps the results beside the row.
 */
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>One chapter's pack of "cpk.bytes": one reward per non-empty reward column, in column order.</summary>
public sealed class ChapterPackItemData : ItemDataBase
{
    public ChapterPack_Item Data { get; }

    public readonly List<RewardItem> rewards = new();

    public ChapterPackItemData(ChapterPack_Item data)
    {
        Data = data;
        // Columns that yield no reward are skipped and leave no gap: with only reward1 and reward3
        // filled, rewards[1] comes from reward3.
        foreach (var (column, text) in new[]
                 {
                     (nameof(data.reward1), data.reward1), (nameof(data.reward2), data.reward2),
                     (nameof(data.reward3), data.reward3), (nameof(data.reward4), data.reward4),
                 })
            if (RewardText.ParseOne(text, column) is { } reward) rewards.Add(reward);
    }

    public override string ToString() => Data.ToString();
}
