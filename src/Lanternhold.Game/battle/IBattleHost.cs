namespace Lanternhold.Game.Battle;

/// <summary>The game-scene root and the battle screens as the battle core calls them.</summary>
public interface IBattleHost
{
    /// <summary>The hero of the next battle.</summary>
    int BattleHeroId { get; }

    /// <summary>Fades out and opens the win screen.</summary>
    void PlayerOnWin();

    /// <summary>Opens the revive or the lose screen after the hero's death.</summary>
    void PlayerOnDead();

    /// <summary>Whether the level-up screen is open and showing.</summary>
    bool IsLevelUpShowing { get; }

    /// <summary>Opens the level-up screen and has it draw its offers.</summary>
    void OpenLevelUp();

    /// <summary>Whether the battle-chest screen is open and showing.</summary>
    bool IsBattleChestShowing { get; }

    /// <summary>Opens the battle-chest screen with the candidate offers; false when it could not open.</summary>
    bool OpenBattleChest(SkillLearnState offers);
}
