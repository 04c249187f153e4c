using Lanternhold.Engine;
using Lanternhold.Game.Assets.Art;

namespace Lanternhold.Game.Assets.UI;

/// <summary>Registers the layouts of the lobby's screens that exist so far; the game scene opens them by name.</summary>
public static class LobbyTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        LobbyIconArt.Register();
        if (!registry.Contains(MainViewTemplate.Path)) MainViewTemplate.Register(registry);
    }
}
