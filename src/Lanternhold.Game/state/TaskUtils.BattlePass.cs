using System.Globalization;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Engine;
using Tinloom;

namespace Lanternhold.Game.State;

public static partial class TaskUtils
{
    /// <summary>The pause after a season's end before the next season may start: 4 days.</summary>
    public const double BattlePassPauseSeconds = 345600;

    private static IRewardPopup? rewardPopup;

    /// <summary>The reward popup the end-of-season grant is shown in; the screens set it once they exist.</summary>
    public static IRewardPopup? RewardPopup
    {
        get => rewardPopup;
        set
        {
            rewardPopup = value;
            Singletons.Track(() => rewardPopup = null);
        }
    }

    /// <summary>Seconds until the next season may start (4 days after the last one ended); 0 once it may.</summary>
    public static double GetNextBattlePassRemainTime()
    {
        var end = BattlePassDoc.Doc.StartTime.AddDays(BattlePassDoc.SeasonDays);
        var left = BattlePassPauseSeconds - (DocClock.ServerNow - end).TotalSeconds;
        return left <= 0 ? 0 : left;
    }

    /// <summary>
    /// The rewards a closed season leaves unclaimed, up to the level reached: the free track, then the paid one
    /// when bought. Items and heroes stay one by one in their order; gold, gems, research points and energy are
    /// summed into one reward each, after them.
    /// </summary>
    public static List<RewardItem> CollectBattlePassRewards()
    {
        var doc = BattlePassDoc.Doc;
        var table = DataManager.GetBattlePassData();
        var collected = new List<RewardItem>();
        for (var level = 1; level <= doc.Level; level++)
            if (!doc.FreeGetItem(level) && table.GetDataById(level) is { } row) collected.Add(row.CurFreeReward);
        if (doc.IsPay)
            for (var level = 1; level <= doc.Level; level++)
                if (!doc.PayGetItem(level) && table.GetDataById(level) is { } row) collected.Add(row.CurPayReward);
        DebugTool.Log("list.count:" + collected.Count.ToString(CultureInfo.InvariantCulture));

        var kept = new List<RewardItem>();
        var sums = new Dictionary<RewardItemType, long>();
        foreach (var reward in collected)
        {
            switch (reward.type)
            {
                case RewardItemType.Coin:
                case RewardItemType.Gems:
                case RewardItemType.ResearchPoint:
                case RewardItemType.Energy:
                    sums[reward.type] = sums.GetValueOrDefault(reward.type) + Amount(reward.param);
                    break;
                case RewardItemType.Item:
                case RewardItemType.Hero:
                    kept.Add(reward);
                    break;
            }
        }
        foreach (var type in new[] { RewardItemType.Coin, RewardItemType.Gems, RewardItemType.ResearchPoint, RewardItemType.Energy })
            if (sums.GetValueOrDefault(type) > 0)
                kept.Add(new RewardItem { type = type, param = Math.Min(sums[type], int.MaxValue).ToString(CultureInfo.InvariantCulture) });
        return kept;
    }

    /// <summary>
    /// Right after the lobby has closed a season that ran out: grants what was left unclaimed through the reward
    /// popup. Without a popup the rewards are granted at once, so a season's end never loses them.
    /// </summary>
    public static void GiveBattlePassRewards()
    {
        var rewards = CollectBattlePassRewards();
        if (rewards.Count == 0) return;
        if (RewardPopup is { } popup)
        {
            popup.Show(rewards.ToArray(), true, true);
            return;
        }
        foreach (var reward in rewards) Tools.SetReward(reward);
    }

    private static long Amount(string param)
    {
        if (long.TryParse(param, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole)) return whole;
        Log.Error("battle-pass reward amount \"" + param + "\" is not a whole number");
        return 0;
    }
}
