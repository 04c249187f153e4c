namespace Lanternhold.Game.State;

/// <summary>How the login's document steps ended.</summary>
public enum DocLoginOutcome
{
    /// <summary>The local files were at least as new as the cloud copy and were kept.</summary>
    LocalKept,
    /// <summary>The cloud copy was newer; it was downloaded, checked and written as the local files.</summary>
    CloudRestored,
    /// <summary>A request failed or the download could not be read; nothing local was replaced and nothing loaded. The login starts again.</summary>
    Failed,
    /// <summary>The backend no longer knows the session; the player chooses a login again.</summary>
    SessionInvalid,
}
