using Lanternhold.Engine;
using Lanternhold.Game.assets.art;
using Lanternhold.Game.Screens.Rewards;
using DataManager = Lanternhold.Game.Data.DataManager;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// The lobby's screens as the game scene offers them: the reward popup (which the player-state rules then grant
/// through), the equipment screens and their cells, and the live-ops screens; and the item pictures by the item
/// table's icon names. Needs the tables loaded.
/// </summary>
public static class LobbyScreenTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ItemAtlas.Register(DataManager.GetItemData());
        RewardScreens.Register(registry);
        HeroPropInfoPanelTemplate.Register(registry);
        EquipViewTemplate.Register(registry);
        TaskViewTemplate.Register(registry);
        PatrolViewTemplate.Register(registry);
        AchieveViewTemplate.Register(registry);
        AchieveTipsViewTemplate.Register(registry);
        BattlePassViewTemplate.Register(registry);
        MapViewTemplate.Register(registry);
        WinViewTemplate.Register(registry);
        LoseViewTemplate.Register(registry);
    }
}
