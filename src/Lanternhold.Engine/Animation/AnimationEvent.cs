namespace Lanternhold.Engine;

/// <summary>A named call a clip makes at a time of its state ("startmove", "Attack"...), with optional arguments.</summary>
public sealed record AnimationEvent(string functionName, float time, string stringParameter = "", float floatParameter = 0f, int intParameter = 0);
