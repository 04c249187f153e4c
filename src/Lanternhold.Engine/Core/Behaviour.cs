using System.Collections;
using System.Runtime.CompilerServices;

namespace Lanternhold.Engine;

/// <summary>
/// A component with a lifecycle. The engine calls, per object: <c>Awake</c> once when it first becomes active,
/// <c>OnEnable</c>/<c>OnDisable</c> as it becomes live or stops being live, <c>Start</c> once before its first
/// fixed step or update, then every frame <c>FixedUpdate</c> (per fixed step), <c>Update</c> and <c>LateUpdate</c>,
/// and <c>OnDestroy</c> when destroyed (only if it was ever awake).
/// Override only the steps you need: the engine skips steps a class does not override.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabledFlag = true;

    internal bool live;          // OnEnable ran and OnDisable has not
    internal bool started;
    /// <summary>Where this behaviour sits in the runtime's fixed, update and late step lists (-1: not there).</summary>
    internal StepSlots stepSlots = StepSlots.None;
    internal BehaviourSteps steps;
    internal bool updateResting;

    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value) return;
            enabledFlag = value;
            if (IsDestroyed) return;
            var runtime = EngineRuntime.Current;
            if (value) { if (awakened && gameObject.activeInHierarchy) runtime.EnableBehaviour(this); }
            else if (live) runtime.DisableBehaviour(this);
        }
    }

    public bool isActiveAndEnabled => live && !IsDestroyed;

    /// <summary>Whether <c>Update</c> is passed over (see <see cref="RestUpdate"/>).</summary>
    public bool isUpdateResting => updateResting;

    /// <summary>
    /// Stops calling <c>Update</c> until <see cref="WakeUpdate"/>, without switching the behaviour off: it stays live,
    /// its other steps and callbacks go on, and it keeps its place in the order of the Update step. The walk passes
    /// a resting behaviour by a flag kept beside its entry, without looking at the behaviour: for the many whose
    /// Update has nothing to do until something they hear of happens. The rest lasts through switching off and on.
    /// </summary>
    protected internal void RestUpdate() => SetUpdateResting(true);

    /// <summary>Calls <c>Update</c> again from this behaviour's next turn (this frame's, if it has not come yet).</summary>
    protected internal void WakeUpdate() => SetUpdateResting(false);

    private void SetUpdateResting(bool rest)
    {
        if (updateResting == rest) return;
        updateResting = rest;
        // Also while a leave or join waits for the end of a walk: the entry the walk may still reach is told.
        if (EngineRuntime.HasCurrent) EngineRuntime.Current.SetUpdateResting(this, rest);
    }

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationFocus(bool focused) { }
    protected internal virtual void OnApplicationQuit() { }

    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    protected internal virtual void OnTriggerStay2D(Collider2D other) { }
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }
    protected internal virtual void OnCollisionEnter2D(Collision2D contact) { }
    protected internal virtual void OnCollisionStay2D(Collision2D contact) { }
    protected internal virtual void OnCollisionExit2D(Collision2D contact) { }

    // Each step is called directly inside its own guard: no delegate is made and no switch is taken per call.
    internal void CallAwake()
    {
        try { Awake(); }
        catch (Exception e) { Failed(e, LifecycleStep.Awake); }
    }

    internal void CallOnEnable()
    {
        try { OnEnable(); }
        catch (Exception e) { Failed(e, LifecycleStep.OnEnable); }
    }

    internal void CallStart()
    {
        try { Start(); }
        catch (Exception e) { Failed(e, LifecycleStep.Start); }
    }

    internal void CallFixedUpdate()
    {
        try { FixedUpdate(); }
        catch (Exception e) { Failed(e, LifecycleStep.FixedUpdate); }
    }

    internal void CallUpdate()
    {
        try { Update(); }
        catch (Exception e) { Failed(e, LifecycleStep.Update); }
    }

    internal void CallLateUpdate()
    {
        try { LateUpdate(); }
        catch (Exception e) { Failed(e, LifecycleStep.LateUpdate); }
    }

    internal void CallOnDisable()
    {
        try { OnDisable(); }
        catch (Exception e) { Failed(e, LifecycleStep.OnDisable); }
    }

    internal void CallOnDestroy()
    {
        try { OnDestroy(); }
        catch (Exception e) { Failed(e, LifecycleStep.OnDestroy); }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Failed(Exception e, LifecycleStep step) =>
        EngineRuntime.Current.ReportCallbackError(e, $"{GetType().Name}.{step} on '{name}'");

    internal override void InternalAwake() => CallAwake();

    // ----- routines -----

    /// <summary>Starts a frame routine owned by this behaviour; it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator routine) => EngineRuntime.Current.Routines.Start(this, routine);

    /// <summary>Same as <see cref="StartRoutine"/>; the name many game scripts use.</summary>
    public Routine StartCoroutine(IEnumerator routine) => StartRoutine(routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();
    public void StopCoroutine(Routine? routine) => routine?.Stop();
    public void StopAllRoutines() => EngineRuntime.Current.Routines.StopAll(this);
    public void StopAllCoroutines() => StopAllRoutines();

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of game time while this behaviour lives.</summary>
    public DelayedCall Invoke(Action action, float seconds, bool unscaled = false) =>
        EngineRuntime.Current.Delays.Schedule(action, seconds, unscaled, this);
}

internal enum LifecycleStep { Awake, OnEnable, Start, FixedUpdate, Update, LateUpdate, OnDisable, OnDestroy }

/// <summary>Which per-frame steps a behaviour class overrides (found once per class).</summary>
[Flags]
internal enum BehaviourSteps
{
    None = 0,
    Fixed = 1,
    Update = 2,
    Late = 4,
    /// <summary>Set once the class was looked at, so a class with no steps is not looked at again.</summary>
    Known = 8,
}
