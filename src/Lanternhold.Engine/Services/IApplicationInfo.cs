namespace Lanternhold.Engine;

public enum NetworkReachability { NotReachable, ReachableViaCarrierDataNetwork, ReachableViaLocalAreaNetwork }

/// <summary>Facts about the running application and device.</summary>
public interface IApplicationInfo
{
    /// <summary>The folder for saved files ("$XDG_DATA_HOME/Lanternhold" by default).</summary>
    string persistentDataPath { get; }
    string version { get; }
    /// <summary>"Desktop" for the window build, "Headless" for tests.</summary>
    string platform { get; }
    /// <summary>The system language as a culture name ("en-US", "zh-Hant"...).</summary>
    string systemLanguage { get; }
    NetworkReachability internetReachability { get; }
    /// <summary>A random id made once per data folder and kept in the preferences.</summary>
    string deviceUniqueIdentifier { get; }
}
