namespace Lanternhold.Engine;

/// <summary>How a looping tween begins its next loop.</summary>
public enum LoopType
{
    /// <summary>Every loop runs from the start to the end again.</summary>
    Restart,
    /// <summary>Loops run alternately forward and backward (there and back again).</summary>
    Yoyo,
}
