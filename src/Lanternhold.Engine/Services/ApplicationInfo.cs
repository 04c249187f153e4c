using System.Globalization;

namespace Lanternhold.Engine;

/// <summary>
/// Facts about the desktop application. The data folder is the one given on the command line (--data-dir),
/// else "$XDG_DATA_HOME/Lanternhold", else "~/.local/share/Lanternhold". The desktop counts as online unless
/// <see cref="internetReachability"/> is set otherwise (by a setting or a test).
/// </summary>
public sealed class ApplicationInfo : IApplicationInfo
{
    public const string FolderName = "Lanternhold";

    private readonly IPreferences preferences;
    private string? deviceId;

    public ApplicationInfo(IPreferences preferences, string version, string? dataDir = null)
    {
        this.preferences = preferences ?? throw new ArgumentNullException(nameof(preferences));
        ArgumentException.ThrowIfNullOrEmpty(version);
        this.version = version;
        persistentDataPath = ResolveDataPath(dataDir, Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
    }

    /// <summary>The data folder for these settings; a relative XDG_DATA_HOME is ignored, as the XDG rules say.</summary>
    public static string ResolveDataPath(string? dataDir, string? xdgDataHome, string? home)
    {
        if (!string.IsNullOrEmpty(dataDir)) return Path.GetFullPath(dataDir);
        if (!string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome)) return Path.Combine(xdgDataHome, FolderName);
        if (string.IsNullOrEmpty(home))
            throw new InvalidOperationException("no home folder is known; give the data folder with --data-dir");
        return Path.Combine(home, ".local", "share", FolderName);
    }

    public string persistentDataPath { get; }
    public string version { get; }
    public string platform => "Desktop";
    public string systemLanguage => CultureInfo.CurrentUICulture.Name;
    public NetworkReachability internetReachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;
    public string deviceUniqueIdentifier => deviceId ??= DeviceIdentity.GetOrCreate(preferences, persistentDataPath);
}
