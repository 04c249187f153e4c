using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.LiveOps;

/// <summary>
/// Hands a claim's rewards to the common reward popup, which grants them at once and then shows them. While no popup
/// has filed itself the rewards are granted all the same, so a claim never loses them.
/// </summary>
public static class RewardHandOut
{
    public static void Show(IReadOnlyList<RewardItem> rewards)
    {
        if (rewards.Count == 0) return;
        var list = new RewardItem[rewards.Count];
        for (var i = 0; i < list.Length; i++) list[i] = rewards[i];
        if (TaskUtils.RewardPopup is { } popup)
        {
            popup.Show(list, true, true);
            return;
        }
        Log.Warning("no reward popup; " + list.Length + " rewards granted at once");
        foreach (var reward in list) Tools.SetReward(reward);
    }
}
