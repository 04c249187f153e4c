namespace Lanternhold.Game.Online;

/// <summary>A failed Google sign-in: the sign-in status code, its name and the message.</summary>
public sealed class GoogleSignInException(int status, string statusName, string message) : Exception(message)
{
    /// <summary>The status of a sign-in the platform does not offer.</summary>
    public const int DeveloperError = 10;
    /// <summary>The status of a sign-in the player cancelled.</summary>
    public const int Canceled = 16;

    public int status { get; } = status;
    public string statusName { get; } = statusName;
}
