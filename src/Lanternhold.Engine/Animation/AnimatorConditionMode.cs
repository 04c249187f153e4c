namespace Lanternhold.Engine;

public enum AnimatorConditionMode
{
    /// <summary>A bool parameter is true, or a trigger is set (and is then used up).</summary>
    If,
    /// <summary>A bool parameter is false.</summary>
    IfNot,
    /// <summary>A float or integer parameter is above the threshold.</summary>
    Greater,
    /// <summary>A float or integer parameter is below the threshold.</summary>
    Less,
    /// <summary>An integer parameter equals the threshold.</summary>
    Equals,
    /// <summary>An integer parameter differs from the threshold.</summary>
    NotEqual,
}
