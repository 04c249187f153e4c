using Lanternhold.Engine;
using Lanternhold.Game.Screens.Battle;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>The battle's screens as the game scene offers them: the heads-up screen, its banners, the level-up, chest, pause and artifact screens.</summary>
public static class BattleScreenTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        BattleViewTemplate.Register(registry);
        BattleTipsTemplates.Register(registry);
        LevelUpViewTemplate.Register(registry);
        BattleChestViewTemplate.Register(registry);
        PauseViewTemplate.Register(registry);
        InventoryViewTemplate.Register(registry);
    }
}
