namespace Lanternhold.Engine;

/// <summary>
/// A switch to <see cref="to"/> when all conditions hold, from the state <see cref="from"/> or from any state
/// when it is null (a switch from any state never re-enters the state it leads to).
/// </summary>
public sealed record AnimatorTransition(string? from, string to, IReadOnlyList<AnimatorCondition> conditions);
