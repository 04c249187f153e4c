namespace Lanternhold.Game.Online;

/// <summary>What a handler learns about a failed attempt: the status (0 when no reply came), the transport's error text and the reply text.</summary>
public sealed record RequestFailure(long responseCode, string? error, string? text);
