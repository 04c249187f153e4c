using System.Numerics;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Screens.LiveOps;

/// <summary>How the live-ops rows show one reward: its icon, sized by kind, and its "x" amount.</summary>
public static class RewardLook
{
    /// <summary>
    /// "x" and the reward's amount: the param, or for an item the amount after the "&amp;". An item written as a bare
    /// id (a piece of equipment) is one piece.
    /// </summary>
    public static string AmountText(RewardItem reward)
    {
        if (reward.type != RewardItemType.Item) return "x" + reward.param;
        var amp = reward.param.IndexOf('&');
        return amp < 0 ? "x1" : "x" + reward.param[(amp + 1)..];
    }

    /// <summary>Sets the icon of the reward, <paramref name="size"/> square, or <paramref name="itemSize"/> for an item.</summary>
    public static void SetIcon(Image? icon, RewardItem reward, float size, float itemSize)
    {
        if (icon is null) return;
        if (Tools.GetRewardIcon(reward) is { } sprite) icon.SetSprite(sprite.atlas, sprite.name);
        var side = reward.type == RewardItemType.Item ? itemSize : size;
        icon.rectTransform.sizeDelta = new Vector2(side, side);
    }
}
