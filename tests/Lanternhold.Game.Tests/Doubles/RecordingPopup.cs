using Lanternhold.Game.Data;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Tests.Doubles;

/// <summary>A reward popup that records what it was asked to show; the grants it is given close by themselves.</summary>
public sealed class RecordingPopup : IRewardPopup
{
    public List<RewardItem[]> Shown { get; } = new();

    public void Show(RewardItem[] rewardItems, bool isReward, bool autoClose)
    {
        Assert.True(isReward && autoClose, "the live-ops claims grant as the popup closes, and it closes by itself");
        Shown.Add(rewardItems);
    }

    /// <summary>The last rewards shown, as text.</summary>
    public string Last => string.Join(" ", Shown[^1].Select(r => r.ToString()));
}
