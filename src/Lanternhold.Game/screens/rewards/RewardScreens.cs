using Lanternhold.Engine;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.Rewards;

/// <summary>Makes the reward popup available: its layouts, and the popup the player-state rules grant through.</summary>
public static class RewardScreens
{
    public static void Register(TemplateRegistry registry)
    {
        GetItemViewTemplate.Register(registry);
        TaskUtils.RewardPopup = new RewardPopup();
    }
}
