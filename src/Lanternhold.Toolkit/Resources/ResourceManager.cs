using System.Collections;
using Lanternhold.Engine;

namespace Tinloom;

/// <summary>
/// Resources by path, cached until unloaded: object templates from the engine's template registry, texts and
/// bytes from the shipped resource files, and whatever kind a loader is registered for (sound clips, say).
/// Sprites come from atlases registered by name. Paths that could leave the resource tree are refused, and
/// paths no registry holds are never turned into file paths of their own.
/// </summary>
public static class ResourceManager
{
    private static State S => Singleton<State>.Instance;

    /// <summary>Serves resources of kind <typeparamref name="T"/> by path; a loader answers null for a path it lacks.</summary>
    public static void RegisterLoader<T>(Func<string, T?> loader) where T : class
    {
        ArgumentNullException.ThrowIfNull(loader);
        S.loaders[typeof(T)] = loader;
    }

    /// <summary>
    /// The resource at <paramref name="path"/>, or null when there is none (logged once per path). When
    /// <paramref name="finished"/> is given it is called with (path, resource), also when nothing was found,
    /// so a caller counting finished loads is never left waiting.
    /// </summary>
    public static T? Load<T>(string path, ResourcesFinished? finished = null) where T : class
    {
        var resource = Find<T>(path);
        finished?.Invoke(path, resource);
        return resource;
    }

    /// <summary>Loads in a frame routine: the resource is looked up on the next frame and handed to <paramref name="finished"/>.</summary>
    public static Routine LoadAsync<T>(string path, ResourcesFinished? finished) where T : class =>
        CoroutineManager.CreateCoroutine(CoroutineManagerType.ResourcesLoad, LoadLater<T>(path, finished));

    private static IEnumerator LoadLater<T>(string path, ResourcesFinished? finished) where T : class
    {
        yield return null;
        Load<T>(path, finished);
    }

    /// <summary>Drops the cached resources of these paths; the next load reads them again.</summary>
    public static void Unload(string[] paths)
    {
        ArgumentNullException.ThrowIfNull(paths);
        var cache = S.cache;
        foreach (var path in paths)
        {
            if (path is null) continue;
            foreach (var key in cache.Keys.Where(k => k.path == path).ToArray()) cache.Remove(key);
        }
    }

    /// <summary>Drops every cached resource.</summary>
    public static void UnloadUnused() => S.cache.Clear();

    /// <summary>Makes the sprites of an atlas known; registering an atlas again adds to it.</summary>
    public static void RegisterAtlas(string atlasPath, IEnumerable<string> spriteNames)
    {
        TemplateRegistry.ValidatePath(atlasPath);
        ArgumentNullException.ThrowIfNull(spriteNames);
        if (!S.atlases.TryGetValue(atlasPath, out var atlas))
        {
            atlas = new Dictionary<string, SpriteHandle>(StringComparer.Ordinal);
            S.atlases[atlasPath] = atlas;
        }
        foreach (var n in spriteNames)
        {
            ArgumentException.ThrowIfNullOrEmpty(n);
            if (!atlas.ContainsKey(n)) atlas[n] = new SpriteHandle(atlasPath, n);
        }
    }

    /// <summary>The named sprite of the atlas, or null when the atlas has no such sprite (logged once).</summary>
    public static SpriteHandle? LoadSprite(string atlasPath, string spriteName)
    {
        if (S.atlases.TryGetValue(atlasPath ?? "", out var atlas) && atlas.TryGetValue(spriteName ?? "", out var sprite)) return sprite;
        Log.WarningOnce($"sprite:{atlasPath}:{spriteName}", $"atlas '{atlasPath}' has no sprite '{spriteName}'");
        return null;
    }

    /// <summary>All sprites of an atlas in registration order; none for an unknown atlas (logged once).</summary>
    public static SpriteHandle[] GetSprites(string atlasPath)
    {
        if (S.atlases.TryGetValue(atlasPath ?? "", out var atlas)) return atlas.Values.ToArray();
        Log.WarningOnce($"atlas:{atlasPath}", $"no atlas '{atlasPath}'");
        return Array.Empty<SpriteHandle>();
    }

    private static T? Find<T>(string path) where T : class
    {
        if (!TemplateRegistry.IsSafePath(path))
        {
            Log.Warning($"refused resource path '{path}'");
            return null;
        }
        var state = S;
        var key = (typeof(T), path);
        if (state.cache.TryGetValue(key, out var cached)) return (T)cached;
        var found = Resolve<T>(state, path);
        if (found is null)
        {
            Log.WarningOnce($"resource:{typeof(T).Name}:{path}", $"no {typeof(T).Name} resource at '{path}'");
            return null;
        }
        state.cache[key] = found;
        return found;
    }

    private static T? Resolve<T>(State state, string path) where T : class
    {
        var type = typeof(T);
        if (state.loaders.TryGetValue(type, out var loader)) return ((Func<string, T?>)loader)(path);
        if (type.IsAssignableFrom(typeof(Template)) && EngineRuntime.HasCurrent &&
            EngineRuntime.Current.Templates.TryGet(path, out var template))
            return template as T;
        if (type == typeof(string)) return ToolkitServices.ResourceFiles.ReadText(path) as T;
        if (type == typeof(byte[])) return ToolkitServices.ResourceFiles.ReadBytes(path) as T;
        return null;
    }

    private sealed class State
    {
        public readonly Dictionary<(Type type, string path), object> cache = new();
        public readonly Dictionary<Type, Delegate> loaders = new();
        public readonly Dictionary<string, Dictionary<string, SpriteHandle>> atlases = new(StringComparer.Ordinal);
    }
}
