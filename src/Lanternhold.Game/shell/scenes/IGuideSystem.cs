namespace Lanternhold.Game.Shell.Scenes;

/// <summary>The guide manager as the game-scene root uses it.</summary>
public interface IGuideSystem
{
    /// <summary>Starts the guide steps of the main screen.</summary>
    void OnEnterMainView();

    /// <summary>Starts the guide steps of a battle.</summary>
    void OnEnterBattle();

    /// <summary>Whether a guide runs now.</summary>
    bool IsInGuide { get; }

    /// <summary>Whether a guide runs, its current step carries <paramref name="tag"/>, and the step's tag delay has run out.</summary>
    bool CheckTag(string tag);

    /// <summary>Tears the guide manager down (on the way back to the login screen); the login makes a new one.</summary>
    void Destroy();
}
