using Lanternhold.Engine;
using Tinloom;

namespace Lanternhold.Game.Shell;

/// <summary>Plain resource loads with an error line when the resource is missing, and the platform folders.</summary>
public static class AssetManager
{
    public static readonly string platformName = "Android";
    public static readonly string platformSuffix = platformName + "/";

    private static string? persistentDataPath;
    private static string? streamingAssetsPath;

    /// <summary>The resource of kind <typeparamref name="T"/> at <paramref name="path"/>, or null with a line in the engine's error log.</summary>
    public static T? LoadAsset<T>(string path) where T : class
    {
        var asset = Tinloom.ResourceManager.Load<T>(path);
        if (asset is null) Log.Error("找不到资源：" + path);
        return asset;
    }

    /// <summary>The application's persistent folder + "/" + the platform suffix, worked out once.</summary>
    public static string PersistentDataPath =>
        persistentDataPath ??= ToolkitServices.ApplicationInfo.persistentDataPath + "/" + platformSuffix;

    /// <summary>The application's data folder + "!assets/" + the platform suffix, worked out once.</summary>
    public static string StreamingAssetsPath =>
        streamingAssetsPath ??= AppContext.BaseDirectory + "!assets/" + platformSuffix;
}
