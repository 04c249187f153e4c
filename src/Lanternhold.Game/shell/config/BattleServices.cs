using Tinloom;

namespace Lanternhold.Game.Shell.Config;

/// <summary>
/// Where the progress trackers find the running battle and the level manager. The game-scene root sets both when it
/// loads a battle; outside a battle they are none and the trackers count nothing that needs them.
/// </summary>
public static class BattleServices
{
    private static IBattleManager? battleManager;
    private static ILevelManager? levelManager;

    static BattleServices() => Singletons.Track(() => { battleManager = null; levelManager = null; });

    public static IBattleManager? BattleManager
    {
        get => battleManager;
        set => battleManager = value;
    }

    public static ILevelManager? LevelManager
    {
        get => levelManager;
        set => levelManager = value;
    }
}
