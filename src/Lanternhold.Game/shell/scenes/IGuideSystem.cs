namespace Lanternhold.Game.Shell.Scenes;

/// <summary>The guide manager as the game-scene root uses it.</summary>
public interface IGuideSystem
{
    /// <summary>Starts the guide steps of the main screen.</summary>
    void OnEnterMainView();

    /// <summary>Starts the guide steps of a battle.</summary>
    void OnEnterBattle();

    /// <summary>Tears the guide manager down (on the way back to the login screen); the login makes a new one.</summary>
    void Destroy();
}
