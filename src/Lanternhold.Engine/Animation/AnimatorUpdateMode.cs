namespace Lanternhold.Engine;

public enum AnimatorUpdateMode
{
    /// <summary>Game time: slows and stops with the time scale.</summary>
    Normal,
    /// <summary>Real time: keeps playing while the game is paused.</summary>
    UnscaledTime,
}
