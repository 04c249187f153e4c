namespace Lanternhold.Game.Online;

/// <summary>A push message as the messaging service hands it over: an optional notification, its sender, link and data pairs.</summary>
public sealed record PushMessage(PushNotification? notification, string? from = null, string? link = null, IReadOnlyDictionary<string, string>? data = null);
