using Lanternhold.Game.Data;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.Rewards;

/// <summary>The reward popup as the player-state rules see it (the end-of-season grant of the battle pass).</summary>
public sealed class RewardPopup : IRewardPopup
{
    public void Show(RewardItem[] rewardItems, bool isReward, bool autoClose) => GetItemView.Show(rewardItems, isReward, autoClose);
}
