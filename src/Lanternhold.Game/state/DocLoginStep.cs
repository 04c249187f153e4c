namespace Lanternhold.Game.State;

/// <summary>The login's document steps with the cloud copy, in order; a failed login names the step that failed.</summary>
public enum DocLoginStep
{
    /// <summary>Creating the account's first cloud set.</summary>
    CreateCloudSet,
    /// <summary>Reading the cloud copy's "Version" entry.</summary>
    ReadCloudVersion,
    /// <summary>Downloading the account's cloud documents and writing them as the local files.</summary>
    DownloadCloudCopy,
}
