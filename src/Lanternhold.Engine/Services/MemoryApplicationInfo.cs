namespace Lanternhold.Engine;

/// <summary>Application facts for tests and headless runs: every fact can be set; the device id lives in the given preferences.</summary>
public sealed class MemoryApplicationInfo : IApplicationInfo
{
    private readonly IPreferences preferences;
    private string? deviceId;

    /// <param name="persistentDataPath">The data folder; by default a fresh, not yet created folder under the temporary folder.</param>
    public MemoryApplicationInfo(IPreferences preferences, string? persistentDataPath = null)
    {
        this.preferences = preferences ?? throw new ArgumentNullException(nameof(preferences));
        this.persistentDataPath = persistentDataPath is { Length: > 0 }
            ? Path.GetFullPath(persistentDataPath)
            : Path.Combine(Path.GetTempPath(), "Lanternhold-" + Guid.NewGuid().ToString("N"));
    }

    public string persistentDataPath { get; set; }
    public string version { get; set; } = "1.0.0";
    public string platform { get; set; } = "Headless";
    public string systemLanguage { get; set; } = "en-US";
    public NetworkReachability internetReachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;
    public string deviceUniqueIdentifier => deviceId ??= DeviceIdentity.GetOrCreate(preferences);
}
