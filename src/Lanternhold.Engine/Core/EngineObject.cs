namespace Lanternhold.Engine;

/// <summary>
/// Base of scene objects and components. Destruction is deferred to the end of the frame (or a game-time delay);
/// afterwards <see cref="IsDestroyed"/> answers true and the object must not be used.
/// </summary>
public abstract class EngineObject
{
    private string objectName = "";

    public virtual string name
    {
        get => objectName;
        set => objectName = value ?? "";
    }

    /// <summary>True once the object was destroyed (after the end of the frame that asked for it).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True from the call to Destroy until the object is gone.</summary>
    public bool IsDestroyPending { get; internal set; }

    public static void Destroy(EngineObject? obj) => Destroy(obj, 0f);

    /// <summary>Destroys the object at the end of this frame, or after <paramref name="delay"/> seconds of game time.</summary>
    public static void Destroy(EngineObject? obj, float delay)
    {
        if (obj is null || obj.IsDestroyed) return;
        EngineRuntime.Current.ScheduleDestroy(obj, delay);
    }

    /// <summary>Destroys at once; meant for tools and tests, the game uses <see cref="Destroy(EngineObject?)"/>.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed) return;
        EngineRuntime.Current.DestroyNow(obj);
    }

    public static GameObject Instantiate(Template template, Transform? parent = null) =>
        EngineRuntime.Current.Instantiate(template, parent);

    /// <summary>Builds a new copy of the template that <paramref name="original"/> was made from.</summary>
    public static GameObject Instantiate(GameObject original, Transform? parent = null)
    {
        var template = original.SourceTemplate
            ?? throw new NotSupportedException($"'{original.name}' was not made from a template and cannot be copied");
        return EngineRuntime.Current.Instantiate(template, parent);
    }

    public static T Instantiate<T>(T original, Transform? parent = null) where T : Component
    {
        var copy = Instantiate(original.gameObject, parent);
        return copy.GetComponent<T>() ?? throw new InvalidOperationException($"copy of '{original.name}' lacks {typeof(T).Name}");
    }

    public static void DontDestroyOnLoad(EngineObject obj) => EngineRuntime.Current.Scenes.KeepAlive(obj);

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : Component =>
        EngineRuntime.Current.Scenes.FindObjectOfType<T>(includeInactive);

    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : Component =>
        EngineRuntime.Current.Scenes.FindObjectsOfType<T>(includeInactive);

    public override string ToString() => $"{name} ({GetType().Name})";
}

public static class EngineObjectExtensions
{
    /// <summary>Null-safe "is this object still usable" test (the engine's destroyed test).</summary>
    public static bool IsAlive(this EngineObject? obj) => obj is not null && !obj.IsDestroyed;
}
