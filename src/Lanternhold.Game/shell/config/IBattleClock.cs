namespace Lanternhold.Game.Shell.Config;

/// <summary>The battle clock as the shell reads it: started at 0 when a battle starts.</summary>
public interface IBattleClock
{
    /// <summary>Seconds since the battle started.</summary>
    float elapsed { get; set; }

    /// <summary>Whole seconds since the battle started.</summary>
    int iElapsed { get; }
}
