/*
 * Keeps the list of live routines and steps them on each Tick. Start takes the first step itself,
 * then files the routine if it is still running. Stopping only marks a routine; Tick later
 * rebuilds the list without the stopped ones, so no list shrinks while it is being walked.
 */
using System.Collections;

namespace Lanternhold.Engine;

/// <summary>Steps every running routine once a frame, in start order.</summary>
public sealed class RoutineScheduler
{
    private readonly EngineRuntime runtime;
    private List<Routine> running = new();
    private List<Routine> next = new();
    private readonly List<Routine> startedDuringTick = new();
    private bool ticking;

    internal RoutineScheduler(EngineRuntime runtime) => this.runtime = runtime;

    public int Count => running.Count + startedDuringTick.Count;

    /// <summary>Starts a routine with no owner: it runs until it ends or is stopped.</summary>
    public Routine StartUnowned(IEnumerator body) => Start(null, body);

    internal Routine Start(Behaviour? owner, IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        if (owner is not null && (owner.IsDestroyed || !owner.gameObject.activeInHierarchy))
        {
            Log.Warning($"routine not started: '{owner.name}' is inactive");
            // The caller gets a stopped handle instead of null, and a routine that yields it goes
            // on without waiting.
            var dead = new Routine(owner, body);
            dead.Stop();
            return dead;
        }
        var r = new Routine(owner, body);
        r.Step(runtime.RoutineNow, runtime);
        // A routine started from within Tick has had its step for this frame, so it waits in the
        // side list; one that ended in its first step is not stored.
        if (r.IsRunning) (ticking ? startedDuringTick : running).Add(r);
        return r;
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var r in running)
            if (r.owner == owner) r.Stop();
        foreach (var r in startedDuringTick)
            if (r.owner == owner) r.Stop();
    }

    internal void StopAllOwned()
    {
        foreach (var r in running) if (r.owner is not null) r.Stop();
        foreach (var r in startedDuringTick) if (r.owner is not null) r.Stop();
    }

    internal void Tick()
    {
        var clock = runtime.RoutineNow;
        ticking = true;
        try
        {
            // A plain for loop: routines started meanwhile go to 'startedDuringTick', not into this list.
            for (var i = 0; i < running.Count; i++) running[i].Step(clock, runtime);
        }
        finally { ticking = false; }
        // Survivors go first and newcomers after them, which keeps start order; swapping the two
        // lists reuses their storage.
        next.Clear();
        foreach (var r in running) if (r.IsRunning) next.Add(r);
        foreach (var r in startedDuringTick) if (r.IsRunning) next.Add(r);
        startedDuringTick.Clear();
        (running, next) = (next, running);
        next.Clear();
    }
}
