namespace Lanternhold.Engine;

/// <summary>One test on a parameter that a transition needs.</summary>
public readonly record struct AnimatorCondition(AnimatorConditionMode mode, string parameter, float threshold = 0f);
