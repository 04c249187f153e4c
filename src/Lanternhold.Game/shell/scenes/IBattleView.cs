namespace Lanternhold.Game.Shell.Scenes;

/// <summary>The battle screen as the game-scene root uses it while a battle loads and begins.</summary>
public interface IBattleView
{
    /// <summary>False while the hard-mode debuff panel is shown; the battle begins only once it is true.</summary>
    bool ReadyToStart { get; }

    /// <summary>Shows the level's hard-mode debuffs (level-buff ids).</summary>
    void ShowDebuffInfo(IReadOnlyList<int> debuffs);
}
