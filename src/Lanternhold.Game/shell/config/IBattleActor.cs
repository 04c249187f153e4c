namespace Lanternhold.Game.Shell.Config;

/// <summary>An actor of the battle as the shell sees it.</summary>
public interface IBattleActor
{
    /// <summary>Current hit points.</summary>
    float hp { get; }
}
