using Lanternhold.Engine;
using Tinloom;

namespace Lanternhold.Game.Screens.Common;

/// <summary>
/// Opens a screen that another part of the lobby provides. While the game is built without it the tap is logged
/// and does nothing, so the calling screen keeps working.
/// </summary>
public static class OptionalView
{
    public static bool IsAvailable(string viewName) =>
        EngineRuntime.Current.Templates.Contains(ViewManager.DefaultResPath + viewName);

    public static ViewBase? Open(string viewName, object? data)
    {
        if (!IsAvailable(viewName))
        {
            Log.Warning($"screen '{viewName}' is not part of this build; the tap does nothing");
            return null;
        }
        return ViewManager.Instance.OpenView<ViewBase>(viewName, data);
    }
}
