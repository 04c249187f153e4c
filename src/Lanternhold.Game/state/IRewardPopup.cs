using Lanternhold.Game.Data;

namespace Lanternhold.Game.State;

/// <summary>
/// The common reward popup: shows rewards and, when <paramref name="isReward"/> is set, grants every one of them as
/// it closes.
/// </summary>
public interface IRewardPopup
{
    void Show(RewardItem[] rewardItems, bool isReward, bool autoClose);
}
