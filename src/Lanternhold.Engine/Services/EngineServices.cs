namespace Lanternhold.Engine;

/// <summary>
/// The platform services a runtime offers the game (preferences, application facts, audio, resources).
/// Hosts fill it with real implementations; tests use the in-memory doubles.
/// </summary>
public sealed class EngineServices
{
    public static EngineServices CreateInMemory() => new();
}
