using System.Collections;
using Lanternhold.Engine;

namespace Tinloom;

/// <summary>
/// Runs frame routines for plain classes, each under a kind. Every load of the game scene stops the routines
/// it runs, so nothing of a previous battle or lobby keeps ticking; routines started while the game scene is
/// being built survive that load. Routines on <see cref="BehaviourProxy"/> are not this manager's and survive.
/// </summary>
public static class CoroutineManager
{
    /// <summary>Build index of the game scene, whose every load stops the routines run here.</summary>
    public const int GameSceneIndex = 1;

    private static State S => Singleton<State>.Instance;

    public static Routine CreateCoroutine(CoroutineManagerType kind, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var state = S;
        state.Bind(EngineRuntime.Current);
        state.Prune();
        var r = EngineRuntime.Current.Routines.StartUnowned(routine);
        if (r.IsRunning) state.entries.Add(new Entry(kind, r, state.unloadSerial));
        return r;
    }

    /// <summary>Stops every routine this manager runs.</summary>
    public static void DestroyAllCoroutine()
    {
        var state = S;
        foreach (var e in state.entries) e.routine.Stop();
        state.entries.Clear();
    }

    /// <summary>Routines still running, of one kind.</summary>
    public static int RunningCount(CoroutineManagerType kind)
    {
        var n = 0;
        foreach (var e in S.entries)
            if (e.kind == kind && e.routine.IsRunning) n++;
        return n;
    }

    private readonly record struct Entry(CoroutineManagerType kind, Routine routine, int serial);

    private sealed class State
    {
        public readonly List<Entry> entries = new();
        // Counts scene unloads. A load runs unload → build → loaded; routines made during the build carry the
        // new count, so the stop at "loaded" can tell them from the ones that came before the load.
        public int unloadSerial;
        private EngineRuntime? runtime;

        public void Bind(EngineRuntime current)
        {
            if (runtime == current) return;
            if (runtime is not null)
            {
                runtime.Scenes.sceneLoaded -= OnSceneLoaded;
                runtime.Scenes.sceneUnloaded -= OnSceneUnloaded;
            }
            entries.Clear();
            runtime = current;
            current.Scenes.sceneLoaded += OnSceneLoaded;
            current.Scenes.sceneUnloaded += OnSceneUnloaded;
        }

        public void Prune() => entries.RemoveAll(static e => !e.routine.IsRunning);

        private void OnSceneUnloaded(Scene scene) => unloadSerial++;

        private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
        {
            if (scene.buildIndex != GameSceneIndex) return;
            for (var i = entries.Count - 1; i >= 0; i--)
            {
                if (entries[i].serial >= unloadSerial) continue;
                entries[i].routine.Stop();
                entries.RemoveAt(i);
            }
        }
    }
}
