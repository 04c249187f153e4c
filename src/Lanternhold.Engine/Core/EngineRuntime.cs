namespace Lanternhold.Engine;

/// <summary>Points in the frame where engine subsystems (input, physics, tweens, the save pass) plug in.</summary>
public enum FramePhase
{
    /// <summary>First in the frame, before any fixed step: input is sampled here.</summary>
    Input,
    /// <summary>After the FixedUpdate of every behaviour, once per fixed step: physics and contacts.</summary>
    FixedStep,
    /// <summary>After the routines and delayed calls: tweens.</summary>
    AfterRoutines,
    /// <summary>After LateUpdate: late-frame jobs such as the save pass.</summary>
    LateFrame,
    /// <summary>Last, after destruction and scene loads: the host draws.</summary>
    Draw,
}

/// <summary>
/// The engine's player: owns time, scenes, the lifecycle of every behaviour, routines and the frame loop.
/// One runtime is current at a time; hosts (the window, the headless test host) create and drive it.
/// Frame order: input → fixed steps (FixedUpdate, then physics) → Update (then the clocks of resting animators) →
/// routines, delayed calls, main-loop continuations → after-routines jobs (tweens) → LateUpdate → late-frame jobs →
/// destruction and scene loads → draw.
/// </summary>
public sealed class EngineRuntime
{
    private static EngineRuntime? current;

    /// <summary>The running engine. Static facades (<see cref="Time"/>, <see cref="Input"/>...) read it.</summary>
    public static EngineRuntime Current => current ?? throw new InvalidOperationException("no engine runtime is running; create a host first");
    public static bool HasCurrent => current is not null;

    private readonly IClock clock;
    private double lastClock;
    private double fixedAccumulator;

    private readonly BehaviourStepList fixedList = new(0);
    private readonly BehaviourStepList updateList = new(1);
    private readonly BehaviourStepList lateList = new(2);
    private readonly List<Behaviour> pendingStart = new();

    private readonly List<EngineObject> destroyQueue = new();
    private readonly List<(EngineObject obj, double due)> delayedDestroys = new();
    private readonly Dictionary<FramePhase, List<Action>> phaseHandlers = new();
    private readonly List<GameObject> builtRoots = new();
    private int buildDepth;

    public EngineRuntime(IClock clock, EngineServices? services = null)
    {
        this.clock = clock;
        lastClock = clock.Now;
        current = this;
        Scenes = new SceneManager(this);
        Routines = new RoutineScheduler(this);
        Delays = new DelayScheduler(this);
        MainLoop = new MainLoopSynchronizationContext(this);
        Services = services ?? EngineServices.CreateInMemory();
        Input = new InputState();
        var move = Input.GetJoystick("Move");
        move.BindKeys(Key.W, Key.S, Key.A, Key.D);
        move.BindKeys(Key.Up, Key.Down, Key.Left, Key.Right);
        foreach (FramePhase p in Enum.GetValues<FramePhase>()) phaseHandlers[p] = new List<Action>();
        phaseHandlers[FramePhase.Input].Add(Input.BeginFrame);
        Tweens = new TweenManager(this);
        Services.Attach(this);
    }

    public TimeState TimeState { get; } = new();
    public SceneManager Scenes { get; }
    public RoutineScheduler Routines { get; }
    public DelayScheduler Delays { get; }
    public MainLoopSynchronizationContext MainLoop { get; }
    /// <summary>The replies from outside the process the game waits for; a host on the manual clock waits for them.</summary>
    public OutsideWork Outside { get; } = new();
    public TemplateRegistry Templates { get; } = new();
    public EngineServices Services { get; }
    public InputState Input { get; }
    public TweenManager Tweens { get; }

    private PhysicsWorld? physics;

    /// <summary>The 2D physics world, made on first use; from then on it steps after every fixed step's FixedUpdate.</summary>
    public PhysicsWorld Physics => physics ??= new PhysicsWorld(this);

    /// <summary>Set by <c>Application.Quit</c>; the host ends its loop after the frame.</summary>
    public bool QuitRequested { get; private set; }
    public bool IsQuitting { get; private set; }

    /// <summary>When set, a callback that throws is rethrown after the frame instead of only logged (tests).</summary>
    public bool ThrowOnCallbackError { get; set; }
    private readonly List<Exception> callbackErrors = new();

    /// <summary>Number of live behaviours that take part in per-frame steps.</summary>
    public int LiveUpdateCount => updateList.Count;

    /// <summary>Makes this runtime the current one again (when tests switch between hosts).</summary>
    public void MakeCurrent() => current = this;

    internal static void ClearCurrent(EngineRuntime r)
    {
        if (current == r) current = null;
    }

    public void AddPhaseHandler(FramePhase phase, Action handler) => phaseHandlers[phase].Add(handler);
    public void RemovePhaseHandler(FramePhase phase, Action handler) => phaseHandlers[phase].Remove(handler);

    internal RoutineClock RoutineNow => new(TimeState.time, TimeState.unscaledTime);

    private RestingAnimators? restingAnimators;

    /// <summary>The clocks of the animators resting from the Update step, made when the first one rests.</summary>
    internal RestingAnimators RestingAnimators => restingAnimators ??= new RestingAnimators(this);

    internal void SetUpdateResting(Behaviour b, bool rest)
    {
        if ((b.steps & BehaviourSteps.Update) != 0) updateList.SetResting(b, rest);
    }

    /// <summary>Whether this frame's Update walk has gone past <paramref name="b"/>'s turn.</summary>
    internal bool UpdateTurnPassed(Behaviour b) => updateList.TurnPassed(b);

    // ---------------------------------------------------------------- frame loop

    /// <summary>Runs one frame with the time the clock moved since the last frame.</summary>
    public void Frame()
    {
        var previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainLoop);
        try { RunFrame(); }
        finally { SynchronizationContext.SetSynchronizationContext(previousContext); }

        if (callbackErrors.Count > 0 && ThrowOnCallbackError)
        {
            var errors = callbackErrors.ToArray();
            callbackErrors.Clear();
            throw errors.Length == 1 ? new InvalidOperationException("a callback failed", errors[0]) : new AggregateException(errors);
        }
        callbackErrors.Clear();
    }

    private void RunFrame()
    {
        var now = clock.Now;
        var real = Math.Max(0.0, now - lastClock);
        lastClock = now;
        var t = TimeState;
        t.realtimeSinceStartup = now;
        var dt = (float)Math.Min(real, t.maximumDeltaTime);
        t.unscaledDeltaTime = dt;
        t.unscaledTime += dt;
        t.deltaTime = dt * t.timeScale;
        t.time += t.deltaTime;

        updateList.BeginFrame();
        RunPhase(FramePhase.Input);
        RunStarts();

        fixedAccumulator += t.deltaTime;
        var steps = 0;
        while (fixedAccumulator >= t.fixedDeltaTime && t.timeScale > 0f)
        {
            if (steps++ >= t.maxFixedStepsPerFrame) { fixedAccumulator = 0; break; }
            fixedAccumulator -= t.fixedDeltaTime;
            t.fixedTime += t.fixedDeltaTime;
            t.inFixedStep = true;
            try
            {
                fixedList.Walk<FixedUpdateStep>();
                RunPhase(FramePhase.FixedStep);
            }
            finally { t.inFixedStep = false; }
            FlushDestroys();
            RunStarts();
        }

        RunStarts();
        updateList.Walk<UpdateStep>();
        // Animators at rest move on as each would have in its turn of the walk (nothing reads their clocks meanwhile).
        restingAnimators?.Advance(t);
        Routines.Tick();
        Delays.Tick();
        MainLoop.Pump();
        RunPhase(FramePhase.AfterRoutines);
        lateList.Walk<LateUpdateStep>();
        RunPhase(FramePhase.LateFrame);

        ProcessDelayedDestroys();
        FlushDestroys();
        Scenes.ProcessPending();
        RunPhase(FramePhase.Draw);
        t.frameCount++;
        // Between frames no turn of the next frame's walk has come.
        updateList.BeginFrame();
    }

    private void RunPhase(FramePhase phase)
    {
        var handlers = phaseHandlers[phase];
        for (var i = 0; i < handlers.Count; i++)
        {
            try { handlers[i](); }
            catch (Exception e) { ReportCallbackError(e, $"{phase} job"); }
        }
    }

    private void RunStarts()
    {
        if (pendingStart.Count == 0) return;
        using var batch = Snapshot<Behaviour>.Of(pendingStart);
        pendingStart.Clear();
        for (var i = 0; i < batch.Count; i++)
        {
            var b = batch[i];
            if (b.IsDestroyed || b.started) continue;
            if (!b.live) { continue; } // picked up again when re-enabled
            b.started = true;
            b.CallStart();
        }
    }

    // ---------------------------------------------------------------- application events

    public void SendApplicationPause(bool paused) => Broadcast(b => b.OnApplicationPause(paused), "OnApplicationPause");
    public void SendApplicationFocus(bool focused) => Broadcast(b => b.OnApplicationFocus(focused), "OnApplicationFocus");

    /// <summary>Asks the host to quit after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Tells every live behaviour that the application quits; hosts call it once before closing.</summary>
    public void SendApplicationQuit()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        Broadcast(b => b.OnApplicationQuit(), "OnApplicationQuit");
    }

    private void Broadcast(Action<Behaviour> call, string what)
    {
        foreach (var b in AllLiveBehaviours())
        {
            try { call(b); }
            catch (Exception e) { ReportCallbackError(e, $"{b.GetType().Name}.{what}"); }
        }
    }

    private List<Behaviour> AllLiveBehaviours()
    {
        var list = new List<Behaviour>();
        foreach (var root in Scenes.AllRoots()) CollectLive(root, list);
        return list;
    }

    private static void CollectLive(GameObject go, List<Behaviour> into)
    {
        foreach (var c in go.Components)
            if (c is Behaviour { live: true } b) into.Add(b);
        foreach (var child in go.transform.Children) CollectLive(child.gameObject, into);
    }

    internal void ReportCallbackError(Exception e, string where)
    {
        Log.Exception(e, where);
        callbackErrors.Add(e);
    }

    // ---------------------------------------------------------------- lifecycle

    internal void NoteCreated(GameObject go)
    {
        if (buildDepth == 0) return;
        builtRoots.Add(go);
        go.buildStamp = buildSerial;
    }

    // Tells the objects of one outermost build from those of another (a build started by an Awake is a new one).
    private int buildSerial;

    /// <summary>Holds back Awake/OnEnable until the matching <see cref="EndBuild"/> (templates, scene builders).</summary>
    public void BeginBuild()
    {
        if (buildDepth++ == 0) buildSerial++;
    }

    public void EndBuild()
    {
        if (buildDepth == 0) throw new InvalidOperationException("EndBuild without BeginBuild");
        if (--buildDepth > 0) return;
        var serial = buildSerial;
        using var roots = Snapshot<GameObject>.Of(builtRoots);
        builtRoots.Clear();
        // Only the tops of the built trees: the rest wake with them, parents first.
        for (var i = 0; i < roots.Count; i++)
        {
            var go = roots[i];
            if (go.IsDestroyed || !go.activeInHierarchy) continue;
            var p = go.transform.parent;
            if (p is not null && p.gameObject.buildStamp == serial) continue;
            ActivateTree(go);
        }
    }

    public bool IsBuilding => buildDepth > 0;

    internal void ComponentAdded(Component c)
    {
        if (buildDepth > 0) return;
        if (!c.gameObject.activeInHierarchy) return;
        WakeComponent(c);
    }

    private void WakeComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (!c.awakened)
        {
            c.awakened = true;
            c.gameObject.contactReceiversKnown = false;
            if (c is Behaviour awake) CountStayListener(awake, 1);
            c.InternalAwake();
            if (c.IsDestroyed || !c.gameObject.activeInHierarchy) return;
        }
        if (c is Behaviour b)
        {
            if (b.enabled && !b.live) EnableBehaviour(b);
        }
        else c.InternalActivated();
    }

    internal void ActivateTree(GameObject go)
    {
        if (go.IsDestroyed || !go.activeSelf) return;
        using (var comps = Snapshot<Component>.Of(go.ComponentList))
            for (var i = 0; i < comps.Count; i++)
            {
                if (!go.activeInHierarchy) return; // an Awake turned it off again
                WakeComponent(comps[i]);
            }
        using var children = Snapshot<Transform>.Of(go.transform.ChildList);
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].gameObject;
            if (child.activeInHierarchy) ActivateTree(child);
        }
    }

    internal void DeactivateTree(GameObject go)
    {
        using (var comps = Snapshot<Component>.Of(go.ComponentList))
            for (var i = 0; i < comps.Count; i++)
            {
                var c = comps[i];
                if (c is Behaviour b)
                {
                    if (b.live) DisableBehaviour(b);
                }
                else if (c.awakened) c.InternalDeactivated();
            }
        using var children = Snapshot<Transform>.Of(go.transform.ChildList);
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].gameObject;
            if (child.activeSelf) DeactivateTree(child);
        }
    }

    internal void EnableBehaviour(Behaviour b)
    {
        if (b.live || b.IsDestroyed) return;
        b.live = true;
        if (b.steps == BehaviourSteps.None) b.steps = StepsOf(b.GetType());
        if ((b.steps & BehaviourSteps.Fixed) != 0) fixedList.Add(b);
        if ((b.steps & BehaviourSteps.Update) != 0) updateList.Add(b);
        if ((b.steps & BehaviourSteps.Late) != 0) lateList.Add(b);
        if (!b.started) pendingStart.Add(b);
        b.InternalActivated();
        b.CallOnEnable();
    }

    internal void DisableBehaviour(Behaviour b)
    {
        if (!b.live) return;
        b.live = false;
        // A live behaviour is in the list of each step its class takes, and in no other.
        if ((b.steps & BehaviourSteps.Fixed) != 0) fixedList.Remove(b);
        if ((b.steps & BehaviourSteps.Update) != 0) updateList.Remove(b);
        if ((b.steps & BehaviourSteps.Late) != 0) lateList.Remove(b);
        b.CallOnDisable();
        b.InternalDeactivated();
    }

    private static readonly Dictionary<Type, BehaviourSteps> stepCache = new();

    private static BehaviourSteps StepsOf(Type type)
    {
        lock (stepCache)
        {
            if (stepCache.TryGetValue(type, out var s)) return s;
            s = BehaviourSteps.None;
            if (Overrides(type, "FixedUpdate")) s |= BehaviourSteps.Fixed;
            if (Overrides(type, "Update")) s |= BehaviourSteps.Update;
            if (Overrides(type, "LateUpdate")) s |= BehaviourSteps.Late;
            s |= BehaviourSteps.Known;
            stepCache[type] = s;
            return s;
        }
    }

    private static bool Overrides(Type type, string method)
    {
        var m = type.GetMethod(method, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic |
                                       System.Reflection.BindingFlags.Public, Type.EmptyTypes);
        if (m is null || m.DeclaringType == typeof(Behaviour)) return false;
        // An override with an empty body ("ret", or "nop; ret" from a debug build) does nothing: it is not called.
        var body = m.GetMethodBody()?.GetILAsByteArray();
        return body is null || !(body is [0x2A] or [0x00, 0x2A]);
    }

    private int triggerStayListeners, collisionStayListeners;

    /// <summary>Whether some woken behaviour takes trigger (or collision) stays; without one physics sends none.</summary>
    internal bool HasStayListeners(bool trigger) => (trigger ? triggerStayListeners : collisionStayListeners) > 0;

    private void CountStayListener(Behaviour b, int delta)
    {
        if (b is Collider2D) return;
        var events = ContactHandlers.Of(b.GetType());
        if ((events & ContactEvent.TriggerStay) != 0) triggerStayListeners += delta;
        if ((events & ContactEvent.CollisionStay) != 0) collisionStayListeners += delta;
    }

    // ---------------------------------------------------------------- destruction

    internal void ScheduleDestroy(EngineObject obj, float delay)
    {
        if (delay > 0f)
        {
            delayedDestroys.Add((obj, TimeState.time + delay));
            return;
        }
        if (obj.IsDestroyPending) return;
        obj.IsDestroyPending = true;
        destroyQueue.Add(obj);
    }

    private void ProcessDelayedDestroys()
    {
        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (obj, due) = delayedDestroys[i];
            if (obj.IsDestroyed) { delayedDestroys.RemoveAt(i); continue; }
            if (TimeState.time >= due)
            {
                delayedDestroys.RemoveAt(i);
                ScheduleDestroy(obj, 0f);
            }
        }
    }

    internal void FlushDestroys()
    {
        // OnDestroy may destroy more objects; keep going until the queue is empty.
        while (destroyQueue.Count > 0)
        {
            using var batch = Snapshot<EngineObject>.Of(destroyQueue);
            destroyQueue.Clear();
            for (var i = 0; i < batch.Count; i++) DestroyNow(batch[i]);
        }
    }

    internal void DestroyNow(EngineObject obj)
    {
        if (obj.IsDestroyed) return;
        switch (obj)
        {
            case GameObject go:
                if (go.activeInHierarchy) DeactivateTree(go);
                DestroyTree(go);
                go.transform.DetachForDestroy();
                break;
            case Transform t:
                DestroyNow(t.gameObject);
                break;
            case Component c:
                if (c is Behaviour { live: true } b) DisableBehaviour(b);
                else if (c.awakened && c.gameObject.activeInHierarchy) c.InternalDeactivated();
                FinishComponent(c);
                c.gameObject.RemoveComponent(c);
                break;
        }
    }

    private void DestroyTree(GameObject go)
    {
        using (var children = Snapshot<Transform>.Of(go.transform.ChildList))
            for (var i = 0; i < children.Count; i++) DestroyTree(children[i].gameObject);
        using (var comps = Snapshot<Component>.Of(go.ComponentList))
            for (var i = 0; i < comps.Count; i++) FinishComponent(comps[i]);
        go.IsDestroyed = true;
        go.IsDestroyPending = false;
    }

    private void FinishComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (c.awakened)
        {
            if (c is Behaviour b)
            {
                CountStayListener(b, -1);
                b.CallOnDestroy();
            }
            c.InternalDestroy();
        }
        c.IsDestroyed = true;
        c.IsDestroyPending = false;
    }

    // ---------------------------------------------------------------- templates

    /// <summary>Builds an instance of a template under <paramref name="parent"/> and places it (see <see cref="Transform.Normalize"/>).</summary>
    public GameObject Instantiate(Template template, Transform? parent)
    {
        BeginBuild();
        GameObject go;
        try
        {
            go = template.Build(parent);
            go.SourceTemplate ??= template;
            if (parent is not null && go.transform.parent != parent) go.transform.SetParent(parent, false);
            go.transform.Normalize();
        }
        finally { EndBuild(); }
        return go;
    }

    /// <summary>Builds an instance of the template registered under <paramref name="path"/>.</summary>
    public GameObject Instantiate(string path, Transform? parent = null) => Instantiate(Templates.Get(path), parent);

    // ---------------------------------------------------------------- shutdown

    /// <summary>Destroys every object of every scene (hosts call it when they close).</summary>
    public void Shutdown()
    {
        foreach (var root in Scenes.AllRoots().ToArray()) DestroyNow(root);
        Services.Detach(this);
        ClearCurrent(this);
    }
}
