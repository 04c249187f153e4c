using Lanternhold.Engine;
using Tinloom;

namespace Lanternhold.Game.Shell;

/// <summary>The game's one place for resources by path and sprites of atlases, over the toolkit's resource manager.</summary>
public static class ResourceManager
{
    /// <summary>The resource at <paramref name="path"/> (null when none); <paramref name="finished"/>, when given, is told (path, resource).</summary>
    public static T? Load<T>(string path, ResourcesFinished? finished = null) where T : class
    {
        DebugTool.Log("load path:" + path);
        return Tinloom.ResourceManager.Load<T>(path, finished);
    }

    /// <summary>The object template at <paramref name="path"/>, or null when there is none.</summary>
    public static Template? Load(string path) => Load<Template>(path);

    public static Routine LoadAsync<T>(string path, ResourcesFinished? finished) where T : class =>
        Tinloom.ResourceManager.LoadAsync<T>(path, finished);

    /// <summary>The named sprite of the atlas at <paramref name="path"/> ("Atlas/Items"...), or null when it has none.</summary>
    public static SpriteHandle? LoadSprite(string path, string name) => Tinloom.ResourceManager.LoadSprite(path, name);

    public static SpriteHandle[] GetSprites(string atlas) => Tinloom.ResourceManager.GetSprites(atlas);

    public static void Unload(string[] paths) => Tinloom.ResourceManager.Unload(paths);

    /// <summary>Collects garbage, then drops every cached resource, so what nothing refers to any more is released.</summary>
    public static void UnloadUnusedAssets()
    {
        GC.Collect();
        Tinloom.ResourceManager.UnloadUnused();
    }
}
