using Lanternhold.Engine;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Screens.Lobby;

/// <summary>How the screens over the lobby reach it through the view manager.</summary>
public static class LobbyScreen
{
    /// <summary>
    /// True when this build holds the named screen's layout. A lobby entry into a screen not built yet is shown locked
    /// or hidden instead of leading nowhere; registering the screen's template is all it takes to make it live.
    /// </summary>
    public static bool Has(string viewName) =>
        EngineRuntime.HasCurrent && EngineRuntime.Current.Templates.Contains(ViewManager.Instance.resPath + viewName);

    /// <summary>The open lobby; none when it is not open (a screen shown on its own, or a battle).</summary>
    public static ILobby? Find() =>
        ViewManager.Instance.IsOpen(ViewName.MainView) ? ViewManager.Instance.GetView<ViewBase>(ViewName.MainView) as ILobby : null;

    /// <summary>
    /// The lobby, opened when it is closed. An open lobby is answered as it is: opening it again would run its
    /// opening, which turns the map tab on over the screen the player came from. A game without a lobby screen
    /// logs that and answers none rather than failing the press that asked for it.
    /// </summary>
    public static ILobby? BringForward()
    {
        if (Find() is { } open) return open;
        try
        {
            return ViewManager.Instance.OpenView<ViewBase>(ViewName.MainView, null) as ILobby;
        }
        catch (KeyNotFoundException e)
        {
            Log.Warning("no lobby screen to bring forward: " + e.Message);
            return null;
        }
    }
}
