using Lanternhold.Engine;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Screens.LobbyBattle;

/// <summary>How the screens over the lobby reach the lobby screen through the view manager.</summary>
public static class LobbyLink
{
    /// <summary>The open lobby; none (logged by the view manager) when it is not open.</summary>
    public static IMainView? OpenLobby() => ViewManager.Instance.GetView<ViewBase>(ViewName.MainView) as IMainView;

    /// <summary>
    /// Brings the lobby forward, opening it when it is closed. A game without a lobby screen (a screen shown on
    /// its own) logs that and answers none rather than failing the press that asked for it.
    /// </summary>
    public static IMainView? BringLobbyForward()
    {
        try
        {
            return ViewManager.Instance.OpenView<ViewBase>(ViewName.MainView, null) as IMainView;
        }
        catch (KeyNotFoundException e)
        {
            Log.Warning("no lobby screen to bring forward: " + e.Message);
            return null;
        }
    }
}
