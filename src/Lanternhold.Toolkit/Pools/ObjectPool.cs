using Lanternhold.Engine;

namespace Tinloom;

/// <summary>
/// A pool of scene objects by name. <see cref="DoSpawn"/> hands out an active instance of the named template,
/// reusing a returned one; <see cref="RecycleObject(Transform)"/> takes it back (it stays inactive where it is
/// until taken again). Every take raises the object's take generation: a return that does not match the current
/// take (a second return, or a late return by a holder that has lost the object) is refused and logged, so the
/// pool never holds an object twice.
/// </summary>
public sealed class ObjectPool
{
    private readonly PoolManager manager;
    private readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Stack<Transform>> free = new(StringComparer.Ordinal);
    private readonly Dictionary<Transform, Entry> entries = new();
    private readonly List<TimedReturn> timedReturns = new();

    internal ObjectPool(PoolManager manager, string name)
    {
        this.manager = manager;
        this.name = name;
    }

    public string name { get; }

    /// <summary>Instances this pool knows, taken or waiting.</summary>
    public int Count => entries.Count;

    /// <summary>Instances of <paramref name="objectName"/> waiting to be taken again.</summary>
    public int FreeCount(string objectName) => free.TryGetValue(objectName, out var s) ? s.Count : 0;

    /// <summary>Names the template that instances of <paramref name="objectName"/> are built from.</summary>
    public void RegisterTemplate(string objectName, Template template)
    {
        ArgumentException.ThrowIfNullOrEmpty(objectName);
        templates[objectName] = template ?? throw new ArgumentNullException(nameof(template));
    }

    public bool HasTemplate(string objectName) => templates.ContainsKey(objectName);

    /// <summary>
    /// An active instance of <paramref name="objectName"/> under <paramref name="parent"/>, placed at its origin.
    /// With <paramref name="recycleTime"/> above 0 it comes back on its own after that many seconds of game time.
    /// An unknown name is logged and answers null.
    /// </summary>
    public Transform? DoSpawn(string objectName, Transform? parent, float recycleTime = 0f)
    {
        manager.EnsureBound();
        var t = TakeFree(objectName);
        Entry entry;
        if (t is not null)
        {
            entry = entries[t];
            t.SetParent(parent, false);
            t.Normalize();
        }
        else
        {
            if (!templates.TryGetValue(objectName, out var template))
            {
                Log.WarningOnce($"pool:{name}:{objectName}", $"pool '{name}' has no template for '{objectName}'");
                return null;
            }
            var go = EngineRuntime.Current.Instantiate(template, parent);
            go.name = objectName;
            t = go.transform;
            entry = new Entry(objectName);
            entries[t] = entry;
        }
        entry.generation++;
        entry.inPool = false;
        t.gameObject.SetActive(true);
        if (recycleTime > 0f)
            timedReturns.Add(new TimedReturn(t, entry.generation, EngineRuntime.Current.TimeState.time + recycleTime));
        return t;
    }

    /// <summary>The current take generation of a pooled object (0 for one this pool does not hold).</summary>
    public int GetTakeGeneration(Transform transform) => entries.TryGetValue(transform, out var e) ? e.generation : 0;

    /// <summary>Whether the object was taken from this pool and not yet returned.</summary>
    public bool IsTaken(Transform transform) => entries.TryGetValue(transform, out var e) && !e.inPool;

    public bool Owns(Transform transform) => entries.ContainsKey(transform);

    /// <summary>
    /// Takes an object back. An object already in the pool is refused and logged. An object this pool never
    /// gave out goes to the pool that did, or is adopted under its own name.
    /// </summary>
    public bool RecycleObject(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        if (!entries.TryGetValue(transform, out var entry))
        {
            var owner = manager.FindOwner(transform);
            if (owner is not null)
            {
                Log.Warning($"pool '{name}': '{transform.name}' belongs to pool '{owner.name}'; returned there");
                return owner.RecycleObject(transform);
            }
            if (transform.IsDestroyed) return false;
            entry = new Entry(transform.gameObject.name);
            entries[transform] = entry;
            Log.Info($"pool '{name}' adopts '{transform.name}'");
        }
        else if (entry.inPool)
        {
            Log.Warning($"pool '{name}': '{transform.name}' was returned again while already in the pool; refused");
            return false;
        }
        return PutBack(transform, entry);
    }

    /// <summary>Takes an object back from the holder of take <paramref name="takeGeneration"/>; a stale holder is refused and logged.</summary>
    public bool RecycleObject(Transform transform, int takeGeneration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        if (!entries.TryGetValue(transform, out var entry) || entry.inPool || entry.generation != takeGeneration)
        {
            Log.Warning($"pool '{name}': '{transform.name}' returned by a holder of take {takeGeneration} that no longer owns it; refused");
            return false;
        }
        return PutBack(transform, entry);
    }

    private bool PutBack(Transform transform, Entry entry)
    {
        if (transform.IsDestroyed)
        {
            entries.Remove(transform);
            return false;
        }
        entry.inPool = true;
        transform.gameObject.SetActive(false);
        if (!free.TryGetValue(entry.objectName, out var stack))
        {
            stack = new Stack<Transform>();
            free[entry.objectName] = stack;
        }
        stack.Push(transform);
        return true;
    }

    private Transform? TakeFree(string objectName)
    {
        if (!free.TryGetValue(objectName, out var stack)) return null;
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            if (!t.IsDestroyed && !t.gameObject.IsDestroyPending) return t;
            entries.Remove(t);
        }
        return null;
    }

    internal void TickTimedReturns(double now)
    {
        for (var i = timedReturns.Count - 1; i >= 0; i--)
        {
            var r = timedReturns[i];
            var live = entries.TryGetValue(r.transform, out var entry) && !entry.inPool && entry.generation == r.generation;
            if (live && now < r.due) continue;
            // Swap-remove: the order of pending returns does not matter.
            timedReturns[i] = timedReturns[^1];
            timedReturns.RemoveAt(timedReturns.Count - 1);
            // A return for an earlier take is dropped quietly: the object came back early and was taken again.
            if (live) PutBack(r.transform, entry!);
        }
    }

    internal void ForgetDestroyed()
    {
        List<Transform>? dead = null;
        foreach (var t in entries.Keys)
            if (t.IsDestroyed) (dead ??= new List<Transform>()).Add(t);
        if (dead is null) return;
        foreach (var t in dead) entries.Remove(t);
        foreach (var stack in free.Values)
        {
            if (stack.Count == 0) continue;
            var alive = stack.Where(t => !t.IsDestroyed).Reverse().ToArray();
            stack.Clear();
            foreach (var t in alive) stack.Push(t);
        }
    }

    private sealed class Entry
    {
        public Entry(string objectName) => this.objectName = objectName;
        public readonly string objectName;
        public int generation;
        public bool inPool;
    }

    private readonly record struct TimedReturn(Transform transform, int generation, double due);
}
