namespace Lanternhold.Engine;

/// <summary>
/// Plays the states of an <see cref="AnimatorController"/>: one state at a time, advanced every frame by game time
/// (or real time) times <see cref="speed"/>, with stored parameters that drive the controller's transitions, and
/// clip events told to the <see cref="IAnimationEventReceiver"/> behaviours of the same object. Each event is told
/// once per pass through its time, also when a long frame jumps over several. Pure state: the window draws from
/// <see cref="currentStateName"/>, <see cref="pose"/> and <see cref="poseTime"/>.
/// When the object is switched on the animator starts over in the default state with cleared parameters.
/// An animator whose frames are only its clock moving on (a looping state without events whose ways out cannot hold
/// until something changes) rests from the Update step: its clock moves on in <see cref="RestingAnimators"/>, and
/// whatever could change that (a parameter, a play, its speed) wakes it first.
/// </summary>
public sealed class Animator : Behaviour, IPoseSource
{
    /// <summary>A frame never plays more passes of a looping state than this; the rest is skipped, not replayed.</summary>
    public const int MaxPassesPerUpdate = 64;

    private AnimatorController? controllerValue;
    private AnimatorState? current;
    private float speedValue = 1f;
    private float passTime;
    private float stateElapsed;
    /// <summary>The next event of the current pass to tell (the state's events are in time order).</summary>
    private int nextEvent;
    private int playVersion;
    /// <summary>
    /// The transitions were checked against the playing state and the parameters as they are and none held: until
    /// a parameter or the state changes (or the controller's transitions do) they cannot hold, so they are not
    /// checked again. Cleared by every change that can make a condition hold.
    /// </summary>
    private bool settled;
    private int settledShape;
    /// <summary>Where this animator's clock is kept while it rests from the Update step; -1 while it updates itself.</summary>
    internal int restSlot = -1;
    private RestingAnimators? restTable;

    // Mutable structs: used in place, never copied.
    private ParameterTable<float> floats;
    private ParameterTable<int> ints;
    private ParameterTable<bool> bools;
    private ParameterTable<bool> triggers;

    private AnimatorUpdateMode updateModeValue = AnimatorUpdateMode.Normal;

    public AnimatorUpdateMode updateMode
    {
        get => updateModeValue;
        set
        {
            if (updateModeValue == value) return;
            Wake();
            updateModeValue = value;
        }
    }

    /// <summary>The model's data; setting it starts the default state.</summary>
    public AnimatorController? runtimeAnimatorController
    {
        get => controllerValue;
        set
        {
            Wake();
            controllerValue = value?.Validate();
            Rebind();
        }
    }

    /// <summary>Playback rate; 0 freezes the pose and its events.</summary>
    public float speed
    {
        get => speedValue;
        set
        {
            if (!(value >= 0f) || float.IsInfinity(value))
            {
                Log.Warning(FormattableString.Invariant($"animator on '{name}': speed {value} ignored"));
                return;
            }
            if (speedValue == value) return;
            Wake();
            speedValue = value;
        }
    }

    public string currentStateName => current?.name ?? "";

    /// <summary>Passes played in the current state: 2.25 is a quarter into the third pass; a held state goes past 1.</summary>
    public float normalizedTime => current is null ? 0f : StateElapsed / current.length;

    /// <summary>Where in the current pass the pose is, 0 to 1 (held at 1 at the end of a state that does not loop).</summary>
    public float poseTime => current is null ? 0f : Math.Clamp(PassTime / current.length, 0f, 1f);

    // The clock as it stands, kept by the table while resting.
    private float PassTime => restSlot < 0 ? passTime : restTable![restSlot].passTime;
    private float StateElapsed => restSlot < 0 ? stateElapsed : restTable![restSlot].stateElapsed;

    public AnimationPose pose => current?.pose ?? AnimationPose.Still;

    /// <summary>The playing state's own rate times its rate parameter (the animator's <see cref="speed"/> aside).</summary>
    private float StateRate
    {
        get
        {
            if (current is null) return 0f;
            var rate = current.speed;
            if (current.speedParameter is not null) rate *= Math.Max(0f, GetFloat(current.speedParameter));
            return rate;
        }
    }

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex) =>
        current is null
            ? new AnimatorStateInfo("", 0f, 0f, false, 0f)
            : new AnimatorStateInfo(current.name, current.length, normalizedTime, current.loop, speedValue * StateRate);

    public bool IsName(string stateName) => current is not null && current.name == stateName;

    public bool HasState(string stateName) => controllerValue?.HasState(stateName) ?? false;

    /// <summary>
    /// Plays a state from <paramref name="normalizedTime"/> (0: its start). The pose shows at the next update; call
    /// <see cref="Update(float)"/> with 0 to show it (and tell its events at time 0) at once.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        Wake();
        var state = controllerValue?.FindState(stateName);
        if (state is null)
        {
            Log.WarningOnce($"animator:{controllerValue?.name}:{stateName}",
                $"animator on '{name}': no state '{stateName}' in {(controllerValue is null ? "(no controller)" : $"'{controllerValue.name}'")}");
            return;
        }
        Enter(state, Math.Clamp(normalizedTime, 0f, 1f) * state.length);
    }

    public void SetFloat(string parameter, float value)
    {
        if (floats.Set(parameter, value)) Unsettle();
    }

    public float GetFloat(string parameter) => floats.TryGetValue(parameter, out var v) ? v : 0f;

    public void SetInteger(string parameter, int value)
    {
        if (ints.Set(parameter, value)) Unsettle();
    }

    public int GetInteger(string parameter) => ints.TryGetValue(parameter, out var v) ? v : 0;

    public void SetBool(string parameter, bool value)
    {
        if (bools.Set(parameter, value)) Unsettle();
    }

    public bool GetBool(string parameter) => bools.TryGetValue(parameter, out var v) && v;

    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string parameter)
    {
        if (triggers.Set(parameter, true)) Unsettle();
    }

    public void ResetTrigger(string parameter)
    {
        if (triggers.Remove(parameter)) Unsettle();
    }
    public bool IsTriggerSet(string parameter) => triggers.Contains(parameter);

    /// <summary>Back to the default state with every parameter cleared.</summary>
    public void Rebind()
    {
        Wake();
        floats.Clear();
        ints.Clear();
        bools.Clear();
        triggers.Clear();
        settled = false;
        var start = controllerValue?.defaultState;
        if (start is null)
        {
            current = null;
            playVersion++;
        }
        else Enter(start, 0f);
    }

    protected override void OnEnable()
    {
        Rebind();
        SpriteRenderer.ClaimPoses(gameObject);
    }

    protected override void OnDisable() => Wake();

    protected override void Update()
    {
        Update(updateModeValue == AnimatorUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime);
        TryRest();
    }

    /// <summary>Applies transitions, then moves the playing state on by <paramref name="deltaTime"/> seconds times the speed.</summary>
    public void Update(float deltaTime)
    {
        Wake();
        if (current is null) return;
        ApplyTransitions();
        if (current is null) return;
        var delta = Math.Max(0f, deltaTime) * speedValue * StateRate;
        Advance(delta);
    }

    // A parameter changed: the ways out are checked again, by the animator's own update.
    private void Unsettle()
    {
        settled = false;
        Wake();
    }

    /// <summary>
    /// After its own update in its turn: rests when the coming frames can only move its clock on, that is a looping
    /// state without events whose ways out were just found not to hold, at a rate fixed until something wakes it.
    /// </summary>
    private void TryRest()
    {
        var state = current;
        if (state is null || !state.loop || state.EventCount != 0 || !settled || !live || IsDestroyed) return;
        var table = restTable ??= EngineRuntime.Current.RestingAnimators;
        restSlot = table.Add(this, new RestingAnimators.Clock
        {
            passTime = passTime,
            stateElapsed = stateElapsed,
            length = state.length,
            speed = speedValue,
            rate = StateRate,
            unscaled = updateModeValue == AnimatorUpdateMode.UnscaledTime,
            // This frame's move was just made.
            from = EngineRuntime.Current.TimeState.frameCount + 1,
            controller = controllerValue!,
            shape = controllerValue!.ShapeVersion,
            state = state,
        });
        RestUpdate();
    }

    /// <summary>Woken by the rest table because the controller changed; <paramref name="owesUpdate"/>: this frame's
    /// update is still to make.</summary>
    internal void Reshaped(bool owesUpdate)
    {
        Wake();
        if (owesUpdate) Update(updateModeValue == AnimatorUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime);
    }

    /// <summary>Takes the clock back from the rest table, first making the move this frame still owes it.</summary>
    private void Wake()
    {
        if (restSlot < 0) return;
        var table = restTable!;
        ref var clock = ref table[restSlot];
        if (table.Owes(restSlot, this))
            RestingAnimators.Move(ref clock, clock.unscaled ? Time.unscaledDeltaTime : Time.deltaTime);
        passTime = clock.passTime;
        stateElapsed = clock.stateElapsed;
        nextEvent = 0;
        table.Remove(restSlot);
        restSlot = -1;
        WakeUpdate();
    }

    private void Enter(AnimatorState state, float startTime)
    {
        current = state;
        passTime = startTime;
        stateElapsed = startTime;
        nextEvent = FirstEventAfter(state, startTime, inclusive: true);
        playVersion++;
        settled = false;
    }

    private void ApplyTransitions()
    {
        var controller = controllerValue!;
        if (settled && settledShape == controller.ShapeVersion) return;
        var exits = controller.ExitsOf(current!);
        for (var i = 0; i < exits.Length; i++)
        {
            var exit = exits[i];
            var conditions = exit.conditions;
            if (!Holds(conditions)) continue;
            if (exit.usesTriggers)
                for (var k = 0; k < conditions.Length; k++)
                    if (conditions[k].mode == AnimatorConditionMode.If) triggers.Remove(conditions[k].parameter);
            Enter(exit.to, 0f);
            return;
        }
        settled = true;
        settledShape = controller.ShapeVersion;
    }

    private bool Holds(AnimatorCondition[] conditions)
    {
        for (var i = 0; i < conditions.Length; i++)
        {
            var c = conditions[i];
            var ok = c.mode switch
            {
                AnimatorConditionMode.If => triggers.Contains(c.parameter) || GetBool(c.parameter),
                AnimatorConditionMode.IfNot => !GetBool(c.parameter),
                AnimatorConditionMode.Greater => Number(c.parameter) > c.threshold,
                AnimatorConditionMode.Less => Number(c.parameter) < c.threshold,
                AnimatorConditionMode.Equals => GetInteger(c.parameter) == (int)c.threshold,
                AnimatorConditionMode.NotEqual => GetInteger(c.parameter) != (int)c.threshold,
                _ => false,
            };
            if (!ok) return false;
        }
        return true;
    }

    private float Number(string parameter) =>
        floats.TryGetValue(parameter, out var f) ? f : ints.TryGetValue(parameter, out var i) ? i : 0f;

    private void Advance(float delta)
    {
        var version = playVersion;
        var passes = 0;
        while (current is not null)
        {
            var state = current;
            var length = state.length;
            var end = passTime + delta;
            if (state.loop)
            {
                if (end < length)
                {
                    if (!Tell(state, end, version)) return;
                    passTime = end;
                    stateElapsed += delta;
                    return;
                }
                // This pass ends in this frame: tell the rest of its events, then start the next pass.
                if (!Tell(state, length, version)) return;
                stateElapsed += length - passTime;
                delta = end - length;
                passTime = 0f;
                nextEvent = 0;
                if (++passes >= MaxPassesPerUpdate)
                {
                    stateElapsed += delta;
                    passTime = delta % length;
                    nextEvent = FirstEventAfter(state, passTime, inclusive: false);
                    return;
                }
                continue;
            }

            var stop = Math.Min(end, length);
            if (!Tell(state, stop, version)) return;
            stateElapsed += delta;
            var reachedEnd = end >= length && passTime < length;
            passTime = stop;
            if (!reachedEnd || state.next is null) return;
            var rest = end - length;
            var oldRate = StateRate;
            Enter(controllerValue!.FindState(state.next)!, 0f);
            version = playVersion;
            // What is left of the frame plays on in the follow-up state, at that state's own rate.
            delta = oldRate > 0f ? rest / oldRate * StateRate : 0f;
            if (++passes >= MaxPassesPerUpdate) return;
        }
    }

    private static int FirstEventAfter(AnimatorState state, float time, bool inclusive)
    {
        var events = state.Events;
        var i = 0;
        while (i < events.Count && (inclusive ? events[i].time < time : events[i].time <= time)) i++;
        return i;
    }

    /// <summary>Tells the events of the pass up to <paramref name="upTo"/>; false when a receiver changed the state.</summary>
    private bool Tell(AnimatorState state, float upTo, int version)
    {
        var events = state.Events;
        while (nextEvent < events.Count && events[nextEvent].time <= upTo)
        {
            var e = events[nextEvent++];
            AnimationEventDispatch.Send(gameObject, e);
            if (playVersion != version || IsDestroyed) return false;
        }
        return true;
    }
}
