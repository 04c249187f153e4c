using Lanternhold.Engine;

namespace Tinloom;

/// <summary>
/// The platform services the toolkit works over. The composition root hands them in before anything reads a
/// preference or a resource file; reading one that was never set is an error that says which.
/// </summary>
public static class ToolkitServices
{
    private static IPreferences? preferences;
    private static IResourceFiles? resourceFiles;
    private static IApplicationInfo? applicationInfo;

    public static IPreferences Preferences
    {
        get => preferences ?? throw new InvalidOperationException("no preferences store is set: assign ToolkitServices.Preferences at start-up");
        set => preferences = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static IResourceFiles ResourceFiles
    {
        get => resourceFiles ?? throw new InvalidOperationException("no resource files are set: assign ToolkitServices.ResourceFiles at start-up");
        set => resourceFiles = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static IApplicationInfo ApplicationInfo
    {
        get => applicationInfo ?? throw new InvalidOperationException("no application info is set: assign ToolkitServices.ApplicationInfo at start-up");
        set => applicationInfo = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static bool HasPreferences => preferences is not null;
    public static bool HasResourceFiles => resourceFiles is not null;

    /// <summary>
    /// Returns every toolkit service, setting and single instance to its start state: no services, an unseeded
    /// random source, the system clock, the default cipher key and reader settings (tests call it between cases).
    /// </summary>
    public static void ResetAll()
    {
        preferences = null;
        resourceFiles = null;
        applicationInfo = null;
        GameRandom.ResetShared();
        DateTimeUtils.TimeSource = TimeProvider.System;
        SecurePlayerPrefs.ResetSecret();
        DataReaderTool.ResetSettings();
        Utils.MainCameraView = null;
        BehaviourProxy.Forget();
        CameraShake.Forget();
        CameraShakeAnimation.Forget();
        Singletons.ResetAll();
    }
}
