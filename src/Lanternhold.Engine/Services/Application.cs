namespace Lanternhold.Engine;

/// <summary>Static access to the running application's facts and to quitting.</summary>
public static class Application
{
    private static EngineServices S => EngineRuntime.Current.Services;

    public static string persistentDataPath => S.application.persistentDataPath;
    public static string version => S.application.version;
    public static string platform => S.application.platform;
    public static string systemLanguage => S.application.systemLanguage;
    public static NetworkReachability internetReachability => S.application.internetReachability;
    public static string deviceUniqueIdentifier => S.application.deviceUniqueIdentifier;

    /// <summary>Frames a second the host aims at (30 by default).</summary>
    public static int targetFrameRate
    {
        get => EngineRuntime.Current.TimeState.targetFrameRate;
        set => EngineRuntime.Current.TimeState.targetFrameRate = value;
    }

    /// <summary>True while an engine runtime is running.</summary>
    public static bool isPlaying => EngineRuntime.HasCurrent;

    /// <summary>Asks the host to quit after this frame (through <see cref="EngineServices.quit"/>).</summary>
    public static void Quit() => S.quit();
}
