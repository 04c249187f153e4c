namespace Lanternhold.Engine;

/// <summary>How a rotation tween travels to its end angles.</summary>
public enum RotateMode
{
    /// <summary>The shortest way round (never more than 180 degrees on an axis).</summary>
    Fast,
    /// <summary>The angles are interpolated as given, so an end of 720 degrees spins twice.</summary>
    FastBeyond360,
}
