using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Screens.LiveOps;

/// <summary>The floating tips of the live-ops screens; without a tip screen the tip goes to the log, so it is never lost.</summary>
public static class LiveOpsTips
{
    public static void Show(LocalizationId id)
    {
        if (Tools.TipsView is { } tips) tips.ShowTips(id, Tools.ShortageTipsDelay);
        else Log.Warning("tip not shown, no tip screen: " + id);
    }
}
