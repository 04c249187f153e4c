namespace Lanternhold.Game.Online;

/// <summary>The visible part of a push message.</summary>
public sealed record PushNotification(string? title, string? body);
