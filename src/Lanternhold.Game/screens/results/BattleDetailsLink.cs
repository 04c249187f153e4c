using Lanternhold.Engine;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Screens.Results;

/// <summary>The battle-end screens' way to the battle details, which a build may not offer.</summary>
internal static class BattleDetailsLink
{
    private const string Name = Shell.Config.ViewName.BattleDetailsView;

    /// <summary>Whether the details screen has a layout to open.</summary>
    public static bool Available => Lobby.LobbyScreen.Has(Name);

    public static void Open()
    {
        if (Available) ViewManager.Instance.OpenView<ViewBase>(Name);
        else DebugTool.LogError("no battle details screen to open");
    }
}
