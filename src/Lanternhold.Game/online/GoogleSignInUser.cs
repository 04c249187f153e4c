namespace Lanternhold.Game.Online;

/// <summary>The signed-in Google account.</summary>
public sealed record GoogleSignInUser(string UserId, string DisplayName, string? IdToken);
