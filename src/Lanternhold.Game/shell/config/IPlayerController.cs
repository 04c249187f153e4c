namespace Lanternhold.Game.Shell.Config;

/// <summary>The hero's controller: what the game-scene root calls on a revive.</summary>
public interface IPlayerController
{
    /// <summary>Plays the revive, makes the hero invincible for <see cref="GameConfig.Rebirth_time"/> seconds and logs the revive.</summary>
    void PlayRevive();
}
