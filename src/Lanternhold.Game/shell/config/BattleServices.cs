using Tinloom;

namespace Lanternhold.Game.Shell.Config;

/// <summary>
/// Where the table rules find the running battle and the level manager: the battle core files its single
/// instances here when it creates them, and clears them when a battle is torn down. Absent outside a battle.
/// </summary>
public static class BattleServices
{
    private static IBattleManager? battle;
    private static ILevelManager? levelManager;
    private static readonly Action reset = () =>
    {
        battle = null;
        levelManager = null;
    };

    public static IBattleManager? Battle
    {
        get => battle;
        set
        {
            battle = value;
            Singletons.Track(reset);
        }
    }

    public static ILevelManager? LevelManager
    {
        get => levelManager;
        set
        {
            levelManager = value;
            Singletons.Track(reset);
        }
    }
}
