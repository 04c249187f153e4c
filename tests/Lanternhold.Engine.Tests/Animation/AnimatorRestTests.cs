/*
 * Compares animators that the host steps, and that may rest, with what plain updates give. In two
 * tests a disabled twin gets the same frames through direct Update calls, and SameClock holds the
 * two together bit by bit. The others change something under a resting animator, such as its
 * controller, its state or its active flag, and check that the change is seen in time and that
 * isUpdateResting follows. Walker builds the controller used throughout, and Player wakes an
 * animator from inside a frame.
 */
namespace Lanternhold.Engine.Tests.Animation;

/// <summary>
/// An animator whose frames only move its clock on rests from the Update step and has its clock moved in a table;
/// what it shows must be, to the bit, what updating itself in its turn would have shown, also when something wakes
/// it in the middle of a frame before or after its turn.
/// </summary>
public sealed class AnimatorRestTests : IDisposable
{
    private readonly HeadlessHost host = new();
    public void Dispose() => host.Dispose();

    /// <summary>
    /// Run comes first and is therefore the state an animator starts in. With Distance unset, which
    /// reads as 0, neither Less nor Greater holds, so the animator stays in Run and can rest.
    /// Attack has an event and a following state, and both need real updates.
    /// </summary>
    private static AnimatorController Walker(float runLength)
    {
        var c = new AnimatorController("walker");
        c.AddState("Run", runLength, loop: true, AnimationPose.Walk);
        c.AddState("Idle", 1.5f, loop: true, AnimationPose.Bob);
        c.AddState("Attack", 0.6f, loop: false, AnimationPose.Lunge).Event(0.3f, "Attack").Then("Run");
        c.AddTransition("Run", "Idle", new AnimatorCondition(AnimatorConditionMode.Less, "Distance", 0f));
        c.AddTransition("Idle", "Run", new AnimatorCondition(AnimatorConditionMode.Greater, "Distance", 0f));
        return c;
    }

    /// <summary>
    /// Bits are compared because a tolerance would hide a clock that adds up its time in another
    /// order and drifts slowly. The state comes first, since times of different states say nothing
    /// about each other.
    /// </summary>
    private static void SameClock(Animator expected, Animator actual, string when)
    {
        Assert.True(expected.currentStateName == actual.currentStateName, $"{when}: {actual.currentStateName}, not {expected.currentStateName}");
        Assert.True(BitConverter.SingleToInt32Bits(expected.normalizedTime) == BitConverter.SingleToInt32Bits(actual.normalizedTime),
            $"{when}: normalized time {actual.normalizedTime:R}, not {expected.normalizedTime:R}");
        Assert.True(BitConverter.SingleToInt32Bits(expected.poseTime) == BitConverter.SingleToInt32Bits(actual.poseTime),
            $"{when}: pose time {actual.poseTime:R}, not {expected.poseTime:R}");
    }

    [Theory]
    [InlineData(1f / 60f, 0.5f, 1f)]
    [InlineData(1f / 30f, 0.45f, 1.5f)]
    [InlineData(0.3f, 0.1f, 3f)]
    [InlineData(0.3f, 0.001f, 1f)] // more passes in a frame than an update plays
    public void A_resting_animator_shows_to_the_bit_the_clock_its_own_updates_would_have(float frame, float runLength, float speed)
    {
        var controller = Walker(runLength);
        var animator = new GameObject("walker").AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        animator.speed = speed;
        // The twin is updated by hand and never rests.
        var twin = new GameObject("twin").AddComponent<Animator>();
        // Being disabled keeps the host from updating the twin, so the direct Update calls are the
        // one thing that moves its clock.
        twin.enabled = false;
        twin.runtimeAnimatorController = controller;
        twin.speed = speed;

        for (var i = 0; i < 120; i++)
        {
            switch (i)
            {
                case 30:
                    // A new speed has to reach a clock that is already being moved in the table,
                    // and the check below expects the animator to be resting in this frame too.
                    animator.speed = twin.speed = speed * 0.5f;
                    break;
                case 60:
                    // Set before the step, so both take the way to Idle in the same frame. At
                    // frame 90 the value 1 brings them back to Run.
                    animator.SetFloat("Distance", -1f);
                    twin.SetFloat("Distance", -1f);
                    break;
                case 90:
                    animator.SetFloat("Distance", 1f);
                    twin.SetFloat("Distance", 1f);
                    break;
            }
            host.Step(frame);
            twin.Update(frame);
            SameClock(twin, animator, $"frame {i}");
            // The first frame and the two frames that change state are left out; there the test
            // makes no claim about resting.
            if (i is > 0 and not 60 and not 90) Assert.True(animator.isUpdateResting, $"frame {i}: awake");
        }
    }

    /// <summary>
    /// Acts once, in the update whose number is atFrame, counted from 0. With the default of -1 it
    /// does nothing, and target must be set before the chosen frame comes.
    /// </summary>
    private sealed class Player : Behaviour
    {
        public Animator? target;
        public bool play;
        public int atFrame = -1;
        public int frame;

        protected override void Update()
        {
            if (frame++ != atFrame) return;
            if (play) target!.Play("Run");
            else target!.SetFloat("Distance", 2f);
        }
    }

    // Woken from another behaviour's update, the animator moves on in this frame only if its turn comes after that
    // update, as it would had it updated itself: a state played then starts moving this frame or the next, and a
    // parameter set then (that opens no way out) leaves the clock running on as if nothing had happened.
    [Theory]
    [InlineData(true, true, 5)]
    [InlineData(false, true, 5)]
    [InlineData(true, false, 5)]
    [InlineData(false, false, 40)]
    public void Woken_by_another_update_it_moves_on_in_this_frame_only_if_its_turn_is_still_to_come(bool playerFirst, bool play, int atFrame)
    {
        const float frame = 1f / 30f;
        Player? player = null;
        // Updates run in the order in which the behaviours were made, so making the player before
        // or after the animator decides whose turn comes first.
        if (playerFirst) player = new GameObject("player").AddComponent<Player>();
        var animator = new GameObject("walker").AddComponent<Animator>();
        animator.runtimeAnimatorController = Walker(0.5f);
        player ??= new GameObject("player").AddComponent<Player>();
        player.target = animator;
        player.play = play;
        player.atFrame = atFrame;
        var twin = new GameObject("twin").AddComponent<Animator>();
        twin.enabled = false;
        twin.runtimeAnimatorController = Walker(0.5f);

        // These steps are the player's updates 0 to atFrame - 1, so it acts in the step that
        // follows the check for resting.
        for (var i = 0; i < atFrame; i++)
        {
            host.Step(frame);
            twin.Update(frame);
        }
        Assert.True(animator.isUpdateResting);
        host.Step(frame);
        if (play)
        {
            // Play sets the clock to 0. If the animator's turn is still to come it moves by one
            // frame, (1/30) / 0.5 = 0.067 of a pass; otherwise it stays at 0 until the next frame.
            Assert.Equal(playerFirst ? frame / 0.5f : 0f, animator.normalizedTime);
            host.Step(frame);
            // The two frames are added before dividing, as the clock does it, because the
            // comparison is exact.
            Assert.Equal(playerFirst ? (frame + frame) / 0.5f : frame / 0.5f, animator.normalizedTime);
        }
        else
        {
            // The twin is not given Distance 2: the value opens no way out of Run, so its clock
            // must agree without it.
            twin.Update(frame);
            SameClock(twin, animator, "the frame it was woken in");
            host.Step(frame);
            twin.Update(frame);
            SameClock(twin, animator, "the frame after");
        }
        Assert.True(animator.isUpdateResting);
    }

    [Fact]
    public void A_way_out_added_to_the_controller_of_a_resting_animator_is_taken_in_the_next_frame()
    {
        var controller = Walker(0.5f);
        var animator = new GameObject("walker").AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        animator.SetFloat("Distance", 1f);
        for (var i = 0; i < 3; i++) host.Step();
        Assert.True(animator.isUpdateResting);

        // Nothing is called on the animator itself here. It has to notice by its controller that
        // the ways out have changed, although it is resting.
        controller.AddState("Rest", 1f, loop: true);
        controller.AddTransition("Run", "Rest", new AnimatorCondition(AnimatorConditionMode.Greater, "Distance", 0.5f));
        host.Step();
        Assert.Equal("Rest", animator.currentStateName);
        // The frame that takes the way out also moves the new state on, so the clock shows one
        // frame of a one-second state and not 0.
        Assert.Equal(HeadlessHost.DefaultFrameSeconds / 1f, animator.normalizedTime, 5);
        host.Step();
        Assert.True(animator.isUpdateResting);
    }

    private sealed class Heard : Behaviour, IAnimationEventReceiver
    {
        public int told;
        public void OnAnimationEvent(AnimationEvent e) => told++;
    }

    [Fact]
    public void An_event_added_to_the_state_a_resting_animator_plays_is_told_when_its_time_comes()
    {
        var controller = Walker(0.5f);
        var animator = new GameObject("walker").AddComponent<Animator>();
        var heard = animator.gameObject.AddComponent<Heard>();
        animator.runtimeAnimatorController = controller;
        for (var i = 0; i < 3; i++) host.Step();
        Assert.True(animator.isUpdateResting);

        controller.FindState("Run")!.Event(0.45f, "step");
        // With the three frames above this makes 18. For exactly one event they must pass 0.45 s
        // but not 0.95 s, where the second pass reaches it, so the default frame has to lie
        // between 0.025 and about 0.052 s.
        for (var i = 0; i < 15; i++) host.Step();
        Assert.False(animator.isUpdateResting);
        Assert.Equal(1, heard.told);
    }

    [Fact]
    public void States_with_events_or_an_end_do_not_rest_and_switching_off_takes_the_clock_back()
    {
        var animator = new GameObject("walker").AddComponent<Animator>();
        animator.runtimeAnimatorController = Walker(0.5f);
        host.Step();
        Assert.True(animator.isUpdateResting);
        animator.Play("Attack");
        for (var i = 0; i < 5; i++)
        {
            host.Step();
            Assert.False(animator.isUpdateResting);
        }
        // These two steps cover the 0.6 s of Attack by themselves, so it has ended whatever the
        // five frames before added up to.
        host.Step(0.3f);
        host.Step(0.3f);
        Assert.Equal("Run", animator.currentStateName);
        host.Step();
        Assert.True(animator.isUpdateResting);

        animator.gameObject.SetActive(false);
        Assert.False(animator.isUpdateResting);
        animator.gameObject.SetActive(true);
        host.Step();
        Assert.Equal("Run", animator.currentStateName);
        // One frame into Run shows that switching on started the state afresh instead of taking up
        // the old clock.
        Assert.Equal(HeadlessHost.DefaultFrameSeconds / 0.5f, animator.normalizedTime, 5);
    }
}
