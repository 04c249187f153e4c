using Lanternhold.Engine;

namespace Tinloom;

/// <summary>
/// The named object pools. The same name always gives the same pool. The manager steps the pools' timed returns
/// once a frame and forgets instances that a scene load destroyed.
/// </summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    private readonly Dictionary<string, ObjectPool> pools = new(StringComparer.Ordinal);
    private readonly List<ObjectPool> poolList = new();
    private EngineRuntime? runtime;
    private readonly Action tick;
    private readonly Action<Scene, LoadSceneMode> onSceneLoaded;

    public PoolManager()
    {
        tick = Tick;
        onSceneLoaded = (_, _) => ForgetDestroyed();
    }

    public ObjectPool GetPool(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!pools.TryGetValue(name, out var pool))
        {
            pool = new ObjectPool(this, name);
            pools[name] = pool;
            poolList.Add(pool);
        }
        return pool;
    }

    public IReadOnlyList<ObjectPool> Pools => poolList;

    /// <summary>The pool that holds <paramref name="transform"/>, if any.</summary>
    public ObjectPool? FindOwner(Transform transform)
    {
        foreach (var p in poolList)
            if (p.Owns(transform)) return p;
        return null;
    }

    internal void EnsureBound()
    {
        var current = EngineRuntime.Current;
        if (runtime == current) return;
        if (runtime is not null)
        {
            runtime.RemovePhaseHandler(FramePhase.AfterRoutines, tick);
            runtime.Scenes.sceneLoaded -= onSceneLoaded;
        }
        runtime = current;
        current.AddPhaseHandler(FramePhase.AfterRoutines, tick);
        current.Scenes.sceneLoaded += onSceneLoaded;
    }

    private void Tick()
    {
        var now = EngineRuntime.Current.TimeState.time;
        for (var i = 0; i < poolList.Count; i++) poolList[i].TickTimedReturns(now);
    }

    private void ForgetDestroyed()
    {
        foreach (var p in poolList) p.ForgetDestroyed();
    }
}
