/*
 * Builds, tracks and tears down scenes, and searches their objects. LoadScene and UnloadScene only
 * queue an index; ProcessPending later works through the queues by way of UnloadNow and
 * LoadSceneNow. The loaded list drives both unloading and searching, while the kept scene stands
 * outside it and is searched last. Searches walk AllRoots, so load order and then root order
 * decide which match wins.
 */
namespace Lanternhold.Engine;

public enum LoadSceneMode { Single, Additive }

/// <summary>
/// Scenes by build index, each a registered builder that makes the scene's objects. Loading happens at the end
/// of the frame that asked for it. A single load destroys the objects of every other scene except the kept ones.
/// </summary>
public sealed class SceneManager
{
    private readonly EngineRuntime runtime;
    private readonly Dictionary<int, (string name, Action<Scene> build)> registry = new();
    /// <summary>
    /// Holds at least one scene between calls, since UnloadNow adds an empty one when the last
    /// goes. The kept scene is not listed, which is why a single load spares it.
    /// </summary>
    private readonly List<Scene> loaded = new();
    private readonly List<(int index, LoadSceneMode mode)> pendingLoads = new();
    private readonly List<int> pendingUnloads = new();

    internal SceneManager(EngineRuntime runtime)
    {
        this.runtime = runtime;
        keptScene = new Scene("DontDestroyOnLoad", -1);
        activeScene = new Scene("Untitled", -1);
        loaded.Add(activeScene);
    }

    /// <summary>The scene new objects are placed in.</summary>
    public Scene activeScene { get; private set; }

    /// <summary>The scene of objects kept alive across loads.</summary>
    public Scene keptScene { get; }

    public IReadOnlyList<Scene> LoadedScenes => loaded;

    /// <summary>Raised after a scene was built and its objects woke up.</summary>
    public event Action<Scene, LoadSceneMode>? sceneLoaded;
    public event Action<Scene>? sceneUnloaded;

    public void Register(int buildIndex, string name, Action<Scene> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        registry[buildIndex] = (name, build);
    }

    public bool IsRegistered(int buildIndex) => registry.ContainsKey(buildIndex);

    /// <summary>Asks for a scene load at the end of this frame.</summary>
    public void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single)
    {
        // Fails at the caller rather than at the end of the frame. The start-up scene has index
        // -1, so reloading it throws unless that index was registered.
        if (!registry.ContainsKey(buildIndex)) throw new ArgumentException($"no scene is registered under index {buildIndex}");
        pendingLoads.Add((buildIndex, mode));
    }

    /// <summary>Reloads the active scene (at the end of this frame).</summary>
    public void ReloadActiveScene() => LoadScene(activeScene.buildIndex);

    /// <summary>
    /// The index is not checked here; one that matches no loaded scene when the queue runs is
    /// skipped.
    /// </summary>
    public void UnloadScene(int buildIndex) => pendingUnloads.Add(buildIndex);

    public Scene? GetSceneByBuildIndex(int buildIndex) => loaded.FirstOrDefault(s => s.buildIndex == buildIndex);

    /// <summary>Loads a scene now; used by hosts at start-up and by tests.</summary>
    public void LoadSceneNow(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!registry.TryGetValue(buildIndex, out var entry)) throw new ArgumentException($"no scene is registered under index {buildIndex}");
        if (mode == LoadSceneMode.Single)
        {
            // Walks a copy because UnloadNow removes from the list and may add to it.
            foreach (var s in loaded.ToArray()) UnloadNow(s);
        }
        var scene = new Scene(entry.name, buildIndex);
        loaded.Add(scene);
        // Made active before the builder runs, so that new objects land in this scene; an additive
        // load takes over as the active scene too.
        activeScene = scene;
        runtime.BeginBuild();
        try { entry.build(scene); }
        finally { runtime.EndBuild(); }
        sceneLoaded?.Invoke(scene, mode);
    }

    private void UnloadNow(Scene s)
    {
        foreach (var root in s.RootArray()) runtime.DestroyNow(root);
        s.isLoaded = false;
        loaded.Remove(s);
        // The latest remaining scene takes over: with A and B loaded, unloading B makes A active.
        // If none is left, a fresh empty scene is made and then listed, so handlers of
        // sceneUnloaded find a listed active scene.
        if (activeScene == s) activeScene = loaded.LastOrDefault() ?? new Scene("Untitled", -1);
        if (!loaded.Contains(activeScene)) loaded.Add(activeScene);
        sceneUnloaded?.Invoke(s);
    }

    internal void ProcessPending()
    {
        // Unloads go first, so with scene 2 loaded, UnloadScene(2) and an additive LoadScene(2) in
        // one frame leave a newly built scene 2, whichever was asked for first.
        if (pendingUnloads.Count > 0)
        {
            var unloads = pendingUnloads.ToArray();
            pendingUnloads.Clear();
            foreach (var index in unloads)
            {
                var s = GetSceneByBuildIndex(index);
                if (s is not null) UnloadNow(s);
            }
        }
        if (pendingLoads.Count == 0) return;
        // Copied after the unloads, so a load asked for by a sceneUnloaded handler above still
        // runs now, while one asked for by a scene builder waits for the next call.
        var loads = pendingLoads.ToArray();
        pendingLoads.Clear();
        foreach (var (index, mode) in loads) LoadSceneNow(index, mode);
    }

    /// <summary>Moves a root object to the kept-alive scene.</summary>
    internal void KeepAlive(EngineObject obj)
    {
        var go = obj as GameObject ?? (obj as Component)?.gameObject;
        if (go is null) return;
        if (go.transform.parent is not null) go.transform.SetParent(null, true);
        // Must come before AddRoot, which overwrites the slot number RemoveRoot needs; otherwise
        // the old scene would still list the object and destroy it when unloaded.
        go.scene?.RemoveRoot(go);
        keptScene.AddRoot(go);
        SetScene(go, keptScene);
    }

    private static void SetScene(GameObject go, Scene s)
    {
        go.scene = s;
        foreach (var c in go.transform.Children) SetScene(c.gameObject, s);
    }

    /// <summary>All roots, the kept scene's last, in load order.</summary>
    internal IEnumerable<GameObject> AllRoots()
    {
        // Each scene's roots are copied when the walk reaches it, so roots may change meanwhile,
        // but loading or unloading a scene in mid-walk makes this enumeration throw.
        foreach (var s in loaded)
            foreach (var r in s.RootArray()) yield return r;
        foreach (var r in keptScene.RootArray()) yield return r;
    }

    internal T? FindObjectOfType<T>(bool includeInactive) where T : Component
    {
        foreach (var root in AllRoots())
        {
            var c = root.GetComponentInChildren<T>(includeInactive);
            if (c is not null) return c;
        }
        return null;
    }

    internal List<T> FindObjectsOfType<T>(bool includeInactive) where T : Component
    {
        var list = new List<T>();
        foreach (var root in AllRoots()) list.AddRange(root.GetComponentsInChildren<T>(includeInactive));
        return list;
    }

    internal GameObject? FindByPath(string path)
    {
        var slash = path.IndexOf('/');
        // For "UI/Main/Title" the slash is at 2: an active root must be named UI, and Main/Title
        // is looked up below it. A path without a slash is a name that matches at any depth.
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var root in AllRoots())
        {
            if (slash < 0)
            {
                var hit = FindActiveByName(root, path);
                if (hit is not null) return hit;
            }
            else if (root.name == rootName && root.activeInHierarchy)
            {
                var t = root.transform.Find(path[(slash + 1)..]);
                if (t is not null && t.gameObject.activeInHierarchy) return t.gameObject;
            }
        }
        return null;
    }

    private static GameObject? FindActiveByName(GameObject go, string name)
    {
        // An inactive object hides its whole subtree, so on the way down from a root, testing
        // activeSelf at each level amounts to being active in the hierarchy.
        if (!go.activeSelf) return null;
        if (go.name == name) return go;
        foreach (var c in go.transform.Children)
        {
            var hit = FindActiveByName(c.gameObject, name);
            if (hit is not null) return hit;
        }
        return null;
    }

    internal GameObject? FindWithTag(string tag)
    {
        foreach (var root in AllRoots())
        {
            var hit = FindTag(root, tag);
            if (hit is not null) return hit;
        }
        return null;
    }

    private static GameObject? FindTag(GameObject go, string tag)
    {
        // Same walk as FindActiveByName: a parent is tried before its children, and inactive
        // branches are skipped.
        if (!go.activeSelf) return null;
        if (go.tag == tag) return go;
        foreach (var c in go.transform.Children)
        {
            var hit = FindTag(c.gameObject, tag);
            if (hit is not null) return hit;
        }
        return null;
    }
}
