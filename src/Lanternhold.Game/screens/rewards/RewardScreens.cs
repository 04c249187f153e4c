using Lanternhold.Engine;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.Rewards;

/// <summary>The reward popup's layouts. The scene that shows it files <see cref="RewardPopup"/> in <see cref="TaskUtils.RewardPopup"/>.</summary>
public static class RewardScreens
{
    public static void Register(TemplateRegistry registry) => GetItemViewTemplate.Register(registry);
}
