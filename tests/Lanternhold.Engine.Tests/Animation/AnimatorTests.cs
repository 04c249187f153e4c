/*
 * Drives one animator through the Slime controller, or one built in the test, and checks its
 * events, speed, parameters, transitions and restarts. The constructor puts the animator and an
 * EventLog on the same object. Run hands the animator its frames directly and moves clock along
 * with it, and the log stamps what it is told with that clock. The host supplies the engine around
 * them; just the last test lets it run the frames, because there the choice of time source
 * matters.
 */
namespace Lanternhold.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Animator animator;
    private readonly EventLog log;
    /// <summary>
    /// Seconds that Run has handed out so far. Direct calls to animator.Update do not move it, so
    /// event times mean something only in tests that go through Run.
    /// </summary>
    private float clock;

    public AnimatorTests()
    {
        var body = new GameObject("Body");
        animator = body.AddComponent<Animator>();
        animator.runtimeAnimatorController = Slime();
        log = body.AddComponent<EventLog>();
        // The log gets a function and not a value, so it reads the clock as it stands when an
        // event arrives.
        log.now = () => clock;
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Idle is added first and so is the default state. A transition from null can be taken from
    /// any state. Move plays at a rate taken from MoveSpeed, so tests that need it to advance must
    /// set that parameter.
    /// </summary>
    private static AnimatorController Slime()
    {
        var c = new AnimatorController("slime");
        c.AddState("Idle", 1f, loop: true, AnimationPose.Bob);
        c.AddState("Move", 0.8f, loop: true, AnimationPose.Walk).Event(0.4f, "step").Speed(1f, "MoveSpeed");
        // The events are added out of time order on purpose of the checks: they must be told by
        // time, and the two at 0.3 in the order they were added.
        c.AddState("Attack", 0.6f, loop: false, AnimationPose.Lunge)
            .Event(0.45f, "model").Event(0f, "startmove").Event(0.2f, "alertvfx").Event(0.3f, "Attack").Event(0.3f, "Attack", intParameter: 2)
            .Event(0.6f, "endmove").Then("Idle");
        c.AddState("Dead", 1f, loop: false, AnimationPose.Fade);
        c.AddState("Dead2", 1f, loop: false, AnimationPose.Fade);
        c.AddTransition(null, "Dead", new AnimatorCondition(AnimatorConditionMode.If, "IsDead"));
        c.AddTransition(null, "Dead2", new AnimatorCondition(AnimatorConditionMode.Equals, "Dead", 2f));
        c.AddTransition("Idle", "Move", new AnimatorCondition(AnimatorConditionMode.Greater, "Distance", 0f));
        c.AddTransition("Move", "Idle", new AnimatorCondition(AnimatorConditionMode.Less, "Distance", 0f));
        c.AddTransition(null, "Attack", new AnimatorCondition(AnimatorConditionMode.If, "Hit"));
        return c;
    }

    /// <summary>
    /// Keeps the name and time of what it is told. A non-zero int parameter is appended to the
    /// name, which tells the second "Attack" apart as "Attack2".
    /// </summary>
    private sealed class EventLog : Behaviour, IAnimationEventReceiver
    {
        public readonly List<(string name, float at)> told = new();
        public Func<float> now = () => 0f;
        public Action<AnimationEvent>? then;

        public void OnAnimationEvent(AnimationEvent e)
        {
            told.Add((e.intParameter == 0 ? e.functionName : $"{e.functionName}{e.intParameter}", now()));
            // Runs inside the animator's own update, which lets a test change the state while
            // events are still being told.
            then?.Invoke(e);
        }
    }

    /// <summary>
    /// Plays whole frames until the given seconds are covered, so a frame longer than that still
    /// runs once. The 1e-5 keeps rounding from adding a frame: repeated sums of 0.1 can end just
    /// short of 0.7.
    /// </summary>
    private void Run(float seconds, float frame)
    {
        for (var t = 0f; t < seconds - 1e-5f; t += frame)
        {
            // Moved before the update, so an event is stamped with the end of the frame that told
            // it.
            clock += frame;
            animator.Update(frame);
        }
    }

    /// <summary>
    /// The events of Attack in the order they must be told, with names as EventLog writes them.
    /// </summary>
    private static readonly (string name, float time)[] AttackEvents =
        { ("startmove", 0f), ("alertvfx", 0.2f), ("Attack", 0.3f), ("Attack2", 0.3f), ("model", 0.45f), ("endmove", 0.6f) };

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 30f)]
    [InlineData(0.25f)]
    [InlineData(1f)]
    public void Clip_events_are_told_once_each_in_the_frame_that_reaches_their_time(float frame)
    {
        animator.Play("Attack");
        Run(2f, frame);

        Assert.Equal(AttackEvents.Select(e => e.name), log.told.Select(e => e.name));
        for (var i = 0; i < AttackEvents.Length; i++)
        {
            var (_, at) = log.told[i];
            // The event's time must lie within the frame that told it. With frames of 0.25 the
            // event at 0.3 is told at 0.5, and that frame began at 0.25. The start event at 0
            // belongs to the first frame.
            Assert.True(at >= AttackEvents[i].time - 1e-4f && at - frame < AttackEvents[i].time + 1e-4f,
                $"{AttackEvents[i].name} at {AttackEvents[i].time} was told at {at}");
        }
        // Attack goes on to Idle at its end, even when a single frame of one second spans the
        // whole state. Distance is 0, so Idle is not left again.
        Assert.Equal("Idle", animator.currentStateName);
    }

    [Fact]
    public void Events_follow_the_speed_change_and_speed_zero_freezes_pose_and_events()
    {
        animator.Play("Attack");
        Run(0.25f, 0.025f);
        Assert.Equal(new[] { "startmove", "alertvfx" }, log.told.Select(e => e.name));

        animator.speed = 0f;
        var frozen = animator.poseTime;
        Run(5f, 0.025f);
        Assert.Equal(2, log.told.Count);
        // Exact on purpose: at speed 0 the clock must not move at all, however many frames go by.
        Assert.Equal(frozen, animator.poseTime);
        Assert.True(animator.IsName("Attack"));

        animator.speed = 2f;
        // Run moved the clock on by 5 s while the animator stood still. Setting it back makes it
        // agree with the state time again, so the expected times can be worked out from 0.25.
        clock = 0.25f;
        // 0.2 s at double speed is 0.4 s of the state, from 0.25 to 0.65, which passes the last
        // event and the end at 0.6.
        Run(0.2f, 0.025f);
        // Twice as fast from state time 0.25: 0.3 at 0.275, 0.45 at 0.35, 0.6 at 0.425.
        Assert.Equal(new[] { "startmove", "alertvfx", "Attack", "Attack2", "model", "endmove" }, log.told.Select(e => e.name));
        Assert.Equal(0.275f, log.told[2].at, 3);
        Assert.Equal(0.35f, log.told[4].at, 3);
        Assert.Equal(0.425f, log.told[5].at, 3);
    }

    [Theory]
    [InlineData(0.1f, 5)]
    [InlineData(2f, 5)]
    public void A_looping_state_tells_its_events_once_per_pass_even_when_a_frame_spans_several_passes(float frame, int steps)
    {
        animator.SetFloat("MoveSpeed", 1f);
        animator.Play("Move");
        // Four seconds are five passes of 0.8 s, with the event at 0.4, 1.2, 2.0, 2.8 and 3.6. A
        // frame of 2 s covers two and a half passes, so several of them have to be told in one
        // update.
        Run(4f, frame);

        Assert.Equal(steps, log.told.Count(e => e.name == "step"));
        // Normalized time counts the passes of a looping state and does not wrap: 4 / 0.8 = 5.
        Assert.Equal(5f, animator.normalizedTime, 3);
    }

    [Fact]
    public void A_rate_parameter_scales_its_state()
    {
        animator.SetFloat("MoveSpeed", 0.5f);
        animator.Play("Move");
        // At half rate 1.6 s of frames move the state by 0.8 s, exactly one pass.
        Run(1.6f, 0.05f);

        Assert.Equal(1f, animator.normalizedTime, 3);
        Assert.Equal(0.5f, animator.GetCurrentAnimatorStateInfo(0).speed, 3);
    }

    [Fact]
    public void Play_restarts_a_state_from_its_start_and_an_unknown_state_is_logged_once_and_ignored()
    {
        var sink = new RecordingLogSink();
        var previous = Log.sink;
        // The sink is shared by the whole process, so the finally block must put the old one back
        // even when a check fails.
        Log.sink = sink;
        try
        {
            animator.Play("Attack");
            Run(0.35f, 0.05f);
            animator.Play("Attack");
            // An update of no length still tells the event at time 0 and leaves the clock there,
            // which proves that the second Play began the state anew.
            animator.Update(0f);
            Assert.Equal(new[] { "startmove", "alertvfx", "Attack", "Attack2", "startmove" }, log.told.Select(e => e.name));
            Assert.Equal(0f, animator.normalizedTime);

            animator.Play("Fly");
            animator.Play("Fly");
            // An unknown name leaves the current state playing, and asking for it twice gives one
            // log line.
            Assert.Equal("Attack", animator.currentStateName);
            Assert.Equal(1, sink.Lines.Count(l => l.message.Contains("'Fly'")));
        }
        finally { Log.sink = previous; }
    }

    [Fact]
    public void Parameters_drive_transitions_and_triggers_are_used_up()
    {
        Assert.Equal("Idle", animator.currentStateName);
        animator.SetFloat("Distance", 1f);
        animator.Update(0.1f);
        Assert.Equal("Move", animator.currentStateName);
        Assert.Equal(AnimationPose.Walk, animator.pose);

        animator.SetTrigger("Hit");
        animator.Update(0.1f);
        Assert.Equal("Attack", animator.currentStateName);
        // Taking the transition uses the trigger up. If it stayed set, the way to Attack from any
        // state would go on holding.
        Assert.False(animator.IsTriggerSet("Hit"));
        Run(0.7f, 0.1f);
        Assert.Equal("Move", animator.currentStateName); // Attack went on to Idle, and Distance took it to Move

        animator.SetBool("IsDead", true);
        animator.Update(0.1f);
        Assert.Equal("Dead", animator.currentStateName);
        Run(0.5f, 0.1f);
        // The frame that entered Dead counted for 0.1 and the five after it for 0.5. Had the state
        // been entered again in each frame, the clock would still stand at 0.1.
        Assert.Equal(0.6f, animator.normalizedTime, 3); // not re-entered while the bool stays set

        animator.SetBool("IsDead", false);
        // The integer "Dead" and the state "Dead" share a name but have nothing to do with each
        // other; the value 2 opens the way to Dead2.
        animator.SetInteger("Dead", 2);
        animator.Update(0.1f);
        Assert.Equal("Dead2", animator.currentStateName);
        Assert.Equal(1f, animator.GetCurrentAnimatorStateInfo(0).length);
    }

    // An animator whose ways out did not hold skips checking them again until something changes; every change that
    // can make one hold must be seen at the next update, after frames in which nothing held.
    [Theory]
    [InlineData("float", "ByFloat")]
    [InlineData("int", "ByInt")]
    [InlineData("bool", "ByBool")]
    [InlineData("trigger", "ByTrigger")]
    [InlineData("play", "ByFloat")]
    [InlineData("new way out", "Added")]
    public void A_way_out_that_comes_to_hold_after_quiet_frames_is_taken_at_the_next_update(string change, string expected)
    {
        var c = new AnimatorController("quiet");
        c.AddState("Idle", 1f, loop: true);
        c.AddState("Other", 1f, loop: true);
        // These targets have no ways out of their own, so the state reached by the one deciding
        // update is still there to be checked.
        foreach (var s in new[] { "ByFloat", "ByInt", "ByBool", "ByTrigger", "Added" }) c.AddState(s, 1f, loop: true);
        c.AddTransition("Idle", "ByFloat", new AnimatorCondition(AnimatorConditionMode.Greater, "f", 0.5f));
        c.AddTransition("Idle", "ByInt", new AnimatorCondition(AnimatorConditionMode.Equals, "i", 3f));
        c.AddTransition("Idle", "ByBool", new AnimatorCondition(AnimatorConditionMode.If, "b"));
        c.AddTransition("Idle", "ByTrigger", new AnimatorCondition(AnimatorConditionMode.If, "t"));
        animator.runtimeAnimatorController = c;
        // "Other" has no way out (until one is added); quiet frames, and sets that leave every value as it was.
        animator.SetFloat("f", 1f);
        // f already meets the condition for ByFloat, but that way out starts from Idle. The quiet
        // frames let the animator find that nothing holds for Other.
        animator.Play("Other");
        for (var k = 0; k < 4; k++) animator.Update(0.1f);
        animator.SetFloat("f", 1f);
        animator.SetInteger("i", 2);
        animator.SetBool("b", false);
        animator.ResetTrigger("t");
        for (var k = 0; k < 4; k++) animator.Update(0.1f);
        Assert.Equal("Other", animator.currentStateName);

        switch (change)
        {
            // f must be put back to 0 before the first update in Idle, or its old value 1 would
            // open the way to ByFloat at once. The same holds for the int, bool and trigger cases.
            case "float": animator.Play("Idle"); animator.SetFloat("f", 0f); Settle(); animator.SetFloat("f", 0.75f); break;
            case "int": animator.Play("Idle"); animator.SetFloat("f", 0f); Settle(); animator.SetInteger("i", 3); break;
            case "bool": animator.Play("Idle"); animator.SetFloat("f", 0f); Settle(); animator.SetBool("b", true); break;
            case "trigger": animator.Play("Idle"); animator.SetFloat("f", 0f); Settle(); animator.SetTrigger("t"); break;
            // Here f is left at 1: changing the state alone must make the animator check its ways
            // out again.
            case "play": animator.Play("Idle"); break;
            // The animator is still in Other and none of its parameters change, so the new
            // transition itself must bring on the check.
            case "new way out": c.AddTransition("Other", "Added", new AnimatorCondition(AnimatorConditionMode.Greater, "f", 0.5f)); break;
        }
        animator.Update(0.1f);
        Assert.Equal(expected, animator.currentStateName);

        // Gives the animator three updates in which Idle's ways out do not hold, so the change
        // that follows meets one that has stopped checking.
        void Settle()
        {
            for (var k = 0; k < 3; k++) animator.Update(0.1f);
            Assert.Equal("Idle", animator.currentStateName);
        }
    }

    [Fact]
    public void States_and_transitions_added_to_a_controller_in_use_count_from_the_next_update()
    {
        var c = new AnimatorController("growing");
        c.AddState("Idle", 1f, loop: true);
        c.AddState("Move", 1f, loop: true);
        c.AddTransition("Idle", "Move", new AnimatorCondition(AnimatorConditionMode.Greater, "Distance", 0f));
        animator.runtimeAnimatorController = c;
        animator.SetFloat("Distance", 1f);
        animator.Update(0.1f);
        Assert.Equal("Move", animator.currentStateName);

        // Both new ways out of "Move" hold; the first added wins.
        c.AddState("Rest", 1f, loop: true);
        c.AddTransition("Move", "Rest", new AnimatorCondition(AnimatorConditionMode.Greater, "Distance", 0.5f));
        c.AddTransition(null, "Idle", new AnimatorCondition(AnimatorConditionMode.Greater, "Distance", 0.5f));
        // One update takes one way out. The transition to Idle holds from Rest as well, but it has
        // to wait for the next update.
        animator.Update(0.1f);
        Assert.Equal("Rest", animator.currentStateName);
        animator.Update(0.1f);
        Assert.Equal("Idle", animator.currentStateName);
    }

    [Fact]
    public void Parameters_are_kept_per_kind_by_name_however_the_name_was_made()
    {
        // Names made at run time are other string objects with the same text; more names than the first room holds.
        static string Made(string text) => new(text.ToCharArray());
        // Float and integer get the same names with different values, so a mix-up of the two kinds
        // would show when they are read back.
        for (var i = 0; i < 12; i++)
        {
            animator.SetFloat("p" + i, i + 0.5f);
            animator.SetInteger("p" + i, -i);
        }
        animator.SetFloat(Made("p3"), 7f);
        // p3 now exists as float, integer, bool and trigger at once, and setting one kind must
        // leave the others as they were.
        animator.SetBool("p3", true);
        animator.SetTrigger("p3");
        animator.SetTrigger("Other");
        for (var i = 0; i < 12; i++)
        {
            Assert.Equal(i == 3 ? 7f : i + 0.5f, animator.GetFloat(Made("p" + i)));
            Assert.Equal(-i, animator.GetInteger("p" + i));
        }
        Assert.True(animator.GetBool(Made("p3")));
        // p4 was set as a float and an integer but not as a bool, so the bool reads as its
        // default. Missing names give a default instead of an error.
        Assert.False(animator.GetBool("p4"));
        Assert.Equal(0f, animator.GetFloat("missing"));

        animator.ResetTrigger(Made("p3"));
        Assert.False(animator.IsTriggerSet("p3"));
        Assert.True(animator.IsTriggerSet("Other"));
        // Resetting an unknown trigger must neither fail nor disturb one that is set.
        animator.ResetTrigger("never set");
        Assert.True(animator.IsTriggerSet("Other"));
        Assert.Throws<ArgumentNullException>(() => animator.SetFloat(null!, 1f));

        // Rebind clears values and triggers, and the same names can be used again afterwards.
        animator.Rebind();
        Assert.Equal(0f, animator.GetFloat("p5"));
        Assert.False(animator.IsTriggerSet("Other"));
        animator.SetFloat("p5", 2f);
        Assert.Equal(2f, animator.GetFloat("p5"));
    }

    [Fact]
    public void A_receiver_that_plays_another_state_stops_the_rest_of_the_old_pass()
    {
        log.then = e =>
        {
            if (e.functionName == "alertvfx") animator.Play("Dead");
        };
        animator.Play("Attack");
        // The first frame runs from 0 to 0.5 and would also reach both Attack events and "model".
        // Playing Dead from inside "alertvfx" must drop them, although they fall in the same
        // update.
        Run(1f, 0.5f);

        Assert.Equal(new[] { "startmove", "alertvfx" }, log.told.Select(e => e.name));
        Assert.Equal("Dead", animator.currentStateName);
    }

    [Fact]
    public void Switching_the_object_on_starts_over_in_the_default_state_with_cleared_parameters()
    {
        animator.SetFloat("Distance", 1f);
        animator.Play("Attack");
        animator.gameObject.SetActive(false);
        animator.gameObject.SetActive(true);

        // The reset happens on switching on, before any update. A Distance left at 1 would take
        // the animator from Idle to Move in the next one.
        Assert.Equal("Idle", animator.currentStateName);
        Assert.Equal(0f, animator.GetFloat("Distance"));
    }

    [Theory]
    [InlineData(AnimatorUpdateMode.Normal, 0f)]
    [InlineData(AnimatorUpdateMode.UnscaledTime, 0.5f)]
    public void In_frames_it_plays_by_game_time_unless_set_to_real_time(AnimatorUpdateMode mode, float expected)
    {
        animator.updateMode = mode;
        animator.Play("Idle");
        // With game time stopped, the normal mode must stand still.
        Time.timeScale = 0f;

        // 15 frames of 1/30 s are 0.5 s of real time, half a pass of the one-second Idle.
        host.RunFrames(15, 1f / 30f);

        Assert.Equal(expected, animator.normalizedTime, 3);
    }
}
