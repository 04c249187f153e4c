namespace Lanternhold.Game.Online;

/// <summary>How a Google sign-in is asked for: the game's web client id, whether an id token is wanted, and whether it is a games sign-in.</summary>
public sealed record GoogleSignInConfiguration(string WebClientId, bool RequestIdToken, bool UseGameSignIn = false);
