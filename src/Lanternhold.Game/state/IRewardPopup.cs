using Lanternhold.Game.Data;

namespace Lanternhold.Game.State;

/// <summary>
/// The common reward popup: when <paramref name="isReward"/> is set, grants every reward before it shows them, so
/// nothing is lost to a quit while it is up; a second popup waits behind the first.
/// </summary>
public interface IRewardPopup
{
    void Show(RewardItem[] rewardItems, bool isReward, bool autoClose);
}
